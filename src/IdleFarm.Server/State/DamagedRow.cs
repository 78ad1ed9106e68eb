namespace IdleFarm.Server.State;

/// <summary>A stored player that cannot be read; it is kept as it stands, in a table of its own, when the player starts afresh.</summary>
internal sealed class DamagedRow(int id, string row, string reason) : Exception($"the stored row of player {id} is damaged: {reason}")
{
    public int Id { get; } = id;

    public string Row { get; } = row;

    public string Reason { get; } = reason;
}
