using IdleFarm.Engine.Assets;

namespace IdleFarm.Engine.Widgets;

/// <summary>What an image's paint depends on besides its size and tint: the same sprite drawn alike shares its pictures.</summary>
internal sealed record ImageLook(
    Sprite? Sprite, ImageType Type, FillMethod FillMethod, float FillAmount, bool FillReversed,
    bool PreserveAspect, float BorderScale);

/// <summary>What a raw image's paint depends on besides its size and tint: the texture and the part of it drawn.</summary>
internal sealed record RawImageLook(Texture? Texture, SkiaSharp.SKRect UvRect);
