/*
 * Tests how WebUtil loads pictures from an address or from local assets, and how it fills the
 * caller's dictionary and its image or material. Downloads come from a RoutedHttpServer and land
 * in a folder of the fixture, under a name that CacheKey derives from the address. Run starts a
 * routine and pumps frames until it is done, so each load is complete before the next begins or
 * its results are checked.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Core;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Net;

[Collection(GameStateCollection.Name)]
public sealed class WebUtilPictureTests : IDisposable
{
    /// <summary>
    /// Width and height differ, so a size check would notice swapped sides.
    /// </summary>
    static readonly byte[] Png = Texture.Solid(5, 3, SKColors.Gold).EncodePng();
    readonly NetFixture fixture = new();
    readonly RoutedHttpServer server = new();
    readonly WebUtil web;

    public WebUtilPictureTests()
    {
        web = fixture.Frames.World.CreateObject("WebUtil").AddComponent<WebUtil>();
        server.Answer("/a.png", 200, Png);
        // Status 200 with a body that is no picture: the download itself succeeds and only the
        // decoding can fail.
        server.Answer("/broken.png", 200, "<html>");
    }

    public void Dispose()
    {
        server.Dispose();
        fixture.Dispose();
    }

    void Run(Routine routine)
    {
        fixture.Frames.World.Routines.Start(routine, null);
        fixture.Frames.PumpUntil(() => routine.IsDone);
    }

    string CacheFile(string folder, string url) => Path.Combine(fixture.Core.Folder, folder, CacheKey.FileName(url));

    [Fact]
    public void A_picture_is_downloaded_once_and_then_read_from_disk_without_touching_the_image()
    {
        var url = server.Url + "a.png";
        var sprites = new Dictionary<string, Sprite>();
        var image = fixture.Frames.World.CreateObject("avatar").AddComponent<Image>();

        Run(web.LoadImageFromUrl(url, sprites, image));
        Assert.Equal(new SKSize(5, 3), image.Sprite?.Size);
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(CacheFile("Image", url))));
        var first = sprites[CacheKey.Of(url)];
        // Cleared so that the second load would show if it set the image again; it is expected to
        // stay null.
        image.Sprite = null;

        Run(web.LoadImageFromUrl(url, sprites, image));

        Assert.Null(image.Sprite);
        Assert.Same(first, Assert.Single(sprites).Value);
        // Two loads but one request, so the second was served without the network.
        Assert.Single(server.Requests);
        Assert.Contains(fixture.Core.Logged, e => e.Message == "本地图片设置SpriteDic成功");
    }

    [Fact]
    public void A_negative_hash_names_a_file_beginning_with_a_minus_and_a_broken_download_writes_nothing()
    {
        // The hash covers the query but the server ignores it, so varying v gives up to 100
        // different keys that all return the same picture. First throws if none of them has a
        // negative hash.
        var path = Enumerable.Range(0, 100).Select(i => $"a.png?v={i}").First(p => CacheKey.Hash(server.Url + p) < 0);
        var url = server.Url + path;
        var textures = new Dictionary<string, Texture?>();
        var material = new Material();

        Run(web.LoadRawImageFromUrl(url, textures, material));
        Run(web.LoadRawImageFromUrl(server.Url + "broken.png", textures, material));

        // Single also proves that the broken download left no file behind.
        var file = Assert.Single(Directory.GetFiles(Path.Combine(fixture.Core.Folder, "Texture")));
        Assert.StartsWith("-", Path.GetFileName(file));
        Assert.Equal(CacheFile("Texture", url), file);
        Assert.Same(textures[CacheKey.Of(url)], material.MainTexture);
        Assert.Single(textures);
    }

    [Fact]
    public void Local_crop_textures_are_entered_also_when_missing_and_leave_the_material_alone()
    {
        var crop = Texture.Solid(2, 2, SKColors.Green);
        AssetStore.Add("Texture/7", crop);
        var textures = new Dictionary<string, Texture?>();
        var material = new Material();

        // The missing texture is still entered, with a null value, so a key in the table does not
        // mean that a texture exists.
        Run(web.LoadLocalTexture("404", textures, material));
        Assert.Null(material.MainTexture);
        Run(web.LoadLocalTexture("7", textures, material));
        // Runs after the successful load, so the checks below show that an empty name keeps the
        // crop already on the material.
        Run(web.LoadLocalTexture("", textures, material));

        Assert.True(textures.ContainsKey("404"));
        Assert.Null(textures["404"]);
        Assert.Same(crop, textures["7"]);
        Assert.Same(crop, material.MainTexture);
        Assert.Contains(fixture.Core.Logged, e => e.Message == "Texture 为空");
        Assert.Contains(fixture.Core.Logged, e => e.Message == "Texture url is empty!!!");
    }
}
