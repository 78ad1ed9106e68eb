using IdleFarm.Engine.Assets;
using SkiaSharp;

namespace IdleFarm.Client.Windows;

/// <summary>
/// Crop pictures come as sprite sheets; a still picture of a crop is the sheet's first frame, cut by the
/// frame layout that the plant list gives for the crop.
/// </summary>
public static class CropSheet
{
    /// <summary>Frames across and down the crop's sheet; one frame when the plant list does not know the crop.</summary>
    public static (int Across, int Down) Frames(string? cropId)
    {
        var plants = AppData.Instance.mInfoAllPlant?.data.list;
        if (plants == null || !int.TryParse(cropId, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id))
            return (1, 1);
        var sheet = plants.FirstOrDefault(p => p.crop_id == id)?.thumb_property;
        return sheet == null ? (1, 1) : (Math.Max(1, sheet.t_tr_num), Math.Max(1, sheet.t_td_num));
    }

    /// <summary>The top-left frame of <paramref name="sheet"/>; none stays none.</summary>
    public static Sprite? FirstFrame(Sprite? sheet, string? cropId)
    {
        if (sheet == null)
            return null;
        var (across, down) = Frames(cropId);
        if (across == 1 && down == 1)
            return sheet;
        var r = sheet.Rect;
        var frame = new SKRect(r.Left, r.Top, r.Left + (r.Width / across), r.Top + (r.Height / down));
        return new Sprite(sheet.Texture, frame, sheet.Pivot, name: sheet.Name);
    }
}
