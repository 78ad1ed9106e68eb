using IdleFarm.Client;
using IdleFarm.Desktop.Hosting;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Platform;
using IdleFarm.Engine.Procedures;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Server;
using Vk;

namespace IdleFarm.Bench;

/// <summary>
/// The whole game booted from its first scene in this process against a local game server on loopback,
/// the way the desktop program plays, but on a virtual clock so frames are stepped, not waited for.
/// </summary>
sealed class BenchGame : IAsyncDisposable
{
    BenchGame(string dataDir, LocalGameServer server)
    {
        DataDir = dataDir;
        Server = server;
        VkMath.Clock = Clock;
        AppPaths.PersistentDataPath = dataDir;
        World = new World(Clock, new SeededRandom(7));
        World.MakeCurrent();
        Ui.Install(World);
        Driver = new UiDriver(World, Clock);
        LocalPlay.Boot(World, server, dataDir, server.IssueWeChatAuthorisationCode);
    }

    public string DataDir { get; }

    public LocalGameServer Server { get; private set; }

    public ManualClock Clock { get; } = new(DateTimeOffset.UtcNow);

    public World World { get; }

    public UiDriver Driver { get; }

    /// <summary>The server's data lives where the desktop program keeps it, under the game's data folder.</summary>
    public static string ServerDir(string dataDir) => Path.Combine(dataDir, "server");

    public static async Task<BenchGame> Start(string dataDir)
    {
        var server = await LocalGameServer.StartAsync(new LocalServerOptions { DataDir = ServerDir(dataDir), Port = 0 });
        return new BenchGame(dataDir, server);
    }

    public Procedure? Procedure => (GameEntry.Procedure as ProcedureComponent)?.Current;

    public static bool IsShown<T>()
        where T : UiBase => GameMng.IsOpen<T>();

    /// <summary>Steps frames until <paramref name="done"/> holds, waiting between them only while real I/O is out.</summary>
    public void StepUntil(Func<bool> done, string what, int maxFrames = 5000)
    {
        using var posted = new ManualResetEventSlim();
        void Wake() => posted.Set();
        World.Context.WorkPosted += Wake;
        try
        {
            for (var i = 0; i < maxFrames; i++)
            {
                if (done())
                    return;
                posted.Reset();
                Driver.Frame();
                if (!done() && World.Context.Pending == 0)
                    posted.Wait(2);
            }
        }
        finally
        {
            World.Context.WorkPosted -= Wake;
        }
        if (!done())
            throw new TimeoutException($"Still waiting for {what} after {maxFrames} frames.");
    }

    /// <summary>Signs in with the desktop's WeChat, as a player taps it, and waits for the farm.</summary>
    public void SignIn()
    {
        StepUntil(() => IsShown<UiLogin>() || IsShown<UiNongchang>(), "the login screen or the farm");
        if (IsShown<UiLogin>())
        {
            var login = UiMng.Instance.GetUI<UiLogin>()!;
            Driver.Tap(login.TogAgree.Object);
            Driver.Tap(login.BtnLogin.Object);
        }
        WaitForFarm();
    }

    public void WaitForFarm()
    {
        StepUntil(() => Procedure is ProcedureMain && AppData.Instance.landsInfo != null && IsShown<UiNongchang>() && !IsShown<UiLoading>(), "the farm");
        for (var i = 0; i < 10; i++)
            Driver.Frame();
        SkipGuide();
    }

    /// <summary>Skips the first-play guide, as a player may, when it shows.</summary>
    public void SkipGuide()
    {
        if (IsShown<UiGuide>())
        {
            Driver.Tap(UiMng.Instance.GetUI<UiGuide>()!.BtnPass.Object);
            StepUntil(() => !IsShown<UiGuide>(), "the skipped guide");
        }
    }

    /// <summary>Sends one request as the signed-in player and waits for its answer.</summary>
    public string Send(AppData.API route, string body)
    {
        string? content = null;
        GameMng.Act(async () => await GameMng.Form(route, body, a => content = a.Content));
        StepUntil(() => content != null, route.ToString());
        return content!;
    }

    /// <summary>Stops the server, lets <paramref name="edit"/> change its players (as {"players": {id: player}}), and starts it again on the same folder and port.</summary>
    public async Task EditServerState(Action<System.Text.Json.Nodes.JsonObject> edit)
    {
        var file = Server.StateFile;
        await Server.DisposeAsync();
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False"))
        {
            connection.Open();
            var players = new System.Text.Json.Nodes.JsonObject();
            using (var read = connection.CreateCommand())
            {
                read.CommandText = "SELECT id, data FROM players";
                using var reader = read.ExecuteReader();
                while (reader.Read())
                    players[reader.GetInt64(0).ToString(System.Globalization.CultureInfo.InvariantCulture)] = System.Text.Json.Nodes.JsonNode.Parse(reader.GetString(1));
            }
            var state = new System.Text.Json.Nodes.JsonObject { ["players"] = players };
            edit(state);
            foreach (var (id, player) in state["players"]!.AsObject())
            {
                using var write = connection.CreateCommand();
                write.CommandText = "UPDATE players SET data = $data WHERE id = $id";
                write.Parameters.AddWithValue("$data", player!.ToJsonString());
                write.Parameters.AddWithValue("$id", long.Parse(id, System.Globalization.CultureInfo.InvariantCulture));
                write.ExecuteNonQuery();
            }
        }
        Server = await LocalGameServer.StartAsync(new LocalServerOptions { DataDir = ServerDir(DataDir), Port = 0 });
        if (Server.ApiHost != AppData.Instance.host)
            throw new InvalidOperationException($"The server came back on {Server.ApiHost}, not {AppData.Instance.host}.");
    }

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
    }
}
