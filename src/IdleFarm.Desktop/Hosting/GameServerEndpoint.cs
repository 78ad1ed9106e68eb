using IdleFarm.Desktop.Settings;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Desktop.Hosting;

/// <summary>Where the game's requests go: the configured host, or a local server started in this process.</summary>
public static class GameServerEndpoint
{
    /// <summary>The API base address to use, or null while no local server can be started in-process yet.</summary>
    public static string? Resolve(DesktopSettings settings)
    {
        if (settings.Host != null)
            return settings.Host;
        // LOCAL SERVER: start LocalGameServer.StartAsync (data under settings.DataDir/server) here, keep it for the
        // session's lifetime, and hand its ApiHost, WeChatApiBase, WeChatAuthorisationPage and app id/secret on.
        Log.Info("No game server host set; the built-in local server is not wired up yet.");
        return null;
    }
}
