using Microsoft.Data.Sqlite;

namespace IdleFarm.Tests.Core;

/// <summary>The players a local server has stored in its data folder, read beside it as another process would.</summary>
public static class StoredPlayers
{
    /// <summary>The JSON of each player; empty while the folder has no database yet.</summary>
    public static List<string> Read(string serverDir)
    {
        var database = Path.Combine(serverDir, "server-state.db");
        var players = new List<string>();
        if (!File.Exists(database))
            return players;
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT data FROM players ORDER BY id";
        using var reader = command.ExecuteReader();
        while (reader.Read())
            players.Add(reader.GetString(0));
        return players;
    }
}
