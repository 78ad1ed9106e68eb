using IdleFarm.Desktop.Hosting;
using IdleFarm.Desktop.Settings;
using IdleFarm.Desktop.Window;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Desktop;

/// <summary>Reads the settings, then runs the game headless or in a window.</summary>
public static class DesktopProgram
{
    public static int Run(string[] args)
    {
        var outcome = SettingsLoader.LoadForProcess(args);
        if (outcome.Help != null)
        {
            Console.Out.Write(outcome.Help);
            return 0;
        }
        if (outcome.Error != null || outcome.Settings is not { } settings)
        {
            Console.Error.WriteLine($"idlefarm: {outcome.Error}");
            return outcome.ExitCode;
        }
        Log.AddSink(static entry => Console.Error.WriteLine($"[{entry.Level.ToString().ToLowerInvariant()}] {entry.Message}"));
        Log.Info($"Settings: {settings}");
        return settings.Screenshot != null ? ScreenshotRunner.Run(settings, Console.Error) : SdlWindowHost.Run(settings, Console.Error);
    }
}
