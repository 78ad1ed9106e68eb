/*
 * Drives the booted game through start-up by taps, from the login screen to the main procedure,
 * and checks what is shown, sent and stored on the way. Each test steps frames through the
 * inherited play fixture until a screen or procedure is reached, then taps widgets looked up in
 * UiMng. Results that need the server are stepped for first; popups and pages opened by a tap are
 * asserted at once. The connection tests swap the host or the HTTP service before their first step
 * and put a working one back before tapping retry.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Net;
using IdleFarm.Tests.Engine.Services;
using IdleFarm.Tests.Core;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Startup;

/// <summary>
/// The road from an empty data folder through sign-in and loading to the main screen, by taps against
/// the local server: consent, WeChat, mobile number, an unreachable server, and a restart that skips the sign-in.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class SignInTests : PlayTest
{
    /// <summary>
    /// Looked up at each use, so a test must first step until the login screen is shown.
    /// </summary>
    UiLogin LoginScreen => UiMng.Instance.GetUI<UiLogin>()!;

    // Answers that carry a token are logged without their body: one such line per login answer.
    int LoginAnswers() => play.Game.Logs.Count(l => l.Message == "Completed: ");

    [Fact]
    public void WithoutConsentBothButtonsOpenThePopupAndSendNothing()
    {
        play.StepUntilShown<UiLogin>();
        foreach (var button in new[] { LoginScreen.BtnLogin, LoginScreen.BtnPhoto })
        {
            play.Game.Driver.Tap(button.Object);
            Assert.True(PlayFixture.IsShown<UiPolicyPopup>());
            // Closing the popup here keeps the second button honest: a popup left from the first
            // would satisfy its check.
            play.Game.Driver.Tap(UiMng.Instance.GetUI<UiPolicyPopup>()!.BtnCancel.Object);
            Assert.False(PlayFixture.IsShown<UiPolicyPopup>());
        }
        // A login sent by mistake would be answered and logged by now; without this wait the zero
        // count below would prove nothing.
        play.StepUntilAnswered();
        Assert.False(UiModeMng.Instance.GetVm<UiModeLogin>()!.Agree);
        Assert.False(PlayFixture.IsShown<UiLoginPhoto>());
        Assert.Equal(0, LoginAnswers());
    }

    [Fact]
    public void AcceptingTheConsentTicksTheBoxAndTheLoginScreenOpenedTwiceSendsOneLoginPerTap()
    {
        play.StepUntilShown<UiLogin>();
        // LoginByWechat is called on the running procedure itself, so the login screen opens a
        // second time within the same start-up.
        var start = Assert.IsType<ProcedureAppStart>(play.Procedure);
        // The login screen opened again, as after a refused check: still one listener.
        start.LoginByWechat();
        Assert.Single(GameMng.Instance.SDK_WeChat!.weChatLogonCallback);

        // Three requests for the popup are followed by one accept; the check before the login tap
        // shows that none is left underneath.
        for (var i = 0; i < 3; i++)
            LoginScreens.ShowPolicyPopup();
        play.Game.Driver.Tap(UiMng.Instance.GetUI<UiPolicyPopup>()!.BtnAccept.Object);
        // The box was never tapped: accepting the popup alone has to tick it.
        Assert.True(LoginScreen.TogAgree.IsOn);
        play.Game.Driver.Tap(LoginScreen.BtnUserArgument.Object);
        // The agreement is the settings' page under the navigation bar, above the sign-in.
        Assert.True(PlayFixture.IsShown<UiViewUserArgement>());
        Assert.Equal("服务协议", UiNavigation.Bar.TxtViewTitle.Content);
        play.Game.Driver.Tap(UiNavigation.Bar.BtnBack.Object);
        Assert.False(PlayFixture.IsShown<UiViewUserArgement>());
        Assert.False(PlayFixture.IsShown<UiNavigation>());
        play.Game.Driver.Tap(LoginScreen.BtnProtocol.Object);
        Assert.True(PlayFixture.IsShown<UiViewPolicy>());
        play.Game.Driver.Tap(UiNavigation.Bar.BtnBack.Object);
        Assert.False(PlayFixture.IsShown<UiViewPolicy>());
        Assert.False(PlayFixture.IsShown<UiPolicyPopup>());

        play.Game.Driver.Tap(LoginScreen.BtnLogin.Object);
        play.StepUntil(() => play.Procedure is ProcedureMain, "the main procedure");
        // A listener registered twice would send two logins for one tap, giving 2 here.
        Assert.Equal(1, LoginAnswers());
        Assert.Empty(GameMng.Instance.SDK_WeChat!.weChatLogonCallback);
    }

    [Fact]
    public void ARefusedWeChatSendsNothingAndTheNextTapTriesAgain()
    {
        play.StepUntilShown<UiLogin>();
        play.Game.Driver.Tap(LoginScreen.TogAgree.Object);
        // A null code stands for WeChat refusing the login. It takes effect at once, as the
        // fixture calls IssueCode anew for each code.
        play.IssueCode = () => null;
        play.Game.Driver.Tap(LoginScreen.BtnLogin.Object);
        play.StepUntilAnswered();
        Assert.IsType<ProcedureAppStart>(play.Procedure);
        Assert.Equal(0, LoginAnswers());

        // The box is still ticked from before, so with codes issued again one tap on the button is
        // enough.
        play.IssueCode = play.Server.IssueWeChatAuthorisationCode;
        play.Game.Driver.Tap(LoginScreen.BtnLogin.Object);
        play.StepUntil(() => play.Procedure is ProcedureMain, "the main procedure");
    }

    [Fact]
    public void MobileNumberSignInByTaps()
    {
        play.StepUntilShown<UiLogin>();
        play.Game.Driver.Tap(LoginScreen.TogAgree.Object);
        Assert.True(LoginScreen.BtnPhoto.Object.ActiveInHierarchy);
        play.Game.Driver.Tap(LoginScreen.BtnPhoto.Object);
        var phone = UiMng.Instance.GetUI<UiLoginPhoto>()!;
        Assert.True(PlayFixture.IsShown<UiLoginPhoto>());
        play.Game.Screenshot("start-phone-live");

        // Type names no target, so the field is tapped first to receive the text.
        play.Game.Driver.Tap(phone.InputPhoto.Object);
        play.Game.Driver.Type("13800001111");
        play.Game.Driver.Tap(phone.BtnGetNum.Object);
        play.StepUntil(() => play.Toasts.Any(t => t.StartsWith("验证码：", StringComparison.Ordinal)), "the code toast");
        // The prefix "验证码：" is four characters long, so Skip(4) lands on the first digit and the
        // run ends at the first non-digit: "验证码：1234" gives "1234". The code toast must still be
        // the last one.
        var code = new string(play.Toasts.Last().Skip(4).TakeWhile(char.IsAsciiDigit).ToArray());

        play.Game.Driver.Tap(phone.InputNum.Object);
        play.Game.Driver.Type(code);
        play.Game.Driver.Tap(phone.BtnLogin.Object);
        play.StepUntil(() => play.Procedure is ProcedureMain, "the main procedure");
        Assert.Contains(HttpMgr.LoggedIn, play.Toasts);
        Assert.False(PlayFixture.IsShown<UiLoginPhoto>());
        // The stored number is masked: 13800001111 keeps its first three and last four digits, and
        // the four between become stars.
        Assert.Equal("138****1111", AppData.Instance.mInfoMyInfomation!.data.mobile);
    }

    [Fact]
    public void AnUnreachableServerSaysSoInChineseAndTryingAgainGoesOn()
    {
        var live = AppData.Instance.host;
        // Set before any frame is stepped here, so the start-up check goes to a loopback port
        // where nothing is expected to listen.
        AppData.Instance.host = "http://127.0.0.1:9/api/v1/";
        play.StepUntilShown<UiConnectRetry>();
        Assert.NotNull(play.Game.Driver.FindText(UiConnectRetry.Message));
        Assert.False(PlayFixture.IsShown<UiLogin>());

        // The address goes back before the tap, so that the retry has a live server to reach.
        AppData.Instance.host = live;
        play.Game.Driver.Tap(UiMng.Instance.GetUI<UiConnectRetry>()!.BtnRetry.Object);
        play.StepUntilShown<UiLogin>();
        Assert.False(PlayFixture.IsShown<UiConnectRetry>());
    }

    /// <summary>A server that takes the connection and never answers: the retry comes on the game's clock, soon enough to wait for.</summary>
    [Fact]
    public void AServerThatNeverAnswersOffersTheRetryWithinFifteenSeconds()
    {
        var silent = new SilentHandler();
        // The service takes the game's clock, so its time limit runs on virtual time and the test
        // need not wait it out.
        play.World.SetService(new HttpService(silent, play.Game.Clock));
        // Tells the game fixture how many requests the handler is holding; it is set back to zero
        // once the retry has been offered.
        play.Game.HeldBack = () => silent.Waiting;
        var from = play.Game.Clock.GetUtcNow();

        play.StepUntilShown<UiConnectRetry>();

        // Both ends count: giving up after 9 virtual seconds fails as too early, after 16 as too
        // late.
        Assert.InRange(play.Game.Clock.GetUtcNow() - from, TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(15));
        Assert.NotNull(play.Game.Driver.FindText(UiConnectRetry.Message));
        play.Game.HeldBack = static () => 0;
        // Built without the silent handler, this service replaces the held one before the retry is
        // tapped.
        play.World.SetService(new HttpService(clock: play.Game.Clock));
        play.Game.Driver.Tap(UiMng.Instance.GetUI<UiConnectRetry>()!.BtnRetry.Object);
        play.StepUntilShown<UiLogin>();
    }

    /// <summary>A server that answers "not found" is reached: the line blames the address, not the network.</summary>
    [Fact]
    public void AServerThatKnowsNoRouteAsksForTheAddressNotTheNetwork()
    {
        var live = AppData.Instance.host;
        // Only the trailing slash goes: the same server still answers, but the address no longer
        // leads to a route it knows.
        AppData.Instance.host = live.TrimEnd('/');
        play.StepUntilShown<UiConnectRetry>();
        Assert.NotNull(play.Game.Driver.FindText(UiConnectRetry.NotFoundMessage));
        Assert.Null(play.Game.Driver.FindText(UiConnectRetry.Message));
        // The whole list is compared, so a second toast or a network one would fail too.
        Assert.Equal([WebUtil.NotFoundToast], play.Toasts);

        AppData.Instance.host = live;
        play.Game.Driver.Tap(UiMng.Instance.GetUI<UiConnectRetry>()!.BtnRetry.Object);
        play.StepUntilShown<UiLogin>();
    }

    [Fact]
    public void NewPlayerSignsInWithWeChatAndARestartGoesStraightToTheFarm()
    {
        play.StepUntilShown<UiLogin>();
        var login = UiMng.Instance.GetUI<UiLogin>()!;
        play.Game.Screenshot("start-login");

        play.Game.Driver.Tap(login.TogAgree.Object);
        play.Game.Driver.Tap(login.BtnLogin.Object);
        play.StepUntil(() => play.Procedure is ProcedureMain, "the main procedure");
        Assert.False(PlayFixture.IsShown<UiLoading>());
        Assert.False(PlayFixture.IsShown<UiLogin>());
        Assert.Equal(1f, UiModeMng.Instance.mLoading.Progress);
        // Kept from the first run to compare after the restart; an equal token shows that the
        // sign-in was carried over.
        var token = AppData.Instance.user_token;
        Assert.NotEmpty(token);

        play.Restart();
        play.StepUntil(() => play.Procedure is ProcedureMain, "the main procedure after the restart");
        Assert.Equal(token, AppData.Instance.user_token);
        // With the sign-in skipped, the new run must have left no login callback on the view
        // model.
        Assert.Null(UiModeMng.Instance.GetVm<UiModeLogin>()!.DelLogin);
        Assert.Equal(0, AppData.Instance.mInfoMyInfomation!.data.hobby);
    }
}
