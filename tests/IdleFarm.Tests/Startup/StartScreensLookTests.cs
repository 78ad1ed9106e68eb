/*
 * Opens each start-up screen by name in a bare game without a local server, draws one frame, saves
 * a screenshot and looks in the log for missing pictures. Open is a static helper that works on
 * the client's shared UI state, so a GameFixture must exist before it is called.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Startup;

/// <summary>Every start-up screen drawn as the player sees it, with all its pictures present.</summary>
[Collection(GameStateCollection.Name)]
public sealed class StartScreensLookTests : IDisposable
{
    readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each name is passed to Open and also ends the screenshot's name, as in "start-login".
    /// </summary>
    public static TheoryData<string> Screens => ["login", "policy", "phone", "loading", "retry", "retry-not-found", "agreement"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void ScreenDrawsWithEveryPicture(string screen)
    {
        Open(screen);
        game.Driver.Frame();
        var path = game.Screenshot("start-" + screen);
        Assert.True(File.Exists(path));
        // A missing picture is looked for in the log, so this check has to follow the frame and
        // the screenshot.
        Assert.DoesNotContain("Missing resource", game.LogText());
    }

    /// <summary>Opens a start-up screen by its name in <see cref="Screens"/>.</summary>
    internal static void Open(string screen)
    {
        // A name without a case opens nothing and raises no error, so a name added to Screens
        // needs its case here.
        switch (screen)
        {
            case "login":
                LoginScreens.LoginWeChat(() => { });
                break;
            case "policy":
                // The login screen opens first, so that the popup is drawn over it as in play.
                LoginScreens.LoginWeChat(() => { });
                LoginScreens.ShowPolicyPopup();
                break;
            case "phone":
                LoginScreens.LoginWeChat(() => { });
                LoginScreens.LoginByPhoto();
                break;
            case "loading":
                UiModeMng.Instance.mLoading.UiActive = true;
                UiModeMng.Instance.mLoading.Progress = 0.6f;
                break;
            case "retry":
                UiConnectRetry.Open(() => { }, routesNotFound: false);
                break;
            case "retry-not-found":
                UiConnectRetry.Open(() => { }, routesNotFound: true);
                break;
            case "agreement":
                LoginScreens.LoginWeChat(() => { });
                LoginScreens.ShowPrivacyPolicy();
                break;
        }
    }
}
