/*
 * Checks the reward requests of the hub and the popups around them, with answers queued on the
 * fake server. A test opens a popup through UiCenter, taps its button, and compares the request
 * body, the tip and the values stored in the farm. The double time popup and the toast work
 * through one shared view model, mToast, so several tests check that one does not disturb the
 * other. DoubleTimeLeft sets the countdown's end and OfferGift fixes the random draw, and both
 * change static state.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Social;

/// <summary>The hub's reward requests: the day's diamonds, double time and the red packets.</summary>
[Collection(GameStateCollection.Name)]
public sealed class RewardTests : IDisposable
{
    readonly SocialGame game = new();

    public void Dispose() => game.Dispose();

    VmTinyTips Tip => game.Vms.GetVm<VmTinyTips>()!;

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void The_day_diamonds_tip_tells_of_them_only_after_a_good_answer(int code, bool told)
    {
        // The score of 42 lies outside the range the client asks for, so the checks can tell the
        // player's new total from the amount requested.
        game.Server.Answer(AppData.API.ReqOneDayJewel, new InfoShop { code = code, data = { score = 42 } });
        UiCenter.Instance.ShowTipsJewel();
        Assert.True(GameMng.IsOpen<UiTipsBigJewel>());
        game.Tap(game.Screen<UiTipsBigJewel>().BtnAdsOK);

        var body = Assert.Single(game.Server.BodiesOf(AppData.API.ReqOneDayJewel));
        // The amount is drawn at random by the client, so it is read from the request: "score=14"
        // gives 14.
        var asked = int.Parse(body["score=".Length..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(asked, 10, 19);
        Assert.False(GameMng.IsOpen<UiTipsBigJewel>());
        Assert.Equal(told, GameMng.IsOpen<UiGlobalPopup>());
        // The tip names the amount asked for, while the farm's score takes the total from the
        // answer. A refusal leaves the tip empty and the score at 0.
        Assert.Equal(told ? $"获取钻石X{asked}" : "", Tip.Tips);
        Assert.Equal(told ? 42 : 0, game.Vms.mNongChang.score);
    }

    [Fact]
    public void A_failed_day_diamonds_request_shows_no_tip()
    {
        game.Server.Fail(AppData.API.ReqOneDayJewel);
        // The hub's request is called directly with an amount, without the popup.
        UiCenter.Instance.ShowGetDayJewel(12);
        game.Settle();
        Assert.False(GameMng.IsOpen<UiGlobalPopup>());
        Assert.Contains("Request error: InternalServerError", game.Game.LogText());
    }

    /// <summary>
    /// Replaces the whole farm record with one whose period ends the given number of seconds from
    /// now; a negative number makes a period already over.
    /// </summary>
    static void DoubleTimeLeft(long seconds) =>
        AppData.Instance.landsInfo = new LandsInfo { code = 1, data = { add_speed = { end_time = VkMath.GetUnixTime() + seconds } } };

    [Fact]
    public void The_double_time_popup_counts_down_and_its_button_asks_for_the_configured_hours()
    {
        DoubleTimeLeft(90);
        UiCenter.Instance.ShowToastDoubleTime();
        var popup = game.Screen<UiPopUpDoubleTime>();
        // One frame is enough for the first text: 90 seconds read 00:01:30 before a second has
        // passed.
        game.Game.Driver.Frame();
        Assert.Equal("翻倍时间：00:01:30", popup.TxtTips.Content);
        Assert.Equal("领取2小时", popup.TxtBtn.Content);
        // Just over one second, so one tick falls inside the step and the text drops to 00:01:29.
        game.Game.Driver.Step(1.05);
        Assert.Equal("翻倍时间：00:01:29", popup.TxtTips.Content);
        game.Shot("double-time");

        var end = VkMath.GetUnixTime() + 7200;
        game.Server.Answer(AppData.API.ReqDoubleTime, new InfoDoubleTime { code = 1, data = { end_time = end } });
        game.Tap(popup.BtnOK);
        // The 2 hours come from add_multiple_by_hour in the game config, which SocialGame sets.
        Assert.Equal(["hour=2&watch_ads=1"], game.Server.BodiesOf(AppData.API.ReqDoubleTime));
        Assert.False(GameMng.IsOpen<UiPopUpDoubleTime>());
        // The end time is taken from the answer and stored in the farm record, where a later
        // opening reads it.
        Assert.Equal(end, AppData.Instance.landsInfo!.data.add_speed.end_time);
    }

    [Fact]
    public void An_ended_period_reads_zero_and_the_hidden_popup_leaves_the_toast_text_alone()
    {
        // The end lies 5 seconds in the past; the text must stop at zero and not show a negative
        // time.
        DoubleTimeLeft(-5);
        UiCenter.Instance.ShowToastDoubleTime();
        var popup = game.Screen<UiPopUpDoubleTime>();
        game.Game.Driver.Step(2.1);
        Assert.Equal("翻倍时间：00:00:00", popup.TxtTips.Content);
        game.Tap(popup.BtnClose!);
        Assert.False(GameMng.IsOpen<UiPopUpDoubleTime>());

        UiCenter.Instance.ShowToastLvReward(3, "钻石*20");
        // Long enough for several ticks. A countdown still running behind the closed popup would
        // overwrite the toast's text, since both use mToast.
        game.Game.Driver.Step(3.1);
        Assert.Equal("钻石*20", game.Screen<UiToast>().TxtTips.Content);
    }

    [Fact]
    public void A_level_toast_leaves_the_shared_picture_alone_so_the_water_gift_shows_none()
    {
        DataMng.Instance.mLv.data.list = [new ItemLv { level_id = 3, user_level = 1, reward_type = "score", number = 20 }];
        UiCenter.Instance.ShowToastLvReward(3, "钻石*20");
        var toast = game.Screen<UiToast>();
        Assert.Equal("领取 >", toast.TxtBtn.Content);
        game.Tap(toast.BtnClose!);

        // The farm's water data opens the toast by itself when friends have added water, here 3
        // drops.
        game.Vms.mHomeWater.UpdataViewMode(new InfoSceneWater { code = 1, data = { add_watering_total = 3 } });

        Assert.True(GameMng.IsOpen<UiToast>());
        Assert.Equal("收取好友赠送3水滴", toast.TxtTips.Content);
        // The level toast opened before must not leave a picture in the shared view model, so the
        // toast falls back to its own.
        Assert.Equal("", game.Vms.mToast.Icon);
        Assert.Equal(UiToast.OwnPicture, toast.Icon.SpritePath);
        game.Shot("toast-water-gift");
        Assert.DoesNotContain("level reward toast", game.Game.LogText());
    }

    [Fact]
    public void A_later_opening_counts_down_the_latest_farm_record_and_closes_with_its_own_action()
    {
        DoubleTimeLeft(90);
        UiCenter.Instance.ShowToastDoubleTime();
        var popup = game.Screen<UiPopUpDoubleTime>();
        game.Tap(popup.BtnClose!);

        DoubleTimeLeft(3600);
        var closes = 0;
        UiCenter.Instance.ShowToastDoubleTime();
        // Read after the opening, so this is the close action now in force. The wrapper counts the
        // call and then runs it, so the popup still closes.
        var close = game.Vms.mToast.mDelBtnClose!;
        game.Vms.mToast.mDelBtnClose = () =>
        {
            closes++;
            close();
        };
        game.Game.Driver.Step(2.05);
        // The ticks count down the hour of the latest record, not the 90 s of the first opening.
        Assert.Matches("^翻倍时间：00:59:5[789]$", popup.TxtTips.Content);
        game.Tap(popup.BtnClose!);
        Assert.Equal(1, closes);
        Assert.False(GameMng.IsOpen<UiPopUpDoubleTime>());
    }

    /// <summary>
    /// Returns the same number from each NextDouble call, so a chance can be tested at its exact
    /// limit.
    /// </summary>
    sealed class FixedDraw(double value) : Random
    {
        public override double NextDouble() => value;
    }

    // A coin collection's chance of the gift, with the draw fixed.
    static void OfferGift(double draw)
    {
        // The generator is static, so it is put back in the finally block; otherwise a failing
        // call would leave later tests with the fixed draw.
        VkMath.Random = new FixedDraw(draw);
        try
        {
            UiCenter.Instance.ShowTipsGift();
        }
        finally
        {
            VkMath.Random = Random.Shared;
        }
    }

    /// <summary>
    /// The limit itself counts as a hit: a draw of 0.01 offers the gift and 0.0101 does not.
    /// </summary>
    [Theory]
    [InlineData(0.01, true)]
    [InlineData(0.0101, false)]
    public void A_collection_offers_the_random_gift_at_one_chance_in_a_hundred(double draw, bool offered)
    {
        OfferGift(draw);
        Assert.Equal(offered, GameMng.IsOpen<UiTipsBigGift>());
    }

    [Fact]
    public void The_gift_button_asks_for_the_gift_and_tells_its_name_with_the_new_coins_and_diamonds()
    {
        // 0 is the lowest value a draw can have, so the gift is certain to be offered.
        OfferGift(0);
        game.Server.Answer(AppData.API.ReqRandomGift, new InfoRandomGift { code = 1, data = { gift_info = { name = "钻石礼包" }, user_info = { user_virtual_money = "900", score = 15 } } });
        game.Tap(game.Screen<UiTipsBigGift>().BtnAdsOK);
        Assert.Equal(["id=2"], game.Server.BodiesOf(AppData.API.ReqRandomGift));
        Assert.False(GameMng.IsOpen<UiTipsBigGift>());
        Assert.Equal("获取钻石礼包", Tip.Tips);
        // The coins and diamonds in the answer are new totals and replace what the farm showed.
        Assert.Equal(("900", 15), (game.Vms.mNongChang.user_virtual_money, game.Vms.mNongChang.score));
    }
}
