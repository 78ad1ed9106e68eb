using IdleFarm.Client;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Startup;
using Vk;

namespace IdleFarm.Tests.Social;

/// <summary>The whole game against the local server, signed in with WeChat, the first-play guide skipped, on the farm.</summary>
public sealed class SocialPlay : IDisposable
{
    /// <param name="serverTime">The server's clock; the system clock by default.</param>
    public SocialPlay(TimeProvider? serverTime = null)
    {
        Play = PlayFixture.Start(serverTime);
        Play.SignInAndSkipGuide();
        Play.StepUntil(() => PlayFixture.IsShown<UiNongchang>(), "the farm");
    }

    public PlayFixture Play { get; }

    public GameFixture Game => Play.Game;

    public UiModeMng Vms => UiModeMng.Instance;

    public T Screen<T>()
        where T : UiBase => UiMng.Instance.GetUI<T>()!;

    /// <summary>Lines of the answers the server gave, as the transport logged them.</summary>
    public IEnumerable<string> Answers() => Game.Logs.Select(l => l.Message).Where(m => m.StartsWith("Completed: ", StringComparison.Ordinal));

    /// <summary>Taps a widget where it is drawn, then lets every request it started come back.</summary>
    public void Tap(Selectable widget) => Game.Tap(widget.Object);

    /// <summary>Steps frames until no request or routine is out for a few frames in a row.</summary>
    public void Settle() => Play.StepUntilAnswered("the requests to come back");

    public string Shot(string name)
    {
        Game.Driver.Frame();
        return Game.Screenshot(name);
    }

    public void Dispose() => Play.Dispose();
}
