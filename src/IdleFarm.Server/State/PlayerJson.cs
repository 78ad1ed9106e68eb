using System.Collections;
using System.Text.Json;

namespace IdleFarm.Server.State;

/// <summary>How a player's row, and the state file of earlier versions, are written: snake_case keys.</summary>
internal static class PlayerJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DictionaryKeyPolicy = null,
    };

    public static string Write(PlayerState player) => JsonSerializer.Serialize(player, Options);

    public static PlayerState Read(string json) => Whole(JsonSerializer.Deserialize<PlayerState>(json, Options));

    public static GameState ReadState(byte[] json) => Whole(JsonSerializer.Deserialize<GameState>(json, Options));

    /// <summary>
    /// A null where the state holds an object, a list or a text reads as such and fails only at the first
    /// request that touches it, so it is refused here as the damage it is.
    /// </summary>
    static T Whole<T>(T? value)
        where T : class =>
        value is null ? throw new JsonException("empty")
        : FirstNull(value) is { } path ? throw new JsonException($"null at ${path}")
        : value;

    /// <summary>Where below <paramref name="value"/> the first null is, or null when there is none; the path is made only when found.</summary>
    static string? FirstNull(object value)
    {
        if (value is string || value.GetType().IsValueType)
            return null;
        if (value is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
            {
                if (Below(entry.Value) is { } rest)
                    return $".{entry.Key}{rest}";
            }
            return null;
        }
        if (value is IEnumerable items)
        {
            var i = 0;
            foreach (var item in items)
            {
                if (Below(item) is { } rest)
                    return $"[{i}]{rest}";
                i++;
            }
            return null;
        }
        foreach (var property in value.GetType().GetProperties())
        {
            if (Below(property.GetValue(value)) is { } rest)
                return $".{property.Name}{rest}";
        }
        return null;
    }

    static string? Below(object? value) => value is null ? "" : FirstNull(value);
}
