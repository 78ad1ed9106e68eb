/*
 * Draws small scenes without a window and checks the pixels, the text layout, the log and how many
 * rasters a vector picture keeps. The dialog test builds its scene with BuildDialog, which writes
 * its own picture into a scratch asset folder, while the others make textures in memory or ask for
 * a path that does not exist. The asset root and the log sinks are shared by the whole process, so
 * the tests that touch them put them back in a finally block, and the class belongs to a
 * collection whose tests do not run side by side.
 */
using System.Numerics;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>Points the asset store at a folder of its own.</summary>
[Collection(SharedStateCollection.Name)]
public class SceneRenderTests
{
    /// <summary>
    /// The dialog test samples the body's flat colour at the upper middle, between the eyes, so
    /// moving these shapes can break it.
    /// </summary>
    const string PigSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">
          <circle cx="50" cy="50" r="30" fill="#F48FB1"/>
          <circle cx="150" cy="50" r="30" fill="#F48FB1"/>
          <circle cx="100" cy="110" r="80" fill="#F8BBD0"/>
          <ellipse cx="100" cy="130" rx="36" ry="24" fill="#F06292"/>
          <circle cx="88" cy="130" r="6" fill="#6D2E46"/>
          <circle cx="112" cy="130" r="6" fill="#6D2E46"/>
          <circle cx="70" cy="90" r="9" fill="#3E2723"/>
          <circle cx="130" cy="90" r="9" fill="#3E2723"/>
        </svg>
        """;

    const string Dialog = "<size=150><color=#C0392B>丰收啦！</color></size>\n小猪们吃饱了饲料，今天的农场收获了<color=green>1,280</color>枚金币。继续种植玉米和小麦，明天会有更多惊喜。";

    static (UiScene Ui, Text Text, SceneObject Picture, Button Button) BuildDialog(string assets)
    {
        // SpritePath below names the picture without its root folder or extension, so the caller
        // must have pointed AssetStore.Root at this same folder.
        Directory.CreateDirectory(Path.Combine(assets, "Sprites"));
        File.WriteAllText(Path.Combine(assets, "Sprites", "pig.svg"), PigSvg);
        var ui = new UiScene();
        var panel = ui.Root.AddChild("Panel");
        panel.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 1100));
        panel.AddComponent(new Shape
        {
            Color = new SKColor(0xFF, 0xF3, 0xD6),
            GradientBottom = new SKColor(0xF5, 0xDE, 0xA8),
            CornerRadius = 48,
            OutlineColor = new SKColor(0x8D, 0x5A, 0x2B),
            OutlineWidth = 10,
            ShadowColor = SKColors.Black.WithAlpha(90),
        });
        var picture = panel.AddChild("Pig");
        picture.Place(new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(300, 300));
        var image = picture.AddComponent<Image>();
        image.SpritePath = "Sprites/pig";
        image.PreserveAspect = true;
        var label = panel.AddChild("Message");
        // The insets leave 900 - 120 = 780 by 1100 - 660 = 440 units, which the wrapped message
        // must fit.
        label.Stretch(60, 400, 60, 260);
        var text = label.AddComponent(new Text { Content = Dialog, FontSize = 44, Alignment = Alignment.Top });
        // Its corner radius of 75 is half the height of 150, which gives fully round ends.
        var button = ui.AddButton(panel, "BtnOk", 250, 880, 400, 150);
        ((Shape)button.TargetGraphic!).CornerRadius = 75;
        ((Shape)button.TargetGraphic!).GradientBottom = new SKColor(0xE6, 0x7E, 0x22);
        var caption = button.Object.AddChild("Label");
        caption.Stretch();
        caption.AddComponent(new Text
        {
            Content = "领取",
            FontSize = 64,
            Bold = true,
            Color = SKColors.White,
            OutlineColor = new SKColor(0x8D, 0x4A, 0x12),
            OutlineWidth = 4,
            Alignment = Alignment.Center,
        });
        return (ui, text, picture, button);
    }

    [Fact]
    public void Dialog_renders_to_png_without_a_window_with_text_wrapped_inside_and_the_picture_drawn()
    {
        var assets = Scratch.Folder("idlefarm-widgets-");
        // Kept so the finally block can restore it even when an assertion fails; the root is
        // switched before BuildDialog asks for the picture.
        var old = AssetStore.Root;
        AssetStore.Root = assets;
        try
        {
            var (ui, text, picture, button) = BuildDialog(assets);
            var png = Scratch.File("idlefarm-widgets-dialog.png");

            SceneRenderer.RenderToPng(ui.World, 540, 960, png);

            Assert.False(ui.World.NeedsRedraw);
            var lines = text.Layout;
            // The one line break in the message makes two lines, so four or more prove that the
            // body wrapped.
            Assert.True(lines.Lines.Count >= 4, $"expected wrapped lines, got {lines.Lines.Count}");
            Assert.All(lines.Lines, l => Assert.True(l.Width <= text.Object.Width + 0.5f, $"line {l.Width} wider than {text.Object.Width}"));
            Assert.True(lines.Height <= text.Object.Height, $"text {lines.Height} taller than its box {text.Object.Height}");
            // The title line is set in the larger markup size.
            Assert.Equal(150 * Text.DefaultMarkupScale, lines.Lines[0].Pieces[0].Font.Size, 1);

            using var bitmap = SKBitmap.Decode(png);
            Assert.Equal(540, bitmap.Width);
            var scale = 540f / 1080;
            // 40 units above the middle is about 27 in the picture's own space, where 300 units
            // show 200, so the sample lands near (100, 73), on the plain body above the snout.
            Assert.Equal(new SKColor(0xF8, 0xBB, 0xD0), Pixel(bitmap, Centre(picture), scale, dy: -40));
            Assert.True(DarkPixels(bitmap, text.Object.CanvasBounds, scale) > 500, "no text drawn");
            Assert.Contains(ui.Driver.VisibleTexts(), t => t == "领取");
            Assert.NotEqual(ui.World.TryService<SceneRenderer>()!.Background, Pixel(bitmap, Centre(button.Object), scale, dy: 0));
        }
        finally
        {
            AssetStore.Root = old;
            Directory.Delete(assets, true);
        }
    }

    [Fact]
    public void Missing_picture_draws_nothing_and_is_logged_once()
    {
        var ui = new UiScene();
        var logged = new List<string>();
        void Sink(IdleFarm.Engine.Diagnostics.LogEntry e) => logged.Add(e.Message);
        IdleFarm.Engine.Diagnostics.Log.AddSink(Sink);
        try
        {
            var o = UiScene.Box(ui.Root, "Ghost", 0, 0, 200, 200);
            var image = o.AddComponent<Image>();
            // A fresh name for each run, because a path reported earlier would not be logged
            // again; both images use it, so a second report would show.
            var path = "Sprites/none_" + Guid.NewGuid().ToString("N");
            image.SpritePath = path;
            o.AddComponent<Image>().SpritePath = path;

            using var frame = SceneRenderer.RenderToImage(ui.World, 108, 192);

            Assert.Null(image.Sprite);
            Assert.Single(logged, m => m.Contains(path));
        }
        finally
        {
            IdleFarm.Engine.Diagnostics.Log.RemoveSink(Sink);
        }
    }

    [Fact]
    public void Vector_picture_is_rasterised_once_per_drawn_size()
    {
        var texture = Texture.FromSvg(PigSvg, "pig")!;
        var ui = new UiScene();
        var o = UiScene.Box(ui.Root, "Pig", 0, 0, 200, 200);
        o.AddComponent(new Image { Sprite = new Sprite(texture) });

        for (var i = 0; i < 3; i++)
        {
            // Asks for a redraw, so an unchanged scene is no reason to skip the drawing.
            ui.World.MarkRedraw();
            using var _ = SceneRenderer.RenderToImage(ui.World, 540, 960);
        }
        Assert.Equal(1, texture.CachedRasterCount);

        // At this size the picture covers 200 × 200 pixels instead of 100 × 100, which needs a
        // second raster; the first is still held, hence two.
        using var big = SceneRenderer.RenderToImage(ui.World, 1080, 1920);
        Assert.Equal(2, texture.CachedRasterCount);
    }

    [Fact]
    public void Sliced_vector_board_is_rasterised_once_for_all_nine_pieces()
    {
        var texture = Texture.FromSvg(PigSvg, "board")!;
        var ui = new UiScene();
        var o = UiScene.Box(ui.Root, "Board", 0, 0, 900, 300);
        // A border of 60 cuts the board into nine pieces of different sizes; a raster for each
        // piece's size would raise the count.
        o.AddComponent(new Image { Sprite = new Sprite(texture, border: new Thickness(60)), Type = ImageType.Sliced });

        using var _ = SceneRenderer.RenderToImage(ui.World, 540, 960);

        Assert.Equal(1, texture.CachedRasterCount);
    }

    public static TheoryData<string> PictureKinds => ["png", "svg"];

    /// <summary>
    /// Pictures are kept in the pixel format of the frame surface, so drawing them copies pixels instead
    /// of converting each one, and their colours come out unswapped.
    /// </summary>
    [Theory]
    [MemberData(nameof(PictureKinds))]
    public void Pictures_are_kept_in_the_frame_format_with_their_colours(string kind)
    {
        // Red 0xD0 and blue 0x10 lie far apart, so swapped channels would turn the square blue and
        // fail the colour check.
        const string redSquare = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="#D02010"/></svg>""";
        Texture texture;
        if (kind == "png")
        {
            using var bitmap = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul));
            bitmap.Erase(new SKColor(0xD0, 0x20, 0x10));
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            texture = Texture.Decode(png.AsSpan(), "red")!;
        }
        else
        {
            texture = Texture.FromSvg(redSquare, "red")!;
        }
        var ui = new UiScene();
        UiScene.Box(ui.Root, "Red", 0, 0, 400, 400).AddComponent(new Image { Sprite = new Sprite(texture) });

        using var frame = SceneRenderer.RenderToImage(ui.World, 540, 960);
        using var pixels = SKBitmap.FromImage(frame);

        Assert.Equal(SKImageInfo.PlatformColorType, texture.Image.ColorType);
        var centre = pixels.GetPixel(100, 100);
        Assert.Equal(new SKColor(0xD0, 0x20, 0x10), centre);
    }

    static SKPoint Centre(SceneObject o) => new(o.CanvasBounds.MidX, o.CanvasBounds.MidY);

    /// <summary>
    /// The offset dy is in canvas units and is added before scaling; the result is cut down to
    /// whole pixels.
    /// </summary>
    static SKColor Pixel(SKBitmap bitmap, SKPoint canvas, float scale, float dy) =>
        bitmap.GetPixel((int)(canvas.X * scale), (int)((canvas.Y + dy) * scale));

    /// <summary>
    /// Dark means the channels add up to less than 300: the title's red, 192 + 57 + 43 = 292,
    /// counts, while the panel's light 255 + 243 + 214 = 712 does not.
    /// </summary>
    static int DarkPixels(SKBitmap bitmap, SKRect canvasRect, float scale)
    {
        var count = 0;
        // Top and left are included, bottom and right are not; the rectangle must lie inside the
        // bitmap, as nothing clamps it here.
        for (var y = (int)(canvasRect.Top * scale); y < (int)(canvasRect.Bottom * scale); y++)
        {
            for (var x = (int)(canvasRect.Left * scale); x < (int)(canvasRect.Right * scale); x++)
            {
                var c = bitmap.GetPixel(x, y);
                if (c.Red + c.Green + c.Blue < 300)
                    count++;
            }
        }
        return count;
    }
}
