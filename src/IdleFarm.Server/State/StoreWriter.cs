/*
 * Writes a StoreChanges set to SQLite as a unit, so a failure part way leaves the database as it
 * was. Commit opens the transaction, Write goes through the set table by table, and Run binds and
 * executes each statement. Schema must have been run on the database beforehand, because Write
 * expects its tables to exist.
 */
using Microsoft.Data.Sqlite;

namespace IdleFarm.Server.State;

/// <summary>The statements that write a set of changes in one transaction; also used to fill a new database from the old state file.</summary>
internal static class StoreWriter
{
    /// <summary>
    /// IF NOT EXISTS makes it harmless to run this on a filled database, but it also means that a
    /// column added here does not reach a table that already exists. In damaged_players the player
    /// is not a key, so one player can have several rows.
    /// </summary>
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY, oauth_key TEXT NOT NULL, data TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS players_by_oauth_key ON players (oauth_key);
        CREATE TABLE IF NOT EXISTS tokens (hash TEXT PRIMARY KEY, player INTEGER NOT NULL, issued_at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS tokens_by_player ON tokens (player);
        CREATE TABLE IF NOT EXISTS identities (identity TEXT PRIMARY KEY, player INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS damaged_players (player INTEGER NOT NULL, found_at INTEGER NOT NULL, reason TEXT NOT NULL, data TEXT NOT NULL);
        """;

    /// <summary>Writes <paramref name="changes"/> in one transaction of their own.</summary>
    public static void Commit(SqliteConnection connection, StoreChanges changes)
    {
        // When Write throws, Commit is skipped and disposing the transaction rolls everything
        // back.
        using var transaction = connection.BeginTransaction();
        Write(connection, transaction, changes);
        transaction.Commit();
    }

    static void Write(SqliteConnection connection, SqliteTransaction transaction, StoreChanges changes)
    {
        // found_at comes from SQLite's own clock through unixepoch(), in seconds.
        foreach (var damaged in changes.DamagedRows)
            Run(connection, transaction, "INSERT INTO damaged_players (player, found_at, reason, data) VALUES ($a, unixepoch(), $b, $c)", damaged.Id, damaged.Reason, damaged.Row);
        foreach (var player in changes.Players.Values)
            Run(connection, transaction, "INSERT INTO players (id, oauth_key, data) VALUES ($a, $b, $c) ON CONFLICT (id) DO UPDATE SET oauth_key = excluded.oauth_key, data = excluded.data",
                player.Id, player.OauthKey, PlayerJson.Write(player));
        // Deleting comes before inserting, so a hash found in both sets ends up stored.
        foreach (var hash in changes.RetiredTokens)
            Run(connection, transaction, "DELETE FROM tokens WHERE hash = $a", hash);
        // Replacing a row gives it a new rowid, so a reissued hash counts as the newest of its
        // second in the trimming below, which must follow these inserts.
        foreach (var (hash, player, issuedAt) in changes.NewTokens)
            Run(connection, transaction, "INSERT OR REPLACE INTO tokens (hash, player, issued_at) VALUES ($a, $b, $c)", hash, player, issuedAt);
        // Newest first by issue time, then by insertion, so tokens issued within one second keep their order.
        foreach (var player in changes.NewTokens.Select(t => t.Player).Distinct())
            Run(connection, transaction, "DELETE FROM tokens WHERE player = $a AND hash NOT IN (SELECT hash FROM tokens WHERE player = $a ORDER BY issued_at DESC, rowid DESC LIMIT $b)",
                player, GameStore.TokensPerPlayer);
        foreach (var (identity, player) in changes.NewIdentities)
            Run(connection, transaction, "INSERT OR REPLACE INTO identities (identity, player) VALUES ($a, $b)", identity, player);
        foreach (var (key, value) in changes.Settings)
            Run(connection, transaction, "INSERT OR REPLACE INTO settings (key, value) VALUES ($a, $b)", key, value);
    }

    /// <summary>
    /// Binds by position: values[0] becomes $a, values[1] becomes $b, so the letters in the SQL
    /// must follow the argument order.
    /// </summary>
    public static void Run(SqliteConnection connection, SqliteTransaction? transaction, string sql, params object[] values)
    {
        using var command = connection.CreateCommand();
        // Microsoft.Data.Sqlite refuses a command without the transaction while one is open on the
        // connection.
        command.Transaction = transaction;
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue("$" + (char)('a' + i), values[i]);
        command.ExecuteNonQuery();
    }
}
