using IdleFarm.Desktop.Settings;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Server;

namespace IdleFarm.Desktop.Hosting;

/// <summary>Where the game's requests go: the configured host, or a local server started in this process.</summary>
public static class GameServerEndpoint
{
    /// <summary>The server started in this process when no host is set; it lives as long as the program.</summary>
    public static LocalGameServer? Local { get; private set; }

    /// <summary>The API base address to use: the host setting, else that of a local server started now.</summary>
    public static string? Resolve(DesktopSettings settings)
    {
        if (settings.Host != null)
            return settings.Host;
        Local ??= LocalGameServer.StartAsync(new LocalServerOptions
        {
            DataDir = Path.Combine(settings.DataDir, "server"),
            Port = 0,
        }).GetAwaiter().GetResult();
        Log.Info("Playing against the local game server at " + Local.BaseAddress);
        return Local.ApiHost;
    }
}
