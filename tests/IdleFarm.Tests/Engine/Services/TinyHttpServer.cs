/*
 * Stands in for a web server in the HTTP tests, using a raw TcpListener so that a test sees the
 * exact request. The constructor starts listening and runs AcceptLoop in the background, which
 * hands each connection to its own Serve task. Serve reads one request, queues it in Requests,
 * sends Status and Answer, and closes the connection. Disposing it stops the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace IdleFarm.Tests.Engine.Services;

/// <summary>A one-request-per-connection HTTP server on 127.0.0.1 that records what it was sent.</summary>
sealed class TinyHttpServer : IDisposable
{
    public sealed record Received(string Method, string Path, Dictionary<string, string> Headers, byte[] Body)
    {
        public string BodyText => Encoding.UTF8.GetString(Body);
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in parallel tests do not collide; Url
    /// reads the port that was given.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();

    public TinyHttpServer(int status = 200, string body = "ok")
    {
        Status = status;
        Answer = Encoding.UTF8.GetBytes(body);
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    /// <summary>
    /// Status and Answer are read when a reply is written, so a test can change them after
    /// construction but must do so before it sends.
    /// </summary>
    public int Status { get; set; }

    public byte[] Answer { get; set; }

    /// <summary>
    /// Filled from pool threads while the test thread reads, hence a concurrent queue.
    /// </summary>
    public ConcurrentQueue<Received> Requests { get; } = new();

    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception)
            {
                // Cancelling or stopping the listener makes the pending accept throw, and that is
                // how the loop ends.
                return;
            }
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var head = new List<byte>();
            // The head is read byte by byte so that no byte of the body is consumed before its
            // length is known.
            var one = new byte[1];
            while (!EndsWithBlankLine(head) && await stream.ReadAsync(one) == 1)
                head.Add(one[0]);
            var lines = Encoding.ASCII.GetString([.. head]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
            // "POST /x HTTP/1.1" splits into the method at 0 and the path at 1.
            var start = lines[0].Split(' ');
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var line in lines.Skip(1))
            {
                var colon = line.IndexOf(':');
                headers[line[..colon]] = line[(colon + 1)..].Trim();
            }
            // A request without Content-Length counts as having an empty body.
            var length = headers.TryGetValue("Content-Length", out var l) ? int.Parse(l) : 0;
            var body = new byte[length];
            await stream.ReadExactlyAsync(body);
            // Queued before the reply goes out, so a client that has its answer can rely on the
            // record being there.
            Requests.Enqueue(new Received(start[0], start[1], headers, body));
            var reply = Encoding.ASCII.GetBytes($"HTTP/1.1 {Status} X\r\nContent-Length: {Answer.Length}\r\nConnection: close\r\n\r\n");
            await stream.WriteAsync(reply);
            await stream.WriteAsync(Answer);
        }
    }

    static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
