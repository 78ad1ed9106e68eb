using System.Collections;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace IdleFarm.Client;

public partial class ResManager
{
    /// <summary>Puts the picture of a web address into an image, from the cache when it holds it. Never fails towards the caller.</summary>
    public void ChangeImageSprite(Image? image, string? url) => StartRoutine(SpriteRoutine(image, url));

    /// <summary>
    /// Puts the crop picture of a web address into a raw image and sets its sheet animation. Every
    /// call counts for the picture gate, also one whose picture fails, so loading always ends.
    /// </summary>
    public void ChangeRawImage(RawImage? image, string? url, int id) => StartRoutine(RawImageRoutine(image, url, id));

    IEnumerator SpriteRoutine(Image? image, string? url)
    {
        if (!Usable(image, url))
            yield break;
        var key = CacheKey.Of(url!);
        if (image!.Sprite?.Name == key)
            yield break;
        var fetch = new PictureFetch();
        yield return PictureCache.Fetch(url!, PictureCache.FileOf(PictureCache.Download, url!), writeCache: false, key, fetch);
        if (fetch.Texture is not { } texture)
        {
            Log.Error(fetch.Error ?? "");
            yield break;
        }
        image.Sprite = new Sprite(texture, new SKRect(0, 0, texture.Width, texture.Height), new SKPoint(0, 1), name: key);
    }

    IEnumerator RawImageRoutine(RawImage? image, string? url, int id)
    {
        if (!Usable(image, url))
        {
            CountShown();
            yield break;
        }
        var key = CacheKey.Of(url!);
        if (image!.Texture?.Name != key)
        {
            var fetch = new PictureFetch();
            yield return PictureCache.Fetch(url!, PictureCache.FileOf(PictureCache.Download, url!), writeCache: false, key, fetch);
            if (fetch.Texture is not { } texture)
            {
                Log.Error(fetch.Error + "url: " + Secrets.Scrub(url!));
                CountShown();
                yield break;
            }
            image.Texture = texture;
        }
        FixImage(image, id);
    }

    static bool Usable(Graphic? image, string? url)
    {
        if (image == null)
        {
            Log.Error("image is null");
            return false;
        }
        if (string.IsNullOrEmpty(url))
        {
            Log.Error("url is null");
            return false;
        }
        return true;
    }

    /// <summary>Counts the picture for the gate and sets the sheet animation of crop <paramref name="id"/> (from 1).</summary>
    public void FixImage(RawImage image, int id)
    {
        CountShown();
        var plants = AppData.Instance.mInfoAllPlant?.data.list;
        if (plants == null || id < 1 || id > plants.Count)
        {
            Log.Warning($"Crop {id} is not in the plant list; its picture does not move.");
            return;
        }
        var sheet = plants[id - 1].thumb_property;
        var material = image.Material ??= new Material("SpriteSheet");
        material.SetFloat(Material.HorizontalAmount, sheet.t_tr_num);
        material.SetFloat(Material.VerticalAmount, sheet.t_td_num);
        material.SetFloat(Material.Speed, sheet.t_speed);
    }

    // The loading procedure waits until this reaches the gate's target.
    static void CountShown()
    {
        var data = DataMng.Instance;
        if (data.CurShowImg < data.MaxShowImg)
            data.CurShowImg += 100;
    }

    /// <summary>A new texture of the given size, sampled bilinearly from <paramref name="source"/>.</summary>
    public static Texture ScaleTexture(Texture source, int width, int height)
    {
        using var from = SKBitmap.FromImage(source.Image);
        using var to = new SKBitmap(new SKImageInfo(width, height, from.ColorType, from.AlphaType));
        from.ScalePixels(to, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        return Texture.FromBitmap(to, source.Name);
    }

    /// <summary>Fills the cache file of an address from the web when it is missing.</summary>
    public Routine AsyncLoadImg(string url) => new(LoadImg(url));

    IEnumerator LoadImg(string url)
    {
        var file = PictureCache.FileOf(PictureCache.Download, url);
        if (File.Exists(file))
            yield break;
        var fetch = new PictureFetch();
        yield return PictureCache.Fetch(url, file, writeCache: true, CacheKey.Of(url), fetch);
        if (fetch.Error != null)
            Log.Error(fetch.Error);
    }

    /// <summary>Asks the QR-code service for a picture of <paramref name="text"/>; its address goes to the saved record.</summary>
    public void GetRqCode(Image? image, string text) => StartRoutine(QrCode(text, address => DataMng.Instance.mUser.UrlQrCode = address));

    public Routine AsyncGetPayCode(string text) => new(QrCode(text, address => DataMng.Instance.mUser.UrlQrPay = address));

    IEnumerator QrCode(string text, Action<string> store)
    {
        var settings = GameSettings.Current;
        var request = HttpService.Of(World).Get(settings.QrServiceAddress.TrimEnd('/') + "/api/qrcode/code?text="
            + Uri.EscapeDataString(text) + "&mhid=" + Uri.EscapeDataString(settings.QrAccountId));
        yield return request;
        var result = request.Result!;
        if (!result.IsSuccess)
        {
            Log.Error(Secrets.Scrub(result.Error ?? ""));
            yield break;
        }
        if (PictureAddressIn(result.Body) is { } address)
            store(address);
        else
            Log.Warning("The QR-code page names no picture.");
    }

    /// <summary>The picture address of the service's page: from 12 characters after the first "&lt;img src=" to the next quote.</summary>
    public static string? PictureAddressIn(string page)
    {
        var at = page.IndexOf("<img src=", StringComparison.Ordinal);
        if (at < 0 || at + 12 > page.Length)
            return null;
        var start = at + 12;
        var end = page.IndexOf('"', start);
        return end < 0 ? null : page[start..end];
    }
}
