/*
 * Gives a test a world whose time moves only when the test steps it. xUnit builds a new instance
 * for each test and disposes it afterwards, so the clock, world and captured log start fresh.
 */
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Tests.Engine.Scene;

/// <summary>A fresh world on a manual clock, with the log captured.</summary>
public abstract class SceneTestBase : IDisposable
{
    protected readonly ManualClock Clock = new();
    protected readonly World World;
    protected readonly List<LogEntry> Logged = [];

    protected SceneTestBase()
    {
        World = new World(Clock, new SeededRandom(1));
        World.MakeCurrent();
        Log.AddSink(Logged.Add);
    }

    /// <summary>Advances the clock and runs one frame.</summary>
    protected void Step(double seconds = 1.0 / 60)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        World.Frame();
    }

    protected void StepFor(double seconds, double frameSeconds = 1.0 / 30)
    {
        // The last frame is not shortened. The small margin keeps rounding in the running sum from
        // adding a frame: 1.0 s in frames of 0.05 s gives 20.
        for (var t = 0.0; t < seconds - 1e-9; t += frameSeconds)
            Step(frameSeconds);
    }

    public void Dispose()
    {
        // A delegate made from the same list and method equals the one added, so no reference to
        // it has to be kept.
        Log.RemoveSink(Logged.Add);
        GC.SuppressFinalize(this);
    }
}
