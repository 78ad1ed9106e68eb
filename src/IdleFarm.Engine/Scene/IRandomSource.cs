namespace IdleFarm.Engine.Scene;

/// <summary>The one source of chance, replaceable by tests.</summary>
public interface IRandomSource
{
    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    int Next(int min, int max);

    /// <summary>A number from 0 up to but not including 1.</summary>
    double NextDouble();
}

public sealed class SeededRandom(int? seed = null) : IRandomSource
{
    readonly Random random = seed is { } s ? new Random(s) : new Random();

    public int Next(int min, int max) => random.Next(min, max);

    public double NextDouble() => random.NextDouble();
}
