using System.Collections;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Platform;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

/// <summary>
/// Pictures named by a web address, kept on disk under the cache key of the address. Addresses from
/// the server are fetched over HTTP or HTTPS only; a disk copy that does not decode is dropped and the
/// address fetched instead; a copy is written whole or not at all.
/// </summary>
public static class PictureCache
{
    /// <summary>The folder of the classic screens' cache.</summary>
    public const string Download = "download";

    public static string FolderOf(string name) => Path.Combine(AppPaths.PersistentDataPath, name);

    /// <summary>The cache file of an address in a cache folder.</summary>
    public static string FileOf(string folder, string url) => Path.Combine(FolderOf(folder), CacheKey.FileName(url));

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>
    /// Loads the picture of <paramref name="url"/>: from <paramref name="cacheFile"/> when it holds a
    /// picture, else from the web, writing the download to the file when <paramref name="writeCache"/> is set.
    /// The texture is named <paramref name="name"/>.
    /// </summary>
    public static IEnumerator Fetch(string url, string? cacheFile, bool writeCache, string name, PictureFetch into)
    {
        if (PackagedPicture.PathOf(url) is { } packaged)
        {
            into.Texture = AssetStore.LoadTexture(packaged);
            into.Error = into.Texture == null ? "No packaged picture " + packaged : null;
            yield break;
        }
        if (cacheFile != null && File.Exists(cacheFile))
        {
            var read = Background.Run(() => ReadDisk(cacheFile, name));
            while (!read.IsCompleted)
                yield return null;
            if (read.Result is { } fromDisk)
            {
                into.Texture = fromDisk;
                into.FromDisk = true;
                yield break;
            }
        }
        if (!IsWebAddress(url))
        {
            into.Error = "Picture address is not HTTP or HTTPS: " + Secrets.Scrub(url);
            yield break;
        }
        var request = HttpService.Of(World.Current).DownloadImage(url);
        yield return request;
        var result = request.Result!;
        if (result.Image is not { } image)
        {
            into.Error = Secrets.Scrub(result.Error ?? "The picture could not be decoded.");
            yield break;
        }
        into.Texture = Texture.FromImage(image, name);
        if (writeCache && cacheFile != null)
            Write(cacheFile, into.Texture);
    }

    /// <summary>The picture of a disk copy; a copy that does not decode is removed so it is fetched again.</summary>
    static Texture? ReadDisk(string file, string name)
    {
        try
        {
            if (Texture.Decode(File.ReadAllBytes(file), name) is { } texture)
                return texture;
            Log.Warning($"Cached picture {Path.GetFileName(file)} does not decode; fetching it again.");
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cached picture {Path.GetFileName(file)} could not be read: {e.Message}");
        }
        return null;
    }

    static void Write(string file, Texture texture)
    {
        try
        {
            SafeFile.WriteAllBytes(file, texture.EncodePng());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Picture {Path.GetFileName(file)} could not be cached: {e.Message}");
        }
    }
}
