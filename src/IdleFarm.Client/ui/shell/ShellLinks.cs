using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

/// <summary>
/// Where the shell reaches into the farm screens, the start-up requests and the game actions of other
/// folders. Each link says in its log line what it would do while its other end is not in the game yet.
/// </summary>
public static class ShellLinks
{
    /// <summary>The picture of land row <paramref name="row"/> of the farm screen (0 is the first land).</summary>
    public static SceneObject? LandPicture(int row) => Missing<SceneObject>("UiNongchang.mLis[" + row + "].ImgLand");

    /// <summary>The weight button of land row <paramref name="row"/>, which opens the feeding page.</summary>
    public static SceneObject? LandWeightButton(int row) => Missing<SceneObject>("UiNongchang.mLis[" + row + "].BtnJumpAddFood");

    /// <summary>The feed button of the feeding page's first row.</summary>
    public static SceneObject? FeedButton() => Missing<SceneObject>("UiAddFood.mLisItem[0].BtnAddFood");

    public static SceneObject? FeedOkButton() => Missing<SceneObject>("UiAddFood.BtnOK");

    /// <summary>The farm screen's investment button.</summary>
    public static SceneObject? TouziButton() => Missing<SceneObject>("UiNongchang.BtnTouZi");

    /// <summary>The invest button of the investment page's first row.</summary>
    public static SceneObject? InvestButton() => Missing<SceneObject>("UiTouzi.mListTouzi[0].BtnTou");

    /// <summary>Switches the farm list's vertical scrolling on or off.</summary>
    public static void SetFarmScrolling(bool on) => Log.Info("farm scrolling " + on);

    /// <summary>Tells the server that the guide is over.</summary>
    public static void FinishGuide() => Log.Info("AsyncFinishGuide");

    /// <summary>The farm header's diamonds.</summary>
    public static void SetFarmDiamonds(int score) => Log.Info("farm score " + score);

    /// <summary>Shows or hides the farm screen (<c>UiModeNongChang.ShowUiActive</c>).</summary>
    public static void ShowFarm(bool show) => Log.Info("farm screen " + show);

    /// <summary>Requests the farm page, which shows and fills the farm screen (<c>GameMng.AsyncInfoLand</c>).</summary>
    public static void LoadFarm() => Log.Info("AsyncInfoLand");

    /// <summary>Hides the water scene (<c>UiHomeWater</c>).</summary>
    public static void HidePasture() => Log.Info("hide UiHomeWater");

    /// <summary>The diamonds tab: <c>GameMng.AsyncInfoDiamond(show, 1, 8, true)</c>.</summary>
    public static void ShowDiamonds(bool show) => Log.Info("AsyncInfoDiamond " + show);

    /// <summary>The shop tab: <c>GameMng.AsyncGetAllShopInfo(show)</c>.</summary>
    public static void ShowShop(bool show) => Log.Info("AsyncGetAllShopInfo " + show);

    /// <summary>The pig tab: <c>GameMng.GetFenhongPigInfo(show)</c>.</summary>
    public static void ShowPigs(bool show) => Log.Info("GetFenhongPigInfo " + show);

    /// <summary>The profile tab: <c>GameMng.AsyncMybalance(show)</c>, which asks for the balance on show and on hide.</summary>
    public static void ShowMine(bool show) => GameMng.Instance.AsyncMybalance(show);

    static T? Missing<T>(string what)
        where T : class
    {
        Log.Warning("Not in the game yet: " + what);
        return null;
    }
}
