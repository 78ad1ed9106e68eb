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

    public static PlayerState Read(string json) => JsonSerializer.Deserialize<PlayerState>(json, Options) ?? throw new JsonException("empty player row");
}
