using System.Text.Json;
using System.Text.Json.Serialization;

namespace IdleFarm.Client;

/// <summary>Reads a flag that the server sent as 1 or 0, as text or as a number, the way many servers write flags.</summary>
public sealed class LenientFlagConverter : JsonConverter<bool>
{
    public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.True => true,
            JsonTokenType.False => false,
            JsonTokenType.Number when reader.TryGetInt32(out var n) && n is 0 or 1 => n == 1,
            JsonTokenType.String => reader.GetString() switch
            {
                "1" or "true" or "True" => true,
                "0" or "false" or "False" => false,
                var other => throw new JsonException($"Expected a flag, found the text \"{other}\"."),
            },
            _ => throw new JsonException($"Expected a flag, found {reader.TokenType}."),
        };

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) => writer.WriteBooleanValue(value);
}
