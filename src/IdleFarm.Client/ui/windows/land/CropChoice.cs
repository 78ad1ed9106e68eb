using System.Text.Json;

namespace IdleFarm.Client.Windows;

/// <summary>
/// The crops a locked land may be unlocked with, from the crop list answer. The answer comes as a flat
/// list, or as the crop page's general and special lists, of which only the crops that are open to the
/// player count: the server refuses an unlock with a crop the player may not plant.
/// </summary>
public static class CropChoice
{
    public static List<ReqZuowuInfo>? Read(string body)
    {
        try
        {
            using var doc = JsonDocument.Parse(body);
            if (!doc.RootElement.TryGetProperty("data", out var data) || !data.TryGetProperty("list", out var list))
                return null;
            if (list.ValueKind == JsonValueKind.Array)
                return JsonSetup.Read<ReqZuowuData>(body)?.data.list;
        }
        catch (JsonException)
        {
            return null;
        }
        if (JsonSetup.Read<InfoNewPlant>(body) is not { } page)
            return null;
        var open = page.data.list.general.Where(c => c.need_level <= page.data.user_level)
            .Concat(page.data.list.special.Where(c => c.need_achievement <= page.data.achievement));
        return [.. open.Select(static c => new ReqZuowuInfo { crop_id = c.crop_id, name = c.name, path = c.path })];
    }
}
