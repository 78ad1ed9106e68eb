using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Audio;

namespace IdleFarm.Client;

/// <summary>
/// Packaged resources by path, loaded once and kept (a path without a resource stays remembered as
/// missing), and pictures named by a web address put into image widgets through the picture cache.
/// </summary>
public partial class ResManager : MonoSingleton<ResManager>
{
    public Dictionary<string, object?> DicRes = [];

    /// <summary>The resource at a path as a <typeparamref name="T"/>; null when there is none or it is of another type.</summary>
    public T? GetRes<T>(string path)
        where T : class
    {
        if (!DicRes.TryGetValue(path, out var res))
            DicRes[path] = res = Load(typeof(T), path);
        return res as T;
    }

    /// <summary>The resource at a path whatever its kind: a picture, else a sound, else a text.</summary>
    public object? GetRes(string path)
    {
        if (!DicRes.TryGetValue(path, out var res))
            DicRes[path] = res = Load(typeof(Texture), path) ?? Load(typeof(AudioClip), path) ?? Load(typeof(string), path);
        return res;
    }

    static object? Load(Type type, string path)
    {
        if (type == typeof(Sprite))
            return AssetStore.LoadSprite(path);
        if (type == typeof(Texture))
            return AssetStore.LoadTexture(path);
        if (type == typeof(AudioClip))
            return new AudioClips(AssetStore.Root).Load(path);
        if (type == typeof(string))
            return AssetStore.LoadText(path);
        return null;
    }
}
