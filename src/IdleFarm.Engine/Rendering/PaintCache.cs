using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>
/// A drawable's paint kept as pictures made at the device scale, each for a quarter-pixel offset, and
/// copied onto whole pixels. Copying is several times cheaper than smoothing a rounded, shaded shape
/// again, and unlike drawing it, it gives the same pixels however a partial repaint clips it.
/// </summary>
public sealed class PaintCache : IDisposable
{
    const int Steps = 4;
    const int Kept = 4;
    const long MaxPixels = 1 << 20;

    // All pictures of all drawables together: past this the pictures of the drawables drawn longest ago
    // are let go, which keeps the memory of a long session with many screens and long lists bounded.
    const long BudgetPixels = 8L << 20;

    static readonly object Gate = new();
    static readonly LinkedList<PaintCache> ByLastUse = new();

    // Pictures of a look several drawables share, while any of them keeps one.
    static readonly Dictionary<SharedKey, Picture> Shared = [];
    static long heldPixels;

    readonly LinkedListNode<PaintCache> node;

    // A picture replaced within this many frames of being made means the drawable changes every frame.
    const long ChurnFrames = 8;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKPaint Copy = new();

    readonly List<Entry> entries = [];
    long churnUntil = -1;
    int churns;

    public PaintCache() => node = new LinkedListNode<PaintCache>(this);

    /// <summary>Whether a draw in <paramref name="frame"/> skips the pictures, the drawable having changed too often.</summary>
    public bool DrawsDirectly(long frame) => frame < churnUntil;

    /// <summary>Whether the last draw came from a picture, so the drawable's smoothed edges are exact under any clip.</summary>
    public bool LastDrawCopied { get; private set; }

    /// <summary>
    /// Draws what <paramref name="paint"/> paints within local <paramref name="bounds"/> from a picture for
    /// <paramref name="content"/>, making the picture when there is none; false, drawing nothing, when the canvas turns or skews, the picture
    /// would be huge, or the content changes every frame, so the caller draws it itself.
    /// </summary>
    internal bool Draw(SKCanvas canvas, SKRect bounds, in PaintKey content, Action<SKCanvas, object> paint, object state, long frame)
    {
        LastDrawCopied = false;
        var m = canvas.TotalMatrix;
        if (bounds.IsEmpty || m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1 || m.ScaleX <= 0 || m.ScaleY <= 0)
            return false;
        if (frame < churnUntil)
            return false;
        var (ix, fx) = Split(m.TransX);
        var (iy, fy) = Split(m.TransY);
        var entry = Find(content, m.ScaleX, m.ScaleY, fx, fy);
        if (entry == null)
        {
            var made = Take(content, bounds, m.ScaleX, m.ScaleY, fx, fy, paint, state);
            if (made == null)
                return false;
            if (entries.Count >= Kept)
            {
                // Pictures of a drawable that keeps changing are thrown away unused: draw it directly a while.
                if (frame - entries[0].Made < ChurnFrames)
                {
                    Release(made.Value.Picture);
                    // Each time it is caught changing again it is drawn directly for twice as long, so a
                    // coin in flight stops making pictures (and garbage) after a few tries.
                    churns = Math.Min(churns + 1, 7);
                    churnUntil = frame + (ChurnFrames << churns);
                    return false;
                }
                Release(entries[0].Picture);
                entries.RemoveAt(0);
            }
            entry = made.Value with { Content = content, Made = frame };
            entries.Add(entry.Value);
        }
        var e = entry.Value;
        Touch();
        // A picture that has lasted a while is being reused: the drawable has settled.
        if (frame - e.Made > ChurnFrames)
            churns = 0;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(e.Picture.Image, ix + e.Picture.Left, iy + e.Picture.Top, Exact, Copy);
        canvas.Restore();
        LastDrawCopied = true;
        return true;
    }

    /// <summary>
    /// The canvas matrix with its offset on the quarter-pixel grid the pictures are made on, so drawing
    /// directly gives the pixels a copy would; unchanged when it turns or skews.
    /// </summary>
    public static SKMatrix OnGrid(SKMatrix m)
    {
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1)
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

