/*
 * Plays one new player's sign-in with WeChat on a fresh server and data folder, then restarts the
 * game on both and checks that the stored token leads straight to the main procedure.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Startup;

/// <summary>From an empty data folder through sign-in and loading to the main screen, and a restart that skips the sign-in.</summary>
[Collection(GameStateCollection.Name)]
public sealed class StartRoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the game and its server start here and end in
    /// Dispose, which also throws on errors the server logged.
    /// </summary>
    readonly PlayFixture play = PlayFixture.Start();

    public void Dispose() => play.Dispose();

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
        var token = AppData.Instance.user_token;
        Assert.NotEmpty(token);

        play.Restart();
        play.StepUntil(() => play.Procedure is ProcedureMain, "the main procedure after the restart");
        // The restart keeps the data folder but boots a new game, so an equal token must have come
        // through storage.
        Assert.Equal(token, AppData.Instance.user_token);
        Assert.Null(UiModeMng.Instance.GetVm<UiModeLogin>()!.DelLogin);
        Assert.Equal(0, AppData.Instance.mInfoMyInfomation!.data.hobby);
    }
}
