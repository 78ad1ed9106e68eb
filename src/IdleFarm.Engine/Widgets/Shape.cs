using IdleFarm.Engine.Rendering;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// A drawn shape for boards, buttons and badges without a picture: a rounded rectangle or an ellipse,
/// filled flat or with a top-to-bottom gradient, with an optional outline and soft drop shadow.
/// </summary>
public sealed class Shape : Graphic
{
    public ShapeKind Kind { get; set; }

    public float CornerRadius { get; set; } = 24;

    /// <summary>When set, the fill runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public SKColor? GradientBottom { get; set; }

    public SKColor OutlineColor { get; set; } = SKColors.Transparent;

    public float OutlineWidth { get; set; }

    public SKColor ShadowColor { get; set; } = SKColors.Transparent;

    public SKPoint ShadowOffset { get; set; } = new(0, 8);

    public float ShadowBlur { get; set; } = 8;

    protected override void OnDraw(DrawContext context, SKRect rect, SKColor tint)
    {
        var canvas = context.Canvas;
        using var paint = new SKPaint { IsAntialias = true };
        var shadow = context.Fade(ShadowColor, Alpha);
        if (shadow.Alpha > 0)
        {
            paint.Color = shadow;
            if (ShadowBlur > 0)
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur / 2);
            var offset = rect;
            offset.Offset(ShadowOffset);
            Fill(canvas, offset, paint);
            paint.MaskFilter = null;
        }
        paint.Color = tint;
        if (GradientBottom is { } bottom)
        {
            paint.Color = SKColors.White.WithAlpha(tint.Alpha);
            paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(rect.Left, rect.Top),
                new SKPoint(rect.Left, rect.Bottom),
                [tint.WithAlpha(255), bottom.WithAlpha(255)],
                SKShaderTileMode.Clamp);
        }
        Fill(canvas, rect, paint);
        paint.Shader = null;
        var outline = context.Fade(OutlineColor, Alpha);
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
