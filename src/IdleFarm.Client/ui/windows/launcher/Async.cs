/*
 * Logs the failure of a task nobody awaits, at once if it has already completed, otherwise from a
 * continuation.
 */
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client.Windows;

/// <summary>Starting asynchronous steps that nobody awaits, without losing their failures.</summary>
public static class Async
{
    public static void Forget(Task task, string what)
    {
        if (task.IsCompleted)
        {
            Report(task, what);
            return;
        }
        task.GetAwaiter().OnCompleted(() => Report(task, what));
    }

    static void Report(Task task, string what)
    {
        // A cancelled task has no Exception, so it logs nothing.
        if (task.Exception is { } e)
            Log.Exception(e.InnerException ?? e, what + " failed");
    }
}
