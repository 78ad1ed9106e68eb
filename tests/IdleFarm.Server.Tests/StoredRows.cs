/*
 * Reads the server's SQLite file directly, so tests can check what was stored and not just what
 * the server answers. Dump turns the listed tables into one comparable text, while Players and
 * Texts return a single column; both ways go through Open and close their connection before
 * returning.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace IdleFarm.Server.Tests;

/// <summary>The server's database read through a connection of its own.</summary>
static class StoredRows
{
    static readonly string[] Tables = ["settings", "players", "tokens", "identities"];

    /// <summary>
    /// Without write, the mode is ReadOnly, so a missing file throws instead of being created.
    /// Pooling is off so that disposing the connection really releases the file.
    /// </summary>
    public static SqliteConnection Open(string database, bool write = false)
    {
        var connection = new SqliteConnection($"Data Source={database};Mode={(write ? "ReadWrite" : "ReadOnly")};Pooling=False");
        connection.Open();
        return connection;
    }

    public static string Dump(string database)
    {
        using var connection = Open(database);
        var text = new StringBuilder();
        foreach (var table in Tables)
        {
            using var command = connection.CreateCommand();
            // Ordering by rowid keeps two dumps of the same rows identical.
            command.CommandText = $"SELECT * FROM {table} ORDER BY rowid";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                text.Append(table);
                // A NULL is appended as empty text, so it looks the same as an empty string.
                for (var i = 0; i < reader.FieldCount; i++)
                    text.Append('|').Append(reader.GetValue(i));
                text.Append('\n');
            }
        }
        return text.ToString();
    }

    /// <summary>The JSON of each stored player.</summary>
    public static List<string> Players(string database) => Texts(database, "SELECT data FROM players ORDER BY id");

    /// <summary>The one text column that <paramref name="sql"/> selects, row by row.</summary>
    public static List<string> Texts(string database, string sql)
    {
        using var connection = Open(database);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
            rows.Add(reader.GetString(0));
        return rows;
    }
}
