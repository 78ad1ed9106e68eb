/*
 * Drives the performance measurements and gathers their figures in one Report, some with a limit
 * and some for information only. Run turns the switches into the static fields, then takes the
 * chosen parts in a fixed order inside one temporary folder. Some parts watch the desktop program
 * from outside as a child process; InProcess boots the game here and steps it on a virtual clock.
 * InProcess has to come before SavedTokenStart, since its sign-in leaves the data and keys that
 * the later start relies on. Progress goes to standard error and the table to standard output.
 */
using IdleFarm.Desktop.Hosting;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Platform;
using IdleFarm.Client;
using SkiaSharp;
using Vk;

namespace IdleFarm.Bench;

/// <summary>Runs every measurement and prints the table; exits 1 when a figure misses its limit.</summary>
static class BenchProgram
{
    /// <summary>
    /// Set once by Run before any part starts; the parts read it to choose shorter runs, such as
    /// 600 frames instead of 3000, while the limits stay the same.
    /// </summary>
    static bool quick;
    static string[] only = [];

    /// <summary>Whether a part of the bench runs: all of them unless "--only a,b" names some.</summary>
    static bool Want(string part) => only.Length == 0 || only.Contains(part);

    /// <summary>
    /// Returns the exit code. An exception from any part skips the table, but the finally block
    /// still tries to remove the temporary folder.
    /// </summary>
    public static async Task<int> Run(string[] args)
    {
        quick = args.Contains("--quick");
        var at = Array.IndexOf(args, "--only");
        // IndexOf gives -1 when the switch is absent, and a trailing "--only" has no value to
        // read; both leave the list empty, so every part runs. "--only farm,water" yields two
        // names, matched exactly and without trimming.
        if (at >= 0 && at + 1 < args.Length)
            only = args[at + 1].Split(',');
        var report = new Report();
        var work = Directory.CreateTempSubdirectory("idlefarm-bench-").FullName;
        var dataDir = Path.Combine(work, "data");
        var userData = Path.Combine(work, "user");
        try
        {
            // Uses folders of its own, so no earlier sign-in can replace the login screen with the
            // farm.
            if (Want("still"))
                StillScreen(report, Path.Combine(work, "fresh"), Path.Combine(work, "fresh-user"));
            if (Want("rows"))
                ListRows(report);
            // "start" is in this list although it measures nothing here: the desktop start needs a
            // signed-in data folder. With "--only start" the method signs in, plants the lands and
            // returns before the first openings.
            if (Want("farm") || Want("water") || Want("soak") || Want("open") || Want("start"))
                await InProcess(report, dataDir, userData);
            // InProcess has disposed its game, and with it the local server, by the time it
            // returns, so the desktop program does not share the data folder with a running
            // server.
            if (Want("start"))
                SavedTokenStart(report, dataDir, userData);
            if (Want("server"))
            {
                // The in-process game's context may still be installed here, and no frame drains it now.
                SynchronizationContext.SetSynchronizationContext(null);
                await ServerLoad.Measure(report, work, quick);
            }
        }
        finally
        {
            TryDelete(work);
        }
        Console.WriteLine();
        report.Print(Console.Out);
        return report.AllPass ? 0 : 1;
    }

    /// <summary>The login screen of a first start stands still: it should neither redraw nor burn the processor.</summary>
    static void StillScreen(Report report, string dataDir, string userData)
    {
        Console.Error.WriteLine("still screen: the login screen of a first start, in a window");
        using var run = DesktopRun.Start(dataDir, userData);
        run.WaitForPresent(static l => DesktopRun.Shows(l, "UiLogin"), TimeSpan.FromSeconds(30), "the login screen");
        // Two seconds let the frames that follow the screen's appearance pass, so that the watch
        // counts only what a settled screen does.
        Thread.Sleep(2000);
        var (cpu, presents) = run.Watch(TimeSpan.FromSeconds(quick ? 5 : 10));
        report.AtMost("still screen: redraws while nothing moves", presents, 0, "");
        report.Below("still screen: processor use", cpu, 2, "% of a core");
    }

