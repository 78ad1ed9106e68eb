using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Host;
using IdleFarm.Engine.Procedures;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using Vk;

namespace IdleFarm.Client;

/// <summary>The first scene of the game: the canvas with its layers, the services and the start-up procedures.</summary>
public static class GameScene
{
    /// <summary>
    /// Boots the game in <paramref name="world"/>: the first frames enter the start procedure, which
    /// signs the player in and loads the farm.
    /// </summary>
    public static SceneObject Build(World world)
    {
        _ = AssetStore.WarmPictures();
        ClientTemplates.RegisterAll();
        SceneRenderer.For(world).Scenery = AssetStore.LoadSprite("Sprites/ui/scenery");
        var canvas = BuildCanvas(world);
        // The loading screen is placed in the scene, so it shows from the very first frame it is asked for.
        Templates.Instantiate(UiMng.PathUi + nameof(UiLoading), world.Find(UiMng.NormalLayer));

        // The entry collects the framework's services when the first frame starts, before the procedures run.
        var entry = world.CreateObject("GameEntry");
        entry.KeepAcrossScenes = true;
        var framework = world.CreateObject("GameFramework");
        framework.KeepAcrossScenes = true;
        var events = framework.AddComponent<EventComponent>();
        var download = framework.AddComponent<DownloadComponent>();
        download.Events = events;
        var procedures = new ProcedureComponent()
            .Add(new ProcedureAppStart(), new ProcedureReAppStart(), new ProcedurePreMain(), new ProcedureMain())
            .Entrance<ProcedureAppStart>();
        GameEntry.FindService = name => name switch
        {
            nameof(GameEntry.Procedure) => procedures,
            nameof(GameEntry.Download) => download,
            nameof(GameEntry.Event) => events,
            _ => null,
        };
        entry.AddComponent<GameEntry>();

        var services = world.CreateObject("GameServices");
        services.KeepAcrossScenes = true;
        services.AddComponent<WebUtil>();
        services.AddComponent<TimeUtil>();
        services.AddComponent<MusicUtil>();
        // Tip boxes are made under their service, so it sits on the canvas above every layer.
        canvas.AddChild("TipsUtil").Fill().AddComponent<TipsUtil>();
        var weChat = world.CreateObject("WeChatComponent").AddComponent<WeChatComponent>();
        ShortToast.Attach(canvas, JavaBridge.Current as DesktopJavaBridge);

        _ = UiMng.Instance;
        GameMng.Instance.SDK_WeChat = weChat;
        framework.AddComponent(procedures);
        return canvas;
    }

    /// <summary>Makes "Canvas" with "Normal", "Popup" and "Guide" over the whole screen, guide on top.</summary>
    public static SceneObject BuildCanvas(World world)
    {
        var canvas = world.CreateObject("Canvas");
        canvas.KeepAcrossScenes = true;
        foreach (var layer in new[] { "Normal", "Popup", "Guide" })
            canvas.AddChild(layer).Fill();
        return canvas;
    }
}
