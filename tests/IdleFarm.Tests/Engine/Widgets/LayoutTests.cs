/*
 * Checks the rectangles and matrices that layout gives scene objects: anchors, canvas scaling,
 * columns, rows, grids and text that sets its own height. Most tests build a small tree, call
 * Ui.RebuildLayout and compare LocalRect with hand-computed numbers; those about the canvas render
 * a picture of a given size or ask CanvasScaler directly. Changing an object marks the world's
 * layout dirty, and the next rebuild or frame settles it. The last test runs each entry of Moves
 * and compares the outcome with a forced full layout, so quick updates cannot drift from the full
 * result.
 */
using System.Numerics;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

public class LayoutTests
{
    /// <summary>
    /// Size is added to the span between the anchors, and the pivot is the point of the rectangle
    /// that Position places, with y growing downwards. For the bottom-right case the anchor (1000,
    /// 500) plus (-10, -20) gives (990, 480); taking off the full size of 200x100 leaves (790,
    /// 380). For the stretched case the width is 1000 - 60 = 940.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, SKRect> Anchored() => new()
    {
        // name, anchorMin, anchorMax, pivot, position, size -> rect in a 1000x500 parent
        { "centred", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200, 100), SKRect.Create(400, 200, 200, 100) },
        { "top-left corner", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(200, 100), SKRect.Create(10, 20, 200, 100) },
        { "bottom-right pivot", Vector2.One, Vector2.One, Vector2.One, new(-10, -20), new(200, 100), SKRect.Create(790, 380, 200, 100) },
        { "stretched with margins", Vector2.Zero, Vector2.One, Vector2.Zero, new(30, 40), new(-60, -80), SKRect.Create(30, 40, 940, 420) },
        { "top band", Vector2.Zero, new(1, 0), new(0.5f, 0), new(0, 5), new(0, 80), SKRect.Create(0, 5, 1000, 80) },
    };

    [Theory]
    [MemberData(nameof(Anchored))]
    public void Anchors_pivot_position_and_size_give_the_rectangle(string name, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size, SKRect expected)
    {
        var ui = new UiScene();
        var parent = UiScene.Box(ui.Root, "Parent", 0, 0, 1000, 500);
        var o = parent.AddChild(name);
        o.AnchorMin = min;
        o.AnchorMax = max;
        o.Pivot = pivot;
        o.Position = position;
        o.Size = size;

        Ui.RebuildLayout(ui.World);

        Assert.Equal(expected, o.LocalRect);
    }

    [Fact]
    public void Roots_cover_the_canvas_which_grows_on_the_long_side_of_the_surface()
    {
        var ui = new UiScene();
        var renderer = SceneRenderer.For(ui.World);

        // At 1080 pixels wide the scale is 1, so the extra height goes to the canvas. A 540x960
        // surface has the base shape and gives 1080x1920 at half scale.
        using (SceneRenderer.RenderToImage(ui.World, 1080, 2400))
            Assert.Equal(new SKRect(0, 0, 1080, 2400), ui.Root.LocalRect);
        using (SceneRenderer.RenderToImage(ui.World, 540, 960))
            Assert.Equal(new SKRect(0, 0, 1080, 1920), ui.Root.LocalRect);
        Assert.Equal(new SKSize(1080, 1920), renderer.CanvasSize);
    }

    [Fact]
    public void A_wide_window_keeps_a_portrait_column_and_a_veil_covers_the_whole_window()
    {
        var ui = new UiScene();
        var popup = UiScene.Box(ui.Root, "Popup", 0, 0, 600, 400);
        // The veil's parent is scaled to half, so the veil covers the window only if that scale is
        // cancelled out.
        popup.Scale = new Vector2(0.5f, 0.5f);
        var veil = popup.AddChild("Veil");
        veil.CoversWindow = true;

        using (SceneRenderer.RenderToImage(ui.World, 1280, 960))
        {
            Assert.Equal(new SKRect(0, 0, 1080, 1920), ui.Root.LocalRect);
            // At 960 pixels high the scale is 0.5, so the column takes 540 of 1280 pixels. The 370
            // left on each side are 740 canvas units, hence -740 to 1080 + 740.
            Assert.Equal(new SKRect(-740, 0, 1820, 1920), veil.CanvasBounds);
        }
        using (SceneRenderer.RenderToImage(ui.World, 540, 960))
            Assert.Equal(new SKRect(0, 0, 1080, 1920), veil.CanvasBounds);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1600, 900)]
    [InlineData(1280, 960)]
    [InlineData(768, 1024)]
    public void A_wide_windows_column_starts_and_ends_on_whole_pixels(int width, int height)
    {
        var pixels = new SKSizeI(width, height);
        // For 1920x1080 the ideal column is 607.5 pixels wide. Taking 607 gives a canvas about
        // 1921.6 tall, while 608 would give about 1918.4, under the 1920 asserted below. So the
        // column must round down and the canvas grow slightly.
        var canvas = CanvasScaler.CanvasSize(pixels);
        var toPixels = CanvasScaler.CanvasToPixels(pixels);

        var left = toPixels.MapPoint(0, 0).X;
        var right = toPixels.MapPoint(canvas.Width, 0).X;
        Assert.Equal(MathF.Round(left), left, 0.001f);
        Assert.Equal(MathF.Round(right), right, 0.001f);
        Assert.True(left > 0 && right < width, $"column {left}..{right} in {width}");
        Assert.Equal(1080, canvas.Width);
        Assert.True(canvas.Height >= 1920 - 0.01f, $"canvas {canvas.Height} tall");
        Assert.Equal(height, toPixels.MapPoint(0, canvas.Height).Y, 0.01f);
    }

    [Fact]
    public void Column_stacks_children_with_padding_and_spacing_and_fits_its_height()
    {
        var ui = new UiScene();
        var list = UiScene.Box(ui.Root, "List", 0, 0, 500, 10);
        // Padding runs left, top, right, bottom. Stretched rows are 500 - 20 - 20 = 460 wide, and
        // their tops are 30, then 30 + 50 + 10 = 90, then 90 + 60 + 10 = 160.
        list.AddComponent(new Column { Padding = new Thickness(20, 30, 20, 40), Spacing = 10, StretchChildren = true, FitHeight = true });
        var rows = Enumerable.Range(0, 3).Select(i => UiScene.Box(list, "Row" + i, 0, 0, 100, 50 + (i * 10))).ToList();
        var hidden = UiScene.Box(list, "Hidden", 0, 0, 100, 999);
        hidden.SetActive(false);
        var badge = UiScene.Box(list, "Badge", 400, 0, 60, 60);
        badge.AddComponent<LayoutIgnore>();

        Ui.RebuildLayout(ui.World);

        Assert.Equal(SKRect.Create(20, 30, 460, 50), rows[0].LocalRect);
        Assert.Equal(SKRect.Create(20, 90, 460, 60), rows[1].LocalRect);
        Assert.Equal(SKRect.Create(20, 160, 460, 70), rows[2].LocalRect);
        // Neither the inactive child nor the ignored badge adds height or a spacing gap.
        Assert.Equal(30 + 50 + 10 + 60 + 10 + 70 + 40, list.Height);
        Assert.Equal(SKRect.Create(400, 0, 60, 60), badge.LocalRect);

        hidden.SetActive(true);
        Ui.RebuildLayout(ui.World);
        // Once active, the child adds its own 999 and one more gap of 10.
        Assert.Equal(270 + 10 + 999, list.Height);
    }

    /// <summary>
    /// The two children and the gap form a block 500 wide and 100 high in a 1000x200 bar. That
    /// leaves 500 by 100 free: none of it goes before the block at top left, half at the centre,
    /// all at bottom right.
    /// </summary>
    public static TheoryData<Alignment, float, float> RowAlignments() => new()
    {
        { Alignment.TopLeft, 0, 0 },
        { Alignment.Center, 250, 50 },
        { Alignment.BottomRight, 500, 100 },
    };

    [Theory]
    [MemberData(nameof(RowAlignments))]
    public void Row_places_its_block_by_the_child_alignment(Alignment alignment, float left, float top)
    {
        var ui = new UiScene();
        var bar = UiScene.Box(ui.Root, "Bar", 0, 0, 1000, 200);
        bar.AddComponent(new Row { Spacing = 100, ChildAlignment = alignment });
        var a = UiScene.Box(bar, "A", 0, 0, 200, 100);
        var b = UiScene.Box(bar, "B", 0, 0, 200, 100);

        Ui.RebuildLayout(ui.World);

        Assert.Equal(SKRect.Create(left, top, 200, 100), a.LocalRect);
        Assert.Equal(SKRect.Create(left + 300, top, 200, 100), b.LocalRect);
    }

    [Fact]
    public void Row_that_expands_children_shares_the_room_out()
    {
        var ui = new UiScene();
        var bar = UiScene.Box(ui.Root, "Tabs", 0, 0, 1080, 200);
        bar.AddComponent(new Row { ExpandChildren = true, StretchChildren = true });
        var tabs = Enumerable.Range(0, 4).Select(i => UiScene.Box(bar, "Tab" + i, 0, 0, 10, 10)).ToList();

        Ui.RebuildLayout(ui.World);

        // Four tabs share 1080, so each gets 270 in place of its own 10, and the fourth starts at
        // 3 * 270 = 810.
        Assert.Equal(SKRect.Create(810, 0, 270, 200), tabs[3].LocalRect);
    }

    [Fact]
    public void Grid_fills_rows_from_the_top_left_and_fits_its_height()
    {
        var ui = new UiScene();
        var grid = UiScene.Box(ui.Root, "Grid", 0, 0, 1000, 10);
        // Padding leaves 980 of the width. Three cells and two gaps take 940 and a fourth would
        // not fit, so seven cells make three rows.
        grid.AddComponent(new Grid { CellSize = new SKSize(300, 200), Spacing = 20, Padding = new Thickness(10), FitHeight = true });
        var cells = Enumerable.Range(0, 7).Select(i => UiScene.Box(grid, "Cell" + i, 0, 0, 1, 1)).ToList();

        Ui.RebuildLayout(ui.World);

        Assert.Equal(SKRect.Create(10, 10, 300, 200), cells[0].LocalRect);
        Assert.Equal(SKRect.Create(650, 10, 300, 200), cells[2].LocalRect);
        Assert.Equal(SKRect.Create(10, 230, 300, 200), cells[3].LocalRect);
        Assert.Equal(SKRect.Create(10, 450, 300, 200), cells[6].LocalRect);
        Assert.Equal(10 + (3 * 200) + (2 * 20) + 10, grid.Height);
    }

    [Fact]
    public void Text_that_fits_its_height_grows_its_row_in_a_column()
    {
        var ui = new UiScene();
        var list = UiScene.Box(ui.Root, "List", 0, 0, 400, 10);
        list.AddComponent(new Column { StretchChildren = true, FitHeight = true });
        var row = UiScene.Box(list, "Message", 0, 0, 400, 10);
        // One line is 40 * 1.25 = 50 high. The row's initial height of 10 must give way to the
        // text's.
        var text = row.AddComponent(new Text { FontSize = 40, LineSpacing = 1.25f, FitHeight = true, Content = "短" });

        Ui.RebuildLayout(ui.World);
        var oneLine = row.Height;
        // Thirty-six wide characters cannot fit on one line of 400 at size 40, so the text wraps,
        // and the row must follow the new line count.
        text.Content = string.Concat(Enumerable.Repeat("农场里的小猪", 6));
        Ui.RebuildLayout(ui.World);

        Assert.Equal(50, oneLine, 0.5f);
        Assert.Equal(text.Layout.Lines.Count * 50, row.Height, 0.5f);
        Assert.True(text.Layout.Lines.Count >= 3);
    }

    [Fact]
    public void Layout_runs_only_when_something_changed()
    {
        var ui = new UiScene();
        var o = UiScene.Box(ui.Root, "Box", 0, 0, 100, 100);
        ui.Driver.Frame();
        Assert.False(ui.World.LayoutDirty);

        // Setting a position only marks the layout; the rectangle is checked after the next frame
        // has settled it.
        o.Position = new Vector2(50, 0);
        Assert.True(ui.World.LayoutDirty);
        ui.Driver.Frame();

        Assert.False(ui.World.LayoutDirty);
        Assert.Equal(50, o.LocalRect.Left);
    }

    // Moves that take the quick road (only matrices follow) and one that a group places.
    static readonly Dictionary<string, Action<SceneObject, SceneObject, SceneObject>> Moves = new()
    {
        ["scroll the content of a fitted column"] = static (content, _, _) => content.Position = new Vector2(0, -437.5f),
        ["move a panel holding a turned child"] = static (_, panel, _) => panel.Position += new Vector2(33.3f, -12),
        ["scale and turn a panel"] = static (_, panel, _) =>
        {
            panel.Scale = new Vector2(1.2f, 0.9f);
            panel.Rotation = 12;
        },
        ["move a row that its column places"] = static (_, _, row) => row.Position = new Vector2(40, 40),
        ["move a veil that covers the window"] = static (_, panel, _) => panel.Find("Veil")!.Position = new Vector2(30, 40),
        ["move a root"] = static (_, panel, _) => panel.Parent!.Position = new Vector2(25, -10),
        ["move a panel and a row inside it"] = static (content, panel, row) =>
        {
            row.Position = new Vector2(0, 15);
            content.Position = new Vector2(0, -80);
            panel.Position += new Vector2(-20, 7);
        },
        // A slide reaches a subtree when something below is read: read a part of it, slide again, move more.
        ["scroll, read one badge, scroll again and move the panel"] = static (content, panel, row) =>
        {
            content.Position = new Vector2(0, -100);
            // Rebuilding here makes the two scrolls separate passes; without it the second
            // position would simply overwrite the first.
            Ui.RebuildLayout(row.World);
            _ = row.Find("Badge")!.CanvasBounds;
            content.Position = new Vector2(0, -250.5f);
            Ui.RebuildLayout(row.World);
            panel.Position += new Vector2(12, 30);
        },
        ["scroll, then scale the panel"] = static (content, panel, _) =>
        {
            content.Position = new Vector2(0, -300);
            // The scroll is settled before the scale is set, so the scale meets content that has
            // already slid.
            Ui.RebuildLayout(panel.World);
            panel.Scale = new Vector2(1.1f, 1.1f);
        },
        ["scroll, hide a row, scroll, show it"] = static (content, _, row) =>
        {
            content.Position = new Vector2(0, -60);
            Ui.RebuildLayout(row.World);
            row.SetActive(false);
            Ui.RebuildLayout(row.World);
            // The row is inactive during this scroll, so when shown again it must take its place
            // at -90, not at the -60 it last had.
            content.Position = new Vector2(0, -90);
            Ui.RebuildLayout(row.World);
            row.SetActive(true);
        },
        ["scroll, then move a badge into another row and scroll on"] = static (content, _, row) =>
        {
            content.Position = new Vector2(0, -140);
            Ui.RebuildLayout(row.World);
            // The badge changes parent between two slides, so it must follow its new row and keep
            // nothing of the old one's offset.
            row.Find("Badge")!.SetParent(content.Children[0]);
            Ui.RebuildLayout(row.World);
            content.Position = new Vector2(0, -20);
        },
    };

    /// <summary>
    /// The theory passes the key, a plain string, and the test looks the action up, so each case is
    /// reported by its description.
    /// </summary>
    public static TheoryData<string> MoveNames() => [.. Moves.Keys];

    [Theory]
    [MemberData(nameof(MoveNames))]
    public void Moving_lays_out_what_a_full_layout_gives(string move)
    {
        var ui = new UiScene();
        var panel = UiScene.Box(ui.Root, "Panel", 100, 100, 800, 1200);
        panel.Pivot = new Vector2(0.5f, 0.5f);
        var view = UiScene.Box(panel, "View", 50, 50, 700, 1000);
        panel.AddChild("Veil").CoversWindow = true;
        var content = view.AddChild("Content");
        // Content hangs from the view's top edge at full width, and its column sets the height: 12
        // * 120 + 11 * 10 = 1550, taller than the view's 1000.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(1, 0);
        content.Pivot = Vector2.Zero;
        content.Size = Vector2.Zero;
        content.AddComponent(new Column { Spacing = 10, StretchChildren = true, FitHeight = true });
        var rows = new List<SceneObject>();
        for (var i = 0; i < 12; i++)
        {
            var row = content.AddChild("Row" + i);
            row.Size = new Vector2(700, 120);
            var badge = UiScene.Box(row, "Badge", 600, 10, 80, 80);
            // The turn gives the badge's matrix skew terms, so an update that is right only for
            // unrotated objects would show.
            badge.Rotation = 30;
            rows.Add(row);
        }
        // The tree is settled first, so the move starts from a clean layout and can take the quick
        // path.
        Ui.RebuildLayout(ui.World);

        Moves[move](content, panel, rows[3]);
        Ui.RebuildLayout(ui.World);
        // ToList copies the values now, before the full layout replaces them. Reading every
        // object's matrix also brings in slides not yet passed down.
        var quick = panel.Parent!.SelfAndDescendants().Select(static o => (o.Path, o.LocalRect, o.WorldMatrix)).ToList();
        // Marking the whole layout dirty forces each object to be placed afresh, which gives the
        // reference to compare with.
        ui.World.MarkLayoutDirty();
        Ui.RebuildLayout(ui.World);
        var full = panel.Parent!.SelfAndDescendants().Select(static o => (o.Path, o.LocalRect, o.WorldMatrix)).ToList();

        for (var i = 0; i < full.Count; i++)
        {
            // Both lists walk the same tree in the same order, so equal indexes are the same
            // object. Rectangles must match exactly, while matrices may differ by under 0.001,
            // since adding up slides rounds differently from placing once.
            Assert.Equal(full[i].LocalRect, quick[i].LocalRect);
            var (a, b) = (full[i].WorldMatrix, quick[i].WorldMatrix);
            float[] x = [a.ScaleX, a.SkewX, a.TransX, a.SkewY, a.ScaleY, a.TransY];
            float[] y = [b.ScaleX, b.SkewX, b.TransX, b.SkewY, b.ScaleY, b.TransY];
            for (var k = 0; k < x.Length; k++)
                Assert.True(Math.Abs(x[k] - y[k]) < 1e-3f, $"{full[i].Path}: matrix {string.Join(",", y)}, a full layout gives {string.Join(",", x)}");
        }
    }
}
