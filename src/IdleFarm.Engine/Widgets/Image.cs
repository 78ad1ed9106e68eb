using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Rendering;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>Draws a sprite: stretched, nine-sliced, or partly filled as a bar or a ring.</summary>
public sealed class Image : Graphic
{
    Sprite? sprite;
    ImageType type;
    FillMethod fillMethod;
    float fillAmount = 1;
    bool fillReversed;
    bool preserveAspect;
    bool backdrop;
    float borderScale = 1;
    readonly TintFilter tintFilter = new();

    public Sprite? Sprite
    {
        get => sprite;
        set => Change(ref sprite, value);
    }

    /// <summary>Loads the sprite by resource path; a missing picture leaves the image empty.</summary>
    public string? SpritePath
    {
        get => sprite?.Name;
        set => Sprite = value == null ? null : AssetStore.LoadSprite(value);
    }

    public ImageType Type { get => type; set => Change(ref type, value); }

    public FillMethod FillMethod { get => fillMethod; set => Change(ref fillMethod, value); }

    /// <summary>0 shows nothing, 1 shows all.</summary>
    public float FillAmount { get => fillAmount; set => Change(ref fillAmount, Math.Clamp(value, 0, 1)); }

    public bool FillReversed { get => fillReversed; set => Change(ref fillReversed, value); }

    /// <summary>Fits the sprite inside the rectangle without stretching it.</summary>
    public bool PreserveAspect { get => preserveAspect; set => Change(ref preserveAspect, value); }

    /// <summary>
    /// A screen's background: a picture wider than tall keeps its proportions at the design height, its
    /// height filling the rectangle's, centred on it, so it reaches past a canvas column into a wide
    /// window's sides; a taller picture fills the rectangle.
    /// </summary>
    public bool Backdrop { get => backdrop; set => Change(ref backdrop, value); }

    /// <summary>Design units per texture unit for the borders of a sliced sprite.</summary>
    public float BorderScale { get => borderScale; set => Change(ref borderScale, value); }

    /// <summary>Sizes the object to the sprite.</summary>
    public void SetNativeSize()
    {
        if (sprite != null)
            Object.Size = new System.Numerics.Vector2(sprite.Size.Width, sprite.Size.Height);
    }

    public override bool IsVisible => base.IsVisible && sprite != null && (type != ImageType.Filled || fillAmount > 0);

    /// <summary>A picture scaled, sliced or tinted costs more to draw than to copy; a backdrop, whose reach follows the window, is drawn.</summary>
    protected override object? Look =>
        Reaches ? null : new ImageLook(sprite, type, fillMethod, fillAmount, fillReversed, preserveAspect, borderScale);

    bool Reaches => backdrop && sprite is { } s && s.Size.Width > s.Size.Height;

    /// <summary>A backdrop's picture, as far as the window shows it.</summary>
    public override SKRect LocalDrawBounds
    {
        get
        {
            var rect = SKRect.Create(Object.Width, Object.Height);
            if (!Reaches)
                return rect;
            var shown = BackdropRect(rect, sprite!.Size);
            return shown.IntersectsWith(WindowInLocal()) ? SKRect.Intersect(shown, WindowInLocal()) : SKRect.Empty;
        }
    }

    /// <summary>A ring drawn directly is cut by a smoothed path.</summary>
    public override void AddCurvedParts(List<SKRect> parts)
    {
        if (!LastDrawCopied && type == ImageType.Filled && fillMethod == FillMethod.Radial && fillAmount < 1)
            parts.Add(SKRect.Create(Object.Width, Object.Height));
    }

    protected override void OnDraw(DrawContext context, SKRect rect, SKColor tint)
    {
        var s = sprite!;
        var canvas = context.Canvas;
        var paint = FreshPaint();
        tintFilter.Apply(paint, tint);
        if (Reaches)
        {
            DrawBackdrop(canvas, s, rect, paint);
            return;
        }
        var dest = preserveAspect ? FitInside(rect, s.Size) : rect;
        var clipped = type == ImageType.Filled && fillAmount < 1;
        if (clipped)
        {
            canvas.Save();
            ClipFill(canvas, dest);
        }
        if (type == ImageType.Sliced && !s.Border.IsZero)
            DrawSliced(canvas, s, dest, paint, borderScale);
        else
            s.Texture.Draw(canvas, s.Rect, dest, paint);
        if (clipped)
            canvas.Restore();
    }

