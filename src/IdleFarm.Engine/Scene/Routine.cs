using System.Collections;
using System.Runtime.CompilerServices;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Engine.Scene;

/// <summary>
/// A resumable routine. It does nothing until it is started or awaited; the world then steps it once per
/// frame. A step may yield null (next frame), an <see cref="IWait"/>, a <see cref="Task"/>, another
/// <see cref="Routine"/> or a nested enumerator.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> stack = new();
    readonly List<Action> continuations = [];
    object? waitingOn;

    public Routine(IEnumerator body) => stack.Push(body);

    public bool IsStarted { get; internal set; }

    public bool IsDone { get; private set; }

    /// <summary>Set when the routine ended with an exception, which was logged.</summary>
    public Exception? Error { get; private set; }

    internal Behaviour? Owner { get; set; }

    internal World? World { get; set; }

    /// <summary>Stops the routine; whoever awaits it resumes.</summary>
    public void Stop() => Finish(null);

    /// <summary>Advances the routine; returns false once it has ended.</summary>
    internal bool Step(World world)
    {
        if (IsDone)
            return false;
        if (waitingOn != null && StillWaiting(world, waitingOn))
            return true;
        waitingOn = null;
        try
        {
            while (stack.Count > 0)
            {
                var top = stack.Peek();
                if (!top.MoveNext())
                {
                    stack.Pop();
                    continue;
                }
                switch (top.Current)
                {
                    case null:
                        return true;
                    case IEnumerator nested:
                        stack.Push(nested);
                        continue;
                    case Routine other:
                        if (!other.IsStarted)
                            world.Routines.Start(other, null);
                        if (other.IsDone)
                            continue;
                        waitingOn = other;
                        return true;
                    case var wait:
                        if (!StillWaiting(world, wait))
                            continue;
                        waitingOn = wait;
                        return true;
                }
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, "Routine failed");
            Finish(e);
            return false;
        }
        Finish(null);
        return false;
    }

    static bool StillWaiting(World world, object wait) => wait switch
    {
        Routine r => !r.IsDone,
        Task t => !t.IsCompleted,
        IWait w => w.KeepWaiting(world),
        _ => false,
    };

    void Finish(Exception? error)
    {
        if (IsDone)
            return;
        IsDone = true;
        Error = error;
        stack.Clear();
        var pending = continuations.ToArray();
        continuations.Clear();
        foreach (var c in pending)
        {
            try
            {
                c();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Routine continuation failed");
            }
        }
    }

    internal void OnDone(Action continuation)
    {
        if (IsDone)
            continuation();
        else
            continuations.Add(continuation);
    }

    /// <summary>Awaiting a routine starts it (on the current world) if nobody has.</summary>
    public Awaiter GetAwaiter()
    {
        if (!IsStarted)
            (World ?? World.Current).Routines.Start(this, null);
        return new Awaiter(this);
    }

    public readonly struct Awaiter(Routine routine) : INotifyCompletion
    {
        public bool IsCompleted => routine.IsDone;

        public void OnCompleted(Action continuation) => routine.OnDone(continuation);

        public void GetResult()
        {
        }
    }
}
