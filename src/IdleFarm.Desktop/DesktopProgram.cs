using IdleFarm.Desktop.Hosting;
using IdleFarm.Desktop.Settings;
using IdleFarm.Desktop.Window;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Server;
using SDL;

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
        if (DataFolder.Problem(settings.DataDir) is { } problem)
        {
            Console.Error.WriteLine($"idlefarm: data folder {settings.DataDir} cannot be used: {problem}");
            return SettingsOutcome.BadSettingsExitCode;
        }
        Log.AddSink(static entry => Console.Error.WriteLine($"[{entry.Level.ToString().ToLowerInvariant()}] {entry.Message}"));
        Log.Info($"Settings: {settings}");
        var dataDir = settings.DataDir;
        try
        {
            if (settings.Screenshot != null)
                return ScreenshotRunner.Run(settings, Console.Error);
            // Frames are drawn by Skia on the processor, so presenting them is a copy: SDL's software renderer
            // onto the window's own framebuffer does it without loading a GL driver, which took over a third
            // of the memory. Environment variables of the same names still choose otherwise.
            SDL3.SDL_SetHint(SDL3.SDL_HINT_RENDER_DRIVER, "software");
            SDL3.SDL_SetHint(SDL3.SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            return SdlWindowHost.Run(settings, Console.Error);
        }
        catch (DataFolderInUse e)
        {
            Console.Error.WriteLine($"idlefarm: data folder {e.Say(dataDir)}");
            return SettingsOutcome.BadSettingsExitCode;
        }
    }
}