    Entry? Find(in PaintKey content, float sx, float sy, int fx, int fy)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.Content == content && e.ScaleX == sx && e.ScaleY == sy && e.StepX == fx && e.StepY == fy)
                return e;
        }
        return null;
    }

    /// <summary>A picture of the look that another drawable holds already, else a new one.</summary>
    Entry? Take(in PaintKey content, SKRect bounds, float sx, float sy, int fx, int fy, Action<SKCanvas, object> paint, object state)
    {
        if (content.Look == null)
            return Make(bounds, sx, sy, fx, fy, paint, state);
        var key = new SharedKey(content, sx, sy, fx, fy);
        lock (Gate)
        {
            if (Shared.TryGetValue(key, out var held))
            {
                held.Holders++;
                return new Entry(default, sx, sy, fx, fy, held, 0);
            }
        }
        if (Make(bounds, sx, sy, fx, fy, paint, state) is not { } made)
            return null;
        lock (Gate)
        {
            made.Picture.SharedAs = key;
            Shared[key] = made.Picture;
        }
        return made;
    }

    Entry? Make(SKRect bounds, float sx, float sy, int fx, int fy, Action<SKCanvas, object> paint, object state)
    {
        var ox = fx / (float)Steps;
        var oy = fy / (float)Steps;
        var left = (int)MathF.Floor((bounds.Left * sx) + ox);
        var top = (int)MathF.Floor((bounds.Top * sy) + oy);
        var right = (int)MathF.Ceiling((bounds.Right * sx) + ox);
        var bottom = (int)MathF.Ceiling((bounds.Bottom * sy) + oy);
        var w = right - left;
        var h = bottom - top;
        if (w <= 0 || h <= 0 || (long)w * h > MaxPixels || !MakeRoom((long)w * h))
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (surface == null)
            return null;
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        c.Translate(ox - left, oy - top);
        c.Scale(sx, sy);
        paint(c, state);
        lock (Gate)
            heldPixels += (long)w * h;
        return new Entry(default, sx, sy, fx, fy, new Picture(surface.Snapshot(), left, top), 0);
    }

    static void Release(Picture picture)
    {
        lock (Gate)
        {
            if (--picture.Holders > 0)
                return;
            if (picture.SharedAs is { } key)
                Shared.Remove(key);
            heldPixels -= (long)picture.Image.Width * picture.Image.Height;
        }
        picture.Image.Dispose();
    }

    /// <summary>Moves this cache to the recently used end; a node is reused, so this allocates nothing.</summary>
    void Touch()
    {
        lock (Gate)
        {
            if (node.List != null)
                ByLastUse.Remove(node);
            ByLastUse.AddLast(node);
        }
    }

    /// <summary>Lets go of the pictures drawn longest ago until <paramref name="pixels"/> more fit; false when they cannot.</summary>
    bool MakeRoom(long pixels)
    {
        lock (Gate)
        {
            while (heldPixels + pixels > BudgetPixels && ByLastUse.First is { } oldest && oldest.Value != this)
                oldest.Value.Dispose();
            return heldPixels + pixels <= BudgetPixels;
        }
    }

    public void Dispose()
    {
        lock (Gate)
        {
            if (node.List != null)
                ByLastUse.Remove(node);
            foreach (var e in entries)
                Release(e.Picture);
        }
        entries.Clear();
    }

    readonly record struct Entry(PaintKey Content, float ScaleX, float ScaleY, int StepX, int StepY, Picture Picture, long Made);

    readonly record struct SharedKey(PaintKey Content, float ScaleX, float ScaleY, int StepX, int StepY);

    /// <summary>A picture and where it sits against the drawable's whole pixel; freed when no drawable holds it.</summary>
    sealed class Picture(SKImage image, int left, int top)
    {
        public SKImage Image { get; } = image;

        public int Left { get; } = left;

        public int Top { get; } = top;

        public int Holders { get; set; } = 1;

        public SharedKey? SharedAs { get; set; }
    }
}
