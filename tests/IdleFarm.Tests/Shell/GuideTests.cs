/*
 * Checks the new-player guide in three parts: the press mask with a hole, the steps of the guide
 * window, and the GameMng hooks that move the player's progress. Each test builds its own
 * ShellGame and disposes it at the end. The hook tests first put a fresh InfoMyInformation into
 * AppData.Instance, because progress lives in its data.hobby as a number that is negative while
 * the guide runs. They call the hooks directly, so no farm action has to be played.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Vk;
using Xunit;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Tests.Shell;

public class GuideTests
{
    [Fact]
    public void TheMaskLetsPressesThroughItsHoleOnlyAndAFullMaskCatchesAll()
    {
        using var game = new ShellGame();
        var presses = 0;
        var target = RoundButton(out var button, "收取").Center(200, 100, 0, 300);
        button.OnClick.AddListener(() => presses++);
        game.Game.World.Find("Canvas/Normal")!.Add(target);
        var maskObject = new SceneObject("Mask").Fill();
        var mask = maskObject.AddComponent<HollowOutMask>();
        game.Game.World.Find("Canvas/Guide")!.Add(maskObject);
        game.Game.Driver.Frame();

        // No target is set yet, so the whole mask catches the press and the count stays at 0.
        game.Game.Driver.TapThrough(target);
        Assert.Equal(0, presses);

        mask.SetTarget(target);
        // The count is taken between two calls with the same target, so the second call must not
        // rebuild the mask.
        var rebuilt = mask.RebuildCount;
        mask.SetTarget(target);
        Assert.Equal(rebuilt, mask.RebuildCount);
        game.Game.Driver.Tap(target);
        Assert.Equal(1, presses);
        var edge = target.CanvasBounds;
        // One unit left of the target is already outside the hole, so the hole has no margin on
        // that side.
        game.Game.Driver.TapAt(edge.Left - 1, edge.MidY);
        Assert.Equal(1, presses);

        // A target that moves after it was set (a popup scaling in) takes the hole with it.
        target.Scale = new System.Numerics.Vector2(1.5f, 1.5f);
        // The mask gets no second SetTarget call, so this frame is what must bring it the scaled
        // bounds.
        game.Game.Driver.Frame();
        Assert.Equal(target.CanvasBounds, new SKRect(mask._targetMin.X, mask._targetMin.Y, mask._targetMax.X, mask._targetMax.Y));

        mask.SetTarget(null);
        game.Game.Driver.TapThrough(target);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void TheGuideStartsWithItsFirstTextStepSevenHidesItAndSkippingEndsIt()
    {
        using var game = new ShellGame();
        UiMng.Instance.ShowUi<UiGuide>();
        var guide = game.Screen<UiGuide>();
        Assert.False(guide.Hand.ActiveSelf);
        // The hand comes out after a delay that is over by 0.35 seconds, so the clock must move
        // before the first text can be read.
        game.Game.Driver.Step(0.35);
        Assert.True(guide.Hand.ActiveSelf);
        Assert.Contains(UiGuide.FirstText, game.Game.Driver.VisibleTexts());

        guide.SetStep(4);
        Assert.False(guide.Tips.ActiveSelf);
        guide.SetStep(5);
        Assert.False(guide.Tips.ActiveSelf);
        guide.SetStep(6);
        Assert.True(guide.Tips.ActiveSelf);
        Assert.Equal(-1, guide.Tips.Scale.X);
        Assert.Equal(-1, guide.TxtTips.Object.Scale.X);
        guide.SetStep(7);
        Assert.False(guide.Object.ActiveSelf);
        // Step 8 has to bring back the window that step 7 hid and undo the -1 scale left by step
        // 6.
        guide.SetStep(8);
        Assert.True(guide.Object.ActiveSelf);
        Assert.Equal(1, guide.Tips.Scale.X);
        Assert.Equal("赚了钱，要积极投资扩大生产。", guide.TxtTips.Content);

        game.Game.Driver.Tap(guide.BtnPass.Object);
        Assert.False(guide.Object.ActiveSelf);
    }

    /// <summary>
    /// A hobby of 0 is a new player and becomes -2, while 1 and -3 stay as they are.
    /// </summary>
    [Theory]
    [InlineData(0, -2)]
    [InlineData(1, 1)]
    [InlineData(-3, -3)]
    public void TheFirstCollectionStartsTheGuideOnlyForANewPlayer(int from, int to)
    {
        using var game = new ShellGame();
        AppData.Instance.mInfoMyInfomation = new InfoMyInformation { code = 1 };
        AppData.Instance.mInfoMyInfomation.data.hobby = from;
        GameMng.Instance.GuideOnAddCoin();
        Assert.Equal(to, GameMng.GuideProgress);
    }

    [Fact]
    public void FeedingAtAnyStepGoesBackToTheFeedStepAndPlantingMovesOnWhateverTheCode()
    {
        using var game = new ShellGame();
        AppData.Instance.mInfoMyInfomation = new InfoMyInformation { code = 1 };
        var me = AppData.Instance.mInfoMyInfomation.data;
        // Feeding at -6 falls back to -3, but a value of 1 must survive it.
        me.hobby = -6;
        GameMng.Instance.GuideOnInfoAddFood();
        Assert.Equal(-3, me.hobby);
        me.hobby = 1;
        GameMng.Instance.GuideOnInfoAddFood();
        Assert.Equal(1, me.hobby);
        me.hobby = -7;
        GameMng.Instance.GuideOnPlantOnLand();
        Assert.Equal(-8, me.hobby);
    }

    [Fact]
    public void TheLastInvestmentHidesTheGuideAndOffersTheReward()
    {
        using var game = new ShellGame();
        AppData.Instance.mInfoMyInfomation = new InfoMyInformation { code = 1 };
        AppData.Instance.mInfoMyInfomation.data.hobby = -9;
        UiMng.Instance.ShowUi<UiGuide>();
        // With the log emptied here, the completion message found below can only come from
        // GuideOnTouziItem.
        game.Game.Logs.Clear();
        GameMng.Instance.GuideOnTouziItem();
        Assert.False(game.Screen<UiGuide>().Object.ActiveSelf);
        Assert.Contains("新手引导完成", game.Game.LogText());
        Assert.Contains("恭喜完成游戏教学", game.Game.Driver.VisibleTexts());
        Assert.False(game.Screen<UiDialog>().BtnCloseDialog.Object.ActiveInHierarchy);
    }
}
