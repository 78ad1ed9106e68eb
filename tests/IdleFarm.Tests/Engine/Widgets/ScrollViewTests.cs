/*
 * Checks how a ScrollView answers wheel turns, drags, taps and direct positioning, and what of its
 * rows is drawn or hit. The tests start from one of two scenes, a plain list of button rows or a
 * board of cards, both with the viewport at x 100 to 700 and y 200 to 1000 on the canvas. Input
 * goes through the scene's driver, and results are read back from the scroll offset, the list of
 * recorded clicks or the pixels of a rendered frame. The expected numbers come from the row sizes
 * and gaps, so a change to either scene shifts them.
 */
using System.Numerics;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

public class ScrollViewTests
{
    // 20 rows of 100 with 10 between: 2190 tall in an 800-tall viewport.
    static (UiScene Ui, ScrollView Scroll, List<Button> Rows, List<int> Clicks) List()
    {
        // Row i starts at content y 110 * i, which at offset 0 is canvas y 200 + 110 * i. Even
        // rows are orange and odd ones gold, so a pixel's colour tells which kind of row was drawn
        // there.
        var ui = new UiScene();
        var scroll = UiScene.List(ui.Root, 100, 200, 600, 800, new Column { Spacing = 10, StretchChildren = true, FitHeight = true }, out var content);
        scroll.Object.AddComponent(new Shape { Color = SKColors.Beige });
        var clicks = new List<int>();
        var rows = new List<Button>();
        for (var i = 0; i < 20; i++)
        {
            var row = content.AddChild("Row" + i);
            row.Size = new Vector2(600, 100);
            row.AddComponent(new Shape { Color = i % 2 == 0 ? SKColors.Orange : SKColors.Gold });
            // Each listener needs its own copy: a for loop has one i for all its turns, so
            // listeners capturing i itself would all record 20.
            var index = i;
            var b = row.AddComponent<Button>();
            b.OnClick.AddListener(() => clicks.Add(index));
            rows.Add(b);
        }
        return (ui, scroll, rows, clicks);
    }

    static SKColor PixelAt(UiScene ui, float canvasX, float canvasY)
    {
        // The frame is rendered at half the canvas size, so canvas coordinates are halved to find
        // the pixel: canvas (400, 990) is read at (200, 495).
        using var frame = SceneRenderer.RenderToImage(ui.World, 540, 960);
        using var bitmap = SKBitmap.FromImage(frame);
        return bitmap.GetPixel((int)(canvasX / 2), (int)(canvasY / 2));
    }

    /// <summary>Rows far out of a clipping viewport are left out of the drawing; rows partly in view are not.</summary>
    [Theory]
    [InlineData(0, 990, "Gold")] // row 7 reaches past the bottom edge
    [InlineData(1390, 210, "Orange")] // row 12 reaches past the top edge
    public void Rows_cut_by_the_viewport_edge_are_drawn(float offset, float canvasY, string colour)
    {
        // At offset 0, canvas y 990 is content y 790, inside row 7 (770 to 870, gold). At offset
        // 1390, canvas y 210 is content y 1400, inside row 12 (1320 to 1420, orange). Both rows
        // cross the viewport's edge, so culling them too early would show another colour.
        var (ui, scroll, _, _) = List();
        scroll.Offset = new SKPoint(0, offset);

        Assert.Equal(colour == "Gold" ? SKColors.Gold : SKColors.Orange, PixelAt(ui, 400, canvasY));
    }

    [Fact]
    public void Without_a_mask_rows_outside_the_viewport_still_show()
    {
        var (ui, scroll, _, _) = List();
        // With the mask off, row 9 shows at canvas y 1190 to 1290, and the pixel read below is at
        // its middle.
        scroll.Object.GetComponent<RectMask>()!.Enabled = false;

        // Row 9 hangs 190 below the viewport's bottom.
        Assert.Equal(SKColors.Gold, PixelAt(ui, 400, 1240));
    }

    [Fact]
    public void Content_grows_with_its_rows()
    {
        var (_, scroll, _, _) = List();

        Assert.Equal(new SKSize(600, 2190), scroll.ContentSize);
        // The furthest offset is the content height less the viewport height: 2190 - 800 = 1390.
        Assert.Equal(new SKPoint(0, 1390), scroll.MaxOffset);
    }

    [Fact]
    public void Wheel_scrolls_by_steps_and_stops_at_the_ends()
    {
        var (ui, scroll, _, _) = List();

        // One wheel step moves the content 90 units and a negative turn scrolls down, so -2 gives
        // 180.
        ui.Driver.Wheel(400, 600, -2);
        Assert.Equal(180, scroll.Offset.Y);

        // Five steps back would be 450 units, more than the 180 scrolled so far, so the offset
        // stops at 0 instead of going negative.
        ui.Driver.Wheel(400, 600, 5);
        Assert.Equal(0, scroll.Offset.Y);

        // A hundred steps would be 9000 units; the offset is held at its maximum, where
        // VerticalPosition reads 1.
        ui.Driver.Wheel(400, 600, -100);
        Assert.Equal(1, scroll.VerticalPosition);
    }

