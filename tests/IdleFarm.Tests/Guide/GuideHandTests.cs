using IdleFarm.Client;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Faults;
using IdleFarm.Tests.Look;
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
    readonly LaterClock serverClock;

    public GuideHandTests()
        : this(new LaterClock())
    {
    }

    GuideHandTests(LaterClock serverClock)
        : base(PlayFixture.Start(serverTime: serverClock)) => this.serverClock = serverClock;

    public static TheoryData<int, int> Windows => Look.WindowShapes.Pairs;

    SKSizeI window;

    /// <summary>
    /// Taps where the fingertip is, once the answers are in and the pages have settled, and waits for what the
    /// step leads to. Before the tap it checks what the player reads: the bubble at the height of land row
    /// <paramref name="bubbleRow"/> with its tail towards the lit target and its lines broken between words, and
    /// no figure under the hand or the skip button.
    /// </summary>
    void TapTheHand(Func<bool> done, string step, int? bubbleRow = null)
    {
        play.StepUntilAnswered(step + "'s answers");
        play.Game.Driver.Step(0.5);
        Assert.True(Guide.Object.ActiveInHierarchy && Guide.Hand.ActiveInHierarchy, $"{step}: no hand on screen");
        var at = UiGuide.WorldPosition(Guide.Hand);
        var hole = Guide.OutMask._target?.CanvasBounds ?? SKRect.Empty;
        Assert.True(hole.Contains(at), $"{step}: the hand at {at} points outside the hole {hole} at {window}");
        Assert.Equal(bubbleRow != null, Guide.Tips.ActiveInHierarchy);
        if (bubbleRow is { } row)
            CheckTheBubble(step, row, hole);
        CheckNoFigureIsCovered(step, at);
        play.Game.Screenshot($"guide-hand-{window.Width}x{window.Height}-{step}", window.Width, window.Height);
        play.Game.Driver.TapAt(at.X, at.Y);
        play.StepUntil(done, step);
    }

    void CheckTheBubble(string step, int row, SKRect hole)
    {
        var bubble = Guide.Tips.CanvasBounds;
        var hand = Guide.Hand.CanvasBounds;
        Assert.False(bubble.IntersectsWith(hole), $"{step}: the bubble {bubble} covers the hole {hole} at {window}");
        Assert.False(bubble.IntersectsWith(hand), $"{step}: the bubble {bubble} covers the hand at {window}");

        // At the row's height, as far as the land list shows the row; or, where that would cover the target
        // or the hand, right beside them.
        var land = Farm.mLis[row].ImgLand.Object.CanvasBounds;
        var view = Farm.mScrollRect.Object.CanvasBounds;
        var rowMiddle = Math.Clamp(land.MidY, view.Top, view.Bottom);
        var below = hole.MidY < rowMiddle;
        var gap = below ? bubble.Top - Math.Max(hole.Bottom, hand.Bottom) : Math.Min(hole.Top, hand.Top) - bubble.Bottom;
        Assert.True((bubble.Top <= rowMiddle && rowMiddle <= bubble.Bottom) || gap is >= 0 and <= 80,
            $"{step}: the bubble {bubble} stands neither at land row {row} (middle {rowMiddle}) nor beside the target {hole} at {window}");

        var tail = Guide.Tips.Find("Tail");
        Assert.True(tail is { ActiveInHierarchy: true }, $"{step}: the bubble has no tail of its own");
        var tip = tail!.CanvasBounds;
        Assert.False(tip.IntersectsWith(hole), $"{step}: the tail {tip} covers the hole {hole} at {window}");
        Assert.True(below ? tip.MidY < bubble.Top : tip.MidY > bubble.Bottom, $"{step}: the tail {tip} points away from the target {hole} at {window}");
        var nearest = Math.Clamp(hole.MidX, bubble.Left + tip.Width, bubble.Right - tip.Width);
        Assert.True(Math.Abs(tip.MidX - nearest) <= tip.Width, $"{step}: the tail at x {tip.MidX} is not towards the target {hole} at {window}");

        var text = Guide.TxtTips;
        var plain = text.PlainText;
        foreach (var line in text.Layout.Lines.SkipLast(1))
        {
            var last = plain[..line.End].TrimEnd();
            Assert.True(last.Length == 0 || "，。！？；：".Contains(last[^1]) || line.End < plain.Length && plain[line.End] == ' ' || last.Length < line.End,
                $"{step}: the bubble breaks a word: \"{plain[line.Start..line.End]}\" / \"{plain[line.End..]}\"");
        }
    }

    /// <summary>
    /// Figures the player reads (texts with digits) on the screen the hand taps are not under the hand, outside
    /// what it taps; the skip button hides no text of that screen or of the farm's header.
    /// </summary>
    void CheckNoFigureIsCovered(string step, SKPoint fingertip)
    {
        var tapped = play.Game.Driver.Input.Raycast(fingertip)?.Object;
        var screen = tapped;
        while (screen != null && screen.GetComponent<UiBase>() == null)
            screen = screen.Parent;
        Assert.True(screen != null, $"{step}: the fingertip {fingertip} is on no screen");
        var hand = Guide.Hand.CanvasBounds;
        var pass = Guide.BtnPass.Object.CanvasBounds;
        foreach (var text in play.World.FindAll<Text>())
        {
            var onScreen = FaultGame.IsUnder(text.Object, screen!);
            if (!text.IsVisible || !text.Object.ActiveInHierarchy || text.Alpha < 0.05f || !(onScreen || FaultGame.IsUnder(text.Object, Farm.Object)))
                continue;
            var drawn = Seen(text);
            if (drawn.IsEmpty)
                continue;
            Assert.False(drawn.IntersectsWith(pass), $"{step}: the skip button {pass} covers \"{text.PlainText}\" {drawn} at {window}");
            if (onScreen && text.PlainText.Any(char.IsDigit) && !FaultGame.IsUnder(text.Object, tapped!))
                Assert.False(drawn.IntersectsWith(hand), $"{step}: the hand {hand} covers \"{text.PlainText}\" {drawn} at {window}");
        }
    }

    /// <summary>Where a text is drawn, cut by the lists that scroll it: a row out of a list's view is not seen.</summary>
    static SKRect Seen(Text text)
    {
        var drawn = ShotChecks.Drawn(text);
        for (var p = text.Object.Parent; p != null && !drawn.IsEmpty; p = p.Parent)
        {
            if (p.GetComponent<ScrollView>() != null)
                drawn = SKRect.Intersect(drawn, p.CanvasBounds);
        }
        return drawn;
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

        // The guide ends on the investment page: the income waits for the farm, its close button on no other.
        play.StepUntil(() => !PlayFixture.IsShown<UiDialog>(), "the reward dialog to close");
        play.StepUntilAnswered("the guide's reward");
        play.Game.Driver.Step(1);
        Assert.False(PlayFixture.IsShown<UiDialog>(), "the offline income opened over the investment page");
        play.Game.Driver.Tap(UiMng.Instance.GetUI<UiTouzi>()!.BtnClose!.Object);
        play.StepUntil(() => PlayFixture.IsShown<UiDialog>(), "the offline income");
        Assert.False(PlayFixture.IsShown<UiTouzi>());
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
        TapTheHand(() => Hobby == -2, "1-collect", bubbleRow: 2);
        TapTheHand(() => Hobby == -3 && PlayFixture.IsShown<UiAddFood>(), "2-weight", bubbleRow: 2);
        TapTheHand(() => Hobby == -4, "3-feed", bubbleRow: 2);
        TapTheHand(() => Hobby == -5 && !PlayFixture.IsShown<UiAddFood>(), "4-ok");
        play.StepUntil(() => first.BtnAddCoin.IsInteractable, "coins on the first land again");
        TapTheHand(() => Hobby == -6, "5-collect");
        TapTheHand(() => Hobby == -7 && PlayFixture.IsShown<UiSelectPage>(), "6-unlock", bubbleRow: 2);

        // The crop list is the one step without a hand: the guide steps aside while the player picks.
        Assert.False(PlayFixture.IsShown<UiGuide>());
        var crop = UiMng.Instance.GetUI<UiSelectPage>()!.mLisItem.First(c => c.GoUnlock.ActiveSelf);
        play.Game.Driver.Tap(crop.BtnPlant.Object);
        play.StepUntil(() => Hobby == -8 && !PlayFixture.IsShown<UiSelectPage>() && PlayFixture.IsShown<UiGuide>(), "7-plant");

        TapTheHand(() => Hobby == -9 && PlayFixture.IsShown<UiTouzi>(), "8-investment", bubbleRow: 4);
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
