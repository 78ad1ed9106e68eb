/*
 * Covers what a player does with friends, invitees, the shop and the profile. The water test
 * follows drops from the player's scene and a friend's scene back to that friend, and checks the
 * counters this moves on both sides. The invitation test claims rewards and buys goods at the
 * figures the pages show, and the last one stores settings and reads them back. Balances are read
 * again before each new step, because the earlier claims have changed them.
 */
namespace IdleFarm.Server.Tests;

public class SocialTests
{
    [Fact]
    public async Task Water_is_picked_at_home_taken_from_friends_and_given_back_for_fodder()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        var scene = await p.Ok(Codes.WaterScene);
        var drops = scene.Int("data.product_water");
        Assert.True(drops > 0);
        Assert.All(scene.Items("data.my_scene.scene_water"), d => Assert.Equal(1, d.Int("water_pick")));
        await p.Ok(Codes.PickMyWater, "water_number=1");
        // The scene is asked again to show that the picked drop is gone from the state and not
        // just from the answer.
        Assert.Equal(drops - 1, (await p.Ok(Codes.WaterScene)).Int("data.product_water"));

        var friends = await p.Ok(Codes.WaterFriends, "page=1&size=1");
        var friend = friends.Items("data.friends_list").Single().Int("user_id");
        var total = friends.Int("data.friends_total");
        Assert.True(total >= 3);
        // With one friend to a page there are as many pages as friends, so the next page is empty
        // and not an error: with 3 friends, page 4.
        Assert.Empty((await p.Ok(Codes.WaterFriends, $"page={total + 1}&size=1")).Items("data.friends_list"));
        Assert.NotEqual(friend, (await p.Ok(Codes.WaterFriends, "page=2&size=1")).Int("data.friends_list.0.user_id"));

        var visit = await p.Ok(Codes.FriendScene, $"user_id={friend}");
        Assert.Equal(friend, visit.Int("data.friends_user_id"));
        var theirs = visit.Int("data.product_water");
        Assert.Equal(theirs - 1, (await p.Ok(Codes.StealWater, $"user_id={friend}&steal_water=1&watch_ads=0")).Int("data.product_water"));
        // The second visit must agree with what the theft reported, so the drop really left the
        // friend's scene.
        Assert.Equal(theirs - 1, (await p.Ok(Codes.FriendScene, $"user_id={friend}")).Int("data.product_water"));

        var fodder = (await p.Ok(Codes.MyInformation)).Int("data.fodder");
        // The player holds two drops by now, one picked at home and one stolen. Two gifts of one
        // drop use them up, so the third is refused.
        await p.Ok(Codes.GiveWater, $"user_id={friend}&water_number=1");
        await p.Ok(Codes.GiveWater, $"user_id={friend}&water_number=1");
        Assert.NotEqual(1, (await p.Call(Codes.GiveWater, $"user_id={friend}&water_number=1")).Code());
        // Each drop given earned one fodder, and the refused third gift earned none.
        Assert.Equal(fodder + 2, (await p.Ok(Codes.MyInformation)).Int("data.fodder"));
        Assert.Equal(2, (await p.Ok(Codes.FriendScene, $"user_id={friend}")).Int("data.add_watering_total"));

        var targets = (await p.Ok(Codes.Targets)).Items("data.task").ToDictionary(t => t.Text("task_sign"), t => t.Int("my_complete_num"));
        // Only the drop taken from the friend counts as stolen; the one picked at home does not.
        Assert.Equal(1, targets["steal"]);
        Assert.Equal(2, targets["watering"]);

