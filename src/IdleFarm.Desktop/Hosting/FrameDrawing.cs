using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Desktop.Hosting;

/// <summary>Draws a frame into a raster surface the same way for the window and for headless pictures.</summary>
public static class FrameDrawing
{
    public static SKImageInfo SurfaceInfo(SKSizeI pixelSize) =>
        new(pixelSize.Width, pixelSize.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>Draws the whole frame, for a surface that holds nothing of the last one.</summary>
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

    /// <summary>Brings a surface kept between frames up to date; returns the pixels that changed.</summary>
    public static SKRectI DrawChanges(IFrameRenderer renderer, World world, SKSurface surface, SKSizeI pixelSize)
    {
        var canvas = surface.Canvas;
        var save = canvas.Save();
        try
        {
            return renderer.RenderChanges(world, surface, pixelSize);
        }
        finally
        {
            canvas.RestoreToCount(save);
            canvas.Flush();
            world.Drawn();
        }
    }
}
