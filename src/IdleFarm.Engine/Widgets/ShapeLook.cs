using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>What a shape's paint depends on besides its size and tint: shapes alike share their pictures.</summary>
internal sealed record ShapeLook(
    ShapeKind Kind, float CornerRadius, SKColor? GradientBottom, SKColor OutlineColor, float OutlineWidth,
    SKColor ShadowColor, SKPoint ShadowOffset, float ShadowBlur)
{
    /// <summary>The look of its shadow's mask, kept here so drawing the shadow makes none.</summary>
    public ShadowLook Shadow { get; } = new(Kind, CornerRadius, ShadowBlur);
}

/// <summary>What a shape's shadow mask depends on besides its size: the outline and the blur.</summary>
internal sealed record ShadowLook(ShapeKind Kind, float CornerRadius, float Blur);
