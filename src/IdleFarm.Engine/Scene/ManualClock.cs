namespace IdleFarm.Engine.Scene;

/// <summary>A clock that moves only when told to: tests and benchmarks step it instead of waiting.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    long ticks;

    public ManualClock()
        : this(new DateTimeOffset(2026, 12, 1, 8, 0, 0, TimeSpan.Zero))
    {
    }

    public DateTimeOffset Start { get; } = start;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => Start + TimeSpan.FromTicks(Interlocked.Read(ref ticks));

    public void Advance(TimeSpan by)
    {
        if (by < TimeSpan.Zero)
            throw new ArgumentOutOfRangeException(nameof(by), "Time does not go back.");
        Interlocked.Add(ref ticks, by.Ticks);
    }
}
