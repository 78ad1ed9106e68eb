using IdleFarm.Client;
using IdleFarm.Engine.Assets;
using IdleFarm.Tests.Core;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Pasture;

/// <summary>After a log-out the next player shares and sees nothing of the previous player's invitation.</summary>
[Collection(GameStateCollection.Name)]
public sealed class InvitationForgetTests : IDisposable
{
    readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    static HttpAnswer Invitation(int code, string qr) =>
        new(200, "{\"code\":" + code + ",\"msg\":\"\",\"data\":{\"share_link\":\"" + qr + "?share\",\"qr_path\":\"" + qr + "\",\"code\":\"x\"}}");

    // An invitation answer comes; the share screen then names the picture it shows.
    static void Answered(VmInviteFriends invite, int code, string qr, string shown)
    {
        GameMng.Instance.AwaitShareInviteCode(Invitation(code, qr));
        Assert.Equal(shown, invite.ImgShare);
    }

    [Fact]
    public void TheShareScreenTakesItsPictureNameOnceAndAnAnswerAfterThatDoesNotChangeIt()
    {
        // Made before the first invitation answer came: no picture, and none later in this sign-in.
        var invite = UiModeMng.Instance.GetVm<VmInviteFriends>()!;
        Assert.Equal("", invite.ImgShare);
        Answered(invite, 1, "http://127.0.0.1/qr/first.png", "");
        Assert.Equal("http://127.0.0.1/qr/first.png", DataMng.Instance.mUser.UrlQrPath);
        Answered(invite, 1, "http://127.0.0.1/qr/again.png", "");
    }

    [Fact]
    public void LogOutForgetsTheQrPictureAndTheNextPlayersPictureFillsTheShareScreen()
    {
        var manager = GameMng.Instance;
        manager.AwaitShareInviteCode(Invitation(1, "http://127.0.0.1/qr/first.png"));
        var invite = UiModeMng.Instance.GetVm<VmInviteFriends>()!;
        Assert.Equal("http://127.0.0.1/qr/first.png", invite.ImgShare);
        manager.QrTexture = Texture.Solid(64, 64, SKColors.Black);
        manager.mainImageData = [1, 2, 3];
        manager.miniTexture = Texture.Solid(4, 4, SKColors.Black);
        manager.thumbData = [4, 5, 6];

        manager.ForgetInvitation();
        Assert.Null(manager.QrTexture);
        Assert.Null(manager.mainImageData);
        // The next share cuts its thumbnail from the next player's picture.
        Assert.Null(manager.miniTexture);
        Assert.Null(manager.thumbData);
        Assert.Equal("", invite.ImgShare);
        Assert.Equal("", DataMng.Instance.mUser.UrlQrPath);
        Assert.Equal("", DataMng.Instance.mUser.UrlQrCode);

        // A refused invitation answer for the next player leaves the screen empty, a good one fills it, once.
        Answered(invite, 0, "http://127.0.0.1/qr/other.png", "");
        Answered(invite, 1, "http://127.0.0.1/qr/second.png", "http://127.0.0.1/qr/second.png");
        Assert.Equal("http://127.0.0.1/qr/second.png", DataMng.Instance.mUser.UrlQrPath);
        Answered(invite, 1, "http://127.0.0.1/qr/third.png", "http://127.0.0.1/qr/second.png");
    }
}
