/*
 * Checks the harvest page: its figures, the countdown with its skip price, the advert and diamond
 * skips, and what stays on show when a request fails. Open stores an answer, shows the page
 * through its mode object and settles the game, so the page is drawn when a test gets it. A skip
 * sends its own request and then reloads the page, which is why tests replace the page answer
 * before skipping. State lives in singletons such as AppData.Instance, so the class shares a
 * collection with the other page tests.
 */
using IdleFarm.Client;
using Vk;
using Xunit;
using static IdleFarm.Client.AppData;

namespace IdleFarm.Tests.FarmPages;

[Collection(Core.GameStateCollection.Name)]
public sealed class HarvestPageTests : PagesTest
{
    /// <summary>
    /// Built from two raw strings, since the second alone needs interpolation; the closing braces
    /// end is_harvest, data and the whole answer. An able of 1 gives the harvest button, 0 the
    /// wait. The seconds go out as text, the other numbers as numbers.
    /// </summary>
    static string Page(int able, string seconds = "0", int perMinute = 1, int harvests = 0) =>
        """{"code":1,"msg":"","data":{"current_manure":"1.200AA","add_manure":"300.000A","current_ratio":"2.5","add_ratio":"3","is_harvest":"""
        + $$"""{"is_able":{{able}},"seconds":"{{seconds}}","score_jump_harvest_cd":{{perMinute}},"harvest_num":{{harvests}}""" + "}}}";

    /// <summary>
    /// Expects the page answer to be complete at the call, as opening sends the request at once.
    /// Calling it again replaces the answer and shows the page anew.
    /// </summary>
    UiShouge Open(string answer)
    {
        f.Server.Answer(API.LandShouge, answer);
        UiModeMng.Instance.mShouge.PreShowUi();
        f.Settle();
        return UiMng.Instance.GetUI<UiShouge>()!;
    }

    [Fact]
    public void A_ready_page_shows_the_figures_and_the_harvest_button()
    {
        var page = Open(Page(able: 1));

        Assert.Equal(["watch_ads=1"], f.Server.BodiesOf(API.LandShouge));
        Assert.True(page.Object.ActiveInHierarchy);
        Assert.True(f.Shows("1.200AA"));
        Assert.True(f.Shows("300.000A"));
        Assert.True(f.Shows("全体收益 x2.5"));
        Assert.True(f.Shows("收割后全体收益再翻3倍"));
        Assert.True(page.ShougeGo.ActiveSelf);
        Assert.False(page.WaitGo.ActiveSelf);
        Assert.Same(AppData.Instance.mShougeData, AppData.Instance.mShougeData);
        Assert.Equal("1.200AA", AppData.Instance.mShougeData!.data.current_manure);
    }

    /// <summary>
    /// The price is whole minutes times the rate, plus one: 125 seconds give 2 * 3 + 1 = 7. Six
    /// seconds later 119 are left, one whole minute, so 1 * 3 + 1 = 4.
    /// </summary>
    [Fact]
    public void The_skip_price_counts_whole_minutes_plus_one_and_falls_as_the_wait_runs()
    {
        var page = Open(Page(able: 0, seconds: "125", perMinute: 3));

        Assert.True(page.WaitGo.ActiveSelf);
        Assert.True(f.Shows("0:2:5"));
        Assert.Equal(7, AppData.Instance.shougeScore);

        f.Seconds(6);

        Assert.True(f.Shows("0:1:59"));
        Assert.Equal(4, AppData.Instance.shougeScore);
    }

    /// <summary>
    /// With no minutes left the rate of 9 drops out and only the added one remains, so the price is
    /// 1 and not 0. The switch to the harvest button comes with the next tick, not with the
    /// drawing.
    /// </summary>
    [Fact]
    public void A_wait_of_nothing_shows_zero_then_the_harvest_button_a_second_later()
    {
        var page = Open(Page(able: 0, seconds: "0", perMinute: 9));

        Assert.True(f.Shows("0:0:0"));
        Assert.Equal(1, AppData.Instance.shougeScore);
        Assert.True(page.WaitGo.ActiveSelf);

        f.Seconds(1);

        Assert.True(page.ShougeGo.ActiveSelf);
        Assert.False(page.WaitGo.ActiveSelf);
    }

    /// <summary>
    /// The hour part may pass 24, as no days are split off: 90061 seconds are 25 h 1 min 1 s.
    /// </summary>
    [Theory]
    [InlineData("90061", "25:1:1")]
    [InlineData("3725", "1:2:5")]
    public void A_wait_of_a_day_or_more_shows_all_its_hours(string seconds, string shown)
    {
        Open(Page(able: 0, seconds: seconds));

        Assert.True(f.Shows(shown));
    }

