using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using IdleFarm.Desktop.Testing;
using Xunit;
using Xunit.Sdk;

namespace IdleFarm.Tests.Desktop;

/// <summary>
/// The real game in a real window on an empty data folder, playing against the local server it starts
/// itself. The test sees it through its report file (where the controls are, what it shows) and the
/// server's saved state, and plays it with real X clicks. Waits are bounded in real time; a failure
/// says what was awaited, what the game last reported, and where a screenshot of the window is.
/// </summary>
public sealed class GameWindow : IDisposable
{
    readonly XServer x;
    readonly string name;
    readonly string folder;
    readonly DesktopProcess program;
    readonly FileSystemWatcher watcher;
    readonly AutoResetEvent changed = new(false);
    ScreenReport.Report? last;

    GameWindow(XServer x, string name, string folder, DesktopProcess program, FileSystemWatcher watcher)
    {
        this.x = x;
        this.name = name;
        this.folder = folder;
        this.program = program;
        this.watcher = watcher;
        watcher.Changed += (_, _) => Signal();
        watcher.Created += (_, _) => Signal();
        watcher.Renamed += (_, _) => Signal();
        watcher.EnableRaisingEvents = true;
    }

    string ReportFile => Path.Combine(folder, "report.json");

    string DataDir => Path.Combine(folder, "data");

    /// <summary>Starts the program with no host, so it plays against a local server of its own, and the extra options.</summary>
    public static GameWindow Start(XServer x, string name, params string[] options)
    {
        var folder = Scratch.Folder("idlefarm-game-");
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        var settings = Path.Combine(folder, "settings.json");
        File.WriteAllText(settings, "{}");
        // Watching starts before the program does, so no report goes unseen.
        var watcher = new FileSystemWatcher(folder) { IncludeSubdirectories = true };
        var program = DesktopProcess.Start(
            ["--data-dir", data, "--settings", settings, "--report-file", Path.Combine(folder, "report.json"), .. options],
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" });
        return new GameWindow(x, name, folder, program, watcher);
    }

    /// <summary>Waits until the game reports a screen for which <paramref name="ready"/> holds.</summary>
    public ScreenReport.Report WaitFor(Func<ScreenReport.Report, bool> ready, string what) =>
        Until(ReadReport, ready, what);

    /// <summary>Waits until the local server has saved a player for which <paramref name="ready"/> holds; the game has one player.</summary>
    public SavedPlayer WaitForSaved(Func<SavedPlayer, bool> ready, string what) =>
        Until(ReadPlayer, ready, what);

    /// <summary>Waits until the control can be clicked, then clicks its centre with the real pointer.</summary>
    public void Click(string control)
    {
        var r = WaitFor(r => r.Reachable(control), control + " on screen and not covered");
        var c = r.Controls[control];
        x.Xdotool(
            "mousemove", "--window", Window(r),
            (c.X + (c.W / 2)).ToString(CultureInfo.InvariantCulture),
            (c.Y + (c.H / 2)).ToString(CultureInfo.InvariantCulture),
            "click", "1");
    }

    /// <summary>Asks the window to close as a window manager's close button does; returns the exit code.</summary>
    public int Close()
    {
        var r = last ?? WaitFor(_ => true, "a first report");
        X11Client.RequestClose(x.Display, (ulong)r.Window);
        try
        {
            return program.WaitForExit();
        }
        catch (TimeoutException e)
        {
            throw Failure("the program to exit after the close request", e.Message);
        }
    }

    void Signal()
    {
        try
        {
            changed.Set();
        }
        catch (ObjectDisposedException)
        {
            // An event that came in while the test was ending.
        }
    }

    static string Window(ScreenReport.Report r) => r.Window.ToString(CultureInfo.InvariantCulture);

    T Until<T>(Func<T?> look, Func<T, bool> ready, string what)
        where T : class
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            if (look() is { } seen && ready(seen))
                return seen;
            if (program.HasExited)
                throw Failure(what, "The program ended.");
            var left = DesktopProcess.Patience - clock.Elapsed;
            if (left <= TimeSpan.Zero)
                throw Failure(what, $"Nothing after {DesktopProcess.Patience.TotalSeconds:0} s.");
            // A missed file event only costs a second: the look is repeated anyway.
            changed.WaitOne(left < TimeSpan.FromSeconds(1) ? left : TimeSpan.FromSeconds(1));
        }
    }

    ScreenReport.Report? ReadReport()
    {
        if (Read(ReportFile) is { } text && ScreenReport.Read(text) is { } r)
            last = r;
        return last;
    }

    SavedPlayer? ReadPlayer()
    {
        try
        {
            var players = IdleFarm.Tests.Core.StoredPlayers.Read(Path.Combine(DataDir, "server"));
            if (players.Count != 1)
                return null;
            using var state = JsonDocument.Parse(players[0]);
            var p = state.RootElement;
            return new SavedPlayer(p.GetProperty("coins").GetDecimal(), p.GetProperty("hobby").GetInt32());
        }
        catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    static string? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    XunitException Failure(string what, string why)
    {
        var shot = last != null
            ? x.Screenshot(Window(last), Scratch.File($"idlefarm-window-{name}-failure.png"))
            : "no screenshot: the game never reported its window";
        // Answers are logged whole; their first part is enough to follow the game.
        var lines = program.Transcript.Split('\n').TakeLast(30).Select(l => l.Length > 240 ? l[..240] + "…" : l);
        return new XunitException(
            $"Waited for {what}. {why}\n{shot}\nLast report: {(last == null ? "none" : JsonSerializer.Serialize(last))}\n" +
            $"Program output (last lines):\n{string.Join('\n', lines)}");
    }

    public void Dispose()
    {
        watcher.Dispose();
        program.Dispose();
        changed.Dispose();
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
            // A program killed after a failure may still be letting go of its files.
        }
    }

    /// <summary>What the local server saved of the player: coins and the guide's progress (1 when over).</summary>
    public sealed record SavedPlayer(decimal Coins, int Hobby);
}
