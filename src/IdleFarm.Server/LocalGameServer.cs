using System.Net;
using System.Security.Cryptography;
using IdleFarm.Server.Hosting;
using IdleFarm.Server.Pictures;
using IdleFarm.Server.State;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleFarm.Server;

/// <summary>The local game server: real HTTP on 127.0.0.1, its state in a database in the data folder.</summary>
public sealed class LocalGameServer : IAsyncDisposable
{
    /// <summary>Longest wait, when the server stops, for the requests under way.</summary>
    static readonly TimeSpan StopWait = TimeSpan.FromSeconds(5);

    readonly WebApplication app;
    readonly GameHost host;
    int disposed;

    LocalGameServer(WebApplication app, GameHost host, Uri baseAddress, string stateFile)
    {
        this.app = app;
        this.host = host;
        BaseAddress = baseAddress;
        StateFile = stateFile;
    }

    /// <summary>For example http://127.0.0.1:5080/.</summary>
    public Uri BaseAddress { get; }

    /// <summary>The client's host setting: it posts to this address followed by the route code.</summary>
    public string ApiHost => BaseAddress + "api/v1/";

    /// <summary>Base address of the WeChat web sign-in ("/sns/oauth2/access_token" and "/sns/userinfo" follow it).</summary>
    public string WeChatApiBase => BaseAddress.ToString().TrimEnd('/');

    /// <summary>The server's WeChat authorisation page.</summary>
    public string WeChatAuthorisationPage => BaseAddress + "index/index/oauth";

    /// <summary>The picture a player without an avatar of their own is shown with.</summary>
    public string StockAvatar => BaseAddress + "img/avatar/1.png";

    public string WeChatAppId => host.Logins.AppId;

    public string WeChatAppSecret => host.Logins.AppSecret;

    /// <summary>The database file.</summary>
    public string StateFile { get; }

    /// <summary>A one-time authorisation code for this data folder's own WeChat identity, as the WeChat app would give after the player agreed.</summary>
    public string IssueWeChatAuthorisationCode() => host.Locked((changes, now) => host.Logins.IssueAuthorisationCode(now, changes));

    public static async Task<LocalGameServer> StartAsync(LocalServerOptions options, CancellationToken cancellationToken = default)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(options.DataDir);
        if (options.Port is < 0 or > 65535)
            throw new ArgumentOutOfRangeException(nameof(options), options.Port, "Port must be 0 to 65535");
        var loggers = options.LoggerFactory ?? NullLoggerFactory.Instance;
        var logger = loggers.CreateLogger("IdleFarm.Server");
        var store = StoreOpener.Open(options.DataDir, logger);
        try
        {
            var secret = options.WeChatAppSecret ?? Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
            var host = new GameHost(store, options.TimeProvider, options.Chance, logger, options.WeChatAppId, secret);
            var port = options.Port;
            var lastPort = int.TryParse(store.Setting(StoreSettings.LastPort), System.Globalization.CultureInfo.InvariantCulture, out var last) ? last : 0;
            if (port == 0 && lastPort > 0)
            {
                try
                {
                    return await Launch(loggers, host, lastPort, cancellationToken);
                }
                catch (IOException)
                {
                    logger.LogInformation("Port {Port} of the last run is taken; choosing another", lastPort);
                }
            }
            return await Launch(loggers, host, port, cancellationToken);
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    static async Task<LocalGameServer> Launch(ILoggerFactory loggers, GameHost host, int port, CancellationToken cancellationToken)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        // The host process's settings and environment (a Kestrel section, ASPNETCORE_URLS) are not the server's.
        builder.Configuration.Sources.Clear();
        builder.Logging.ClearProviders();
        builder.Services.AddSingleton<ILoggerFactory>(new RequestLinesHidden(loggers));
        builder.Services.AddSingleton<Microsoft.Extensions.Hosting.IHostLifetime, QuietLifetime>();
        builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Loopback, port));
        var app = builder.Build();
        app.Use(next => LoopbackHosts.Guard(next, () => host.Links.Port));
        Endpoints.Map(app, host, new PictureBook(() => host.Links));
        try
        {
            await app.StartAsync(cancellationToken);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        var bound = new Uri(address.Replace("localhost", "127.0.0.1", StringComparison.Ordinal) + "/");
        host.Links = new Links(bound);
        if (host.Store.Setting(StoreSettings.LastPort) != bound.Port.ToString(System.Globalization.CultureInfo.InvariantCulture))
            host.Locked((changes, _) => changes.Settings[StoreSettings.LastPort] = bound.Port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        loggers.CreateLogger("IdleFarm.Server").LogInformation("Game server listening on {Address}", bound);
        return new LocalGameServer(app, host, bound, host.Store.Path);
    }

    public async Task StopAsync(CancellationToken cancellationToken = default) => await app.StopAsync(cancellationToken);

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) != 0)
            return;
        // Requests under way are answered before the store closes; one still running after the wait is refused.
        // The stop runs off the caller's thread: the game blocks on it from a thread whose context it would wait for.
        using (var wait = new CancellationTokenSource(StopWait))
        {
            try
            {
                await Task.Run(() => app.StopAsync(wait.Token)).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
            }
        }
        await app.DisposeAsync().ConfigureAwait(false);
        host.Dispose();
    }
}
