using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Desktop.Hosting;

/// <summary>Draws a frame into a raster surface the same way for the window and for headless pictures.</summary>
public static class FrameDrawing
{
    public static SKImageInfo SurfaceInfo(SKSizeI pixelSize) =>
        new(pixelSize.Width, pixelSize.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public static void Draw(IFrameRenderer renderer, World world, SKSurface surface, SKSizeI pixelSize)
    {
        var canvas = surface.Canvas;
        var save = canvas.Save();
        try
        {
            renderer.Render(world, canvas, pixelSize);
        }
        finally
        {
            canvas.RestoreToCount(save);
            canvas.Flush();
        }
        world.Drawn();
    }
}
