using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace IdleFarm.Engine.Input;

/// <summary>
/// Turns the host's input events into widget calls at the start of each frame. The pointer hits the
/// topmost raycast-target graphic in reverse draw order; the nearest handler at or above it takes the
/// press, the drag or the wheel. A pressed focusable takes the keys; Escape is the back key.
/// </summary>
public sealed class InputSystem
{
    readonly List<SceneObject> hovered = [];
    readonly PointerInfo pointer = new();
    IPressHandler? pressHandler;
    IDragHandler? dragHandler;
    bool pressed;
    bool backHeld;

    InputSystem(World world)
    {
        World = world;
        world.AddTicker(FramePhase.Input, _ => Process());
    }

    public World World { get; }

    public static InputSystem For(World world) => world.Service(world, static w => new InputSystem(w));

    public InputQueue Queue => World.Service(static () => new InputQueue());

    /// <summary>Escape or the device's back key went down, when no text field took it; a held key's repeats do not count.</summary>
    public event Action? BackPressed;

    /// <summary>A key went down while no widget had the focus (Escape excepted, which is the back key).</summary>
    public event Action<KeyEvent>? KeyPressed;

    /// <summary>How far a press moves before it becomes a drag, in canvas units.</summary>
    public float DragThreshold { get; set; } = 12;

    public IFocusable? Focused { get; private set; }

    public SKPoint PointerPosition { get; private set; }

    public bool IsPressed => pressed;

    /// <summary>Moves keyboard focus; the old holder hears it lost it first.</summary>
    public void Focus(IFocusable? target)
    {
        if (ReferenceEquals(target, Focused))
            return;
        var old = Focused;
        Focused = null;
        old?.OnBlur();
        if (target is { CanFocus: true })
        {
            Focused = target;
            target.OnFocus();
        }
    }

