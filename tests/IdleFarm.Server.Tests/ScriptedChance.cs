namespace IdleFarm.Server.Tests;

/// <summary>Chance that gives the queued rolls in order, then 0.</summary>
sealed class ScriptedChance : IChance
{
    readonly Queue<int> rolls = new();

    public void Queue(params int[] values)
    {
        foreach (var value in values)
            rolls.Enqueue(value);
    }

    public int Next(int maxExclusive) => rolls.TryDequeue(out var roll) ? roll % maxExclusive : 0;
}
