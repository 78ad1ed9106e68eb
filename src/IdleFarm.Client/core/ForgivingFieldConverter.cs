using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>
/// Reads one field of a record so that a value of an unexpected shape costs only that field: the
/// field keeps its default and the rest of the answer, its code and message included, still reads.
/// An empty array where a record is expected, or an empty object where a list is, is the empty value
/// of the other kind, which is the field's default, and is not worth a log line.
/// </summary>
public sealed class ForgivingFieldConverter<T>(string field) : JsonConverter<T>
{
    static readonly string Expected = (Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T)).Name;

    JsonTypeInfoKind? kind;

    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        kind ??= options.GetTypeInfo(typeof(T)).Kind;
        var wrongShape = (reader.TokenType == JsonTokenType.StartArray && kind != JsonTypeInfoKind.Enumerable)
            || (reader.TokenType == JsonTokenType.StartObject && kind is not (JsonTypeInfoKind.Object or JsonTypeInfoKind.Dictionary));
        if (wrongShape)
        {
            if (!IsEmptyContainer(reader))
                Warn(reader.TokenType.ToString());
            reader.Skip();
            return default;
        }
        var start = reader;
        try
        {
            // Through the serializer, not the type's converter, so that numbers in text still read.
            return JsonSerializer.Deserialize<T>(ref reader, options);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or OverflowException)
        {
            Warn(start.TokenType.ToString());
            reader = start;
            reader.Skip();
            return default;
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, options);

    static bool IsEmptyContainer(Utf8JsonReader copy) =>
        copy.Read() && copy.TokenType is JsonTokenType.EndArray or JsonTokenType.EndObject;

    // Names the field and the kind of value only: the value itself may be private.
    void Warn(string found) => Log.Warning($"Answer field {field} held {found} where {Expected} was expected; it keeps its default.");
}
