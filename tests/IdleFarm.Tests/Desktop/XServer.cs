using System.Diagnostics;
using Xunit;

namespace IdleFarm.Tests.Desktop;

/// <summary>
/// The X display the real-window tests use: a private Xvfb started for the tests on a free display and
/// stopped after them. Never the screen in DISPLAY: the tests move the pointer, type and fill the clipboard.
/// </summary>
public sealed class XServer : IDisposable
{
    readonly Process? xvfb;

    public XServer()
    {
        if (SkipReason != null)
            return;
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x2048x24", "-nolisten", "tcp" })
            start.ArgumentList.Add(a);
        xvfb = Process.Start(start)!;
        xvfb.ErrorDataReceived += (_, _) => { };
        xvfb.BeginErrorReadLine();
        // Xvfb writes the display number it chose once it is ready for clients.
        var number = xvfb.StandardOutput.ReadLine();
        Display = number is { Length: > 0 } ? ":" + number.Trim() : throw new InvalidOperationException("Xvfb did not start.");
    }

    public string Display { get; } = "";

    /// <summary>Why real-window tests cannot run here, or null when they can.</summary>
    public static string? SkipReason { get; } = FindSkipReason();

    static string? FindSkipReason()
    {
        if (!OperatingSystem.IsLinux())
            return "real-window tests drive X11 and run on Linux only";
        if (OnPath("xdotool") == null)
            return "real-window tests need xdotool (./test.sh installs it)";
        if (OnPath("Xvfb") == null)
            return "real-window tests need Xvfb, and never use the screen in DISPLAY (./test.sh installs it)";
        return null;
    }

    static string? OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name))
            .FirstOrDefault(File.Exists);

    /// <summary>Runs xdotool against this display and fails the test when it fails.</summary>
    public void Xdotool(params string[] args)
    {
        var (exitCode, error) = Run("xdotool", args);
        Assert.True(exitCode == 0, $"xdotool {string.Join(' ', args)} failed: {error}");
    }

    /// <summary>
    /// Saves what a window shows as a PNG with ImageMagick's import, for a failure message; says where,
    /// or why there is none, and never fails itself.
    /// </summary>
    public string Screenshot(string window, string path)
    {
        if (OnPath("import") == null)
            return "no screenshot: ImageMagick's import is not installed";
        var (exitCode, error) = Run("import", ["-window", window, path]);
        return exitCode == 0 ? "screenshot: " + path : $"no screenshot: import failed: {error}";
    }

    (int ExitCode, string Error) Run(string tool, string[] args)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args)
            start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = Display;
        using var p = Process.Start(start)!;
        var error = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(DesktopProcess.Patience))
        {
            p.Kill();
            return (-1, tool + " hung");
        }
        return (p.ExitCode, error.Result);
    }

    public void Dispose()
    {
        // Asked to end, Xvfb removes its lock file and socket; killed outright, it leaves them behind.
        if (xvfb is { HasExited: false } && (SendSignal(xvfb.Id, SigTerm) != 0 || !xvfb.WaitForExit(TimeSpan.FromSeconds(5))))
            xvfb.Kill();
        xvfb?.Dispose();
    }

    const int SigTerm = 15;

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    static extern int SendSignal(int pid, int signal);
}
