/*
 * Plays both the Java bridge and each object reached through it, so calls on a class, an instance
 * or a nested object all land in one ordered list. Tasks passed as arguments are kept aside until
 * the test calls RunUiThread, which lets it check the state before and after they run.
 */
using IdleFarm.Client;

namespace IdleFarm.Tests.Net;

/// <summary>A Java side that records every call made on it, as "method(arg, arg)".</summary>
sealed class RecordingJava : IJavaBridge, IJavaObject
{
    public List<string> Calls { get; } = [];

    public List<Action> Runnables { get; } = [];

    public Dictionary<string, object?> Results { get; } = [];

    public IJavaObject? FindClass(string className) => this;

    public void Call(string method, params object?[] args)
    {
        Calls.Add($"{method}({string.Join(", ", args.Select(Show))})");
        Runnables.AddRange(args.OfType<Action>());
    }

    public T? Call<T>(string method, params object?[] args)
    {
        Call(method, args);
        // A call that asks for an object gets this same recorder, and Results is not consulted.
        if (typeof(T) == typeof(IJavaObject))
            return (T)(object)this;
        // A method with no entry gives the type's default, such as 0 or false; an entry of another
        // type fails in the cast.
        return Results.TryGetValue(method, out var r) ? (T?)r : default;
    }

    public T? GetStatic<T>(string field) => typeof(T) == typeof(IJavaObject) ? (T)(object)this : default;

    /// <summary>Runs the tasks handed to the UI thread, as Android would later.</summary>
    public void RunUiThread()
    {
        // The list is copied and emptied first, so a task that posts another leaves it for the
        // next run instead of changing the list during the loop.
        var tasks = Runnables.ToArray();
        Runnables.Clear();
        foreach (var task in tasks)
            task();
    }

    /// <summary>
    /// A boxed JavaInteger shows as "Integer 5" and a plain int as "5", so tests can tell which one
    /// was passed.
    /// </summary>
    static string Show(object? arg) => arg switch
    {
        null => "null",
        byte[] bytes => $"bytes[{bytes.Length}]",
        JavaInteger i => $"Integer {i.Value}",
        Action => "runnable",
        _ => Convert.ToString(arg, System.Globalization.CultureInfo.InvariantCulture) ?? "",
    };
}
