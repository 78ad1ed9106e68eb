using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Tweening;

namespace IdleFarm.Desktop.Window;

/// <summary>
/// Decides how long the window loop may sleep before the next frame. Something to show or to answer runs
/// frames at the display rate; pending routines, delayed calls and a blinking caret are checked often enough
/// to stay on time;
/// a still screen wakes only a few times a second, below the world's longest frame step so game time keeps
/// pace with the clock. Input and posted work wake the loop early through the event queue.
/// </summary>
public sealed class FramePacer(TimeProvider clock)
{
    public static readonly TimeSpan ActiveInterval = TimeSpan.FromSeconds(1.0 / 60);
    public static readonly TimeSpan PendingInterval = TimeSpan.FromMilliseconds(50);
    public static readonly TimeSpan IdleInterval = TimeSpan.FromMilliseconds(250);

    long lastFrame = clock.GetTimestamp();
    bool lastFrameChanged;

    /// <summary>The interval the next frame is due after the last one.</summary>
    /// <param name="typing">A text field has the keyboard: its caret blinks on game time.</param>
    public static TimeSpan Interval(World world, bool visible, bool hostWantsFrame, bool typing = false)
    {
        // Tweens are animations, and one still in its delay changes nothing yet but must start on time.
        if (hostWantsFrame || world.Context.Pending > 0 || (visible && world.NeedsRedraw) || world.TryService<Tweener>() is { Count: > 0 })
            return ActiveInterval;
        if (world.Routines.Count > 0 || world.Calls.Count > 0 || (visible && typing))
            return PendingInterval;
        return IdleInterval;
    }

    /// <summary>Milliseconds to wait for events before the next frame is due; 0 means run it now.</summary>
    public int WaitMilliseconds(World world, bool visible, bool hostWantsFrame, bool typing = false)
    {
        // A frame that changed what is shown (a bar stepping, a crop moving) is followed at the display
        // rate; the host draws it and clears the world's mark, so the pacer keeps what the frame did.
        var due = Interval(world, visible, hostWantsFrame || (visible && lastFrameChanged), typing) - clock.GetElapsedTime(lastFrame);
        return due <= TimeSpan.Zero ? 0 : (int)Math.Ceiling(due.TotalMilliseconds);
    }

    public void FrameRan() => lastFrame = clock.GetTimestamp();

    /// <summary>Called after the frame's updates, before it is drawn: whether the frame changed anything.</summary>
    public void FrameUpdated(World world) => lastFrameChanged = world.NeedsRedraw;
}
