using System.Text;
using SkiaSharp;

namespace IdleFarm.Engine.Net;

/// <summary>
/// What one HTTP exchange gave: the status (0 when no answer came), the body, and an error text when
/// the exchange failed (no answer, a status outside 200 to 299, or a picture that would not decode).
/// </summary>
public sealed class HttpResult
{
    string? body;

    public HttpResult(int statusCode, byte[] bytes, string? error, SKImage? image = null)
    {
        StatusCode = statusCode;
        Bytes = bytes;
        Error = error;
        Image = image;
    }

    public int StatusCode { get; }

    /// <summary>The raw body; empty when there was none.</summary>
    public byte[] Bytes { get; }

    /// <summary>The body as UTF-8 text.</summary>
    public string Body => body ??= Encoding.UTF8.GetString(Bytes);

    public string? Error { get; }

    /// <summary>The decoded picture of an image download; the caller owns it.</summary>
    public SKImage? Image { get; }

    public bool IsSuccess => Error == null;

    public static HttpResult NoAnswer(string error) => new(0, [], error);
}
