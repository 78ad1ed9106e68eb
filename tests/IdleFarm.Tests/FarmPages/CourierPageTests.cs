/*
 * Checks the courier page against an in-memory server: the countdown and its falling price,
 * hurrying for diamonds, collecting, closing, and requests that fail. A test sets the server's
 * answer first, then Open requests the state and settles the game, and f.Seconds moves the
 * countdown on. The answer for a reload has to be in place before the tap that triggers it,
 * because that tap runs the request and the reload together. The price is read from
 * AppData.Instance, the visible texts through f.Shows.
 */
using IdleFarm.Client;
using Vk;
using Xunit;
using static IdleFarm.Client.AppData;

namespace IdleFarm.Tests.FarmPages;

/// <summary>
/// The tests work on singletons such as AppData.Instance and UiMng.Instance. xUnit does not run
/// tests of one collection in parallel, so sharing this collection keeps them from changing that
/// state under each other.
/// </summary>
[Collection(Core.GameStateCollection.Name)]
public sealed class CourierPageTests : PagesTest
{
    /// <summary>
    /// Three dollar signs make three braces the interpolation mark, so the closing braces of the
    /// JSON stay literal. The hour is fixed at 4, which lets a test tell it from an income shown
    /// earlier.
    /// </summary>
    static string Waiting(int seconds, int fee) =>
        $$$"""{"code":1,"msg":"","data":{"is_receive":0,"hour":"4","cooling_time":"","speed_up_fee":"{{{fee}}}","count_down":"{{{seconds}}}"}}""";

    static string Arrived(string hours) =>
        $$$"""{"code":1,"msg":"","data":{"is_receive":1,"hour":"{{{hours}}}","cooling_time":"","speed_up_fee":"0","count_down":"0"}}""";

    /// <summary>
    /// Opens the page the way the game does, through its mode object, so the state request is sent
    /// and answered before the page is returned. It can be called again in one test to reopen the
    /// page with a new answer.
    /// </summary>
    UiKuaiDi Open(string answer)
    {
        f.Server.Answer(API.ActionUpdataUiKuaiDi, answer);
        UiModeMng.Instance.mKuaiDi.PreShowUi();
        f.Settle();
        return UiMng.Instance.GetUI<UiKuaiDi>()!;
    }

    /// <summary>
    /// 3725 seconds are 1 h 2 min 5 s, so 62 whole minutes at 2 each cost 124. After 65 seconds
    /// 3660 are left, which is 61 minutes and a price of 122. The parts of the time are not padded
    /// with zeros.
    /// </summary>
    [Fact]
    public void A_waiting_parcel_counts_down_and_its_price_falls_by_whole_minutes()
    {
        var page = Open(Waiting(3725, 2));

        Assert.True(page.Object.ActiveInHierarchy);
        Assert.True(f.Shows("1:2:5"));
        Assert.Equal(124, AppData.Instance.kuidiScore);

        f.Seconds(65);

        Assert.True(f.Shows("1:1:0"));
        Assert.Equal(122, AppData.Instance.kuidiScore);
    }

    /// <summary>
    /// Hours are not wrapped into days: 90061 = 25 * 3600 + 60 + 1 gives 25:1:1, and exactly one
    /// day gives 24:0:0.
    /// </summary>
    [Theory]
    [InlineData(90061, "25:1:1")]
    [InlineData(86400, "24:0:0")]
    [InlineData(59, "0:0:59")]
    public void A_wait_of_a_day_or_more_shows_all_its_hours(int seconds, string shown)
    {
        Open(Waiting(seconds, 1));

        Assert.True(f.Shows(shown));
    }

    /// <summary>
    /// A wait of zero is still drawn as waiting and turns into an arrival on the next tick, with no
    /// new answer from the server. The waiting answer carries hour 4, yet the income text stays at
    /// the 6 of the earlier arrival.
    /// </summary>
    [Fact]
    public void A_wait_of_nothing_arrives_on_the_first_tick_with_the_income_shown_before()
    {
        var page = Open(Arrived("6"));
        Assert.True(f.Shows("6 小时收益"));
        f.Server.Answer(API.ActionUpdataUiKuaiDi, Waiting(0, 3));
        UiModeMng.Instance.mKuaiDi.PreShowUi();
        f.Settle();
        Assert.True(f.Shows("0:0:0"));
        Assert.True(page.GoWaiting.ActiveSelf);

        f.Seconds(1);

        Assert.True(page.GoArrive.ActiveSelf);
        Assert.False(page.GoWaiting.ActiveSelf);
        Assert.True(f.Shows("6 小时收益"));
    }

