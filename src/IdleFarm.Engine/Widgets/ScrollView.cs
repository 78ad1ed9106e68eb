using System.Numerics;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// Moves a content rectangle inside a clipping viewport by drag (with inertia after letting go) and by
/// the mouse wheel. The content hangs from the viewport's top-left; its size comes from layout,
/// usually a column that fits its height to its rows.
/// </summary>
public sealed class ScrollView : Behaviour, IDragHandler, IWheelHandler
{
    SKPoint offset;
    SKPoint velocity;
    bool dragging;
    SceneObject? content;
    SceneObject? viewport;

    public UiEvent<SKPoint> OnValueChanged { get; } = new();

    /// <summary>The clipping rectangle; the scroll view's own object when not set.</summary>
    public SceneObject? Viewport
    {
        get => viewport;
        set
        {
            viewport = value;
            if (IsAttached)
                CatchPointer();
        }
    }

    /// <summary>What scrolls. Its anchors and pivot are set to hang from the viewport's top-left.</summary>
    public SceneObject? Content
    {
        get => content;
        set
        {
            content = value;
            if (value == null)
                return;
            value.AnchorMin = new Vector2(value.AnchorMin.X, 0);
            value.AnchorMax = new Vector2(value.AnchorMax.X, 0);
            value.Pivot = Vector2.Zero;
            Apply();
        }
    }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after a second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per wheel notch.</summary>
    public float WheelStep { get; set; } = 90;

    public bool AcceptsDrag => Vertical || Horizontal;

    SceneObject ViewportObject => Viewport ?? Object;

    /// <summary>How far the content is scrolled: 0 at its top-left, up to <see cref="MaxOffset"/>.</summary>
    public SKPoint Offset
    {
        get => offset;
        set => SetOffset(value);
    }

    public SKSize ContentSize
    {
        get
        {
            SceneRenderer.RebuildLayout(World);
            return content?.LocalRect.Size ?? SKSize.Empty;
        }
    }

    public SKSize ViewportSize
    {
        get
        {
            SceneRenderer.RebuildLayout(World);
            return ViewportObject.LocalRect.Size;
        }
    }

    public SKPoint MaxOffset
    {
        get
        {
            var c = ContentSize;
            var v = ViewportSize;
            return new SKPoint(Math.Max(0, c.Width - v.Width), Math.Max(0, c.Height - v.Height));
        }
    }

    /// <summary>0 shows the top of the content, 1 its bottom.</summary>
    public float VerticalPosition
    {
        get => MaxOffset.Y <= 0 ? 0 : offset.Y / MaxOffset.Y;
        set => SetOffset(new SKPoint(offset.X, Math.Clamp(value, 0, 1) * MaxOffset.Y));
    }

    /// <summary>0 shows the left of the content, 1 its right.</summary>
    public float HorizontalPosition
    {
        get => MaxOffset.X <= 0 ? 0 : offset.X / MaxOffset.X;
        set => SetOffset(new SKPoint(Math.Clamp(value, 0, 1) * MaxOffset.X, offset.Y));
    }

    /// <summary>
    /// Whether a row of the content lies so far outside a clipping viewport that nothing of it can show:
    /// more than its own size away, which leaves room for shadows and badges that stick out of it.
    /// A long list then costs the rows in view, not all of them.
    /// </summary>
    public bool HidesRow(SceneObject row) => ClippedView is { } view && HidesRow(view, row);

    /// <summary>The clipping viewport's bounds on the canvas; null when nothing clips the rows.</summary>
    public SKRect? ClippedView => ViewportObject is var viewport && viewport.GetComponent<RectMask>() is { Enabled: true } ? viewport.CanvasBounds : null;

    /// <summary>As <see cref="HidesRow(SceneObject)"/>, against a viewport measured once for all rows.</summary>
    public static bool HidesRow(SKRect view, SceneObject row) => HidesRow(view, row.CanvasBounds);