    [Fact]
    public void Drag_moves_the_content_glides_on_and_does_not_click_the_row_it_started_on()
    {
        var (ui, scroll, rows, clicks) = List();

        // The pointer is kept down so that the offset can be read before any glide: 300 units of
        // finger travel must give 300 units of scrolling.
        ui.Driver.Drag(new SKPoint(400, 900), new SKPoint(400, 600), steps: 6, release: false);
        var released = scroll.Offset.Y;
        Assert.Equal(300, released, 0.5f);
        ui.Driver.Send(new PointerEvent(PointerAction.Up, 400, 600));
        ui.Driver.Frame();
        Assert.Empty(clicks);
        Assert.False(rows[7].IsPressed);

        // After the release the content must coast at least 50 units further within 1.5 seconds,
        // then come to rest: three more seconds may not move it by more than the tolerance.
        ui.Driver.Step(1.5);
        Assert.True(scroll.Offset.Y > released + 50, $"no glide: {scroll.Offset.Y}");
        var settled = scroll.Offset.Y;
        ui.Driver.Step(3);
        Assert.Equal(settled, scroll.Offset.Y, 0.5f);
    }

    [Fact]
    public void Vertical_off_ignores_drags_and_wheel_and_leaves_the_drag_to_a_handler_further_up()
    {
        var (ui, scroll, _, _) = List();
        scroll.Vertical = false;
        // The recorder sits on the root, an ancestor of the list, so it hears the drag only if the
        // ScrollView declines it.
        var outer = ui.Root.AddComponent<DragRecorder>();

        ui.Driver.Wheel(400, 600, -2);
        ui.Driver.Drag(new SKPoint(400, 900), new SKPoint(400, 600));

        Assert.Equal(0, scroll.Offset.Y);
        Assert.Equal(1, outer.Begins);
    }

    /// <summary>
    /// Stands in for a drag handler above or behind the list. It counts drag starts, which is
    /// enough to tell who received the gesture, so the other two callbacks stay empty.
    /// </summary>
    sealed class DragRecorder : Behaviour, IDragHandler
    {
        public int Begins { get; private set; }

        public void OnBeginDrag(PointerInfo pointer) => Begins++;

        public void OnDrag(PointerInfo pointer)
        {
        }

        public void OnEndDrag(PointerInfo pointer)
        {
        }
    }

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_are_neither_hit_nor_drawn()
    {
        var (ui, scroll, rows, clicks) = List();
        scroll.VerticalPosition = 0;
        // Row 8 lies at 880..980 in the content, below the viewport's bottom at 800.
        var hidden = ui.Driver.CentreOf(rows[8].Object);
        // Guards the test's own premise: row 8's centre is at 200 + 930 = 1130, below the
        // viewport's bottom edge at 1000. Were it in view, the checks below would prove nothing.
        Assert.True(hidden.Y > 1000);

        ui.Driver.TapAt(hidden.X, hidden.Y);
        Assert.Empty(clicks);

        // Rendered at full canvas size, so canvas coordinates are used as pixel coordinates
        // without scaling.
        using var image = SceneRenderer.RenderToImage(ui.World, 1080, 1920);
        using var bitmap = SKBitmap.FromImage(image);
        Assert.Equal(SceneRenderer.For(ui.World).Background, bitmap.GetPixel((int)hidden.X, (int)hidden.Y));
        // Row 0 covers canvas y 200 to 300, so its orange here shows that the list itself was
        // drawn and the background above is not just an empty frame.
        Assert.Equal(SKColors.Orange, bitmap.GetPixel(400, 250));
    }

    // A board with a list of 10 cards of 150 and gaps of 40 (1860 tall in an 800-tall view), drawn as
    // screens draw them: the cards paint without catching the pointer, only each card's button and
    // its progress bar, a slider the player may not move, do.
    static (UiScene Ui, ScrollView Scroll, List<Button> Buttons, List<int> Clicks) Cards()
    {
        var ui = new UiScene();
        var board = UiScene.Box(ui.Root, "Board", 50, 150, 700, 900);
        board.AddComponent(new Shape { Color = SKColors.Beige });
        // The board's own place adds to the list's, 50 + 50 and 150 + 50, which puts the viewport
        // at (100, 200) as in the plain list. Cards start 190 apart.
        var scroll = UiScene.List(board, 50, 50, 600, 800, new Column { Spacing = 40, StretchChildren = true, FitHeight = true }, out var content);
        var clicks = new List<int>();
        var buttons = new List<Button>();
        for (var i = 0; i < 10; i++)
        {
            var card = content.AddChild("Card" + i);
            card.Size = new Vector2(600, 150);
            card.AddComponent(new Shape { Color = SKColors.Orange, RaycastTarget = false });
            var index = i;
            buttons.Add(ui.AddButton(card, "Button", 400, 25, 180, 100, () => clicks.Add(index)));
            var bar = UiScene.Box(card, "Bar", 20, 100, 300, 30);
            bar.AddComponent(new Shape { Color = SKColors.Brown });
            bar.AddComponent(new Slider { Interactable = false, Value = 0.5f });
        }
        return (ui, scroll, buttons, clicks);
    }

