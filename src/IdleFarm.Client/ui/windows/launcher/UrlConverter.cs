using IdleFarm.Engine.Binding;

namespace IdleFarm.Client.Windows;

/// <summary>
/// A picture key to its picture, over a dictionary held by reference, so a picture that arrives later
/// is found by every later conversion. One-way only.
/// </summary>
public sealed class UrlConverter<T>(Dictionary<string, T> dictionary) : IValueConverter
    where T : class?
{
    public readonly Dictionary<string, T> userImageDic = dictionary;

    public object? Convert(object? value) => value switch
    {
        null => null,
        string key => key.Length == 0 ? null : userImageDic.GetValueOrDefault(key),
        _ => throw new InvalidCastException($"A picture key is text, not {value.GetType().Name}."),
    };

    public object? ConvertBack(object? value) => throw new NotImplementedException("Pictures are not converted back to keys.");
}
