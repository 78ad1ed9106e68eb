using System.Collections.Concurrent;

namespace IdleFarm.Engine.Input;

/// <summary>Events from the host, taken by the input pass at the start of each frame.</summary>
public sealed class InputQueue
{
    readonly ConcurrentQueue<InputEvent> events = new();

    public event Action? EventQueued;

    public void Enqueue(InputEvent e)
    {
        events.Enqueue(e);
        EventQueued?.Invoke();
    }

    public bool TryDequeue(out InputEvent e) => events.TryDequeue(out e!);

    public bool IsEmpty => events.IsEmpty;
}
