using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Encodings.Web;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>
/// The one JSON setup for server answers and save files. Keys are the field names as they
/// stand; an absent key or a null keeps the field's default, so a callback can read
/// <c>answer.data.x</c> of any parsed answer without checks.
/// </summary>
public static class JsonSetup
{
    /// <summary>For save files: a file that does not read as its record is damaged and set aside whole.</summary>
    public static JsonSerializerOptions Options { get; } = CreateOptions(forgiving: false);

    /// <summary>
    /// For answers and resources read with <see cref="Read{T}"/>: a field of an unexpected shape is read
    /// leniently where its meaning is plain (1 as a flag, [] as an empty record), and otherwise keeps its
    /// default alone, so one odd field never costs the envelope.
    /// </summary>
    public static JsonSerializerOptions AnswerOptions { get; } = CreateOptions(forgiving: true);

    static JsonSerializerOptions CreateOptions(bool forgiving)
    {
        var resolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaultsOnNull } };
        if (forgiving)
            resolver.Modifiers.Add(ForgiveEachField);
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            // The server writes some integers and times as text and some texts as numbers.
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            TypeInfoResolver = resolver,
        };
        options.Converters.Add(new LenientStringConverter());
        if (forgiving)
        {
            options.Converters.Add(new LenientFlagConverter());
            options.Converters.Add(new LenientIntegerConverter());
        }
        options.MakeReadOnly();
        return options;
    }

    /// <summary>Parses a body; a body that is not JSON for <typeparamref name="T"/> is logged and yields false.</summary>
    public static bool TryRead<T>(string? body, [NotNullWhen(true)] out T? value)
        where T : class
    {
        value = null;
        if (string.IsNullOrWhiteSpace(body))
        {
            Log.Error($"Answer for {typeof(T).Name} is empty.");
            return false;
        }
        try
        {
            value = JsonSerializer.Deserialize<T>(body, AnswerOptions);
        }
        catch (JsonException e)
        {
            // The message names the path and position only, never the body, which may hold a token.
            Log.Error($"Answer for {typeof(T).Name} is not valid JSON: {e.Message}");
            return false;
        }
        if (value is null)
            Log.Error($"Answer for {typeof(T).Name} is null.");
        return value is not null;
    }

    /// <summary>The parsed record, or null after a logged failure.</summary>
    public static T? Read<T>(string? body)
        where T : class => TryRead<T>(body, out var value) ? value : null;

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>A record as JSON for a log line: Chinese is written as it is, not escaped, so the log can be read.</summary>
    public static string WriteForLog<T>(T value) => JsonSerializer.Serialize(value, LogOptions);

    // Only for reading by people: the relaxed encoder leaves out escapes that HTML would need.
    static readonly JsonSerializerOptions LogOptions = new(Options) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static void KeepDefaultsOnNull(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object)
            return;
        var properties = typeInfo.Properties;
        for (var i = 0; i < properties.Count; i++)
        {
            var property = properties[i];
            if (property.Set is not { } set)
                continue;
            var type = property.PropertyType;
            if (!type.IsValueType)
            {
                property.Set = (target, value) =>
                {
                    if (value is not null)
                        set(target, value);
                };
            }
            else if (Nullable.GetUnderlyingType(type) is null)
            {
                properties[i] = AsNullable(typeInfo, property, set);
            }
        }
    }

    static void ForgiveEachField(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var property in typeInfo.Properties)
        {
            var converter = typeof(ForgivingFieldConverter<>).MakeGenericType(property.PropertyType);
            property.CustomConverter = (JsonConverter)Activator.CreateInstance(converter, $"{typeInfo.Type.Name}.{property.Name}")!;
        }
    }

    // A value-type field read through its nullable form, so that a null leaves the default.
    static JsonPropertyInfo AsNullable(JsonTypeInfo typeInfo, JsonPropertyInfo property, Action<object, object?> set)
    {
        var nullable = typeInfo.CreateJsonPropertyInfo(typeof(Nullable<>).MakeGenericType(property.PropertyType), property.Name);
        nullable.Get = property.Get;
        nullable.Set = (target, value) =>
        {
            if (value is not null)
                set(target, value);
        };
        nullable.NumberHandling = property.NumberHandling;
        nullable.Order = property.Order;
        nullable.IsRequired = property.IsRequired;
        nullable.ShouldSerialize = property.ShouldSerialize;
        nullable.AttributeProvider = property.AttributeProvider;
        return nullable;
    }
}
