using System.Runtime.InteropServices;
using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>
/// What a picture was made for, compared by value: the drawable's look (everything its paint depends on
/// but size and tint), its size and tint, the device scale and the quarter-pixel step of its offset.
/// Drawables alike, such as the rows of a long list, find the same pictures.
/// </summary>
internal readonly record struct PictureKey(object Look, SKSize Size, SKColor Tint, float ScaleX, float ScaleY, int StepX, int StepY);

/// <summary>
/// Paint kept as pictures made at the device scale, each for a quarter-pixel offset, and copied onto
/// whole pixels. Copying is several times cheaper than smoothing a rounded, shaded shape again, and
/// unlike drawing it, it gives the same pixels however a partial repaint clips it. One per renderer;
/// past its budget the pictures used longest ago are let go first.
/// </summary>
public sealed class PictureCache : IDisposable
{
    /// <summary>Steps of a device pixel that pictures are made for.</summary>
    public const int Steps = 4;

    const long MaxPixels = 1 << 20;
    const long BudgetPixels = 8L << 20;
    const int MaxPictures = 4096;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly Dictionary<PictureKey, Picture> pictures = [];
    readonly SKPaint copy = new();
    long uses;

    /// <summary>Pictures kept.</summary>
    public int Count => pictures.Count;

    /// <summary>Pixels of all the pictures kept.</summary>
    public long HeldPixels { get; private set; }

    /// <summary>Pictures made since the cache was, counting those let go since.</summary>
    public long Made { get; private set; }

    /// <summary>Past this many pixels of pictures, those used longest ago are let go.</summary>
    public static long Budget => BudgetPixels;

    /// <summary>
    /// Copies what <paramref name="paint"/> paints within local <paramref name="bounds"/> from the picture for
    /// <paramref name="look"/> at this size and tint, making it when there is none, with <paramref name="alpha"/>
    /// applied as it is copied; false, drawing nothing, when the canvas turns or skews or the picture would
    /// be huge, so the caller draws it itself.
    /// </summary>
    internal bool Draw(SKCanvas canvas, SKRect bounds, object look, SKSize size, SKColor tint, byte alpha, Action<SKCanvas, object> paint, object state)
    {
        var m = canvas.TotalMatrix;
        if (bounds.IsEmpty || !m.IsScaleTranslate() || m.ScaleX <= 0 || m.ScaleY <= 0)
            return false;
        var (ix, fx) = Split(m.TransX);
        var (iy, fy) = Split(m.TransY);
        var key = new PictureKey(look, size, tint, m.ScaleX, m.ScaleY, fx, fy);
        if (!TryGet(key, out var picture))
        {
            if (Make(bounds, m.ScaleX, m.ScaleY, fx, fy, paint, state) is not { } made)
                return false;
            picture = made;
            Add(key, made);
        }
        canvas.Save();
        canvas.ResetMatrix();
        copy.Color = SKColors.White.WithAlpha(alpha);
        canvas.DrawImage(picture.Image, ix + picture.Left, iy + picture.Top, Exact, copy);
        canvas.Restore();
        return true;
    }

    /// <summary>The picture made for <paramref name="key"/>, now the most recently used.</summary>
    internal bool TryGet(in PictureKey key, out Picture picture)
    {
        ref var found = ref CollectionsMarshal.GetValueRefOrNullRef(pictures, key);
        if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref found))
        {
            picture = default;
            return false;
        }
        found = found with { LastUse = ++uses };
        picture = found;
        return true;
    }

    /// <summary>Keeps <paramref name="picture"/> for <paramref name="key"/>, letting go of those used longest ago to make room.</summary>
    internal void Add(in PictureKey key, Picture picture)
    {
        var pixels = picture.Pixels;
        while (pictures.Count > 0 && (HeldPixels + pixels > BudgetPixels || pictures.Count >= MaxPictures))
            DropOldest();
        pictures[key] = picture with { LastUse = ++uses };
        HeldPixels += pixels;
        Made++;
    }

    /// <summary>
    /// The canvas matrix with its offset on the quarter-pixel grid the pictures are made on, so drawing
    /// directly gives the pixels a copy would; unchanged when it turns or skews.
    /// </summary>
    public static SKMatrix OnGrid(SKMatrix m)
    {
        if (!m.IsScaleTranslate())
            return m;
        var (ix, fx) = Split(m.TransX);
        var (iy, fy) = Split(m.TransY);
        m.TransX = ix + (fx / (float)Steps);
        m.TransY = iy + (fy / (float)Steps);
        return m;
    }

    /// <summary>Whole pixels and the quarter-pixel step of a device coordinate.</summary>
    static (int Whole, int Step) Split(float v)
    {
        var whole = MathF.Floor(v);
        var step = (int)MathF.Round((v - whole) * Steps);
        if (step == Steps)
            return ((int)whole + 1, 0);
        return ((int)whole, step);
    }

    static Picture? Make(SKRect bounds, float sx, float sy, int fx, int fy, Action<SKCanvas, object> paint, object state)
    {
        var ox = fx / (float)Steps;
        var oy = fy / (float)Steps;
        var left = (int)MathF.Floor((bounds.Left * sx) + ox);
        var top = (int)MathF.Floor((bounds.Top * sy) + oy);
        var right = (int)MathF.Ceiling((bounds.Right * sx) + ox);
        var bottom = (int)MathF.Ceiling((bounds.Bottom * sy) + oy);
        var w = right - left;
        var h = bottom - top;
        if (w <= 0 || h <= 0 || (long)w * h > MaxPixels)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (surface == null)
            return null;
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        c.Translate(ox - left, oy - top);
        c.Scale(sx, sy);
        paint(c, state);
        return new Picture(surface.Snapshot(), left, top);
    }

    void DropOldest()
    {
        var oldest = default(PictureKey);
        var oldestUse = long.MaxValue;
        foreach (var (key, picture) in pictures)
        {
            if (picture.LastUse < oldestUse)
                (oldest, oldestUse) = (key, picture.LastUse);
        }
        if (pictures.Remove(oldest, out var dropped))
        {
            HeldPixels -= dropped.Pixels;
            dropped.Image.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Image.Dispose();
        pictures.Clear();
        HeldPixels = 0;
        copy.Dispose();
    }

    /// <summary>A picture and where it sits against the whole pixel it is copied to.</summary>
    internal readonly record struct Picture(SKImage Image, int Left, int Top, long LastUse = 0)
    {
        public long Pixels => (long)Image.Width * Image.Height;
    }
}
