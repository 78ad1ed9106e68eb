using System.Globalization;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// Styled text broken into lines at a width: Chinese may break between any two characters (or, keeping
/// phrases, only after punctuation and at spaces), other words at spaces, closing punctuation stays with
/// what it closes. Positions are relative to the
/// top-left of the text block.
/// </summary>
public sealed class TextLayout
{
    const string NoLineStart = "，。！？、；：）》」』】〉”’…,.!?;:)]}%";

    TextLayout(List<TextLine> lines, float width, float height, int length)
    {
        Lines = lines;
        Width = width;
        Height = height;
        Length = length;
    }

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>Width of the widest line.</summary>
    public float Width { get; }

    public float Height { get; }

    /// <summary>Length of the plain text laid out.</summary>
    public int Length { get; }

    /// <summary>Fewest letters a wrapped paragraph's last line holds when the line before can spare them.</summary>
    const int ShortestLastLine = 3;

    public static TextLayout Build(IReadOnlyList<TextSpan> spans, TextOptions options, float maxWidth)
    {
        var atoms = Atomise(spans, options);
        var breaks = new HashSet<int>();
        var layout = Lay(atoms, options, maxWidth, breaks, out var starts);
        // A wrap that leaves a word or two alone on the last line breaks the line before earlier instead.
        while (options.Wrap && maxWidth > 0 && ShortLastLine(layout, atoms, starts, maxWidth) is { } at && breaks.Add(at))
            layout = Lay(atoms, options, maxWidth, breaks, out starts);
        return layout;
    }

    /// <summary>
    /// The atom to break before so that a paragraph's short last line takes the end of the line before it;
    /// null when no paragraph ends on such a line or the line before cannot spare enough.
    /// </summary>
    static int? ShortLastLine(TextLayout layout, List<TextAtom> atoms, List<int> starts, float maxWidth)
    {
        var lines = layout.Lines;
        for (var i = 1; i < lines.Count; i++)
        {
            // starts[i] is the first atom of a line that a wrap began, or -1 (a paragraph's first, or mid-word).
            var (first, before) = (starts[i], starts[i - 1] >= 0 ? starts[i - 1] : -1);
            var last = i + 1 == lines.Count || starts[i + 1] < 0;
            // A break at a space is the text's own pause: only a run of letters cut by the edge is mended.
            if (first < 0 || !last || atoms[first - 1].Space)
                continue;
            var letters = Letters(lines[i]);
            if (letters >= ShortestLastLine)
                continue;
            var end = i + 1 == lines.Count ? atoms.Count : AtomAt(atoms, lines[i + 1].Start);
            var width = Enumerable.Range(first, end - first).Where(a => !atoms[a].Newline).Sum(a => atoms[a].Width);
            var from = before >= 0 ? before : AtomAt(atoms, lines[i - 1].Start);
            int? best = null;
            for (var k = first - 1; k > from; k--)
            {
                width += atoms[k].Width;
                if (width > maxWidth)
                    break;
                if (atoms[k].Space)
                    continue;
                letters += atoms[k].Letters;
                best = k;
                if (letters >= ShortestLastLine)
                    break;
            }
            if (best is { } b)
                return b;
        }
        return null;
    }

    static int AtomAt(List<TextAtom> atoms, int position)
    {
        var i = atoms.FindIndex(a => a.Start >= position);
        return i < 0 ? atoms.Count : i;
    }

    static int Letters(TextLine line) => line.Pieces.Sum(static p => CountLetters(p.Text));