    static async Task InProcess(Report report, string dataDir, string userData)
    {
        Log.AddSink(static e =>
        {
            if (e.Level >= LogLevel.Error)
                Console.Error.WriteLine($"[{e.Level}] {e.Message}");
        });
        // The keys live where the desktop program looks for them, so its next start finds the saved token.
        KeyStore.Current = new FileKeyStore(Path.Combine(userData, "IdleFarm-keys"));
        // Disposed on each way out of the method, including the early return before the first
        // openings; that stops the local server.
        await using var game = await BenchGame.Start(dataDir);
        Console.Error.WriteLine("in process: signing in");
        game.SignIn();
        var farm = new BusyFarm(game);
        Console.Error.WriteLine("in process: planting every land");
        await farm.PlantEveryLand();
        // One raster surface at the busy farm's size serves all the parts below; the farm repaints
        // only what changed, so the pixels have to persist between its frames.
        using var surface = SKSurface.Create(FrameDrawing.SurfaceInfo(new SKSizeI(BusyFarm.Width, BusyFarm.Height)))!;

        var frames = quick ? 600 : 3000;
        if (Want("farm"))
            MeasureBusyFarm(report, farm, surface, frames);
        if (Want("soak"))
        {
            Console.Error.WriteLine("in process: an hour of virtual play");
            Soak(report, farm, surface);
        }
        if (Want("water"))
        {
            Console.Error.WriteLine("in process: the water scene's friend list");
            WaterFriends.Open(game);
            var (ten, many) = WaterFriends.Measure(game, surface, 10, 500, frames);
            // Screenshots are optional: an unset or empty variable fails the pattern. The folder
            // must already exist, because WriteAllBytes does not create it.
            if (Environment.GetEnvironmentVariable("IDLEFARMBENCH_SHOTS") is { Length: > 0 } shots)
            {
                using var image = surface.Snapshot();
                using var png = image.Encode(SKEncodedImageFormat.Png, 100);
                File.WriteAllBytes(Path.Combine(shots, "water-500.png"), png.ToArray());
            }
            report.Info("water friends, 10 rows, median frame (processor)", ten.Median, "ms");
            report.Info("water friends, 500 rows, median frame (processor)", many.Median, "ms");
            // Compares the two lists with each other, so the speed of the machine largely cancels
            // out: 1.0 ms for 10 rows and 1.1 ms for 500 give 1.1, within the limit of 1.2.
            report.AtMost("water friends: 500 rows / 10 rows", many.Median / ten.Median, 1.2, "x");
            UiMng.Instance.HideUi<UiHomeWater>();
            game.Driver.Step(0.5);
        }
        if (!Want("open"))
            return;
        Console.Error.WriteLine("in process: first opening of each screen");
        // Comes last because the parts above open screens themselves, and a screen that is already
        // built is not measured; the count reported below therefore varies with the parts chosen.
        var opened = FirstOpen.MeasureAll(game, surface);
        var slowest = opened.MaxBy(static o => o.Ms);
        report.Info($"screens opened for the first time", opened.Count, "");
        report.AtMost($"first opening, slowest ({slowest.Screen})", slowest.Ms, 50, "ms");
        foreach (var (screen, ms, split) in opened.OrderByDescending(static o => o.Ms).Take(8))
            Console.Error.WriteLine($"  first opening of {screen}: {ms:0.0} ms ({split})");
    }

    static void MeasureBusyFarm(Report report, BusyFarm farm, SKSurface surface, int frames)
    {
        Console.Error.WriteLine("in process: busy farm");
        // Warm-up, kept out of the samples: 600 frames of 1/60 s are ten virtual seconds, which
        // cover 20 collections and two and a half scroll cycles.
        for (var i = 0; i < 600; i++)
            farm.Frame(surface, measure: false);
        for (var i = 0; i < frames; i++)
            farm.Frame(surface, measure: true);
        // The picture must be taken before ClearAndCopy, which paints over the same surface.
        if (Environment.GetEnvironmentVariable("IDLEFARMBENCH_SHOTS") is { Length: > 0 } shots)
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
        report.Info("  share of the frame repainted, median", farm.Repainted.Median, "%");
        report.Info("  share of the frame uploaded, median", farm.Uploaded.Median, "%");
        report.Info("clear + copy one frame, median", baseline.Median, "ms");
        report.Info("busy farm / clear + copy (median)", farm.Total.Median / baseline.Median, "x");
        report.Below("allocated in a median farm frame", farm.Allocated.Median, 1024, "B");
        // Updating and drawing are medians of separate sample sets, so the two need not add up to
        // the median of the whole frame.
        report.Info("  of which updating, median", farm.AllocatedUpdating.Median, "B");
        report.Info("  of which drawing, median", farm.AllocatedDrawing.Median, "B");
        report.Info("allocated per farm frame, 90th percentile", farm.Allocated.Percentile(90), "B");
        Console.Error.WriteLine("in process: the guide's mask over the busy farm");
        // These frames run with measure off and fill sample sets of their own, so farm.Processor
        // still holds the plain farm's figures for the ratio below.
        var (guided, guidedProcessor) = farm.UnderTheGuide(surface, frames);
        report.Info("busy farm under the guide's mask, median", guided.Median, "ms");
        report.Info("busy farm under the guide's mask, 99th percentile", guided.Percentile(99), "ms");
        report.Info("busy farm, processor time, median", farm.Processor.Median, "ms");
        report.Info("busy farm under the guide's mask, processor time, median", guidedProcessor.Median, "ms");
        // Rests on processor time because other programs' load would stretch the wall clock: 1.0
        // ms plain and 1.4 ms guided give 1.4, within 1.5.
        report.AtMost("busy farm under the guide's mask / plain (processor, median)", guidedProcessor.Median / farm.Processor.Median, 1.5, "x");
    }

