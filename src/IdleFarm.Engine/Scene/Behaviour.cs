using System.Collections;

namespace IdleFarm.Engine.Scene;

/// <summary>
/// A component with a life: created when its object first becomes active, enabled and disabled with
/// the object, ticked every frame while enabled, and destroyed once.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabled = true;

    internal bool Created;
    internal bool Started;
    internal bool EnabledNow;
    internal bool Registered;

    /// <summary>Whether the behaviour wants its callbacks; a disabled behaviour gets no frame calls.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (IsAttached)
                World.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => enabled && IsAttached && Object.ActiveInHierarchy && !IsDestroyed;

    /// <summary>First time the object is active with this behaviour on it.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Before the first frame update.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>On every fixed-rate tick.</summary>
    protected internal virtual void OnFixedTick()
    {
    }

    /// <summary>Once per frame.</summary>
    protected internal virtual void OnTick()
    {
    }

    /// <summary>Once per frame, after every behaviour's frame update.</summary>
    protected internal virtual void OnLateTick()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Calls <paramref name="action"/> once, <paramref name="delaySeconds"/> from now, under a name.</summary>
    public void Invoke(string name, Action action, float delaySeconds) =>
        World.Calls.Add(this, name, action, delaySeconds, -1);

    /// <summary>Calls <paramref name="action"/> after a delay and then every <paramref name="repeatSeconds"/>.</summary>
    public void InvokeRepeating(string name, Action action, float delaySeconds, float repeatSeconds) =>
        World.Calls.Add(this, name, action, delaySeconds, Math.Max(repeatSeconds, 0.001f));

    /// <summary>Cancels every pending delayed or repeating call of this behaviour.</summary>
    public void CancelInvoke() => World.Calls.Cancel(this, null);

    public void CancelInvoke(string name) => World.Calls.Cancel(this, name);

    public bool IsInvoking(string name) => World.Calls.IsPending(this, name);

    /// <summary>Runs a routine tied to this behaviour: it stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator body) => World.Routines.Start(new Routine(body), this);

    public Routine StartRoutine(Routine routine) => World.Routines.Start(routine, this);
}
