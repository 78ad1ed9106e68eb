/*
 * Plays the reward features from start to finish: widgets are tapped, the local server answers,
 * and the checks read the screens, the client's stored data and the logged answers. SocialPlay
 * signs in and brings each test to the farm before its first step, and the tests work from Farm.
 * The server runs on a fake clock that moves only when a test advances it, while the client's
 * frames are stepped by the driver, so a test that needs time to pass must move both.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Microsoft.Extensions.Time.Testing;
using Xunit;

namespace IdleFarm.Tests.Social;

/// <summary>Double time, the sign-in round with its red packet and the level page, played by taps against the local server.</summary>
[Collection(GameStateCollection.Name)]
public sealed class RewardPlayTests : IDisposable
{
    readonly FakeTimeProvider serverClock = new(new DateTimeOffset(2026, 6, 1, 8, 0, 0, TimeSpan.Zero));
    readonly SocialPlay play;

    /// <summary>
    /// Field initialisers run before this body, so the clock exists when the server is started with
    /// it.
    /// </summary>
    public RewardPlayTests() => play = new SocialPlay(serverClock);

    public void Dispose() => play.Dispose();

    UiNongchang Farm => play.Screen<UiNongchang>();

    [Fact]
    public void Ten_double_times_open_the_sign_in_whose_first_day_packet_is_then_paid_out()
    {
        // The screen object can be fetched while it is hidden, which lets the loop reuse it for
        // each opening.
        var popup = play.Screen<UiPopUpDoubleTime>();
        // Ten rounds, because the sign-in needs ten speed-ups. Each OK must close the popup before
        // the farm's button can be tapped again.
        for (var i = 0; i < 10; i++)
        {
            play.Tap(Farm.BtnJump2DoubleTime);
            Assert.True(PlayFixture.IsShown<UiPopUpDoubleTime>());
            play.Tap(popup.BtnOK);
        }
        Assert.False(PlayFixture.IsShown<UiPopUpDoubleTime>());
        Assert.Equal(10, play.Answers().Count(a => a.Contains("全体收益翻倍2小时")));
        // The period is stored from the answers, so the popup opened again counts down a running period.
        Assert.True(AppData.Instance.landsInfo!.data.add_speed.end_time > 0);
        play.Tap(Farm.BtnJump2DoubleTime);
        Assert.NotEqual("翻倍时间：00:00:00", popup.TxtTips.Content);
        play.Shot("play-double-time");
        play.Tap(popup.BtnClose!);

        play.Tap(Farm.BtnDailyRecord);
        var window = play.Screen<UiDailyRecord>();
        // This player has no earlier days, so today is day 1 at index 0.
        var today = window.mListItem[0];
        Assert.Equal("签到进度：使用10/10次数全体加速", window.TxtCountAddSpeed.Content);
        Assert.True(today.BtnCheck.Interactable);
        Assert.True(today.GoHongBao.ActiveSelf);
        play.Tap(today.BtnCheck);
        Assert.Contains(play.Answers(), a => a.Contains("签到成功"));
        Assert.Equal("1", window.TxtCountSign.Content);
        // After signing, the button gives way to the packet on the same row, which is claimed
        // next.
        Assert.False(today.BtnCheck.Object.ActiveSelf);
        play.Shot("play-daily-record");

        play.Tap(today.BtnGetHongBao);
        // A player signed in with WeChat has authorised it, so the packet is paid out.
        Assert.True(PlayFixture.IsShown<UiGlobalPopup>());
        Assert.Equal("提现成功", play.Vms.GetVm<VmTinyTips>()!.Tips);
        play.Shot("play-red-packet");
    }

    [Fact]
    public void The_level_button_opens_the_ladder_of_rewards_still_to_reach()
    {
        play.Tap(Farm.BtnJump2Lv);
        var page = play.Screen<UiLv>();
        Assert.True(PlayFixture.IsShown<UiLv>());
        Assert.Equal(5, page.mLisLv.Count);
        Assert.Equal("2", page.mLisLv[0].TxtLvLeft.Content);
        // The ladder starts at level 2, which a new player has not reached, so neither half of a
        // row may be on offer.
        Assert.All(page.mLisLv, r => Assert.False(r.BtnRewardLeft.Interactable || r.BtnRewardRight.Interactable));
        play.Shot("play-level-rewards");
        play.Tap(page.BtnClose!);
        Assert.False(PlayFixture.IsShown<UiLv>());
    }

    [Fact]
    public void Ten_collections_reach_level_two_whose_coins_are_then_taken_once()
    {
        // Each collection after the server's gap adds ten points; a hundred make a level.
        for (var i = 0; i < 10; i++)
        {
            // The server's clock stands still by itself. Without this step the collections after
            // the first would fall inside the server's gap and add no points.
            serverClock.Advance(TimeSpan.FromSeconds(30));
            // Advancing the server's clock does not move the client, so its frames are stepped
            // separately.
            play.Game.Driver.Step(2);
            play.Tap(Farm.mLis[0].BtnAddCoin);
        }
        // Ten credited answers of ten points make the hundred that level 2 needs; one refused
        // collection would leave the player short.
        Assert.Equal(10, play.Answers().Count(a => a.Contains("\"is_add\":1")));

        play.Tap(Farm.BtnJump2Lv);
        var page = play.Screen<UiLv>();
        var first = page.mLisLv[0];
        Assert.Equal("2", first.TxtLvLeft.Content);
        Assert.True(first.BtnRewardLeft.Interactable);
        // The right half holds a later reward whose level is still out of reach.
        Assert.False(first.BtnRewardRight.Interactable);

        // The balance is read before the claim, as the check at the end expects exactly 500 more.
        // Parsing and printing use the invariant culture, so the machine's locale cannot change
        // the text.
        var coins = decimal.Parse(AppData.Instance.landsInfo!.data.user_info.user_virtual_money, System.Globalization.CultureInfo.InvariantCulture);
        play.Tap(first.BtnRewardLeft);
        var toast = play.Screen<UiToast>();
        Assert.True(PlayFixture.IsShown<UiToast>());
        Assert.Equal("领取 >", toast.TxtBtn.Content);
        play.Shot("play-level-reward-toast");
        play.Tap(toast.BtnOK);
        Assert.False(PlayFixture.IsShown<UiToast>());
        Assert.Single(play.Answers(), a => a.Contains("领取成功"));
        // The row was fetched before the claim, so the reload must lock this same object.
        Assert.False(first.BtnRewardLeft.Interactable);
        // The button still reads as it did before the claim; the taken state shows in the lock
        // alone.
        Assert.Equal("领取", first.BtnRewardLeft.Object.Find("Text")!.GetComponent<IdleFarm.Engine.Widgets.Text>()!.Content);
        Assert.Equal((coins + 500).ToString(System.Globalization.CultureInfo.InvariantCulture), DataMng.Instance.mLv.data.user_virtual_money);
        play.Shot("play-level-reward-taken");
    }

    /// <summary>"答对获得一个小时收益", an hour being what the courier's "1 小时收益" pays; a wrong answer half of it.</summary>
    [Theory]
    [InlineData(true, 1.0)]
    [InlineData(false, 0.5)]
    public void A_quiz_answer_pays_the_hour_or_half_hour_of_income_it_promises(bool right, double hours)
    {
        // The income rate is read before answering, so the payout is compared with the rate that
        // held when the quiz opened.
        var speed = decimal.Parse(AppData.Instance.landsInfo!.data.speed_total, System.Globalization.CultureInfo.InvariantCulture);
        play.Tap(Farm.BtnBaoLan);
        var shown = play.Game.Driver.VisibleTexts().ToList();
        Assert.Contains(shown, t => t.Contains("答对获得一个小时收益", StringComparison.Ordinal));
        // The quiz shows the right answer and one of the wrong ones.
        var answer = DataMng.Instance.mInfoBaolan.data.option.First(o => (o.type == "1") == right && shown.Contains(o.option)).option;

        play.Game.Driver.TapText(answer);
        play.Settle();

        var dialog = play.Screen<UiDialog>();
        Assert.True(PlayFixture.IsShown<UiDialog>());
        var paid = decimal.Parse(dialog.TxtRewardName.PlainText.Trim(), System.Globalization.CultureInfo.InvariantCulture);
        // The rate is per second: at 2 a second, a right answer pays 2 * 3600 = 7200 and a wrong
        // one 3600.
        Assert.Equal(speed * 3600 * (decimal)hours, paid);
    }
}
