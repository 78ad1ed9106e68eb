using IdleFarm.Desktop.Settings;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Desktop.Hosting;

/// <summary>Runs the game without a window on a stepped clock and writes one frame as a PNG.</summary>
public static class ScreenshotRunner
{
    public static readonly TimeSpan FrameStep = TimeSpan.FromSeconds(1.0 / 60);

    public static int Run(DesktopSettings settings, TextWriter errors)
    {
        var path = settings.Screenshot ?? throw new InvalidOperationException("No screenshot path.");
        var clock = new ManualClock();
        var session = GameSession.Start(settings, clock);
        for (var i = 0; i < settings.Frames; i++)
        {
            clock.Advance(FrameStep);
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
