using IdleFarm.Client;
using IdleFarm.Engine.Host;
using IdleFarm.Engine.Scene;
using IdleFarm.Server;

namespace IdleFarm.Desktop.Hosting;

/// <summary>
/// The game booted in this process against a given local server, on a bridge of its own, as a program
/// that drives frames itself (the tests, the bench) plays it.
/// </summary>
public static class LocalPlay
{
    /// <summary>The settings that point the game at the server, which is also its WeChat sign-in.</summary>
    public static GameSettings Settings(LocalGameServer server, bool windowsUi = false) => new()
    {
        Host = server.ApiHost,
        WeChatApiBase = server.WeChatApiBase,
        WeChatAppId = server.WeChatAppId,
        WeChatAppSecret = server.WeChatAppSecret,
        WeChatAuthPage = server.WeChatAuthorisationPage,
        WindowsUi = windowsUi,
    };

    /// <summary>Points the game at the server and builds its first scene; returns the canvas.</summary>
    /// <param name="issueCode">Codes for the desktop WeChat sign-in; null refuses it.</param>
    public static SceneObject Boot(World world, LocalGameServer server, string dataDir, Func<string?> issueCode)
    {
        GameSettings.Current = Settings(server);
        AppData.Instance.host = server.ApiHost;
        var bridge = new DesktopJavaBridge();
        JavaBridge.Current = bridge;
        return GameSession.BootGame(world, bridge, dataDir, issueCode);
    }
}
