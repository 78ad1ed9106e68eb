namespace IdleFarm.Engine.Scene;

/// <summary>The world's view of time. All of it comes from one <see cref="TimeProvider"/>.</summary>
public sealed class GameTime(TimeProvider clock)
{
    long lastTimestamp = clock.GetTimestamp();
    double fixedAccumulator;

    public TimeProvider Clock { get; } = clock;

    /// <summary>Seconds of game time since the world began; advances by <see cref="DeltaTime"/>.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the last frame, capped so that a stall does not leap the game ahead.</summary>
    public float DeltaTime { get; private set; }

    public float MaxDeltaTime { get; set; } = 1f / 3;

    public float FixedDeltaTime { get; set; } = 0.02f;

    public long FrameCount { get; private set; }

    /// <summary>Wall-clock now, from the same clock.</summary>
    public DateTimeOffset Now => Clock.GetUtcNow();

    internal int BeginFrame()
    {
        var now = Clock.GetTimestamp();
        var elapsed = Clock.GetElapsedTime(lastTimestamp, now).TotalSeconds;
        lastTimestamp = now;
        DeltaTime = (float)Math.Clamp(elapsed, 0, MaxDeltaTime);
        Time += DeltaTime;
        FrameCount++;
        fixedAccumulator += DeltaTime;
        var ticks = (int)(fixedAccumulator / FixedDeltaTime);
        fixedAccumulator -= ticks * FixedDeltaTime;
        return ticks;
    }
}
