namespace IdleFarm.Server.State;

/// <summary>The single state file of earlier versions, read once to fill a new database.</summary>
internal sealed class GameState
{
    public int LastPort { get; set; }

    public int NextPlayerId { get; set; } = 10001;

    public Dictionary<int, PlayerState> Players { get; set; } = [];

    /// <summary>SHA-256 of each user token to its player, in the order they were issued.</summary>
    public Dictionary<string, int> Tokens { get; set; } = [];

    public Dictionary<string, int> Identities { get; set; } = [];

    public string LocalIdentity { get; set; } = "";
}
