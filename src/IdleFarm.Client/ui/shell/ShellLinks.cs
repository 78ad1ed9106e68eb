using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// Where the shell reaches into the farm screens, the start-up requests and the game actions of other
/// folders; a screen the game has no template for is reached as none.
/// </summary>
public static class ShellLinks
{
    /// <summary>The picture of land row <paramref name="row"/> of the farm screen (0 is the first land).</summary>
    public static SceneObject? LandPicture(int row) => Farm()?.mLis.ElementAtOrDefault(row)?.ImgLand.Object;

    /// <summary>The crop of land row <paramref name="row"/>: the pig that takes the same tap as its coin.</summary>
    public static SceneObject? LandCrop(int row) => Farm()?.mLis.ElementAtOrDefault(row)?.item_png.Object;

    /// <summary>Where the farm's land list shows its rows; a row beyond it is scrolled out of view.</summary>
    public static SceneObject? LandListView() => Farm()?.mScrollRect.Object;

    /// <summary>The weight button of land row <paramref name="row"/>, which opens the feeding page.</summary>
    public static SceneObject? LandWeightButton(int row) => Farm()?.mLis.ElementAtOrDefault(row)?.BtnJumpAddFood.Object;

    /// <summary>The feeding page's first row.</summary>
    public static SceneObject? FeedRow() => Loaded<UiAddFood>()?.mLisItem.FirstOrDefault()?.Object;

    /// <summary>The feeding page's board, rows and OK button included.</summary>
    public static SceneObject? FeedBoard() => Loaded<UiAddFood>()?.TranBoard;

    /// <summary>The feed button of the feeding page's first row.</summary>
    public static SceneObject? FeedButton() => Loaded<UiAddFood>()?.mLisItem.FirstOrDefault()?.BtnAddFood.Object;

    public static SceneObject? FeedOkButton() => Loaded<UiAddFood>()?.BtnOK.Object;

    /// <summary>The farm screen's investment button.</summary>
    public static SceneObject? TouziButton() => Farm()?.BtnTouZi.Object;

    /// <summary>The invest button of the investment page's first row.</summary>
    public static SceneObject? InvestButton() => Loaded<UiTouzi>()?.mListTouzi.FirstOrDefault()?.BtnTou.Object;

    /// <summary>Switches the farm list's vertical scrolling on or off.</summary>
    public static void SetFarmScrolling(bool on)
    {
        if (Farm()?.mScrollRect is { } scroll)
            scroll.Vertical = on;
    }

    /// <summary>Tells the server that the guide is over.</summary>
    public static void FinishGuide() => HttpMgr.Instance.AsyncFinishGuide();

    /// <summary>The farm header's diamonds.</summary>
    public static void SetFarmDiamonds(int score) => UiModeMng.Instance.mNongChang.score = score;

    /// <summary>Shows or hides the farm screen.</summary>
    public static void ShowFarm(bool show) => UiModeMng.Instance.mNongChang.ShowUiActive(show);

    /// <summary>Requests the farm page, which shows and fills the farm screen.</summary>
    public static void LoadFarm() => GameMng.Instance.AsyncInfoLand();

    /// <summary>Hides the water scene.</summary>
    public static void HidePasture() => UiMng.Instance.HideUi<UiHomeWater>();

    /// <summary>The diamonds tab: <c>GameMng.AsyncInfoDiamond(show, 1, 8, true)</c>.</summary>
    public static void ShowDiamonds(bool show) => GameMng.Instance.AsyncInfoDiamond(show, 1, UiModeDiamond.PageSize, true);

    /// <summary>The shop tab: <c>GameMng.AsyncGetAllShopInfo(show)</c>.</summary>
    public static void ShowShop(bool show) => GameMng.Instance.AsyncGetAllShopInfo(show);

    /// <summary>The pig tab: <c>GameMng.GetFenhongPigInfo(show)</c>.</summary>
    public static void ShowPigs(bool show) => GameMng.Instance.GetFenhongPigInfo(show);

    /// <summary>The profile tab: <c>GameMng.AsyncMybalance(show)</c>, which asks for the balance on show and on hide.</summary>
    public static void ShowMine(bool show) => GameMng.Instance.AsyncMybalance(show);

    static UiNongchang? Farm() => Loaded<UiNongchang>();

    // A screen of another folder, loaded on first use; none when the game has no template for it.
    static T? Loaded<T>()
        where T : UiBase =>
        UiMng.Instance._UIDict.ContainsKey(UiMng.KeyOf(typeof(T))) || Templates.Exists(UiMng.PathUi + UiMng.KeyOf(typeof(T)))
            ? UiMng.Instance.GetUI<T>()
            : null;
}
