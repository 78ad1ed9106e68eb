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

    /// <summary>The pages that show an answer's data: the widget that opens each, and whether it is shown with an answer drawn.</summary>
    public static readonly IReadOnlyDictionary<string, (Func<SceneObject> Widget, Func<bool> Shown, Func<bool> Filled)> AnswerPages =
        new Dictionary<string, (Func<SceneObject>, Func<bool>, Func<bool>)>
        {
            ["harvest"] = (() => Farm.BtnShouGe.Object, PlayFixture.IsShown<UiShouge>, () => AppData.Instance.mShougeData != null),
            ["targets"] = (() => Farm.BtnMuBiao.Object, PlayFixture.IsShown<UiTarget>, () => DataMng.Instance.mInfoTarget.code == 1),
            ["courier"] = (() => Farm.BtnKuaiDi.Object, PlayFixture.IsShown<UiKuaiDi>, () => UiModeMng.Instance.mKuaiDi.Shown != null),
            ["pigs"] = (() => Tabs.TogPig.Object, PlayFixture.IsShown<UiPigWorker>, () => AppData.Instance is { mInfoFenhongPig: not null, mInfoCommondPig: not null }),
            ["shop"] = (() => Tabs.TogShop.Object, PlayFixture.IsShown<UiShop>, () => AppData.Instance.mInfoAllShop != null),
            ["invitations"] = (() => Tabs.TogDiamond.Object, PlayFixture.IsShown<UiDiamond>, () => AppData.Instance.mInfoDiamond != null),
            ["profile"] = (() => Tabs.TogMine.Object, PlayFixture.IsShown<UiMine>, () => AppData.Instance.minfoMyBalance != null),
            ["water scene"] = (() => Tabs.TogNongChang.Object, PlayFixture.IsShown<UiHomeWater>, () => AppData.Instance.mInfoSceneMine != null),
            ["sign-in"] = (() => Farm.BtnDailyRecord.Object, PlayFixture.IsShown<UiDailyRecord>, () => DataMng.Instance.mDailyRecord.code == 1),
            ["level rewards"] = (() => Farm.BtnJump2Lv.Object, PlayFixture.IsShown<UiLv>, () => DataMng.Instance.mLv.data.list.Count > 0),
        };

    public static TheoryData<string> AnswerPageNames() => [.. AnswerPages.Keys];

    [Theory]
    [MemberData(nameof(AnswerPageNames))]
    public void A_page_whose_first_answer_failed_does_not_stand_empty_and_opens_filled_once_the_server_is_back(string page)
    {
        var (widget, shown, filled) = AnswerPages[page];
        SignIn();
        play.Game.Driver.Tap(Guide.BtnPass.Object);
        play.StepUntil(() => Hobby == 1, "the guide's end");
        play.StepUntilAnswered();
        Assert.False(filled(), page + " has an answer before its first opening");

        play.StopServer();
        TapFailing(widget());
        play.StepUntilAnswered("the page's failed requests");

        Assert.False(shown(), page + " stands empty after its request failed");
        Assert.Equal(1, FailureToasts);
        Assert.True(PlayFixture.IsShown<UiNongchang>(), "the farm is not back after " + page);
        play.Game.Screenshot("outage-empty-" + page);

        play.StartServer();
        play.Game.Driver.Tap(widget());
        play.StepUntil(() => shown() && filled(), page + " filled after the server came back");
        play.StepUntilAnswered();
        Assert.True(shown(), page + " closed again with its answer");
        Assert.Equal(1, FailureToasts);
    }

    [Fact]
    public void After_the_guide_a_lost_server_opens_no_empty_page_and_every_page_works_again_once_it_is_back()
    {
        SignIn();
        play.Game.Driver.Tap(Guide.BtnPass.Object);
        play.StepUntil(() => Hobby == 1, "the guide's end");
        play.Game.Driver.Step(6);

        play.StopServer();
        TapFailing(Row0.BtnJumpAddFood.Object);
        TapFailing(Farm.BtnTouZi.Object);
        play.Game.Driver.Step(WebUtil.FailedToastGap.TotalSeconds + 1, fps: 10);
        TapFailing(Row0.BtnAddCoin.Object);

        Assert.Equal(2, FailureToasts);
        Assert.False(PlayFixture.IsShown<UiAddFood>());
        Assert.False(PlayFixture.IsShown<UiTouzi>());
        Assert.NotEqual("0", Row0.speed_num.Content);

        play.StartServer();
        var coins = AppData.Instance.landsInfo!.data.user_info.user_virtual_money;
        play.Game.Driver.Tap(Row0.BtnAddCoin.Object);
        play.StepUntil(() => AppData.Instance.landsInfo!.data.user_info.user_virtual_money != coins, "the coins collected after the server came back");
        play.Game.Driver.Tap(Row0.BtnJumpAddFood.Object);
        play.StepUntil(() => PlayFixture.IsShown<UiAddFood>() && UiMng.Instance.GetUI<UiAddFood>()!.mLisItem.Count > 0, "the feeding page with its rows");
        Assert.Equal(2, FailureToasts);
    }
}
