using IdleFarm.Client;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Tests;

/// <summary>
/// A fresh game whose transport answers from an in-memory server, with a signed-in player. A fixture
/// built on it adds the scene services and the records its screens need.
/// </summary>
public class FakeServerGame : IDisposable
{
    readonly bool stillClock;

    /// <param name="services">Adds scene services beside the transport, before the first frame.</param>
    /// <param name="stillClock">Settles without moving the clock, for tests that time every second themselves.</param>
    protected FakeServerGame(Action<SceneObject>? services = null, bool stillClock = false)
    {
        this.stillClock = stillClock;
        Game.World.SetService(new HttpService(Server, Game.Clock));
        var scene = Game.World.CreateObject("Services");
        scene.AddComponent<WebUtil>();
        services?.Invoke(scene);
        AppData.Instance.InitData();
        ExtensionsHelper.ToastSink = Toasts.Add;
        AppData.Instance.mInfoMyInfomation = new InfoMyInformation { code = 1 };
        Game.Driver.Frame();
    }

    public GameFixture Game { get; } = new();

    public FakeGameServer Server { get; } = new();

    public List<string> Toasts { get; } = [];

    public UiModeMng Vms => UiModeMng.Instance;

    public InfoMyInformation Player => AppData.Instance.mInfoMyInfomation!;

    public T Screen<T>()
        where T : UiBase => UiMng.Instance.GetUI<T>()!;

    /// <summary>Runs frames until no request or routine is out, every answer and what it starts handled.</summary>
    public void Settle() => Game.Settle(() => Server.Busy, stillClock);

    /// <summary>Taps the widget where it is drawn and lets the requests it starts come back.</summary>
    public void Tap(Selectable widget) => Game.Tap(widget.Object, () => Server.Busy, stillClock);

    /// <summary>Renders what the player sees now and returns the picture's path.</summary>
    public string Shot(string name)
    {
        Frame();
        return Game.Screenshot(name);
    }

    void Frame()
    {
        if (stillClock)
            Game.World.Frame();
        else
            Game.Driver.Frame();
    }

    public void Dispose() => Game.Dispose();
}
