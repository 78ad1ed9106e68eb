using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using IdleFarm.Server.Game;
using IdleFarm.Server.State;
using IdleFarm.Server.Wire;
using Microsoft.Extensions.Logging;

namespace IdleFarm.Server.Hosting;

/// <summary>Runs one API request at a time against the state: settles the player, runs the route on a copy, keeps the copy only when the route answered code 1, and writes the file before answering.</summary>
internal sealed class GameHost
{
    const int SeenSaveSeconds = 60;

    static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    readonly object gate = new();
    readonly StateStore store;
    readonly TimeProvider time;
    readonly ILogger logger;
    readonly Dictionary<string, ApiRoute> routes;
    readonly Dictionary<int, long> savedSeen = [];

    public GameHost(StateStore store, GameState state, TimeProvider time, IChance chance, ILogger logger, string appId, string appSecret)
    {
        this.store = store;
        this.time = time;
        this.logger = logger;
        State = state;
        Logins = new LoginDesk(state, chance, appId, appSecret);
        routes = RouteTable.Build(new GameApi(chance));
    }

    public GameState State { get; }

    public LoginDesk Logins { get; }

    public long Now => GameClock.Unix(time);

    public Links Links { get; set; } = new(new Uri("http://127.0.0.1/"));

    /// <summary>The JSON answer of a route code, or null when the code is not one this server answers.</summary>
    public string? Api(string code, string? token, string body)
    {
        lock (gate)
        {
            var call = new ApiCall(body, Now, Links);
            if (RouteTable.SignIn.TryGetValue(code, out var signIn))
                return SignIn(signIn, call);
            if (!routes.TryGetValue(code, out var route))
                return null;
            var player = Logins.PlayerOf(token);
            if (player is null)
                return code == RouteTable.GameConfig ? Write(Envelope(AnswerCode.Ok, GameApi.Config(call, null), call, null)) : Write(Refused(AnswerCode.NotSignedIn, "登录已失效，请重新登录", call));
            return Play(route, call, player);
        }
    }

    string Play(ApiRoute route, ApiCall call, PlayerState original)
    {
        var work = StateStore.Clone(original);
        var produced = Economy.Settle(work, call.Now);
        if (call.Now - work.LastSeen >= Catalogue.OfflineHours * 3600L)
        {
            work.OfflinePending = produced;
            work.OfflineMark = work.LastSeen;
        }
        work.LastSeen = call.Now;
        Answer answer;
        try
        {
            answer = route.Run(call, work);
        }
        catch (Refusal refusal)
        {
            logger.LogInformation("{Route} refused for player {Player}: {Reason}", route.Name, original.Id, refusal.Message);
            return Write(Refused(refusal.Code, refusal.Message, call));
        }
        State.Players[work.Id] = work;
        var seenMoved = call.Now - savedSeen.GetValueOrDefault(work.Id) >= SeenSaveSeconds;
        if ((route.Changes || seenMoved) && !TrySave())
        {
            State.Players[work.Id] = original;
            return Write(Refused(AnswerCode.Refused, "服务器保存失败，请稍后再试", call));
        }
        return Write(Envelope(AnswerCode.Ok, answer, call, work));
    }

    string SignIn(Func<LoginDesk, ApiCall, Answer> run, ApiCall call)
    {
        var before = StateStore.Clone(State);
        try
        {
            var answer = run(Logins, call);
            if (!TrySave())
            {
                Restore(before);
                return Write(Refused(AnswerCode.Refused, "服务器保存失败，请稍后再试", call));
            }
            return Write(Envelope(AnswerCode.Ok, answer, call, null));
        }
        catch (Refusal refusal)
        {
            Restore(before);
            return Write(Refused(refusal.Code, refusal.Message, call));
        }
    }

    void Restore(GameState before)
    {
        State.Players = before.Players;
        State.Tokens = before.Tokens;
        State.Identities = before.Identities;
        State.NextPlayerId = before.NextPlayerId;
        State.LocalIdentity = before.LocalIdentity;
    }

    /// <summary>Runs <paramref name="change"/> under the request lock and writes the state.</summary>
    public T Locked<T>(Func<GameState, long, T> change, bool save)
    {
        lock (gate)
        {
            var result = change(State, Now);
            if (save)
                TrySave();
            return result;
        }
    }

    public bool TrySave()
    {
        try
        {
            store.Save(State);
            foreach (var p in State.Players.Values)
                savedSeen[p.Id] = p.LastSeen;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logger.LogError(e, "Could not write the state file");
            return false;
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

    public static string Write(object value) => JsonSerializer.Serialize(value, Json);
}
