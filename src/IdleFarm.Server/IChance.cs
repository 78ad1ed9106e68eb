namespace IdleFarm.Server;

/// <summary>The server's one source of chance, replaceable by tests.</summary>
public interface IChance
{
    /// <summary>A whole number from 0 to <paramref name="maxExclusive"/> - 1.</summary>
    int Next(int maxExclusive);
}
