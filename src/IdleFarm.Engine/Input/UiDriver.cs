using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace IdleFarm.Engine.Input;

/// <summary>
/// Plays the player for tests: taps, drags, wheels and typing go through the input queue and
/// hit-testing exactly as the host's events do, and time moves only on the given clock.
/// </summary>
public sealed class UiDriver
{
    public UiDriver(World world, ManualClock clock)
    {
        World = world;
        Clock = clock;
        Ui.Install(world);
    }

    public World World { get; }

    public ManualClock Clock { get; }

    public InputSystem Input => InputSystem.For(World);

    /// <summary>Frames per second that <see cref="Frame"/> steps the clock by.</summary>
    public int FramesPerSecond { get; set; } = 60;

    /// <summary>Runs one frame after moving the clock one frame on.</summary>
    public void Frame()
    {
        Clock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
        World.Frame();
    }

    /// <summary>Runs frames covering <paramref name="seconds"/>.</summary>
    public void Step(double seconds, int? fps = null)
    {
        var rate = fps ?? FramesPerSecond;
        var frames = Math.Max(1, (int)Math.Round(seconds * rate));
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / rate));
            World.Frame();
        }
    }

    /// <summary>Where an object's centre is on the canvas, after laying out what changed.</summary>
    public SKPoint CentreOf(SceneObject o)
    {
        SceneRenderer.RebuildLayout(World);
        return o.WorldMatrix.MapPoint(o.Width / 2, o.Height / 2);
    }

    /// <summary>
    /// Taps at the object's centre as the player would; fails when the object is not on screen or when
    /// something else is on top there, so a test never passes by tapping what no player can reach.
    /// To tap a covered place on purpose, use <see cref="TapAt"/>.
    /// </summary>
    public void Tap(SceneObject o)
    {
        if (!o.ActiveInHierarchy)
            throw new InvalidOperationException($"{o.Path} is not on screen.");
        var at = CentreOf(o);
        if (!Input.Reaches(at, o))
            throw new InvalidOperationException($"A tap on {o.Path} at ({at.X:0}, {at.Y:0}) reaches {Input.Raycast(at)?.Object.Path ?? "nothing"} instead.");
        TapAt(at.X, at.Y);
    }

    /// <summary>Whether the object itself, not a cover that hands presses on, is on top at its centre.</summary>
    public bool IsUnderFinger(SceneObject o) => Input.IsOnTop(CentreOf(o), o);

    /// <summary>Taps the object's centre whatever is on top there, for tests of what covers it.</summary>
    public void TapThrough(SceneObject o)
    {
        var at = CentreOf(o);
        TapAt(at.X, at.Y);
    }

    public void TapAt(float x, float y)
    {
        Send(new PointerEvent(PointerAction.Move, x, y));
        Send(new PointerEvent(PointerAction.Down, x, y));
        Frame();
        Send(new PointerEvent(PointerAction.Up, x, y));
        Frame();
    }

    /// <summary>Taps the visible text that reads <paramref name="text"/>.</summary>
    public void TapText(string text) =>
        Tap((FindText(text) ?? throw new InvalidOperationException($"No visible text '{text}'.")).Object);

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over some frames, lets go.</summary>
    public void Drag(SKPoint from, SKPoint to, int steps = 8, bool release = true)
    {
        Send(new PointerEvent(PointerAction.Move, from.X, from.Y));
        Send(new PointerEvent(PointerAction.Down, from.X, from.Y));
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            var t = (float)i / steps;
            Send(new PointerEvent(PointerAction.Move, from.X + ((to.X - from.X) * t), from.Y + ((to.Y - from.Y) * t)));
            Frame();
        }
        if (!release)
            return;
        Send(new PointerEvent(PointerAction.Up, to.X, to.Y));
        Frame();
    }

    public void Wheel(float x, float y, float dy, float dx = 0)
    {
        Send(new PointerEvent(PointerAction.Wheel, x, y, dx, dy));
        Frame();
    }

    /// <summary>Types committed text into whatever has focus.</summary>
    public void Type(string text)
    {
        Send(new TextEvent(text));
        Frame();
    }

    public void Press(Key key, KeyMods mods = KeyMods.None)
    {
        Send(new KeyEvent(key, mods, true));
        Send(new KeyEvent(key, mods, false));
        Frame();
    }

    public void Compose(string text, int cursor = -1)
    {
        Send(new CompositionEvent(text, cursor < 0 ? text.Length : cursor));
        Frame();
    }

    public void Send(InputEvent e) => Input.Queue.Enqueue(e);

    /// <summary>The first text that is drawn and reads <paramref name="text"/> (markup aside).</summary>
    public Text? FindText(string text) =>
        World.FindAll<Text>().FirstOrDefault(t => t.IsVisible && t.PlainText == text && IsShown(t.Object));

    /// <summary>All drawn texts, markup aside, in tree order.</summary>
    public IEnumerable<string> VisibleTexts() =>
        World.FindAll<Text>().Where(t => t.IsVisible && IsShown(t.Object)).Select(static t => t.PlainText);

    /// <summary>Active and not faded out by a canvas group.</summary>
    static bool IsShown(SceneObject o)
    {
        if (!o.ActiveInHierarchy)
            return false;
        for (var p = o; p != null; p = p.Parent)
        {
            if (p.GetComponent<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                return false;
        }
        return true;
    }
}
