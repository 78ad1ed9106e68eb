using IdleFarm.Client;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Faults;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Guide;

/// <summary>
/// A new player from an empty data folder: consent, WeChat, loading and the nine guide steps with their
/// reward, by taps through the guide's hole against the local server; then a restart on the same folder.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class GuideRoadTests : PlayTest
{
    void TapUntil(SceneObject target, int hobby, string what)
    {
        play.Game.Driver.Tap(target);
        play.StepUntil(() => Hobby == hobby, what);
        play.Game.Driver.Frame();
    }

    // The guide's hole is over the target: a tap there reaches it, and everything else is covered.
    void AssertHoleOn(SceneObject? target)
    {
        Assert.NotNull(target);
        Assert.Same(target, Guide.OutMask._target);
    }

    [Fact]
    public void ANewPlayerSignsInPlaysTheWholeGuideAndARestartComesBackToTheSameFarm()
    {
        play.StepUntilShown<UiLogin>();
        var login = UiMng.Instance.GetUI<UiLogin>()!;
        play.Game.Driver.Tap(login.BtnLogin.Object);
        Assert.True(PlayFixture.IsShown<UiPolicyPopup>());
        play.Game.Driver.Tap(UiMng.Instance.GetUI<UiPolicyPopup>()!.BtnAccept.Object);
        play.Game.Driver.Tap(login.BtnLogin.Object);
        play.StepUntilShown<UiLoading>();
        play.Game.Screenshot("guide-road-loading");
        play.StepUntil(() => play.Procedure is ProcedureMain && !PlayFixture.IsShown<UiLoading>(), "the main procedure");
        Assert.Equal(0, Hobby);
        Assert.True(PlayFixture.IsShown<UiGuide>());
        Assert.False(Farm.mScrollRect.Vertical);
        play.StepUntilAnswered();
        play.StepUntil(() => Guide.OutMask.Object.ActiveSelf, "the guide's first hole");
        play.Game.Screenshot("guide-road-step1");

        // 1: collect the first land's coins. A covered control does not fire.
        var first = Farm.mLis[0];
        AssertHoleOn(first.ImgLand.Object);
        play.Game.Driver.TapThrough(Farm.BtnTouZi.Object);
        play.StepUntilAnswered();
        Assert.False(PlayFixture.IsShown<UiTouzi>());
        // The bubble says to tap the pig, and the pig collects as its coin does.
        TapUntil(first.item_png.Object, -2, "step 2");
        play.Game.Screenshot("guide-road-step2");

        // 2: the weight opens the feeding list.
        TapUntil(first.BtnJumpAddFood.Object, -3, "step 3");
        play.Game.Screenshot("guide-road-step3");
        var feeding = UiMng.Instance.GetUI<UiAddFood>()!;
        Assert.True(PlayFixture.IsShown<UiAddFood>());
        // The hand points at the first row's feed button, which the list's answer has just made.
        Assert.Equal(play.Game.Driver.CentreOf(feeding.mLisItem[0].BtnAddFood.Object), UiGuide.WorldPosition(Guide.Hand));

        // 3: feed the first row; 4: close the page.
        TapUntil(feeding.mLisItem[0].BtnAddFood.Object, -4, "step 4");
        AssertHoleOn(feeding.BtnOK.Object);
        play.Game.Screenshot("guide-road-step4");
        TapUntil(feeding.BtnOK.Object, -5, "step 5");
        play.StepUntil(() => !PlayFixture.IsShown<UiAddFood>(), "the feeding page to close");
        play.Game.Screenshot("guide-road-step5");

        // 5: collect again, which offers the second land.
        play.StepUntilAnswered();
        TapUntil(first.BtnAddCoin.Object, -6, "step 6");
        var second = Farm.mLis[1];
        AssertHoleOn(second.ImgLand.Object);
        Assert.True(second.BtnAddPlant.Interactable);
        play.Game.Screenshot("guide-road-step6");

        // 6: the second land's button opens the crop list, and the guide steps aside.
        TapUntil(second.BtnAddPlant.Object, -7, "step 7");
        play.StepUntilShown<UiSelectPage>();
        Assert.False(PlayFixture.IsShown<UiGuide>());
        play.Game.Screenshot("guide-road-step7");
        var crop = UiMng.Instance.GetUI<UiSelectPage>()!.mLisItem.First(c => c.GoUnlock.ActiveSelf);

        // 7: plant it; 8: the investment button.
        TapUntil(crop.BtnPlant.Object, -8, "step 8");
        play.StepUntil(() => AppData.Instance.landsInfo!.data.farmLand_info[1].status == LandStatus.Planted, "the second land planted");
        play.StepUntil(() => !PlayFixture.IsShown<UiSelectPage>(), "the crop list to close");
        Assert.True(PlayFixture.IsShown<UiGuide>());
        AssertHoleOn(Farm.BtnTouZi.Object);
        play.Game.Screenshot("guide-road-step8");
        TapUntil(Farm.BtnTouZi.Object, -9, "step 9");
        var invest = UiMng.Instance.GetUI<UiTouzi>()!;
        AssertHoleOn(invest.mListTouzi[0].BtnTou.Object);
        play.Game.Screenshot("guide-road-step9");

        // 9: invest once; the guide ends and the reward dialog offers the diamonds.
        var diamonds = AppData.Instance.mInfoMyInfomation!.data.score;
        play.Game.Driver.Tap(invest.mListTouzi[0].BtnTou.Object);
        play.StepUntil(() => Hobby == 1, "the guide's end");
        Assert.False(PlayFixture.IsShown<UiGuide>());
        Assert.True(Farm.mScrollRect.Vertical);
        var dialog = UiMng.Instance.GetUI<UiDialog>()!;
        play.StepUntilShown<UiDialog>();
        Assert.Contains("恭喜完成游戏教学", string.Join("|", play.Game.Driver.VisibleTexts()));
        play.Game.Screenshot("guide-road-reward");
        play.Game.Driver.Tap(dialog.BtnAccept.Object);
        play.StepUntil(() => AppData.Instance.mInfoMyInfomation!.data.score == diamonds + 100, "the 100 diamonds");
        play.StepUntil(() => !PlayFixture.IsShown<UiDialog>(), "the reward dialog to close");
        play.StepUntilAnswered();
        Assert.Equal((diamonds + 100).ToString(System.Globalization.CultureInfo.InvariantCulture), Farm.TxtUserScore.Content);

        // Back from the investment page to the farm, then a restart on the same folder.
        var coins = AppData.Instance.landsInfo!.data.user_info.user_virtual_money;
        var lands = AppData.Instance.landsInfo.data.farmLand_info.Select(l => (l.land_id, l.status, l.crop_id)).ToList();
        play.Restart();
        play.StepUntil(() => play.Procedure is ProcedureMain && !PlayFixture.IsShown<UiLoading>(), "the main procedure after the restart");
        play.StepUntil(() => AppData.Instance.landsInfo != null && PlayFixture.IsShown<UiNongchang>(), "the farm after the restart");
        play.StepUntilAnswered();
        Assert.False(PlayFixture.IsShown<UiLogin>());
        Assert.False(PlayFixture.IsShown<UiGuide>());
        Assert.Equal(1, Hobby);
        Assert.Equal(lands, AppData.Instance.landsInfo!.data.farmLand_info.Select(l => (l.land_id, l.status, l.crop_id)).ToList());
        Assert.True(BigVal.isACanSubB(AppData.Instance.landsInfo.data.user_info.user_virtual_money, coins));
        Assert.Equal(diamonds + 100, AppData.Instance.mInfoMyInfomation!.data.score);
        play.Game.Screenshot("guide-road-restart");
    }

    [Fact]
    public void SkippingTheGuideBeforeItsFirstPlacementEndsItAndLogsNoException()
    {
        play.TapWeChatSignIn();
        play.StepUntil(() => PlayFixture.IsShown<UiGuide>() && !PlayFixture.IsShown<UiLoading>(), "the guide");
        // Its hand and hole come 0.3 s after it opens; the player is quicker.
        Assert.False(Guide.Hand.ActiveSelf);
        play.Game.Driver.Tap(Guide.BtnPass.Object);
        play.StepUntil(() => Hobby == 1, "the guide's end");
        play.Game.Driver.Step(1);

        Assert.False(PlayFixture.IsShown<UiGuide>());
        lock (play.Game.Logs)
            Assert.Empty(ExceptionLog.In(play.Game.Logs));
    }
}
