namespace IdleFarm.Server.State;

/// <summary>Keys of the settings table.</summary>
internal static class StoreSettings
{
    public const string NextPlayerId = "next_player_id";

    /// <summary>Port of the last run, tried first so that picture addresses, and with them the client's picture cache, stay the same.</summary>
    public const string LastPort = "last_port";

    /// <summary>The desktop's own WeChat identity, made once per data folder.</summary>
    public const string LocalIdentity = "local_identity";
}
