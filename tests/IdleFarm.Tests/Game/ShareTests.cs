/*
 * Drives the manager's picture share and web page share and reads what reached a recording bridge.
 * The fixture resets the client's statics first, then the constructor puts the bridge, the WeChat
 * component and the QR address in place. The picture tests write a picture into the download cache
 * before they share. Each test settles the game before it looks at the manager's textures or the
 * recorded calls.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Host;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Net;
using SkiaSharp;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Game;

[Collection(GameStateCollection.Name)]
public sealed class ShareTests : IDisposable
{
    // An address nobody answers: a share that went to the picture server would find no picture.
    const string QrAddress = "http://pictures.invalid/qr/invite.png";
    readonly GameFixture game = new();
    readonly RecordingBridge java = new();

    public ShareTests()
    {
        // The fixture, a field initializer, has already run and set the desktop bridge, so the
        // recording one must replace it here; disposing the fixture puts a fresh desktop bridge
        // back.
        JavaBridge.Current = java;
        GameMng.Instance.SDK_WeChat = game.World.CreateObject("WeChatComponent").AddComponent<WeChatComponent>();
        DataMng.Instance.mUser.UrlQrPath = QrAddress;
    }

    public void Dispose() => game.Dispose();

    void CacheHoldsQr(int width, int height)
    {
        // The file name must be derived from the same address the user data holds, or the share
        // would miss the cache and go to the unreachable server.
        var file = Path.Combine(game.Folder, "download", CacheKey.FileName(QrAddress));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Texture.Solid(width, height, SKColors.Black).EncodePng());
    }

    string[] Shares() => [.. java.Calls.Where(c => c.StartsWith("WXShareImage(", StringComparison.Ordinal))];

    /// <summary>
    /// Each side is divided by 16 and loses its fraction: 512 gives 32, 200 gives 12 from 12.5, and
    /// 100 gives 6 from 6.25.
    /// </summary>
    [Theory]
    [InlineData(512, 512, 32, 32)]
    [InlineData(200, 100, 12, 6)]
    public void The_first_share_takes_the_cached_QR_picture_and_makes_a_sixteenth_thumbnail(int width, int height, int thumbWidth, int thumbHeight)
    {
        CacheHoldsQr(width, height);

        GameMng.Instance.ShareImage2WeChat(1);
        game.Settle();

        var manager = GameMng.Instance;
        Assert.Equal(new SKSize(width, height), new SKSize(manager.QrTexture!.Width, manager.QrTexture.Height));
        Assert.Same(manager.QrTexture, manager.mainTexture);
        Assert.Equal(new SKSize(thumbWidth, thumbHeight), new SKSize(manager.miniTexture!.Width, manager.miniTexture.Height));
        Assert.Single(Shares());
        Assert.StartsWith("WXShareImage(1, ", Shares()[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_share_reuses_the_picture_and_the_thumbnail_and_encodes_only_the_picture_again()
    {
        CacheHoldsQr(160, 160);
        var manager = GameMng.Instance;
        manager.ShareImage2WeChat(0);
        game.Settle();
        // Keeps the references of the first share, because the checks below compare instances and
        // not contents.
        var (qr, thumb, picture) = (manager.QrTexture, manager.thumbData, manager.mainImageData);
        // The picture on disk may go: the second share must not need it.
        Directory.Delete(Path.Combine(game.Folder, "download"), recursive: true);

        manager.ShareImage2WeChat(2);
        game.Settle();

        Assert.Same(qr, manager.QrTexture);
        Assert.Same(thumb, manager.thumbData);
        // A new array shows that the picture was encoded again, while the thumbnail above is still
        // the very same array.
        Assert.NotSame(picture, manager.mainImageData);
        Assert.Equal(2, Shares().Length);
        Assert.StartsWith("WXShareImage(2, ", Shares()[1], StringComparison.Ordinal);
    }

    [Fact]
    public void The_web_page_share_carries_the_packaged_icon_and_its_answer_asks_to_follow_the_account()
    {
        var toasts = new List<string>();
        ExtensionsHelper.ToastSink = toasts.Add;
        var manager = GameMng.Instance;

        manager.ShareWebPageToWeChat();
        game.Settle();

        var share = Assert.Single(java.Calls, c => c.StartsWith("WXShareWebPage(", StringComparison.Ordinal));
        Assert.StartsWith("WXShareWebPage(2, " + GameSettings.Current.WeChatAuthPage + ", 扫码提现, 第一次提现需要扫码, ", share, StringComparison.Ordinal);
        Assert.Equal(128, (int)manager.miniTexture!.Width);
        Assert.NotEmpty(manager.thumbData!);
        // The thumbnail's bytes cross the bridge as Base64 text inside the call.
        Assert.Contains(Convert.ToBase64String(manager.thumbData!), share, StringComparison.Ordinal);

        // The test plays WeChat's answer by hand; the handler shows its toast and is gone from the
        // callback afterwards.
        manager.SDK_WeChat!.ShareWebPage_Callback("0");
        Assert.Equal(["关注公众号"], toasts);
        Assert.Empty(manager.SDK_WeChat.weChatShareWebPageCallback);
    }
}
