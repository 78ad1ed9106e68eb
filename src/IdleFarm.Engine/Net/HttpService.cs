using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Net;

/// <summary>
/// The game's HTTP access: one shared client whose work runs off the game thread. Requests are routines,
/// so a frame never waits on the network.
/// </summary>
public sealed class HttpService : IDisposable
{
    /// <summary>
    /// Long enough for a slow answer during play; short enough that the two requests of the start, one
    /// after the other, give up on a server that took the connection and never answers within 15 seconds.
    /// </summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(7);

    readonly HttpClient client;

    /// <param name="handler">Replaces the network, for tests; the service then owns it.</param>
    /// <param name="clock">The clock the time-out is measured on: the game's, so a test steps past it.</param>
    public HttpService(HttpMessageHandler? handler = null, TimeProvider? clock = null)
    {
        client = handler == null ? new HttpClient() : new HttpClient(handler, disposeHandler: true);
        // The time-out is the request's own, on the game's clock.
        client.Timeout = System.Threading.Timeout.InfiniteTimeSpan;
        Clock = clock ?? TimeProvider.System;
    }

    /// <summary>The world's service, made on first use.</summary>
    public static HttpService Of(World world) => world.Service(() => new HttpService(clock: world.Time.Clock));

    public TimeProvider Clock { get; }

    /// <summary>How long a request may go without its answer before it ends as no answer.</summary>
    public TimeSpan Timeout { get; set; } = DefaultTimeout;

    internal HttpClient Client => client;

    public HttpRequest Post(string url) => new(this, HttpMethod.Post, url);

    public HttpRequest Get(string url) => new(this, HttpMethod.Get, url);

    /// <summary>A GET whose body is decoded as a PNG or JPEG picture; a body that does not decode is an error.</summary>
    public HttpRequest DownloadImage(string url) => new HttpRequest(this, HttpMethod.Get, url).DecodeImage();

    public void Dispose() => client.Dispose();
}