    /// <summary>
    /// Ten whole minutes at 3 each cost 30, exactly the diamonds held, so an equal balance is
    /// enough.
    /// </summary>
    [Fact]
    public void Hurrying_with_enough_diamonds_sends_the_price_then_reloads_the_parcel_and_the_farm()
    {
        var page = Open(Waiting(600, 3));
        f.Diamonds = 30;
        f.Server.Answer(API.ActionKuaidiSpeedUp, """{"code":1,"msg":"","data":{"score":0}}""");

        f.Tap(page.BtnAddSpeed);
        Assert.True(page.GoPopup.ActiveSelf);
        // The mask moves to sibling index 1 while the popup is open and is back at 0 once it
        // closes.
        Assert.Equal(1, page.mask.SiblingIndex);
        Assert.Equal("30", page.TxtCost.PlainText);

        // Agreeing sends the hurry request and then reloads the parcel, so the arrived state must
        // replace the waiting one before this tap.
        f.Server.Answer(API.ActionUpdataUiKuaiDi, Arrived("8"));
        f.Tap(page.BtnAgree);

        Assert.Equal(["score=30"], f.Server.BodiesOf(API.ActionKuaidiSpeedUp));
        Assert.Contains(API.LandShouye, f.Server.Routes());
        Assert.False(page.GoPopup.ActiveSelf);
        Assert.True(page.GoArrive.ActiveSelf);
        Assert.True(f.Shows("8 小时收益"));
        Assert.Contains("用户加速后剩余钻石数0", f.Game.LogText());
    }

    /// <summary>The two roads to a reload that fails after the wait has run 100 of its 600 seconds.</summary>
    public static TheoryData<string> FailedReloads() => ["closed and opened again", "hurried"];

    /// <summary>
    /// After 100 of 600 seconds, 500 are left: 0:8:20, and 8 whole minutes at 1 each. Whichever
    /// road leads to the failure, the time and price must be kept, and the countdown must go on
    /// from there.
    /// </summary>
    [Theory]
    [MemberData(nameof(FailedReloads))]
    public void A_failed_reload_shows_the_wait_as_it_stood_still_running_at_its_price(string road)
    {
        var page = Open(Waiting(600, 1));
        f.Seconds(100);
        Assert.True(f.Shows("0:8:20"));
        // Covers the price of 8, so the hurried road gets past the balance check and fails at the
        // server instead.
        f.Diamonds = 30;
        f.Server.Answer(API.ActionKuaidiSpeedUp, "", status: 500);
        f.Server.Fail(API.ActionUpdataUiKuaiDi);

        if (road == "hurried")
        {
            f.Tap(page.BtnAddSpeed);
            f.Tap(page.BtnAgree);
        }
        else
        {
            f.Tap(page.BtnClose!);
            UiModeMng.Instance.mKuaiDi.PreShowUi();
            f.Settle();
        }

        Assert.True(page.Object.ActiveInHierarchy);
        Assert.True(page.GoWaiting.ActiveSelf);
        Assert.False(page.GoArrive.ActiveSelf);
        Assert.True(f.Shows("0:8:20"), "shows " + page.TxtCountDown.PlainText);
        Assert.Equal(8, AppData.Instance.kuidiScore);
        Assert.Contains("toast: " + WebUtil.FailedToast, f.Game.LogText());
        // Three seconds take off exactly three, so the countdown is neither stopped nor running
        // twice after the failure.
        f.Seconds(3);
        Assert.True(f.Shows("0:8:17"), "shows " + page.TxtCountDown.PlainText);
    }

    /// <summary>
    /// 59 seconds hold no whole minute, so the price is 0 * 5 = 0 and a balance of zero is enough.
    /// The request is still sent, with score=0.
    /// </summary>
    [Fact]
    public void Under_a_minute_left_hurrying_is_free()
    {
        var page = Open(Waiting(59, 5));
        f.Diamonds = 0;

        f.Tap(page.BtnAddSpeed);
        // The popup names the price as it stands, 0 too.
        Assert.True(page.TxtCost.Object.ActiveInHierarchy);
        Assert.Equal("0", page.TxtCost.PlainText);
        f.Tap(page.BtnAgree);

        Assert.Equal(["score=0"], f.Server.BodiesOf(API.ActionKuaidiSpeedUp));
    }

