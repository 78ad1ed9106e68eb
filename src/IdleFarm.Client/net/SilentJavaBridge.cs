namespace IdleFarm.Client;

/// <summary>
/// The desktop's bridge: every class and object exists and every call does nothing, so the callers'
/// code runs the same path as on a phone.
/// </summary>
public sealed class SilentJavaBridge : IJavaBridge, IJavaObject
{
    public IJavaObject? FindClass(string className) => this;

    public void Call(string method, params object?[] args)
    {
    }

    public T? Call<T>(string method, params object?[] args) => typeof(T) == typeof(IJavaObject) ? (T)(object)this : default;

    public T? GetStatic<T>(string field) => typeof(T) == typeof(IJavaObject) ? (T)(object)this : default;
}