    /// <summary>As <see cref="HidesRow(SKRect, SceneObject)"/>, for a row's canvas bounds.</summary>
    internal static bool HidesRow(SKRect view, SKRect r)
    {
        return r.Bottom + (Reach * r.Height) < view.Top || r.Top - (Reach * r.Height) > view.Bottom
            || r.Right + (Reach * r.Width) < view.Left || r.Left - (Reach * r.Width) > view.Right;
    }

    /// <summary>How far outside the view a row still counts as near it, in its own sizes.</summary>
    internal const float Reach = 1;

    /// <summary>
    /// A scrolling list: a clipping object with the scroll view on it, and a content object that hangs from
    /// its top, as wide as it, stacked by <paramref name="layout"/>; made in <paramref name="world"/>, else the current one.
    /// </summary>
    public static SceneObject List(out SceneObject content, out ScrollView scroll, LayoutGroup layout, string contentName = "Content", string name = "List", World? world = null)
    {
        var list = new SceneObject(name, world);
        list.AddComponent<RectMask>();
        content = list.AddChild(contentName);
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(1, 0);
        content.Size = Vector2.Zero;
        content.AddComponent(layout);
        scroll = list.AddComponent(new ScrollView { Content = content });
        return list;
    }

    protected internal override void OnCreate() => CatchPointer();

    // Rows need not catch the pointer themselves: the viewport takes what falls between and on them.
    void CatchPointer()
    {
        var port = ViewportObject;
        if (!port.GetComponents<ViewportCatcher>().Any(c => c.Scroll == this))
            port.AddComponent(new ViewportCatcher(this));
    }

    void SetOffset(SKPoint to)
    {
        var max = MaxOffset;
        var clamped = new SKPoint(Math.Clamp(to.X, 0, max.X), Math.Clamp(to.Y, 0, max.Y));
        if (clamped == offset)
            return;
        offset = clamped;
        Apply();
        OnValueChanged.Invoke(new SKPoint(HorizontalPosition, VerticalPosition));
    }

    void Apply()
    {
        if (content != null)
            content.Position = new Vector2(-offset.X, -offset.Y);
    }

    public void OnBeginDrag(PointerInfo pointer)
    {
        dragging = true;
        velocity = SKPoint.Empty;
        OnDrag(pointer);
    }

    public void OnDrag(PointerInfo pointer)
    {
        var move = new SKPoint(Horizontal ? -pointer.Delta.X : 0, Vertical ? -pointer.Delta.Y : 0);
        SetOffset(offset + move);
        var dt = Math.Max(World.Time.DeltaTime, 1f / 240);
        var now = new SKPoint(move.X / dt, move.Y / dt);
        velocity = new SKPoint((velocity.X * 0.4f) + (now.X * 0.6f), (velocity.Y * 0.4f) + (now.Y * 0.6f));
    }

    public void OnEndDrag(PointerInfo pointer)
    {
        dragging = false;
        if (!Inertia)
            velocity = SKPoint.Empty;
    }

    public void OnWheel(PointerInfo pointer)
    {
        velocity = SKPoint.Empty;
        if (Vertical)
            SetOffset(offset - new SKPoint(Horizontal ? pointer.Wheel.X * WheelStep : 0, pointer.Wheel.Y * WheelStep));
        else if (Horizontal)
            SetOffset(offset - new SKPoint((pointer.Wheel.X + pointer.Wheel.Y) * WheelStep, 0));
    }

    protected internal override void OnTick()
    {
        if (content != null && !dragging)
        {
            // Content that shrank leaves the offset past the end; pull it back.
            var max = MaxOffset;
            if (offset.X > max.X || offset.Y > max.Y)
                SetOffset(offset);
        }
        if (dragging || velocity == SKPoint.Empty)
            return;
        var dt = World.Time.DeltaTime;
        var before = offset;
        SetOffset(offset + new SKPoint(velocity.X * dt, velocity.Y * dt));
        var keep = MathF.Pow(DecelerationRate, dt);
        velocity = new SKPoint(velocity.X * keep, velocity.Y * keep);
        if (offset == before || velocity.Length < 5)
            velocity = SKPoint.Empty;
    }
}
