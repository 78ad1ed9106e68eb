using System.Buffers;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Engine.Scene;

/// <summary>
/// Calls the life-cycle hooks of behaviours in a fixed order: create, enable, start before the first
/// frame update, the frame calls, disable, destroy. An exception in one hook is logged and the rest go on.
/// </summary>
public sealed class Lifecycle
{
    readonly List<Behaviour> behaviours = [];

    // Only the behaviours that do something in a frame hook are called for it: a long list's rows
    // mostly do not, and calling them all each frame would cost what the list holds.
    readonly List<Behaviour> fixedTicking = [];
    readonly List<Behaviour> ticking = [];
    readonly List<Behaviour> lateTicking = [];
    readonly List<Behaviour> pendingStart = [];

    public int Count => behaviours.Count;

    internal void ComponentAdded(Component component)
    {
        if (component is not Behaviour b)
            return;
        if (!b.Registered)
        {
            b.Registered = true;
            behaviours.Add(b);
            var hooks = FrameHooks.Of(b.GetType());
            if (hooks.HasFlag(FrameHooks.Kind.Fixed))
                fixedTicking.Add(b);
            if (hooks.HasFlag(FrameHooks.Kind.Tick))
                ticking.Add(b);
            if (hooks.HasFlag(FrameHooks.Kind.Late))
                lateTicking.Add(b);
        }
        if (b.Object.ActiveInHierarchy)
            Activate(b);
    }

    internal void ActiveChanged(SceneObject root, bool active)
    {
        // Snapshot first: hooks may add, move or destroy objects while we walk.
        var list = new List<Behaviour>();
        Collect(root, list);
        foreach (var b in list)
        {
            if (b.IsDestroyed)
                continue;
            if (active && b.Object.ActiveInHierarchy)
                Activate(b);
            else if (!active && b.EnabledNow && !b.Object.ActiveInHierarchy)
                Deactivate(b);
        }
    }

    static void Collect(SceneObject o, List<Behaviour> list)
    {
        foreach (var c in o.Components)
        {
            if (c is Behaviour b)
                list.Add(b);
        }
        foreach (var child in o.Children)
        {
            if (child.ActiveSelf)
                Collect(child, list);
        }
    }

    internal void EnabledChanged(Behaviour b)
    {
        if (b.IsDestroyed || !b.Object.ActiveInHierarchy)
            return;
        if (b.Enabled)
            Activate(b);
        else if (b.EnabledNow)
            Deactivate(b);
    }

    void Activate(Behaviour b)
    {
        if (!b.Created)
        {
            b.Created = true;
            Guard(b, b.OnCreate, "create");
            if (b.IsDestroyed || !b.Object.ActiveInHierarchy)
                return;
        }
        if (b.Enabled && !b.EnabledNow)
        {
            b.EnabledNow = true;
            Guard(b, b.OnEnable, "enable");
            if (!b.Started && !pendingStart.Contains(b))
                pendingStart.Add(b);
        }
    }

    void Deactivate(Behaviour b)
    {
        b.EnabledNow = false;
        Guard(b, b.OnDisable, "disable");
    }

    internal void Destroyed(Behaviour b)
    {
        if (b.EnabledNow)
            Deactivate(b);
        if (b.Created)
            Guard(b, b.OnDestroy, "destroy");
        b.IsDestroyed = true;
        behaviours.Remove(b);
        fixedTicking.Remove(b);
        ticking.Remove(b);
        lateTicking.Remove(b);
        pendingStart.Remove(b);
    }

    internal void RunStarts()
    {
        while (pendingStart.Count > 0)
        {
            var batch = pendingStart.ToArray();
            pendingStart.Clear();
            foreach (var b in batch)
            {
                if (b.Started || b.IsDestroyed)
                    continue;
                if (!b.IsActiveAndEnabled)
                {
                    // Started later, when it is enabled again.
                    continue;
                }
                b.Started = true;
                Guard(b, b.OnStart, "start");
            }
        }
    }

    internal void FixedTick() => Each(fixedTicking, static b => b.OnFixedTick(), "fixed tick");

    internal void Tick() => Each(ticking, static b => b.OnTick(), "update");

    internal void LateTick() => Each(lateTicking, static b => b.OnLateTick(), "late update");

    static void Each(List<Behaviour> behaviours, Action<Behaviour> call, string what)
    {
        if (behaviours.Count == 0)
            return;
        // A pooled snapshot: hooks may add or destroy behaviours, and a frame should allocate nothing.
        var count = behaviours.Count;
        var snapshot = ArrayPool<Behaviour>.Shared.Rent(count);
        behaviours.CopyTo(snapshot);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var b = snapshot[i];
                if (b.Started && b.EnabledNow && !b.IsDestroyed)
                {
                    try
                    {
                        call(b);
                    }
                    catch (Exception e)
                    {
                        Log.Exception(e, $"{b.GetType().Name} {what} failed");
                    }
                }
            }
        }
        finally
        {
            ArrayPool<Behaviour>.Shared.Return(snapshot, clearArray: true);
        }
    }

    static void Guard(Behaviour b, Action hook, string what)
    {
        try
        {
            hook();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{b.GetType().Name} {what} failed");
        }
    }
}
