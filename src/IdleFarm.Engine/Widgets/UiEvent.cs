using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Engine.Widgets;

/// <summary>A widget's event: listeners can be added, removed and cleared while it is being raised.</summary>
public sealed class UiEvent
{
    readonly List<Action> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var l in listeners.ToArray())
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
