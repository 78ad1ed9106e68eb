/*
 * Checks the claim buttons of the invitation page against the is_received values the fake server
 * sends. Invitations builds the page's answer, AsyncInfoDiamond loads it, and the tests read the
 * buttons or tap them and compare the recorded request bodies. The answer must be queued before
 * the load.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Social;

/// <summary>The invitation rewards tab: a claim button is offered exactly when the server's is_received is not 0.</summary>
[Collection(GameStateCollection.Name)]
public sealed class InvitationPageTests : IDisposable
{
    readonly SocialGame game = new();

    public void Dispose() => game.Dispose();

    UiDiamond Page => game.Screen<UiDiamond>();

    /// <summary>
    /// Each value in received makes one invitee: index i gets user_id 30001 + i and score 7 + i, so
    /// a claim's body identifies its slot.
    /// </summary>
    static InfoDiamond Invitations(int gift, params int[] received) => new()
    {
        code = 1,
        data =
        {
            list = [.. received.Select((r, i) => new ItemInvitedUserInfo { user_id = 30001 + i, score = 7 + i, is_received = r })],
            invited = received.Length,
            gift = { gift_id = 1, is_received = gift, additional_reward = { type = "fodder", number = 20 } },
            is_received_today = 1,
        },
    };

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void The_gift_and_each_slot_can_be_claimed_exactly_when_is_received_is_not_zero(int received, bool offered)
    {
        // The second slot gets the opposite state: 1 - Sign(r) is 0 for 1 and 2, and 1 for 0. One
        // page thus shows both an offered and a locked button.
        game.Server.Answer(AppData.API.ReqDiamondPage, Invitations(received, received, 1 - Math.Sign(received)));
        GameMng.Instance.AsyncInfoDiamond(true, 1, 8, true);
        game.Settle();

        Assert.Equal(offered, Page.BtnReward.Interactable);
        Assert.Equal((offered, !offered), (Page.mLisItem[0].BtnBuy.Interactable, Page.mLisItem[1].BtnBuy.Interactable));
    }

    [Fact]
    public void A_claimable_slot_claims_its_own_invitee_and_the_gift_its_gift()
    {
        game.Server.Answer(AppData.API.ReqDiamondPage, Invitations(1, 0, 1));
        game.Server.Answer(AppData.API.ActionDiamondReward, """{"code":1,"msg":""}""");
        game.Server.Answer(AppData.API.ActionDiamondGift, """{"code":1,"msg":""}""");
        GameMng.Instance.AsyncInfoDiamond(true, 1, 8, true);
        game.Settle();

        game.Tap(Page.mLisItem[0].BtnBuy);
        game.Tap(Page.mLisItem[1].BtnBuy);
        game.Tap(Page.BtnReward);

        // Slot 0 has is_received 0, so its tap sends nothing; slot 1 sends 30001 + 1 and 7 + 1.
        Assert.Equal(["user_id=30002&add_score=8"], game.Server.BodiesOf(AppData.API.ActionDiamondReward));
        Assert.Equal(["gift_id=1"], game.Server.BodiesOf(AppData.API.ActionDiamondGift));
    }
}
