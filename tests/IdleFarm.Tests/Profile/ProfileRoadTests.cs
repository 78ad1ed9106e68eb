using IdleFarm.Client;
using IdleFarm.Engine.Host;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Microsoft.Extensions.Time.Testing;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Profile;

/// <summary>The profile tab, the wallet and the balance log played by taps against the local server.</summary>
[Collection(GameStateCollection.Name)]
public sealed class ProfileRoadTests : IDisposable
{
    // The server's clock stands still: the new player's dividend pig pays by the second, and on a slow
    // run a payout line would land in the log after the withdrawal it is checked against.
    readonly PlayFixture play = PlayFixture.Start(serverTime: new FakeTimeProvider(new DateTimeOffset(2026, 6, 1, 8, 0, 0, TimeSpan.Zero)));

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheProfileShowsThePlayerAndCopiesTheQqGroup()
    {
        play.SignInAndSkipGuide();
        var mine = ProfilePlay.OpenProfile(play);
        var me = AppData.Instance.mInfoMyInfomation!.data;

        Assert.Equal(me.user_nickname, mine.TxtUserName.Content);
        Assert.Equal("ID：" + me.invite_code, mine.TxtUserID.Content);
        Assert.Equal("邀请码：" + me.invite_code, mine.TxtYaoQingMa.Content);
        Assert.Equal("￥" + AppData.Instance.minfoMyBalance!.data.user_money, mine.TxtMoney.Content);
        Assert.Equal("(QQ群：" + DataMng.Instance.mInfoGameConfig.data.qq + ")", mine.TxtQQ.Content);
        Assert.Contains("级必得分红猪", mine.TxtGuaranteePigLevel.Content);
        play.StepUntil(() => mine.ImgUserIcon.Sprite != null, "the head picture");
        play.Game.Screenshot("profile-tab");

        play.Game.Driver.Tap(mine.BtnTip.Object);
        Assert.Equal(DataMng.Instance.mInfoGameConfig.data.qq, HostServices.Clipboard.GetText());
        Assert.Contains("复制QQ群成功", play.Toasts);
    }

    [Fact]
    public void ARefusedWithdrawalChangesNoFigureAndAnAcceptedOneShowsInTheLog()
    {
        play.SignInAndSkipGuide();
        var mine = ProfilePlay.OpenProfile(play);
        var bar = ProfilePlay.Bar;

        play.Game.Driver.Tap(mine.BtnMoney.Object);
        var wallet = mine.CompUiViewBalance;
        Assert.True(wallet.Object.ActiveInHierarchy);
        Assert.Equal("钱包", bar.TxtViewTitle.Content);
        Assert.Equal("余额详情", bar.TxtNextViewTitle.Content);
        Assert.True(bar.BtnNext.Interactable);
        Assert.Equal("￥0.00", wallet.TxtBalanceNum.Content);

        // Nothing in the wallet yet: the server refuses and every figure stays.
        play.Game.Driver.Tap(wallet.BtnGetMoney.Object);
        play.StepUntil(() => play.Toasts.Count > 0, "the refusal");
        Assert.Equal("余额不足", play.Toasts[^1]);
        Assert.Equal("￥0.00", wallet.TxtBalanceNum.Content);
        Assert.Equal("￥0.00", mine.TxtMoney.Content);

        // The first day's sign-in puts a red packet of 0.30 in the wallet.
        ProfilePlay.EarnFirstRedPacket(play);
        bar.Pop();
        ProfilePlay.OpenProfile(play);
        Assert.Equal("￥0.30", mine.TxtMoney.Content);
        play.Game.Driver.Tap(mine.BtnMoney.Object);
        Assert.Equal("￥0.30", wallet.TxtBalanceNum.Content);
        play.Game.Screenshot("profile-wallet");

        var toasts = play.Toasts.Count;
        play.Game.Driver.Tap(wallet.BtnGetMoney.Object);
        play.StepUntil(() => play.Toasts.Count > toasts && wallet.TxtBalanceNum.Content == "￥0.00", "the withdrawal and the new balance");
        Assert.Contains("提现0.30元成功", play.Toasts[^1]);
        Assert.Equal("￥0.00", mine.TxtMoney.Content);

        var pages = AppData.Instance.mInfoMybalanceLog.Count;
        play.Game.Driver.Tap(bar.BtnNext.Object);
        Assert.Equal("余额详情", bar.TxtViewTitle.Content);
        ProfilePlay.WaitForLog(play, pages);
        play.Game.Driver.Frame();
        var rows = mine.CompUiViewBalanceLog.TranBalanceRoot.GetComponentsInChildren<UiItemBalanceLog>().ToList();
        Assert.Equal(AppData.Instance.mInfoMybalanceLog[^1].data.Count, rows.Count);
        Assert.Equal("提现到微信（游戏币）", rows[0].TxtLogName.Content);
        Assert.Equal("-0.30", rows[0].TxtLogMoney.Content);
        Assert.Contains(rows, r => r.TxtLogName.Content == "签到红包" && r.TxtLogMoney.Content == "+0.30");
        play.Game.Screenshot("profile-balance-log");

        // Back twice: the log, then the wallet, close, and the bar goes with the last page.
        play.Game.Driver.Tap(bar.BtnBack.Object);
        Assert.Equal("钱包", bar.TxtViewTitle.Content);
        play.Game.Driver.Tap(bar.BtnBack.Object);
        Assert.False(bar.Object.ActiveSelf);
        Assert.False(wallet.Object.ActiveSelf);
    }
}