    /// <summary>A list of 500 cards against one of 10, made of the blocks the friend rows use, in a world of its own.</summary>
    static void ListRows(Report report)
    {
        Console.Error.WriteLine("friend rows");
        var frames = quick ? 600 : 3000;
        var (ten, many) = FriendRows.Measure(10, 500, frames);
        report.Info("card list, 10 rows, median frame (processor)", ten.Median, "ms");
        report.Info("card list, 500 rows, median frame (processor)", many.Median, "ms");
        report.AtMost("card list: 500 rows / 10 rows", many.Median / ten.Median, 1.2, "x");
    }

    /// <summary>An hour of play at ten frames a virtual second, each drawn; resident memory every five minutes.</summary>
    static void Soak(Report report, BusyFarm farm, SKSurface surface)
    {
        const double step = 0.1;
        var minutes = quick ? 10 : 60;
        var samples = new List<double>();
        // 300 virtual seconds at 0.1 s a frame make 3000 frames between samples. A full run takes
        // 13 samples, from minute 0 to minute 60, over 36000 frames; a quick one takes 3 over
        // 6000.
        var framesPerSample = (int)(5 * 60 / step);
        for (var m = 0; m <= minutes; m += 5)
        {
            samples.Add(Resident.Self());
            Console.Error.WriteLine($"  {m,2} min: {samples[^1]:0} MB resident, {GC.GetTotalMemory(false) / 1048576.0:0.0} MB managed");
            // The closing sample is taken after the last batch of frames, and nothing is played
            // beyond it.
            if (m == minutes)
                break;
            for (var i = 0; i < framesPerSample; i++)
                farm.Frame(surface, measure: false, step);
        }
        report.Below("resident with the local server, max over the hour", samples.Max(), 250, "MB");
        // Flat: what the last half hour adds on top of the first five minutes' level.
        var settled = samples[1];
        // Last sample minus the one at five minutes, which leaves start-up growth out: 180 MB then
        // and 187 MB at the end count as 7. The shortest run has three samples, so index 1 exists.
        report.AtMost($"resident growth, 5 min to {minutes} min", samples[^1] - settled, 10, "MB");
    }

    /// <summary>The desktop program started again on the signed-in data folder: how soon the farm is playable.</summary>
    static void SavedTokenStart(Report report, string dataDir, string userData)
    {
        var starts = new Samples();
        var runs = quick ? 2 : 3;
        for (var i = 0; i < runs; i++)
        {
            Console.Error.WriteLine($"saved token start {i + 1}");
            using var run = DesktopRun.Start(dataDir, userData);
            starts.Add(run.WaitForPresent(DesktopRun.ShowsFarm, TimeSpan.FromSeconds(30), "the farm"));
            // Earlier runs add only their start time. Leaving the iteration disposes the run,
            // which kills the program before the next start uses the same folders.
            if (i < runs - 1)
                continue;
            // Where the time goes: the window's first frame, the loading screen, the farm.
            report.Info("  start: first frame in the window", run.WaitForPresent(static _ => true, TimeSpan.Zero, "a frame"), "ms");
            // A zero timeout still searches the presents already recorded before the deadline is
            // checked, so this looks back at the first match, and throws if there was none.
            report.Info("  start: loading screen shown", run.WaitForPresent(static l => DesktopRun.Shows(l, "UiLoading"), TimeSpan.Zero, "the loading screen"), "ms");
            Thread.Sleep(2000);
            var (farmCpu, farmPresents) = run.Watch(TimeSpan.FromSeconds(5));
            // The divisor is the length of the watch above in seconds, so the two must change
            // together: 300 presents over 5 s are 60 a second.
            report.Info("farm in a window: presents a second", farmPresents / 5.0, "");
            report.Below("farm in a window: processor use", farmCpu, 5, "% of a core");
            Console.Error.WriteLine("  last frame on the farm: " + run.LastPresent());
            report.Below("desktop program on the farm, resident", run.ResidentMegabytes(), 250, "MB");
            run.Minimise();
            // Frames already under way when the window is unmapped get half a second to finish, as
            // the limit below is zero.
            Thread.Sleep(500);
            var (cpu, presents) = run.Watch(TimeSpan.FromSeconds(5));
            report.AtMost("minimised window: frames drawn", presents, 0, "");
            report.Info("minimised window: processor use", cpu, "% of a core");
        }
        report.AtMost("start to playable farm with a saved token, median", starts.Median, 2000, "ms");
        report.Info("start to playable farm, slowest", starts.Max, "ms");
    }

    /// <summary>
    /// A file still held open must not fail a finished bench or hide an exception already on its
    /// way out of Run, so an IOException is dropped.
    /// </summary>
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
