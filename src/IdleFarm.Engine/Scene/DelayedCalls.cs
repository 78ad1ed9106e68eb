/*
 * Keeps the delayed calls of behaviours in one list, with due times measured on the world's game
 * time. Add queues a call; RunDue walks a snapshot of the list, runs what has come due and drops
 * the spent entries. The Cancelled flag ties them together: an action may cancel other calls
 * mid-run, and the walk then skips them.
 */
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Engine.Scene;

/// <summary>Named one-shot and repeating calls of behaviours, on game time.</summary>
public sealed class DelayedCalls(World world)
{
    sealed class Call
    {
        public required Behaviour Owner;
        public required string Name;
        public required Action Action;
        public double Due;
        /// <summary>
        /// Above zero, the seconds between runs; Behaviour.Invoke passes -1 for a one-shot.
        /// </summary>
        public float Repeat;
        public bool Cancelled;
    }

    readonly List<Call> calls = [];

    public int Count => calls.Count;

    internal void Add(Behaviour owner, string name, Action action, float delay, float repeat) =>
        calls.Add(new Call { Owner = owner, Name = name, Action = action, Due = world.Time.Time + Math.Max(delay, 0), Repeat = repeat });

    internal void Cancel(Behaviour owner, string? name)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner && (name == null || call.Name == name))
                call.Cancelled = true;
        }
        calls.RemoveAll(c => c.Cancelled);
    }

    internal bool IsPending(Behaviour owner, string name) =>
        calls.Exists(c => c.Owner == owner && c.Name == name && !c.Cancelled);

    internal void RunDue()
    {
        if (calls.Count == 0)
            return;
        var now = world.Time.Time;
        using var snapshot = new Snapshot<Call>(calls);
        foreach (var call in snapshot.Items)
        {
            if (call.Cancelled || call.Due > now)
                continue;
            if (call.Owner.IsDestroyed)
            {
                call.Cancelled = true;
                continue;
            }
            // Rescheduled or flagged before the action runs, so a throw cannot repeat a one-shot
            // and an action can cancel its own repeat. Due 1, repeat 0.5 and now 3 give a next due
            // of 3.
            if (call.Repeat > 0)
            {
                // A long frame catches up at most one call, so a stall does not fire a burst.
                call.Due = Math.Max(call.Due + call.Repeat, now);
            }
            else
            {
                call.Cancelled = true;
            }
            try
            {
                call.Action();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Delayed call {call.Name} failed");
            }
        }
        calls.RemoveAll(c => c.Cancelled);
    }
}