    void ClipFill(SKCanvas canvas, SKRect r)
    {
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
                var w = r.Width * fillAmount;
                canvas.ClipRect(fillReversed ? new SKRect(r.Right - w, r.Top, r.Right, r.Bottom) : new SKRect(r.Left, r.Top, r.Left + w, r.Bottom));
                break;
            case FillMethod.Vertical:
                var h = r.Height * fillAmount;
                canvas.ClipRect(fillReversed ? new SKRect(r.Left, r.Top, r.Right, r.Top + h) : new SKRect(r.Left, r.Bottom - h, r.Right, r.Bottom));
                break;
            case FillMethod.Radial:
                using (var builder = new SKPathBuilder())
                {
                    var radius = MathF.Sqrt((r.Width * r.Width) + (r.Height * r.Height));
                    var c = new SKPoint(r.MidX, r.MidY);
                    var oval = new SKRect(c.X - radius, c.Y - radius, c.X + radius, c.Y + radius);
                    builder.MoveTo(c);
                    builder.ArcTo(oval, -90, (fillReversed ? -360 : 360) * fillAmount, false);
                    builder.Close();
                    using var path = builder.Detach();
                    canvas.ClipPath(path, antialias: true);
                }
                break;
        }
    }

    // Only the part the window shows is drawn, and rasterised, so a portrait window pays for its column alone.
    void DrawBackdrop(SKCanvas canvas, Sprite s, SKRect rect, SKPaint paint)
    {
        var dest = BackdropRect(rect, s.Size);
        var window = WindowInLocal();
        if (!dest.IntersectsWith(window))
            return;
        var shown = SKRect.Intersect(dest, window);
        var kx = s.Rect.Width / dest.Width;
        var ky = s.Rect.Height / dest.Height;
        var source = new SKRect(
            s.Rect.Left + ((shown.Left - dest.Left) * kx), s.Rect.Top + ((shown.Top - dest.Top) * ky),
            s.Rect.Left + ((shown.Right - dest.Left) * kx), s.Rect.Top + ((shown.Bottom - dest.Top) * ky));
        s.Texture.DrawPart(canvas, source, shown, paint);
    }

    static SKRect BackdropRect(SKRect rect, SKSize size)
    {
        var w = size.Width * (CanvasScaler.DesignSize.Height / size.Height);
        return new SKRect(rect.MidX - (w / 2), rect.Top, rect.MidX + (w / 2), rect.Bottom);
    }

    // The window in this object's units: the canvas column and, on a wide window, the sides.
    SKRect WindowInLocal()
    {
        var view = SceneRenderer.For(World).Layout.ViewRect;
        return Object.WorldMatrix.TryInvert(out var inverse) ? inverse.MapRect(view) : view;
    }

    static SKRect FitInside(SKRect rect, SKSize size)
    {
        if (size.Width <= 0 || size.Height <= 0)
            return rect;
        var k = Math.Min(rect.Width / size.Width, rect.Height / size.Height);
        var w = size.Width * k;
        var h = size.Height * k;
        return SKRect.Create(rect.MidX - (w / 2), rect.MidY - (h / 2), w, h);
    }

    /// <summary>Nine pieces: corners at their size, edges stretched one way, the middle both ways.</summary>
    static void DrawSliced(SKCanvas canvas, Sprite s, SKRect dest, SKPaint paint, float scale)
    {
        var b = s.Border;
        var src = s.Rect;
        var l = b.Left * scale;
        var t = b.Top * scale;
        var r = b.Right * scale;
        var bo = b.Bottom * scale;
        // A rectangle smaller than its borders shrinks the borders rather than overlapping them.
        var kx = l + r > dest.Width && l + r > 0 ? dest.Width / (l + r) : 1;
        var ky = t + bo > dest.Height && t + bo > 0 ? dest.Height / (t + bo) : 1;
        l *= kx;
        r *= kx;
        t *= ky;
        bo *= ky;
        float[] sx = [src.Left, src.Left + b.Left, src.Right - b.Right, src.Right];
        float[] sy = [src.Top, src.Top + b.Top, src.Bottom - b.Bottom, src.Bottom];
        float[] dx = [dest.Left, dest.Left + l, dest.Right - r, dest.Right];
        float[] dy = [dest.Top, dest.Top + t, dest.Bottom - bo, dest.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var from = new SKRect(sx[col], sy[row], sx[col + 1], sy[row + 1]);
                var to = new SKRect(dx[col], dy[row], dx[col + 1], dy[row + 1]);
                // One density for all nine, so a vector board is rasterised once, at its corners' scale.
                if (from.Width > 0 && from.Height > 0 && to.Width > 0 && to.Height > 0)
                    s.Texture.Draw(canvas, from, to, paint, scale * Math.Min(kx, ky));
            }
        }
    }
}
