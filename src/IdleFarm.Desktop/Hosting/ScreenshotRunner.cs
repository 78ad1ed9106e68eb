using IdleFarm.Desktop.Settings;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Desktop.Hosting;

/// <summary>
/// Runs the game without a window for a number of frames, 1/60 s apart, and writes the last as a PNG. The
/// program runs them in real time, so answers from the server arrive as they would in the window; tests
/// pass a manual clock, which is stepped instead.
/// </summary>
public static class ScreenshotRunner
{
    public static readonly TimeSpan FrameStep = TimeSpan.FromSeconds(1.0 / 60);

    public static int Run(DesktopSettings settings, TextWriter errors, TimeProvider? clock = null)
    {
        var path = settings.Screenshot ?? throw new InvalidOperationException("No screenshot path.");
        clock ??= TimeProvider.System;
        var session = GameSession.Start(settings, clock);
        for (var i = 0; i < settings.Frames; i++)
        {
            if (clock is ManualClock manual)
                manual.Advance(FrameStep);
            else
                Thread.Sleep(FrameStep);
            session.World.Frame();
        }
        var size = new SKSizeI(settings.Width, settings.Height);
        using var surface = SKSurface.Create(FrameDrawing.SurfaceInfo(size));
        if (surface == null)
        {
            errors.WriteLine($"idlefarm: cannot make a {size.Width}x{size.Height} picture");
            return 1;
        }
        FrameDrawing.Draw(session.Renderer, session.World, surface, size);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } dir)
                Directory.CreateDirectory(dir);
            using var file = File.Create(path);
            png.SaveTo(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"idlefarm: cannot write the screenshot {path}: {e.Message}");
            return 1;
        }
        return 0;
    }
}
