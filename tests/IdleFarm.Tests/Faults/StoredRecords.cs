using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using IdleFarm.Client;

namespace IdleFarm.Tests.Faults;

/// <summary>
/// What the game keeps of the server's answers, written as JSON field by field: every record and
/// text of <see cref="AppData"/> and <see cref="DataMng"/>, and the saved user record on disk.
/// </summary>
public static class StoredRecords
{
    public static Dictionary<string, string> Take(string dataFolder)
    {
        var records = new Dictionary<string, string>();
        Add(records, "AppData.", AppData.Instance);
        Add(records, "DataMng.", DataMng.Instance);
        foreach (var file in Directory.EnumerateFiles(dataFolder, "UserData*", SearchOption.AllDirectories))
            records["file:" + Path.GetRelativePath(dataFolder, file)] = File.ReadAllText(file);
        return records;
    }

    static void Add(Dictionary<string, string> records, string prefix, object owner)
    {
        foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!IsRecord(field.FieldType))
                continue;
            var node = JsonSerializer.SerializeToNode(field.GetValue(owner), field.FieldType, JsonSetup.Options);
            records[prefix + field.Name] = WithoutCounters(node)?.ToJsonString() ?? "null";
        }
    }

    // The farm counts each land's crop on between answers; that count is the screen's, not the server's.
    static JsonNode? WithoutCounters(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject o:
                o.Remove("current_product");
                foreach (var (_, value) in o)
                    WithoutCounters(value);
                break;
            case JsonArray a:
                foreach (var item in a)
                    WithoutCounters(item);
                break;
        }
        return node;
    }

    // Records of answers, lists of them, and texts; the numbers and switches beside them are the
    // screens' bookkeeping (pictures shown, a price the page counts down), and services are no records.
    static bool IsRecord(Type type)
    {
        if (type == typeof(string))
            return true;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return IsRecord(type.GetGenericArguments()[0]);
        return type.IsClass && type.Assembly == typeof(AppData).Assembly && !typeof(IdleFarm.Engine.Scene.Behaviour).IsAssignableFrom(type);
    }

    /// <summary>The names whose JSON differs, with both sides.</summary>
    public static string[] Changed(Dictionary<string, string> before, Dictionary<string, string> after) =>
        before.Keys.Union(after.Keys)
            .Where(k => before.GetValueOrDefault(k) != after.GetValueOrDefault(k))
            .Select(k => Describe(k, before.GetValueOrDefault(k), after.GetValueOrDefault(k)))
            .ToArray();

    // Both sides from a little before the first character where they part.
    static string Describe(string name, string? before, string? after)
    {
        var a = before ?? "(none)";
        var b = after ?? "(none)";
        var at = 0;
        while (at < a.Length && at < b.Length && a[at] == b[at])
            at++;
        var from = Math.Max(0, at - 80);
        return $"{name} at {at}: {Window(a, from)} -> {Window(b, from)}";
    }

    static string Window(string text, int from) => from >= text.Length ? "(end)" : text.Substring(from, Math.Min(200, text.Length - from));
}
