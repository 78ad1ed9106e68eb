using System.Collections;
using System.Numerics;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Windows;

/// <summary>
/// A window of the window layer: loaded from a template into a window manager, created once (which
/// hides it), then shown, hidden and finally dismissed. Show, hide and dismiss are transitions that run
/// one after the other; without animation a transition that waits for no other is done when the call
/// returns, with animation it begins on the next frame.
/// </summary>
public class Window : View
{
    readonly Queue<(Transition Transition, Func<Transition, IEnumerator> Body)> queue = new();
    Transition? running;

    public IWindowManager? WindowManager { get; set; }

    public WindowState State { get; private set; }

    public bool IsCreated { get; private set; }

    public bool Activated { get; private set; }

    public bool IsDismissed { get; private set; }

    /// <summary>Created and its object shown.</summary>
    public bool Visible => IsCreated && !IsDismissed && IsAttached && Object.ActiveSelf;

    public IAnimation? EnterAnimation { get; set; } = FadeAnimation.In;

    public IAnimation? ExitAnimation { get; set; } = FadeAnimation.Out;

    /// <summary>Where the window rests when no animation moves it; taken when it is created.</summary>
    public Vector2 RestPosition { get; private set; }

    /// <summary>Every state change, with the window.</summary>
    public event Action<Window, WindowState>? StateChanged;

    /// <summary>Raised once, when the window has been dismissed.</summary>
    public event EventHandler? Dismissed;

    /// <summary>Runs the creation step once and hides the window until it is shown.</summary>
    public void Create(IBundle? bundle = null)
    {
        if (IsCreated || IsDismissed)
            return;
        SetState(WindowState.CreateBegin, null);
        RestPosition = Object.Position;
        Object.SetActive(false);
        WindowManager?.Stack.Add(this);
        IsCreated = true;
        OnCreate(bundle);
        SetState(WindowState.CreateEnd, null);
    }

    /// <summary>The window's own creation step: find its widgets, build its bindings.</summary>
    protected virtual void OnCreate(IBundle? bundle)
    {
    }

    public Transition Show(bool ignoreAnimation = false) => Enqueue(TransitionKind.Show, ignoreAnimation, RunShow);

    public Transition Hide(bool ignoreAnimation = false) => Enqueue(TransitionKind.Hide, ignoreAnimation, RunHide);

    public Transition Dismiss(bool ignoreAnimation = false) => Enqueue(TransitionKind.Dismiss, ignoreAnimation, RunDismiss);

    Transition Enqueue(TransitionKind kind, bool ignoreAnimation, Func<Transition, IEnumerator> body)
    {
        var t = new Transition(this, kind, ignoreAnimation);
        queue.Enqueue((t, body));
        if (running == null)
            RunNext();
        return t;
    }

    void RunNext()
    {
        if (running != null || !queue.TryDequeue(out var next))
            return;
        var (t, body) = next;
        running = t;
        if (IsDismissed)
        {
            Done(t);
            return;
        }
        // Not owned by the window: a hide deactivates the object, which would stop an owned routine.
        var routine = World.Routines.Start(new Routine(t.IgnoreAnimation ? body(t) : Later(body(t))), null);
        routine.GetAwaiter().OnCompleted(() => Done(t));
    }

    void Done(Transition t)
    {
        running = null;
        t.Finish();
        RunNext();
    }

    // An animated transition begins with the next routine step, so the caller can hang its callbacks on it first.
    static IEnumerator Later(IEnumerator body)
    {
        yield return null;
        yield return body;
    }

    IEnumerator RunShow(Transition t)
    {
        if (!IsCreated)
            Create();
        if (!Object.ActiveSelf)
        {
            Object.SetAsLastSibling();
            Object.SetActive(true);
            SetState(WindowState.Visible, t);
            if (!t.IgnoreAnimation && EnterAnimation != null)
            {
                SetState(WindowState.EnterAnimationBegin, t);
                yield return EnterAnimation.Play(this);
                SetState(WindowState.EnterAnimationEnd, t);
            }
        }
        if (!Activated)
        {
            if (WindowManager != null)
                WindowManager.Stack.Activate(this);
            else
                SetActivated(true);
        }
    }

    IEnumerator RunHide(Transition t)
    {
        if (!Visible)
            yield break;
        if (Activated)
            SetActivated(false);
        if (!t.IgnoreAnimation && ExitAnimation != null)
        {
            SetState(WindowState.ExitAnimationBegin, t);
            yield return ExitAnimation.Play(this);
            SetState(WindowState.ExitAnimationEnd, t);
        }
        Object.SetActive(false);
        SetState(WindowState.Invisible, t);
        WindowManager?.Stack.Hidden(this);
    }

    IEnumerator RunDismiss(Transition t)
    {
        yield return RunHide(t);
        SetState(WindowState.DismissBegin, t);
        DoDismiss(true);
        SetState(WindowState.DismissEnd, t);
    }

    /// <summary>
    /// The dismissal itself: the window leaves its manager when <paramref name="removeIt"/> is set (a
    /// manager that dismisses all its windows at once clears its own list), its object is destroyed and
    /// <see cref="Dismissed"/> is raised.
    /// </summary>
    protected virtual void DoDismiss(bool removeIt)
    {
        if (IsDismissed)
            return;
        IsDismissed = true;
        Activated = false;
        if (removeIt)
            WindowManager?.Stack.Remove(this);
        World.Destroy(Object);
        Dismissed?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Dismisses at once, for a manager that goes away with its windows.</summary>
    internal void DismissWithManager()
    {
        SetState(WindowState.DismissBegin, null);
        DoDismiss(false);
        SetState(WindowState.DismissEnd, null);
    }

    internal void SetActivated(bool activated)
    {
        if (Activated == activated)
            return;
        Activated = activated;
        SetState(activated ? WindowState.Activated : WindowState.Passivated, running);
    }

    void SetState(WindowState state, Transition? t)
    {
        State = state;
        StateChanged?.Invoke(this, state);
        if (t != null && t.Window == this)
            t.StateChanged(state);
    }
}
