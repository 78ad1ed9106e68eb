using System.Net;
using System.Text.Json;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Net;

namespace IdleFarm.Client;

/// <summary>
/// What the transport hands to an answer callback. It also holds the steps that every callback
/// shares: log the failure or the body, then parse.
/// </summary>
public sealed class HttpAnswer(int statusCode, string content)
{
    /// <summary>No answer, a status outside 200 to 299, or an empty body.</summary>
    public bool IsError { get; } = statusCode is < 200 or > 299 || content.Length == 0;

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int StatusCode { get; } = statusCode;

    public string Content { get; } = content;

    /// <summary>The server answered but knows no such route: it was reached, at an address that is not the game's.</summary>
    public bool IsNotFound => StatusCode == (int)HttpStatusCode.NotFound;

    /// <summary>The standard name of the status, its number when it has none ("0" for no answer).</summary>
    public string StatusName => HttpRequest.StatusName((HttpStatusCode)StatusCode);

    /// <summary>
    /// Logs the answer the standard way and tells whether it is good. An answer that carries the
    /// user token is logged without its body.
    /// </summary>
    /// <param name="prefix">Some callbacks name their answer before "Completed: ".</param>
    public bool Check(bool carriesToken = false, string prefix = "")
    {
        if (IsError)
        {
            Log.Error("Request error: " + StatusName);
            return false;
        }
        // Scrubbed even when logged in full: a body may echo the token back.
        Log.Info(prefix + (carriesToken ? "Completed: " : "Completed: " + Secrets.Scrub(Content)));
        return true;
    }

    /// <summary>Whether the body is JSON at all, of whatever shape.</summary>
    public bool IsJson => Parses(static _ => true);

    /// <summary>
    /// Whether the body has a "data" member that is an object or an array (a number, a text or null is no
    /// data). A refusal may carry the state it was refused on, or nothing; a page drawn from a refusal
    /// without data would be drawn empty.
    /// </summary>
    public bool CarriesData => Parses(static root => root.ValueKind == JsonValueKind.Object
        && root.TryGetProperty("data", out var data)
        && data.ValueKind is JsonValueKind.Object or JsonValueKind.Array);

    /// <summary>
    /// Whether a record stored whatever its code takes this answer: any accepted one, and a refusal only
    /// when it carries data, since one without would blank the good record it replaces.
    /// </summary>
    public bool Keeps(int code) => code == 1 || CarriesData;

    // Whether the body parses and its root passes the test.
    bool Parses(Func<JsonElement, bool> test)
    {
        try
        {
            using var json = JsonDocument.Parse(Content);
            return test(json.RootElement);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Logs the answer, then parses a good one; null after a failure or a body that does not parse.</summary>
    public T? Read<T>(bool carriesToken = false, string prefix = "")
        where T : class => Check(carriesToken, prefix) ? JsonSetup.Read<T>(Content) : null;
}