    /// <summary>
    /// Exactly one of the two skip buttons is active. The cases 1 and 2 sit on either side of the
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(5, false)]
    public void The_advert_skip_is_offered_while_the_harvest_count_is_below_two(int harvests, bool advert)
    {
        var page = Open(Page(able: 0, seconds: "600", harvests: harvests));

        Assert.Equal(advert, page.BtnAdsSkip.Object.ActiveSelf);
        Assert.Equal(!advert, page.BtnDiaSkip.Object.ActiveSelf);
    }

    [Fact]
    public void The_advert_skip_turns_the_page_ready_and_reloads_it()
    {
        var page = Open(Page(able: 0, seconds: "600"));
        f.Server.Answer(API.ActionAdsJumpSg, """{"code":1,"msg":""}""");
        // The reload follows the advert request within the same tap, so the ready page has to be
        // set before it.
        f.Server.Answer(API.LandShouge, Page(able: 1));
        f.Server.Clear();

        f.Tap(page.BtnAdsSkip);

        Assert.Equal([API.ActionAdsJumpSg, API.LandShouge], f.Server.Routes());
        Assert.Equal([""], f.Server.BodiesOf(API.ActionAdsJumpSg));
        Assert.True(page.ShougeGo.ActiveSelf);
        // The hidden wait text must not change any more, which shows that the countdown stopped
        // when the page became ready.
        var shown = page.TxtWaitTime.PlainText;
        f.Seconds(2);
        Assert.Equal(shown, page.TxtWaitTime.PlainText);
    }

    /// <summary>The roads to a reload that fails after the wait has run 100 of its 600 seconds.</summary>
    public static TheoryData<string> FailedReloads() => ["closed and opened again", "advert skip", "diamond skip"];

    /// <summary>
    /// 500 of 600 seconds are left after the first 100, so each road must end at 0:8:20 and a price
    /// of 8 * 1 + 1 = 9.
    /// </summary>
    [Theory]
    [MemberData(nameof(FailedReloads))]
    public void A_failed_reload_shows_the_wait_as_it_stood_still_running_at_its_price(string road)
    {
        // A count of 5 puts the page in the state that offers the diamond skip; 0 offers the
        // advert, which that road taps.
        var page = Open(Page(able: 0, seconds: "600", perMinute: 1, harvests: road == "diamond skip" ? 5 : 0));
        f.Seconds(100);
        Assert.True(f.Shows("0:8:20"));
        // More than the price of 9, so the diamond road reaches the server and fails there, not at
        // the balance check.
        f.Diamonds = 30;
        f.Server.Answer(API.ActionAdsJumpSg, "", status: 500);
        f.Server.Answer(API.ActionDiaJumpSg, "", status: 500);
        f.Server.Fail(API.LandShouge);

        switch (road)
        {
            case "advert skip":
                f.Tap(page.BtnAdsSkip);
                break;
            case "diamond skip":
                UiModeMng.Instance.mShouge.OnAcceptSpeedUp();
                f.Settle();
                break;
            default:
                f.Tap(page.BtnClose!);
                UiModeMng.Instance.mShouge.PreShowUi();
                f.Settle();
                break;
        }

        Assert.True(page.Object.ActiveInHierarchy);
        Assert.True(page.WaitGo.ActiveSelf);
        Assert.False(page.ShougeGo.ActiveSelf);
        Assert.True(f.Shows("0:8:20"), "shows " + page.TxtWaitTime.PlainText);
        Assert.Equal(9, AppData.Instance.shougeScore);
        Assert.Contains("toast: " + WebUtil.FailedToast, f.Game.LogText());
        // The wait must lose three seconds in three, so the failed reload left one running
        // countdown.
        f.Seconds(3);
        Assert.True(f.Shows("0:8:17"), "shows " + page.TxtWaitTime.PlainText);
    }

    /// <summary>
    /// Unlike a failed reload, there is no earlier answer to fall back on.
    /// </summary>
    [Fact]
    public void A_first_page_request_that_fails_still_shows_the_page_which_closes()
    {
        f.Server.Fail(API.LandShouge);

        UiModeMng.Instance.mShouge.PreShowUi();
        f.Settle();

        var page = UiMng.Instance.GetUI<UiShouge>()!;
        Assert.True(page.Object.ActiveInHierarchy);
        // Nothing says whether to harvest or to wait: neither is offered.
        Assert.False(page.ShougeGo.ActiveSelf);
        Assert.False(page.WaitGo.ActiveSelf);
        f.Tap(page.BtnClose!);
        Assert.False(page.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// 660 seconds are 11 whole minutes, so the price is 11 * 1 + 1 = 12. Twelve diamonds are just
    /// enough and eleven are refused before anything is sent.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void The_diamond_skip_needs_the_price_in_diamonds(int diamonds, bool skips)
    {
        var page = Open(Page(able: 0, seconds: "660", perMinute: 1));
        Assert.Equal(12, AppData.Instance.shougeScore);
        f.Diamonds = diamonds;
        f.Server.Answer(API.ActionDiaJumpSg, """{"code":1,"msg":""}""");
        f.Server.Answer(API.LandShouge, Page(able: 1));
        f.Server.Clear();

        UiModeMng.Instance.mShouge.OnAcceptSpeedUp();
        f.Settle();

        // A paid skip sends its price and reloads both this page and the farm. A refused one sends
        // neither and shows the message, but the confirmation is closed in both cases.
        Assert.Equal(skips ? ["score=12"] : [], f.Server.BodiesOf(API.ActionDiaJumpSg));
        Assert.Equal(skips, f.Server.Routes().Contains(API.LandShouge));
        Assert.Equal(skips, page.ShougeGo.ActiveSelf);
        Assert.False(page.ConfirmSpeedGo.ActiveSelf);
        Assert.Equal(!skips, f.Shows("钻石数量不足！"));
        Assert.Equal(skips, f.Server.Routes().Contains(API.LandShouye));
    }

    /// <summary>
    /// Closing clears IsTimeCount. The second opening counts from its own 90 seconds, and a single
    /// second takes off just one, so the first countdown leaves nothing behind.
    /// </summary>
    [Fact]
    public void Closing_during_the_wait_and_opening_again_starts_a_fresh_countdown()
    {
        var page = Open(Page(able: 0, seconds: "300"));
        f.Seconds(2);

        f.Tap(page.BtnClose!);
        Assert.False(page.Object.ActiveSelf);
        Assert.False(page.IsTimeCount);

        Open(Page(able: 0, seconds: "90"));
        Assert.True(f.Shows("0:1:30"));
        f.Seconds(1);
        Assert.True(f.Shows("0:1:29"));
    }

    /// <summary>
    /// Kept out of line so that no local or register of the calling test still holds the picture.
    /// An inlined body could keep it alive and spoil the check on the weak reference; the asset
    /// store is left as its holder.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference<IdleFarm.Engine.Assets.Texture> LoadedUnused(string path)
    {
        var picture = IdleFarm.Engine.Assets.Texture.Solid(4, 4, SkiaSharp.SKColors.Red);
        IdleFarm.Engine.Assets.AssetStore.Add(path, picture);
        return new(picture);
    }

    /// <summary>
    /// The reload that follows a harvest must both drop unused pictures from the store and have
    /// them collected, as the test forces no collection before the first check. The plain reload
    /// afterwards must leave the store alone.
    /// </summary>
    [Fact]
    public void The_farm_reload_after_a_harvest_lets_go_of_unused_pictures_and_the_next_reload_does_not()
    {
        f.Server.Answer(API.ActionShouge, """{"code":1,"msg":"","data":{}}""");
        var beforeHarvest = LoadedUnused("Sprites/test/before-harvest");

        GameMng.Instance.ShougeClick("0");
        f.Settle();

        Assert.False(beforeHarvest.TryGetTarget(out _));
        var afterHarvest = LoadedUnused("Sprites/test/after-harvest");
        GameMng.Instance.AsyncInfoLand();
        f.Settle();
        // Without a forced collection the picture might survive by chance; after it, survival
        // shows that something still holds the picture.
        GC.Collect();
        Assert.True(afterHarvest.TryGetTarget(out _));
    }

    /// <summary>
    /// The code is changed to 0 while the data stays whole, and the page is drawn from that data
    /// all the same: 61 seconds as 0:1:1.
    /// </summary>
    [Fact]
    public void A_refused_page_answer_is_still_drawn()
    {
        var page = Open(Page(able: 0, seconds: "61").Replace("\"code\":1", "\"code\":0"));

        Assert.True(page.WaitGo.ActiveSelf);
        Assert.True(f.Shows("0:1:1"));
    }
}
