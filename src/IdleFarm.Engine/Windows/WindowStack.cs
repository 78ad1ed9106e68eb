namespace IdleFarm.Engine.Windows;

/// <summary>
/// The windows of one manager in the order they were last shown; the activated window is the last
/// shown one that is still visible.
/// </summary>
public sealed class WindowStack
{
    readonly List<Window> windows = [];

    public IReadOnlyList<Window> Windows => windows;

    /// <summary>The activated window, none while every window is hidden.</summary>
    public Window? Current => windows.LastOrDefault(static w => w.Activated);

    public bool Contains(Window window) => windows.Contains(window);

    public T? Find<T>()
        where T : Window => windows.OfType<T>().FirstOrDefault();

    public void Add(Window window)
    {
        if (!windows.Contains(window))
            windows.Add(window);
    }

    public bool Remove(Window window)
    {
        var wasCurrent = window.Activated;
        if (!windows.Remove(window))
            return false;
        if (wasCurrent)
            ActivateTopmost();
        return true;
    }

    /// <summary>A window was shown: it becomes the activated one, the one before it is passivated.</summary>
    internal void Activate(Window window)
    {
        windows.Remove(window);
        windows.Add(window);
        foreach (var other in windows.ToArray())
        {
            if (other != window && other.Activated)
                other.SetActivated(false);
        }
        window.SetActivated(true);
    }

    /// <summary>A window was hidden: the last shown window that is still visible takes over.</summary>
    internal void Hidden(Window window)
    {
        window.SetActivated(false);
        ActivateTopmost();
    }

    void ActivateTopmost()
    {
        if (Current != null)
            return;
        windows.LastOrDefault(static w => w.Visible && !w.IsDismissed)?.SetActivated(true);
    }
}
