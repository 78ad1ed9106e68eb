using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// Something that paints its object's rectangle and can catch the pointer: the base of text, images
/// and shapes. Disabling it hides it and lets the pointer through.
/// </summary>
public abstract class Graphic : Behaviour, IDrawable, IDrawBounds
{
    SKColor color = SKColors.White;
    float alpha = 1;
    SKPaint? paint;
    DrawContext? paintContext;
    bool paintingPicture;
    bool lastDrawCopied;
    SKPoint placedScale;
    bool placed;
    long scaledAt = -1;
    object? look;
    int lookChanges;
    int lookDescribedAt = -1;

    /// <summary>Tint multiplied into what is drawn.</summary>
    public SKColor Color
    {
        get => color;
        set
        {
            if (color == value)
                return;
            color = value;
            Redraw();
        }
    }

    /// <summary>Opacity on top of the colour's own alpha.</summary>
    public float Alpha
    {
        get => alpha;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (alpha == value)
                return;
            alpha = value;
            Redraw();
        }
    }

    /// <summary>Whether the pointer stops at this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A further say on whether a point counts as a hit, such as a hole in a guide mask.</summary>
    public IRaycastFilter? RaycastFilter { get; set; }

    public virtual bool IsVisible => IsActiveAndEnabled;

    public void Draw(DrawContext context)
    {
        var tint = context.Fade(color, alpha);
        if (tint.Alpha == 0)
            return;
        var rect = SKRect.Create(Object.Width, Object.Height);
        lastDrawCopied = false;
        if (CurrentLook() is { } look)
        {
            // Made unfaded and faded as it is copied, so a fade finds the same picture every frame.
            var fade = (byte)Math.Clamp(MathF.Round(255 * alpha * context.Alpha), 0, 255);
            paintContext = context;
            var copied = WayUnder(context.Canvas.TotalMatrix, context) == PaintWay.Copied && context.Pictures.Draw(context.Canvas, LocalDrawBounds, look, rect.Size, color, fade, PaintIntoPicture, this);
            paintContext = null;
            if (copied)
            {
                lastDrawCopied = true;
                return;
            }
            var canvas = context.Canvas;
            canvas.Save();
            canvas.SetMatrix(PictureCache.OnGrid(canvas.TotalMatrix));
            OnDraw(context, rect, tint);
            canvas.Restore();
            return;
        }
        OnDraw(context, rect, tint);
    }

    /// <summary>
    /// For paint that costs more to draw than to copy: everything but the size and tint that it depends
    /// on, compared by value (a record). The graphic is then copied from the renderer's picture of that
    /// look, which graphics alike share. Null draws it directly.
    /// </summary>
    protected virtual object? Look => null;

    /// <summary>The <see cref="Look"/> as last described, for parts of the paint kept by it.</summary>
    protected object? KeptLook => CurrentLook();

    // Described again only after a change of look, so a frame of copies, a fade or a tint allocates nothing.
    object? CurrentLook()
    {
        if (lookDescribedAt != lookChanges)
        {
            look = Look;
            lookDescribedAt = lookChanges;
        }
        return look;
    }

    /// <summary>Whether the last draw was a copy of the picture, whose pixels no clip changes.</summary>
    protected bool LastDrawCopied => lastDrawCopied;

    /// <summary>The opacity to paint parts in besides the tint: none while painting the picture, which is faded as it is copied.</summary>
    protected float PaintAlpha => paintingPicture ? 1 : alpha;

    static readonly Action<SKCanvas, object> PaintIntoPicture = static (canvas, state) =>
    {
        var g = (Graphic)state;
        var context = g.paintContext!;
        var frameCanvas = context.Canvas;
        var frameAlpha = context.Alpha;
        context.Canvas = canvas;
        context.Alpha = 1;
        g.paintingPicture = true;
        try
        {
            g.OnDraw(context, SKRect.Create(g.Object.Width, g.Object.Height), g.color);
        }
        finally
        {
            g.paintingPicture = false;
            context.Canvas = frameCanvas;
            context.Alpha = frameAlpha;
        }
    };

    /// <summary>Draws into <paramref name="rect"/> (local units) with <paramref name="tint"/> already faded.</summary>
    protected abstract void OnDraw(DrawContext context, SKRect rect, SKColor tint);

    /// <summary>Whether a canvas point hits this graphic, ignoring what covers it.</summary>
    public virtual bool HitTest(SKPoint canvasPoint)
    {
        if (!RaycastTarget || !IsActiveAndEnabled || !Object.ContainsCanvasPoint(canvasPoint))
            return false;
        if (RaycastFilter != null && !RaycastFilter.IsRaycastValid(canvasPoint, this))
            return false;
        foreach (var c in Object.Components)
        {
            if (c is IRaycastFilter f && !ReferenceEquals(f, this) && !c.IsDestroyed && !f.IsRaycastValid(canvasPoint, this))
                return false;
        }
        return this is not IRaycastFilter self || self.IsRaycastValid(canvasPoint, this);
    }

    /// <summary>
    /// This graphic's own paint, reset to smooth edges and nothing else: drawing every frame with it makes
    /// no new native objects for the collector to finalise.
    /// </summary>
    protected SKPaint FreshPaint()
    {
        paint ??= new SKPaint();
        paint.Reset();
        paint.IsAntialias = true;
        return paint;
    }

    /// <summary>Sets a field that changes the look, asking for a redraw when it did change.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Restyle();
    }

    /// <summary>Asks for a redraw after a change of what <see cref="Look"/> describes.</summary>
    protected void Restyle()
    {
        lookChanges++;
        Redraw();
    }

    /// <summary>Asks for a redraw without a new layout.</summary>
    protected void Redraw() => MarkDrawChanged();

    /// <summary>
    /// Where drawing may touch, in local units: the rectangle unless the graphic paints outside it (a shadow,
    /// text that overflows). Too small leaves stale pixels after a partial redraw, so err outwards.
    /// </summary>
    public virtual SKRect LocalDrawBounds => SKRect.Create(Object.Width, Object.Height);

    public virtual void AddCurvedParts(List<SKRect> parts)
    {
    }

    /// <summary>
    /// Copied from a picture unless its scale on the canvas changed this frame: a graphic that keeps
    /// growing and shrinking (a pulse, a press) would make a picture for every frame, so it is drawn
    /// directly until its scale holds. The first scale it is seen at counts as held, and a picture of
    /// the canvas at another size (a resized window, a screenshot) changes nothing.
    /// </summary>
    public PaintWay WayUnder(SKMatrix matrix, DrawContext context)
    {
        if (CurrentLook() == null)
            return PaintWay.Drawn;
        var toPixels = context.CanvasToPixels;
        var scale = new SKPoint(matrix.ScaleX / toPixels.ScaleX, matrix.ScaleY / toPixels.ScaleY);
        var frame = World.Time.FrameCount;
        if (!placed || !Near(scale.X, placedScale.X) || !Near(scale.Y, placedScale.Y))
        {
            if (placed)
                scaledAt = frame;
            placedScale = scale;
            placed = true;
        }
        return scaledAt == frame ? PaintWay.Drawn : PaintWay.Copied;

        // The same scale reached through another canvas size, up to rounding.
        static bool Near(float a, float b) => MathF.Abs(a - b) <= 1e-4f * MathF.Max(MathF.Abs(a), MathF.Abs(b));
    }

    public virtual bool ChangedOnlyIn(int version, List<SKRect> parts) => false;

    protected internal override void OnEnable() => Redraw();

    protected internal override void OnDisable() => Redraw();

    protected internal override void OnDestroy()
    {
        paint?.Dispose();
        paint = null;
    }

    /// <summary>Multiplies two colours channel by channel, as a tint does.</summary>
    public static SKColor Multiply(SKColor a, SKColor b) => new(
        (byte)(a.Red * b.Red / 255),
        (byte)(a.Green * b.Green / 255),
        (byte)(a.Blue * b.Blue / 255),
        (byte)(a.Alpha * b.Alpha / 255));
}
