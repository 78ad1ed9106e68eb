/*
 * Paints six small emblems from SVG path strings, each laid down back to front in a 128 unit
 * square. The emblem methods hand their shapes to Path, and some add a character through Glyph.
 * Sketches.Item calls Fodder at full size, while Sketches.Task picks an emblem after scaling the
 * canvas to 76/128. Nothing is shared between calls: each helper disposes the paints, paths and
 * fonts it makes, so these emblems do not depend on Sketches.ReleasePaints.
 */
using SkiaSharp;

namespace IdleFarm.Server.Pictures;

/// <summary>
/// Drawings on a 128 square that match the client's own pictures of the same things (the feed sack, the
/// farm's courier, harvest, invest and quiz buttons), so a server picture never shows a thing another way.
/// </summary>
internal static class Badges
{
    public static void Fodder(SKCanvas c)
    {
        Path(c, "M30 44 Q20 110 36 118 L92 118 Q108 110 98 44 Z", 0xFFC98A4B, 0xFF8A5528, 5);
        Path(c, "M34 46 Q64 30 94 46 L98 36 Q64 20 30 36 Z", 0xFFE3AE6A, 0xFF8A5528, 5);
        Path(c, "M50 30 Q64 6 78 30", 0xFFF6D44A, 0xFFD9A404, 4);
        Path(c, "M58 28 l-6 -14 M70 28 l6 -14 M64 26 v-16", null, 0xFFD9A404, 4);
        // Two half arcs make the oval, from x 42 to 86 and back, because an SVG arc that ends
        // where it starts draws nothing.
        Path(c, "M42 84 A22 16 0 1 0 86 84 A22 16 0 1 0 42 84 Z", 0xFFFFF6E0, null, 0);
        Glyph(c, "料", 64, 94, 26, 0xFF8A5528);
    }

    public static void Courier(SKCanvas c)
    {
        Path(c, "M24 54 H76 V94 H24 Z", 0xFFF25A4A, 0xFFB82E22, 4);
        Path(c, "M76 64 H94 L106 78 V94 H76 Z", 0xFFFFC82E, 0xFFD98E04, 4);
        Path(c, "M84 68 H96 V78 H84 Z", 0xFFD6F3FF, null, 0);
        Path(c, "M38 62 H62 V82 H38 Z", 0xFFE3AE6A, 0xFF8A5528, 3);
        foreach (var x in new[] { 42f, 90f })
        {
            // For x = 42 the arcs run from 32 to 52 and back, a wheel of radius 10. The
            // coordinates are whole numbers, so the text holds no decimal separator, which would
            // follow the current culture.
            Path(c, $"M{x - 10} 98 A10 10 0 1 0 {x + 10} 98 A10 10 0 1 0 {x - 10} 98 Z", 0xFF5A3A1E, null, 0);
            Path(c, $"M{x - 4} 98 A4 4 0 1 0 {x + 4} 98 A4 4 0 1 0 {x - 4} 98 Z", 0xFFDDDDDD, null, 0);
        }
    }

    public static void Harvest(SKCanvas c)
    {
        Path(c, "M40 98 L74 58", null, 0xFF8A5528, 10);
        Path(c, "M70 62 Q96 28 70 26 Q100 28 98 58 Q92 78 74 68", 0xFFE6EEF5, 0xFF6B7A8C, 5);
        Path(c, "M76 102 V70", null, 0xFFD9A404, 4);
        foreach (var (x, y) in new[] { (64f, 74f), (82f, 78f), (64f, 90f) })
            Path(c, $"M{x - 5} {y} A5 9 0 1 0 {x + 5} {y} A5 9 0 1 0 {x - 5} {y} Z", 0xFFF6D44A, null, 0);
    }

    public static void Invest(SKCanvas c)
    {
        Path(c, "M40 56 Q30 100 44 104 L84 104 Q98 100 88 56 Z", 0xFF7CC84A, 0xFF3F8F1E, 5);
        Path(c, "M46 56 L52 40 L76 40 L82 56Z", 0xFF9BDC62, 0xFF3F8F1E, 5);
        Glyph(c, "¥", 64, 92, 34, 0xFFFFF6E0);
    }

    public static void Quiz(SKCanvas c)
    {
        Path(c, "M36 64 Q64 22 92 64", null, 0xFF8A5528, 6);
        Path(c, "M30 64 H98 L90 104 Q64 112 38 104 Z", 0xFFC98A4B, 0xFF8A5528, 5);
        Path(c, "M40 78 H88 M42 92 H86", null, 0x998A5528, 3);
        Glyph(c, "?", 64, 58, 40, 0xFFFFFFFF);
    }

    public static void Water(SKCanvas c)
    {
        Path(c, "M64 18 C84 48 98 64 98 80 A34 34 0 0 1 30 80 C30 64 44 48 64 18 Z", 0xFF4AA8F2, 0xFF1E6CB8, 5);
        // The arc ends one unit below its start, so the large-arc flag sweeps almost the whole
        // oval and Z closes the gap.
        Path(c, "M50 72 A7 12 0 1 0 50 73 Z", 0xB3FFFFFF, null, 0);
    }

    /// <summary>
    /// Colours are ARGB, so 0x99 in the top byte means 60% opaque. A null colour skips that pass,
    /// and width matters only to the stroke.
    /// </summary>
    static void Path(SKCanvas c, string data, uint? fill, uint? stroke, float width)
    {
        using var path = SKPath.ParseSvgPathData(data);
        if (fill is { } f)
        {
            using var paint = new SKPaint { Color = new SKColor(f), IsAntialias = true, Style = SKPaintStyle.Fill };
            c.DrawPath(path, paint);
        }
        // The stroke comes after the fill because half its width lies inside the edge and would
        // otherwise be painted over.
        if (stroke is { } s)
        {
            using var paint = new SKPaint { Color = new SKColor(s), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            c.DrawPath(path, paint);
        }
    }

    // A machine without a font for the character still gets the drawing, without its mark.
    static void Glyph(SKCanvas c, string text, float x, float baseline, float size, uint colour)
    {
        using var typeface = SKFontManager.Default.MatchCharacter(text[0]);
        if (typeface == null)
            return;
        using var font = new SKFont(typeface, size) { Embolden = true };
        using var paint = new SKPaint { Color = new SKColor(colour), IsAntialias = true };
        c.DrawText(text, x, baseline, SKTextAlign.Center, font, paint);
    }
}
