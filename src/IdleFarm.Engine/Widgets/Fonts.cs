using System.Collections.Concurrent;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// The system typefaces texts draw with: one that has Chinese as the main face, and a fallback found
/// per character for anything it lacks. Fonts are kept by face, size and weight.
/// </summary>
public static class Fonts
{
    static readonly ConcurrentDictionary<int, SKTypeface> Fallbacks = new();
    static readonly ConcurrentDictionary<(SKTypeface, float, bool), SKFont> Cache = new();
    static SKTypeface? main;

    /// <summary>The main face: whatever the system has that can draw 猪.</summary>
    public static SKTypeface Main
    {
        get => main ??= SKFontManager.Default.MatchCharacter('猪') ?? SKTypeface.Default;
        set
        {
            main = value;
            Fallbacks.Clear();
        }
    }

    /// <summary>The face to draw <paramref name="codepoint"/> with.</summary>
    public static SKTypeface For(int codepoint)
    {
        var face = Main;
        if (codepoint < 0x20 || Font(face, 12, false).ContainsGlyph(codepoint))
            return face;
        return Fallbacks.GetOrAdd(codepoint, static c => SKFontManager.Default.MatchCharacter(c) ?? Main);
    }

    public static SKFont Font(SKTypeface face, float size, bool bold)
    {
        var key = (face, MathF.Round(size * 4) / 4, bold);
        // Shrinking and tweened texts ask for many sizes; start over rather than grow without end.
        if (Cache.Count > 512)
            Cache.Clear();
        return Cache.GetOrAdd(key, static k => new SKFont(k.Item1, k.Item2)
        {
            Embolden = k.Item3,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
        });
    }
}
