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
        Handler = new FaultHandler(new SocketsHttpHandler());
        Play.World.SetService(new HttpService(Handler));
        Play.SignIn();
        Play.StepUntilShown<UiMain>();
        Settle();
        // A player past the first-play guide: its veil would take the taps of the pages.
        if (PlayFixture.IsShown<UiGuide>())
            Play.Game.Driver.Tap(UiMng.Instance.GetUI<UiGuide>()!.BtnPass.Object);
        Settle();
    }

    public PlayFixture Play { get; }

    public GameFixture Game => Play.Game;

    public FaultHandler Handler { get; }

    /// <summary>Frames until no request has been out or started for a few frames; held requests count as settled.</summary>
    public void Settle(int maxFrames = 3000)
    {
        var quiet = 0;
        var seen = Handler.Started;
        for (var i = 0; i < maxFrames && quiet < 5; i++)
        {
            Game.Driver.Frame();
            WaitForBackground();
            var busy = Handler.InFlight > Handler.Held || Handler.Started != seen;
            seen = Handler.Started;
            quiet = busy ? 0 : quiet + 1;
        }
    }

    /// <summary>Frames until a request of the armed route is held back.</summary>
    public bool StepUntilHeld(int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames && Handler.Held == 0; i++)
        {
            Game.Driver.Frame();
            WaitForBackground();
        }
        return Handler.Held > 0;
    }

    // Waits for network work, apart from the answers held back on purpose.
    void WaitForBackground()
    {
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        var spin = new SpinWait();
        while (Background.Pending > Handler.Held && DateTime.UtcNow < until)
            spin.SpinOnce();
    }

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
