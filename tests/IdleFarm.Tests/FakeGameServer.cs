using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json;
using IdleFarm.Client;

namespace IdleFarm.Tests;

/// <summary>
/// Answers the client's requests in memory, by route, and remembers what was sent. A route without
/// an answer gets a server error, which the client treats as a failed request.
/// </summary>
public sealed class FakeGameServer : HttpMessageHandler
{
    readonly ConcurrentDictionary<string, Func<string, (HttpStatusCode, string)>> routes = new();
    readonly List<(string Code, string Body)> sent = [];
    // A request joins a gate and Release opens it under this lock, so none is left counted as held.
    readonly object gates = new();
    readonly Dictionary<string, Gate> holds = [];
    int inFlight;
    int held;

    /// <summary>A request is on its way or being answered; one held back does not count.</summary>
    public bool Busy => Volatile.Read(ref inFlight) > 0;

    /// <summary>Requests waiting for <see cref="Release"/>; a released one is on its way again at once.</summary>
    public int Held => Volatile.Read(ref held);

    /// <summary>Requests of the route wait, unanswered, until <see cref="Release"/>; a late answer.</summary>
    public void Hold(AppData.API route)
    {
        var code = Code(route);
        lock (gates)
            holds[code] = new Gate();
    }

    /// <summary>The held requests get their answers; later ones are answered at once.</summary>
    public void Release()
    {
        lock (gates)
        {
            // Counted as on their way before their answers move, which may be a while on a busy machine:
            // a wait that still saw them as held would run all its frames without them.
            foreach (var gate in holds.Values)
            {
                Interlocked.Add(ref inFlight, gate.Waiting);
                Interlocked.Add(ref held, -gate.Waiting);
                gate.Open.TrySetResult();
            }
            holds.Clear();
        }
    }

    /// <summary>Answers the route with the record, written as the server writes JSON.</summary>
    public void Answer(AppData.API route, object record) => Answer(route, _ => JsonSerializer.Serialize(record, record.GetType(), JsonSetup.Options));

    /// <summary>Answers the route with this JSON and HTTP status.</summary>
    public void Answer(AppData.API route, string json, int status = 200) => routes[Code(route)] = _ => ((HttpStatusCode)status, json);

    public void Answer(AppData.API route, Func<string, string> answer) => routes[Code(route)] = body => (HttpStatusCode.OK, answer(body));

    /// <summary>The route fails at the transport: an HTTP error status and no body.</summary>
    public void Fail(AppData.API route, int status = 500) => routes[Code(route)] = _ => ((HttpStatusCode)status, "");

    /// <summary>The bodies sent to the route, in order; some routes share a code, and so their bodies.</summary>
    public string[] BodiesOf(AppData.API route)
    {
        var code = Code(route);
        lock (sent)
            return sent.Where(s => s.Code == code).Select(s => s.Body).ToArray();
    }

    /// <summary>The route of every request to a route code, in order; of routes that share a code, the first listed.</summary>
    public AppData.API[] Routes()
    {
        var routeOf = AppData.Instance.apis.GroupBy(kv => kv.Value).ToDictionary(g => g.Key, g => g.First().Key);
        lock (sent)
            return sent.Where(s => routeOf.ContainsKey(s.Code)).Select(s => routeOf[s.Code]).ToArray();
    }

    public void Clear()
    {
        lock (sent)
            sent.Clear();
    }

    static string Code(AppData.API route)
    {
        AppData.Instance.InitData();
        return AppData.Instance.apis[route];
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref inFlight);
        try
        {
            var code = request.RequestUri!.Segments[^1];
            var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
            lock (sent)
                sent.Add((code, body));
            Gate? gate;
            lock (gates)
            {
                // Counted as held before it stops counting as busy, so a wait never sees it as neither.
                if (holds.TryGetValue(code, out gate))
                {
                    gate.Waiting++;
                    Interlocked.Increment(ref held);
                    Interlocked.Decrement(ref inFlight);
                }
            }
            if (gate != null)
                await gate.Open.Task;
            var (status, text) = routes.TryGetValue(code, out var answer) ? answer(body) : (HttpStatusCode.InternalServerError, "");
            return new HttpResponseMessage(status) { Content = new StringContent(text, Encoding.UTF8, "application/json") };
        }
        finally
        {
            Interlocked.Decrement(ref inFlight);
        }
    }

    sealed class Gate
    {
        public readonly TaskCompletionSource Open = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public int Waiting;
    }
}
