using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

/// <summary>The scene's task scheduler, which the countdown pages share with every other screen.</summary>
public static class PageScheduler
{
    /// <summary>The registered scheduler; one is made when the scene has none yet.</summary>
    public static TimeUtil Current =>
        AppData.Instance.timeUtil ?? World.Current.CreateObject("TimeUtil").AddComponent<TimeUtil>();
}
