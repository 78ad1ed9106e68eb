using System.Collections.Concurrent;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// The system typefaces texts draw with: one that has Chinese as the main face, and a fallback found
/// per character (a whole grapheme cluster at a time) for anything it lacks, with colour emoji for
/// emoji sequences. Fonts are kept by face, size and weight.
/// </summary>
public static class Fonts
{
    static readonly ConcurrentDictionary<int, SKTypeface> Fallbacks = new();
    static readonly ConcurrentDictionary<(SKTypeface, float, bool), SKFont> Cache = new();
    static readonly ConcurrentDictionary<SKTypeface, bool> ColorFaces = new();
    static SKTypeface? main;
    static SKTypeface? emoji;

    /// <summary>
    /// The face the screens are laid out and checked with, which the scripts install. It is asked for by name:
    /// the system's own pick for Chinese follows the user's language, and another face's wider figures
    /// would run past their boxes.
    /// </summary>
    public const string LaidOutWith = "WenQuanYi Micro Hei";

    /// <summary>The main face: <see cref="LaidOutWith"/> when installed, else whatever the system has that can draw 猪.</summary>
    public static SKTypeface Main
    {
        get => main ??= FindMain();
        set
        {
            main = value;
            Fallbacks.Clear();
        }
    }

    static SKTypeface FindMain()
    {
        var manager = SKFontManager.Default;
        if (manager.MatchFamily(LaidOutWith) is { } face && Font(face, 12, false).ContainsGlyph('猪'))
            return face;
        return manager.MatchCharacter('猪') ?? SKTypeface.Default;
    }

    /// <summary>
    /// The colour emoji face, null when the system has none. Asked for by the emoji script, since the
    /// first face that merely has 😀 may draw it in one flat colour.
    /// </summary>
    public static SKTypeface? Emoji => emoji ??= FindEmoji();

    static SKTypeface? FindEmoji()
    {
        var manager = SKFontManager.Default;
        SKTypeface?[] candidates =
        [
            manager.MatchCharacter(null, SKFontStyle.Normal, ["und-Zsye"], 0x1F600),
            manager.MatchFamily("emoji"),
            manager.MatchCharacter(0x1F600),
        ];
        return candidates.FirstOrDefault(static f => f != null && IsColor(f) && Font(f, 12, false).ContainsGlyph(0x1F600));
    }

    /// <summary>
    /// The face for one grapheme cluster: a pictograph, or a cluster asking for emoji presentation or
    /// joining emoji, takes the colour emoji face whole, so that its parts are not drawn apart; any
    /// other the face of its first character.
    /// </summary>
    public static SKTypeface For(ReadOnlySpan<char> cluster)
    {
        var first = char.IsSurrogatePair(cluster.Length > 1 ? cluster[0] : ' ', cluster.Length > 1 ? cluster[1] : ' ')
            ? char.ConvertToUtf32(cluster[0], cluster[1])
            : cluster[0];
        var pictograph = first is >= 0x1F000 and <= 0x1FAFF;
        if ((pictograph || JoinsEmoji(cluster)) && Emoji is { } face && Font(face, 12, false).ContainsGlyph(first))
            return face;
        return For(first);
    }

    /// <summary>Whether the cluster holds a code point that joins or dresses an emoji: a joiner, a presentation selector, a keycap, a mark, a skin tone, a flag or tag letter.</summary>
    static bool JoinsEmoji(ReadOnlySpan<char> text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c is '\u200D' or (>= '\uFE00' and <= '\uFE0F') or '\u20E3' or (>= '\u0300' and <= '\u036F'))
                return true;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length)
            {
                var cp = char.ConvertToUtf32(c, text[i + 1]);
                if (cp is (>= 0x1F3FB and <= 0x1F3FF) or (>= 0x1F1E6 and <= 0x1F1FF) or (>= 0xE0020 and <= 0xE007F))
                    return true;
                i++;
            }
        }
        return false;
    }

    /// <summary>Whether the face draws coloured pictures (bitmap emoji), which outlines and shadows would only repeat.</summary>
    public static bool IsColor(SKTypeface face) =>
        ColorFaces.GetOrAdd(face, static f => f.GetTableTags().Any(static t => t is 0x43424454 or 0x434F4C52 or 0x73626978));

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
