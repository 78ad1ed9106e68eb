using System.Diagnostics;

namespace IdleFarm.Bench;

/// <summary>
/// The desktop program started as a player starts it, in a window on the display, with its frame probe on:
/// each presented frame prints a line that says when and which screens were shown.
/// </summary>
sealed class DesktopRun : IDisposable
{
    readonly Process process;
    readonly Stopwatch sinceStart;
    readonly List<(double At, string Line)> presents = [];
    readonly object gate = new();

    DesktopRun(Process process, Stopwatch sinceStart)
    {
        this.process = process;
        this.sinceStart = sinceStart;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not { } line || !line.StartsWith("frame-probe: ", StringComparison.Ordinal))
                return;
            lock (gate)
                presents.Add((sinceStart.Elapsed.TotalMilliseconds, line));
        };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public static string DesktopDll => Path.Combine(AppContext.BaseDirectory, "IdleFarm.Desktop.dll");

    /// <summary>Starts the program on <paramref name="dataDir"/>, its keys under <paramref name="userData"/>.</summary>
    public static DesktopRun Start(string dataDir, string userData)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(DesktopDll);
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(dataDir);
        info.Environment["XDG_DATA_HOME"] = userData;
        info.Environment["IDLEFARMBENCH_FRAME_PROBE"] = "1";
        var clock = Stopwatch.StartNew();
        var process = Process.Start(info) ?? throw new InvalidOperationException("The desktop program did not start.");
        return new DesktopRun(process, clock);
    }

    public int Presents
    {
        get
        {
            lock (gate)
                return presents.Count;
        }
    }

    /// <summary>Milliseconds from the start to the first present whose line satisfies <paramref name="shown"/>.</summary>
    public double WaitForPresent(Func<string, bool> shown, TimeSpan timeout, string what)
    {
        var until = sinceStart.Elapsed + timeout;
        while (true)
        {
            lock (gate)
            {
                foreach (var (at, line) in presents)
                {
                    if (shown(line))
                        return at;
                }
            }
            if (process.HasExited)
                throw new InvalidOperationException($"The desktop program ended (exit {process.ExitCode}) before {what}.");
            if (sinceStart.Elapsed >= until)
                break;
            Thread.Sleep(5);
        }
        throw new TimeoutException($"No present showed {what} within {timeout.TotalSeconds} s.");
    }

    public static bool Shows(string line, string screen) =>
        line.Split(' ').FirstOrDefault(static p => p.StartsWith("screens=", StringComparison.Ordinal)) is { } screens
        && screens["screens=".Length..].Split(',').Contains(screen);

    /// <summary>The playable farm: the farm screen with its lands, the loading screen gone.</summary>
    public static bool ShowsFarm(string line) =>
        Shows(line, "UiNongchang") && !Shows(line, "UiLoading") && line.Contains(" lands=1 ", StringComparison.Ordinal);

    public string? LastPresent()
    {
        lock (gate)
            return presents.Count == 0 ? null : presents[^1].Line;
    }

    public string? WindowId()
    {
        lock (gate)
            return presents.Count == 0 ? null : presents[^1].Line.Split(' ').First(static p => p.StartsWith("window=", StringComparison.Ordinal))["window=".Length..];
    }

    /// <summary>Processor time and presents over <paramref name="span"/> of real time.</summary>
    public (double CorePercent, int Presents) Watch(TimeSpan span)
    {
        process.Refresh();
        var cpu = process.TotalProcessorTime;
        var shown = Presents;
        var wall = Stopwatch.StartNew();
        Thread.Sleep(span);
        process.Refresh();
        var used = process.TotalProcessorTime - cpu;
        return (100 * used.TotalSeconds / wall.Elapsed.TotalSeconds, Presents - shown);
    }

    /// <summary>Resident memory of the program, from /proc.</summary>
    public double ResidentMegabytes() => Resident.Of(process.Id);

    /// <summary>Hides the window as a window manager does when it minimises one: the window is unmapped.</summary>
    public void Minimise()
    {
        var id = WindowId() ?? throw new InvalidOperationException("No window yet.");
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", ["windowunmap", id]) { UseShellExecute = false })!;
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool windowunmap {id} failed with {xdotool.ExitCode}.");
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }
        process.Dispose();
    }
}
