using IdleFarm.Engine.Rendering;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// A drawn shape for boards, buttons and badges without a picture: a rounded rectangle or an ellipse,
/// filled flat or with a top-to-bottom gradient, with an optional outline and soft drop shadow.
/// </summary>
public sealed class Shape : Graphic
{
    ShapeKind kind;
    float cornerRadius = 24;
    SKColor? gradientBottom;
    SKColor outlineColor = SKColors.Transparent;
    float outlineWidth;
    SKColor shadowColor = SKColors.Transparent;
    SKPoint shadowOffset = new(0, 8);
    float shadowBlur = 8;
    Cached<float, SKMaskFilter> blur;
    Cached<(SKRect Rect, SKColor Top, SKColor Bottom), SKShader> gradient;

    public ShapeKind Kind { get => kind; set => Change(ref kind, value); }

    public float CornerRadius { get => cornerRadius; set => Change(ref cornerRadius, value); }

    /// <summary>When set, the fill runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public SKColor? GradientBottom { get => gradientBottom; set => Change(ref gradientBottom, value); }

    public SKColor OutlineColor { get => outlineColor; set => Change(ref outlineColor, value); }

    public float OutlineWidth { get => outlineWidth; set => Change(ref outlineWidth, value); }

    public SKColor ShadowColor { get => shadowColor; set => Change(ref shadowColor, value); }

    public SKPoint ShadowOffset { get => shadowOffset; set => Change(ref shadowOffset, value); }

    public float ShadowBlur { get => shadowBlur; set => Change(ref shadowBlur, value); }

    /// <summary>The shape and its shadow, moved and grown by the blur.</summary>
    public override SKRect LocalDrawBounds
    {
        get
        {
            var rect = SKRect.Create(Object.Width, Object.Height);
            if (shadowColor.Alpha == 0)
                return rect;
            var shadow = rect;
            shadow.Offset(shadowOffset);
            // The blur's sigma is half the blur; its tail fades out within three sigmas.
            var spread = Math.Max(0, shadowBlur) * 2;
            shadow.Inflate(spread, spread);
            return SKRect.Union(rect, shadow);
        }
    }

    /// <summary>
    /// A rounded, shaded, graded or outlined shape costs far more to smooth than to copy; a plain
    /// rectangle fills as fast as it copies, and the same under any clip.
    /// </summary>
    protected override object? Look =>
        kind == ShapeKind.Ellipse || cornerRadius > 0 || gradientBottom != null || shadowColor.Alpha > 0 || outlineWidth > 0
            ? new ShapeLook(kind, cornerRadius, gradientBottom, outlineColor, outlineWidth, shadowColor, shadowOffset, shadowBlur)
            : null;

    public override void AddCurvedParts(List<SKRect> parts)
    {
        // A shape copied from its picture is exact under any clip.
        if (LastDrawCopied)
            return;
        var rect = SKRect.Create(Object.Width, Object.Height);
        if (kind == ShapeKind.Ellipse)
            parts.Add(rect);
        else if (cornerRadius > 0)
            AddCorners(rect, Math.Min(cornerRadius, Math.Min(rect.Width, rect.Height) / 2), parts);
    }

    /// <summary>The four corner squares of a rectangle rounded by <paramref name="radius"/>.</summary>
    public static void AddCorners(SKRect rect, float radius, List<SKRect> parts)
    {
        parts.Add(new SKRect(rect.Left, rect.Top, rect.Left + radius, rect.Top + radius));
        parts.Add(new SKRect(rect.Right - radius, rect.Top, rect.Right, rect.Top + radius));
        parts.Add(new SKRect(rect.Left, rect.Bottom - radius, rect.Left + radius, rect.Bottom));
        parts.Add(new SKRect(rect.Right - radius, rect.Bottom - radius, rect.Right, rect.Bottom));
    }

