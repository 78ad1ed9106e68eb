using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

/// <summary>
/// The start-up's calls into the tab bar, the farm, the guide and the profile, gathered in one place.
/// A screen whose template is not in the game is passed over, so the start-up never stops on it.
/// </summary>
public static class StartupLinks
{
    static bool Has<T>()
        where T : UiBase => Templates.Exists(UiMng.PathUi + typeof(T).Name);

    /// <summary>Hides a screen by class name when it is loaded or can be; a screen the game lacks is skipped.</summary>
    public static void HideScreen(string key)
    {
        var ui = UiMng.Instance;
        if (ui._UIDict.ContainsKey(key) || Templates.Exists(UiMng.PathUi + key))
            ui.GetUI(key).Object.SetActive(false);
    }

    /// <summary>Loading covers the game: the tab bar, the farm, the crop list and both sign-in screens go.</summary>
    public static void HideGameScreens()
    {
        foreach (var key in new[] { nameof(UiMain), nameof(UiNongchang), "UiSelectPage", nameof(UiLogin), nameof(UiLoginPhoto) })
            HideScreen(key);
    }

    public static void HideProfile() => HideScreen("UiMine");

    /// <summary>The status bar lies translucent over the game; a desktop bridge only keeps the flags.</summary>
    public static void StatusBarTranslucent() => AndroidStatusBar.statusBarState = AndroidStatusBar.States.TranslucentOverContent;

    /// <summary>The tab bar, and the farm page request that fills the farm screen.</summary>
    public static void ShowMainScreen()
    {
        if (Has<UiMain>())
            UiModeMng.Instance.mMain.ShowUi();
        GameMng.Instance.AsyncInfoLand();
    }

    public static void ShowFarmTab() => UiModeMng.Instance.mMain.IsNongchang = true;

    public static void OfflineTimeCheck() => OfflineAfterGuide.Check();

    /// <summary>A new player: the guide opens over a farm list held at its top.</summary>
    public static void StartGuide()
    {
        if (Has<UiGuide>())
            UiMng.Instance.ShowUi<UiGuide>();
        if (FarmList() is { } list)
        {
            // Our scroll position counts from the top: 0 shows the first land.
            list.VerticalPosition = 0;
            list.Vertical = false;
        }
    }

    public static void SetFarmScrolling(bool on)
    {
        if (FarmList() is { } list)
            list.Vertical = on;
    }

    static Engine.Widgets.ScrollView? FarmList() => Has<UiNongchang>() ? UiMng.Instance.GetUI<UiNongchang>()?.mScrollRect : null;

    /// <summary>The farm screen opens with the loaded farm page; drawing its planted lands opens the picture gate.</summary>
    public static void ShowFarm(LandsInfo farm)
    {
        var vm = UiModeMng.Instance.mNongChang;
        vm.UiActive = true;
        vm.UpdataVm(farm);
    }

    public static void ShowPasture() => UiCenter.Instance.ShowPasture();

    /// <summary>Pushes a settings-style page under the navigation bar, both above the sign-in screens.</summary>
    public static void PushPage(UiBase page)
    {
        var bar = UiNavigation.Bar;
        bar.EnsureActive();
        page.Object.SetAsLastSibling();
        bar.Push(page);
    }

    /// <summary>The server gave no good answer at start: say so in Chinese, naming the address when the server knew no route, and offer to try again.</summary>
    public static void ShowCannotConnect(Action retry, bool routesNotFound) => UiConnectRetry.Open(retry, routesNotFound);
}
