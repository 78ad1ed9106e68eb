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
    float lineSpacing = 1.25f;
    Alignment alignment = Alignment.TopLeft;
    TextOverflow overflow = TextOverflow.Visible;
    List<TextSpan>? spans;
    TextLayout? layout;
    float layoutWidth = -1;
    float layoutScale = 1;
    float layoutHeight = -1;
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
        set => Change(ref content, value ?? "", layoutChanges: true);
    }

    /// <summary>Type size in design units for text outside any &lt;size&gt; tag.</summary>
    public float FontSize { get => fontSize; set => Change(ref fontSize, value, layoutChanges: true); }

    /// <summary>Design units per markup size step.</summary>
    public float MarkupScale { get => markupScale; set => Change(ref markupScale, value, layoutChanges: true); }

    /// <summary>Whether tags are read as markup; off shows them as typed.</summary>
    public bool RichText { get => richText; set => Change(ref richText, value, layoutChanges: true); }

    public bool Bold { get => bold; set => Change(ref bold, value, layoutChanges: true); }

    public bool Wrap { get => wrap; set => Change(ref wrap, value, layoutChanges: true); }

    /// <summary>Line advance as a multiple of the largest type size on the line.</summary>
    public float LineSpacing { get => lineSpacing; set => Change(ref lineSpacing, value, layoutChanges: true); }

    public Alignment Alignment { get => alignment; set => Change(ref alignment, value, layoutChanges: false); }

    public TextOverflow Overflow { get => overflow; set => Change(ref overflow, value, layoutChanges: true); }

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

    TextOptions Options(float scale) => new(fontSize * scale, markupScale * scale, bold, wrap, lineSpacing);

    TextLayout LayoutFor(float width, float height)
    {
        if (layout != null && layoutWidth == width && (overflow != TextOverflow.Shrink || layoutHeight == height))
            return layout;
        layoutWidth = width;
        layoutHeight = height;
        layoutScale = 1;
        layout = TextLayout.Build(Spans, Options(1), width);
        if (overflow == TextOverflow.Shrink)
        {
            // Steps down until it fits; a text that fits at full size is not touched.
            while (layoutScale > 0.3f && (layout.Height > height + 0.5f || (!wrap && layout.Width > width + 0.5f)))
            {
                layoutScale -= 0.05f;
                layout = TextLayout.Build(Spans, Options(layoutScale), width);
            }
        }
        return layout;
    }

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
        var clip = overflow is TextOverflow.Clip or TextOverflow.Ellipsis;
        if (clip)
        {
            canvas.Save();
            canvas.ClipRect(rect);
        }
        var origin = BlockOrigin(lines, rect);
        if (overflow == TextOverflow.Ellipsis && lines.Height > rect.Height + 0.5f)
            origin.Y = rect.Top;
        var paint = FreshPaint();
        var shadow = context.Fade(ShadowColor, Alpha);
        var outline = context.Fade(OutlineColor, Alpha);
        for (var l = 0; l < lines.Lines.Count; l++)
        {
            var line = lines.Lines[l];
            if (overflow == TextOverflow.Ellipsis && origin.Y + line.Top + line.Height > rect.Bottom + 0.5f)
                break;
            var pieces = line.Pieces;
            var lastFitting = overflow == TextOverflow.Ellipsis && l + 1 < lines.Lines.Count
                && origin.Y + lines.Lines[l + 1].Top + lines.Lines[l + 1].Height > rect.Bottom + 0.5f;
            if (overflow == TextOverflow.Ellipsis && (lastFitting || (!wrap && line.Width > rect.Width)))
                pieces = Ellipsise(pieces, rect.Width);
            var x = LineX(line, rect);
            var y = origin.Y + line.Baseline;
            for (var i = 0; i < pieces.Count; i++)
            {
                var p = pieces[i];
                if (shadow.Alpha > 0)
                    DrawPiece(canvas, paint, p, x + ShadowOffset.X, y + ShadowOffset.Y, shadow, 0);
                if (outline.Alpha > 0 && OutlineWidth > 0)
                    DrawPiece(canvas, paint, p, x, y, outline, OutlineWidth);
                var color = p.Color is { } c ? c.WithAlpha((byte)(c.Alpha * tint.Alpha / 255)) : tint;
                DrawPiece(canvas, paint, p, x, y, color, 0);
            }
        }
        if (clip)
            canvas.Restore();
    }

    /// <summary>The glyphs' own bounds, for text that runs out of its rectangle; a clipped text stays inside it.</summary>
    public override SKRect LocalDrawBounds
    {
        get
        {
            var rect = SKRect.Create(Object.Width, Object.Height);
            if (overflow is TextOverflow.Clip or TextOverflow.Ellipsis)
                return rect;
            var lines = LayoutFor(rect.Width, rect.Height);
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

    /// <summary>Cuts a line's pieces so that they and a closing "…" fit <paramref name="width"/>.</summary>
    static IReadOnlyList<TextPiece> Ellipsise(IReadOnlyList<TextPiece> pieces, float width)
    {
        if (pieces.Count == 0)
            return pieces;
        var font = pieces[^1].Font;
        var dots = font.MeasureText("…");
        var result = new List<TextPiece>();
        foreach (var p in pieces)
        {
            if (p.X + p.Width + dots <= width)
            {
                result.Add(p);
                continue;
            }
            var keep = p.Text.Length;
            while (keep > 0 && p.X + p.Font.MeasureText(p.Text.AsSpan(0, keep)) + dots > width)
                keep--;
            var cut = p.Text[..keep];
            var w = p.Font.MeasureText(cut);
            result.Add(p with { Text = cut + "…", Width = w + dots });
            return result;
        }
        var last = result[^1];
        result[^1] = last with { Text = last.Text + "…", Width = last.Width + dots };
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
