using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using IdleFarm.Client;

namespace IdleFarm.Tests.Startup;

/// <summary>
/// The keys of an answer that no record of the client reads: the reader takes a missing field as its
/// default without a word, so a field renamed on either side shows only here. A key is looked up among
/// the fields of the records that the key above it can hold; a key at the top among every record's.
/// </summary>
static class AnswerKeys
{
    // Every public field and property of the client, by name: the types each can hold.
    static readonly Lazy<Dictionary<string, Type[]>> Holders = new(() =>
        typeof(AppData).Assembly.GetExportedTypes()
            .SelectMany(Members)
            .GroupBy(m => m.Name, StringComparer.Ordinal)
            .ToDictionary(g => g.Key, g => g.Select(m => Element(m.Type)).Distinct().ToArray(), StringComparer.Ordinal));

    // Sent and read by no screen, whatever the name: the water count after a collection or a watering,
    // whose answers the game only checks (the garden redraws from its scene answer).
    static readonly HashSet<string> NeverRead = [".data.water"];

    // The members of each record by name, made once per type.
    static readonly ConcurrentDictionary<Type, ILookup<string, Type>> Fields = new();

    /// <summary>The paths of the keys in <paramref name="body"/> that no client record reads; none when it is not JSON.</summary>
    public static List<string> Unread(string body)
    {
        var unread = new List<string>();
        try
        {
            using var doc = JsonDocument.Parse(body);
            Walk(doc.RootElement, null, "", unread);
        }
        catch (JsonException)
        {
        }
        return unread;
    }

    static void Walk(JsonElement value, Type[]? records, string path, List<string> unread)
    {
        if (value.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in value.EnumerateArray())
                Walk(item, records, path + "[]", unread);
            return;
        }
        if (value.ValueKind != JsonValueKind.Object)
            return;
        foreach (var key in value.EnumerateObject())
        {
            var held = records == null
                ? Holders.Value.GetValueOrDefault(key.Name)
                : records.SelectMany(r => Fields.GetOrAdd(r, static t => Members(t).ToLookup(m => m.Name, m => Element(m.Type), StringComparer.Ordinal))[key.Name]).Distinct().ToArray();
            if (held is not { Length: > 0 })
            {
                if (!NeverRead.Contains(path + "." + key.Name))
                    unread.Add(path + "." + key.Name);
                continue;
            }
            // A map or a loose value reads whatever it is given.
            if (held.Any(IsOpen))
                continue;
            var inner = held.Where(IsRecord).ToArray();
            if (inner.Length > 0)
                Walk(key.Value, inner, path + "." + key.Name, unread);
        }
    }

    static IEnumerable<(string Name, Type Type)> Members(Type t) =>
        t.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => (f.Name, f.FieldType))
            .Concat(t.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.GetIndexParameters().Length == 0).Select(p => (p.Name, p.PropertyType)));

    // What one value of the member is: the item of a list, the value behind a nullable.
    static Type Element(Type t)
    {
        t = Nullable.GetUnderlyingType(t) ?? t;
        if (t.IsArray)
            return Element(t.GetElementType()!);
        if (t != typeof(string) && !IsOpen(t) && t.IsGenericType && typeof(IEnumerable).IsAssignableFrom(t))
            return Element(t.GetGenericArguments()[0]);
        return t;
    }

    static bool IsOpen(Type t) =>
        t == typeof(object) || t == typeof(JsonElement) || typeof(JsonNode).IsAssignableFrom(t) || typeof(IDictionary).IsAssignableFrom(t);

    static bool IsRecord(Type t) =>
        t.IsClass && t != typeof(string) && !IsOpen(t);
}
