using IdleFarm.Desktop.Hosting;
using IdleFarm.Engine.Diagnostics;
using SkiaSharp;

namespace IdleFarm.Bench;

/// <summary>Runs every measurement and prints the table; exits 1 when a figure misses its limit.</summary>
static class BenchProgram
{
    public static async Task<int> Run(string[] args)
    {
        var report = new Report();
        var work = Directory.CreateTempSubdirectory("idlefarm-bench-").FullName;
        try
        {
            await InProcess(report, Path.Combine(work, "farm"), args.Contains("--quick"));
        }
        finally
        {
            TryDelete(work);
        }
        report.Print(Console.Out);
        return report.AllPass ? 0 : 1;
    }

    static async Task InProcess(Report report, string dataDir, bool quick)
    {
        Log.AddSink(static e =>
        {
            if (e.Level >= LogLevel.Error)
                Console.Error.WriteLine($"[{e.Level}] {e.Message}");
        });
        await using var game = await BenchGame.Start(dataDir);
        Console.Error.WriteLine("signing in");
        game.SignIn();
        var farm = new BusyFarm(game);
        Console.Error.WriteLine("planting every land");
        await farm.PlantEveryLand();
        using var surface = SKSurface.Create(FrameDrawing.SurfaceInfo(new SKSizeI(BusyFarm.Width, BusyFarm.Height)))!;
        var frames = quick ? 600 : 3000;
        for (var i = 0; i < 600; i++)
            farm.Frame(surface, measure: false);
        for (var i = 0; i < frames; i++)
            farm.Frame(surface, measure: true);
        if (Environment.GetEnvironmentVariable("IDLEFARM_BENCH_SHOTS") is { Length: > 0 } shots)
        {
            using var image = surface.Snapshot();
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(shots, "busy-farm.png"), png.ToArray());
        }
        var baseline = BusyFarm.ClearAndCopy(surface, frames);
        report.Info("busy farm: lands planted", farm.PlantedLands, "");
        report.Info("busy farm: coins flying, median", farm.CoinsFlying.Median, "");
        report.Info("busy farm: list scroll range", farm.ScrollRange, "units");
        report.AtMost("busy farm frame, median", farm.Total.Median, 2, "ms");
        report.AtMost("busy farm frame, 99th percentile", farm.Total.Percentile(99), 6, "ms");
        report.Info("  of which update, median", farm.Update.Median, "ms");
        report.Info("  of which draw, median", farm.Draw.Median, "ms");
        report.Info("clear + copy one frame, median", baseline.Median, "ms");
        report.Info("busy farm / clear + copy (median)", farm.Total.Median / baseline.Median, "x");
        report.Below("allocated in a median farm frame", farm.Allocated.Median, 1024, "B");
    }

    static void TryDelete(string dir)
    {
        try
        {
            Directory.Delete(dir, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
