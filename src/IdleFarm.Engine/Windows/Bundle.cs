/*
 * Keeps arguments in a case-sensitive dictionary; a missing key reads as null, and Contains tells
 * it from a stored null.
 */
namespace IdleFarm.Engine.Windows;

public sealed class Bundle : IBundle
{
    readonly Dictionary<string, object?> values = new(StringComparer.Ordinal);

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set => values[key] = value;
    }

    public bool Contains(string key) => values.ContainsKey(key);
}
