using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Engine.Audio;

/// <summary>
/// Sound clips by resource path ("Music/effect/action/close_page"), read from WAV files under the assets
/// folder and kept. A path with no usable file is remembered as missing and not looked up again.
/// </summary>
public sealed class AudioClips(string assetsRoot)
{
    readonly Dictionary<string, AudioClip?> cache = new(StringComparer.Ordinal);

    public AudioClips()
        : this(Path.Combine(AppContext.BaseDirectory, "assets"))
    {
    }

    public string AssetsRoot { get; } = assetsRoot;

    public AudioClip? Load(string path)
    {
        if (cache.TryGetValue(path, out var known))
            return known;
        var clip = Read(path);
        cache[path] = clip;
        return clip;
    }

    AudioClip? Read(string path)
    {
        // Resource paths are the game's own, but they must still stay inside the assets folder.
        var root = Path.GetFullPath(AssetsRoot);
        var file = Path.GetFullPath(Path.Combine(root, path + ".wav"));
        if (!file.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Log.Warning($"Sound path outside the assets: {path}");
            return null;
        }
        if (!File.Exists(file))
            return null;
        try
        {
            return AudioClip.FromWav(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file));
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            Log.Warning($"Sound {path} could not be read: {e.Message}");
            return null;
        }
    }
}
