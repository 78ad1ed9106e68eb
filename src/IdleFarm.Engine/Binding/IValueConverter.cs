namespace IdleFarm.Engine.Binding;

/// <summary>Turns a view-model value into what a view shows, and back for two-way bindings.</summary>
public interface IValueConverter
{
    object? Convert(object? value);

    /// <summary>One-way converters throw <see cref="NotImplementedException"/>.</summary>
    object? ConvertBack(object? value);
}