    /// <summary>Takes every queued event now.</summary>
    public void Process()
    {
        if (Focused is Component { IsDestroyed: true } or Behaviour { IsActiveAndEnabled: false })
            Focus(null);
        SceneRenderer.For(World).LayoutIfDirty();
        while (Queue.TryDequeue(out var e))
        {
            try
            {
                Dispatch(e);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"Handling {e.GetType().Name} failed");
            }
        }
    }

    void Dispatch(InputEvent e)
    {
        switch (e)
        {
            case PointerEvent p:
                Pointer(p);
                break;
            case KeyEvent { Key: Key.Escape, Down: false }:
                backHeld = false;
                break;
            case KeyEvent { Down: true, Key: Key.Escape }:
                // A held key repeats its down; only the first counts.
                if (backHeld)
                    break;
                backHeld = true;
                if (Focused != null)
                    Focus(null);
                else
                    BackPressed?.Invoke();
                break;
            case KeyEvent { Down: true } k:
                if (Focused != null)
                    Focused.OnKey(k);
                else
                    KeyPressed?.Invoke(k);
                break;
            case TextEvent t:
                Focused?.OnText(t.Text);
                break;
            case CompositionEvent c:
                Focused?.OnComposition(c.Text, c.Cursor);
                break;
        }
    }

    void Pointer(PointerEvent e)
    {
        var at = new SKPoint(e.X, e.Y);
        switch (e.Action)
        {
            case PointerAction.Down:
                MoveTo(at);
                Down(at);
                break;
            case PointerAction.Move:
                MoveTo(at);
                break;
            case PointerAction.Up:
                MoveTo(at);
                Up(at);
                break;
            case PointerAction.Wheel:
                PointerPosition = at;
                Wheel(at, new SKPoint(e.WheelX, e.WheelY));
                break;
            case PointerAction.Leave:
                UpdateHover(null);
                break;
        }
    }

    void Down(SKPoint at)
    {
        var hit = Raycast(at)?.Object;
        pointer.Position = at;
        pointer.PressPosition = at;
        pointer.Delta = default;
        pointer.Target = hit;
        pointer.Dragging = false;
        pointer.Cancelled = false;
        pressed = true;
        pressHandler = FindHandler<IPressHandler>(hit);
        dragHandler = FindHandler<IDragHandler>(hit, static d => d.AcceptsDrag);
        Focus(FindHandler<IFocusable>(hit, static f => f.CanFocus));
        pressHandler?.OnPointerDown(pointer);
    }

    void MoveTo(SKPoint at)
    {
        var delta = at - PointerPosition;
        PointerPosition = at;
        UpdateHover(Raycast(at)?.Object);
        if (!pressed)
            return;
        pointer.Position = at;
        if (!pointer.Dragging && dragHandler != null && Distance(at, pointer.PressPosition) > DragThreshold)
        {
            pointer.Dragging = true;
            if (pressHandler != null && !ReferenceEquals(OwnerOf(pressHandler), OwnerOf(dragHandler)))
            {
                // The press became a drag of something behind it: the pressed widget lets go without a click.
                pointer.Cancelled = true;
                pressHandler.OnPointerUp(pointer);
                pressHandler = null;
                pointer.Cancelled = false;
            }
            pointer.Delta = at - pointer.PressPosition;
            dragHandler.OnBeginDrag(pointer);
            return;
        }
        if (pointer.Dragging && dragHandler != null && delta != SKPoint.Empty)
        {
            pointer.Delta = delta;
            dragHandler.OnDrag(pointer);
        }
    }

    void Up(SKPoint at)
    {
        if (!pressed)
            return;
        pressed = false;
        pointer.Position = at;
        var dragged = pointer.Dragging;
        if (dragged)
            dragHandler?.OnEndDrag(pointer);
        if (pressHandler != null)
        {
            var over = IsAtOrBelow(Raycast(at)?.Object, OwnerOf(pressHandler));
            pointer.Cancelled = dragged || !over;
            var handler = pressHandler;
            handler.OnPointerUp(pointer);
            if (!pointer.Cancelled)
                handler.OnPointerClick(pointer);
        }
        pressHandler = null;
        dragHandler = null;
        pointer.Dragging = false;
    }

    void Wheel(SKPoint at, SKPoint amount)
    {
        var hit = Raycast(at)?.Object;
        if (FindHandler<IWheelHandler>(hit) is not { } handler)
            return;
        pointer.Position = at;
        pointer.Target = hit;
        pointer.Wheel = amount;
        handler.OnWheel(pointer);
    }

    void UpdateHover(SceneObject? hit)
    {
        var now = new List<SceneObject>();
        for (var o = hit; o != null; o = o.Parent)
            now.Add(o);
        foreach (var o in hovered.ToArray())
        {
            if (!now.Contains(o))
            {
                foreach (var h in Handlers<IHoverHandler>(o))
                    h.OnPointerExit(pointer);
            }
        }
        foreach (var o in Enumerable.Reverse(now))
        {
            if (!hovered.Contains(o))
            {
                foreach (var h in Handlers<IHoverHandler>(o))
                    h.OnPointerEnter(pointer);
            }
        }
        hovered.Clear();
        hovered.AddRange(now);
    }

    /// <summary>The topmost graphic that takes the pointer at a canvas point.</summary>
    public Graphic? Raycast(SKPoint at)
    {
        var roots = World.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (RaycastIn(roots[i], at) is { } g)
                return g;
        }
        return null;
    }

    /// <summary>Whether the topmost graphic at a canvas point is <paramref name="target"/> or one of its parts.</summary>
    public bool IsOnTop(SKPoint at, SceneObject target) => IsAtOrBelow(Raycast(at)?.Object, target);

    /// <summary>
    /// Whether a press at a canvas point reaches <paramref name="target"/>: the topmost graphic there is the
    /// target or under it, or the widget that would take the press is the target's own, directly or
    /// handed on by a cover (<see cref="IPressRelay"/>).
    /// </summary>
    public bool Reaches(SKPoint at, SceneObject target)
    {
        var own = FindHandler<IPressHandler>(target);
        // A relay hands a press on to one object; a few hops cover a relay over a relay.
        for (var (hit, hops) = (Raycast(at)?.Object, 0); hit != null && hops < 4; hops++)
        {
            if (IsAtOrBelow(hit, target))
                return true;
            var handler = FindHandler<IPressHandler>(hit);
            if (handler != null && ReferenceEquals(handler, own))
                return true;
            hit = (handler as IPressRelay)?.RelaysTo(at);
        }
        return false;
    }

    static Graphic? RaycastIn(SceneObject o, SKPoint at)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return null;
        var clips = false;
        foreach (var c in o.Components)
        {
            if (c is not IRaycastScope scope || c.IsDestroyed || c is Behaviour { Enabled: false })
                continue;
            if (!scope.BlocksRaycasts)
                return null;
            clips |= scope.ClipsChildren;
        }
        if (clips && !o.ContainsCanvasPoint(at))
            return null;
        var children = o.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (RaycastIn(children[i], at) is { } g)
                return g;
        }
        var components = o.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic g && !g.IsDestroyed && g.HitTest(at))
                return g;
        }
        return null;
    }

    static T? FindHandler<T>(SceneObject? from, Func<T, bool>? accept = null)
        where T : class
    {
        for (var o = from; o != null; o = o.Parent)
        {
            foreach (var h in Handlers<T>(o))
            {
                if (accept == null || accept(h))
                    return h;
            }
        }
        return null;
    }

    static IEnumerable<T> Handlers<T>(SceneObject o)
        where T : class
    {
        foreach (var c in o.Components.ToArray())
        {
            if (c is T t && !c.IsDestroyed && c is not Behaviour { IsActiveAndEnabled: false })
                yield return t;
        }
    }

    static SceneObject? OwnerOf(object handler) => handler is Component { IsAttached: true } c ? c.Object : null;

    static bool IsAtOrBelow(SceneObject? o, SceneObject? ancestor)
    {
        for (; o != null; o = o.Parent)
        {
            if (o == ancestor)
                return true;
        }
        return false;
    }

    static float Distance(SKPoint a, SKPoint b) => (a - b).Length;
}
