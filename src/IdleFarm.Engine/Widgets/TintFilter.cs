using IdleFarm.Engine.Rendering;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// The colour filter of a picture's tint, made again only when the tint's colour changes, so a tinted
/// picture drawn every frame makes no new filter each time.
/// </summary>
public sealed class TintFilter
{
    Cached<SKColor, SKColorFilter> filter;

    /// <summary>Sets <paramref name="paint"/> to multiply what it draws by <paramref name="tint"/>, as <see cref="Paints.Tinted"/> does.</summary>
    public void Apply(SKPaint paint, SKColor tint)
    {
        if (tint.Red == 255 && tint.Green == 255 && tint.Blue == 255)
        {
            paint.Color = tint;
            return;
        }
        paint.ColorFilter = filter.For(tint, static t => Paints.TintFilter(t));
    }
}
