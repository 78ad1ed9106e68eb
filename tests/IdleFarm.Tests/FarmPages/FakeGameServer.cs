using System.Collections.Concurrent;
using System.Net;
using System.Text;
using IdleFarm.Client;

namespace IdleFarm.Tests.FarmPages;

/// <summary>
/// Answers the game's requests in memory by route, with a status and body set per route, and
/// records what was sent. A route without an answer gets 404, which the game sees as a failed request.
/// </summary>
sealed class FakeGameServer : HttpMessageHandler
{
    readonly ConcurrentDictionary<string, (int Status, string Body)> answers = new();
    int inFlight;

    public ConcurrentQueue<(AppData.API Route, string Body)> Sent { get; } = new();

    public int InFlight => Volatile.Read(ref inFlight);

    public int SentCount => Sent.Count;

    public void Answer(AppData.API route, string json, int status = 200) => answers[Code(route)] = (status, json);

    public void Fail(AppData.API route, int status = 500) => answers[Code(route)] = (status, "");

    /// <summary>The bodies sent to one route, in order.</summary>
    public string[] BodiesOf(AppData.API route) => Sent.Where(s => s.Route == route).Select(s => s.Body).ToArray();

    public AppData.API[] Routes() => Sent.Select(s => s.Route).ToArray();

    public void Clear() => Sent.Clear();

    static string Code(AppData.API route) => AppData.Instance.apis[route];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref inFlight);
        try
        {
            var code = request.RequestUri!.Segments[^1];
            var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
            var route = AppData.Instance.apis.First(kv => kv.Value == code).Key;
            Sent.Enqueue((route, body));
            var (status, json) = answers.TryGetValue(code, out var a) ? a : (404, "");
            return new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(json, Encoding.UTF8, "application/json") };
        }
        finally
        {
            Interlocked.Decrement(ref inFlight);
        }
    }
}
