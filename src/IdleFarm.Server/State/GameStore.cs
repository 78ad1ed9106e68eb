using System.Text.Json;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace IdleFarm.Server.State;

/// <summary>
/// The server's database: a row per player, token and sign-in identity, and a few settings. Each request
/// reads the rows it needs and writes what it changed in one transaction, so its cost does not grow
/// with the number of players.
/// </summary>
internal sealed class GameStore(SqliteConnection connection, FolderLock held, string path, bool writable, ILogger logger) : IDisposable
{
    /// <summary>Sign-ins a player keeps; an older token stops working when a newer one pushes it out.</summary>
    public const int TokensPerPlayer = 5;

    public string Path { get; } = path;

    /// <summary>False when the data folder cannot be written: reads are answered, changes refused.</summary>
    public bool Writable { get; } = writable;

    /// <summary>Players whose reads moved them on (production settled, time last seen) without a save; a save or a restart forgets them.</summary>
    const int UnsavedLimit = 1024;

    readonly Dictionary<int, (string Json, long SavedSeen)> unsaved = [];

    readonly HashSet<int> damagedKeptInPlace = [];

    /// <summary>A copy of the player of its own: as last kept after a read, else as stored.</summary>
    /// <exception cref="DamagedRow">The stored row cannot be read.</exception>
    public PlayerState? Player(int id)
    {
        var json = (unsaved.TryGetValue(id, out var kept) ? kept.Json : null) ?? Scalar("SELECT data FROM players WHERE id = $v", id) as string;
        if (json is null)
            return null;
        try
        {
            return PlayerJson.Read(json);
        }
        catch (JsonException e)
        {
            // Where it can be set aside, the commit that does so says so.
            if (!Writable && damagedKeptInPlace.Add(id))
                logger.LogWarning("The stored row of player {Player} is damaged ({Reason}) and cannot be set aside here; that player is refused", id, e.Message);
            throw new DamagedRow(id, json, e.Message);
        }
    }

    /// <summary>Keeps a player that a read moved on for the next request, without writing it.</summary>
    public void KeepUnsaved(PlayerState player, long savedSeen)
    {
        // Losing these costs no more than a restart does, so a flood of players simply starts the list again.
        if (unsaved.Count >= UnsavedLimit && !unsaved.ContainsKey(player.Id))
            unsaved.Clear();
        unsaved[player.Id] = (PlayerJson.Write(player), savedSeen);
    }

    /// <summary>The time last seen that the store holds for <paramref name="player"/>, which may have moved on since.</summary>
    public long SavedSeen(PlayerState player) => unsaved.TryGetValue(player.Id, out var kept) ? kept.SavedSeen : player.LastSeen;

    /// <exception cref="DamagedRow">The stored row cannot be read.</exception>
    public PlayerState? PlayerWithOauthKey(string key) =>
        Scalar("SELECT id FROM players WHERE oauth_key = $v LIMIT 1", key) is long id ? Player((int)id) : null;

    public int? PlayerOfToken(string hash) => Scalar("SELECT player FROM tokens WHERE hash = $v", hash) is long id ? (int)id : null;

    public int? PlayerOfIdentity(string identity) => Scalar("SELECT player FROM identities WHERE identity = $v", identity) is long id ? (int)id : null;

    public string? Setting(string key) => Scalar("SELECT value FROM settings WHERE key = $v", key) as string;

    object? Scalar(string sql, object value)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$v", value);
        return command.ExecuteScalar();
    }

    /// <summary>Writes <paramref name="changes"/> in one transaction; false, with one line in the log, when it could not.</summary>
    public bool TryCommit(StoreChanges changes)
    {
        if (changes.IsEmpty)
            return true;
        if (!Writable)
            return false;
        try
        {
            StoreWriter.Commit(connection, changes);
            foreach (var id in changes.Players.Keys)
                unsaved.Remove(id);
            foreach (var damaged in changes.DamagedRows)
                logger.LogWarning("The stored row of player {Player} was damaged ({Reason}); it is kept in the table damaged_players of {Path} and the player starts afresh", damaged.Id, damaged.Reason, Path);
            return true;
        }
        catch (SqliteException e)
        {
            logger.LogError("Could not save to {Path}: {Reason}", Path, e.Message);
            return false;
        }
    }

    public void Dispose()
    {
        connection.Dispose();
        held.Dispose();
    }
}
