using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Desktop.Hosting;

/// <summary>
/// Draws one frame of the world. The canvas arrives in pixels with nothing applied; the renderer scales the
/// design canvas itself (<see cref="Engine.Rendering.CanvasScaler"/>), so it may also draw pixel-exact things.
/// The window and the headless screenshot call the same renderer.
/// </summary>
public interface IFrameRenderer
{
    /// <summary>Draws everything, as a fresh picture needs.</summary>
    void Render(World world, SKCanvas canvas, SKSizeI pixelSize);

    /// <summary>
    /// Paints into a surface kept between frames only what changed since the last call with the same surface;
    /// returns the changed pixels, empty when nothing changed.
    /// </summary>
    SKRectI RenderChanges(World world, SKSurface surface, SKSizeI pixelSize);

    /// <summary>The rectangles the last <see cref="RenderChanges"/> painted; together they make the pixels it returned.</summary>
    IReadOnlyList<SKRectI> LastChanges(World world);
}