    static int CountLetters(string text)
    {
        var n = 0;
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext())
        {
            var element = (string)e.Current;
            if (!char.IsWhiteSpace(element, 0) && !char.IsPunctuation(element, 0))
                n++;
        }
        return n;
    }

    static TextLayout Lay(List<TextAtom> atoms, TextOptions options, float maxWidth, HashSet<int> breaks, out List<int> starts)
    {
        var lines = new List<TextLine>();
        var lineStarts = new List<int>();
        var next = -1;
        var line = new List<TextPiece>();
        var x = 0f;
        var wrap = options.Wrap && maxWidth > 0;
        var lineStart = 0;
        var position = 0;
        for (var index = 0; index < atoms.Count; index++)
        {
            var atom = atoms[index];
            if (atom.Newline)
            {
                EndLine(lineStart, atom.Start);
                lineStart = atom.Start + 1;
                position = lineStart;
                continue;
            }
            // Only words wrap; spaces may hang past the edge, where they take no room.
            if (wrap && !atom.Space && line.Count > 0 && (x + atom.Width > maxWidth || breaks.Contains(index)))
            {
                EndLine(lineStart, atom.Start);
                lineStart = atom.Start;
                next = index;
            }
            if (wrap && !atom.Space && atom.Width > maxWidth)
            {
                position = atom.Start;
                foreach (var piece in SplitToFit(atom, maxWidth - x, maxWidth))
                {
                    if (piece == null)
                    {
                        EndLine(lineStart, position);
                        lineStart = position;
                        continue;
                    }
                    line.Add(piece with { X = x });
                    x += piece.Width;
                    position = piece.Start + piece.Text.Length;
                }
                continue;
            }
            foreach (var piece in atom.Pieces)
            {
                line.Add(piece with { X = x });
                x += piece.Width;
            }
            position = atom.Start + atom.Pieces.Sum(static p => p.Text.Length);
        }
        var total = atoms.Count == 0 ? 0 : atoms[^1].Start + atoms[^1].Pieces.Sum(static p => p.Text.Length);
        EndLine(lineStart, Math.Max(total, lineStart));
        var height = lines.Count == 0 ? 0 : lines[^1].Top + lines[^1].Height;
        var width = lines.Count == 0 ? 0 : lines.Max(static l => l.Width);
        starts = lineStarts;
        return new TextLayout(lines, width, height, total);

        void EndLine(int start, int end)
        {
            // Trailing spaces take no room at the end of a wrapped line.
            var trimmed = line.Count;
            while (trimmed > 0 && line[trimmed - 1].Text.All(char.IsWhiteSpace))
                trimmed--;
            var width = trimmed == 0 ? 0 : line[trimmed - 1].X + line[trimmed - 1].Width;
            var baseFont = Fonts.Font(Fonts.Main, options.FontSize, options.Bold);
            var ascent = line.Count == 0 ? -baseFont.Metrics.Ascent : line.Max(static p => -p.Font.Metrics.Ascent);
            var descent = line.Count == 0 ? baseFont.Metrics.Descent : line.Max(static p => p.Font.Metrics.Descent);
            var size = line.Count == 0 ? options.FontSize : line.Max(static p => p.Font.Size);
            var height = Math.Max(size * options.LineSpacing, ascent + descent);
            var top = lines.Count == 0 ? 0 : lines[^1].Top + lines[^1].Height;
            var baseline = top + ((height - ascent - descent) / 2) + ascent;
            lines.Add(new TextLine([.. line], top, height, baseline, width, start, end));
            lineStarts.Add(next);
            next = -1;
            line.Clear();
            x = 0;
        }
    }

    /// <summary>Breaks an over-long word character by character; a null marks a line break.</summary>
    static IEnumerable<TextPiece?> SplitToFit(TextAtom atom, float firstRoom, float maxWidth)
    {
        var room = firstRoom;
        var used = 0f;
        foreach (var piece in atom.Pieces)
        {
            var start = 0;
            var i = 0;
            while (i < piece.Text.Length)
            {
                var n = StringInfo.GetNextTextElementLength(piece.Text.AsSpan(i));
                var w = TextShaper.Measure(piece.Font, piece.Text.AsSpan(start, i + n - start));
                if (used + w > room && (i > start || used > 0))
                {
                    if (i > start)
                        yield return Slice(piece, start, i);
                    yield return null;
                    start = i;
                    used = 0;
                    room = maxWidth;
                    continue;
                }
                i += n;
            }
            if (start < piece.Text.Length)
            {
                var last = Slice(piece, start, piece.Text.Length);
                used += last.Width;
                yield return last;
            }
        }
    }

    static TextPiece Slice(TextPiece piece, int from, int to)
    {
        var text = piece.Text[from..to];
        return piece with { Text = text, Start = piece.Start + from, Width = TextShaper.Measure(piece.Font, text) };
    }

    static List<TextAtom> Atomise(IReadOnlyList<TextSpan> spans, TextOptions options)
    {
        var atoms = new List<TextAtom>();
        var position = 0;
        TextAtom? word = null;
        foreach (var span in spans)
        {
            var size = span.Size is { } s ? s * options.MarkupScale : options.FontSize;
            var bold = span.Bold || options.Bold;
            var text = span.Text;
            var i = 0;
            while (i < text.Length)
            {
                // A grapheme cluster is one unit: it is never split across lines, faces or an ellipsis.
                var n = StringInfo.GetNextTextElementLength(text.AsSpan(i));
                var cp = char.IsSurrogatePair(text, i) ? char.ConvertToUtf32(text[i], text[i + 1]) : text[i];
                var at = position + i;
                if (cp == '\r' && n == 2)
                {
                    // "\r\n" is one cluster; the line break is its second half.
                    word = null;
                    atoms.Add(new TextAtom(at + 1) { Newline = true });
                }
                else if (cp == '\n')
                {
                    word = null;
                    atoms.Add(new TextAtom(at) { Newline = true });
                }
                else if (cp == '\r')
                {
                    // Kept in the count so positions match the source text.
                }
                else
                {
                    var kind = cp == ' ' || cp == '\t' ? 1 : IsCjk(cp) && !options.KeepPhrases ? 2 : 0;
                    var glue = NoLineStart.Contains((char)cp) && atoms.Count > 0 && !atoms[^1].Newline && !atoms[^1].Space;
                    if (glue)
                        word = atoms[^1];
                    else if (kind != 0 || word == null || word.Space || word.Cjk)
                    {
                        word = new TextAtom(at) { Space = kind == 1, Cjk = kind == 2 };
                        atoms.Add(word);
                    }
                    // A tab is drawn as the space it breaks like: fonts have no glyph for it.
                    if (cp == '\t')
                        word.Append(" ", at, size, bold, span.Color);
                    else
                        word.Append(text.AsSpan(i, n), at, size, bold, span.Color);
                    if (kind == 2 && !glue)
                        word = atoms[^1];
                    // A kept phrase ends with its punctuation; the next one may start a line.
                    if (options.KeepPhrases && NoLineStart.Contains((char)cp))
                        word = null;
                }
                i += n;
            }
            position += text.Length;
        }
        return atoms;
    }

    static bool IsCjk(int cp) =>
        cp is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF
            or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFFEF or >= 0x1F000 and <= 0x1FAFF or >= 0x20000 and <= 0x2FFFF;

    /// <summary>Where a caret before plain-text position <paramref name="index"/> stands: x, line top, line height.</summary>
    public (float X, float Top, float Height) CaretAt(int index)
    {
        if (Lines.Count == 0)
            return (0, 0, 0);
        var lineIndex = Lines.Count - 1;
        for (var l = 0; l < Lines.Count; l++)
        {
            if (index <= Lines[l].End)
            {
                lineIndex = l;
                break;
            }
        }
        var line = Lines[lineIndex];
        var x = 0f;
        foreach (var p in line.Pieces)
        {
            if (index < p.Start)
                break;
            if (index <= p.Start + p.Text.Length)
            {
                x = p.X + TextShaper.Measure(p.Font, p.Text.AsSpan(0, index - p.Start));
                break;
            }
            x = p.X + p.Width;
        }
        return (x, line.Top, line.Height);
    }

    /// <summary>The plain-text position nearest to a point in the block.</summary>
    public int IndexAt(SKPoint point)
    {
        if (Lines.Count == 0)
            return 0;
        var line = Lines.FirstOrDefault(l => point.Y < l.Top + l.Height) ?? Lines[^1];
        var best = line.Start;
        var bestDistance = float.MaxValue;
        for (var i = line.Start; i <= line.End; i++)
        {
            var d = Math.Abs(CaretAt(i).X - point.X);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        return best;
    }

    sealed class TextAtom(int start)
    {
        public int Start { get; } = start;

        public List<TextPiece> Pieces { get; } = [];

        public bool Newline { get; init; }

        public bool Space { get; init; }

        public bool Cjk { get; init; }

        public float Width { get; private set; }

        /// <summary>Characters that are neither space nor punctuation.</summary>
        public int Letters => Pieces.Sum(static p => CountLetters(p.Text));

        public void Append(ReadOnlySpan<char> chars, int at, float size, bool bold, SKColor? color)
        {
            var font = Fonts.Font(Fonts.For(chars), size, bold);
            if (Pieces.Count > 0 && Pieces[^1] is var last && last.Font == font && last.Color == color
                && last.Start + last.Text.Length == at)
            {
                var text = string.Concat(last.Text, chars);
                var width = TextShaper.Measure(font, text);
                Width += width - last.Width;
                Pieces[^1] = last with { Text = text, Width = width };
                return;
            }
            var piece = new TextPiece(new string(chars), font, color, at, 0, TextShaper.Measure(font, chars));
            Width += piece.Width;
            Pieces.Add(piece);
        }
    }
}
