using System.Globalization;
using IdleFarm.Engine.Rendering;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// A text in the system's Chinese face, wrapped to its rectangle, with optional markup
/// (&lt;size&gt;, &lt;color&gt;, &lt;b&gt;). Player-typed text must be shown with <see cref="RichText"/> off.
/// The layout is kept until the text, its style or its width changes.
/// </summary>
public sealed class Text : Graphic, ISizeHint
{
    string content = "";
    float fontSize = 40;
    float markupScale = DefaultMarkupScale;
    bool richText = true;
    bool bold;
    bool wrap = true;
    bool keepPhrases;
    float lineSpacing = 1.25f;
    Alignment alignment = Alignment.TopLeft;
    TextOverflow overflow = TextOverflow.Visible;
    List<TextSpan>? spans;
    TextLayout? layout;
    float layoutWidth = -1;
    float layoutScale = 1;
    float layoutHeight = -1;
    float minFontSize;
    bool cutShort;
    int cutLine = -1;
    IReadOnlyList<TextPiece>? cutPieces;
    SKColor outlineColor = SKColors.Transparent;
    float outlineWidth;
    SKColor shadowColor = SKColors.Transparent;
    SKPoint shadowOffset = new(0, 4);

    /// <summary>
    /// Markup sizes are written for dialogs as 120 to 180 for lines and titles; at 0.3 of a design unit
    /// each, a size-150 line is 45 units, about 20 characters across a 900-unit dialog.
    /// </summary>
    public const float DefaultMarkupScale = 0.3f;

    public Text()
    {
        Color = new SKColor(0x5A, 0x3A, 0x1E);
    }

    public string Content
    {
        get => content;
        set
        {
            var before = content;
            Change(ref content, value ?? "", layoutChanges: true);
            if (before != content)
                contentChanged?.Invoke(content);
        }
    }

    /// <summary>Raised with the new text when <see cref="Content"/> changes, for a text bound both ways.</summary>
    public UiEvent<string> OnContentChanged => contentChanged ??= new();

    // Made on first use: most texts are never listened to.
    UiEvent<string>? contentChanged;

    /// <summary>Type size in design units for text outside any &lt;size&gt; tag.</summary>
    public float FontSize { get => fontSize; set => Change(ref fontSize, value, layoutChanges: true); }

    /// <summary>Design units per markup size step.</summary>
    public float MarkupScale { get => markupScale; set => Change(ref markupScale, value, layoutChanges: true); }

    /// <summary>Whether tags are read as markup; off shows them as typed.</summary>
    public bool RichText { get => richText; set => Change(ref richText, value, layoutChanges: true); }

    public bool Bold { get => bold; set => Change(ref bold, value, layoutChanges: true); }

    public bool Wrap { get => wrap; set => Change(ref wrap, value, layoutChanges: true); }

    /// <summary>
    /// Chinese wraps only after punctuation and at spaces, so a line never ends inside a word; a phrase
    /// longer than a line still breaks where it must.
    /// </summary>
    public bool KeepPhrases { get => keepPhrases; set => Change(ref keepPhrases, value, layoutChanges: true); }

    /// <summary>Line advance as a multiple of the largest type size on the line.</summary>
    public float LineSpacing { get => lineSpacing; set => Change(ref lineSpacing, value, layoutChanges: true); }

    public Alignment Alignment { get => alignment; set => Change(ref alignment, value, layoutChanges: false); }

    public TextOverflow Overflow { get => overflow; set => Change(ref overflow, value, layoutChanges: true); }

    /// <summary>
    /// The smallest type size <see cref="TextOverflow.Shrink"/> goes down to; a text that does not fit
    /// even then ends with "…" at that size rather than becoming unreadable. 0: no floor.
    /// </summary>
    public float MinFontSize { get => minFontSize; set => Change(ref minFontSize, value, layoutChanges: true); }

    /// <summary>A dark edge around each glyph, for text on pictures.</summary>
    public SKColor OutlineColor { get => outlineColor; set => Change(ref outlineColor, value); }

