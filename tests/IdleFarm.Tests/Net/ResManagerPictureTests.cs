/*
 * Tests how ResManager gets pictures from memory, the disk cache, a local web server or the
 * packaged assets, and what it does when one can't be had. Loads run as routines, so a test starts
 * them, calls Settle, and then looks at the widget, the server's request list and the cache file
 * to see which source was used. Crop pictures also add to DataMng's CurShowImg, a count that stops
 * at MaxShowImg. Configuration files, the QR code request and texture scaling are checked here as
 * well.
 */
using System.Web;
using IdleFarm.Client;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Core;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Net;

[Collection(GameStateCollection.Name)]
public sealed class ResManagerPictureTests : IDisposable
{
    /// <summary>
    /// The web picture is 4 by 2 while the cached one in these tests is 3 by 3, so the sprite's
    /// size tells where it came from.
    /// </summary>
    static readonly byte[] Png = Texture.Solid(4, 2, SKColors.OrangeRed).EncodePng();
    readonly NetFixture fixture = new();
    readonly RoutedHttpServer server = new();
    readonly string url;
    readonly string cacheFile;

    public ResManagerPictureTests()
    {
        url = server.Url + "pic/a.png";
        server.Answer("/pic/a.png", 200, Png);
        // The cache file name is derived from the address, so it must be computed from the same
        // url the test asks for.
        cacheFile = Path.Combine(fixture.Core.Folder, "download", CacheKey.FileName(url));
        AppData.Instance.mInfoAllPlant = new InfoPlant();
        // The one listed plant answers to crop id 1; its 4, 2 and 6 are the numbers expected back
        // from the material.
        AppData.Instance.mInfoAllPlant.data.list.Add(new ItemPlant { thumb_property = { t_tr_num = 4, t_td_num = 2, t_speed = 6 } });
        // Each crop picture counts 100, so three of them reach this limit.
        DataMng.Instance.MaxShowImg = 300;
    }

    public void Dispose()
    {
        server.Dispose();
        fixture.Dispose();
    }

    /// <summary>
    /// Loads are finished when no routine is left in the world, so this waits for all those started
    /// before it.
    /// </summary>
    void Settle() => fixture.Frames.PumpUntil(() => fixture.Frames.World.Routines.Count == 0);

    T Widget<T>()
        where T : IdleFarm.Engine.Scene.Component, new() => fixture.Frames.World.CreateObject("pic").AddComponent<T>();

