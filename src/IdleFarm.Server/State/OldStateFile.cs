using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace IdleFarm.Server.State;

/// <summary>The single JSON state file of earlier versions: read into the database once, then kept aside.</summary>
internal static class OldStateFile
{
    public const string FileName = "server-state.json";

    public const string ImportedSuffix = ".imported";

    public static void ImportInto(SqliteConnection connection, string dataDir, ILogger logger, bool keepInPlace = false)
    {
        var path = Path.Combine(dataDir, FileName);
        if (!File.Exists(path))
            return;
        GameState? state = null;
        try
        {
            state = PlayerJson.ReadState(File.ReadAllBytes(path));
        }
        catch (JsonException)
        {
        }
        if (state is null)
        {
            if (!keepInPlace)
            {
                var aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
                File.Move(path, aside, overwrite: true);
                logger.LogWarning("The old state file was damaged; moved it to {Aside}", aside);
            }
            return;
        }
        StoreWriter.Commit(connection, Changes(state));
        if (keepInPlace)
            return;
        // Imported again should a kill come before this move: the same rows are written over.
        File.Move(path, path + ImportedSuffix, overwrite: true);
        logger.LogInformation("Read {Players} players from the old state file; it is kept as {Aside}", state.Players.Count, path + ImportedSuffix);
    }

    static StoreChanges Changes(GameState state)
    {
        var changes = new StoreChanges();
        foreach (var player in state.Players.Values)
            changes.Players[player.Id] = player;
        // The file kept tokens in the order they were issued; the newest few of each player stay.
        foreach (var (hash, player) in state.Tokens)
            changes.NewTokens.Add((hash, player, 0));
        foreach (var (identity, player) in state.Identities)
            changes.NewIdentities[identity] = player;
        changes.Settings[StoreSettings.NextPlayerId] = state.NextPlayerId.ToString(CultureInfo.InvariantCulture);
        if (state.LastPort > 0)
            changes.Settings[StoreSettings.LastPort] = state.LastPort.ToString(CultureInfo.InvariantCulture);
        if (state.LocalIdentity.Length > 0)
            changes.Settings[StoreSettings.LocalIdentity] = state.LocalIdentity;
        return changes;
    }
}
