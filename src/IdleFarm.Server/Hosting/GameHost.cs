using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using IdleFarm.Server.Game;
using IdleFarm.Server.State;
using IdleFarm.Server.Wire;
using Microsoft.Extensions.Logging;

namespace IdleFarm.Server.Hosting;

/// <summary>Runs one API request at a time against the store: reads the player, settles it, runs the route, and writes what changed in one transaction before answering, only when the route answered code 1.</summary>
internal sealed class GameHost : IDisposable
{
    const int SeenSaveSeconds = 60;
    const string SaveFailed = "服务器保存失败，请稍后再试";
    const string DamagedKept = "你的农场存档已损坏，数据文件夹无法写入，暂时无法重新开始";

    static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    readonly object gate = new();
    readonly GameStore store;
    readonly TimeProvider time;
    readonly Dictionary<string, ApiRoute> routes;
    readonly RefusalTally refusals;
    bool closed;

    public GameHost(GameStore store, TimeProvider time, IChance chance, ILogger logger, string appId, string appSecret)
    {
        this.store = store;
        this.time = time;
        refusals = new RefusalTally(logger);
        Logins = new LoginDesk(store, chance, appId, appSecret);
        routes = RouteTable.Build(new GameApi(chance));
    }

    public GameStore Store => store;

    public LoginDesk Logins { get; }

    public long Now => GameClock.Unix(time);

    public Links Links { get; set; } = new(new Uri("http://127.0.0.1/"));

    /// <summary>The JSON answer of a route code, or null when the code is not one this server answers.</summary>
    public string? Api(string code, string? token, string body)
    {
        lock (gate)
        {
            ThrowIfClosed();
            var call = new ApiCall(body, Now, Links, token);
            if (RouteTable.SignIn.TryGetValue(code, out var signIn))
                return SignIn(code, signIn, call);
            if (!routes.TryGetValue(code, out var route))
                return null;
            PlayerState? player;
            try
            {
                player = Logins.PlayerOf(token);
            }
            catch (DamagedRow damaged)
            {
                return Write(StartAfresh(damaged, call));
            }
            if (player is null)
            {
                if (code == RouteTable.GameConfig)
                    return Write(Envelope(AnswerCode.Ok, GameApi.Config(call, null), call, null));
                refusals.Note(route.Name, null, "no player for the token", call.Now);
                return Write(Refused(AnswerCode.NotSignedIn, "登录已失效，请重新登录", call));
            }
            return Play(route, call, player);
        }
    }

    /// <summary><paramref name="work"/> is the player as read from the store, a copy of its own; it is written only when the route is kept.</summary>
    string Play(ApiRoute route, ApiCall call, PlayerState work)
    {
        var savedSeen = store.SavedSeen(work);
        var produced = Economy.Settle(work, call.Now);
        if (call.Now - work.LastSeen >= Catalogue.OfflineHours * 3600L)
        {
            work.OfflinePending = produced;
            work.OfflineMark = work.LastSeen;
        }
        work.LastSeen = call.Now;
        if (route.Changes && !store.Writable)
            return Write(Refused(AnswerCode.Refused, SaveFailed, call));
        Answer answer;
        try
        {
            answer = route.Run(call, work);
        }
        catch (Refusal refusal)
        {
            refusals.Note(route.Name, work.Id, refusal.Message, call.Now);
            return Write(Refused(refusal.Code, refusal.Message, call));
        }
        if (route.Changes)
        {
            if (!store.TryCommit(StoreChanges.Of(work)))
                return Write(Refused(AnswerCode.Refused, SaveFailed, call));
        }
        else if (call.Now - savedSeen < SeenSaveSeconds || !store.TryCommit(StoreChanges.Of(work)))
        {
            // A read is answered even when the time last seen cannot be written.
            store.KeepUnsaved(work, savedSeen);
        }
        return Write(Envelope(AnswerCode.Ok, answer, call, work));
    }

    /// <summary>Nothing asked is done: the damaged row goes aside, the player's farm starts again, and the answer says so.</summary>
    Dictionary<string, object?> StartAfresh(DamagedRow damaged, ApiCall call)
    {
        var changes = new StoreChanges();
        Logins.StartAfresh(damaged, call.Now, changes);
        if (store.TryCommit(changes))
            return Refused(AnswerCode.Refused, LoginDesk.StartedAfresh, call);
        return Refused(AnswerCode.Refused, store.Writable ? SaveFailed : DamagedKept, call);
    }

    string SignIn(string code, Func<LoginDesk, ApiCall, StoreChanges, Answer> run, ApiCall call)
    {
        var changes = new StoreChanges();
        try
        {
            var answer = run(Logins, call, changes);
            if (!store.TryCommit(changes))
                return Write(Refused(AnswerCode.Refused, SaveFailed, call));
            return Write(Envelope(AnswerCode.Ok, answer, call, null));
        }
        catch (Refusal refusal)
        {
            refusals.Note(code, null, refusal.Message, call.Now);
            return Write(Refused(refusal.Code, refusal.Message, call));
        }
    }

    /// <summary>Runs <paramref name="change"/> under the request lock and writes what it put in the changes.</summary>
    public T Locked<T>(Func<StoreChanges, long, T> change) => Locked(change, out _);

    public T Locked<T>(Func<StoreChanges, long, T> change, out bool saved)
    {
        lock (gate)
        {
            ThrowIfClosed();
            var changes = new StoreChanges();
            var result = change(changes, Now);
            saved = store.TryCommit(changes);
            return result;
        }
    }

    static Dictionary<string, object?> Refused(int code, string msg, ApiCall call) => new()
    {
        ["code"] = code,
        ["msg"] = msg,
        ["time"] = call.Now.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    static Dictionary<string, object?> Envelope(int code, Answer answer, ApiCall call, PlayerState? player)
    {
        var envelope = new Dictionary<string, object?>
        {
            ["code"] = code,
            ["msg"] = answer.Msg,
            ["time"] = answer.TimeAsNumber ? call.Now : call.Now.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["data"] = answer.Data,
        };
        if (player is not null && !answer.NoUser)
            envelope["user"] = GameApi.UserSummary(player, call);
        foreach (var (key, value) in answer.Extra ?? new Dictionary<string, object?>())
            envelope[key] = value;
        return envelope;
    }

    void ThrowIfClosed()
    {
        if (closed)
            throw new ServerStopping();
    }

    /// <summary>Closes the store after the request under way; one that comes later is refused.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            store.Dispose();
        }
    }

    public static string Write(object value) => JsonSerializer.Serialize(value, Json);
}
