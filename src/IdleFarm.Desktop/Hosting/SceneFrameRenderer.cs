using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Desktop.Hosting;

/// <summary>Draws the world's widgets with the engine's scene renderer.</summary>
public sealed class SceneFrameRenderer : IFrameRenderer
{
    public void Render(World world, SKCanvas canvas, SKSizeI pixelSize) => SceneRenderer.Render(world, canvas, pixelSize);

    public SKRectI RenderChanges(World world, SKSurface surface, SKSizeI pixelSize) =>
        SceneRenderer.For(world).RenderChanges(surface, pixelSize);

    public IReadOnlyList<SKRectI> LastChanges(World world) => SceneRenderer.For(world).LastDamage.Rects;
}
