using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Windows;

/// <summary>
/// One show, hide or dismissal of a window. The window runs its transitions one after the other; a
/// routine waits for one with <c>yield return transition.WaitForDone()</c>.
/// </summary>
public sealed class Transition : IWait
{
    readonly List<Action<Window, WindowState>> stateCallbacks = [];

    internal Transition(Window window, TransitionKind kind, bool ignoreAnimation)
    {
        Window = window;
        Kind = kind;
        IgnoreAnimation = ignoreAnimation;
    }

    public Window Window { get; }

    public TransitionKind Kind { get; }

    public bool IgnoreAnimation { get; }

    public bool IsDone { get; private set; }

    /// <summary>Called with the window and its new state for every state the window passes during this transition.</summary>
    public Transition OnStateChanged(Action<Window, WindowState> callback)
    {
        stateCallbacks.Add(callback);
        return this;
    }

    /// <summary>What a routine yields to wait until the transition is done.</summary>
    public IWait WaitForDone() => this;

    bool IWait.KeepWaiting(World world) => !IsDone;

    internal void StateChanged(WindowState state)
    {
        foreach (var callback in stateCallbacks.ToArray())
            callback(Window, state);
    }

    internal void Finish() => IsDone = true;
}
