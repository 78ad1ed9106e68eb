/*
 * Checks the short messages shown over the game: tiny tips, rising tips, big tips with an ad
 * button, the toast and the boxes of TipsUtil. Tests show a message through UiCenter, a view model
 * or TipsUtil, then step the game's clock or tap a button and look at what is left. Show maps a
 * short name to one way of showing a message and returns its window, so that one test can cover
 * them all. The timed tests add up their steps, so changing one step shifts the checks after it.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Widgets;
using Xunit;

namespace IdleFarm.Tests.Shell;

public class TipTests
{
    [Fact]
    public void ATimedTinyTipHidesItselfAndAnUntimedOneStays()
    {
        using var game = new ShellGame();
        // The time is given in milliseconds while Step takes seconds, so 2000 has run out after
        // 2.1.
        UiCenter.Instance.ShowTinyTips("提现成功", 2000);
        Assert.Contains("提现成功", game.Game.Driver.VisibleTexts());
        game.Game.Driver.Step(2.1);
        Assert.DoesNotContain("提现成功", game.Game.Driver.VisibleTexts());

        // Zero means no timer: the tip outlasts ten seconds and goes when its close button is
        // tapped.
        UiCenter.Instance.ShowTinyTips("社交信息不能都设置为空", 0);
        game.Game.Driver.Step(10);
        Assert.Contains("社交信息不能都设置为空", game.Game.Driver.VisibleTexts());
        game.Game.Driver.Tap(game.Screen<UiGlobalPopup>().BtnClose!.Object);
        Assert.DoesNotContain("社交信息不能都设置为空", game.Game.Driver.VisibleTexts());
    }

    // Each way a tip or toast is shown, and the screen it shows.
    public static TheoryData<string> ShownAgain => ["tiny", "plant", "food", "gift", "jewel", "toast", "double", "rising"];

    /// <summary>
    /// Called twice by the test below, so each branch must work on a window that is already up. The
    /// name "rising" has no case of its own and is served by the default, as any unknown name would
    /// be.
    /// </summary>
    static Vk.UiBase Show(ShellGame game, string tip)
    {
        var tips = game.Vms.GetVm<VmTipsBig>()!;
        switch (tip)
        {
            case "tiny":
                UiCenter.Instance.ShowTinyTips("提现成功", 0);
                return game.Screen<UiGlobalPopup>();
            case "plant":
                UiCenter.Instance.ShowTipsLockedPlant("5级解锁", "");
                return game.Screen<UiTipsPlantUnlock>();
            case "food":
                UiCenter.Instance.ShowTipsOnAddFood("喂养成功", "");
                return game.Screen<UiTipsOnAddFood>();
            case "gift":
                // The second call sets true again with no false in between, and that repeat must
                // still raise the window.
                tips.UiTipsGift = true;
                return game.Screen<UiTipsBigGift>();
            case "jewel":
                tips.UiTipsJewel = true;
                return game.Screen<UiTipsBigJewel>();
            case "toast":
                game.Vms.mToast.UiCollect = true;
                return game.Screen<UiToast>();
            case "double":
                game.Vms.mToast.UiDoubleTime = true;
                return game.Screen<UiPopUpDoubleTime>();
            default:
                game.Vms.mTipsMoveUp.ShowUi("升级了");
                return game.Screen<UiTipsMoveUp>();
        }
    }

    [Theory]
    [MemberData(nameof(ShownAgain))]
    public void ATipShownAgainStandsAboveThePageOpenedSinceItsFirstShow(string tip)
    {
        using var game = new ShellGame();
        var screen = Show(game, tip);
        // A page of the same layer comes up after it, as the settings pages do.
        var page = Vk.UiMng.Instance.GetUI<UiNavigation>()!;
        page.EnsureActive();
        // The last sibling is drawn on top, so the page now covers the tip. Without this the final
        // check could pass with no raising at all.
        page.Object.SetAsLastSibling();
        Assert.True(page.Object.SiblingIndex > screen.Object.SiblingIndex);

        // Showing again must reuse the window, not build a second one.
        Assert.Same(screen, Show(game, tip));

        Assert.True(screen.Object.ActiveInHierarchy);
        Assert.True(screen.Object.SiblingIndex > page.Object.SiblingIndex, tip + " stands above the page");
    }

    [Fact]
    public void EachRisingTipShowHidesTwoSecondsAfterItselfAndItsTextIsBoundBothWays()
    {
        using var game = new ShellGame();
        var vm = game.Vms.mTipsMoveUp;
        vm.ShowUi("金币 +1");
        var tip = game.Screen<UiTipsMoveUp>();
        Assert.Equal("金币 +1", tip.TxtTips.Content);
        // Writes to the view this time, to test the way back from the text to the view model.
        tip.TxtTips.Content = "金币 +2";
        Assert.Equal("金币 +2", vm.Tips);

        game.Game.Driver.Step(1.5);
        // This show starts at 1.5 seconds. The first one's hide is due at 2.0, inside the 0.6 step
        // below, and takes the tip down although the second show is only half a second old.
        vm.ShowUi("金币 +3");
        Assert.True(tip.Object.ActiveSelf);
        // The first show's hide is not put off by the second.
        game.Game.Driver.Step(0.6);
        Assert.False(tip.Object.ActiveSelf);

        // Past the second show's hide, a third one stays its own two seconds.
        game.Game.Driver.Step(1.5);
        // The clock stands at 3.6, just past the second hide at 3.5. The third hide is due at 5.6,
        // so the tip is still up at 5.5 and gone at 5.7.
        vm.ShowUi("金币 +4");
        game.Game.Driver.Step(1.9);
        Assert.True(tip.Object.ActiveSelf);
        game.Game.Driver.Step(0.2);
        Assert.False(tip.Object.ActiveSelf);
    }

    [Fact]
    public void TheBigTipsRunTheirAdsActionAndOnlyTheDiamondTipShowsText()
    {
        using var game = new ShellGame();
        var vm = game.Vms.GetVm<VmTipsBig>()!;
        var runs = 0;
        vm.CallBackBtnAdsOK = () => runs++;
        vm.Tips = "今日钻石";
        vm.UiTipsGift = true;
        Assert.DoesNotContain("今日钻石", game.Game.Driver.VisibleTexts());
        game.Game.Driver.Tap(game.Screen<UiTipsBigGift>().BtnAdsOK.Object);
        Assert.Equal(1, runs);
        // Hide must leave Tips as it is, because the diamond tip below shows the text set before
        // the gift tip.
        vm.Hide();
        vm.UiTipsJewel = true;
        Assert.Contains("今日钻石", game.Game.Driver.VisibleTexts());
    }

    [Fact]
    public void TheToastRunsTheActionsHeldAtThePress()
    {
        using var game = new ShellGame();
        var toast = game.Vms.mToast;
        var ran = new List<string>();
        toast.mDelBtnClose = () => ran.Add("close 1");
        toast.UiCollect = true;
        // The flag reads false right after it was set to true, so it asks for the toast and cannot
        // tell whether one is showing.
        Assert.False(toast.UiCollect);
        toast.mDelBtnOK = () => ran.Add("ok");
        // Replaces the close action while the toast is up. Only "close 2" may run, so the button
        // must look up its action when pressed, not when shown.
        toast.mDelBtnClose = () => ran.Add("close 2");
        var view = game.Screen<UiToast>();
        game.Game.Driver.Tap(view.BtnOK.Object);
        game.Game.Driver.Tap(view.BtnClose!.Object);
        Assert.Equal(["ok", "close 2"], ran);
    }

    [Fact]
    public void ASavedPictureIsToldInATipWithItsCodeNotInAToast()
    {
        using var game = new ShellGame();
        var toasts = new List<string>();
        // Records platform toasts, so that the empty list at the end shows none was sent.
        ExtensionsHelper.ToastSink = toasts.Add;
        var wechat = game.Services.AddComponent<Vk.WeChatComponent>();

        // The callback is called directly, and its code "0" ends up at the end of the tip's text.
        wechat.SaveImageToAlbum_CallBack("0");

        var box = Assert.Single(game.Tips.Object.Children);
        Assert.Contains("保存图片0", box.GetComponentsInChildren<Text>().Select(t => t.Content));
        Assert.Empty(toasts);
    }

    [Fact]
    public void TheTipQueueShowsATextOnceFadesInTwentyTicksAndReusesTheBox()
    {
        using var game = new ShellGame();
        var tips = game.Tips;
        tips.OpenTipBox("保存成功");
        // A text that is still on show is not queued again, so this call adds no box.
        tips.OpenTipBox("保存成功");
        Assert.Single(tips.Object.Children);
        tips.OpenTipBox("分享成功");
        Assert.Equal(2, tips.Object.Children.Count);

        // By 2.05 seconds the first box has begun to fade, which the alpha below 255 shows.
        game.Game.Driver.Step(2.05);
        var bg = tips.Object.Children[0].Find("tips_bg")!.GetComponent<Image>()!;
        Assert.True(bg.Color.Alpha < 255);
        // A fading text no longer blocks its own repeat. No box is free yet, so a third one is
        // made.
        tips.OpenTipBox("保存成功");
        Assert.Equal(3, tips.Object.Children.Count);
        // At 4.05 seconds the first two boxes have faded out and lie in the cache, while the third
        // is only two seconds old.
        game.Game.Driver.Step(2);
        Assert.Equal(2, tips.Cache.Count);
        Assert.Equal(0, bg.Color.Alpha);
        // Takes a box from the cache, so the number of children stays at 3.
        tips.OpenTipBox("又一条");
        Assert.Equal(3, tips.Object.Children.Count);
    }

    /// <summary>
    /// Only key A with no field in focus shows the tip: C does nothing, and A is left to the field
    /// while it has the focus.
    /// </summary>
    [Theory]
    [InlineData(Key.A, false, true)]
    [InlineData(Key.C, false, false)]
    [InlineData(Key.A, true, false)]
    public void TheDeveloperKeyShowsItsTipOnlyWhenNothingIsBeingTyped(Key key, bool typing, bool shown)
    {
        using var game = new ShellGame();
        GameMng.Instance.Init();
        var field = game.Game.World.CreateObject("Field").AddComponent<InputField>();
        if (typing)
            game.Game.Driver.Input.Focus(field);

        // The key only waits in the queue here; the frame below is what handles it.
        game.Game.Driver.Input.Queue.Enqueue(new KeyEvent(key, KeyMods.None, true));
        game.Game.Driver.Frame();

        Assert.Equal(shown ? 1 : 0, game.Tips.FilterMessage.Count(m => m == "asdf dfdf"));
    }
}
