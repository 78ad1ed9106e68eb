using IdleFarm.Client;
using IdleFarm.Engine.Rendering;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Social;
using IdleFarm.Tests.Startup;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Look;

/// <summary>
/// On a wide window a screen with a landscape of its own stands in a column with the window's sides beside
/// it: sky, hills and fence run on across the column's edge, at the same heights on both sides of it.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class WideLandscapeTests
{
    static readonly string[] StartScreens = ["login", "phone", "loading", "retry"];
    static readonly string[] GameScreens = ["farm", "profile"];

    public static TheoryData<string, int, int> Cases() => WindowShapes.WideCases([.. StartScreens, .. GameScreens]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_landscape_runs_on_across_the_column_edge(string screen, int width, int height)
    {
        using var play = StartScreens.Contains(screen) ? null : new SocialPlay();
        using var start = play == null ? new GameFixture() : null;
        var game = play?.Game ?? start!;
        Open(screen, play);
        var window = new SKSizeI(width, height);
        SceneRenderer.For(game.World).SetPixelSize(window);
        game.Driver.Frame();
        using var image = SceneRenderer.RenderToImage(game.World, width, height);
        using var pixels = SKBitmap.FromImage(image);
        var toPixels = CanvasScaler.CanvasToPixels(window);
        var canvasRight = CanvasScaler.CanvasSize(window).Width;

        // Each pair of places mirrors the column's edge, a few units inside it and as far out in the side. Every
        // edge down the one (a horizon, a hill's rim, a fence rail) must have its match down the other; the game's
        // screens stand over the tab bar, which is the column's own.
        (float Inside, float Outside)[] pairs = [(3, -3), (6, -6), (canvasRight - 3, canvasRight + 3), (canvasRight - 6, canvasRight + 6)];
        var bottom = play == null ? height : (int)toPixels.MapPoint(0, CanvasScaler.CanvasSize(window).Height - Theme.Size.TabBar - 20).Y;
        var near = (int)MathF.Ceiling(24 * toPixels.ScaleY);
        var breaks = pairs.Select(p => Unmatched(Edges(pixels, toPixels, p.Inside, bottom), Edges(pixels, toPixels, p.Outside, bottom), near)).ToArray();
        if (breaks.Any(b => b.Length > 0))
        {
            var shot = game.Screenshot($"landscape-{screen}-{width}x{height}", width, height);
            Assert.Fail($"{screen}: edges down the column's side with no match across it within {near} px, per place pair: "
                + string.Join("; ", breaks.Select(b => b.Length == 0 ? "none" : string.Join(" ", b))) + $"; see {shot}");
        }
    }

    static void Open(string screen, SocialPlay? play)
    {
        if (play == null)
            StartScreensLookTests.Open(screen);
        else if (screen == "profile")
        {
            play.Tap(play.Screen<UiMain>().TogMine);
            Assert.True(PlayFixture.IsShown<UiMine>(), screen);
        }
        else
            Assert.True(PlayFixture.IsShown<UiNongchang>(), screen);
    }

    // Rows where the colour down one line of pixels jumps, each run of them taken once. The jump is measured
    // against the brightness there, so an edge darkened by a shade over the window or the column's own still counts.
    static List<int> Edges(SKBitmap pixels, SKMatrix toPixels, float canvasX, int bottom)
    {
        var x = (int)MathF.Round(toPixels.MapPoint(canvasX, 0).X);
        var edges = new List<int>();
        var last = -2;
        for (var y = 2; y < bottom; y++)
        {
            // Two rows apart, so a smoothed edge spread over two rows counts whole.
            var (a, b) = (pixels.GetPixel(x, y - 2), pixels.GetPixel(x, y));
            var jump = Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            if (jump * 20 < a.Red + a.Green + a.Blue + b.Red + b.Green + b.Blue + 30)
                continue;
            if (y > last + 1)
                edges.Add(y);
            last = y;
        }
        return edges;
    }

    // "in 412" is an edge in the column with none beside it, "out 412" one beside it with none in the column.
    static string[] Unmatched(List<int> inside, List<int> outside, int near) =>
    [
        .. inside.Where(y => !outside.Any(o => Math.Abs(o - y) <= near)).Select(y => $"in {y}"),
        .. outside.Where(y => !inside.Any(i => Math.Abs(i - y) <= near)).Select(y => $"out {y}"),
    ];
}
