using IdleFarm.Client;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Startup;
using Microsoft.Extensions.Time.Testing;
using Vk;

namespace IdleFarm.Tests.Faults;

/// <summary>
/// The whole game, signed in, against the local server through a <see cref="FaultHandler"/>. The
/// server's clock stands still, so asking the same thing twice gives the same answer.
/// </summary>
public sealed class FaultGame : IDisposable
{
    public FaultGame()
    {
        Play = PlayFixture.Start(serverTime: new FakeTimeProvider(new DateTimeOffset(2026, 6, 1, 8, 0, 0, TimeSpan.Zero)));
        // Mistyped answers are among the faults.
        Play.InjectsFaults = true;
        Handler = new FaultHandler(new SocketsHttpHandler());
        Game.HeldBack = () => Handler.Held;
        Play.World.SetService(new HttpService(Handler, Game.Clock));
        // A player past the first-play guide: its veil would take the taps of the pages.
        Play.SignInAndSkipGuide();
        Settle();
    }

    public PlayFixture Play { get; }

    public GameFixture Game => Play.Game;

    public FaultHandler Handler { get; }

    /// <summary>Frames until every request that is not held back is answered and handled.</summary>
    public void Settle() => Game.Settle(() => Handler.InFlight > Handler.Held, what: "the requests that are not held back");

    /// <summary>Frames until a request of the armed route is held back.</summary>
    public void StepUntilHeld(string what) => Game.StepUntil(() => Handler.Held > 0, what, maxFrames: 600);

    /// <summary>The player closes every screen and popup back to the main screen.</summary>
    public static void CloseScreens()
    {
        foreach (var screen in UiMng.Instance._UIDict.Values.ToArray())
        {
            if (screen is not UiMain && !screen.IsDestroyed && screen.Object.ActiveInHierarchy)
                screen.Object.SetActive(false);
        }
    }

    /// <summary>The texts drawn in the dialog and the tips, where a success is told.</summary>
    public IEnumerable<string> PopupTexts()
    {
        var tellers = UiMng.Instance._UIDict.Values.Where(s => s is UiDialog || s.GetType().Name.Contains("Tips", StringComparison.Ordinal)).Select(s => s.Object).ToArray();
        return Game.World.FindAll<Text>().Where(t => t.IsVisible && t.Object.ActiveInHierarchy && tellers.Any(s => IsUnder(t.Object, s))).Select(t => t.PlainText);
    }

    internal static bool IsUnder(SceneObject o, SceneObject? layer)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (p == layer)
                return true;
        }
        return false;
    }

    public static string[] ShownScreens() => PlayFixture.ShownScreens().Order().ToArray();

    public void Dispose() => Play.Dispose();
}