    /// <summary>A drag or a wheel turn anywhere in the view scrolls: on a card, on the gap below it, on its button or its bar.</summary>
    [Theory]
    [InlineData("bar", false)]
    [InlineData("card", false)]
    [InlineData("gap", false)]
    [InlineData("button", false)]
    [InlineData("card", true)]
    [InlineData("gap", true)]
    [InlineData("button", true)]
    public void The_list_scrolls_wherever_in_its_view_the_gesture_starts(string on, bool wheel)
    {
        var (ui, scroll, buttons, clicks) = Cards();
        // The card's bounds are read directly on the next line, so the layout has to be worked out
        // first.
        SceneRenderer.RebuildLayout(ui.World);
        var card = buttons[1].Object.Parent!.CanvasBounds;
        // Card 1 covers canvas y 390 to 540. The card case starts at y 465, left of the button and
        // above the bar; the gap case starts at 560, halfway through the 40-unit gap.
        var at = on switch
        {
            "card" => new SKPoint(card.Left + 100, card.MidY),
            "gap" => new SKPoint(card.Left + 100, card.Bottom + 20),
            "bar" => ui.Driver.CentreOf(buttons[1].Object.Parent!.Find("Bar")!),
            _ => ui.Driver.CentreOf(buttons[1].Object),
        };

        if (wheel)
            ui.Driver.Wheel(at.X, at.Y, -3);
        else
            ui.Driver.Drag(at, at - new SKPoint(0, 300), release: false);

        // Three wheel steps of 90 give 270, while the drag gives its full 300. Both are below the
        // list's maximum of 1860 - 800 = 1060, so neither is cut short.
        Assert.Equal(wheel ? 270 : 300, scroll.Offset.Y, 0.5f);
        ui.Driver.Send(new PointerEvent(PointerAction.Up, at.X, at.Y - 300));
        ui.Driver.Frame();
        Assert.Empty(clicks);
        Assert.False(buttons[1].IsPressed);
    }

    [Fact]
    public void A_tap_on_a_button_in_the_list_still_clicks_it_and_a_short_wobble_is_still_a_tap()
    {
        var (ui, scroll, buttons, clicks) = Cards();
        var at = ui.Driver.CentreOf(buttons[2].Object);

        ui.Driver.Tap(buttons[2].Object);
        // Two units under the drag threshold, the movement never becomes a drag: the button gets
        // its second click and the list stays at 0.
        ui.Driver.Drag(at, at - new SKPoint(0, ui.Driver.Input.DragThreshold - 2));

        Assert.Equal([2, 2], clicks);
        Assert.Equal(0, scroll.Offset.Y);
    }

    [Fact]
    public void A_disabled_list_lets_the_pointer_through_to_what_is_behind_it()
    {
        var (ui, scroll, _, _) = Cards();
        // The root's first child is the board, which lies behind the list and has a shape that can
        // catch the pointer.
        var behind = ui.Root.Children[0].AddComponent<DragRecorder>();
        scroll.Enabled = false;
        SceneRenderer.RebuildLayout(ui.World);
        // These are the bounds of the whole view. The drag starts at (200, 600), on card 2 but
        // clear of its bar and button, and the card's shape ignores the pointer, so nothing in the
        // list takes it.
        var gap = scroll.Object.CanvasBounds;

        ui.Driver.Drag(new SKPoint(gap.Left + 100, gap.MidY), new SKPoint(gap.Left + 100, gap.MidY - 300));

        Assert.Equal(1, behind.Begins);
    }

    [Fact]
    public void Setting_the_vertical_position_shows_the_last_row_at_the_bottom()
    {
        var (ui, scroll, rows, clicks) = List();

        scroll.VerticalPosition = 1;
        ui.Driver.Tap(rows[19].Object);

        // At the end of the list, row 19 (content y 2090 to 2190) fills the last 100 units of the
        // viewport, so its bottom meets the edge at 1000 and the tap lands in view.
        Assert.Equal(1390, scroll.Offset.Y);
        Assert.Equal(1000, rows[19].Object.CanvasBounds.Bottom, 0.5f);
        Assert.Equal([19], clicks);
    }
}
