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
    SKMaskFilter? blur;
    float blurMadeFor;
    SKShader? gradient;
    (SKRect Rect, SKColor Top, SKColor Bottom) gradientMadeFor;

    public ShapeKind Kind { get => kind; set => Change(ref kind, value); }

    public float CornerRadius { get => cornerRadius; set => Change(ref cornerRadius, value); }

    /// <summary>When set, the fill runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public SKColor? GradientBottom { get => gradientBottom; set => Change(ref gradientBottom, value); }

    public SKColor OutlineColor { get => outlineColor; set => Change(ref outlineColor, value); }

    public float OutlineWidth { get => outlineWidth; set => Change(ref outlineWidth, value); }

    public SKColor ShadowColor { get => shadowColor; set => Change(ref shadowColor, value); }

    public SKPoint ShadowOffset { get => shadowOffset; set => Change(ref shadowOffset, value); }

    public float ShadowBlur { get => shadowBlur; set => Change(ref shadowBlur, value); }

    protected override void OnDraw(DrawContext context, SKRect rect, SKColor tint)
    {
        var canvas = context.Canvas;
        var paint = FreshPaint();
        var shadow = context.Fade(ShadowColor, Alpha);
        if (shadow.Alpha > 0)
        {
            paint.Color = shadow;
            if (ShadowBlur > 0)
                paint.MaskFilter = Blur();
            var offset = rect;
            offset.Offset(ShadowOffset);
            Fill(canvas, offset, paint);
            paint.MaskFilter = null;
        }
        paint.Color = tint;
        if (GradientBottom is { } bottom)
        {
            paint.Color = SKColors.White.WithAlpha(tint.Alpha);
            paint.Shader = Gradient(rect, tint.WithAlpha(255), bottom.WithAlpha(255));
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

    // The blur and the gradient are kept while they stay the same, so a shape drawn every frame makes none anew.
    SKMaskFilter Blur()
    {
        if (blur == null || blurMadeFor != ShadowBlur)
        {
            blur?.Dispose();
            blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur / 2);
            blurMadeFor = ShadowBlur;
        }
        return blur;
    }

    SKShader Gradient(SKRect rect, SKColor top, SKColor bottom)
    {
        if (gradient == null || gradientMadeFor != (rect, top, bottom))
        {
            gradient?.Dispose();
            gradient = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Left, rect.Bottom), [top, bottom], SKShaderTileMode.Clamp);
            gradientMadeFor = (rect, top, bottom);
        }
        return gradient;
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        blur?.Dispose();
        blur = null;
        gradient?.Dispose();
        gradient = null;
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
