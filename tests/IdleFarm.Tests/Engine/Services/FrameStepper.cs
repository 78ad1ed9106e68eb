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
    /// Work out in the background is waited for before each frame, so the clock, which times requests
    /// out, never runs on while an answer is on its way; <paramref name="heldBack"/> counts the work the
    /// test holds back on purpose. Bounded, so a request that never ends fails the test instead of hanging it.
    /// </summary>
    public void PumpUntil(Func<bool> done, int maxFrames = 2000, Func<int>? heldBack = null)
    {
        for (var i = 0; i < maxFrames && !done(); i++)
        {
            WaitForBackground(heldBack ?? (static () => 0));
            Frame();
            if (!done())
                Thread.Sleep(2);
        }
        Assert.True(done(), "Gave up waiting for the network.");
    }

    static void WaitForBackground(Func<int> heldBack)
    {
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        while (Background.Pending > heldBack() && DateTime.UtcNow < until)
            Thread.Sleep(1);
    }
}
