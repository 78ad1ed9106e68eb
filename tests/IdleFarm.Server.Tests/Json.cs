/*
 * Gives the tests short ways to read a JSON answer: At walks a dotted path and the other methods
 * convert what it finds, so a missing key fails in At with the whole path in its message.
 */
using System.Globalization;
using System.Text.Json;

namespace IdleFarm.Server.Tests;

/// <summary>Reads answers by the keys the client uses: "data.farmLand_info.1.status".</summary>
static class Json
{
    public static JsonElement At(this JsonElement element, string path)
    {
        foreach (var step in path.Split('.'))
        {
            // A number is an index only on an array; on an object "1" is looked up as a key.
            element = int.TryParse(step, out var index) && element.ValueKind == JsonValueKind.Array
                ? element[index]
                : element.TryGetProperty(step, out var child) ? child : throw new KeyNotFoundException($"no key '{step}' in {path}: {element}");
        }
        return element;
    }

    /// <summary>
    /// A JSON null reads as empty text; a number throws.
    /// </summary>
    public static string Text(this JsonElement element, string path) => element.At(path).GetString() ?? "";

    public static int Int(this JsonElement element, string path) => element.At(path).GetInt32();

    public static long Long(this JsonElement element, string path) => element.At(path).GetInt64();

    /// <summary>A money text as a number ("1.5AA" is 1500).</summary>
    public static decimal Money(this JsonElement element, string path)
    {
        var text = element.Text(path);
        var unit = 0;
        if (text.Length > 2 && char.IsAsciiLetterUpper(text[^1]))
        {
            // Counts the factors of a thousand: AA is 1, AB is 2, BA is 27. So "1.5AA" is
            // multiplied by 1000 once.
            unit = (text[^2] - 'A') * 26 + (text[^1] - 'A') + 1;
            text = text[..^2];
        }
        var value = decimal.Parse(text, CultureInfo.InvariantCulture);
        for (var i = 0; i < unit; i++)
            value *= 1000;
        return value;
    }

    public static int Code(this JsonElement answer) => answer.Int("code");

    public static JsonElement[] Items(this JsonElement element, string path) => element.At(path).EnumerateArray().ToArray();
}
