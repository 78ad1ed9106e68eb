using IdleFarm.Client;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Farm;
using Vk;

namespace IdleFarm.Tests.Social;

/// <summary>A fresh game whose transport answers from an in-memory server, with the scheduler, sounds and tips of the scene.</summary>
public sealed class SocialGame : IDisposable
{
    public SocialGame()
    {
        Game.World.SetService(new HttpService(Server));
        var services = Game.World.CreateObject("Services");
        services.AddComponent<WebUtil>();
        services.AddComponent<TimeUtil>();
        services.AddComponent<MusicUtil>();
        services.AddComponent<TipsUtil>();
        AppData.Instance.InitData();
        ExtensionsHelper.ToastSink = Toasts.Add;
        AppData.Instance.mInfoMyInfomation = new InfoMyInformation { code = 1, data = { user_level = 3, hobby = 1 } };
        DataMng.Instance.mInfoGameConfig.data.add_multiple_by_hour = 2;
        Game.Driver.Frame();
    }

    public GameFixture Game { get; } = new();

    public FakeGameServer Server { get; } = new();

    public List<string> Toasts { get; } = [];

    public UiModeMng Vms => UiModeMng.Instance;

    public T Screen<T>()
        where T : UiBase => UiMng.Instance.GetUI<T>()!;

    public static bool Shown<T>()
        where T : UiBase => UiMng.Instance._UIDict.TryGetValue(typeof(T).Name, out var s) && s.Object.ActiveInHierarchy;

    public void Settle() => Game.Settle(() => Server.Busy);

    public void Tap(Selectable widget)
    {
        Game.Driver.Frame();
        Game.Driver.Tap(widget.Object);
        Settle();
    }

    public string Shot(string name)
    {
        Game.Driver.Frame();
        return Game.Screenshot(name);
    }

    public void Dispose() => Game.Dispose();
}
