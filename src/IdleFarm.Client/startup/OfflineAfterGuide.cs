using Vk;

namespace IdleFarm.Client;

/// <summary>
/// Holds the offline-income check back while the first-play guide runs: shown under the guide's mask the
/// dialog could not be closed and the guide's hole would light it instead of the land. It runs once the
/// guide has ended and what it leaves open has been closed: the reward dialog, and the investment page of its
/// last step, so the income is offered on the farm and its close button lies on no other.
/// </summary>
public sealed class OfflineAfterGuide : MyMonoBehavior
{
    /// <summary>Runs the check now, or as soon as the guide lets it.</summary>
    public static void Check()
    {
        if (!UiGuide.IsRunning())
        {
            Run();
            return;
        }
        var host = UiMng.Instance.Object;
        if (host.GetComponent<OfflineAfterGuide>() == null)
            host.AddComponent<OfflineAfterGuide>();
    }

    protected override void MyUpdate()
    {
        if (UiGuide.IsRunning() || GameMng.IsOpen<UiDialog>() || GameMng.IsOpen<UiTouzi>())
            return;
        World.Destroy(this);
        Run();
    }

    static void Run()
    {
        if (AppData.Instance.landsInfo is { } farm)
            UiModeMng.Instance.mNongChang.OfflineTimeCheck(farm);
    }
}
