using IdleFarm.Engine.Binding;

namespace IdleFarm.Client;

/// <summary>Turns a text key into the picture stored under it; one-way.</summary>
public class UrlConverter<T>(Dictionary<string, T> UserImageDic) : IValueConverter
{
    public Dictionary<string, T> userImageDic = UserImageDic;

    public virtual object? Convert(object? value)
    {
        if (value is not string key)
            throw new ArgumentException("A picture key must be a text.", nameof(value));
        return key.Length > 0 && userImageDic.TryGetValue(key, out var found) ? found : null;
    }

    public virtual object? ConvertBack(object? value) => throw new NotImplementedException();
}