    /// <summary>
    /// The price is 10 * 3 = 30 and the balance one short of it. The refusal happens in the client:
    /// the popup closes, the mask goes back, and the wait runs on from 600 to 598 seconds.
    /// </summary>
    [Fact]
    public void Hurrying_without_the_diamonds_sends_nothing_and_the_wait_goes_on()
    {
        var page = Open(Waiting(600, 3));
        f.Diamonds = 29;

        f.Tap(page.BtnAddSpeed);
        f.Tap(page.BtnAgree);

        Assert.Empty(f.Server.BodiesOf(API.ActionKuaidiSpeedUp));
        Assert.True(f.Shows("钻石数量不足！"));
        Assert.False(page.GoPopup.ActiveSelf);
        Assert.True(page.GoWaiting.ActiveSelf);
        Assert.Equal(0, page.mask.SiblingIndex);
        f.Seconds(2);
        Assert.True(f.Shows("0:9:58"));
    }

    /// <summary>
    /// Both ways out of the popup leave the wait untouched and send nothing; 120 - 3 = 117 seconds
    /// show as 0:1:57.
    /// </summary>
    [Fact]
    public void Refusing_or_closing_the_popup_returns_to_the_running_countdown()
    {
        var page = Open(Waiting(120, 1));

        f.Tap(page.BtnAddSpeed);
        f.Tap(page.BtnRefuse);
        Assert.False(page.GoPopup.ActiveSelf);
        Assert.Equal(0, page.mask.SiblingIndex);

        f.Tap(page.BtnAddSpeed);
        f.Tap(page.BtnPopupClose);
        Assert.False(page.GoPopup.ActiveSelf);
        Assert.True(page.GoWaiting.ActiveSelf);

        f.Seconds(3);
        Assert.True(f.Shows("0:1:57"));
        Assert.Empty(f.Server.BodiesOf(API.ActionKuaidiSpeedUp));
    }

    [Fact]
    public void Closing_stops_the_countdown_and_opening_again_asks_for_the_state()
    {
        var page = Open(Waiting(100, 1));

        f.Tap(page.BtnClose!);
        Assert.False(page.Object.ActiveSelf);
        var shown = page.TxtCountDown.PlainText;
        f.Seconds(3);
        Assert.Equal(shown, page.TxtCountDown.PlainText);

        // Drops the request of the first opening, so the route list below proves that reopening
        // sends one of its own.
        f.Server.Clear();
        Open(Waiting(50, 1));
        Assert.Equal([API.ActionUpdataUiKuaiDi], f.Server.Routes());
        Assert.True(f.Shows("0:0:50"));
        f.Seconds(1);
        Assert.True(f.Shows("0:0:49"));
    }

    /// <summary>
    /// Collecting sends two requests in a fixed order, the reward first and the next state after
    /// it. The log is cleared after the page has opened, so its first state request does not count.
    /// </summary>
    [Fact]
    public void Collecting_the_parcel_asks_for_the_next_one()
    {
        var page = Open(Arrived("4"));
        f.Server.Answer(API.ActionGetKuaiDi, """{"code":1,"msg":"","data":{"add_virtual_money":"1.500AA"}}""");
        f.Server.Answer(API.ActionUpdataUiKuaiDi, Waiting(7200, 1));
        f.Server.Clear();

        f.Tap(page.BtnGetReward);

        Assert.Equal([API.ActionGetKuaiDi, API.ActionUpdataUiKuaiDi], f.Server.Routes());
        Assert.True(page.GoWaiting.ActiveSelf);
        Assert.True(f.Shows("2:0:0"));
        Assert.Contains("1.500AA", f.Game.LogText());
    }

    /// <summary>
    /// No state has ever arrived here, so the page must be able to open, and close again, without
    /// any data.
    /// </summary>
    [Fact]
    public void A_first_state_request_that_fails_still_shows_the_page()
    {
        f.Server.Fail(API.ActionUpdataUiKuaiDi);

        UiModeMng.Instance.mKuaiDi.PreShowUi();
        f.Settle();

        var page = UiMng.Instance.GetUI<UiKuaiDi>()!;
        Assert.True(page.Object.ActiveInHierarchy);
        f.Tap(page.BtnClose!);
        Assert.False(page.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// Hides the page through the manager rather than its close button; the arrival drawn earlier
    /// must survive the failed request.
    /// </summary>
    [Fact]
    public void A_failed_state_request_shows_the_page_as_it_was()
    {
        var page = Open(Arrived("5"));
        UiMng.Instance.HideUi<UiKuaiDi>();
        f.Server.Fail(API.ActionUpdataUiKuaiDi);

        UiModeMng.Instance.mKuaiDi.PreShowUi();
        f.Settle();

        Assert.True(page.Object.ActiveSelf);
        Assert.True(f.Shows("5 小时收益"));
        Assert.Contains("Request error: InternalServerError", f.Game.LogText());
    }
}
