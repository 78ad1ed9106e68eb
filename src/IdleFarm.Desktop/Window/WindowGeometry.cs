using IdleFarm.Engine.Rendering;
using SkiaSharp;

namespace IdleFarm.Desktop.Window;

/// <summary>
/// The window's size in the units its events use and in real pixels; on a dense screen the two differ.
/// Converts between those and the design canvas.
/// </summary>
public readonly record struct WindowGeometry(int Width, int Height, int PixelWidth, int PixelHeight)
{
    public SKSizeI PixelSize => new(PixelWidth, PixelHeight);

    public bool IsEmpty => Width <= 0 || Height <= 0 || PixelWidth <= 0 || PixelHeight <= 0;

    float DensityX => Width > 0 ? (float)PixelWidth / Width : 1;

    float DensityY => Height > 0 ? (float)PixelHeight / Height : 1;

    /// <summary>A window position (as mouse events give it) in canvas design units.</summary>
    public SKPoint ToCanvas(float x, float y) => CanvasScaler.PixelsToCanvas(PixelSize, x * DensityX, y * DensityY);

    /// <summary>A canvas rectangle in window units, rounded outwards (for placing the input method's window).</summary>
    public SKRectI ToWindow(SKRect canvasRect)
    {
        var r = CanvasScaler.CanvasToPixels(PixelSize).MapRect(canvasRect);
        r = new SKRect(r.Left / DensityX, r.Top / DensityY, r.Right / DensityX, r.Bottom / DensityY);
        return SKRectI.Round(new SKRect(MathF.Floor(r.Left), MathF.Floor(r.Top), MathF.Ceiling(r.Right), MathF.Ceiling(r.Bottom)));
    }
}
