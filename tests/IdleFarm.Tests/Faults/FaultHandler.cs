using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace IdleFarm.Tests.Faults;

/// <summary>
/// Sits between the game and the real network. Every request goes through to the server, except
/// those of the one route armed with a fault: those get that fault instead (or, for a late answer,
/// the real answer held back until <see cref="Release"/>).
/// </summary>
public sealed class FaultHandler(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    public const string RefusalBody = """{"code":0,"msg":"操作失败"}""";

    // Garbled when no real answer of the route has come yet.
    const string GoodBody = """{"code":1,"msg":"成功","data":{}}""";

    readonly object gate = new();
    readonly List<(string Code, int Status)> answered = [];
    readonly Dictionary<string, string> lastGood = [];
    readonly List<(string Code, string Body)> sent = [];
    TaskCompletionSource release = NewGate();
    int inFlight;
    int started;
    int held;

    /// <summary>The route code whose requests fail, or null for none.</summary>
    public string? ArmedCode { get; private set; }

    public FaultKind Kind { get; private set; }

    public int InFlight => Volatile.Read(ref inFlight);

    public int Started => Volatile.Read(ref started);

    /// <summary>Requests of the armed route waiting for <see cref="Release"/>; none once it is called, though they may not have moved yet.</summary>
    public int Held => release.Task.IsCompleted ? 0 : Volatile.Read(ref held);

    /// <summary>How many requests of <paramref name="code"/> went out since <see cref="Arm"/>, and the statuses the game saw.</summary>
    public int[] StatusesOf(string code)
    {
        lock (gate)
            return answered.Where(a => a.Code == code).Select(a => a.Status).ToArray();
    }

    /// <summary>The bodies posted to <paramref name="code"/>, in order, since the game began.</summary>
    public string[] BodiesOf(string code)
    {
        lock (gate)
            return sent.Where(s => s.Code == code).Select(s => s.Body).ToArray();
    }

    public void Arm(string code, FaultKind kind)
    {
        lock (gate)
        {
            answered.Clear();
            ArmedCode = code;
            Kind = kind;
            release = NewGate();
        }
    }

    public void Disarm()
    {
        lock (gate)
        {
            ArmedCode = null;
            answered.Clear();
        }
        Release();
    }

    public void Release() => release.TrySetResult();

    static TaskCompletionSource NewGate() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref inFlight);
        Interlocked.Increment(ref started);
        var code = request.RequestUri!.Segments[^1];
        var status = 0;
        var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        lock (gate)
            sent.Add((code, body));
        try
        {
            var response = await Answer(request, code, cancellationToken);
            status = (int)response.StatusCode;
            return response;
        }
        finally
        {
            lock (gate)
                answered.Add((code, status));
            Interlocked.Decrement(ref inFlight);
        }
    }

    async Task<HttpResponseMessage> Answer(HttpRequestMessage request, string code, CancellationToken cancellationToken)
    {
        FaultKind? armed;
        Task wait;
        lock (gate)
        {
            armed = code == ArmedCode ? Kind : null;
            wait = release.Task;
        }
        if (armed is not { } kind)
            return await Forward(request, code, cancellationToken);
        switch (kind)
        {
            case FaultKind.NoConnection:
                throw new HttpRequestException("Connection refused (127.0.0.1)");
            case FaultKind.Status500:
                return Text(HttpStatusCode.InternalServerError, "Internal Server Error");
            case FaultKind.EmptyBody:
                return Text(HttpStatusCode.OK, "");
            case FaultKind.CodeZeroNoData:
                return Text(HttpStatusCode.OK, RefusalBody);
            case FaultKind.LateAfterClose:
                Interlocked.Increment(ref held);
                try
                {
                    await wait.WaitAsync(cancellationToken);
                }
                finally
                {
                    Interlocked.Decrement(ref held);
                }
                return await Forward(request, code, cancellationToken);
        }
        // Garbled on the way back from a server that never saw the request: nothing happened there.
        string body;
        lock (gate)
            body = lastGood.GetValueOrDefault(code, GoodBody);
        return Text(HttpStatusCode.OK, kind == FaultKind.BrokenJson ? body[..(body.Length / 2)] : MistypeData(body));
    }

    async Task<HttpResponseMessage> Forward(HttpRequestMessage request, string code, CancellationToken cancellationToken)
    {
        var response = await base.SendAsync(request, cancellationToken);
        if (!response.IsSuccessStatusCode || response.Content.Headers.ContentType?.MediaType != "application/json")
            return response;
        var body = await response.Content.ReadAsStringAsync(cancellationToken);
        lock (gate)
            lastGood[code] = body;
        var copy = Text(response.StatusCode, body);
        response.Dispose();
        return copy;
    }

    static HttpResponseMessage Text(HttpStatusCode status, string body) =>
        new(status) { Content = new StringContent(body, Encoding.UTF8, "application/json") };

    /// <summary>
    /// The answer with its code and message kept and every value under "data" of a type that has no
    /// plain meaning there; records and lists keep their shape, with their values mistyped.
    /// </summary>
    public static string MistypeData(string body)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(body);
        }
        catch (System.Text.Json.JsonException)
        {
            return body;
        }
        if (root is not JsonObject envelope)
            return body;
        envelope["data"] = envelope["data"] is { } data ? Mistype(data) : new JsonArray(1, 2);
        if (envelope["user"] is { } user)
            envelope["user"] = Mistype(user);
        return envelope.ToJsonString();
    }

    // Numbers become words, texts become lists, flags become records.
    static JsonNode Mistype(JsonNode node) => node switch
    {
        JsonObject o => new JsonObject(o.Select(p => KeyValuePair.Create(p.Key, p.Value is null ? (JsonNode?)new JsonArray("x") : Mistype(p.Value)))),
        JsonArray a => new JsonArray([.. a.Select(e => e is null ? null : Mistype(e))]),
        JsonValue v when v.GetValueKind() == System.Text.Json.JsonValueKind.String => new JsonArray("x"),
        JsonValue v when v.GetValueKind() == System.Text.Json.JsonValueKind.Number => JsonValue.Create("twelve"),
        _ => new JsonObject { ["x"] = 1 },
    };
}
