using System.Diagnostics;
using IdleFarm.Desktop.Hosting;
using IdleFarm.Engine.Scene;
using SkiaSharp;
using Vk;

namespace IdleFarm.Bench;

/// <summary>
/// The first opening of each classic screen the game has not opened yet: its template built, the screen
/// shown, one frame run and drawn; then it is hidden again.
/// </summary>
static class FirstOpen
{
    public static List<(string Screen, double Ms)> MeasureAll(BenchGame game, SKSurface surface)
    {
        var results = new List<(string, double)>();
        var keys = Templates.Paths
            .Where(static p => p.StartsWith(UiMng.PathUi, StringComparison.Ordinal) && !p[UiMng.PathUi.Length..].Contains('/'))
            .Select(static p => p[UiMng.PathUi.Length..])
            .Order(StringComparer.Ordinal)
            .ToArray();
        var renderer = new SceneFrameRenderer();
        foreach (var key in keys)
        {
            if (UiMng.Instance._UIDict.ContainsKey(key))
                continue;
            var start = Stopwatch.GetTimestamp();
            UiBase screen;
            try
            {
                screen = UiMng.Instance.GetUI(key);
            }
            catch (InvalidOperationException)
            {
                continue;
            }
            screen.Object.SetActive(true);
            game.Driver.Frame();
            FrameDrawing.Draw(renderer, game.World, surface, new SKSizeI(BusyFarm.Width, BusyFarm.Height));
            results.Add((key, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
            screen.Object.SetActive(false);
            game.Driver.Frame();
        }
        return results;
    }
}
