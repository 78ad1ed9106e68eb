/*
 * Keeps a whole GameState in one JSON file of the data folder. Load gives an empty state when the
 * file is missing, and also when it is damaged, after moving it aside; other read failures reach
 * the caller. Save replaces the whole file, and Clone copies a value through the same JSON
 * options.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace IdleFarm.Server.State;

/// <summary>The state file: written whole through a temporary file and a rename, so a kill leaves either the old file or the new one.</summary>
internal sealed class StateStore(string dataDir, ILogger logger)
{
    public const string FileName = "server-state.json";

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DictionaryKeyPolicy = null,
    };

    public string Path { get; } = System.IO.Path.Combine(dataDir, FileName);

    public GameState Load()
    {
        Directory.CreateDirectory(dataDir);
        if (!File.Exists(Path))
            return new GameState();
        try
        {
            var state = JsonSerializer.Deserialize<GameState>(File.ReadAllBytes(Path), Json);
            // A file holding only the JSON word null parses without an exception, so it falls
            // through to the damaged path too.
            if (state is not null)
                return state;
        }
        catch (JsonException)
        {
        }
        var aside = Path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
        // Moved away because the next Save would overwrite it.
        File.Move(Path, aside, overwrite: true);
        logger.LogWarning("State file was damaged; moved it to {Aside} and started afresh", aside);
        return new GameState();
    }

    public void Save(GameState state)
    {
        var temp = Path + ".tmp";
        // The block flushes and closes the file before the rename, so the new name never points to
        // half-written data.
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            JsonSerializer.Serialize(stream, state, Json);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, Path, overwrite: true);
    }

    public static T Clone<T>(T value) => JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(value, Json), Json)!;
}
