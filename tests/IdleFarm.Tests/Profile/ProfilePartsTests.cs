/*
 * Checks the profile page's calculated figures, the navigation bar's page stack and the GameMng
 * handlers that take in server answers. xUnit builds the class anew for each test case, so each
 * one starts a GameFixture and disposes of it afterwards. Pages are reached through UiMng.Instance
 * and the stored player through AppData.Instance, state that outlives a single object; the
 * collection attribute keeps tests of one collection from running side by side. Answers are passed
 * to the handlers as ready-made HttpAnswer values, and input goes through the fixture's driver.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Input;
using IdleFarm.Tests.Core;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Profile;

/// <summary>The profile's figures, the navigation stack and the answers of the profile actions, on a fresh game without a server.</summary>
[Collection(GameStateCollection.Name)]
public sealed class ProfilePartsTests : IDisposable
{
    readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A half goes to the even neighbour, so 2.5 falls to 2 while 3.5 rises to 4. Empty text and
    /// text that is no number give 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2)]
    [InlineData("3.5", 4)]
    [InlineData("0.5", 0)]
    [InlineData("2.6", 3)]
    [InlineData("7", 7)]
    [InlineData("", 0)]
    [InlineData("abc", 0)]
    public void TheGradeIsAWholeNumberWithHalvesToTheEvenNeighbour(string grade, int shown) =>
        Assert.Equal(shown, UiMine.Grade(grade));

    /// <summary>
    /// The fill is level divided by bonus level, but 0.05 at level 0 while the percentage stays 0.
    /// One third is 33.3 per cent and rounds up to 34; 6 of 3 is not capped. A bonus level of 0
    /// counts as full. The exact fifths catch a float error that rounding up would turn into 21 or
    /// 61.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0.3333333f, 34)]
    [InlineData(0, 3, 0.05f, 0)]
    [InlineData(6, 3, 2f, 200)]
    [InlineData(1, 5, 0.2f, 20)]
    [InlineData(3, 5, 0.6f, 60)]
    [InlineData(2, 0, 1f, 100)]
    public void ThePigProgressFillsAtLeastAlittleAndRoundsThePerCentUp(int level, int bonusLevel, float fill, int percent)
    {
        var (f, p) = UiMine.PigProgress(level, bonusLevel);
        Assert.Equal(fill, f, 4);
        Assert.Equal(percent, p);
    }

    [Fact]
    public void TheWalletSendsTheChosenAmountAndSwitchingOffChangesNothing()
    {
        var mine = UiMng.Instance.GetUI<UiMine>()!;
        var wallet = mine.CompUiViewBalance;
        wallet.myInit(new InfoMyBalance { data = { user_money = "12.00" } });
        game.Driver.Frame();
        Assert.Equal(0, wallet.CurIndex);
        Assert.True(wallet.ArrToggle[0].IsOn);

        game.Driver.Tap(wallet.ArrToggle[3].Object);
        Assert.Equal(30f, wallet.CountMoney[wallet.CurIndex]);
        // Switching a toggle off must not count as a choice, or the wallet would lose the amount
        // picked by the tap.
        wallet.ArrToggle[3].IsOn = false;
        Assert.Equal(3, wallet.CurIndex);
        Assert.Equal("￥12.00", wallet.TxtBalanceNum.Content);
    }

    [Fact]
    public void TheNavigationStackStacksPopsAndHidesWithItsLastPage()
    {
        var mine = UiMng.Instance.GetUI<UiMine>()!;
        var bar = UiNavigation.Bar;
        var how = mine.CompUiViewHowToPlay;
        var wallet = mine.CompUiViewBalance;

        bar.Push(wallet);
        Assert.Equal("余额详情", bar.TxtNextViewTitle.Content);
        bar.Push(how);
        Assert.Equal("玩法介绍", bar.TxtViewTitle.Content);
        Assert.Equal("", bar.TxtNextViewTitle.Content);
        Assert.False(wallet.Object.ActiveSelf);
        // The next button is the pages' business: a page without a next step leaves it shown.
        Assert.True(bar.BtnNext.Object.ActiveSelf);

        // The same page twice stacks under itself: one back shows it again, the next closes it.
        bar.Push(how);
        bar.Pop();
        Assert.True(how.Object.ActiveSelf);
        Assert.Equal("玩法介绍", bar.TxtViewTitle.Content);
        bar.Pop();
        Assert.True(wallet.Object.ActiveSelf);
        Assert.Equal("钱包", bar.TxtViewTitle.Content);
        Assert.Equal("余额详情", bar.TxtNextViewTitle.Content);

        // The wallet is the last page left, so this one tap has to hide the bar and clear both the
        // current view and the stack.
        game.Driver.Tap(bar.BtnBack.Object);
        Assert.False(wallet.Object.ActiveSelf);
        Assert.False(bar.Object.ActiveSelf);
        Assert.Null(bar.currentView);
        Assert.Empty(bar.stackedViews);
        Assert.True(bar.Group.BlocksRaycasts);
    }

    [Fact]
    public void TheBackKeyPopsOnceWhenItGoesDownAndNotOnItsRepeats()
    {
        var mine = UiMng.Instance.GetUI<UiMine>()!;
        var bar = UiNavigation.Bar;
        bar.Push(mine.CompUiViewBalance);
        bar.Push(mine.CompUiViewHowToPlay);

        Back(down: true);
        Assert.True(mine.CompUiViewBalance.Object.ActiveSelf);
        // Downs without a release between them are repeats of a held key. If each one popped, the
        // wallet would close as well and the bar would go with it.
        for (var i = 0; i < 3; i++)
            Back(down: true);
        // The release ends the hold, so the Escape below counts as a new press.
        Back(down: false);

        Assert.True(mine.CompUiViewBalance.Object.ActiveSelf);
        Assert.True(bar.Object.ActiveSelf);
        Assert.Equal("钱包", bar.TxtViewTitle.Content);

        // The next press pops again.
        game.Driver.Press(Key.Escape);
        Assert.False(bar.Object.ActiveSelf);
    }

    // One frame with the back key going down (or repeating while held) or coming up.
    void Back(bool down)
    {
        game.Driver.Send(new KeyEvent(Key.Escape, KeyMods.None, down));
        game.Driver.Frame();
    }

    [Fact]
    public void ARefusedInformationAnswerLeavesTheStoredPlayer()
    {
        var kept = new InfoMyInformation { code = 1, data = { user_nickname = "小明", hobby = 1 } };
        AppData.Instance.mInfoMyInfomation = kept;
        // The HTTP status is 200 both times; only the code in the body tells a refusal from an
        // accepted answer.
        GameMng.Instance.AwaitMyInformation(new HttpAnswer(200, """{"code":0,"msg":"登录已失效"}"""));
        Assert.Same(kept, AppData.Instance.mInfoMyInfomation);

        GameMng.Instance.AwaitMyInformation(new HttpAnswer(200, """{"code":1,"msg":"","data":{"user_nickname":"小红"}}"""));
        Assert.Equal("小红", AppData.Instance.mInfoMyInfomation!.data.user_nickname);
    }

    [Fact]
    public void ARefusedBalanceAnswerLeavesTheShownFigure()
    {
        var mine = UiMng.Instance.GetUI<UiMine>()!;
        GameMng.Instance.AwaitMybalance(new HttpAnswer(200, """{"code":1,"msg":"","data":{"user_money":"3.20"}}"""));
        Assert.Equal("￥3.20", mine.TxtMoney.Content);
        // The refusal carries no data, so storing it would lose the 3.20 checked below.
        GameMng.Instance.AwaitMybalance(new HttpAnswer(200, """{"code":0,"msg":"稍后再试"}"""));
        Assert.Equal("￥3.20", mine.TxtMoney.Content);
        Assert.Equal("3.20", AppData.Instance.minfoMyBalance!.data.user_money);
    }

    /// <summary>
    /// Codes 1 and -1 toast the message, 0 opens a dialog, and 2 shows neither. Only code 1 makes
    /// the handler return true.
    /// </summary>
    [Theory]
    [InlineData(1, "提现成功", true, false)]
    [InlineData(-1, "余额不足", true, false)]
    [InlineData(0, "请先授权", false, true)]
    [InlineData(2, "别的", false, false)]
    public void AWithdrawalAnswerIsToldByItsCode(int code, string msg, bool toast, bool dialog)
    {
        var toasts = new List<string>();
        ExtensionsHelper.ToastSink = toasts.Add;
        var accepted = GameMng.Instance.AwaitWechatPay(new HttpAnswer(200, $$"""{"code":{{code}},"msg":"{{msg}}"}"""));
        Assert.Equal(code == 1, accepted);
        Assert.Equal(toast ? [msg] : [], toasts);
        // A dialog that was never made is missing from the dictionary, which counts as not shown.
        Assert.Equal(dialog, UiMng.Instance._UIDict.TryGetValue(nameof(UiDialog), out var d) && d.Object.ActiveSelf);
    }
}
