using System.Collections.Concurrent;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Engine.Scene;

/// <summary>
/// Brings every continuation back to the game thread: awaits in game code resume inside a frame,
/// never on a pool thread.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback, object?)> queue = new();

    public int Pending => queue.Count;

    /// <summary>Raised from any thread when work arrives, so a sleeping host can wake up.</summary>
    public event Action? WorkPosted;

    public override void Post(SendOrPostCallback d, object? state)
    {
        queue.Enqueue((d, state));
        WorkPosted?.Invoke();
    }

    public override void Send(SendOrPostCallback d, object? state) => throw new NotSupportedException("Send would block the game thread.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what is queued now; work posted meanwhile waits for the next frame.</summary>
    internal void Drain()
    {
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var item); i++)
        {
            try
            {
                item.Item1(item.Item2);
            }
            catch (Exception e)
            {
                Log.Exception(e, "Continuation failed");
            }
        }
    }
}
