/*
 * Watches the renderer's counters of pictures made and held while scenes fade, pulse or change
 * boards. A steady Made count shows that drawing copied a kept picture or drew directly, and the
 * thread's allocation count shows that it cost no memory. The fade and pulse tests run a few
 * frames before they read the counts, because first use may make pictures and grow lists.
 */
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>
/// The renderer keeps the pictures drawables are copied from, by what they were made for: a fade copies
/// the same picture fainter, and past the budget the picture used longest ago goes first.
/// </summary>
public class PictureCacheTests
{
    const int Width = 540;
    const int Height = 960;
    static readonly SKSizeI Pixels = new(Width, Height);

    [Fact]
    public void A_fading_board_is_copied_from_one_picture_and_allocates_nothing()
    {
        var ui = new UiScene();
        var board = UiScene.Box(ui.Root, "Board", 100, 100, 800, 600)
            .AddComponent(new Shape { Color = SKColors.Orange, CornerRadius = 40, ShadowColor = SKColors.Black.WithAlpha(90), OutlineWidth = 6, OutlineColor = SKColors.Brown });
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul))!;
        var renderer = SceneRenderer.For(ui.World);
        // A first step of the fade fills the renderer's lists.
        for (var i = 0; i < 2; i++)
        {
            // Falls by 1/40 a frame; the loop below goes on from here to i = 30, where alpha ends
            // at 1 - 30/40 = 0.25.
            board.Alpha = 1 - (i / 40f);
            ui.Driver.Frame();
            renderer.RenderChanges(surface, Pixels);
        }
        var made = renderer.Pictures.Made;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 2; i <= 30; i++)
        {
            board.Alpha = 1 - (i / 40f);
            ui.Driver.Frame();
            renderer.RenderChanges(surface, Pixels);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(made, renderer.Pictures.Made);
        Assert.Equal(0, allocated);
        // A quarter of the orange over the sky, as a fade shows it.
        using var bitmap = new SKBitmap(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        // Pixel (250, 200) is canvas point (500, 400), the middle of the board, clear of outline
        // and corners.
        var middle = bitmap.GetPixel(250, 200);
        var sky = renderer.Background;
        Assert.InRange(middle.Red, Mix(SKColors.Orange.Red, sky.Red) - 3, Mix(SKColors.Orange.Red, sky.Red) + 3);
        Assert.InRange(middle.Blue, Mix(SKColors.Orange.Blue, sky.Blue) - 3, Mix(SKColors.Orange.Blue, sky.Blue) + 3);

        // The blend at alpha 0.25: 255 over 100 gives 63.75 + 75, rounded to 139. The checks allow
        // 3 either way for rounding.
        static int Mix(byte a, byte b) => (int)MathF.Round((a * 0.25f) + (b * 0.75f));
    }

    [Fact]
    public void A_pulsing_badge_is_drawn_directly_until_it_holds_its_size_then_copied()
    {
        var ui = new UiScene();
        var badge = UiScene.Box(ui.Root, "Badge", 300, 300, 300, 300);
        badge.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        badge.AddComponent(new Shape { Kind = ShapeKind.Ellipse, Color = SKColors.Gold, OutlineWidth = 8, OutlineColor = SKColors.Brown });
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul))!;
        var renderer = SceneRenderer.For(ui.World);
        // The second run starts at from = 10, where the first ended, so the sine goes on without a
        // jump or a pause.
        void Pulse(int frames, int from)
        {
            for (var i = from; i < from + frames; i++)
            {
                // Swings between 0.8 and 1.2, so the size differs from frame to frame and a
                // picture made for one would not fit the next.
                badge.Scale = new System.Numerics.Vector2(1 + (0.2f * MathF.Sin(i * 0.3f)));
                ui.Driver.Frame();
                renderer.RenderChanges(surface, Pixels);
            }
        }
        Pulse(10, 0);
        var made = renderer.Pictures.Made;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Pulse(60, 10);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(made, renderer.Pictures.Made);
        Assert.Equal(0, allocated);

        // It holds: the next frame copies one picture, over what was drawn directly.
        ui.Driver.Frame();
        renderer.RenderChanges(surface, Pixels);
        // The badge has now kept one scale for a frame, so exactly one picture is made, and the
        // copy must equal a fresh drawing pixel for pixel.
        Assert.Equal(made + 1, renderer.Pictures.Made);
        using var kept = surface.Snapshot();
        using var fresh = SceneRenderer.RenderToImage(ui.World, Width, Height);
        using var a = SKBitmap.FromImage(kept);
        using var b = SKBitmap.FromImage(fresh);
        Assert.Equal(a.Pixels, b.Pixels);
    }

    [Fact]
    public void Past_the_budget_the_picture_used_longest_ago_is_let_go_first()
    {
        var ui = new UiScene();
        // Each a whole-screen picture of its own colour, one shown at a time.
        var boards = new SceneObject[24];
        for (var i = 0; i < boards.Length; i++)
        {
            // A picture takes 540 × 960 = 518,400 pixels, so all 24 would need about 12.4 million.
            boards[i] = UiScene.Box(ui.Root, "Board" + i, 0, 0, 1080, 1920);
            boards[i].AddComponent(new Shape { Color = new SKColor((byte)(i * 10), 200, 100), CornerRadius = 30 });
            boards[i].SetActive(false);
        }
        var pictures = SceneRenderer.For(ui.World).Pictures;
        void Show(int i)
        {
            boards[i].SetActive(true);
            using var _ = SceneRenderer.RenderToImage(ui.World, Width, Height);
            boards[i].SetActive(false);
        }

        Show(0);
        for (var i = 1; i < boards.Length; i++)
        {
            // Showing board 0 after each other board keeps it recently used though it was made
            // first; board 1 becomes the one used longest ago.
            Show(i);
            Show(0);
        }
        Assert.InRange(pictures.HeldPixels, 1, PictureCache.Budget);
        Assert.True(pictures.Count < boards.Length, $"{pictures.Count} pictures kept");

        // Board 0 and the last board must still be held, so Made stays the same; board 1 was let
        // go and has to be made again.
        var made = pictures.Made;
        Show(0);
        Show(boards.Length - 1);
        Assert.Equal(made, pictures.Made);
        Show(1);
        Assert.Equal(made + 1, pictures.Made);
    }
}
