/*
 * Feeds made-up rounds to the sign-in window through the fake server and checks what its rows
 * show, which buttons they offer and which requests go out. Round and Day build an answer, Open
 * queues it, shows the window and waits for the requests, and a test then reads Window or taps a
 * row. xUnit builds a new instance for each test, so each starts with its own game and disposes it
 * afterwards. The client is reached through static singletons, so these tests must stay in the
 * shared collection, whose classes do not run side by side.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Social;

/// <summary>The sign-in window: the calendar's day states, signing in, red packets and lists of any length.</summary>
[Collection(GameStateCollection.Name)]
public sealed class DailyRecordTests : IDisposable
{
    readonly SocialGame game = new();

    public void Dispose() => game.Dispose();

    UiDailyRecord Window => game.Screen<UiDailyRecord>();

    /// <summary>
    /// An is_receive of 0 is what makes a packet claimable in these tests; the default of -1 leaves
    /// it shown but not claimable. sign_id repeats the day, so a claim's body tells which row it
    /// came from.
    /// </summary>
    static ItemDailyRecord Day(int day, int signed = 0, float rmb = 0, int receive = -1) =>
        new() { day = day, is_sign = signed, money_packet = { rmb = rmb }, info = { sign_id = day, is_receive = receive } };

    // Days 1 to 15 of a round whose today is day 5: 1 and 2 signed, 3 missed, 4 signed with a packet to claim, 7 ahead with a packet.
    static InfoDailyRecord Round(int speedUps, int today = 5, bool todaySigned = false, int count = 15) => new()
    {
        code = 1,
        data =
        {
            today = today,
            add_speed_num = speedUps,
            list = [.. Enumerable.Range(1, count).Select(d => d switch
            {
                1 or 2 => Day(d, 1),
                4 => Day(d, 1, 0.5f, 0),
                7 => Day(d, 0, 1f),
                _ when d == today => Day(d, todaySigned ? 1 : 0),
                _ => Day(d),
            })],
        },
    };

    /// <summary>
    /// The answer is queued before the window is shown, because showing it sends the list request.
    /// A second call in the same test gives the open window a newer round.
    /// </summary>
    void Open(InfoDailyRecord round)
    {
        game.Server.Answer(AppData.API.ReqDailyRecordList, round);
        UiCenter.Instance.ShowDailyRecord();
        game.Settle();
    }

    static string CheckText(UiItemDailyRecord row) => row.BtnCheck.Object.Find("Text")!.GetComponent<IdleFarm.Engine.Widgets.Text>()!.Content;

    [Fact]
    public void Each_day_shows_its_state_and_the_progress_needs_ten_speed_ups()
    {
        Open(Round(3));
        // Rows count from 0, so days[2] is the missed day 3, days[4] is today and days[6] is day 7
        // with its packet.
        var days = Window.mListItem;
        // Days 1, 2 and 4 are signed, yet the text is 2: it is not the total, and it matches the
        // unbroken run before the missed day 3.
        Assert.Equal("2", Window.TxtCountSign.Content);
        Assert.Equal("签到进度：使用3/10次数全体加速", Window.TxtCountAddSpeed.Content);
        Assert.Equal(0.3f, Window.SldCountAddSpeed.Value, 3);
        Assert.Equal("1", days[0].TxtDay.Content);

        Assert.True(days[0].GoCheck.ActiveSelf);
        Assert.False(days[0].BtnCheck.Object.ActiveSelf);
        Assert.Equal("已错过", CheckText(days[2]));
        Assert.False(days[2].BtnCheck.Interactable);
        Assert.True(days[3].GoHongBao.ActiveSelf);
        // With 3 of the 10 speed-ups used, today shows its count in place of the sign-in button.
        Assert.True(days[4].GoCount.ActiveSelf);
        Assert.False(days[4].BtnCheck.Object.ActiveSelf);
        Assert.True(days[6].GoHongBao.ActiveSelf);
        Assert.False(days[6].BtnGetHongBao.Interactable);
        Assert.False(days[6].BtnCheck.Object.ActiveSelf);
        game.Shot("daily-record");
    }

    [Fact]
    public void Ten_speed_ups_offer_the_sign_in_which_reopens_the_window_on_a_new_list()
    {
        Open(Round(12));
        var today = Window.mListItem[4];
        Assert.Equal("签到", CheckText(today));
        Assert.True(today.BtnCheck.Interactable);
        // 12 of 10 speed-ups gives 12 / 10 = 1.2, so the view model does not cap the value at 1.
        Assert.Equal(1.2f, game.Vms.GetVm<VmDialyRecord>()!.SliderVal, 3);

        // The sign-in is answered with code 0, and the window must still toast the message and ask
        // for the list again. Both answers are queued before the tap, since the reload follows
        // from it.
        game.Server.Answer(AppData.API.ReqDailyCheck, new InfoBase { code = 0, msg = "今天已经签到过了" });
        game.Server.Answer(AppData.API.ReqDailyRecordList, Round(12, todaySigned: true));
        game.Tap(today.BtnCheck);
        Assert.Single(game.Server.BodiesOf(AppData.API.ReqDailyCheck));
        Assert.Equal(["今天已经签到过了"], game.Toasts);
        // One request comes from Open and one from the reload after the sign-in.
        Assert.Equal(2, game.Server.BodiesOf(AppData.API.ReqDailyRecordList).Count());
        // The row was fetched before the reload and is read again here, so a reload has to refill
        // the same row objects.
        Assert.Equal("已签到", CheckText(today));
        Assert.False(today.BtnCheck.Interactable);
    }

    [Fact]
    public void A_packet_ahead_can_be_claimed_once_its_day_has_come_in_the_same_run()
    {
        Open(Round(12));
        Assert.False(Window.mListItem[6].BtnGetHongBao.Interactable);

        var later = Round(12, today: 7);
        // Index 6 is day 7, now signed and with is_receive 0. The row was locked by the first
        // opening, so this checks that refilling it unlocks the button.
        later.data.list[6] = Day(7, 1, 1f, 0);
        Open(later);
        var packet = Window.mListItem[6];
        Assert.True(packet.BtnGetHongBao.Interactable);
        Assert.False(packet.BtnCheck.Object.ActiveSelf);

        game.Server.Answer(AppData.API.ReqDailyRecordGet, new InfoGetSignMoney { code = 1 });
        game.Tap(packet.BtnGetHongBao);
        Assert.Equal(["amount=1&sign_id=7"], game.Server.BodiesOf(AppData.API.ReqDailyRecordGet));
        Assert.Equal("提现成功", game.Vms.GetVm<VmTinyTips>()!.Tips);
        Assert.True(GameMng.IsOpen<UiGlobalPopup>());
        // The popup goes away by itself, with no tap, within these 2.1 seconds.
        game.Game.Driver.Step(2.1);
        Assert.False(GameMng.IsOpen<UiGlobalPopup>());
    }

    /// <summary>
    /// Code 0 stands for the refusal that leads to the dialog; code 2 is a refusal that does not.
    /// Neither may show the popup of a paid claim.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void A_claim_refused_for_want_of_WeChat_opens_the_authorisation_dialog(int code, bool dialog)
    {
        Open(Round(3));
        game.Server.Answer(AppData.API.ReqDailyRecordGet, new InfoGetSignMoney { code = code });
        game.Tap(Window.mListItem[3].BtnGetHongBao);
        Assert.Equal(dialog, GameMng.IsOpen<UiDialog>());
        Assert.False(GameMng.IsOpen<UiGlobalPopup>());
    }

    [Fact]
    public void A_packet_the_list_does_not_mark_claimable_sends_nothing()
    {
        // Round matches day 7 before it compares with today, so day 7 keeps its packet with
        // is_receive -1 even though it is today.
        var round = Round(12, today: 7);
        Open(round);
        game.Tap(Window.mListItem[6].BtnGetHongBao);
        Assert.Equal([VmItemDailyRecord.NotClaimable], game.Toasts);
        Assert.Empty(game.Server.BodiesOf(AppData.API.ReqDailyRecordGet));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    [InlineData(20)]
    public void Rounds_shorter_or_longer_than_the_calendar_show_the_days_they_have(int count)
    {
        Open(Round(3, today: 2, count: count));
        // A list of 3 shows 3 rows, an empty one shows none, and one of 20 is cut to the rows the
        // calendar has.
        Assert.Equal(Math.Min(count, UiDailyRecord.Days), Window.mListItem.Count(r => r.Object.ActiveSelf));
    }

    [Fact]
    public void A_round_signed_to_its_end_shows_no_count()
    {
        var round = Round(12, today: 15, todaySigned: true);
        // Round leaves gaps such as day 3, so the list is rebuilt with each day signed and no
        // packets. With no unsigned day left, the count text is empty.
        round.data.list = [.. round.data.list.Select(d => Day(d.day, 1))];
        Open(round);
        Assert.Equal("", Window.TxtCountSign.Content);
        Assert.True(Window.mListItem[0].GoCheck.ActiveSelf);
    }

    [Fact]
    public void A_refused_list_keeps_the_days_shown_and_the_close_button_hides_the_window()
    {
        Open(Round(3));
        // The refused answer carries no days of its own; the count and rows of the first round
        // must survive it.
        game.Server.Answer(AppData.API.ReqDailyRecordList, new InfoDailyRecord { code = 0 });
        UiCenter.Instance.ShowDailyRecord();
        game.Settle();
        Assert.Equal("2", Window.TxtCountSign.Content);
        Assert.Equal(UiDailyRecord.Days, Window.mListItem.Count(r => r.Object.ActiveSelf));
        game.Tap(Window.BtnClose!);
        Assert.False(GameMng.IsOpen<UiDailyRecord>());
    }
}
