/*
 * Logs a player out from the settings page and checks that nothing of that player stays in the
 * stores, on the screens or in the saved user file. One test lets the answers to the first
 * player's requests land after the log-out. The other gives the first player a balance and a log,
 * logs out, signs in by mobile number as someone else and compares what is shown. The order
 * counts: the first player's data must be seen to exist before the log-out, or finding it absent
 * later would prove nothing.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Profile;

/// <summary>Logging out from the settings page and signing in as another player, who sees nothing of the first.</summary>
[Collection(GameStateCollection.Name)]
public sealed partial class LogoutRoadTests : PlayTest
{
    /// <summary>
    /// Finds the code inside the text of a toast, so the toast may hold other words around it.
    /// </summary>
    [GeneratedRegex("[0-9]{6}")]
    private static partial Regex SixDigits();

    /// <summary>
    /// Reads the file anew on each call, so it gives what is on disk at that moment and not what
    /// DataMng holds in memory.
    /// </summary>
    static JsonElement SavedUser() => JsonDocument.Parse(File.ReadAllText(Vk.DataBase.PathOf(DataMng.Instance.mUser))).RootElement;

    [Fact]
    public void AnswersToTheFirstPlayersRequestsThatLandAfterTheLogOutWriteNothing()
    {
        play.SignInAndSkipGuide();
        var mine = ProfilePlay.OpenProfile(play);
        play.StepUntilAnswered();
        play.Game.Driver.Tap(mine.BtnSetting.Object);

        // The log-out leaves the profile for the farm, which asks for the first player's farm page.
        play.Game.Driver.Tap(mine.CompUiViewSetting.BtnLogout.Object);
        play.StepUntilShown<UiLogin>();
        // The late answers have to arrive before the checks below. Checked earlier, the fields
        // could be null simply because nothing had landed yet.
        play.StepUntilAnswered();

        Assert.Null(AppData.Instance.landsInfo);
        Assert.Null(AppData.Instance.user);
        Assert.Null(AppData.Instance.landItemList);
        Assert.DoesNotContain("is not in the plant list", play.Game.LogText());
    }

    [Fact]
    public void AfterALogOutTheNextPlayerSeesNothingOfTheBalanceOfTheFirst()
    {
        play.SignInAndSkipGuide();
        // Gives the first player ￥0.30, which can be told apart from the second player's ￥0.00.
        ProfilePlay.EarnFirstRedPacket(play);
        var mine = ProfilePlay.OpenProfile(play);
        var first = AppData.Instance.mInfoMyInfomation!.data;
        Assert.Equal("￥0.30", mine.TxtMoney.Content);
        play.Game.Driver.Tap(mine.BtnMoney.Object);
        play.Game.Driver.Tap(ProfilePlay.Bar.BtnNext.Object);
        ProfilePlay.WaitForLog(play, 0);
        Assert.NotEmpty(mine.CompUiViewBalanceLog.TranBalanceRoot.Children);
        // Two pages were opened, the balance and then its log, so two pops lead back to the
        // profile.
        ProfilePlay.Bar.Pop();
        ProfilePlay.Bar.Pop();

        Assert.NotEqual("", SavedUser().GetProperty("user_token").GetString());
        play.Game.Driver.Tap(mine.BtnSetting.Object);
        // Splitting gives one piece more than there are matches, which cancels out in the
        // comparison: three matches give 4, and one more gives 5. The log-out must add exactly
        // one.
        var restarts = play.Game.LogText().Split("Pop>>>").Length;
        play.Game.Driver.Tap(mine.CompUiViewSetting.BtnLogout.Object);
        Assert.Equal(restarts + 1, play.Game.LogText().Split("Pop>>>").Length);
        Assert.False(ProfilePlay.Bar.Object.ActiveSelf);

        // Leaving the profile tab asked for the old account's balance; its answer comes after the log-out.
        play.StepUntilShown<UiLogin>();
        Assert.Null(AppData.Instance.minfoMyBalance);
        Assert.Empty(AppData.Instance.mInfoMybalanceLog);
        Assert.Empty(mine.CompUiViewBalanceLog.TranBalanceRoot.Children);
        // Only the currency sign is left, without an amount.
        Assert.Equal("￥", mine.CompUiViewBalance.TxtBalanceNum.Content);
        Assert.Equal("", DataMng.Instance.mUser.UrlQrPath);
        // The saved record forgets the token and the invitation addresses too, so a restart finds no account.
        var saved = SavedUser();
        Assert.Equal(("", "", ""), (saved.GetProperty("user_token").GetString(), saved.GetProperty("UrlQrCode").GetString(), saved.GetProperty("UrlQrPath").GetString()));
        Assert.True(UiModeMng.Instance.mMain.IsNongchang);
        Assert.False(UiModeMng.Instance.mMain.IsMine);

        // Another player signs in with a mobile number.
        var login = UiMng.Instance.GetUI<UiLogin>()!;
        // A tap on a toggle that is already on would take the agreement away.
        if (!login.TogAgree.IsOn)
            play.Game.Driver.Tap(login.TogAgree.Object);
        play.Game.Driver.Tap(login.BtnPhoto.Object);
        play.StepUntilShown<UiLoginPhoto>();
        var phone = UiMng.Instance.GetUI<UiLoginPhoto>()!;
        play.Game.Driver.Tap(phone.InputPhoto.Object);
        play.Game.Driver.Type("13800138000");
        // Remembers how many toasts came before, so that only those after the request are searched
        // for the code.
        var toasts = play.Toasts.Count;
        play.Game.Driver.Tap(phone.BtnGetNum.Object);
        play.StepUntil(() => play.Toasts.Skip(toasts).Any(t => SixDigits().IsMatch(t)), "the text-message code");
        var code = SixDigits().Match(play.Toasts.Skip(toasts).First(t => SixDigits().IsMatch(t))).Value;
        play.Game.Driver.Tap(phone.InputNum.Object);
        play.Game.Driver.Type(code);
        play.Game.Driver.Tap(phone.BtnLogin.Object);
        play.StepUntil(() => play.Procedure is ProcedureMain && !PlayFixture.IsShown<UiLoading>() && AppData.Instance.mInfoMyInfomation != null, "the second player's main screen");
        play.SkipGuide();

        var second = AppData.Instance.mInfoMyInfomation!.data;
        // The first player's record was kept from before the log-out, so this shows that the
        // second sign-in reached another account.
        Assert.NotEqual(first.user_id, second.user_id);
        mine = ProfilePlay.OpenProfile(play);
        Assert.Equal(second.user_nickname, mine.TxtUserName.Content);
        Assert.Equal("￥0.00", mine.TxtMoney.Content);
        play.Game.Driver.Tap(mine.BtnMoney.Object);
        Assert.Equal("￥0.00", mine.CompUiViewBalance.TxtBalanceNum.Content);
        play.Game.Driver.Tap(ProfilePlay.Bar.BtnNext.Object);
        ProfilePlay.WaitForLog(play, 0);
        var rows = mine.CompUiViewBalanceLog.TranBalanceRoot.GetComponentsInChildren<UiItemBalanceLog>().ToList();
        Assert.Equal(AppData.Instance.mInfoMybalanceLog[^1].data.Count, rows.Count);
        // This row is the first player's sign-in red packet, and the row count above rules out
        // leftovers under other names.
        Assert.DoesNotContain(rows, r => r.TxtLogName.Content == "签到红包");
        play.Game.Screenshot("profile-second-player-log");
    }
}
