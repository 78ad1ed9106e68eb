using IdleFarm.Client;
using IdleFarm.Engine.Rendering;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using SkiaSharp;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Guide;

/// <summary>
/// A new player who taps nothing but the point of the guide's hand, on every window shape the game is
/// played in: each tap has to fall inside the guide's hole and do what the step asks, up to the reward.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class GuideHandTests : PlayTest
{
    public static TheoryData<int, int> Windows => new()
    {
        { 540, 960 }, { 360, 640 }, { 1080, 1920 }, { 720, 1600 }, { 1280, 960 }, { 720, 1440 }, { 1080, 2400 },
    };

    SKSizeI window;

    /// <summary>Taps where the fingertip is, once the answers are in and the pages have settled, and waits for what the step leads to.</summary>
    void TapTheHand(Func<bool> done, string step)
    {
        play.StepUntilAnswered(step + "'s answers");
        play.Game.Driver.Step(0.5);
        Assert.True(Guide.Object.ActiveInHierarchy && Guide.Hand.ActiveInHierarchy, $"{step}: no hand on screen");
        var at = UiGuide.WorldPosition(Guide.Hand);
        var hole = Guide.OutMask._target?.CanvasBounds ?? SKRect.Empty;
        Assert.True(hole.Contains(at), $"{step}: the hand at {at} points outside the hole {hole} at {window}");
        if (Guide.Tips.ActiveInHierarchy)
        {
            var bubble = Guide.Tips.CanvasBounds;
            Assert.False(bubble.IntersectsWith(hole), $"{step}: the bubble {bubble} covers the hole {hole} at {window}");
            Assert.False(bubble.IntersectsWith(Guide.Hand.CanvasBounds), $"{step}: the bubble {bubble} covers the hand at {window}");
        }
        play.Game.Screenshot($"guide-hand-{window.Width}x{window.Height}-{step}", window.Width, window.Height);
        play.Game.Driver.TapAt(at.X, at.Y);
        play.StepUntil(done, step);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void TappingOnlyWhereTheHandPointsPlaysTheGuideToItsReward(int width, int height)
    {
        window = new SKSizeI(width, height);
        SceneRenderer.For(play.World).SetPixelSize(window);
        play.SignIn();
        play.StepUntil(() => !PlayFixture.IsShown<UiLoading>() && PlayFixture.IsShown<UiGuide>() && Guide.Hand.ActiveSelf, "the guide's hand");
        var first = Farm.mLis[0];

        play.StepUntil(() => first.BtnAddCoin.IsInteractable, "coins on the first land");
        TapTheHand(() => Hobby == -2, "1-collect");
        TapTheHand(() => Hobby == -3 && PlayFixture.IsShown<UiAddFood>(), "2-weight");
        TapTheHand(() => Hobby == -4, "3-feed");
        TapTheHand(() => Hobby == -5 && !PlayFixture.IsShown<UiAddFood>(), "4-ok");
        play.StepUntil(() => first.BtnAddCoin.IsInteractable, "coins on the first land again");
        TapTheHand(() => Hobby == -6, "5-collect");
        TapTheHand(() => Hobby == -7 && PlayFixture.IsShown<UiSelectPage>(), "6-unlock");

        // The crop list is the one step without a hand: the guide steps aside while the player picks.
        Assert.False(PlayFixture.IsShown<UiGuide>());
        var crop = UiMng.Instance.GetUI<UiSelectPage>()!.mLisItem.First(c => c.GoUnlock.ActiveSelf);
        play.Game.Driver.Tap(crop.BtnPlant.Object);
        play.StepUntil(() => Hobby == -8 && !PlayFixture.IsShown<UiSelectPage>() && PlayFixture.IsShown<UiGuide>(), "7-plant");

        TapTheHand(() => Hobby == -9 && PlayFixture.IsShown<UiTouzi>(), "8-investment");
        var diamonds = AppData.Instance.mInfoMyInfomation!.data.score;
        TapTheHand(() => Hobby == 1 && PlayFixture.IsShown<UiDialog>(), "9-invest");
        Assert.False(PlayFixture.IsShown<UiGuide>());

        play.Game.Driver.Step(0.5);
        play.Game.Driver.Tap(UiMng.Instance.GetUI<UiDialog>()!.BtnAccept.Object);
        play.StepUntil(() => AppData.Instance.mInfoMyInfomation!.data.score == diamonds + 100, "the guide's 100 diamonds");
    }
}
