/*
 * Keeps a world's started routines and advances them: Start runs the first step at once, and
 * World.Frame then calls StepAll after the updates. StopOwnedBy stops a behaviour's routines when
 * it is destroyed. Done routines leave the list only at the end of StepAll, so Count may include
 * them.
 */
namespace IdleFarm.Engine.Scene;

/// <summary>Steps every running routine once per frame.</summary>
public sealed class RoutineRunner(World world)
{
    readonly List<Routine> running = [];

    public int Count => running.Count;

    public Routine Start(Routine routine, Behaviour? owner)
    {
        if (routine.IsStarted)
            return routine;
        routine.IsStarted = true;
        routine.Owner = owner;
        routine.World = world;
        running.Add(routine);
        // The first step runs at once, as a caller that starts a routine expects its opening work done.
        StepOne(routine);
        return routine;
    }

    internal void StepAll()
    {
        if (running.Count == 0)
            return;
        // A step may start another routine and grow the list; that one is next stepped in the
        // following frame.
        using (var snapshot = new Snapshot<Routine>(running))
        {
            foreach (var routine in snapshot.Items)
                StepOne(routine);
        }
        running.RemoveAll(r => r.IsDone);
    }

    void StepOne(Routine routine)
    {
        if (routine.IsDone)
            return;
        // An inactive owner stops the routine rather than pausing it.
        if (routine.Owner is { } owner && (owner.IsDestroyed || !owner.IsAttached || !owner.Object.ActiveInHierarchy))
        {
            routine.Stop();
            return;
        }
        routine.Step(world);
    }

    internal void StopOwnedBy(Behaviour owner)
    {
        foreach (var routine in running.ToArray())
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }
}
