using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>
/// Rows of the same look draw from one picture. Each must still show its own look once it differs, and
/// the picture must outlive any one of the rows that let go of it.
/// </summary>
public class SharedPictureTests
{
    const int Width = 540;
    const int Height = 960;
    static readonly SKColor Back = new(0x8E, 0xD4, 0xF2);

    [Fact]
    public void Shapes_alike_share_a_picture_yet_each_shows_its_own_look()
    {
        var ui = new UiScene();
        // Square corners: a row's top-left pixel is the row's colour until its corners are rounded. The
        // gradient (of one colour) has the shapes drawn from pictures even with square corners.
        var shapes = new Shape[3];
        for (var i = 0; i < shapes.Length; i++)
            shapes[i] = UiScene.Box(ui.Root, "Row" + i, 100, 100 + (i * 400), 800, 300).AddComponent(new Shape { Color = SKColors.Orange, GradientBottom = SKColors.Orange, CornerRadius = 0 });
        ui.Driver.Frame();
        Assert.All(Corners(ui), c => Assert.Equal(SKColors.Orange, c));

        shapes[1].CornerRadius = 120;
        ui.Driver.Frame();
        Assert.Equal([SKColors.Orange, Back, SKColors.Orange], Corners(ui));

        // The first row lets go of the picture it shared with the third: the third still draws it.
        shapes[0].Object.SetActive(false);
        ui.Driver.Frame();
        Assert.Equal([Back, Back, SKColors.Orange], Corners(ui));

        shapes[1].CornerRadius = 0;
        shapes[0].Object.SetActive(true);
        ui.Driver.Frame();
        Assert.All(Corners(ui), c => Assert.Equal(SKColors.Orange, c));
    }

    [Fact]
    public void Images_of_one_sprite_tinted_apart_keep_their_own_tints()
    {
        var ui = new UiScene();
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.White);
        var sprite = new IdleFarm.Engine.Assets.Sprite(IdleFarm.Engine.Assets.Texture.FromBitmap(bitmap));
        var images = new Image[3];
        for (var i = 0; i < images.Length; i++)
            images[i] = UiScene.Box(ui.Root, "Row" + i, 100, 100 + (i * 400), 800, 300).AddComponent(new Image { Sprite = sprite });
        ui.Driver.Frame();
        Assert.All(Corners(ui), c => Assert.Equal(SKColors.White, c));

        images[2].Color = SKColors.Red;
        images[0].Alpha = 0;
        ui.Driver.Frame();
        Assert.Equal([Back, SKColors.White, SKColors.Red], Corners(ui));
    }

    // The top-left pixel of each row, a pixel in from its edge.
    static SKColor[] Corners(UiScene ui)
    {
        using var image = SceneRenderer.RenderToImage(ui.World, Width, Height);
        using var bitmap = SKBitmap.FromImage(image);
        return [.. Enumerable.Range(0, 3).Select(i => bitmap.GetPixel(51, 51 + (i * 200)))];
    }
}
