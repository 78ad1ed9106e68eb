using SkiaSharp;
using Svg.Skia;

namespace IdleFarm.Server.Pictures;

/// <summary>
/// The game's own pictures of the five breeds and the dividend pigs, read once from the drawings built into
/// the server: a prize or a shop good of a pig kind shows the very pig that the pasture shows for it.
/// </summary>
internal static class PigArt
{
    static readonly IReadOnlyDictionary<string, SKPicture> Pictures = Load();

    static Dictionary<string, SKPicture> Load()
    {
        var pictures = new Dictionary<string, SKPicture>(StringComparer.Ordinal);
        var assembly = typeof(PigArt).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(n => n.StartsWith("pigs.pig_", StringComparison.Ordinal)))
        {
            using var stream = assembly.GetManifestResourceStream(name)!;
            var svg = new SKSvg();
            if (svg.Load(stream) is { } picture)
                pictures[name["pigs.pig_".Length..^".svg".Length]] = picture;
        }
        return pictures;
    }

    /// <summary>Draws the pig of <paramref name="sign"/> over a square of <paramref name="size"/>; false when the game has no drawing of that kind.</summary>
    public static bool TryDraw(SKCanvas c, string sign, int size)
    {
        if (!Pictures.TryGetValue(sign, out var picture))
            return false;
        var bounds = picture.CullRect;
        var scale = size / Math.Max(bounds.Width, bounds.Height);
        c.Save();
        c.Scale(scale);
        c.DrawPicture(picture);
        c.Restore();
        return true;
    }
}
