/*
 * Calls its listeners in the order they were added, on the caller's thread, and logs a listener's
 * exception so that the later ones still run.
 */
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Widgets;

/// <summary>A widget's event: listeners can be added, removed and cleared while it is being raised.</summary>
public sealed class UiEvent
{
    readonly List<Action> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    /// <summary>
    /// Takes out one registration; a listener added twice still runs once.
    /// </summary>
    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        using var snapshot = new Snapshot<Action>(listeners);
        foreach (var l in snapshot.Items)
        {
            try
            {
                l();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Widget listener failed");
            }
        }
    }
}
