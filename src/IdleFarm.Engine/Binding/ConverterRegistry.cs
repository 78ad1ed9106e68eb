namespace IdleFarm.Engine.Binding;

/// <summary>Value converters by name, as bindings refer to them ("spriteConverter").</summary>
public sealed class ConverterRegistry
{
    readonly Dictionary<string, IValueConverter> converters = new(StringComparer.Ordinal);

    /// <summary>Registers a converter; a name already taken is refused, so two owners cannot silently swap one.</summary>
    public void Register(string name, IValueConverter converter)
    {
        if (!converters.TryAdd(name, converter))
            throw new InvalidOperationException($"A converter named '{name}' is already registered.");
    }

    public bool TryRegister(string name, IValueConverter converter) => converters.TryAdd(name, converter);

    public bool Contains(string name) => converters.ContainsKey(name);

    public IValueConverter Get(string name) =>
        converters.TryGetValue(name, out var c) ? c : throw new KeyNotFoundException($"No converter named '{name}'.");
}