    protected override void OnDraw(DrawContext context, SKRect rect, SKColor tint)
    {
        var canvas = context.Canvas;
        var paint = FreshPaint();
        var shadow = context.Fade(ShadowColor, PaintAlpha);
        if (shadow.Alpha > 0)
        {
            paint.Color = shadow;
            var offset = rect;
            offset.Offset(ShadowOffset);
            if (ShadowBlur <= 0)
            {
                Fill(canvas, offset, paint);
            }
            else if (!DrawShadowMask(context, offset, paint))
            {
                paint.MaskFilter = Blur();
                Fill(canvas, offset, paint);
                paint.MaskFilter = null;
            }
        }
        paint.Color = tint;
        if (GradientBottom is { } bottom)
        {
            paint.Color = SKColors.White.WithAlpha(tint.Alpha);
            paint.Shader = Gradient(rect, tint.WithAlpha(255), bottom.WithAlpha(255));
        }
        Fill(canvas, rect, paint);
        paint.Shader = null;
        var outline = context.Fade(OutlineColor, PaintAlpha);
        if (outline.Alpha > 0 && OutlineWidth > 0)
        {
            paint.Color = outline;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = OutlineWidth;
            var inset = rect;
            inset.Inflate(-OutlineWidth / 2, -OutlineWidth / 2);
            Fill(canvas, inset, paint, OutlineWidth / 2);
        }
    }

    /// <summary>
    /// Draws the blurred shadow from a mask of its outline and blur, made once per size and scale and
    /// placed on whole device pixels. Blurring anew every frame cost most of a board's drawing, and Skia
    /// blurs differently when a clip cuts the shape, which a partly repainted frame would show. False for
    /// a turned or skewed shape.
    /// </summary>
    bool DrawShadowMask(DrawContext context, SKRect offset, SKPaint paint)
    {
        var canvas = context.Canvas;
        var m = canvas.TotalMatrix;
        if (!m.IsScaleTranslate() || m.ScaleX <= 0 || m.ScaleY <= 0 || KeptLook is not ShapeLook look)
            return false;
        var key = new PictureKey(look.Shadow, offset.Size, SKColors.White, m.ScaleX, m.ScaleY, 0, 0);
        if (!context.Pictures.TryGet(key, out var mask))
        {
            if (MakeShadowMask(offset.Size, m.ScaleX, m.ScaleY) is not { } made)
                return false;
            context.Pictures.Add(key, made);
            mask = made;
        }
        var at = m.MapPoint(offset.Left, offset.Top);
        canvas.Save();
        canvas.ResetMatrix();
        paint.IsAntialias = false;
        canvas.DrawImage(mask.Image, MathF.Round(at.X) + mask.Left, MathF.Round(at.Y) + mask.Top, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        paint.IsAntialias = true;
        canvas.Restore();
        return true;
    }

    PictureCache.Picture? MakeShadowMask(SKSize size, float scaleX, float scaleY)
    {
        var sigma = shadowBlur / 2 * Math.Max(scaleX, scaleY);
        var margin = (int)MathF.Ceiling(sigma * 3) + 1;
        var w = (int)MathF.Ceiling(size.Width * scaleX) + (2 * margin);
        var h = (int)MathF.Ceiling(size.Height * scaleY) + (2 * margin);
        if (w <= 0 || h <= 0 || (long)w * h > 4096L * 4096)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        if (surface == null)
            return null;
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        c.Translate(margin, margin);
        c.Scale(scaleX, scaleY);
        using var mask = new SKPaint { IsAntialias = true, Color = SKColors.White, MaskFilter = Blur() };
        Fill(c, SKRect.Create(size), mask);
        return new PictureCache.Picture(surface.Snapshot(), -margin, -margin);
    }

    // Kept while they stay the same, so a shape drawn directly every frame makes none anew.
    SKMaskFilter Blur() => blur.For(shadowBlur, static b => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, b / 2));

    SKShader Gradient(SKRect rect, SKColor top, SKColor bottom) =>
        gradient.For((rect, top, bottom), static g =>
            SKShader.CreateLinearGradient(new SKPoint(g.Rect.Left, g.Rect.Top), new SKPoint(g.Rect.Left, g.Rect.Bottom), [g.Top, g.Bottom], SKShaderTileMode.Clamp));

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        blur.Dispose();
        gradient.Dispose();
    }

    void Fill(SKCanvas canvas, SKRect rect, SKPaint paint, float shrink = 0)
    {
        if (Kind == ShapeKind.Ellipse)
        {
            canvas.DrawOval(rect, paint);
            return;
        }
        var r = Math.Max(0, Math.Min(CornerRadius - shrink, Math.Min(rect.Width, rect.Height) / 2));
        canvas.DrawRoundRect(rect, r, r, paint);
    }
}
