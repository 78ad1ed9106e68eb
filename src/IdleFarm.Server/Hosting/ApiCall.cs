using System.Globalization;
using IdleFarm.Server.Wire;
using Microsoft.AspNetCore.WebUtilities;

namespace IdleFarm.Server.Hosting;

/// <summary>One request to the game API: its body read as a form, the time it is handled at and the addresses the answer may name.</summary>
internal sealed class ApiCall
{
    readonly Dictionary<string, string> form = new(StringComparer.Ordinal);

    public ApiCall(string body, long now, Links links, string? token = null)
    {
        Body = body;
        Token = token;
        Now = now;
        Links = links;
        foreach (var (key, values) in QueryHelpers.ParseQuery(body.Contains('=') ? body : ""))
        {
            // A key sent twice is ambiguous; keep neither.
            if (values.Count == 1)
                form[key] = values[0] ?? "";
        }
    }

    public string Body { get; }

    /// <summary>The user-token header as sent, if any.</summary>
    public string? Token { get; }

    public long Now { get; }

    public Links Links { get; }

    public string Text(string key, int maxLength = 64)
    {
        if (!form.TryGetValue(key, out var value) || value.Length > maxLength)
            throw Refusal.Bad();
        return value;
    }

    public string? OptionalText(string key, int maxLength = 64) =>
        form.TryGetValue(key, out var value) ? (value.Length <= maxLength ? value : throw Refusal.Bad()) : null;

    public int Int(string key, int min = 0, int max = int.MaxValue)
    {
        if (!int.TryParse(Text(key, 12), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) || value < min || value > max)
            throw Refusal.Bad();
        return value;
    }

    /// <summary>A decimal in plain invariant form, as the wallet and the quiz send them.</summary>
    public decimal Decimal(string key, decimal min, decimal max)
    {
        if (!decimal.TryParse(Text(key, 24), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) || value < min || value > max)
            throw Refusal.Bad();
        return value;
    }
}
