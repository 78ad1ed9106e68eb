using System.Collections;
using System.Net;
using System.Net.Http.Headers;
using System.Runtime.CompilerServices;
using System.Text;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Host;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Net;

/// <summary>
/// One HTTP exchange as a routine step: nothing is sent until a routine runs it (<c>yield return request</c>)
/// or code awaits it. The callbacks run on the game thread in the step that ends it, so an awaiting caller
/// resumes only after they have run. One attempt; nothing is retried. A request still without its answer
/// when the service's time-out has passed on its clock ends as no answer, and the exchange is cancelled.
/// </summary>
public sealed class HttpRequest : IEnumerator
{
    readonly HttpService service;
    readonly HttpMethod method;
    readonly string url;
    readonly List<KeyValuePair<string, string>> headers = [];
    readonly List<Action<HttpResult>> callbacks = [];
    readonly List<Action> continuations = [];
    readonly CancellationTokenSource cancel = new();
    DateTimeOffset sentAt;
    byte[]? body;
    string? contentType;
    bool decodeImage;
    Task<HttpResult>? exchange;
    Routine? routine;

    internal HttpRequest(HttpService service, HttpMethod method, string url)
    {
        this.service = service;
        this.method = method;
        this.url = url;
    }

    public string Url => url;

    public bool IsStarted => exchange != null;

    public bool IsDone => Result != null;

    /// <summary>Set when the exchange has ended and the callbacks have run.</summary>
    public HttpResult? Result { get; private set; }

    // Stepped every frame, not parked on the exchange, so the time-out is seen when it passes.
    object? IEnumerator.Current => null;

    /// <summary>Adds a header; an empty value is sent as an empty header.</summary>
    public HttpRequest Header(string name, string value)
    {
        CheckNotStarted();
        headers.Add(new(name, value));
        return this;
    }

    /// <summary>Sends <paramref name="text"/> as UTF-8 under <paramref name="type"/>, exactly as written.</summary>
    public HttpRequest Body(string text, string type) => Body(Encoding.UTF8.GetBytes(text), type);

    public HttpRequest Body(byte[] bytes, string type)
    {
        CheckNotStarted();
        body = bytes;
        contentType = type;
        return this;
    }

    public HttpRequest DecodeImage()
    {
        CheckNotStarted();
        decodeImage = true;
        return this;
    }

    /// <summary>Called once with the result, on the game thread, before the request counts as done.</summary>
    public HttpRequest OnDone(Action<HttpResult> callback)
    {
        callbacks.Add(callback);
        return this;
    }

    /// <summary>Runs the request as a routine of <paramref name="world"/> (the current one by default).</summary>
    public Routine Start(World? world = null)
    {
        routine ??= new Routine(this);
        if (!routine.IsStarted)
            (world ?? World.Current).Routines.Start(routine, null);
        return routine;
    }

    /// <summary>Awaiting sends the request unless a routine already runs it.</summary>
    public Awaiter GetAwaiter()
    {
        if (!IsStarted)
            Start();
        return new Awaiter(this);
    }

    bool IEnumerator.MoveNext()
    {
        if (Result != null)
            return false;
        if (exchange == null)
        {
            sentAt = service.Clock.GetUtcNow();
            exchange = Background.Run(() => ExchangeAsync(cancel.Token));
            exchange.ContinueWith(static _ => HostServices.Wake(), TaskScheduler.Default);
            return true;
        }
        if (!exchange.IsCompleted)
        {
            if (service.Clock.GetUtcNow() - sentAt < service.Timeout)
                return true;
            // A server that took the connection and never answers must not hold its caller for good.
            cancel.Cancel();
            Complete(HttpResult.NoAnswer(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"No answer within {service.Timeout.TotalSeconds:0.#} s")));
            return false;
        }
        Complete(exchange.IsCompletedSuccessfully ? exchange.Result : HttpResult.NoAnswer(exchange.Exception?.GetBaseException().Message ?? "cancelled"));
        return false;
    }

    void IEnumerator.Reset() => throw new NotSupportedException();

    void Complete(HttpResult result)
    {
        Result = result;
        foreach (var callback in callbacks)
        {
            try
            {
                callback(result);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Answer callback of {url} failed");
            }
        }
        foreach (var continuation in continuations)
            continuation();
        continuations.Clear();
    }

    async Task<HttpResult> ExchangeAsync(CancellationToken cancellation)
    {
        using var message = new HttpRequestMessage(method, url);
        if (body != null)
        {
            message.Content = new ByteArrayContent(body);
            message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType!);
        }
        foreach (var (name, value) in headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        HttpResponseMessage response;
        try
        {
            response = await service.Client.SendAsync(message, HttpCompletionOption.ResponseContentRead, cancellation).ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return HttpResult.NoAnswer(e.Message);
        }
        using (response)
        {
            var status = (int)response.StatusCode;
            byte[] bytes;
            try
            {
                bytes = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
            {
                return new HttpResult(status, [], e.Message);
            }
            if (!response.IsSuccessStatusCode)
                return new HttpResult(status, bytes, $"HTTP/{response.Version} {status} {StatusName(response.StatusCode)}");
            if (!decodeImage)
                return new HttpResult(status, bytes, null);
            // Decoded here, off the game thread, so a broken file fails now and drawing never waits.
            var image = Decode(bytes);
            return image == null
                ? new HttpResult(status, bytes, "The picture could not be decoded.")
                : new HttpResult(status, bytes, null, image);
        }
    }

    static SKImage? Decode(byte[] bytes)
    {
        if (bytes.Length == 0)
            return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null)
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap == null ? null : SKImage.FromBitmap(bitmap);
    }

    /// <summary>The standard name of a status, or its number when it has none.</summary>
    public static string StatusName(HttpStatusCode status) =>
        Enum.IsDefined(status) ? status.ToString() : ((int)status).ToString(System.Globalization.CultureInfo.InvariantCulture);

    void CheckNotStarted()
    {
        if (exchange != null)
            throw new InvalidOperationException("The request has already been sent.");
    }

    public readonly struct Awaiter(HttpRequest request) : INotifyCompletion
    {
        public bool IsCompleted => request.IsDone;

        public void OnCompleted(Action continuation)
        {
            if (request.IsDone)
                continuation();
            else
                request.continuations.Add(continuation);
        }

        public HttpResult GetResult() => request.Result ?? throw new InvalidOperationException("The request has not ended.");
    }
}
