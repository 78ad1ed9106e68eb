using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>
/// Fits the portrait design canvas into a window of any size without distortion: one uniform scale,
/// centred, with the spare space on the long side given to the canvas so nothing is cut off.
/// </summary>
public static class CanvasScaler
{
    /// <summary>The design canvas: every template lays out in these units.</summary>
    public static readonly SKSize DesignSize = new(1080, 1920);

    /// <summary>The canvas size in design units for a surface of the given pixel size.</summary>
    public static SKSize CanvasSize(SKSizeI pixels)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return DesignSize;
        var scale = Scale(pixels);
        return new SKSize(pixels.Width / scale, pixels.Height / scale);
    }

    /// <summary>Pixels per design unit: the whole design canvas fits, matched on its shorter fit.</summary>
    public static float Scale(SKSizeI pixels) =>
        pixels.Width <= 0 || pixels.Height <= 0
            ? 1
            : Math.Min(pixels.Width / DesignSize.Width, pixels.Height / DesignSize.Height);

    public static SKMatrix CanvasToPixels(SKSizeI pixels)
    {
        var s = Scale(pixels);
        return SKMatrix.CreateScale(s, s);
    }

    public static SKPoint PixelsToCanvas(SKSizeI pixels, float x, float y)
    {
        var s = Scale(pixels);
        return new SKPoint(x / s, y / s);
    }
}
