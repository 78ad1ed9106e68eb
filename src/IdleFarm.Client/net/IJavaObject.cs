namespace IdleFarm.Client;

/// <summary>
/// A Java class or object reached through the bridge. Arguments go over as they are: texts, numbers,
/// byte arrays, <see cref="JavaInteger"/> for a boxed integer and <see cref="Action"/> for a runnable.
/// </summary>
public interface IJavaObject
{
    void Call(string method, params object?[] args);

    T? Call<T>(string method, params object?[] args);

    T? GetStatic<T>(string field);
}
