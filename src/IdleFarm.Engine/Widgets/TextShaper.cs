using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// Glyphs and widths of a run of text in one font. Runs that hold joined sequences (an emoji made of
/// several code points, a keycap, a flag, a combining mark) are shaped, so that the face's own
/// ligature draws them as one glyph; plain runs map one character to one glyph, as Skia does.
/// </summary>
public static class TextShaper
{
    // HarfBuzz positions in 1/512 of the size, fine enough for subpixel text.
    const int Scale = 512;
    static readonly ConcurrentDictionary<SKTypeface, HarfBuzzSharp.Font> Shapers = new();

    /// <summary>Whether the text holds a code point that only shaping puts in its place.</summary>
    public static bool NeedsShaping(ReadOnlySpan<char> text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c is '\u200D' or (>= '\uFE00' and <= '\uFE0F') or '\u20E3' or (>= '\u0300' and <= '\u036F'))
                return true;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length)
            {
                var cp = char.ConvertToUtf32(c, text[i + 1]);
                // Skin tones, flag letters and tag letters join what stands before them.
                if (cp is (>= 0x1F3FB and <= 0x1F3FF) or (>= 0x1F1E6 and <= 0x1F1FF) or (>= 0xE0020 and <= 0xE007F))
                    return true;
                i++;
            }
        }
        return false;
    }

    public static float Measure(SKFont font, ReadOnlySpan<char> text)
    {
        if (!NeedsShaping(text))
            return font.MeasureText(text);
        using var buffer = Shape(font, text);
        var positions = buffer.GlyphPositions;
        var width = 0;
        for (var i = 0; i < positions.Length; i++)
            width += positions[i].XAdvance;
        return width * font.Size / Scale;
    }

    /// <summary>The glyphs to draw; none for an empty text.</summary>
    public static SKTextBlob? Blob(SKFont font, string text)
    {
        if (text.Length == 0)
            return null;
        if (!NeedsShaping(text))
            return SKTextBlob.Create(text, font);
        using var buffer = Shape(font, text);
        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        var glyphs = new ushort[infos.Length];
        var points = new SKPoint[infos.Length];
        var unit = font.Size / Scale;
        var x = 0f;
        for (var i = 0; i < infos.Length; i++)
        {
            glyphs[i] = (ushort)infos[i].Codepoint;
            points[i] = new SKPoint(x + (positions[i].XOffset * unit), -positions[i].YOffset * unit);
            x += positions[i].XAdvance * unit;
        }
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, glyphs.Length);
        run.SetGlyphs(glyphs);
        run.SetPositions(points);
        return builder.Build();
    }

    static HarfBuzzSharp.Buffer Shape(SKFont font, ReadOnlySpan<char> text)
    {
        var shaper = Shapers.GetOrAdd(font.Typeface ?? Fonts.Main, Open);
        var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        return buffer;
    }

    static HarfBuzzSharp.Font Open(SKTypeface typeface)
    {
        using var stream = typeface.OpenStream(out var index);
        using var data = SKData.Create(stream);
        // The face's bytes are copied to memory kept for the run, as the shaper is: HarfBuzz reads
        // them for as long as the font lives, and no release callback has to outlive the process.
        var copy = data.ToArray();
        var bytes = Marshal.AllocHGlobal(copy.Length);
        Marshal.Copy(copy, 0, bytes, copy.Length);
        using var blob = new Blob(bytes, copy.Length, MemoryMode.ReadOnly);
        using var face = new Face(blob, index) { UnitsPerEm = typeface.UnitsPerEm };
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(Scale, Scale);
        font.SetFunctionsOpenType();
        return font;
    }
}
