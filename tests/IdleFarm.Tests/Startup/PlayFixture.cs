using IdleFarm.Client;
using IdleFarm.Desktop.Hosting;
using IdleFarm.Engine.Procedures;
using IdleFarm.Engine.Scene;
using IdleFarm.Server;
using IdleFarm.Tests.Core;
using Microsoft.Extensions.Logging;
using Vk;

namespace IdleFarm.Tests.Startup;

/// <summary>
/// The whole game booted from its first scene against a local game server on loopback, real HTTP,
/// with the desktop WeChat plug-in. Restart boots a new game on the same data folder and server.
/// </summary>
public sealed class PlayFixture : IDisposable
{
    readonly List<string> toasts = [];

    readonly string gameDir = Directory.CreateTempSubdirectory("idlefarm-play-").FullName;
    readonly MemoryKeyStore keys = new();

    readonly LocalServerOptions serverOptions;
    bool serverStopped;

    PlayFixture(LocalGameServer server, LocalServerOptions serverOptions)
    {
        Server = server;
        this.serverOptions = serverOptions;
        IssueCode = server.IssueWeChatAuthorisationCode;
        Game = Boot();
    }

    public LocalGameServer Server { get; private set; }

    public GameFixture Game { get; private set; }

    public World World => Game.World;

    public IReadOnlyList<string> Toasts => toasts;

    /// <summary>Codes handed out by the desktop WeChat; a test may refuse the login by returning null.</summary>
    public Func<string?> IssueCode { get; set; }

    /// <param name="serverTime">The server's clock; the system clock by default.</param>
    /// <param name="serverLogs">Where the server logs; nowhere by default.</param>
    /// <param name="appSecret">The WeChat app secret; a random one by default.</param>
    /// <param name="serverChance">The server's chance; the system's by default.</param>
    public static PlayFixture Start(TimeProvider? serverTime = null, ILoggerFactory? serverLogs = null, string? appSecret = null, IChance? serverChance = null)
    {
        var serverDir = Directory.CreateTempSubdirectory("idlefarm-server-").FullName;
        var options = new LocalServerOptions
        {
            DataDir = serverDir,
            Port = 0,
            TimeProvider = serverTime ?? TimeProvider.System,
            LoggerFactory = serverLogs,
            WeChatAppSecret = appSecret,
            Chance = serverChance ?? new SystemChance(),
        };
        var server = LocalGameServer.StartAsync(options).GetAwaiter().GetResult();
        return new PlayFixture(server, options);
    }

    /// <summary>Whether the server is away, stopped by <see cref="StopServer"/>.</summary>
    public bool ServerStopped => serverStopped;

    /// <summary>The server goes away mid-play: every request to it finds no one listening.</summary>
    public void StopServer()
    {
        serverStopped = true;
        Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    /// <summary>The server comes back at the same address with the same state.</summary>
    public void StartServer()
    {
        var host = Server.ApiHost;
        Server = LocalGameServer.StartAsync(serverOptions).GetAwaiter().GetResult();
        serverStopped = false;
        if (Server.ApiHost != host)
            throw new InvalidOperationException($"The server came back at {Server.ApiHost}, not {host}.");
    }

    GameFixture Boot()
    {
        return new GameFixture(world =>
        {
            ExtensionsHelper.ToastSink = toasts.Add;
            return LocalPlay.Boot(world, Server, gameDir, () => IssueCode());
        }, gameDir, keys);
    }

    /// <summary>The settings that point the game at the local server; the window layer instead of the classic screens on request.</summary>
    public GameSettings Settings(bool windowsUi = false) => LocalPlay.Settings(Server, windowsUi);

    /// <summary>Quits the game and starts it again on the same data folder and server.</summary>
    public void Restart()
    {
        ThrowOnDrift();
        Game.Dispose();
        driftRead = 0;
        toasts.Clear();
        Game = Boot();
    }

    public Procedure? Procedure => (GameEntry.Procedure as ProcedureComponent)?.Current;

    /// <summary>How many requests have failed so far, as the transport logs each one.</summary>
    public int FailedRequests
    {
        get
        {
            lock (Game.Logs)
                return Game.Logs.Count(l => l.Message.StartsWith("Request error: ", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// The test sends the game answers the server never would; without it, a field of an answer that the
    /// game cannot read, or that no record of the game reads (client and server drifted apart: a field
    /// renamed or retyped on one side), fails the test.
    /// </summary>
    public bool InjectsFaults { get; set; }

    public void StepUntil(Func<bool> done, string what, int maxFrames = GameFixture.MaxFrames)
    {
        Game.StepUntil(done, what, maxFrames);
        ThrowOnDrift();
    }

    /// <summary>Steps until every request the game has sent is answered and its answer handled (<see cref="GameFixture.Settle"/>).</summary>
    public void StepUntilAnswered(string what = "the answers")
    {
        Game.Settle(what: what);
        ThrowOnDrift();
    }

    // How far the game's log has been looked through for drift, so the same lines fail a test once.
    int driftRead;

    void ThrowOnDrift()
    {
        if (InjectsFaults)
            return;
        string[] lines;
        lock (Game.Logs)
            lines = Game.Logs.Skip(driftRead).Select(l => l.Message).ToArray();
        driftRead += lines.Length;
        var odd = lines.Where(m => m.Contains("keeps its default", StringComparison.Ordinal))
            .Concat(lines.Select(AnsweredBody).OfType<string>().SelectMany(AnswerKeys.Unread).Select(k => $"Answer field {k} is read by no record of the game."))
            .Distinct().ToArray();
        if (odd.Length > 0)
            throw new InvalidOperationException("The game could not read a field the server sent:\n" + string.Join("\n", odd));
    }

    // The body of an answer as the transport logs it ("Completed: {…}"), or null for any other line.
    static string? AnsweredBody(string line)
    {
        var at = line.IndexOf("Completed: {", StringComparison.Ordinal);
        return at < 0 ? null : line[(at + "Completed: ".Length)..];
    }

    public void StepUntilShown<T>()
        where T : UiBase => StepUntil(() => IsShown<T>(), typeof(T).Name);

    /// <summary>Agrees to the terms on the login screen and taps the WeChat sign-in, as a new player does.</summary>
    public void TapWeChatSignIn()
    {
        StepUntilShown<UiLogin>();
        var login = UiMng.Instance.GetUI<UiLogin>()!;
        Game.Driver.Tap(login.TogAgree.Object);
        Game.Driver.Tap(login.BtnLogin.Object);
    }

    /// <summary>Signs in with WeChat and waits for the main procedure.</summary>
    public void SignIn()
    {
        TapWeChatSignIn();
        StepUntil(() => Procedure is ProcedureMain, "the main procedure");
    }

    public static bool IsShown<T>()
        where T : UiBase => GameMng.IsOpen<T>();

    public static IEnumerable<string> ShownScreens() => GameFixture.ShownScreens();

    public void Dispose()
    {
        // Read before the game and its log go.
        var drift = Xunit.Record.Exception(ThrowOnDrift);
        Game.Dispose();
        if (!serverStopped)
            Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        foreach (var dir in new[] { serverOptions.DataDir, gameDir })
        {
            try
            {
                Directory.Delete(dir, recursive: true);
            }
            catch (IOException)
            {
            }
        }
        if (drift != null)
            throw drift;
    }
}
