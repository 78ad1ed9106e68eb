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
    static readonly ConcurrentDictionary<string, Texture?> Textures = new(StringComparer.Ordinal);
    static readonly ConcurrentDictionary<string, byte> Reported = new(StringComparer.Ordinal);
    static string root = System.IO.Path.Combine(AppContext.BaseDirectory, "assets");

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
        Textures.Clear();
        Reported.Clear();
    }

    /// <summary>Registers a texture under a path, as a test or a download would.</summary>
    public static void Add(string path, Texture texture) => Textures[Normalise(path)] = texture;

    public static Texture? LoadTexture(string path)
    {
        var key = Normalise(path);
        return Textures.GetOrAdd(key, static k => ReadTexture(k));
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

    static Texture? ReadTexture(string path)
    {
        var file = FindFile(path, PictureExtensions);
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

    static string? FindFile(string path, string[] extensions)
    {
        if (!IsSafe(path))
            return null;
        foreach (var ext in extensions)
        {
            var file = System.IO.Path.Combine(root, path + ext);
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
