/*
 * Lets string fields accept JSON numbers and booleans as well as strings; JsonSetup registers it
 * in both option sets, so save files get the same leniency as server answers.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace IdleFarm.Client;

/// <summary>Reads a text field that the server sent as a number or flag as that value's JSON text.</summary>
public sealed class LenientStringConverter : JsonConverter<string>
{
    /// <summary>
    /// A number is copied from its raw bytes, so 1.50 gives "1.50" with no rounding; a token split
    /// across buffer segments has to come from the sequence instead of the span. Objects and arrays
    /// throw.
    /// </summary>
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Number => Encoding.UTF8.GetString(reader.HasValueSequence ? BuffersExtensions.ToArray(reader.ValueSequence) : reader.ValueSpan),
            JsonTokenType.True => "true",
            JsonTokenType.False => "false",
            _ => throw new JsonException($"Expected a text, found {reader.TokenType}."),
        };

    /// <summary>
    /// The original kind is not kept: a number read as 12 goes out as "12".
    /// </summary>
    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}
