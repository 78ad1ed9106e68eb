using IdleFarm.Client;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Faults;

/// <summary>
/// The local server stops mid-play and starts again: the player is told once, is left on no page that
/// cannot be used, keeps the coins that were not collected, and goes on with the next tap.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class ServerOutageTests : PlayTest
{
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
            ["investment"] = (() => Farm.BtnTouZi.Object, PlayFixture.IsShown<UiTouzi>, () => AppData.Instance.mTouZiInfo != null, CloseOf<UiTouzi>),
            ["shop"] = (() => Tabs.TogShop.Object, PlayFixture.IsShown<UiShop>, () => AppData.Instance.mInfoAllShop != null, () => Tabs.TogNongChang.Object),
            ["invitations"] = (() => Tabs.TogDiamond.Object, PlayFixture.IsShown<UiDiamond>, () => AppData.Instance.mInfoDiamond != null, () => Tabs.TogNongChang.Object),
            ["sign-in"] = (() => Farm.BtnDailyRecord.Object, PlayFixture.IsShown<UiDailyRecord>, () => DataMng.Instance.mDailyRecord.code == 1, CloseOf<UiDailyRecord>),
            ["level rewards"] = (() => Farm.BtnJump2Lv.Object, PlayFixture.IsShown<UiLv>, () => DataMng.Instance.mLv.data.list.Count > 0, CloseOf<UiLv>),
        };

    /// <summary>The tabs that go back to the farm when their first answer failed, rather than standing with blank figures.</summary>
    public static readonly IReadOnlyDictionary<string, (Func<SceneObject> Widget, Func<bool> Shown, Func<bool> Filled)> LeftTabs =
        new Dictionary<string, (Func<SceneObject>, Func<bool>, Func<bool>)>
        {
            ["pigs"] = (() => Tabs.TogPig.Object, PlayFixture.IsShown<UiPigWorker>, () => AppData.Instance is { mInfoFenhongPig: not null, mInfoCommondPig: not null }),
            ["profile"] = (() => Tabs.TogMine.Object, PlayFixture.IsShown<UiMine>, () => AppData.Instance.minfoMyBalance != null),
            ["water scene"] = (() => Tabs.TogNongChang.Object, PlayFixture.IsShown<UiHomeWater>, () => AppData.Instance.mInfoSceneMine != null),
        };

    public static TheoryData<string> ShownFirstPageNames() => [.. ShownFirstPages.Keys];

    public static TheoryData<string> LeftTabNames() => [.. LeftTabs.Keys];

    void SkipTheGuideAndStopTheServer()
    {
        play.SignInAndSkipGuide();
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

    /// <summary>The server comes back and the same tap opens the page filled, with no more failure told.</summary>
    void OpensFilledOnceTheServerIsBack(string page, Func<SceneObject> widget, Func<bool> shown, Func<bool> filled)
    {
        play.StartServer();
        play.Game.Driver.Tap(widget());
        play.StepUntil(() => shown() && filled(), page + " filled after the server came back");
        play.StepUntilAnswered();
        Assert.True(shown(), page + " closed again with its answer");
        Assert.Equal(1, FailureToasts);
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

    [Theory]
    [MemberData(nameof(LeftTabNames))]
    public void A_tab_whose_first_answer_failed_goes_back_to_the_farm_and_opens_filled_once_the_server_is_back(string page)
    {
        var (widget, shown, filled) = LeftTabs[page];
        FirstTapWithTheServerDown(page, widget, filled);

        Assert.False(shown(), page + " stands empty after its request failed");
        Assert.Equal(1, FailureToasts);
        Assert.True(PlayFixture.IsShown<UiNongchang>(), "the farm is not back after " + page);
        play.Game.Screenshot("outage-empty-" + page);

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
}
