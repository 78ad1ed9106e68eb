using System.Numerics;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>
/// Widgets keep their paints, filters, gradients and shaped glyphs between frames; a change to what they
/// show must still show on the next frame.
/// </summary>
public class DrawCacheTests
{
    static SKColor PixelAt(UiScene ui, float canvasX, float canvasY)
    {
        using var frame = SceneRenderer.RenderToImage(ui.World, 540, 960);
        using var bitmap = SKBitmap.FromImage(frame);
        return bitmap.GetPixel((int)(canvasX / 2), (int)(canvasY / 2));
    }

    [Fact]
    public void A_gradient_follows_its_shape_when_the_shape_grows()
    {
        var ui = new UiScene();
        var box = UiScene.Box(ui.Root, "Box", 0, 0, 400, 200);
        box.AddComponent(new Shape { Color = SKColors.White, GradientBottom = SKColors.Black, CornerRadius = 0 });
        Assert.True(PixelAt(ui, 200, 190).Red < 40);

        box.Size = new Vector2(400, 800);

        // Near the old bottom the grown shape is still light; dark only near its new bottom.
        Assert.True(PixelAt(ui, 200, 190).Red > 180);
        Assert.True(PixelAt(ui, 200, 790).Red < 40);
    }

    [Fact]
    public void A_new_tint_shows_on_the_next_frame()
    {
        var ui = new UiScene();
        var image = UiScene.Box(ui.Root, "Pic", 0, 0, 400, 400)
            .AddComponent(new Image { Sprite = new Sprite(Texture.Solid(8, 8, SKColors.White)), Color = new SKColor(0xFF, 0, 0) });
        Assert.Equal(new SKColor(0xFF, 0, 0), PixelAt(ui, 200, 200));

        image.Color = new SKColor(0, 0, 0xFF);

        Assert.Equal(new SKColor(0, 0, 0xFF), PixelAt(ui, 200, 200));
    }

    [Fact]
    public void A_copied_piece_with_other_text_shapes_its_own_glyphs()
    {
        var font = Fonts.Font(Fonts.Main, 40, false);
        var piece = new TextPiece("丰收啦丰收啦", font, null, 0, 0, font.MeasureText("丰收啦丰收啦"));
        var whole = piece.Blob!.Bounds.Width;

        var cut = piece with { Text = "丰…" };

        Assert.True(cut.Blob!.Bounds.Width < whole / 2);
        Assert.Equal(whole, piece.Blob!.Bounds.Width);
        Assert.Null((piece with { Text = "" }).Blob);
    }
}
