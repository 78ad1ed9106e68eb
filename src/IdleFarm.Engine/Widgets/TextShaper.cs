using System.Runtime.CompilerServices;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// Glyphs and widths of a run of text in one font, shaped by the face's own rules, so that a joined
/// sequence (an emoji made of several code points, a keycap, a flag, a combining mark) is drawn as
/// the one glyph its face has for it. Each run is shaped once when the text is laid out.
/// </summary>
public static class TextShaper
{
    // A shaper per face, let go with the face: it holds the face's tables, which are freed with it.
    static readonly ConditionalWeakTable<SKTypeface, SKShaper> Shapers = new();

    [ThreadStatic]
    static HarfBuzzSharp.Buffer? runBuffer;

    public static float Measure(SKFont font, ReadOnlySpan<char> text) => text.IsEmpty ? 0 : Shape(font, text).Width;

    /// <summary>The glyphs to draw; none for an empty text.</summary>
    public static SKTextBlob? Blob(SKFont font, string text)
    {
        if (text.Length == 0)
            return null;
        var shaped = Shape(font, text);
        var codepoints = shaped.Codepoints;
        var glyphs = new ushort[codepoints.Length];
        for (var i = 0; i < codepoints.Length; i++)
            glyphs[i] = (ushort)codepoints[i];
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, glyphs.Length);
        run.SetGlyphs(glyphs);
        run.SetPositions(shaped.Points);
        return builder.Build();
    }

    static SKShaper.Result Shape(SKFont font, ReadOnlySpan<char> text)
    {
        var shaper = Shapers.GetValue(font.Typeface ?? Fonts.Main, static face => new SKShaper(face));
        // One buffer a thread, emptied for each run: laying out a page shapes thousands of them.
        var buffer = runBuffer ??= new HarfBuzzSharp.Buffer();
        buffer.ClearContents();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        return shaper.Shape(buffer, 0, 0, font);
    }
}
