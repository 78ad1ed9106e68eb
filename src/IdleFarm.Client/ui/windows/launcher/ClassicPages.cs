namespace IdleFarm.Client.Windows;

/// <summary>The two classic pages that the farm window opens above the window layer.</summary>
public static class ClassicPages
{
    /// <summary>The classic daily targets page: fetches the targets and shows them.</summary>
    public static void OpenTargets() => UiMng.Instance.GetUI<UiTarget>()?.AskForUpdata();

    /// <summary>The classic courier page: opens it and fetches the parcel's state.</summary>
    public static void OpenCourier() => UiModeMng.Instance.mKuaiDi.PreShowUi();
}
