namespace IdleFarm.Server;

/// <summary>Chance from the shared system random source.</summary>
public sealed class SystemChance : IChance
{
    public int Next(int maxExclusive) => Random.Shared.Next(maxExclusive);
}
