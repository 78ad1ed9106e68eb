using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>Paint set-ups the widgets share.</summary>
public static class Paints
{
    /// <summary>A paint that multiplies a picture by <paramref name="tint"/>, channel by channel.</summary>
    public static SKPaint Tinted(SKColor tint)
    {
        var paint = new SKPaint { IsAntialias = true };
        if (tint.Red == 255 && tint.Green == 255 && tint.Blue == 255)
        {
            paint.Color = tint;
            return paint;
        }
        paint.ColorFilter = TintFilter(tint);
        return paint;
    }

    /// <summary>A filter that multiplies colours by <paramref name="tint"/>, channel by channel.</summary>
    public static SKColorFilter TintFilter(SKColor tint) => SKColorFilter.CreateColorMatrix(
    [
        tint.Red / 255f, 0, 0, 0, 0,
        0, tint.Green / 255f, 0, 0, 0,
        0, 0, tint.Blue / 255f, 0, 0,
        0, 0, 0, tint.Alpha / 255f, 0,
    ]);

    /// <summary>Turns colours to greys, lightened a little, for widgets that cannot be used now.</summary>
    public static SKColorFilter Greyscale { get; } = SKColorFilter.CreateColorMatrix(
    [
        0.25f, 0.5f, 0.1f, 0, 0.12f,
        0.25f, 0.5f, 0.1f, 0, 0.12f,
        0.25f, 0.5f, 0.1f, 0, 0.12f,
        0, 0, 0, 1, 0,
    ]);

    /// <summary>Darkens a little, for a widget being pressed.</summary>
    public static SKColorFilter Pressed { get; } = SKColorFilter.CreateColorMatrix(
    [
        0.85f, 0, 0, 0, 0,
        0, 0.85f, 0, 0, 0,
        0, 0, 0.85f, 0, 0,
        0, 0, 0, 1, 0,
    ]);
}
