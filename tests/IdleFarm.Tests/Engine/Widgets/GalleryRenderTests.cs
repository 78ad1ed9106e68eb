/*
 * Builds small widget scenes with UiScene, renders them off screen and samples single pixels to
 * check how widgets look when enabled, disabled or held. The canvas is 1080x1920 and the picture
 * 540x960, so a canvas point is halved to find its pixel. The first test puts buttons, a radial
 * image and a mesh in one scene, sends a pointer press and runs a frame before drawing. The second
 * checks that greying reaches a child drawn beyond its button.
 */
using System.Numerics;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

public class GalleryRenderTests
{
    [Fact]
    public void Disabled_button_draws_grey_and_a_held_one_presses_in()
    {
        var ui = new UiScene();
        var enabled = ui.AddButton(ui.Root, "Buy", 100, 200, 400, 150);
        var disabled = ui.AddButton(ui.Root, "Sell", 580, 200, 400, 150);
        disabled.Interactable = false;
        var held = ui.AddButton(ui.Root, "Hold", 100, 500, 400, 150);
        // All three share one green, so a colour difference in the picture comes from the button's
        // state and not from its graphic.
        foreach (var b in new[] { enabled, disabled, held })
            ((Shape)b.TargetGraphic!).Color = new SKColor(0x4C, 0xAF, 0x50);
        var ring = UiScene.Box(ui.Root, "Ring", 640, 480, 200, 200).AddComponent(new Image
        {
            Sprite = new Sprite(Texture.Solid(8, 8, SKColors.White)),
            Color = SKColors.DeepSkyBlue,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Radial,
            FillAmount = 0.25f,
        });
        var tri = UiScene.Box(ui.Root, "Spark", 100, 800, 300, 300).AddComponent<MeshGraphic>();
        // AddVertex returns the new vertex's index, and the triangle relies on the next two calls
        // giving a + 1 and a + 2.
        var a = tri.Mesh.AddVertex(new SKPoint(150, 0), SKColors.Red);
        tri.Mesh.AddVertex(new SKPoint(300, 300), SKColors.Lime);
        tri.Mesh.AddVertex(new SKPoint(0, 300), SKColors.Blue);
        tri.Mesh.AddTriangle(a, a + 1, a + 2);
        var centre = ui.Driver.CentreOf(held.Object);
        // No Up event follows, so the button is still held when the picture is taken.
        ui.Driver.Send(new PointerEvent(PointerAction.Down, centre.X, centre.Y));
        ui.Driver.Frame();

        using var image = SceneRenderer.RenderToImage(ui.World, 540, 960);
        using (var data = image.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(Scratch.File("idlefarm-widgets-gallery.png"), data.ToArray());
        using var bitmap = SKBitmap.FromImage(image);

        // Pixel (150, 137) is canvas (300, 274), the middle of the enabled button. The base green
        // exceeds its red by 0xAF - 0x4C = 99, well over the 60 required.
        var green = bitmap.GetPixel(150, 137);
        var grey = bitmap.GetPixel(390, 137);
        Assert.True(green.Green > green.Red + 60, $"enabled button {green}");
        Assert.True(Math.Abs(grey.Red - grey.Green) < 8 && Math.Abs(grey.Green - grey.Blue) < 8, $"disabled button {grey}");
        Assert.True(held.IsPressed);
        // The held button's corner, inside its laid-out rectangle, is uncovered once it shrinks.
        Assert.Equal(SceneRenderer.For(ui.World).Background, bitmap.GetPixel(53, 253));
        // Canvas (740, 520) is straight above the ring's centre (740, 580) and must be filled. The
        // next sample, canvas (660, 600), is left of and below the centre, outside the quarter
        // that is drawn.
        Assert.Equal(SKColors.DeepSkyBlue, bitmap.GetPixel(370, 260));
        Assert.Equal(SceneRenderer.For(ui.World).Background, bitmap.GetPixel(330, 300));
        // Canvas (250, 1000) is (150, 200) inside the box, the triangle's centroid, where each
        // corner colour weighs a third: about 85 per channel.
        var mid = bitmap.GetPixel(125, 500);
        Assert.True(mid.Red > 40 && mid.Green > 40 && mid.Blue > 40, $"mesh colours not blended: {mid}");
        Assert.Equal(0.25f, ring.FillAmount);
    }

    [Fact]
    public void A_badge_hanging_out_of_a_disabled_button_is_greyed_with_it()
    {
        var ui = new UiScene();
        var button = ui.AddButton(ui.Root, "Sell", 200, 200, 400, 150);
        ((Shape)button.TargetGraphic!).Color = new SKColor(0x4C, 0xAF, 0x50);
        // A red badge over the top-right corner, half of it outside the button.
        var badge = UiScene.Box(button.Object, "Badge", 340, -60, 120, 120);
        badge.AddComponent(new Shape { Color = SKColors.Red, Kind = ShapeKind.Ellipse });
        button.Interactable = false;

        using var image = SceneRenderer.RenderToImage(ui.World, 540, 960);
        using var bitmap = SKBitmap.FromImage(image);

        // Canvas (640, 160) lies in the badge, above and right of the button's own rectangle.
        var outside = bitmap.GetPixel(320, 80);
        // The badge's own red would give a red-green difference of 255. The sample is 56.6 units
        // from the badge's centre, just within its radius of 60.
        Assert.True(Math.Abs(outside.Red - outside.Green) < 8 && outside.Red < 200, $"badge outside the button {outside}");
    }
}
