namespace IdleFarm.Engine.Binding;

/// <summary>What binding sets share across the run: the converter registry.</summary>
public sealed class BindingServices
{
    public static BindingServices Default { get; private set; } = new();

    public ConverterRegistry Converters { get; } = new();

    /// <summary>Forgets every registration; for tests that boot the game afresh.</summary>
    public static void Reset() => Default = new BindingServices();
}
