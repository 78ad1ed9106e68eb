using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Look;

/// <summary>
/// What a player would notice on a drawn screen, found from the scene rather than the pixels: characters
/// no installed font has (tofu boxes), texts that run past their box, texts shrunk to a squint or set below
/// the smallest readable type, a wrapped line left with a character or two, pictures that never arrived,
/// and texts drawn over one another within one screen.
/// </summary>
static class ShotChecks
{
    /// <summary>Draws the world to a PNG at the default window size and fails on anything <see cref="Find"/> finds there.</summary>
    public static string AssertNoneIn(World world, string name)
    {
        var path = Scratch.File($"idlefarm-{name}.png");
        SceneRenderer.RenderToPng(world, 540, 960, path);
        var found = Find(world, CanvasScaler.CanvasSize(new SKSizeI(540, 960))).Distinct().ToList();
        Assert.True(found.Count == 0, $"{path}:\n{string.Join("\n", found)}");
        return path;
    }

    /// <summary>
    /// Whether <paramref name="part"/> is on screen and each of <paramref name="texts"/> is drawn (in part of
    /// a text): the checks find nothing wrong on a screen that never opened.
    /// </summary>
    public static bool Shows(UiDriver driver, SceneObject? part, params string[] texts)
    {
        if (part is not { ActiveInHierarchy: true })
            return false;
        var drawn = driver.VisibleTexts().ToArray();
        return texts.All(t => drawn.Any(d => d.Contains(t, StringComparison.Ordinal)));
    }

    public static void AssertShows(UiDriver driver, SceneObject? part, params string[] texts) =>
        Assert.True(Shows(driver, part, texts), $"{part?.Path ?? "nothing"} does not show {string.Join(", ", texts)}; drawn: {string.Join(" | ", driver.VisibleTexts())}");

    public static IEnumerable<string> Find(World world, SKSize canvas)
    {
        var texts = new List<(Text text, SKRect box, SceneObject screen, int order)>();
        var covers = new List<(SKRect box, int order)>();
        foreach (var root in world.Roots)
        {
            var whole = new SKRect(0, 0, canvas.Width, canvas.Height);
            foreach (var (o, screen, clip, frame) in Walk(root, root, whole, whole))
            {
                // Wholly outside its mask or the canvas: not seen, so nothing to notice.
                if (!o.CanvasBounds.IntersectsWith(clip))
                    continue;
                if (o.GetComponent<Text>() is { IsVisible: true } text && text.PlainText.Trim().Length > 0 && text.Alpha > 0.05f)
                {
                    foreach (var finding in TextFindings(text))
                        yield return finding;
                    var box = Drawn(text);
                    if (box.Width > 0 && box.Height > 0)
                        texts.Add((text, box, screen, covers.Count));
                    if (box.Right > frame.Right + 4 || box.Bottom > frame.Bottom + 4 || box.Left < frame.Left - 4 || box.Top < frame.Top - 4)
                        yield return $"cut-off  {o.Path}  \"{Short(text)}\"";
                }
                if (o.GetComponent<Shape>() is { IsVisible: true } shape && shape.Color.Alpha >= 0x90)
                    covers.Add((o.CanvasBounds, covers.Count));
                if (o.GetComponent<Image>() is { } image && image.IsActiveAndEnabled && image.Sprite == null && image.Color.Alpha > 0 && o.Width > 8 && o.Height > 8)
                    yield return $"blank-picture  {o.Path}  path='{image.SpritePath}'";
            }
        }
        // A text under a board drawn after it is hidden by that board, not crowded by what is on it.
        texts.RemoveAll(t => covers.Any(c => c.order >= t.order && c.box.Contains(t.box)));
        for (var i = 0; i < texts.Count; i++)
        {
            for (var j = i + 1; j < texts.Count; j++)
            {
                var (a, boxA, screenA, _) = texts[i];
                var (b, boxB, screenB, _) = texts[j];
                if (screenA != screenB || Related(a.Object, b.Object))
                    continue;
                var overlap = SKRect.Intersect(boxA, boxB);
                if (overlap.IsEmpty)
                    continue;
                var smaller = Math.Min(boxA.Width * boxA.Height, boxB.Width * boxB.Height);
                if (overlap.Width * overlap.Height > 0.2f * smaller)
                    yield return $"overlap  {a.Object.Path} \"{Short(a)}\"  x  {b.Object.Path} \"{Short(b)}\"";
            }
        }
    }