        var message = await p.Ok(Codes.VisitMessages, "page=1&size=1");
        Assert.NotEqual("", message.Text("data.message.0.user_nickname"));
        // Two pages of one message must hold different messages, which shows that paging moves on.
        Assert.NotEqual(message.Int("data.message.0.id"), (await p.Ok(Codes.VisitMessages, "page=2&size=1")).Int("data.message.0.id"));
    }

    [Fact]
    public async Task Invitation_rewards_and_the_shop_cost_and_give_what_they_show()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        var invites = await p.Ok(Codes.DiamondPage, "page=1&size=8");
        var invitee = invites.At("data.list.0");
        // A non-zero is_received offers the claim; 0 says it is taken.
        Assert.Equal(1, invitee.Int("is_received"));
        Assert.Equal(1, invites.Int("data.gift.is_received"));
        // The amount has to match the one on the page, so a single diamond more is refused. The
        // refusal does not use up the claim, which succeeds below with the right figure.
        Assert.NotEqual(1, (await p.Call(Codes.DiamondReward, $"user_id={invitee.Int("user_id")}&add_score={invitee.Int("score") + 1}")).Code());
        var diamonds = await p.Diamonds();
        await p.Ok(Codes.DiamondReward, $"user_id={invitee.Int("user_id")}&add_score={invitee.Int("score")}");
        Assert.Equal(diamonds + invitee.Int("score"), await p.Diamonds());
        Assert.NotEqual(1, (await p.Call(Codes.DiamondReward, $"user_id={invitee.Int("user_id")}&add_score={invitee.Int("score")}")).Code());
        Assert.Equal(0, (await p.Ok(Codes.DiamondPage, "page=1&size=8")).Int("data.list.0.is_received"));

        var fodder = (await p.Ok(Codes.MyInformation)).Int("data.fodder");
        await p.Ok(Codes.DiamondGift, $"gift_id={invites.Int("data.gift.gift_id")}");
        Assert.Equal(fodder + invites.Int("data.gift.additional_reward.number"), (await p.Ok(Codes.MyInformation)).Int("data.fodder"));
        Assert.NotEqual(1, (await p.Call(Codes.DiamondGift, $"gift_id={invites.Int("data.gift.gift_id")}")).Code());
        Assert.Equal(0, (await p.Ok(Codes.DiamondPage, "page=1&size=8")).Int("data.gift.is_received"));

        var shop = (await p.Ok(Codes.ShopPage)).Items("data");
        var fodderBag = shop.First(i => i.Text("sign") == "fodder");
        // Both balances are read anew, since the invitation reward and the gift have raised them.
        diamonds = await p.Diamonds();
        fodder = (await p.Ok(Codes.MyInformation)).Int("data.fodder");
        var bought = await p.Ok(Codes.Buy, $"props_id={fodderBag.Int("props_id")}");
        Assert.Equal(diamonds - fodderBag.Int("fee"), bought.Int("data.score"));
        Assert.Equal(fodder + fodderBag.Int("func.number"), bought.Int("data.fodder"));
        // The dearest item costs more than the player has left. MaxBy gives null only for an empty
        // list, which First above has already ruled out.
        var dear = shop.MaxBy(i => i.Int("fee"))!;
        Assert.NotEqual(1, (await p.Call(Codes.Buy, $"props_id={dear.Int("props_id")}")).Code());
    }

    [Fact]
    public async Task Privacy_switches_and_social_accounts_are_kept_in_the_profile()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        await p.Ok(Codes.SetPrivacy, "is_visible_to_up=0&is_visible_to_down=1");
        // The encoded %26 and %3D must come back as "&" and "=" inside the value and not split it
        // into further fields.
        await p.Ok(Codes.SetSocialNum, "wechat_account=farm%26pig%3D1&qq_account=12345");
        // The first field would be acceptable alone, but the bad second one refuses the whole
        // request: the account read below is still the earlier one.
        Assert.NotEqual(1, (await p.Call(Codes.SetSocialNum, "wechat_account=x&qq_account=abc")).Code());
        // A switch takes 0 or 1; the 2 is refused and the stored 0 stays.
        Assert.NotEqual(1, (await p.Call(Codes.SetPrivacy, "is_visible_to_up=2&is_visible_to_down=1")).Code());
        var me = await p.Ok(Codes.MyInformation);
        Assert.Equal(0, me.Int("data.is_visible_to_up"));
        Assert.Equal(1, me.Int("data.is_visible_to_down"));
        Assert.Equal("farm&pig=1", me.Text("data.wechat_account"));
        Assert.Equal("12345", me.Text("data.qq_account"));
    }
}
