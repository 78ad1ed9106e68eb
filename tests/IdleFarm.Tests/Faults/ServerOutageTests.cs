using IdleFarm.Client;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Faults;

/// <summary>
/// The local server stops mid-play and starts again, refuses, or answers late: the player is told once,
/// is left on no page that cannot be used and taken to none they left, keeps the coins that were not
/// collected, and goes on with the next tap.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class ServerOutageTests : PlayTest
{
    readonly FaultHandler handler = new(new SocketsHttpHandler());

    public ServerOutageTests()
    {
        play.World.SetService(new HttpService(handler));
        play.Game.HeldBack = () => handler.Held;
    }

    static UiItemLand Row0 => Farm.mLis[0];

    int FailureToasts => play.Toasts.Count(t => t == WebUtil.FailedToast);

    /// <summary>Taps and waits until that many more requests have failed.</summary>
    void TapFailing(SceneObject target, int failures = 1)
    {
        var before = play.FailedRequests;
        play.Game.Driver.Tap(target);
        play.StepUntil(() => play.FailedRequests >= before + failures, "the failed answer of " + target.Name);
        play.Game.Driver.Frame();
    }

    void SignIn()
    {
        play.SignIn();
        play.StepUntil(() => PlayFixture.IsShown<UiNongchang>() && Farm.mLis.Count > 0 && Row0.BtnAddCoin.Object.ActiveInHierarchy, "the farm's first land");
        play.Game.Driver.Step(1);
    }

    [Fact]
    public void During_the_guide_a_lost_server_keeps_the_step_and_the_next_tap_after_it_is_back_goes_on()
    {
        SignIn();
        Assert.Equal(0, Hobby);
        play.Game.Driver.Tap(Row0.BtnAddCoin.Object);
        play.StepUntil(() => Hobby == -2, "step 2");
        play.Game.Driver.Step(3);
        var grown = Row0.mItem!.current_product;

        play.StopServer();
        TapFailing(Row0.BtnAddCoin.Object);
        TapFailing(Row0.BtnJumpAddFood.Object);
        TapFailing(Row0.BtnJumpAddFood.Object);

        // Told once for the three; the coins were not collected and show again; the step waits to be done again.
        Assert.Equal(1, FailureToasts);
        Assert.True(BigVal.isACanSubB(Row0.speed_num.Content, grown), $"the row shows {Row0.speed_num.Content} after {grown}");
        Assert.False(PlayFixture.IsShown<UiAddFood>());
        Assert.Equal(-2, Hobby);
        Assert.Same(Row0.ImgLand.Object, Guide.OutMask._target);
        play.Game.Screenshot("outage-guide-step2");

        play.StartServer();
        play.Game.Driver.Tap(Row0.BtnJumpAddFood.Object);
        play.StepUntil(() => Hobby == -3 && PlayFixture.IsShown<UiAddFood>(), "step 3 after the server came back");
        var feed = UiMng.Instance.GetUI<UiAddFood>()!;
        play.StepUntil(() => feed.mLisItem.Count > 0 && feed.mLisItem[0].BtnAddFood.Object.ActiveInHierarchy, "the feeding rows");
        play.Game.Driver.Frame();
        play.Game.Driver.Tap(feed.mLisItem[0].BtnAddFood.Object);
        play.StepUntil(() => Hobby == -4, "step 4");
    }

    static UiMain Tabs => UiMng.Instance.GetUI<UiMain>()!;

    static SceneObject CloseOf<T>()
        where T : UiBase => UiMng.Instance.GetUI<T>()!.BtnClose!.Object;

    /// <summary>
    /// The pages that show an answer's data: the widget that opens each, whether it is shown, whether an
    /// answer is stored, and the way back to the farm. Those shown before their answer stay shown when it
    /// fails, with what they showed before; the way out must still work.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (Func<SceneObject> Widget, Func<bool> Shown, Func<bool> Filled, Func<SceneObject> WayOut)> ShownFirstPages =
        new Dictionary<string, (Func<SceneObject>, Func<bool>, Func<bool>, Func<SceneObject>)>
        {
            ["harvest"] = (() => Farm.BtnShouGe.Object, PlayFixture.IsShown<UiShouge>, () => AppData.Instance.mShougeData != null, CloseOf<UiShouge>),
            ["targets"] = (() => Farm.BtnMuBiao.Object, PlayFixture.IsShown<UiTarget>, () => DataMng.Instance.mInfoTarget.code == 1, CloseOf<UiTarget>),
            ["courier"] = (() => Farm.BtnKuaiDi.Object, PlayFixture.IsShown<UiKuaiDi>, () => UiModeMng.Instance.mKuaiDi.Shown != null, CloseOf<UiKuaiDi>),
            ["shop"] = (() => Tabs.TogShop.Object, PlayFixture.IsShown<UiShop>, () => AppData.Instance.mInfoAllShop != null, () => Tabs.TogNongChang.Object),
            ["invitations"] = (() => Tabs.TogDiamond.Object, PlayFixture.IsShown<UiDiamond>, () => AppData.Instance.mInfoDiamond != null, () => Tabs.TogNongChang.Object),
            ["sign-in"] = (() => Farm.BtnDailyRecord.Object, PlayFixture.IsShown<UiDailyRecord>, () => DataMng.Instance.mDailyRecord.code == 1, CloseOf<UiDailyRecord>),
            ["level rewards"] = (() => Farm.BtnJump2Lv.Object, PlayFixture.IsShown<UiLv>, () => DataMng.Instance.mLv.data.list.Count > 0, CloseOf<UiLv>),
        };

    public static TheoryData<string> ShownFirstPageNames() => [.. ShownFirstPages.Keys];

    void SkipTheGuide()
    {
        play.SignInAndSkipGuide();
    }

    void SkipTheGuideAndStopTheServer()
    {
        SkipTheGuide();
        play.StopServer();
    }

    /// <summary>After the guide, with the server stopped, the page's widget is tapped for its first answer, which fails.</summary>
    void FirstTapWithTheServerDown(string page, Func<SceneObject> widget, Func<bool> filled)
    {
        SkipTheGuideAndStopTheServer();
        Assert.False(filled(), page + " has an answer before its first opening");

        TapFailing(widget());
        play.StepUntilAnswered("the page's failed requests");
    }

    /// <summary>The server comes back and the same tap opens the page filled, with no more failure told than <paramref name="told"/>.</summary>
    void OpensFilledOnceTheServerIsBack(string page, Func<SceneObject> widget, Func<bool> shown, Func<bool> filled, int told = 1)
    {
        if (play.ServerStopped)
            play.StartServer();
        handler.Disarm();
        play.Game.Driver.Tap(widget());
        play.StepUntil(() => shown() && filled(), page + " filled after the server came back");
        play.StepUntilAnswered();
        Assert.True(shown(), page + " closed again with its answer");
        Assert.Equal(told, FailureToasts);
    }

    [Theory]
    [MemberData(nameof(ShownFirstPageNames))]
    public void A_page_shown_before_its_first_answer_stays_shown_when_it_fails_lets_the_player_out_and_fills_once_the_server_is_back(string page)
    {
        var (widget, shown, filled, wayOut) = ShownFirstPages[page];
        FirstTapWithTheServerDown(page, widget, filled);

        Assert.True(shown(), page + " is not shown after its request failed");
        Assert.Equal(1, FailureToasts);
        play.Game.Screenshot("outage-first-" + page);
        play.Game.Driver.Tap(wayOut());
        play.StepUntilAnswered("the way back");
        Assert.False(shown(), page + " traps the player");
        Assert.True(PlayFixture.IsShown<UiNongchang>(), "the farm is not back after " + page);

        OpensFilledOnceTheServerIsBack(page, widget, shown, filled);
    }

    static UiAddFood Feeding => UiMng.Instance.GetUI<UiAddFood>()!;

    static UiKuaiDi Courier => UiMng.Instance.GetUI<UiKuaiDi>()!;

    /// <summary>Opens a page with the server up and closes it again, so that its answer is stored.</summary>
    void OpenAndClose(Action open, Func<bool> filled, Func<SceneObject> close, string page)
    {
        open();
        play.StepUntil(filled, page + " filled");
        play.StepUntilAnswered();
        play.Game.Driver.Tap(close());
        play.StepUntilAnswered();
    }

    [Fact]
    public void After_the_guide_a_lost_server_opens_feeding_crops_investment_and_the_courier_with_what_they_showed_before()
    {
        play.SignInAndSkipGuide();
        var land = Row0.mItem!.land_id;
        OpenAndClose(() => play.Game.Driver.Tap(Row0.BtnJumpAddFood.Object), () => PlayFixture.IsShown<UiAddFood>() && Feeding.mLisItem.Count > 0, () => Feeding.BtnOK.Object, "the feeding page");
        var feedingRows = Feeding.mLisItem.Count(r => r.Object.ActiveSelf);
        OpenAndClose(() => GameMng.Instance.AsyncSelectPage(land), PlayFixture.IsShown<UiSelectPage>, CloseOf<UiSelectPage>, "the crop list");
        OpenAndClose(() => play.Game.Driver.Tap(Farm.BtnTouZi.Object), () => PlayFixture.IsShown<UiTouzi>() && UiMng.Instance.GetUI<UiTouzi>()!.mListTouzi.Count > 0, CloseOf<UiTouzi>, "the investment page");
        play.Game.Driver.Tap(Farm.BtnKuaiDi.Object);
        play.StepUntil(() => PlayFixture.IsShown<UiKuaiDi>() && UiModeMng.Instance.mKuaiDi.Shown != null, "the courier page");
        play.Game.Driver.Step(3, fps: 10);
        Assert.True(Courier.GoWaiting.ActiveSelf, "a new player's parcel is on its way");
        play.Game.Driver.Tap(Courier.BtnClose!.Object);
        var stood = Courier.TxtCountDown.PlainText;

        play.StopServer();

        TapFailing(Row0.BtnJumpAddFood.Object);
        Assert.True(PlayFixture.IsShown<UiAddFood>(), "the feeding page did not open with its earlier list");
        Assert.Equal(feedingRows, Feeding.mLisItem.Count(r => r.Object.ActiveSelf));
        play.Game.Driver.Tap(Feeding.BtnOK.Object);
        play.StepUntilAnswered("the farm reload");

        GameMng.Instance.AsyncSelectPage(land);
        play.StepUntilAnswered("the crop list");
        Assert.True(PlayFixture.IsShown<UiSelectPage>(), "the crop list did not open with its earlier list");
        Assert.Equal(land, UiModeMng.Instance.mSelectPage.Land_ID);
        play.Game.Driver.Tap(CloseOf<UiSelectPage>());

        TapFailing(Farm.BtnTouZi.Object);
        Assert.True(PlayFixture.IsShown<UiTouzi>(), "the investment page did not open with its earlier list");
        Assert.NotEmpty(UiMng.Instance.GetUI<UiTouzi>()!.mListTouzi);
        play.Game.Driver.Tap(CloseOf<UiTouzi>());
        play.StepUntilAnswered("the farm reload");

        TapFailing(Farm.BtnKuaiDi.Object);
        Assert.True(PlayFixture.IsShown<UiKuaiDi>(), "the courier page did not open");
        Assert.True(Courier.GoWaiting.ActiveSelf);
        Assert.Equal(stood, Courier.TxtCountDown.PlainText);
        play.Game.Driver.Step(2, fps: 10);
        Assert.NotEqual(stood, Courier.TxtCountDown.PlainText);
        play.Game.Screenshot("outage-courier-as-it-stood");
        Assert.True(FailureToasts >= 1);
    }

    static UiHomeWater Water => UiMng.Instance.GetUI<UiHomeWater>()!;

    static SceneObject FirstFriendVisit => Water.mlisFriendLis.mListItem[0].GetComponent<UiItemFriend>()!.BtnVisit.Object;

    // The friend scene stored is drawn: its friend's label over its garden.
    static bool ShowsStoredFriend() => PlayFixture.IsShown<UiHomeWater>() && !Water.ShowsHome
        && Water.TxtTips.Content == "好友" + AppData.Instance.mInfoSceneFriend?.data.friends_user_id + "的家园";

    // The shop tab is on, and the farm is not drawn under it.
    static bool InShop() => PlayFixture.IsShown<UiShop>() && !PlayFixture.IsShown<UiNongchang>();

    /// <summary>Visits the first friend and goes back home: that friend is the one a failed visit shows again.</summary>
    void VisitTheFirstFriend()
    {
        ReachPasture();
        play.Game.Driver.Tap(FirstFriendVisit);
        play.StepUntilAnswered("the first visit");
        Assert.True(ShowsStoredFriend());
        play.Game.Driver.Tap(Water.BtnBackHome.Object);
        play.StepUntilAnswered("back home");
    }

    /// <summary>Taps the farm tab, which switches between farm and pasture, until <paramref name="reached"/> holds.</summary>
    void TapTheFarmTabUntil(Func<bool> reached, string what)
    {
        for (var taps = 0; !reached(); taps++)
        {
            Assert.True(taps < 3, "the farm tab never reached " + what);
            play.Game.Driver.Tap(Tabs.TogNongChang.Object);
            play.StepUntilAnswered("the farm tab");
        }
    }

    void ReachPasture() => TapTheFarmTabUntil(PlayFixture.IsShown<UiHomeWater>, "the pasture");

    // So that the farm tab's next switch-on opens the pasture.
    void ReachFarm() => TapTheFarmTabUntil(() => PlayFixture.IsShown<UiNongchang>() && !PlayFixture.IsShown<UiHomeWater>(), "the farm");

    /// <summary>
    /// The tabs and pages shown before their answer: what brings the widget that opens it on screen, the
    /// widget, the route whose answer fills it, whether it is shown and whether its answer is stored, the
    /// widget that leaves it and the screen that the player then is on; what it shows when its answer did
    /// not come, when that is more than being shown; and what has to be stored first.
    /// </summary>
    sealed record ShownFirst(Action<ServerOutageTests> Reach, Func<SceneObject> Open, AppData.API Route, Func<bool> Shown, Func<bool> Filled, Func<SceneObject> Leave, Func<bool> LeftFor,
        Func<bool>? Stands = null, Action<ServerOutageTests>? Prepare = null)
    {
        public bool StandsAsStored() => (Stands ?? Shown)();
    }

    static readonly IReadOnlyDictionary<string, ShownFirst> ShownFirstScreens = new Dictionary<string, ShownFirst>
    {
        ["分红猪"] = new(_ => { }, () => Tabs.TogPig.Object, AppData.API.ReqCommonPigData, PlayFixture.IsShown<UiPigWorker>,
            () => AppData.Instance is { mInfoFenhongPig: not null, mInfoCommondPig: not null }, () => Tabs.TogShop.Object, InShop),
        ["我的"] = new(_ => { }, () => Tabs.TogMine.Object, AppData.API.ReqMybalance, PlayFixture.IsShown<UiMine>,
            () => AppData.Instance.minfoMyBalance != null, () => Tabs.TogShop.Object, InShop),
        ["water scene"] = new(t => t.ReachFarm(), () => Tabs.TogNongChang.Object, AppData.API.ReqWaterScene, PlayFixture.IsShown<UiHomeWater>,
            () => AppData.Instance.mInfoSceneMine != null, () => Tabs.TogShop.Object, InShop),
        ["friend visit"] = new(t => t.ReachPasture(), () => FirstFriendVisit, AppData.API.ReqMyFriendScene, PlayFixture.IsShown<UiHomeWater>,
            () => AppData.Instance.mInfoSceneFriend != null, () => Tabs.TogShop.Object, InShop, ShowsStoredFriend, t => t.VisitTheFirstFriend()),
        ["feeding"] = new(_ => { }, () => Row0.BtnJumpAddFood.Object, AppData.API.ActionInfoAllAddFood, PlayFixture.IsShown<UiAddFood>,
            () => AppData.Instance.mInfoAllAddFood != null, () => Feeding.BtnOK.Object, PlayFixture.IsShown<UiNongchang>),
        ["investment"] = new(_ => { }, () => Farm.BtnTouZi.Object, AppData.API.LandTouZi, PlayFixture.IsShown<UiTouzi>,
            () => AppData.Instance.mTouZiInfo != null, CloseOf<UiTouzi>, PlayFixture.IsShown<UiNongchang>),
    };

    public enum Failure
    {
        ServerStopped,
        RefusedWithoutData,
        LateAnswerAfterLeaving,
        LateFailureAfterLeaving,
    }

    public static TheoryData<string, Failure> ShownFirstFailures() => TheoryTables.EachWithEvery<Failure>(ShownFirstScreens.Keys);

    /// <summary>
    /// After the guide, with nothing of the screen stored, its answer fails, is refused, or comes (or fails)
    /// only after the player has left: a screen the player is on stays shown with what is stored, a screen
    /// the player left stays closed and the player where they went, and the same tap fills it afterwards.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShownFirstFailures))]
    public void A_screen_shown_before_its_answer_stays_while_the_player_is_on_it_and_never_comes_back_after_the_player_left(string name, Failure failure)
    {
        var screen = ShownFirstScreens[name];
        SkipTheGuide();
        if (screen.Prepare is { } prepare)
            prepare(this);
        else
            Assert.False(screen.Filled(), name + " has an answer before its first opening");
        screen.Reach(this);
        var code = AppData.Instance.apis[screen.Route];
        var logs = play.Game.Logs.Count;

        switch (failure)
        {
            case Failure.ServerStopped:
                play.StopServer();
                TapFailing(screen.Open());
                break;
            case Failure.RefusedWithoutData:
                handler.Arm(code, FaultKind.CodeZeroNoData);
                play.Game.Driver.Tap(screen.Open());
                play.StepUntil(() => handler.StatusesOf(code).Length > 0, "the refusal of " + name);
                break;
            default:
                handler.Arm(code, FaultKind.LateAfterClose);
                play.Game.Driver.Tap(screen.Open());
                play.Game.StepUntil(() => handler.Held > 0, name + " to send " + screen.Route);
                Assert.True(screen.Shown(), name + " is not shown while its answer is on the way");
                play.Game.Driver.Tap(screen.Leave());
                play.StepUntil(() => !screen.Shown() && screen.LeftFor() && handler.InFlight <= handler.Held, "the way out of " + name + " beside its held answer");
                if (failure == Failure.LateFailureAfterLeaving)
                    play.StopServer();
                handler.Release();
                break;
        }
        play.StepUntilAnswered("the answers of " + name);
        play.Game.Driver.Step(2);
        Assert.Empty(ExceptionLog.In(play.Game.Logs.Skip(logs)));
        var told = failure is Failure.ServerStopped or Failure.LateFailureAfterLeaving ? 1 : 0;
        Assert.Equal(told, FailureToasts);

        if (failure is Failure.ServerStopped or Failure.RefusedWithoutData)
        {
            Assert.True(screen.StandsAsStored(), name + " did not stay shown after its answer " + (failure == Failure.ServerStopped ? "failed" : "was refused"));
            play.Game.Screenshot("outage-" + failure + "-" + name);
            play.Game.Driver.Tap(screen.Leave());
            play.StepUntilAnswered("the way out");
        }
        else
        {
            Assert.False(screen.Shown(), name + " came back with its late answer");
        }
        Assert.True(screen.LeftFor(), "the player is not where they went from " + name + ": " + string.Join(", ", FaultGame.ShownScreens()));

        if (play.ServerStopped)
            play.StartServer();
        handler.Disarm();
        if (InShop())
        {
            play.Game.Driver.Tap(Tabs.TogNongChang.Object);
            play.StepUntilAnswered("the farm tab");
            Assert.True(PlayFixture.IsShown<UiNongchang>() && !PlayFixture.IsShown<UiHomeWater>() && !PlayFixture.IsShown<UiShop>(), "the farm tab did not show the farm after " + name);
        }
        screen.Reach(this);
        OpensFilledOnceTheServerIsBack(name, screen.Open, screen.StandsAsStored, screen.Filled, told);
    }
}
