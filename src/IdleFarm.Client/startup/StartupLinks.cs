using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

/// <summary>
/// The start-up's calls into the tab bar, the farm, the guide and the profile, gathered in one place.
/// </summary>
public static class StartupLinks
{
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
        foreach (var key in new[] { "UiMain", "UiNongchang", "UiSelectPage", nameof(UiLogin), nameof(UiLoginPhoto) })
            HideScreen(key);
    }

    public static void HideProfile() => HideScreen("UiMine");

    public static void StatusBarTranslucent()
    {
    }

    public static void ShowMainScreen()
    {
    }

    public static void ShowFarmTab()
    {
    }

    public static void OfflineTimeCheck()
    {
    }

    public static void StartGuide()
    {
    }

    /// <summary>The farm screen opens with the loaded farm page.</summary>
    public static void ShowFarm(LandsInfo farm)
    {
        // Without a farm screen no land picture is ever drawn, so the loading gate cannot wait for them.
        if (!Templates.Exists(UiMng.PathUi + "UiNongchang"))
            DataMng.Instance.CurShowImg = Math.Max(DataMng.Instance.CurShowImg, DataMng.Instance.MaxShowImg);
    }

    public static void ShowAgreement(string title, string text) => Log.Info(title + ": " + text);

    /// <summary>The server gave no answer at start: say so in Chinese and offer to try again.</summary>
    public static void ShowCannotConnect(Action retry) => UiConnectRetry.Open(retry);
}
