/*
 * Hands one value to its listeners in the order they were added; an exception is logged and does
 * not reach the caller.
 */
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Widgets;

/// <summary>A widget's event with a value, such as a new slider position or a toggle's state.</summary>
public sealed class UiEvent<T>
{
    readonly List<Action<T>> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    /// <summary>
    /// Needs a delegate equal to the one added, so keep a lambda in a variable to remove it later.
    /// </summary>
    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        using var snapshot = new Snapshot<Action<T>>(listeners);
        foreach (var l in snapshot.Items)
        {
            try
            {
                l(value);
            }
            catch (Exception e)
            {
                Log.Exception(e, "Widget listener failed");
            }
        }
    }
}
