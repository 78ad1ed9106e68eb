using IdleFarm.Client;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Guide;

/// <summary>
/// A new player who leaves the guide's road (a restart after the planting, the server gone at the unlock,
/// the crop list closed) and then follows the hand alone: the guide still ends with its 100 diamonds.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class GuideDetourTests : PlayTest
{
    static UiSelectPage Crops => UiMng.Instance.GetUI<UiSelectPage>()!;

    /// <summary>Taps where the fingertip is, once the answers are in and the pages have settled, and waits for what it leads to.</summary>
    void TapTheHand(Func<bool> done, string step)
    {
        play.StepUntilAnswered(step + "'s answers");
        play.Game.Driver.Step(0.5);
        Assert.True(PlayFixture.IsShown<UiGuide>() && Guide.Hand.ActiveInHierarchy, step + ": no hand on screen");
        var at = UiGuide.WorldPosition(Guide.Hand);
        play.Game.Driver.TapAt(at.X, at.Y);
        play.StepUntil(done, step);
    }

    /// <summary>From the guide's first hand up to the collection after the feeding; <paramref name="atFeed"/> looks at the feed step.</summary>
    void FollowToTheSecondCollection(Action? atFeed = null)
    {
        play.StepUntil(() => !PlayFixture.IsShown<UiLoading>() && PlayFixture.IsShown<UiGuide>() && Guide.Hand.ActiveSelf, "the guide's hand");
        play.StepUntil(() => Farm.mLis.Count > 0 && Farm.mLis[0].BtnAddCoin.IsInteractable, "coins on the first land");
        TapTheHand(() => Hobby == -2, "1-collect");
        TapTheHand(() => Hobby == -3 && PlayFixture.IsShown<UiAddFood>(), "2-weight");
        if (atFeed != null)
        {
            play.StepUntilAnswered("the feeding rows");
            play.Game.Driver.Step(0.5);
            atFeed();
        }
        TapTheHand(() => Hobby == -4, "3-feed");
        TapTheHand(() => Hobby == -5 && !PlayFixture.IsShown<UiAddFood>(), "4-ok");
        play.StepUntil(() => Farm.mLis[0].BtnAddCoin.IsInteractable, "coins on the first land again");
    }

    /// <summary>The feed step lights the whole first row, and its bubble hides nothing of the feeding page.</summary>
    void CheckTheFeedStep()
    {
        var page = UiMng.Instance.GetUI<UiAddFood>()!;
        Assert.Equal(2, page.mLisItem.Count(r => r.Object.ActiveSelf));
        Assert.Same(page.mLisItem[0].Object, Guide.OutMask._target);
        var bubble = Guide.Tips.CanvasBounds;
        foreach (var part in new[] { page.mLisItem[0].Object, page.mLisItem[1].Object, page.BtnOK.Object })
            Assert.False(bubble.IntersectsWith(part.CanvasBounds), $"the bubble {bubble} covers {part.Name} {part.CanvasBounds}");
        play.Game.Screenshot("guide-detour-feed-two-rows");
    }

    void FollowToTheUnlock()
    {
        FollowToTheSecondCollection();
        TapTheHand(() => Hobby == -6, "5-collect");
    }

    void FollowToTheCropList()
    {
        FollowToTheUnlock();
        TapTheHand(() => Hobby == -7 && PlayFixture.IsShown<UiSelectPage>(), "6-unlock");
        Assert.False(PlayFixture.IsShown<UiGuide>());
    }

    void PlantTheFirstCrop()
    {
        play.StepUntilAnswered("the crop list");
        play.Game.Driver.Tap(Crops.mLisItem.First(c => c.GoUnlock.ActiveSelf).BtnPlant.Object);
        play.StepUntil(() => Hobby == -8 && !PlayFixture.IsShown<UiSelectPage>() && PlayFixture.IsShown<UiGuide>(), "7-plant");
        play.StepUntil(() => AppData.Instance.landsInfo!.data.farmLand_info[1].status == LandStatus.Planted, "the second land planted");
    }

    /// <summary>From the investment button to the guide's 100 diamonds.</summary>
    void FollowToTheReward()
    {
        // However the guide got here, the bubble says what the hand asks for.
        play.StepUntil(() => Hobby == -8 && Guide.Hand.ActiveInHierarchy, "8-the investment step");
        Assert.True(Guide.Tips.ActiveInHierarchy, "the investment step shows no bubble");
        Assert.Equal("赚了钱，要积极投资扩大生产。", Guide.TxtTips.Content);
        TapTheHand(() => Hobby == -9 && PlayFixture.IsShown<UiTouzi>(), "8-investment");
        var diamonds = AppData.Instance.mInfoMyInfomation!.data.score;
        TapTheHand(() => Hobby == 1 && PlayFixture.IsShown<UiDialog>(), "9-invest");
        play.Game.Driver.Step(0.5);
        play.Game.Driver.Tap(UiMng.Instance.GetUI<UiDialog>()!.BtnAccept.Object);
        play.StepUntil(() => AppData.Instance.mInfoMyInfomation!.data.score == diamonds + 100, "the guide's 100 diamonds");
        play.StepUntilAnswered();
        Assert.Equal((diamonds + 100).ToString(System.Globalization.CultureInfo.InvariantCulture), Farm.TxtUserScore.Content);
    }

    [Fact]
    public void APlayerWhoRestartsAfterThePlantingIsLedPastTheSecondLandToTheInvestment()
    {
        play.SignIn();
        FollowToTheCropList();
        PlantTheFirstCrop();

        play.Restart();
        play.StepUntil(() => play.Procedure is ProcedureMain, "the main procedure after the restart");
        Assert.Equal(0, Hobby);
        FollowToTheSecondCollection(CheckTheFeedStep);
        Assert.Equal(LandStatus.Planted, AppData.Instance.landsInfo!.data.farmLand_info[1].status);
        // The second land is planted already: nothing is left to unlock, and the hand goes to the investment.
        TapTheHand(() => Hobby == -8, "5-collect");
        Assert.Same(Farm.BtnTouZi.Object, Guide.OutMask._target);
        FollowToTheReward();
    }

    [Fact]
    public void TheCropListShownFromTheEarlierListWhileTheServerIsDownTakesTheGuideOnAndThePlantingOnceItIsBack()
    {
        play.SignIn();
        FollowToTheUnlock();

        play.StopServer();
        TapTheHand(() => PlayFixture.IsShown<UiSelectPage>(), "6-unlock with the server down");
        play.StepUntilAnswered("the failed crop list");
        Assert.Equal(-7, Hobby);
        Assert.False(PlayFixture.IsShown<UiGuide>());

        play.StartServer();
        PlantTheFirstCrop();
        FollowToTheReward();
    }

    [Fact]
    public void TheCropListClosedWithoutAPlantingPointsAtTheSecondLandAgain()
    {
        play.SignIn();
        FollowToTheCropList();
        play.Game.Driver.Tap(Crops.BtnClose!.Object);
        play.StepUntil(() => !PlayFixture.IsShown<UiSelectPage>(), "the crop list to close");
        Assert.Equal(-6, Hobby);
        Assert.True(PlayFixture.IsShown<UiGuide>() && Guide.BtnPass.Object.ActiveInHierarchy);
        Assert.Same(Farm.mLis[1].ImgLand.Object, Guide.OutMask._target);

        TapTheHand(() => Hobby == -7 && PlayFixture.IsShown<UiSelectPage>(), "6-unlock again");
        PlantTheFirstCrop();
        FollowToTheReward();
    }
}
