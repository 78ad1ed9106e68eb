using System.Text.Json;

namespace IdleFarm.Client.Windows;

/// <summary>
/// The crops the unlock of a land picks from, from the crop list answer: a flat list, or the crop page's
/// general and special lists, all of their crops. The server decides whether the pick may be planted.
/// An answer without a list, a refusal without data among them, gives no crop to pick.
/// </summary>
public static class CropChoice
{
    public static List<ReqZuowuInfo>? Read(string body)
    {
        try
        {
            using var doc = JsonDocument.Parse(body);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("data", out var data)
                || data.ValueKind != JsonValueKind.Object || !data.TryGetProperty("list", out var list))
                return [];
            if (list.ValueKind == JsonValueKind.Array)
                return JsonSetup.Read<ReqZuowuData>(body)?.data.list;
            if (list.ValueKind != JsonValueKind.Object)
                return [];
        }
        catch (JsonException)
        {
            return null;
        }
        if (JsonSetup.Read<InfoNewPlant>(body) is not { } page)
            return null;
        var all = page.data.list.general.Concat(page.data.list.special);
        return [.. all.Select(static c => new ReqZuowuInfo { crop_id = c.crop_id, name = c.name, path = c.path })];
    }
}
