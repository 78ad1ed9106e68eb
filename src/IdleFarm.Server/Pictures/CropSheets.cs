using IdleFarm.Server.Game.Seed;
using SkiaSharp;

namespace IdleFarm.Server.Pictures;

/// <summary>
/// A crop's sprite sheet as an SVG drawing, frame by frame from the same pig drawing the served sheets use: the
/// window screens ship these as their local crop pictures, so every screen shows the one pig of each breed.
/// </summary>
internal static class CropSheets
{
    public const int Frame = 256;

    public static string Svg(CropDef crop)
    {
        using var stream = new MemoryStream();
        using (var canvas = SKSvgCanvas.Create(SKRect.Create(Frame * PictureBook.SheetColumns, Frame * PictureBook.SheetRows), stream))
        {
            try
            {
                Draw(canvas, Frame, crop.Colour);
            }
            finally
            {
                Sketches.ReleasePaints();
            }
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Every frame of the sheet, across and then down, each <paramref name="frame"/> units square.</summary>
    public static void Draw(SKCanvas canvas, int frame, uint colour)
    {
        const int frames = PictureBook.SheetColumns * PictureBook.SheetRows;
        for (var f = 0; f < frames; f++)
        {
            canvas.Save();
            canvas.Translate(f % PictureBook.SheetColumns * frame, f / PictureBook.SheetColumns * frame);
            Sketches.Pig(canvas, frame, colour, f, frames, grey: false);
            canvas.Restore();
        }
    }
}
