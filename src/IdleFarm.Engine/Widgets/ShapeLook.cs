using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>What a shape's paint depends on besides its size and tint: shapes alike share their pictures.</summary>
internal sealed record ShapeLook(
    ShapeKind Kind, float CornerRadius, SKColor? GradientBottom, SKColor OutlineColor, float OutlineWidth,
    SKColor ShadowColor, SKPoint ShadowOffset, float ShadowBlur, float Alpha);
