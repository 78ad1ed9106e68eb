using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace IdleFarm.Client;

/// <summary>
/// Reads an integer that the server sent as text, as a whole number written with a decimal point, or as
/// a flag (true is 1), since several integer fields are flags in meaning.
/// </summary>
public sealed class LenientIntegerConverter : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.Number when reader.TryGetInt32(out var n) => n,
            JsonTokenType.Number when reader.TryGetDouble(out var d) && Whole(d) => (int)d,
            JsonTokenType.String when int.TryParse(reader.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) => n,
            JsonTokenType.True => 1,
            JsonTokenType.False => 0,
            _ => throw new JsonException($"Expected an integer, found {reader.TokenType}."),
        };

    static bool Whole(double d) => d == Math.Floor(d) && d is >= int.MinValue and <= int.MaxValue;

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
