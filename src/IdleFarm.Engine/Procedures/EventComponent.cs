using System.Collections.Concurrent;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Procedures;

/// <summary>
/// Events by id, with a sender and arguments. <see cref="Fire"/> may be called from any thread; handlers
/// always run on the game thread, in the next frame's update.
/// </summary>
public sealed class EventComponent : Behaviour
{
    readonly Dictionary<int, List<EventHandler<GameEventArgs>>> handlers = [];
    readonly ConcurrentQueue<(object? Sender, GameEventArgs Args)> queue = new();

    public int Pending => queue.Count;

    public void Subscribe(int id, EventHandler<GameEventArgs> handler)
    {
        if (!handlers.TryGetValue(id, out var list))
            handlers[id] = list = [];
        list.Add(handler);
    }

    /// <summary>Removes one subscription of <paramref name="handler"/>; false when it had none.</summary>
    public bool Unsubscribe(int id, EventHandler<GameEventArgs> handler) =>
        handlers.TryGetValue(id, out var list) && list.Remove(handler);

    public bool Check(int id, EventHandler<GameEventArgs> handler) =>
        handlers.TryGetValue(id, out var list) && list.Contains(handler);

    public int Count(int id) => handlers.TryGetValue(id, out var list) ? list.Count : 0;

    /// <summary>Queues the event for the next frame.</summary>
    public void Fire(object? sender, GameEventArgs args)
    {
        queue.Enqueue((sender, args));
        Host.HostServices.Wake();
    }

    /// <summary>Delivers at once; game thread only.</summary>
    public void FireNow(object? sender, GameEventArgs args)
    {
        if (!handlers.TryGetValue(args.Id, out var list))
            return;
        foreach (var handler in list.ToArray())
        {
            try
            {
                handler(sender, args);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Handler of event {args.Id} failed");
            }
        }
    }

    protected internal override void OnTick()
    {
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var e); i++)
            FireNow(e.Sender, e.Args);
    }
}
