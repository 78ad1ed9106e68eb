/*
 * Checks sliders, pointer triggers, sprite sheets, texture encoding, redraw requests and filled
 * images, each in a small scene of its own or on a bare texture. Input and time are driven through
 * the scene's driver, so animation depends on the steps taken and not on real time. The redraw
 * tests first render a frame, because rendering clears the world's request, and then watch what
 * raises it again.
 */
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

public class WidgetBehaviourTests
{
    [Fact]
    public void Slider_follows_taps_and_drags_and_moves_its_fill()
    {
        var ui = new UiScene();
        var track = UiScene.Box(ui.Root, "Volume", 100, 500, 800, 60);
        track.AddComponent(new Shape { Color = SKColors.Gray });
        var fill = track.AddChild("Fill");
        fill.Stretch();
        var slider = track.AddComponent(new Slider { FillRect = fill });
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // The track runs from x 100 to 900, so a tap at 700 gives (700 - 100) / 800 = 0.75.
        ui.Driver.TapAt(700, 530);
        Assert.Equal(0.75f, slider.Value, 0.01f);
        // The fill's width is a result of layout, so it has to be rebuilt before reading: 0.75 *
        // 800 = 600.
        Ui.RebuildLayout(ui.World);
        Assert.Equal(600, fill.Width, 0.5f);

        // The drag ends 100 units beyond the track's right end, so the value must stop at 1, and
        // listeners must be told that same value last.
        ui.Driver.Drag(new SKPoint(700, 530), new SKPoint(1000, 530));
        Assert.Equal(1, slider.Value);
        Assert.Equal(1, values[^1]);
    }

    [Fact]
    public void Pointer_trigger_hears_enter_exit_down_up_and_click_through_a_child_graphic()
    {
        var ui = new UiScene();
        var pig = UiScene.Box(ui.Root, "Pig", 100, 100, 200, 200);
        UiScene.Box(pig, "Body", 0, 0, 200, 200).AddComponent(new Shape { Kind = ShapeKind.Ellipse });
        // The trigger's own object has no graphic. The ellipse on its child is what the pointer
        // hits, and the events have to travel up from there.
        var trigger = pig.AddComponent<PointerTrigger>();
        var events = new List<string>();
        trigger.OnEnter.AddListener(_ => events.Add("enter"));
        trigger.OnExit.AddListener(_ => events.Add("exit"));
        trigger.OnDown.AddListener(_ => events.Add("down"));
        trigger.OnUp.AddListener(_ => events.Add("up"));
        trigger.OnClick.AddListener(_ => events.Add("click"));

        ui.Driver.Tap(pig);
        // The tap leaves the pointer over the pig, so a move elsewhere is needed to bring about
        // the exit.
        ui.Driver.Send(new PointerEvent(PointerAction.Move, 900, 900));
        ui.Driver.Frame();

        Assert.Equal(["enter", "down", "up", "click", "exit"], events);
    }

    [Fact]
    public void Sprite_sheet_material_plays_its_cells_in_order_and_redraws_only_when_the_cell_changes()
    {
        var sheet = Texture.Solid(400, 200, SKColors.Pink);
        var material = Material.SpriteSheet(sheet, columns: 4, rows: 2, cellsPerSecond: 8);
        var ui = new UiScene();
        var o = UiScene.Box(ui.Root, "Coin", 0, 0, 100, 100);
        var raw = o.AddComponent(new RawImage { Material = material });

        // Eight cells at eight a second last 0.125 seconds each, running left to right and then
        // down. Time 0.13 is in cell 1, 0.5 starts cell 4 at the left of the second row, and 1.0
        // wraps round to cell 0. Rectangles are fractions of the sheet, a quarter wide and half
        // high.
        Assert.Equal(SKRect.Create(0, 0, 0.25f, 0.5f), raw.UvAt(0));
        Assert.Equal(SKRect.Create(0.25f, 0, 0.25f, 0.5f), raw.UvAt(0.13));
        Assert.Equal(SKRect.Create(0, 0.5f, 0.25f, 0.5f), raw.UvAt(0.5));
        Assert.Equal(SKRect.Create(0, 0, 0.25f, 0.5f), raw.UvAt(1.0));

        using (SceneRenderer.RenderToImage(ui.World, 108, 192))
            Assert.False(ui.World.NeedsRedraw);
        // At 0.05 seconds the first cell is still showing, so no redraw is due; at 0.15 the time
        // has passed 0.125 and the second cell has to be drawn.
        ui.Driver.Step(0.05);
        Assert.False(ui.World.NeedsRedraw);
        ui.Driver.Step(0.1);
        Assert.True(ui.World.NeedsRedraw);
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void Texture_encodes_and_decodes_png_and_jpeg(SKEncodedImageFormat format)
    {
        var source = Texture.Solid(64, 32, new SKColor(0x40, 0xA0, 0x30));

        var decoded = Texture.Decode(source.Encode(format, 95));

        Assert.NotNull(decoded);
        Assert.Equal(new SKSize(64, 32), decoded.Size);
        using var bitmap = SKBitmap.FromImage(decoded.Image);
        var c = bitmap.GetPixel(10, 10);
        // JPEG is lossy, so the green channel may differ by up to 8 from the 0xA0 that went in.
        Assert.InRange(c.Green, 0x98, 0xA8);
        // Bytes that are no picture give null and no exception.
        Assert.Null(Texture.Decode("not a picture"u8));
    }

    [Fact]
    public void Nothing_changed_means_no_redraw_and_a_text_change_asks_for_one()
    {
        var ui = new UiScene();
        var text = UiScene.Box(ui.Root, "Coins", 0, 0, 400, 60).AddComponent(new Text { Content = "100" });
        using (SceneRenderer.RenderToImage(ui.World, 108, 192))
            Assert.False(ui.World.NeedsRedraw);

        ui.Driver.Step(1);
        Assert.False(ui.World.NeedsRedraw);

        // Assigning new content raises the request at once, without a frame in between.
        text.Content = "101";
        Assert.True(ui.World.NeedsRedraw);
    }

    [Fact]
    public void Filled_image_shows_only_its_fill_amount()
    {
        var ui = new UiScene();
        var bar = UiScene.Box(ui.Root, "Bar", 0, 0, 1080, 100);
        // Half of a 1080-wide bar ends at x 540, so the pixel at 300 is filled and the one at 800
        // shows the background. The white sprite takes on the image's colour, which makes the
        // filled part plain red.
        bar.AddComponent(new Image
        {
            Sprite = new Sprite(Texture.Solid(10, 10, SKColors.White)),
            Color = SKColors.Red,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            FillAmount = 0.5f,
        });

        using var image = SceneRenderer.RenderToImage(ui.World, 1080, 1920);
        using var bitmap = SKBitmap.FromImage(image);

        Assert.Equal(SKColors.Red, bitmap.GetPixel(300, 50));
        Assert.Equal(SceneRenderer.For(ui.World).Background, bitmap.GetPixel(800, 50));
    }
}