    void CacheHolds(byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(cacheFile)!);
        File.WriteAllBytes(cacheFile, bytes);
    }

    [Fact]
    public void A_missing_cache_file_is_fetched_from_the_web_and_not_written_and_a_second_call_fetches_nothing()
    {
        var image = Widget<Image>();

        ResManager.Instance.ChangeImageSprite(image, url);
        Settle();
        // The first load has settled by now. A second fetch would show up as a second request, and
        // there is no cache file to read, so the repeat is met from memory.
        ResManager.Instance.ChangeImageSprite(image, url);
        Settle();

        Assert.Equal(CacheKey.Of(url), image.Sprite?.Name);
        Assert.Equal(new SKSize(4, 2), image.Sprite!.Size);
        Assert.Single(server.Requests);
        Assert.False(File.Exists(cacheFile));
    }

    [Fact]
    public void A_cache_file_is_loaded_from_the_disk_without_the_web()
    {
        CacheHolds(Texture.Solid(3, 3, SKColors.Green).EncodePng());
        var image = Widget<Image>();

        ResManager.Instance.ChangeImageSprite(image, url);
        Settle();

        Assert.Equal(new SKSize(3, 3), image.Sprite?.Size);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_cache_file_that_does_not_decode_is_dropped_and_fetched_from_its_address()
    {
        // The file exists but is too short to hold a picture, so the lookup succeeds and the
        // decoding fails.
        CacheHolds([0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
        var image = Widget<Image>();

        ResManager.Instance.ChangeImageSprite(image, url);
        Settle();

        Assert.Equal(new SKSize(4, 2), image.Sprite?.Size);
        Assert.Single(server.Requests);
        // The bad file is deleted, and the picture fetched in its place is not written back.
        Assert.False(File.Exists(cacheFile));
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("/etc/hostname")]
    [InlineData("ftp://127.0.0.1/a.png")]
    [InlineData("Sprites/a")]
    public void A_server_address_that_is_not_http_or_https_is_not_loaded(string address)
    {
        var image = Widget<Image>();
        var raw = Widget<RawImage>();

        ResManager.Instance.ChangeImageSprite(image, address);
        ResManager.Instance.ChangeRawImage(raw, address, 1);
        Settle();

        Assert.Null(image.Sprite);
        Assert.Null(raw.Texture);
        // The refused crop picture still counts its 100; the plain image adds nothing.
        Assert.Equal(100, DataMng.Instance.CurShowImg);
        Assert.Contains(fixture.Core.Logged, e => e.Message.StartsWith("Picture address is not HTTP or HTTPS", StringComparison.Ordinal));
    }

    [Fact]
    public void A_bindable_picture_without_an_image_still_asks_the_resource_manager()
    {
        var loader = fixture.Frames.World.CreateObject("no image").AddComponent<Vk.AsyncSpriteLoader>();

        // Setting the name starts the lookup even with no Image on the object; the null image is
        // logged and no request goes out.
        loader.SpriteName = url;
        Settle();

        Assert.Contains(fixture.Core.Logged, e => e.Message == "image is null");
        Assert.Empty(server.Requests);
    }

    public sealed class SampleCfg
    {
        public string name = "";
        public int level;
    }

    [Fact]
    public void A_configuration_reads_its_packaged_json_through_the_resource_manager()
    {
        var oldRoot = AssetStore.Root;
        try
        {
            AssetStore.Root = Path.Combine(fixture.Core.Folder, "assets");
            Directory.CreateDirectory(Path.Combine(AssetStore.Root, "Json"));
            // The file is found by the type's name, so SampleCfg is read from Json/SampleCfg.json.
            File.WriteAllText(Path.Combine(AssetStore.Root, "Json", nameof(SampleCfg) + ".json"), """{"name":"麦田","level":3}""");

            var cfg = CfgBase.ReadFromJson<SampleCfg>();

            Assert.Equal(("麦田", 3), (cfg?.name, cfg?.level));
            Assert.Contains(fixture.Core.Logged, e => e.Message.Contains("麦田", StringComparison.Ordinal));
            // There is no InfoBase.json in this folder, and the result is null, not an exception.
            Assert.Null(CfgBase.ReadFromJson<InfoBase>());
        }
        finally
        {
            AssetStore.Root = oldRoot;
        }
    }

    [Fact]
    public void A_crop_picture_sets_the_sheet_animation_and_counts_for_the_gate_each_time()
    {
        var raw = Widget<RawImage>();

        ResManager.Instance.ChangeRawImage(raw, url, 1);
        Settle();
        // The second call needs no new request but still counts, which makes 2 x 100 = 200.
        ResManager.Instance.ChangeRawImage(raw, url, 1);
        Settle();

        Assert.Equal(CacheKey.Of(url), raw.Texture?.Name);
        Assert.Single(server.Requests);
        Assert.Equal(200, DataMng.Instance.CurShowImg);
        Assert.Equal(4, raw.Material!.GetFloat(Material.HorizontalAmount));
        Assert.Equal(2, raw.Material.GetFloat(Material.VerticalAmount));
        Assert.Equal(6, raw.Material.GetFloat(Material.Speed));
    }

    /// <summary>
    /// In turn: an address the server has no answer for, a body that isn't a picture, a good
    /// picture with an unlisted crop id, and an empty address.
    /// </summary>
    public static TheoryData<string, int> GateCases => new()
    {
        { "/pic/missing.png", 1 },
        { "/pic/broken.png", 1 },
        { "/pic/a.png", 9 },
        { "", 1 },
    };

    [Theory]
    [MemberData(nameof(GateCases))]
    public void A_crop_picture_that_fails_or_names_an_unknown_crop_still_counts_for_the_gate(string path, int cropId)
    {
        server.Answer("/pic/broken.png", 200, "not a picture");
        var raw = Widget<RawImage>();

        // Four calls of 100 would make 400, one more than the limit of 300 lets through.
        for (var i = 0; i < 4; i++)
            ResManager.Instance.ChangeRawImage(raw, path.Length == 0 ? "" : server.Url.TrimEnd('/') + path, cropId);
        Settle();

        // Counted up to the gate and no further.
        Assert.Equal(300, DataMng.Instance.CurShowImg);
        // Even the good picture gets no material when its crop is unknown, as there are no sheet
        // numbers to set.
        Assert.Null(raw.Material);
    }

    [Fact]
    public void Filling_the_cache_writes_a_decodable_file_and_a_broken_download_leaves_no_file()
    {
        server.Answer("/pic/broken.png", 200, "<html>not a picture</html>");
        var broken = server.Url + "pic/broken.png";

        // Unlike ChangeImageSprite, AsyncLoadImg writes what it fetches to the cache folder. Both
        // downloads run together and Settle waits for the two.
        fixture.Frames.World.Routines.Start(ResManager.Instance.AsyncLoadImg(url), null);
        fixture.Frames.World.Routines.Start(ResManager.Instance.AsyncLoadImg(broken), null);
        Settle();

        Assert.NotNull(Texture.Decode(File.ReadAllBytes(cacheFile)));
        // Listing the whole folder also catches a partial or temporary file left by the broken
        // download.
        Assert.Equal([Path.GetFileName(cacheFile)], Directory.GetFiles(Path.GetDirectoryName(cacheFile)!).Select(Path.GetFileName));
    }

    [Fact]
    public void The_qr_code_request_escapes_its_query_and_keeps_the_picture_address()
    {
        GameSettings.Current = new GameSettings { QrServiceAddress = server.Url, QrAccountId = "acct01" };
        server.Answer("/api/qrcode/code", 200, "<html><img src=\"//qr.invalid/p/1.png\" alt=\"\"></html>");
        // An unescaped "&" would end the value after "a=1" and turn "b" into a parameter of its
        // own; the non-ASCII character has to survive the round trip too.
        const string text = "https://x.invalid/i?a=1&b=二";

        fixture.Frames.World.Routines.Start(ResManager.Instance.AsyncGetPayCode(text), null);
        Settle();

        var (path, query) = Assert.Single(server.Requests);
        Assert.Equal("/api/qrcode/code", path);
        var values = HttpUtility.ParseQueryString(query);
        Assert.Equal(text, values["text"]);
        Assert.Equal("acct01", values["mhid"]);
        // The address is taken from the img tag in the page and kept without its leading "//".
        Assert.Equal("qr.invalid/p/1.png", DataMng.Instance.mUser.UrlQrPay);
    }

    [Fact]
    public void The_stock_avatar_is_a_picture_of_the_game_drawn_without_any_lookup()
    {
        var image = Widget<Image>();

        // The avatar of a player record that the server named none for.
        ResManager.Instance.ChangeImageSprite(image, new User().head_img);
        Settle();

        Assert.StartsWith(PackagedPicture.Scheme, new User().head_img, StringComparison.Ordinal);
        Assert.True(image.Sprite?.Size.Width > 0);
        // A warning here would mean that the stock avatar had gone through a failed lookup.
        Assert.DoesNotContain(fixture.Core.Logged, e => e.Level >= IdleFarm.Engine.Diagnostics.LogLevel.Warning);
    }

    [Theory]
    [InlineData("asset:../../secret")]
    [InlineData("asset:Sprites/../../secret")]
    [InlineData("asset:")]
    public void A_packaged_address_names_nothing_outside_the_assets(string address)
    {
        var image = Widget<Image>();

        ResManager.Instance.ChangeImageSprite(image, address);
        Settle();

        Assert.Null(PackagedPicture.PathOf(address));
        Assert.Null(image.Sprite);
    }

    [Fact]
    public void Scaling_makes_a_texture_of_the_asked_size()
    {
        // The sides shrink by different factors, 8 to 3 and 8 to 2, so the result follows the
        // asked size and not the source's proportions.
        var scaled = ResManager.ScaleTexture(Texture.Solid(8, 8, SKColors.Blue), 3, 2);

        Assert.Equal(new SKSize(3, 2), scaled.Size);
        Assert.Equal(SKColors.Blue, SKBitmap.FromImage(scaled.Image).GetPixel(1, 1));
    }
}
