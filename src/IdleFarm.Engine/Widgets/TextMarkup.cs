/*
 * Turns a marked-up string into styled spans in one scan from left to right. Parse buffers plain
 * characters; at a tag that TryTag accepts, it ends the buffered span in the old style and only
 * then changes the style. Open sizes and colours sit on stacks and bold in a counter, all local to
 * the call. Strip joins the spans' text, so it drops exactly the tags Parse obeys.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// Reads the small markup of game texts: &lt;size=N&gt;, &lt;color=#RRGGBB&gt; or &lt;color=name&gt;, &lt;b&gt;,
/// each closed by its end tag. Anything else in angle brackets stays as written.
/// </summary>
public static class TextMarkup
{
    static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["red"] = new(0xFF, 0x00, 0x00),
        ["green"] = new(0x00, 0x80, 0x00),
        ["lime"] = new(0x00, 0xFF, 0x00),
        ["blue"] = new(0x00, 0x00, 0xFF),
        ["yellow"] = new(0xFF, 0xFF, 0x00),
        ["orange"] = new(0xFF, 0xA5, 0x00),
        ["brown"] = new(0xA5, 0x2A, 0x2A),
        ["grey"] = new(0x80, 0x80, 0x80),
        ["gray"] = new(0x80, 0x80, 0x80),
        ["cyan"] = new(0x00, 0xFF, 0xFF),
        ["magenta"] = new(0xFF, 0x00, 0xFF),
        ["purple"] = new(0x80, 0x00, 0x80),
        ["pink"] = new(0xFF, 0xC0, 0xCB),
        ["gold"] = new(0xFF, 0xD7, 0x00),
    };

    /// <summary>Splits <paramref name="text"/> into styled spans; with <paramref name="rich"/> off, one plain span.</summary>
    public static List<TextSpan> Parse(string text, bool rich)
    {
        if (!rich || text.IndexOf('<') < 0)
            return [new TextSpan(text, null, null, false)];
        var spans = new List<TextSpan>();
        // Sizes, colours and bold close independently, so tags may overlap: in
        // "<b><size=20>x</b>y</size>" x is bold at 20 and y is only at 20.
        var sizes = new Stack<float>();
        var colors = new Stack<SKColor>();
        var bold = 0;
        var run = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            var close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close > i)
            {
                var tag = text[(i + 1)..close];
                // A dry run, because the buffered text must be flushed before the style changes,
                // and a refused tag must not split the span.
                if (TryTag(tag, sizes, colors, ref bold, apply: false))
                {
                    // The text so far keeps the style it was written in.
                    Flush();
                    TryTag(tag, sizes, colors, ref bold, apply: true);
                    i = close + 1;
                    continue;
                }
            }
            // A refused tag loses only its "<" to the buffer here, so a real tag further in is
            // still found: "a < b <b>c" reads "a < b " and then a bold "c".
            run.Append(text[i]);
            i++;
        }
        // Tags left open hold to the end of the text. Text made only of tags, such as "<b></b>",
        // gives an empty list.
        Flush();
        return spans;

        void Flush()
        {
            if (run.Length == 0)
                return;
            spans.Add(new TextSpan(
                run.ToString(),
                sizes.Count > 0 ? sizes.Peek() : null,
                colors.Count > 0 ? colors.Peek() : null,
                bold > 0));
            run.Clear();
        }
    }

    /// <summary>The text with its markup removed, as it reads.</summary>
    public static string Strip(string text, bool rich = true) =>
        string.Concat(Parse(text, rich).Select(static s => s.Text));

    /// <summary>
    /// Returns whether the tag is valid in the current state; the stacks and the counter change
    /// only when apply is true. An end tag with nothing open is refused and so stays as written.
    /// </summary>
    static bool TryTag(string tag, Stack<float> sizes, Stack<SKColor> colors, ref int bold, bool apply)
    {
        switch (tag.ToLowerInvariant())
        {
            case "b":
                if (apply)
                    bold++;
                return true;
            case "/b":
                if (bold == 0)
                    return false;
                if (apply)
                    bold--;
                return true;
            case "/size":
                if (sizes.Count == 0)
                    return false;
                if (apply)
                    sizes.Pop();
                return true;
            case "/color":
                if (colors.Count == 0)
                    return false;
                if (apply)
                    colors.Pop();
                return true;
        }
        var eq = tag.IndexOf('=');
        if (eq < 0)
            return false;
        var name = tag[..eq].Trim().ToLowerInvariant();
        var value = tag[(eq + 1)..].Trim().Trim('"', '\'');
        // The invariant culture reads "1.5" alike on every machine; zero and negative sizes are
        // refused.
        if (name == "size" && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0)
        {
            if (apply)
                sizes.Push(size);
            return true;
        }
        if (name == "color" && TryColor(value, out var color))
        {
            if (apply)
                colors.Push(color);
            return true;
        }
        return false;
    }

    /// <summary>Reads "#RGB", "#RRGGBB", "#RRGGBBAA" or a colour name.</summary>
    public static bool TryColor(string value, out SKColor color)
    {
        if (Named.TryGetValue(value, out color))
            return true;
        if (value.StartsWith('#'))
        {
            var hex = value[1..];
            // Eight digits are unpacked here because SKColor.TryParse would take the first pair as
            // alpha. "#FF000080" gives red 255 with alpha 128.
            if (hex.Length == 8 && uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgba))
            {
                color = new SKColor((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
                return true;
            }
            // The length check keeps out four digits, which SKColor would read alpha first.
            if (hex.Length is 3 or 6 && SKColor.TryParse(value, out color))
                return true;
        }
        color = default;
        return false;
    }
}