    static IEnumerable<string> TextFindings(Text text)
    {
        var plain = text.PlainText;
        var missing = new HashSet<string>();
        for (var i = 0; i < plain.Length; i += char.IsSurrogatePair(plain, i) ? 2 : 1)
        {
            var cp = char.ConvertToUtf32(plain, i);
            if (cp < 0x20 || cp == 0xFE0F)
                continue;
            if (!Fonts.Font(Fonts.For(cp), 12, false).ContainsGlyph(cp))
                missing.Add(char.ConvertFromUtf32(cp));
        }
        if (missing.Count > 0)
            yield return $"tofu  {text.Object.Path}  \"{Short(text)}\"  missing {string.Join("", missing)}";
        var layout = text.Layout;
        var rect = text.Object;
        var tooTall = layout.Height > rect.Height + 6;
        var tooWide = layout.Width > rect.Width + 6;
        if (text.Overflow is TextOverflow.Visible or TextOverflow.Clip && (tooTall || tooWide))
            yield return $"{(text.Overflow == TextOverflow.Clip ? "clipped" : "overflow")}  {rect.Path}  \"{Short(text)}\"  text {layout.Width:0}x{layout.Height:0} in box {rect.Width:0}x{rect.Height:0}";
        if (text.Overflow == TextOverflow.Shrink && text.ShrinkFactor < 0.6f)
            yield return $"shrunk  {rect.Path}  \"{Short(text)}\"  to {text.ShrinkFactor:0.00}";
        // A label meant to shrink until it fits that still had to be cut: the player reads "跳过…". A figure far past
        // the usual is cut on purpose, as the last resort.
        if (text.Overflow == TextOverflow.Shrink && plain.Any(char.IsLetter) && text.ShownText.Count(static c => c == '…') > plain.Count(static c => c == '…'))
            yield return $"cut-short  {rect.Path}  \"{Short(text)}\"  reads \"{text.ShownText}\"";
        if (SmallestType(text) is var size && size < IdleFarm.Client.Theme.Type.Tiny - 0.5f)
            yield return $"tiny-type  {rect.Path}  \"{Short(text)}\"  {size:0.#} units (at least {IdleFarm.Client.Theme.Type.Tiny})";
        if (ShortWrappedLine(layout) is { } widow)
            yield return $"short-line  {rect.Path}  \"{Short(text)}\"  ends on \"{widow}\"";
    }

    /// <summary>The smallest type a text is drawn in, in canvas units: its shrink and its object's scale taken in.</summary>
    internal static float SmallestType(Text text)
    {
        var scale = text.Object.WorldMatrix.ScaleY;
        var sizes = text.Layout.Lines.SelectMany(l => l.Pieces).Where(p => p.Text.Trim().Length > 0).Select(p => p.Font.Size * scale);
        return sizes.DefaultIfEmpty(float.MaxValue).Min();
    }

    /// <summary>The last line of a wrapped paragraph when it holds only one or two letters (punctuation aside).</summary>
    internal static string? ShortWrappedLine(TextLayout layout)
    {
        var lines = layout.Lines;
        for (var i = 1; i < lines.Count; i++)
        {
            // Broken inside a run of letters: a break at a space is the text's own pause.
            var before = string.Concat(lines[i - 1].Pieces.Select(p => p.Text));
            var wrapped = lines[i].Start == lines[i - 1].End && !before.EndsWith(' ');
            var endsParagraph = i + 1 == lines.Count || lines[i + 1].Start != lines[i].End;
            var shown = string.Concat(lines[i].Pieces.Select(p => p.Text)).Trim();
            var letters = shown.Count(c => !char.IsWhiteSpace(c) && !char.IsPunctuation(c) && !char.IsLowSurrogate(c));
            if (wrapped && endsParagraph && letters is > 0 and <= 2)
                return shown;
        }
        return null;
    }

    // Where the lines are drawn, in canvas units.
    internal static SKRect Drawn(Text text)
    {
        var o = text.Object;
        var layout = text.Layout;
        var w = Math.Min(layout.Width, text.Overflow == TextOverflow.Visible ? layout.Width : o.Width);
        var h = Math.Min(layout.Height, text.Overflow == TextOverflow.Visible ? layout.Height : o.Height);
        var x = (o.Width - w) * text.Alignment.Horizontal();
        var y = (o.Height - h) * text.Alignment.Vertical();
        return o.WorldMatrix.MapRect(new SKRect(x, y, x + w, y + h));
    }

    static bool Related(SceneObject a, SceneObject b)
    {
        for (var p = a.Parent; p != null; p = p.Parent)
        {
            if (p == b)
                return true;
        }
        for (var p = b.Parent; p != null; p = p.Parent)
        {
            if (p == a)
                return true;
        }
        return false;
    }

    // Each visible object with the screen it belongs to (the nearest object that carries a Vk.UiBase), the masks' cut,
    // and the frame its texts must fit in: a scroll list cuts its rows along the way it scrolls, as a list does.
    static IEnumerable<(SceneObject o, SceneObject screen, SKRect clip, SKRect frame)> Walk(SceneObject o, SceneObject screen, SKRect clip, SKRect frame)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            yield break;
        if (o.GetComponent<CanvasGroup>() is { Alpha: <= 0.05f })
            yield break;
        if (o.GetComponent<Vk.UiBase>() != null)
            screen = o;
        yield return (o, screen, clip, frame);
        if (o.Components.OfType<IRaycastScope>().Any(s => s.ClipsChildren))
        {
            var cut = o.CanvasBounds;
            clip = SKRect.Intersect(clip, cut);
            var scroll = o.GetComponent<ScrollView>() ?? o.Parent?.GetComponent<ScrollView>();
            if (scroll is { Vertical: true })
                (cut.Top, cut.Bottom) = (frame.Top, frame.Bottom);
            if (scroll is { Horizontal: true })
                (cut.Left, cut.Right) = (frame.Left, frame.Right);
            frame = SKRect.Intersect(frame, cut);
        }
        foreach (var child in o.Children.ToArray())
        {
            foreach (var item in Walk(child, screen, clip, frame))
                yield return item;
        }
    }

    static string Short(Text text)
    {
        var plain = text.PlainText.Replace('\n', ' ');
        return plain.Length > 24 ? plain[..24] + "…" : plain;
    }
}
