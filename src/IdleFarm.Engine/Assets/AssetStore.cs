using System.Collections.Concurrent;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Engine.Assets;

/// <summary>
/// Resources by path under the assets folder: "Sprites/pig" finds Sprites/pig.svg, .png or .jpg;
/// "animeConf" finds animeConf.txt or .json. Pictures are loaded once and kept; a missing one is
/// logged once and comes back as null, which widgets draw as nothing.
/// </summary>
public static class AssetStore
{
    static readonly string[] PictureExtensions = [".svg", ".png", ".jpg", ".jpeg"];
    static readonly string[] TextExtensions = [".txt", ".json", ".bytes", ".csv", ""];
    static readonly ConcurrentDictionary<string, byte> Reported = new(StringComparer.Ordinal);
    static string root = System.IO.Path.Combine(AppContext.BaseDirectory, "assets");

    // Replaced, not emptied, by Clear: a warm-up still running for the old folder then fills a table nobody reads.
    // Lazy entries make a screen that asks for a picture being read in the background wait for that read.
    static ConcurrentDictionary<string, Lazy<Texture?>> textures = NewTable();
    static string? warmedRoot;

    /// <summary>The assets folder; the build copies the repo's assets next to the program.</summary>
    public static string Root
    {
        get => root;
        set
        {
            root = value;
            Clear();
        }
    }

    public static void Clear()
    {
        textures = NewTable();
        Reported.Clear();
    }

    static ConcurrentDictionary<string, Lazy<Texture?>> NewTable() => new(StringComparer.Ordinal);

    /// <summary>Registers a texture under a path, as a test or a download would.</summary>
    public static void Add(string path, Texture texture) => textures[Normalise(path)] = new Lazy<Texture?>(texture);

    public static Texture? LoadTexture(string path) => Load(textures, root, Normalise(path));

    static Texture? Load(ConcurrentDictionary<string, Lazy<Texture?>> table, string folder, string key) =>
        table.GetOrAdd(key, static (k, f) => new Lazy<Texture?>(() => ReadTexture(f, k)), folder).Value;

    /// <summary>
    /// Reads every vector picture of the assets folder on a background thread, once per folder: reading one
    /// takes milliseconds, which a screen would otherwise spend while it is first built.
    /// </summary>
    /// <returns>Done when the pictures are read, or at once when this folder is read already.</returns>
    public static Task WarmPictures()
    {
        var folder = root;
        if (Interlocked.Exchange(ref warmedRoot, folder) == folder || !Directory.Exists(folder))
            return Task.CompletedTask;
        var table = textures;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            Warm(table, folder);
            done.SetResult();
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Picture warm-up",
        };
        thread.Start();
        return done.Task;
    }

    static void Warm(ConcurrentDictionary<string, Lazy<Texture?>> table, string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Stops once the folder changed or the table was replaced.
            if (!ReferenceEquals(table, textures))
                return;
            var key = System.IO.Path.ChangeExtension(System.IO.Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            try
            {
                Load(table, folder, key);
            }
            catch (Exception e)
            {
                Log.Warning($"Reading picture '{key}' ahead failed: {e.Message}");
            }
        }
    }

    /// <summary>
    /// Lets go of the pictures that nothing outside this table holds any more; a picture still in use
    /// stays loaded, one dropped is read again when next asked for.
    /// </summary>
    /// <returns>Done when the unused pictures are gone.</returns>
    public static Task UnloadUnused()
    {
        var table = textures;
        var held = LetGo(table);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        foreach (var (key, picture) in held)
        {
            if (picture.TryGetTarget(out var texture))
                table.TryAdd(key, new Lazy<Texture?>(texture));
        }
        return Task.CompletedTask;
    }

    // Apart, so that no local of this frame keeps a picture alive through the collection.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static List<(string Key, WeakReference<Texture> Picture)> LetGo(ConcurrentDictionary<string, Lazy<Texture?>> table)
    {
        var held = new List<(string, WeakReference<Texture>)>();
        foreach (var (key, entry) in table)
        {
            if (entry.IsValueCreated && entry.Value is not null && table.TryRemove(key, out var removed))
                held.Add((key, new WeakReference<Texture>(removed.Value!)));
        }
        return held;
    }

    public static Sprite? LoadSprite(string path) => LoadTexture(path) is { } t ? new Sprite(t, name: path) : null;

    /// <summary>A text resource read whole; null when missing.</summary>
    public static string? LoadText(string path)
    {
        var file = FindFile(Normalise(path), TextExtensions);
        if (file == null)
        {
            ReportMissing(path);
            return null;
        }
        return File.ReadAllText(file);
    }

    public static byte[]? LoadBytes(string path)
    {
        var file = FindFile(Normalise(path), TextExtensions);
        return file == null ? null : File.ReadAllBytes(file);
    }

    static Texture? ReadTexture(string folder, string path)
    {
        var file = FindFile(folder, path, PictureExtensions);
        if (file == null)
        {
            ReportMissing(path);
            return null;
        }
        var texture = file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)
            ? Texture.FromSvg(File.ReadAllText(file), path)
            : Texture.Decode(File.ReadAllBytes(file), path);
        if (texture == null)
            ReportMissing(path + " (unreadable)");
        return texture;
    }

    static string? FindFile(string path, string[] extensions) => FindFile(root, path, extensions);

    static string? FindFile(string folder, string path, string[] extensions)
    {
        if (!IsSafe(path))
            return null;
        foreach (var ext in extensions)
        {
            var file = System.IO.Path.Combine(folder, path + ext);
            if (File.Exists(file))
                return file;
        }
        return null;
    }

    // Paths come from game data too, so keep them inside the assets folder.
    static bool IsSafe(string path) =>
        path.Length > 0 && !System.IO.Path.IsPathRooted(path)
        && !path.Split('/').Any(static p => p is ".." or ".");

    static string Normalise(string path) => path.Replace('\\', '/').Trim('/');

    static void ReportMissing(string path)
    {
        if (Reported.TryAdd(path, 0))
            Log.Warning($"Missing resource '{path}'");
    }
}
