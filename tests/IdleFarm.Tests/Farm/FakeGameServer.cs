using System.Net;
using System.Text;
using System.Text.Json;
using IdleFarm.Client;

namespace IdleFarm.Tests.Farm;

/// <summary>
/// Answers the client's requests in memory, by route, and remembers what was sent. A route without
/// an answer gets a server error, which the client treats as a failed request.
/// </summary>
public sealed class FakeGameServer : HttpMessageHandler
{
    readonly Dictionary<string, Func<string, (HttpStatusCode, string)>> routes = [];
    int inFlight;

    /// <summary>Route code and body of every request; some routes share a code, so requests are told apart by code.</summary>
    public List<(string Code, string Body)> Sent { get; } = [];

    public bool Busy => Volatile.Read(ref inFlight) > 0;

    /// <summary>Answers the route with the record, written as the server writes JSON.</summary>
    public void Answer(AppData.API route, object record) => Answer(route, _ => JsonSerializer.Serialize(record, record.GetType(), JsonSetup.Options));

    public void Answer(AppData.API route, Func<string, string> answer) => routes[Code(route)] = body => (HttpStatusCode.OK, answer(body));

    /// <summary>The route fails at the transport: an HTTP error status and no body.</summary>
    public void Fail(AppData.API route, HttpStatusCode status = HttpStatusCode.InternalServerError) => routes[Code(route)] = _ => (status, "");

    public IEnumerable<string> BodiesOf(AppData.API route) => Sent.Where(s => s.Code == Code(route)).Select(s => s.Body);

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
            var code = request.RequestUri!.AbsolutePath.Split('/').Last();
            var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
            lock (Sent)
                Sent.Add((code, body));
            var (status, text) = routes.TryGetValue(code, out var answer) ? answer(body) : (HttpStatusCode.InternalServerError, "");
            return new HttpResponseMessage(status) { Content = new StringContent(text, Encoding.UTF8, "application/json") };
        }
        finally
        {
            Interlocked.Decrement(ref inFlight);
        }
    }
}
