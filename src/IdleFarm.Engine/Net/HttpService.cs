using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Net;

/// <summary>
/// The game's HTTP access: one shared client whose work runs off the game thread. Requests are routines,
/// so a frame never waits on the network.
/// </summary>
public sealed class HttpService : IDisposable
{
    readonly HttpClient client;

    /// <param name="handler">Replaces the network, for tests; the service then owns it.</param>
    public HttpService(HttpMessageHandler? handler = null)
    {
        client = handler == null ? new HttpClient() : new HttpClient(handler, disposeHandler: true);
    }

    /// <summary>The world's service, made on first use.</summary>
    public static HttpService Of(World world) => world.Service(static () => new HttpService());

    public TimeSpan Timeout
    {
        get => client.Timeout;
        set => client.Timeout = value;
    }

    internal HttpClient Client => client;

    public HttpRequest Post(string url) => new(this, HttpMethod.Post, url);

    public HttpRequest Get(string url) => new(this, HttpMethod.Get, url);

    /// <summary>A GET whose body is decoded as a PNG or JPEG picture; a body that does not decode is an error.</summary>
    public HttpRequest DownloadImage(string url) => new HttpRequest(this, HttpMethod.Get, url).DecodeImage();

    public void Dispose() => client.Dispose();
}
