/*
 * Checks two jobs of the view model registry UiModeMng: adding a page of visit messages to its
 * list, and serving the invite screen whose buttons share an image. The share test puts a
 * recording bridge in place of the Java bridge, presses the buttons and reads the recorded calls.
 * The bridge is static, so it is saved before each test and put back in Dispose, and the class
 * joins the game state collection so it does not run beside others there.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Host;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Net;
using Vk;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Framework;

[Collection(GameStateCollection.Name)]
public sealed class UiModeMngTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the test body, so this holds the bridge as it was before the
    /// test replaced it.
    /// </summary>
    readonly IJavaBridge bridge = JavaBridge.Current;
    readonly GameFixture game = new();

    public void Dispose()
    {
        game.Dispose();
        JavaBridge.Current = bridge;
    }

    /// <summary>
    /// Page 2 of size 10 with three messages ends at row (2 - 1) * 10 + 3 = 13. With 12 rows it
    /// counts as missing and all three are added, giving 15; from 13 rows on nothing is added.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(12, 3)]
    [InlineData(13, 0)]
    [InlineData(20, 0)]
    public void A_page_of_visit_messages_adds_rows_only_when_the_page_is_not_there_yet(int rowsBefore, int added)
    {
        var registry = UiModeMng.Instance;
        for (var i = 0; i < rowsBefore; i++)
            registry.mFriendMSg.mList.Add(new VmItemFriendMsg());
        var page = new InfoFriendMsg { page = 2, size = 10 };
        page.data.message.AddRange([new ItemFriendMsg(), new ItemFriendMsg(), new ItemFriendMsg()]);

        registry.UpdataFriendMsg(page);

        Assert.Equal(rowsBefore + added, registry.mFriendMSg.mList.Count);
    }

    [Fact]
    public void The_invite_screens_three_buttons_share_to_a_chat_the_timeline_and_the_favourites()
    {
        var java = new RecordingBridge();
        JavaBridge.Current = java;
        var manager = GameMng.Instance;
        manager.SDK_WeChat = game.World.CreateObject("WeChatComponent").AddComponent<WeChatComponent>();
        manager.QrTexture = Texture.Solid(32, 32, SKColors.Black);
        var invite = UiModeMng.Instance.GetVm<VmInviteFriends>()!;

        invite.OnBtnFriend();
        invite.OnBtnPicture();
        invite.OnBtnLocal();
        game.Settle();

        // "WXShareImage(" has 13 characters, so the first 14 keep just the digit of the first
        // argument: 0 for the chat, 1 for the timeline and 2 for the favourites.
        var shares = java.Calls.Where(c => c.StartsWith("WXShareImage(", StringComparison.Ordinal)).Select(c => c[..14]);
        Assert.Equal(["WXShareImage(0", "WXShareImage(1", "WXShareImage(2"], shares);
        Assert.Single(game.Logs, l => l.Message == "5555555555555555");
    }
}