    public float OutlineWidth { get => outlineWidth; set => Change(ref outlineWidth, value); }

    public SKColor ShadowColor { get => shadowColor; set => Change(ref shadowColor, value); }

    public SKPoint ShadowOffset { get => shadowOffset; set => Change(ref shadowOffset, value); }

    /// <summary>Whether a layout group gives this object the height of its lines.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The text as it reads, without markup.</summary>
    public string PlainText => string.Concat(Spans.Select(static s => s.Text));

    List<TextSpan> Spans => spans ??= TextMarkup.Parse(content, richText);

    /// <summary>Type scale that <see cref="TextOverflow.Shrink"/> settled on.</summary>
    public float ShrinkFactor
    {
        get
        {
            LayoutFor(Object.Width, Object.Height);
            return layoutScale;
        }
    }

    /// <summary>The lines at the current width.</summary>
    public TextLayout Layout => LayoutFor(Object.Width, Object.Height);

    void Change<T>(ref T field, T value, bool layoutChanges)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (layoutChanges)
        {
            spans = null;
            layout = null;
            if (IsAttached && FitHeight)
                World.MarkLayoutDirty();
        }
        Redraw();
    }

    TextOptions Options(float scale) => new(fontSize * scale, markupScale * scale, bold, wrap, lineSpacing, keepPhrases);

    TextLayout LayoutFor(float width, float height)
    {
        if (layout != null && layoutWidth == width && (overflow != TextOverflow.Shrink || layoutHeight == height))
            return layout;
        layoutWidth = width;
        layoutHeight = height;
        layoutScale = 1;
        cutShort = false;
        cutLine = -1;
        cutPieces = null;
        layout = TextLayout.Build(Spans, Options(1), width);
        if (overflow == TextOverflow.Shrink)
        {
            // Steps down until it fits; a text that fits at full size is not touched.
            var floor = Math.Max(0.3f, fontSize > 0 ? minFontSize / fontSize : 0);
            while (!Fits(layout, width, height) && layoutScale - 0.05f >= floor - 0.001f)
            {
                layoutScale -= 0.05f;
                layout = TextLayout.Build(Spans, Options(layoutScale), width);
            }
            cutShort = minFontSize > 0 && !Fits(layout, width, height);
        }
        return layout;
    }

    bool Fits(TextLayout lines, float width, float height) =>
        lines.Height <= height + 0.5f && (wrap || lines.Width <= width + 0.5f);

    /// <summary>Whether lines that do not fit are dropped and the last shown one ends with "…".</summary>
    bool Ellipsised => overflow == TextOverflow.Ellipsis || (overflow == TextOverflow.Shrink && cutShort);

    /// <summary>Where the block of lines starts in the rectangle, given the alignment.</summary>
    SKPoint BlockOrigin(TextLayout lines, SKRect rect) =>
        new(rect.Left, rect.Top + ((rect.Height - lines.Height) * alignment.Vertical()));

    float LineX(TextLine line, SKRect rect) => rect.Left + ((rect.Width - line.Width) * alignment.Horizontal());

    protected override void OnDraw(DrawContext context, SKRect rect, SKColor tint)
    {
        var lines = LayoutFor(rect.Width, rect.Height);
        if (lines.Lines.Count == 0)
            return;
        var canvas = context.Canvas;
        var clip = overflow == TextOverflow.Clip || Ellipsised;
        if (clip)
        {
            canvas.Save();
            canvas.ClipRect(rect);
        }
        var origin = ShownOrigin(lines, rect);
        var paint = FreshPaint();
        var shadow = context.Fade(ShadowColor, Alpha);
        var outline = context.Fade(OutlineColor, Alpha);
        for (var l = 0; l < lines.Lines.Count; l++)
        {
            var line = lines.Lines[l];
            if (ShownPieces(lines, l, origin, rect, out var x) is not { } pieces)
                break;
            var y = origin.Y + line.Baseline;
            for (var i = 0; i < pieces.Count; i++)
            {
                var p = pieces[i];
                if (shadow.Alpha > 0 && !p.IsColor)
                    DrawPiece(canvas, paint, p, x + ShadowOffset.X, y + ShadowOffset.Y, shadow, 0);
                if (outline.Alpha > 0 && OutlineWidth > 0 && !p.IsColor)
                    DrawPiece(canvas, paint, p, x, y, outline, OutlineWidth);
                var color = p.Color is { } c ? c.WithAlpha((byte)(c.Alpha * tint.Alpha / 255)) : tint;
                DrawPiece(canvas, paint, p, x, y, color, 0);
            }
        }
        if (clip)
            canvas.Restore();
    }

    SKPoint ShownOrigin(TextLayout lines, SKRect rect)
    {
        var origin = BlockOrigin(lines, rect);
        if (Ellipsised && lines.Height > rect.Height + 0.5f)
            origin.Y = rect.Top;
        return origin;
    }

    /// <summary>
    /// The pieces drawn of line <paramref name="l"/> and where the line starts; null once the lines
    /// that fit are done. The line cut for the "…" is cut once and kept: a redraw allocates nothing.
    /// </summary>
    IReadOnlyList<TextPiece>? ShownPieces(TextLayout lines, int l, SKPoint origin, SKRect rect, out float x)
    {
        var line = lines.Lines[l];
        x = LineX(line, rect);
        if (!Ellipsised)
            return line.Pieces;
        if (l > 0 && origin.Y + line.Top + line.Height > rect.Bottom + 0.5f)
            return null;
        var lastFitting = l + 1 < lines.Lines.Count
            && origin.Y + lines.Lines[l + 1].Top + lines.Lines[l + 1].Height > rect.Bottom + 0.5f;
        if (!lastFitting && line.Width <= rect.Width + 0.5f)
            return line.Pieces;
        if (cutLine != l || cutPieces == null)
        {
            cutPieces = Ellipsise(line.Pieces, rect.Width);
            cutLine = l;
        }
        var cut = cutPieces.Count == 0 ? 0 : cutPieces[^1].X + cutPieces[^1].Width;
        x = rect.Left + ((rect.Width - cut) * alignment.Horizontal());
        return cutPieces;
    }

    /// <summary>The text as drawn in the current rectangle: the lines that fit, with the "…" where one was cut.</summary>
    public string ShownText
    {
        get
        {
            var rect = SKRect.Create(Object.Width, Object.Height);
            var lines = LayoutFor(rect.Width, rect.Height);
            var origin = ShownOrigin(lines, rect);
            var shown = new List<string>();
            for (var l = 0; l < lines.Lines.Count && ShownPieces(lines, l, origin, rect, out _) is { } pieces; l++)
                shown.Add(string.Concat(pieces.Select(static p => p.Text)));
            return string.Join("\n", shown);
        }
    }

    /// <summary>The glyphs' own bounds, for text that runs out of its rectangle; a clipped text stays inside it.</summary>
    public override SKRect LocalDrawBounds
    {
        get
        {
            var rect = SKRect.Create(Object.Width, Object.Height);
            var lines = LayoutFor(rect.Width, rect.Height);
            if (overflow == TextOverflow.Clip || Ellipsised)
                return rect;
            var origin = BlockOrigin(lines, rect);
            var bounds = SKRect.Empty;
            // Asked for every frame of a partial redraw: index loops, as an enumerator through the interface is boxed.
            var all = lines.Lines;
            for (var i = 0; i < all.Count; i++)
            {
                var line = all[i];
                var x = LineX(line, rect);
                var y = origin.Y + line.Baseline;
                var pieces = line.Pieces;
                for (var j = 0; j < pieces.Count; j++)
                {
                    var p = pieces[j];
                    if (p.Blob is not { } glyphs)
                        continue;
                    var b = glyphs.Bounds;
                    b.Offset(x + p.X, y);
                    bounds = bounds.IsEmpty ? b : SKRect.Union(bounds, b);
                }
            }
            if (bounds.IsEmpty)
                return bounds;
            // Round stroke joins reach out by the outline's width; the shadow is the same glyphs moved.
            var edge = outlineWidth + 2;
            bounds.Inflate(edge, edge);
            if (shadowColor.Alpha > 0)
            {
                var moved = bounds;
                moved.Offset(shadowOffset);
                bounds = SKRect.Union(bounds, moved);
            }
            return bounds;
        }
    }

    static void DrawPiece(SKCanvas canvas, SKPaint paint, TextPiece p, float x, float y, SKColor color, float stroke)
    {
        paint.Color = color;
        paint.Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = stroke * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
        if (p.Blob is { } glyphs)
            canvas.DrawText(glyphs, x + p.X, y, paint);
    }

    /// <summary>
    /// Cuts a line's pieces at a grapheme cluster so that they and a closing "…" fit <paramref name="width"/>;
    /// the dots are drawn in the main face, which has them, whatever face the cut piece is in.
    /// </summary>
    static IReadOnlyList<TextPiece> Ellipsise(IReadOnlyList<TextPiece> pieces, float width)
    {
        if (pieces.Count == 0)
            return pieces;
        var last = pieces[^1];
        var dotsFont = Fonts.Font(Fonts.Main, last.Font.Size, last.Font.Embolden);
        var dots = dotsFont.MeasureText("…");
        var result = new List<TextPiece>();
        foreach (var p in pieces)
        {
            if (p.X + p.Width + dots <= width)
            {
                result.Add(p);
                continue;
            }
            var starts = StringInfo.ParseCombiningCharacters(p.Text);
            var keep = 0;
            for (var k = starts.Length - 1; k > 0; k--)
            {
                if (p.X + TextShaper.Measure(p.Font, p.Text.AsSpan(0, starts[k])) + dots <= width)
                {
                    keep = starts[k];
                    break;
                }
            }
            if (keep > 0)
                result.Add(p with { Text = p.Text[..keep], Width = TextShaper.Measure(p.Font, p.Text.AsSpan(0, keep)) });
            break;
        }
        var end = result.Count == 0 ? 0 : result[^1].X + result[^1].Width;
        result.Add(new TextPiece("…", dotsFont, last.Color, last.Start + last.Text.Length, end, dots));
        return result;
    }

    /// <summary>The caret before plain-text position <paramref name="index"/>, as a rectangle in local units.</summary>
    public SKRect CaretRect(int index)
    {
        var rect = SKRect.Create(Object.Width, Object.Height);
        var lines = LayoutFor(rect.Width, rect.Height);
        if (lines.Lines.Count == 0)
        {
            var h = fontSize * lineSpacing;
            var x0 = rect.Left + (rect.Width * alignment.Horizontal());
            var y0 = rect.Top + ((rect.Height - h) * alignment.Vertical());
            return SKRect.Create(x0, y0, 0, h);
        }
        var (x, top, height) = lines.CaretAt(index);
        var origin = BlockOrigin(lines, rect);
        var line = lines.Lines.FirstOrDefault(l => l.Top == top) ?? lines.Lines[0];
        return SKRect.Create(LineX(line, rect) + x, origin.Y + top, 0, height);
    }

    /// <summary>The plain-text position nearest a local point.</summary>
    public int IndexAt(SKPoint local)
    {
        var rect = SKRect.Create(Object.Width, Object.Height);
        var lines = LayoutFor(rect.Width, rect.Height);
        if (lines.Lines.Count == 0)
            return 0;
        var origin = BlockOrigin(lines, rect);
        var line = lines.Lines.FirstOrDefault(l => local.Y - origin.Y < l.Top + l.Height) ?? lines.Lines[^1];
        return lines.IndexAt(new SKPoint(local.X - LineX(line, rect), local.Y - origin.Y));
    }

    /// <summary>The width of the text on one line at its full size, whatever the object's width.</summary>
    public float NaturalWidth => TextLayout.Build(Spans, Options(1) with { Wrap = false }, float.MaxValue).Width;

    public (float? Width, float? Height) PreferredSize(float width)
    {
        if (!FitHeight)
            return (null, null);
        var lines = TextLayout.Build(Spans, Options(1), width);
        return (null, lines.Height);
    }
}
