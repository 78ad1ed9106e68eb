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
                for (var f = 0; f < PictureBook.SheetColumns * PictureBook.SheetRows; f++)
                {
                    canvas.Save();
                    canvas.Translate(f % PictureBook.SheetColumns * Frame, f / PictureBook.SheetColumns * Frame);
                    Sketches.Pig(canvas, Frame, crop.Colour, f, PictureBook.SheetColumns * PictureBook.SheetRows, grey: false);
                    canvas.Restore();
                }
            }
            finally
            {
                Sketches.ReleasePaints();
            }
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }
}
