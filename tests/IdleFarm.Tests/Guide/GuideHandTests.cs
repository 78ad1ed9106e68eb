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
public sealed class GuideHandTests : IDisposable
{
    readonly LaterClock serverClock = new();
    readonly PlayFixture play;

    public GuideHandTests() => play = PlayFixture.Start(serverTime: serverClock);

    public void Dispose() => play.Dispose();

    static int? Hobby => AppData.Instance.mInfoMyInfomation?.data.hobby;

    static UiNongchang Farm => UiMng.Instance.GetUI<UiNongchang>()!;

    static UiGuide Guide => UiMng.Instance.GetUI<UiGuide>()!;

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
        PlayTheGuideByHand();
        Assert.False(PlayFixture.IsShown<UiDialog>());
    }

    [Fact]
    public void APlayerBackWithOfflineIncomePlaysTheGuideFirstAndThenTakesTheIncome()
    {
        play.SignIn();
        play.StepUntil(() => PlayFixture.IsShown<UiGuide>(), "the guide");
        // The new player leaves during the guide and comes back three hours later.
        serverClock.Shift = TimeSpan.FromHours(3) + TimeSpan.FromMinutes(5);
        play.Restart();
        window = new SKSizeI(720, 1600);
        SceneRenderer.For(play.World).SetPixelSize(window);
        play.StepUntil(() => play.Procedure is ProcedureMain, "the main procedure");
        Assert.NotEqual("0", AppData.Instance.landsInfo!.data.add_product_total);

        PlayTheGuideByHand();

        play.StepUntil(() => PlayFixture.IsShown<UiDialog>(), "the offline income");
        var dialog = UiMng.Instance.GetUI<UiDialog>()!;
        Assert.True(dialog.BtnWatchAds.Object.ActiveInHierarchy);
        Assert.Equal(AppData.Instance.offlineProduct, dialog.TxtRewardName.Content);
        // Coins, not the diamonds of the guide's reward shown just before.
        Assert.Equal(ResManager.Instance.GetRes<IdleFarm.Engine.Assets.Sprite>("Sprites/icon_coin"), dialog.ImgRewardIcon.Sprite);
        play.Game.Screenshot("guide-hand-720x1600-offline-after", 720, 1600);
        play.Game.Driver.Step(0.5);
        play.Game.Driver.Tap(dialog.BtnWatchAds.Object);
        play.StepUntil(() => AppData.Instance.mInfoAddOfflineProduct is { code: 1 } && dialog.BtnAccept.Object.ActiveInHierarchy, "the doubled offline income");
        play.Game.Driver.Step(0.5);
        play.Game.Driver.Tap(dialog.BtnAccept.Object);
        play.StepUntilAnswered();
        Assert.False(PlayFixture.IsShown<UiDialog>());
    }

    /// <summary>From the guide's first hand to its 100 diamonds, by taps on the fingertip alone.</summary>
    void PlayTheGuideByHand()
    {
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

    /// <summary>The system's clock, put forward by <see cref="Shift"/>, as for a player who comes back later.</summary>
    sealed class LaterClock : TimeProvider
    {
        public TimeSpan Shift { get; set; }

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Shift;
    }
}
