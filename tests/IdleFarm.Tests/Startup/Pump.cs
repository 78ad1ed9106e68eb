using IdleFarm.Client;
using Vk;

namespace IdleFarm.Tests.Startup;

static class Pump
{
    /// <summary>
    /// Steps frames until <paramref name="done"/> holds. Between frames it waits only while real I/O
    /// is out and nothing has come back yet; the game's own time is the virtual clock.
    /// </summary>
    public static void Until(GameFixture game, Func<bool> done, string what, int maxFrames = 3000)
    {
        var world = game.World;
        using var posted = new ManualResetEventSlim();
        void Wake() => posted.Set();
        world.Context.WorkPosted += Wake;
        try
        {
            for (var i = 0; i < maxFrames; i++)
            {
                if (done())
                    return;
                posted.Reset();
                game.Driver.Frame();
                if (!done() && world.Context.Pending == 0)
                    posted.Wait(2);
            }
        }
        finally
        {
            world.Context.WorkPosted -= Wake;
        }
        if (!done())
            throw new TimeoutException($"Still waiting for {what} after {maxFrames} frames. Screens: {string.Join(", ", Shown())}\n{game.LogText()}");
    }

    static IEnumerable<string> Shown() =>
        UiMng.Instance._UIDict.Where(s => s.Value.Object.ActiveInHierarchy).Select(s => s.Key);
}
