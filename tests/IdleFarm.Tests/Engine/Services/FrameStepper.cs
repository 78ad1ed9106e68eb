using Xunit;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Tests.Engine.Services;

/// <summary>A world on a manual clock, stepped frame by frame.</summary>
sealed class FrameStepper
{
    public FrameStepper()
    {
        World = new World(Clock);
        World.MakeCurrent();
    }

    public ManualClock Clock { get; } = new();

    public World World { get; }

    public void Frame(float seconds = 1f / 60)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        World.Frame();
    }

    public void Frames(int count, float seconds = 1f / 60)
    {
        for (var i = 0; i < count; i++)
            Frame(seconds);
    }

    public void Seconds(float total, float step = 1f / 60)
    {
        var frames = (int)Math.Round(total / step);
        Frames(frames, step);
    }

    /// <summary>
    /// Steps frames until <paramref name="done"/> holds, giving real sockets a moment between frames.
    /// Bounded, so a request that never ends fails the test instead of hanging it.
    /// </summary>
    public void PumpUntil(Func<bool> done, int maxFrames = 2000)
    {
        for (var i = 0; i < maxFrames && !done(); i++)
        {
            Frame();
            if (!done())
                Thread.Sleep(2);
        }
        Assert.True(done(), "Gave up waiting for the network.");
    }
}
