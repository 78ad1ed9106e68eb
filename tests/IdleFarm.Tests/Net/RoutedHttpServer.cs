/*
 * Serves table-driven answers over real HTTP on a loopback port, so that client code can be tested
 * through its actual network calls. The constructor picks the port and starts Loop in the
 * background, which takes one request at a time, records it and writes the answer found for its
 * path. Tests fill the table through Answer while the loop runs, which the concurrent collections
 * allow. Dispose stops the listener, and that ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace IdleFarm.Tests.Net;

/// <summary>An HTTP listener on 127.0.0.1 that answers each path from a table and records the requests.</summary>
sealed class RoutedHttpServer : IDisposable
{
    readonly HttpListener listener = new();

    public RoutedHttpServer()
    {
        // Take a free port from the system, then listen on it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Url = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(Url);
        listener.Start();
        _ = Task.Run(Loop);
    }

    public string Url { get; }

    /// <summary>Status and body by path; a path not in the table gets 404.</summary>
    public ConcurrentDictionary<string, (int Status, byte[] Body)> Answers { get; } = new();

    public ConcurrentQueue<(string Path, string Query)> Requests { get; } = new();

    public void Answer(string path, int status, string body) => Answers[path] = (status, Encoding.UTF8.GetBytes(body));

    public void Answer(string path, int status, byte[] body) => Answers[path] = (status, body);

    async Task Loop()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // Stopping the listener makes the pending wait throw, so this is the normal way
                // out of the loop.
                return;
            }
            var path = context.Request.Url!.AbsolutePath;
            // Recorded before the answer goes out, so a client that holds its answer can already
            // find its request here.
            Requests.Enqueue((path, context.Request.Url.Query));
            // The query plays no part in the lookup: /a.png?v=3 gets the entry for /a.png.
            var (status, body) = Answers.TryGetValue(path, out var a) ? a : (404, []);
            context.Response.StatusCode = status;
            context.Response.ContentLength64 = body.Length;
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        }
    }

    public void Dispose()
    {
        listener.Stop();
        listener.Close();
    }
}
