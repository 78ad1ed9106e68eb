using System.Globalization;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace IdleFarm.Server.State;

/// <summary>
/// Opens the database of a data folder. A damaged database is moved aside and a fresh one begins; the
/// state file of earlier versions is read into a new database once and kept aside. A folder that cannot
/// be written is opened for reading, and the server says so once.
/// </summary>
internal static class StoreOpener
{
    public const string FileName = "server-state.db";

    /// <summary>Longest wait for a lock held by another process before a save gives up.</summary>
    const int BusySeconds = 1;

    /// <exception cref="DataFolderInUse">Another running server holds the folder; nothing in it was touched.</exception>
    public static GameStore Open(string dataDir, ILogger logger)
    {
        var held = FolderLock.Take(dataDir);
        try
        {
            return Open(dataDir, held, logger);
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    static GameStore Open(string dataDir, FolderLock held, ILogger logger)
    {
        var path = Path.Combine(dataDir, FileName);
        try
        {
            Directory.CreateDirectory(dataDir);
            var connection = OpenWritable(path) ?? OpenWritable(MoveAside(path, logger)) ?? throw new InvalidDataException("the new database is damaged");
            OldStateFile.ImportInto(connection, dataDir, logger);
            return new GameStore(connection, held, path, writable: true, logger);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // One line: a damaged database here fails first at the aside file it could not make, which is not the news.
            var connection = OpenReadOnly(path, dataDir, logger, out var unreadable);
            if (unreadable)
                logger.LogWarning("The data folder {Dir} cannot be written and its database {Path} cannot be read; starting with an empty state, reads are answered and changes refused", dataDir, path);
            else
                logger.LogWarning("The data folder {Dir} cannot be written ({Reason}); reads are answered and changes refused", dataDir, e.Message);
            return new GameStore(connection, held, path, writable: false, logger);
        }
    }

    /// <summary>The database ready for writing, or null when the file is damaged.</summary>
    static SqliteConnection? OpenWritable(string path)
    {
        var connection = Connect($"Data Source={path};Mode=ReadWriteCreate");
        try
        {
            if (!Sound(connection))
            {
                connection.Dispose();
                return null;
            }
            StoreWriter.Run(connection, null, "PRAGMA journal_mode = WAL");
            // Every answered change is on disk before the answer goes out.
            StoreWriter.Run(connection, null, "PRAGMA synchronous = FULL");
            // The indexes of ten thousand players stay in memory: 16 MB.
            StoreWriter.Run(connection, null, "PRAGMA cache_size = -16000");
            StoreWriter.Run(connection, null, StoreWriter.Schema);
            // A folder that cannot be written may still open: find out before the first request does.
            StoreWriter.Run(connection, null, "INSERT OR REPLACE INTO settings (key, value) VALUES ('schema', '1')");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>What a folder that cannot be written still offers: its database as it stands, else the old state file in memory, else an empty state.</summary>
    static SqliteConnection OpenReadOnly(string path, string dataDir, ILogger logger, out bool unreadable)
    {
        unreadable = false;
        if (File.Exists(path))
        {
            // Without its shared-memory file a database in write-ahead mode opens only as immutable.
            foreach (var source in new[] { $"Data Source={path};Mode=ReadOnly", $"Data Source=file:{path}?immutable=1;Mode=ReadOnly" })
            {
                var connection = Connect(source);
                try
                {
                    if (Sound(connection))
                        return connection;
                }
                catch (SqliteException)
                {
                }
                connection.Dispose();
            }
            unreadable = true;
        }
        var memory = Connect("Data Source=:memory:");
        StoreWriter.Run(memory, null, StoreWriter.Schema);
        OldStateFile.ImportInto(memory, dataDir, logger, keepInPlace: true);
        return memory;
    }

    static SqliteConnection Connect(string source)
    {
        var connection = new SqliteConnection($"{source};Pooling=False;Default Timeout={BusySeconds}");
        connection.Open();
        return connection;
    }

    /// <summary>False for a file that is not a database or fails its quick check.</summary>
    static bool Sound(SqliteConnection connection)
    {
        try
        {
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA quick_check";
            return check.ExecuteScalar() as string == "ok";
        }
        catch (SqliteException e) when (e.SqliteErrorCode is 11 or 26)
        {
            return false;
        }
    }

    /// <summary>Moves a damaged database, with its write-ahead log, aside and returns the path for a fresh one.</summary>
    static string MoveAside(string path, ILogger logger)
    {
        var aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        File.Move(path, aside, overwrite: true);
        if (File.Exists(path + "-wal"))
            File.Move(path + "-wal", aside + "-wal", overwrite: true);
        File.Delete(path + "-shm");
        logger.LogWarning("The database was damaged; moved it to {Aside} and started afresh", aside);
        return path;
    }
}
