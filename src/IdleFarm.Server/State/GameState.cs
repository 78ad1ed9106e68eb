namespace IdleFarm.Server.State;

/// <summary>Everything the server keeps between runs, written as one file.</summary>
internal sealed class GameState
{
    public int Version { get; set; } = 1;

    /// <summary>Port of the last run, tried first so that picture addresses, and with them the client's picture cache, stay the same.</summary>
    public int LastPort { get; set; }

    public int NextPlayerId { get; set; } = 10001;

    public Dictionary<int, PlayerState> Players { get; set; } = [];

    /// <summary>SHA-256 of each user token to its player; the tokens themselves are never stored.</summary>
    public Dictionary<string, int> Tokens { get; set; } = [];

    /// <summary>Sign-in identity ("wx:" + unionid, "mobile:" + number) to player.</summary>
    public Dictionary<string, int> Identities { get; set; } = [];

    /// <summary>The desktop's own WeChat identity, made once per data folder.</summary>
    public string LocalIdentity { get; set; } = "";
}
