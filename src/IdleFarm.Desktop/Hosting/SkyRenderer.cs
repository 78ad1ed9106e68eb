using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Desktop.Hosting;

/// <summary>What the window shows while no scene renderer is plugged in: sky over a strip of grass.</summary>
public sealed class SkyRenderer : IFrameRenderer
{
    public static readonly SKColor Sky = new(0x8E, 0xD6, 0xF5);
    public static readonly SKColor Grass = new(0x7C, 0xC5, 0x4B);

    public void Render(World world, SKCanvas canvas, SKSizeI pixelSize)
    {
        canvas.Clear(Sky);
        using var grass = new SKPaint { Color = Grass, IsAntialias = true };
        canvas.DrawRect(0, pixelSize.Height * 0.82f, pixelSize.Width, pixelSize.Height, grass);
    }
}
