using IdleFarm.Engine.Binding;

namespace IdleFarm.Client;

/// <summary>
/// Turns a text key into the picture stored under it, over a dictionary held by reference, so a
/// picture that arrives later is found by every later conversion. One-way.
/// </summary>
public class UrlConverter<T>(Dictionary<string, T> UserImageDic) : IValueConverter
{
    public Dictionary<string, T> userImageDic = UserImageDic;

    /// <summary>The picture under the key, or none when there is none; a value that is not a text fails.</summary>
    public virtual object? Convert(object? value)
    {
        if (value is not string key)
            throw new ArgumentException("A picture key must be a text, not " + (value?.GetType().Name ?? "none") + ".", nameof(value));
        return userImageDic.TryGetValue(key, out var found) ? found : null;
    }

    public virtual object? ConvertBack(object? value) => throw new NotImplementedException("Pictures are not converted back to keys.");
}
