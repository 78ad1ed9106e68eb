using IdleFarm.Client;
using IdleFarm.Engine.Rendering;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Social;
using IdleFarm.Tests.Startup;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Look;

/// <summary>
/// On a wide window the pasture, the water garden, and the shop and invitation tabs over the pasture's meadow
/// stand in a column with the window's sides beside it: the fence across the meadow runs on from the column
/// into the sides at the same height.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class WideFenceTests : IDisposable
{
    readonly SocialPlay play = new();

    public void Dispose() => play.Dispose();

    public static TheoryData<string, int, int> Cases() => WindowShapes.WideCases("pasture", "water", "shop", "invitations");

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_fence_runs_on_from_the_column_into_the_sides(string screen, int width, int height)
    {
        var main = play.Screen<UiMain>();
        play.Tap(screen switch { "pasture" => main.TogPig, "water" => main.TogNongChang, "shop" => main.TogShop, _ => main.TogDiamond });
        // The day's first visit to the invitations offers its diamonds over the page.
        UiModeMng.Instance.GetVm<VmTipsBig>()!.Hide();
        play.Settle();
        Assert.True(screen switch
        {
            "pasture" => PlayFixture.IsShown<UiPigWorker>(),
            "water" => PlayFixture.IsShown<UiHomeWater>(),
            "shop" => PlayFixture.IsShown<UiShop>(),
            _ => PlayFixture.IsShown<UiDiamond>(),
        }, screen);
        var window = new SKSizeI(width, height);
        SceneRenderer.For(play.Game.World).SetPixelSize(window);
        play.Game.Driver.Frame();
        using var image = SceneRenderer.RenderToImage(play.Game.World, width, height);
        using var pixels = SKBitmap.FromImage(image);
        var toPixels = CanvasScaler.CanvasToPixels(window);

        // Just inside the column's left edge, clear of the boards and the first post; and out in the side,
        // past the column's shade. Rows wooden at every one of five places are the rails, not a post or a flower.
        var inside = Rails(pixels, toPixels, [2, 6, 10, 14, 18]);
        var side = CanvasScaler.Side(window) / toPixels.ScaleX;
        var far = Math.Min(200, side - 4);
        var outside = Rails(pixels, toPixels, [.. Enumerable.Range(0, 5).Select(i => -70 - ((far - 70) * i / 4))]);

        Assert.NotEmpty(inside);
        var shot = play.Game.Screenshot($"fence-{screen}-{width}x{height}", width, height);
        Assert.True(inside.Count == outside.Count, $"rails {Show(inside)} in the column against {Show(outside)} beside it; see {shot}");
        for (var i = 0; i < inside.Count; i++)
        {
            Assert.True(Math.Abs(inside[i].Top - outside[i].Top) <= 2 && Math.Abs(inside[i].Bottom - outside[i].Bottom) <= 2,
                $"rails {Show(inside)} in the column against {Show(outside)} beside it; see {shot}");
        }
    }

    static string Show(List<(int Top, int Bottom)> runs) => string.Join(" ", runs.Select(r => $"{r.Top}-{r.Bottom}"));

    // Runs of rows, in the middle band of the window where the meadow's fence stands, that are wood at every place.
    static List<(int Top, int Bottom)> Rails(SKBitmap pixels, SKMatrix toPixels, float[] canvasXs)
    {
        var xs = canvasXs.Select(x => (int)MathF.Round(toPixels.MapPoint(x, 0).X)).ToArray();
        var runs = new List<(int Top, int Bottom)>();
        var start = -1;
        for (var y = pixels.Height / 5; y < pixels.Height * 7 / 10; y++)
        {
            var wood = xs.All(x => Wood(pixels.GetPixel(x, y)));
            if (wood && start < 0)
                start = y;
            if (!wood && start >= 0)
            {
                runs.Add((start, y - 1));
                start = -1;
            }
        }
        if (start >= 0)
            runs.Add((start, (pixels.Height * 7 / 10) - 1));
        return runs;
    }

    // Brown and tan: red over green over blue, well apart; sky is blue, grass and hills green, clouds grey.
    static bool Wood(SKColor c) => c.Red > c.Green && c.Green > c.Blue && c.Red - c.Blue > 60;
}
