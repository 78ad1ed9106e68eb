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
            var index = i;
            var b = row.AddComponent<Button>();
            b.OnClick.AddListener(() => clicks.Add(index));
            rows.Add(b);
        }
        return (ui, scroll, rows, clicks);
    }

    static SKColor PixelAt(UiScene ui, float canvasX, float canvasY)
    {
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
        var (ui, scroll, _, _) = List();
        scroll.Offset = new SKPoint(0, offset);

        Assert.Equal(colour == "Gold" ? SKColors.Gold : SKColors.Orange, PixelAt(ui, 400, canvasY));
    }

    [Fact]
    public void Without_a_mask_rows_outside_the_viewport_still_show()
    {
        var (ui, scroll, _, _) = List();
        scroll.Object.GetComponent<RectMask>()!.Enabled = false;

        // Row 9 hangs 190 below the viewport's bottom.
        Assert.Equal(SKColors.Gold, PixelAt(ui, 400, 1240));
    }

    [Fact]
    public void Content_grows_with_its_rows()
    {
        var (_, scroll, _, _) = List();

        Assert.Equal(new SKSize(600, 2190), scroll.ContentSize);
        Assert.Equal(new SKPoint(0, 1390), scroll.MaxOffset);
    }

    [Fact]
    public void Wheel_scrolls_by_steps_and_stops_at_the_ends()
    {
        var (ui, scroll, _, _) = List();

        ui.Driver.Wheel(400, 600, -2);
        Assert.Equal(180, scroll.Offset.Y);

        ui.Driver.Wheel(400, 600, 5);
        Assert.Equal(0, scroll.Offset.Y);

        ui.Driver.Wheel(400, 600, -100);
        Assert.Equal(1, scroll.VerticalPosition);
    }

    [Fact]
    public void Drag_moves_the_content_glides_on_and_does_not_click_the_row_it_started_on()
    {
        var (ui, scroll, rows, clicks) = List();

        ui.Driver.Drag(new SKPoint(400, 900), new SKPoint(400, 600), steps: 6, release: false);
        var released = scroll.Offset.Y;
        Assert.Equal(300, released, 0.5f);
        ui.Driver.Send(new PointerEvent(PointerAction.Up, 400, 600));
        ui.Driver.Frame();
        Assert.Empty(clicks);
        Assert.False(rows[7].IsPressed);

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
        var outer = ui.Root.AddComponent<DragRecorder>();

        ui.Driver.Wheel(400, 600, -2);
        ui.Driver.Drag(new SKPoint(400, 900), new SKPoint(400, 600));

        Assert.Equal(0, scroll.Offset.Y);
        Assert.Equal(1, outer.Begins);
    }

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
        Assert.True(hidden.Y > 1000);

        ui.Driver.TapAt(hidden.X, hidden.Y);
        Assert.Empty(clicks);

        using var image = SceneRenderer.RenderToImage(ui.World, 1080, 1920);
        using var bitmap = SKBitmap.FromImage(image);
        Assert.Equal(SceneRenderer.For(ui.World).Background, bitmap.GetPixel((int)hidden.X, (int)hidden.Y));
        Assert.Equal(SKColors.Orange, bitmap.GetPixel(400, 250));
    }

    [Fact]
    public void Setting_the_vertical_position_shows_the_last_row_at_the_bottom()
    {
        var (ui, scroll, rows, clicks) = List();

        scroll.VerticalPosition = 1;
        ui.Driver.Tap(rows[19].Object);

        Assert.Equal(1390, scroll.Offset.Y);
        Assert.Equal(1000, rows[19].Object.CanvasBounds.Bottom, 0.5f);
        Assert.Equal([19], clicks);
    }
}
