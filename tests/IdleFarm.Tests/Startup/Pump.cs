using IdleFarm.Engine.Scene;
using IdleFarm.Client;
using Vk;

namespace IdleFarm.Tests.Startup;

static class Pump
{
    /// <summary>
    /// Steps frames until <paramref name="done"/> holds. While network or disk work is out it waits for
    /// that work before the next frame, so the virtual clock never runs on while an answer is awaited.
    /// </summary>
    public static void Until(GameFixture game, Func<bool> done, string what, int maxFrames = 3000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (done())
                return;
            game.Driver.Frame();
            Background.WaitIdle(TimeSpan.FromSeconds(20));
        }
        if (!done())
            throw new TimeoutException($"Still waiting for {what} after {maxFrames} frames. Screens: {string.Join(", ", Shown())}\n{game.LogText()}");
    }

    static IEnumerable<string> Shown() =>
        UiMng.Instance._UIDict.Where(s => s.Value.Object.ActiveInHierarchy).Select(s => s.Key);
}
