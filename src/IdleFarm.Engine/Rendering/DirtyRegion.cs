using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>
/// The pixels a frame must paint again, as a few rectangles: overlapping ones merge, and past
/// <see cref="MaxRects"/> they become their bounding box, so clipping and testing stay cheap.
/// </summary>
public sealed class DirtyRegion
{
    public const int MaxRects = 8;

    readonly List<SKRectI> rects = [];
    SKRectI limit;

    public IReadOnlyList<SKRectI> Rects => rects;

    public bool IsEmpty => rects.Count == 0;

    /// <summary>The smallest rectangle holding every dirty pixel; empty when there is none.</summary>
    public SKRectI Bounds { get; private set; }

    /// <summary>Dirty pixels in all, counting overlaps once.</summary>
    public long Area
    {
        get
        {
            long area = 0;
            foreach (var r in rects)
                area += (long)r.Width * r.Height;
            return area;
        }
    }

    /// <summary>Starts over for a surface of the given size; nothing outside it is ever dirty.</summary>
    public void Reset(SKSizeI size)
    {
        rects.Clear();
        limit = SKRectI.Create(size);
        Bounds = SKRectI.Empty;
    }

    public void Add(SKRectI rect)
    {
        if (!rect.IntersectsWith(limit))
            return;
        rect = SKRectI.Intersect(rect, limit);
        if (rect.IsEmpty)
            return;
        Bounds = Bounds.IsEmpty ? rect : SKRectI.Union(Bounds, rect);
        // Grow by whatever it touches until it touches nothing more, so the rectangles never overlap.
        for (var i = 0; i < rects.Count; i++)
        {
            var r = rects[i];
            if (!Touches(r, rect))
                continue;
            if (Contains(r, rect))
                return;
            rect = SKRectI.Union(r, rect);
            rects.RemoveAt(i);
            i = -1;
        }
        rects.Add(rect);
        if (rects.Count > MaxRects)
        {
            rects.Clear();
            rects.Add(Bounds);
        }
    }

    public void AddAll() => Add(limit);

    public bool Intersects(SKRectI rect)
    {
        if (rect.IsEmpty || !Bounds.IntersectsWith(rect))
            return false;
        foreach (var r in rects)
        {
            if (r.IntersectsWith(rect))
                return true;
        }
        return false;
    }

    /// <summary>Whether one of the rectangles holds all of <paramref name="rect"/>.</summary>
    public bool Covers(SKRectI rect)
    {
        foreach (var r in rects)
        {
            if (Contains(r, rect))
                return true;
        }
        return false;
    }

    /// <summary>Limits <paramref name="canvas"/> to the dirty pixels; its matrix must be the identity.</summary>
    public void ClipTo(SKCanvas canvas, SKRegion scratch)
    {
        if (rects.Count == 1)
        {
            canvas.ClipRect(rects[0], SKClipOperation.Intersect, antialias: false);
            return;
        }
        scratch.SetEmpty();
        foreach (var r in rects)
            scratch.Op(r, SKRegionOperation.Union);
        canvas.ClipRegion(scratch);
    }

    static bool Touches(SKRectI a, SKRectI b) => a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;

    static bool Contains(SKRectI outer, SKRectI inner) =>
        outer.Left <= inner.Left && outer.Top <= inner.Top && outer.Right >= inner.Right && outer.Bottom >= inner.Bottom;
}
