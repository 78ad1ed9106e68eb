using IdleFarm.Client;
using IdleFarm.Desktop.Settings;
using IdleFarm.Desktop.Testing;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Audio;
using IdleFarm.Engine.Host;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Desktop.Hosting;

/// <summary>A running game as the host sees it: the world, where input goes, what draws it and what it sounds like.</summary>
public sealed class GameSession
{
    GameSession(World world, IFrameRenderer renderer, string? serverAddress)
    {
        World = world;
        Renderer = renderer;
        ServerAddress = serverAddress;
        Input = world.Service(static () => new InputQueue());
        Audio = AudioMixer.Of(world);
    }

    public World World { get; }

    public InputQueue Input { get; }

    public AudioMixer Audio { get; }

    public IFrameRenderer Renderer { get; }

    public string? ServerAddress { get; }

    /// <summary>Builds the game's first scene, the desktop WeChat plug-in answering through the bridge on the game thread; returns the canvas.</summary>
    public static SceneObject BootGame(World world, DesktopJavaBridge bridge, string dataDir, Func<string?>? issueCode)
    {
        bridge.GameThread = world.Context;
        new DesktopWeChatPlugin(bridge, dataDir, issueCode).Install();
        return GameScene.Build(world);
    }

    public static GameSession Start(DesktopSettings settings, TimeProvider clock)
    {
        // The pictures are read while the local server starts, so the first screens find them ready.
        _ = AssetStore.WarmPictures();
        var saves = DataFolder.HandOver(settings);
        // A test scene plays no game, so it needs no server.
        var server = settings.TestScene == null ? GameServerEndpoint.Resolve(settings) : settings.Host;
        GameSettings.Current = ClientSettings.From(settings, server);
        var world = new World(clock);
        world.MakeCurrent();
        Ui.Install(world);
        if (settings.TestScene is { } name)
            TestScenes.Build(name, world);
        else if (JavaBridge.Current is DesktopJavaBridge bridge)
            BootGame(world, bridge, settings.DataDir, GameServerEndpoint.Local is { } local ? local.IssueWeChatAuthorisationCode : null);
        else
            GameScene.Build(world);
        if (!saves)
            ExtensionsHelper.MakeToast(DataFolder.NothingSavedToast);
        return new GameSession(world, new SceneFrameRenderer(), server);
    }
}
