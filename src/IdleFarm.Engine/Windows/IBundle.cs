namespace IdleFarm.Engine.Windows;

/// <summary>Named arguments handed to a window when it is created.</summary>
public interface IBundle
{
    object? this[string key] { get; }

    bool Contains(string key);
}
