/*
 * Turns an address or a crop id into a picture in the caller's dictionary and, where the loader
 * allows, on a widget or material. Each public method only wraps a private iterator in a Routine,
 * so the checks and logging happen when that runs. The two address loaders share Fetch, which goes
 * through PictureCache and reports back in a PictureFetch; the crop loader asks ResManager instead
 * and never touches the network.
 */
using System.Collections;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace IdleFarm.Client;

// The window screens' picture loaders, with their own caches "/Image" and "/Texture".
public partial class WebUtil
{
    public const string ImageFolder = "Image";
    public const string TextureFolder = "Texture";

    /// <summary>Loads the picture of an address into a sprite dictionary, fetching it once and keeping a disk copy.</summary>
    public Routine LoadImageFromUrl(string url, Dictionary<string, Sprite> spriteDic, Image? imgCom) =>
        new(LoadImage(url, spriteDic, imgCom));

    /// <summary>Loads the picture of an address into a texture dictionary and a material.</summary>
    public Routine LoadRawImageFromUrl(string url, Dictionary<string, Texture?> texDic, Material? material) =>
        new(LoadRawImage(url, texDic, material));

    /// <summary>Loads the crop texture "Texture/" + <paramref name="urlHash"/> (a crop id) into the dictionary and a material.</summary>
    public Routine LoadLocalTexture(string urlHash, Dictionary<string, Texture?> texDic, Material? material) =>
        new(LoadLocal(urlHash, texDic, material));

    static IEnumerator LoadImage(string url, Dictionary<string, Sprite> spriteDic, Image? imgCom)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.Error("Sprite url is empty!!!");
            yield break;
        }
        // Entries are stored under this derived key, not under the address, so a lookup in the
        // dictionary has to use CacheKey.Of(url) too.
        var key = CacheKey.Of(url);
        Log.Info("url" + Secrets.Scrub(url) + "urlHashCode :" + key);
        var fetch = new PictureFetch();
        // An iterator cannot return a value or take an out parameter, so the result comes back in
        // fetch; a Texture still null afterwards ends the load with the dictionary untouched.
        yield return Fetch(url, ImageFolder, key, fetch);
        if (fetch.Texture is not { } texture)
            yield break;
        var sprite = new Sprite(texture, new SKRect(0, 0, texture.Width, texture.Height), new SKPoint(0, 1), name: key);
        spriteDic.TryAdd(key, sprite);
        if (fetch.FromDisk)
        {
            Log.Info("本地图片设置SpriteDic成功");
        }
        else if (imgCom != null)
        {
            Log.Info("下载图片设置SpriteDic成功");
            imgCom.Sprite = sprite;
        }
    }

    static IEnumerator LoadRawImage(string url, Dictionary<string, Texture?> texDic, Material? material)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.Error("Texture url is empty!!!");
            yield break;
        }
        var key = CacheKey.Of(url);
        Log.Info("Texture url :" + Secrets.Scrub(url) + " urlHashCode :" + key);
        var fetch = new PictureFetch();
        yield return Fetch(url, TextureFolder, key, fetch);
        if (fetch.Texture is not { } texture)
            yield break;
        // When two loads of one address overlap, TryAdd keeps the first texture and does not
        // throw; the later load still puts its own texture on its material.
        texDic.TryAdd(key, texture);
        if (fetch.FromDisk)
            Log.Info("读取本地Texture成功");
        if (material != null)
        {
            Log.Info(fetch.FromDisk ? "读取本地Texture，并设置成功" : "下载Texture设置TexDic成功");
            material.MainTexture = texture;
        }
    }

    static IEnumerator Fetch(string url, string folder, string key, PictureFetch into)
    {
        // The error is logged here once, so the callers only need to test Texture.
        yield return PictureCache.Fetch(url, PictureCache.FileOf(folder, url), writeCache: true, key, into);
        if (into.Error != null)
            Log.Error(into.Error);
    }

    static IEnumerator LoadLocal(string name, Dictionary<string, Texture?> texDic, Material? material)
    {
        // This also keeps a null name away from TryGetValue, which would throw on it.
        if (string.IsNullOrEmpty(name))
        {
            Log.Error("Texture url is empty!!!");
            yield break;
        }
        // A stored null counts as known: if crop "7" had no texture the first time, the second
        // call stops here, leaves the material alone and does not ask ResManager again.
        if (texDic.TryGetValue(name, out var known))
        {
            if (material != null && known != null)
            {
                Log.Info("读取本地Texture，并设置成功");
                material.MainTexture = known;
            }
            yield break;
        }
        var texture = ResManager.Instance.GetRes<Texture>("Texture/" + name);
        Log.Info(texture != null ? "Texture 不为空, 加载Texture: " + texture.Name : "Texture 为空");
        // A missing texture is remembered as missing too.
        texDic[name] = texture;
        if (material != null && texture != null)
        {
            Log.Info("载入本地Texture，设置TexDic成功");
            material.MainTexture = texture;
        }
    }
}
