namespace IdleFarm.Server.State;

/// <summary>What one request changes, written together in one transaction or not at all.</summary>
internal sealed class StoreChanges
{
    public Dictionary<int, PlayerState> Players { get; } = [];

    public List<(string Hash, int Player, long IssuedAt)> NewTokens { get; } = [];

    public List<string> RetiredTokens { get; } = [];

    public Dictionary<string, int> NewIdentities { get; } = [];

    public Dictionary<string, string> Settings { get; } = new(StringComparer.Ordinal);

    /// <summary>Rows that could not be read, kept aside as they stood; the same commit writes the player afresh.</summary>
    public List<DamagedRow> DamagedRows { get; } = [];

    public bool IsEmpty => Players.Count == 0 && DamagedRows.Count == 0 && NewTokens.Count == 0 && RetiredTokens.Count == 0 && NewIdentities.Count == 0 && Settings.Count == 0;

    public static StoreChanges Of(PlayerState player)
    {
        var changes = new StoreChanges();
        changes.Players[player.Id] = player;
        return changes;
    }
}
