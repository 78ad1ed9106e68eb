using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>
/// Fits the portrait design canvas into a window of any size without distortion: one uniform scale.
/// A taller window gives the canvas more height; a wider one keeps the canvas a centred portrait column
/// of the design width, with the window's sides left to the scenery.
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
        return new SKSize(Math.Min(pixels.Width / scale, DesignSize.Width), pixels.Height / scale);
    }

    /// <summary>The whole window in canvas units: wider than the canvas on a landscape window, reaching left of 0.</summary>
    public static SKRect ViewRect(SKSizeI pixels)
    {
        var canvas = CanvasSize(pixels);
        var side = Side(pixels) / Scale(pixels);
        return new SKRect(-side, 0, canvas.Width + side, canvas.Height);
    }

    /// <summary>
    /// Pixels per design unit: the whole design canvas fits, matched on its shorter fit. A column narrower
    /// than the window is a whole number of pixels wide, so a picture that fills it covers its edge pixels
    /// whole rather than letting a fraction of what lies beneath show through them.
    /// </summary>
    public static float Scale(SKSizeI pixels)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return 1;
        var fit = Math.Min(pixels.Width / DesignSize.Width, pixels.Height / DesignSize.Height);
        // The tolerance keeps a width that is whole up to rounding (576 at 768x1024) at its own size.
        var column = MathF.Floor((DesignSize.Width * fit) + 1e-3f);
        return column >= 1 && column < pixels.Width ? column / DesignSize.Width : fit;
    }

    /// <summary>Pixels between the window's left edge and the canvas column: whole pixels.</summary>
    public static float Side(SKSizeI pixels) =>
        pixels.Width <= 0 || pixels.Height <= 0 ? 0 : Math.Max(0, MathF.Floor(((pixels.Width - (DesignSize.Width * Scale(pixels))) / 2) + 1e-3f));

    public static SKMatrix CanvasToPixels(SKSizeI pixels)
    {
        var s = Scale(pixels);
        return new SKMatrix(s, 0, Side(pixels), 0, s, 0, 0, 0, 1);
    }

    public static SKPoint PixelsToCanvas(SKSizeI pixels, float x, float y)
    {
        var s = Scale(pixels);
        return new SKPoint((x - Side(pixels)) / s, y / s);
    }
}
