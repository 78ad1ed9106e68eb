using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace IdleFarm.Engine.Assets;

/// <summary>
/// The faces that vector pictures ask for by family name, matched by the system once and kept for the
/// process: each picture would otherwise list the family's styles anew, a few milliseconds a text element.
/// </summary>
sealed class SvgTypefaces : ITypefaceProvider
{
    static readonly ConcurrentDictionary<(string Family, SKFontStyleWeight Weight, SKFontStyleWidth Width, SKFontStyleSlant Slant), SKTypeface?> Kept = new();

    public static readonly SvgTypefaces Shared = new();

    public SKTypeface? FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        Kept.GetOrAdd((fontFamily, fontWeight, fontWidth, fontStyle), static k =>
            SKFontManager.Default.MatchFamily(k.Family, new SKFontStyle(k.Weight, k.Width, k.Slant)));
}
