/*
 * Times the first opening of UI screens and returns, for each one built, its name, its total and a
 * text that splits the total into phases. Candidates come from the template paths, and those
 * already in the UI manager's dictionary are passed over, so the result depends on what the game
 * opened before.
 */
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
    public static List<(string Screen, double Ms, string Split)> MeasureAll(BenchGame game, SKSurface surface)
    {
        var results = new List<(string, double, string)>();
        // Keeps templates directly under PathUi and drops those in subfolders, whose remaining
        // path contains a slash. Ordinal sorting makes the order the same on each run.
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
                // A template that GetUI refuses with this exception is left out of the results.
                continue;
            }
            var built = Stopwatch.GetTimestamp();
            screen.Object.SetActive(true);
            game.Driver.Frame();
            var updated = Stopwatch.GetTimestamp();
            FrameDrawing.Draw(renderer, game.World, surface, new SKSizeI(BusyFarm.Width, BusyFarm.Height));
            var drawn = Stopwatch.GetTimestamp();
            var split = string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"build {Stopwatch.GetElapsedTime(start, built).TotalMilliseconds:0.0} ms, show and update {Stopwatch.GetElapsedTime(built, updated).TotalMilliseconds:0.0} ms, draw {Stopwatch.GetElapsedTime(updated, drawn).TotalMilliseconds:0.0} ms");
            results.Add((key, Stopwatch.GetElapsedTime(start, drawn).TotalMilliseconds, split));
            // Hiding and its frame fall after the last timestamp, so they count towards neither
            // this screen nor the next.
            screen.Object.SetActive(false);
            game.Driver.Frame();
        }
        return results;
    }
}
