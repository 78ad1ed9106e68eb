using Microsoft.Extensions.Logging;

namespace IdleFarm.Server;

/// <summary>How a local game server starts: where it keeps its state, where it listens, and its clock and chance.</summary>
public sealed class LocalServerOptions
{
    /// <summary>Folder of the state file; created when missing.</summary>
    public required string DataDir { get; init; }

    /// <summary>Loopback port; 0 reuses the port of the last run when it is free, else any free port.</summary>
    public int Port { get; init; }

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    public IChance Chance { get; init; } = new SystemChance();

    public ILoggerFactory? LoggerFactory { get; init; }

    /// <summary>App id that the WeChat web sign-in accepts.</summary>
    public string WeChatAppId { get; init; } = "wx-idlefarm-local";

    /// <summary>App secret that the WeChat web sign-in accepts; when none is given a random one is made for this run.</summary>
    public string? WeChatAppSecret { get; init; }
}
