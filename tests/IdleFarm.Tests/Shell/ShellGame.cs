using IdleFarm.Client;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Look;
using Vk;

namespace IdleFarm.Tests.Shell;

/// <summary>
/// A fresh game with the scene services the shell talks to: task scheduler, sounds, tip boxes, and a
/// transport to an in-memory server that answers nothing it is not told to (a failed request).
/// </summary>
public sealed class ShellGame : IDisposable
{
    public ShellGame()
    {
        Game.World.SetService(new HttpService(Server, Game.Clock));
        Services = Game.World.CreateObject("Services");
        Services.AddComponent<WebUtil>();
        Timer = Services.AddComponent<TimeUtil>();
        Music = Services.AddComponent<MusicUtil>();
        Tips = Services.AddComponent<TipsUtil>();
        AppData.Instance.InitData();
        Game.Driver.Frame();
    }

    public GameFixture Game { get; } = new();

    public FakeGameServer Server { get; } = new();

    public SceneObject Services { get; }

    public TimeUtil Timer { get; }

    public MusicUtil Music { get; }

    public TipsUtil Tips { get; }

    public UiModeMng Vms => UiModeMng.Instance;

    public T Screen<T>()
        where T : UiBase => UiMng.Instance.GetUI<T>()!;

    public string Shot(string name)
    {
        Game.Driver.Frame();
        return Game.Screenshot(name);
    }

    /// <summary>
    /// Draws what the player sees now and fails unless <paramref name="shown"/> is on screen with each of
    /// <paramref name="texts"/>, or on anything a player would notice (<see cref="ShotChecks"/>).
    /// </summary>
    public string LooksRight(string name, SceneObject shown, params string[] texts)
    {
        Game.Driver.Frame();
        ShotChecks.AssertShows(Game.Driver, shown, texts);
        return ShotChecks.AssertNoneIn(Game.World, name);
    }

    public void Dispose() => Game.Dispose();
}
