using IdleFarm.Client;
using IdleFarm.Desktop.Hosting;
using IdleFarm.Engine.Procedures;
using IdleFarm.Engine.Scene;
using IdleFarm.Server;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Faults;
using Microsoft.Extensions.Logging;
using Vk;

namespace IdleFarm.Tests.Startup;

/// <summary>
/// The whole game booted from its first scene against a local game server on loopback, real HTTP,
/// with the desktop WeChat plug-in. Restart boots a new game on the same data folder and server. The
/// server's log is kept, and a line it logs as an error fails the test, as an exception the game logs does.
/// </summary>
public sealed class PlayFixture : IDisposable
{
    readonly List<string> toasts = [];

    readonly string gameDir = Scratch.Folder("idlefarm-play-");
    readonly MemoryKeyStore keys = new();

    readonly LocalServerOptions serverOptions;
    bool serverStopped;

    PlayFixture(LocalGameServer server, LocalServerOptions serverOptions, CapturedLogs serverLogs)
    {
        Server = server;
        this.serverOptions = serverOptions;
        ServerLogs = serverLogs;
        IssueCode = server.IssueWeChatAuthorisationCode;
        Game = Boot();
    }

    public LocalGameServer Server { get; private set; }

    public GameFixture Game { get; private set; }

    /// <summary>Every line the server logged, at every level.</summary>
    public CapturedLogs ServerLogs { get; }

    public World World => Game.World;

    public IReadOnlyList<string> Toasts => toasts;

    /// <summary>Codes handed out by the desktop WeChat; a test may refuse the login by returning null.</summary>
    public Func<string?> IssueCode { get; set; }

    /// <param name="serverTime">The server's clock; the system clock by default.</param>
    /// <param name="appSecret">The WeChat app secret; a random one by default.</param>
    /// <param name="serverChance">The server's chance; the system's by default.</param>
    public static PlayFixture Start(TimeProvider? serverTime = null, string? appSecret = null, IChance? serverChance = null)
    {
        var serverLogs = new CapturedLogs();
        var serverDir = Scratch.Folder("idlefarm-server-");
        var options = new LocalServerOptions
        {
            DataDir = serverDir,
            Port = 0,
            TimeProvider = serverTime ?? TimeProvider.System,
            LoggerFactory = serverLogs.Factory,
            WeChatAppSecret = appSecret,
            Chance = serverChance ?? new SystemChance(),
        };
        var server = LocalGameServer.StartAsync(options).GetAwaiter().GetResult();
        return new PlayFixture(server, options, serverLogs);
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
        }, gameDir, keys)
        { InjectsExceptions = injectsExceptions };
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

    bool injectsExceptions;

    /// <summary>
    /// The test makes the game or the server throw on purpose (<see cref="GameFixture.InjectsExceptions"/>);
    /// without it, an exception the game logs or an error line of the server fails the test. Kept over a restart.
    /// </summary>
    public bool InjectsExceptions
    {
        get => injectsExceptions;
        set => injectsExceptions = Game.InjectsExceptions = value;
    }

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

    /// <summary>
    /// Waits for the first-play guide that a new player meets over the farm and skips it, as a player may,
    /// until the server has taken its end and the farm has its answers.
    /// </summary>
    public void SkipGuide()
    {
        StepUntil(() => Procedure is ProcedureMain && IsShown<UiMain>() && IsShown<UiGuide>() && !IsShown<UiLoading>(), "the tab bar and the guide");
        Game.Driver.Tap(UiMng.Instance.GetUI<UiGuide>()!.BtnPass.Object);
        StepUntil(() => !IsShown<UiGuide>() && GameMng.GuideProgress == 1, "the guide's end");
        StepUntilAnswered("the farm after the guide");
    }

    /// <summary>Signs in as a new player with WeChat and skips the first-play guide.</summary>
    public void SignInAndSkipGuide()
    {
        TapWeChatSignIn();
        SkipGuide();
    }

    public static bool IsShown<T>()
        where T : UiBase => GameMng.IsOpen<T>();

    public static IEnumerable<string> ShownScreens() => GameFixture.ShownScreens();

    public void Dispose()
    {
        // Read before the game and its log go.
        var drift = Xunit.Record.Exception(ThrowOnDrift);
        var thrown = Xunit.Record.Exception(Game.Dispose);
        if (!serverStopped)
            Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        var serverErrors = ServerLogs.Lines.Where(l => l.Level >= LogLevel.Error).Select(l => l.Text).ToArray();
        ServerLogs.Dispose();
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
        if (thrown != null)
            throw thrown;
        if (serverErrors.Length > 0 && !injectsExceptions)
            throw new InvalidOperationException("The server logged errors:\n" + string.Join("\n", serverErrors));
    }
}
