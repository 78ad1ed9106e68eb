using System.Buffers;
using System.Runtime.CompilerServices;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>
/// Lays out and draws a world. One per world: <see cref="For"/> installs it as the frame's layout
/// step, which recomputes rectangles only when something changed. When <see cref="World.NeedsRedraw"/>
/// is set, a window calls <see cref="RenderChanges"/> on the surface it keeps, which repaints only the
/// pixels whose drawables moved, changed, came or went; a fresh picture calls
/// <see cref="Render(SKCanvas, SKSizeI)"/>, which paints everything. Both give the same pixels.
/// </summary>
public sealed class SceneRenderer
{
    const float AntialiasMargin = 1.5f;

    readonly List<IDrawScope> scopes = [];
    readonly List<ObjectSpan> spans = [];
    readonly List<SKRectI> curvedParts = [];
    readonly List<SKRect> localParts = [];
    readonly Dictionary<Component, int> previousIndex = new(ReferenceEqualityComparer.Instance);
    readonly List<bool> matched = [];
    readonly DirtyRegion dirty = new();
    readonly SKRegion region = new();
    List<DrawRecord> records = [];
    List<DrawRecord> previous = [];
    SKNoDrawCanvas? collectCanvas;
    SKSizeI collectSize;
    DrawContext? collectContext;
    DrawContext? drawContext;
    SKSurface? retainedSurface;
    SKSizeI retainedSize;
    SKColor retainedBackground;
    bool redrawAll;
    WalkMode mode;
    int nextObject;
    int nextRecord;

    SceneRenderer(World world)
    {
        World = world;
        world.AddTicker(FramePhase.Layout, _ => LayoutIfDirty());
        world.PlaceCover = Layout.PlaceCover;
    }

    public World World { get; }

    public LayoutPass Layout { get; } = new();

    /// <summary>The pictures drawables are copied from, kept across frames and shared by drawables alike.</summary>
    public PictureCache Pictures { get; } = new();

    /// <summary>The canvas in design units, as the last drawn surface gave it.</summary>
    public SKSize CanvasSize => Layout.CanvasSize;

    /// <summary>What shows where nothing is drawn.</summary>
    public SKColor Background { get; set; } = new(0x8E, 0xD4, 0xF2);

    /// <summary>The picture beside the canvas column of a wide window, scaled to cover the window.</summary>
    public Sprite? Scenery { get; set; }

    /// <summary>The renderer of a world, installed on first use.</summary>
    public static SceneRenderer For(World world) => world.Service(world, static w => new SceneRenderer(w));

    /// <summary>Sizes the canvas for a surface of this many pixels; relayout follows when it changes.</summary>
    public void SetPixelSize(SKSizeI pixels)
    {
        var size = CanvasScaler.CanvasSize(pixels);
        var view = CanvasScaler.ViewRect(pixels);
        if (size == Layout.CanvasSize && view == Layout.ViewRect)
            return;
        Layout.CanvasSize = size;
        Layout.ViewRect = view;
        World.MarkLayoutDirty();
    }

    public void LayoutIfDirty()
    {
        if (!World.LayoutDirty)
            return;
        if (!World.FullLayoutPending)
        {
            var moved = World.Moved;
            for (var i = 0; i < moved.Count; i++)
                Layout.Move(moved[i]);
            World.MarkLayoutClean();
            return;
        }
        Layout.Run(World);
        World.MarkLayoutClean();
    }

    /// <summary>Lays out now whatever changed, for code that needs rectangles before the frame ends.</summary>
    public static void RebuildLayout(World world) => For(world).LayoutIfDirty();

    public static void Render(World world, SKCanvas canvas, SKSizeI pixels) => For(world).Render(canvas, pixels);

    /// <summary>Draws the whole scene onto a surface of the given pixel size and marks the world drawn.</summary>
    public void Render(SKCanvas canvas, SKSizeI pixels)
    {
        SetPixelSize(pixels);
        LayoutIfDirty();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.Clear(Background);
        if (CanvasScaler.Side(pixels) > 0)
            DrawScenery(canvas, pixels);
        Walk(WalkMode.DrawAll, canvas, pixels);
        canvas.Restore();
        World.Drawn();
    }

    /// <summary>
    /// Brings <paramref name="surface"/> up to date with the scene, painting only what changed since this
    /// renderer last drew into the same surface; anything else (a new surface, a new size) is painted whole.
    /// Returns the pixels that changed, empty when none did.
    /// </summary>
    public SKRectI RenderChanges(SKSurface surface, SKSizeI pixels)
    {
        SetPixelSize(pixels);
        LayoutIfDirty();
        var whole = !ReferenceEquals(surface, retainedSurface) || pixels != retainedSize || Background != retainedBackground || redrawAll;
        retainedSurface = surface;
        retainedSize = pixels;
        retainedBackground = Background;
        redrawAll = false;
        Collect(pixels);
        dirty.Reset(pixels);
        if (whole)
            dirty.AddAll();
        else
            Compare();
        if (!dirty.IsEmpty)
        {
            // Much of the frame dirty: one rectangle is cheaper to clip to and test against than many.
            if (dirty.Rects.Count > 1 && dirty.Area * 10 > (long)pixels.Width * pixels.Height * 6)
            {
                var bounds = dirty.Bounds;
                dirty.Reset(pixels);
                dirty.Add(bounds);
            }
            TakeInWhole();
            var canvas = surface.Canvas;
            var saved = canvas.Save();
            canvas.ResetMatrix();
            dirty.ClipTo(canvas, region);
            canvas.Clear(Background);
            if (CanvasScaler.Side(pixels) > 0)
                DrawScenery(canvas, pixels);
            Walk(WalkMode.DrawDirty, canvas, pixels);
            canvas.RestoreToCount(saved);
        }
        (previous, records) = (records, previous);
        previousIndex.Clear();
        for (var i = 0; i < previous.Count; i++)
            previousIndex[previous[i].Drawable] = i;
        World.Drawn();
        return dirty.Bounds;
    }

    /// <summary>The pixels the last <see cref="RenderChanges"/> painted.</summary>
    public DirtyRegion LastDamage => dirty;

    /// <summary>The next <see cref="RenderChanges"/> paints everything, for a host whose pixels were lost.</summary>
    public void InvalidateRetained() => redrawAll = true;

    /// <summary>Records what each drawable would paint this frame, on a canvas that paints nothing.</summary>
    void Collect(SKSizeI pixels)
    {
        if (collectCanvas == null || collectSize != pixels)
        {
            collectCanvas?.Dispose();
            collectCanvas = new SKNoDrawCanvas(pixels.Width, pixels.Height);
            collectSize = pixels;
        }
        records.Clear();
        spans.Clear();
        curvedParts.Clear();
        collectCanvas.RestoreToCount(1);
        collectCanvas.ResetMatrix();
        Walk(WalkMode.Collect, collectCanvas, pixels);
    }

    /// <summary>Dirties what moved, changed, came or went between the last frame's records and this one's.</summary>
    void Compare()
    {
        matched.Clear();
        for (var i = 0; i < previous.Count; i++)
            matched.Add(false);
        var lastKept = -1;
        foreach (var record in records)
        {
            if (!previousIndex.TryGetValue(record.Drawable, out var j))
            {
                dirty.Add(record.Bounds);
                continue;
            }
            matched[j] = true;
            var old = previous[j];
            // Painted in another order than before, against what it was kept in order with: where it
            // overlaps others the stacking changed, so it is painted again.
            if (j < lastKept)
            {
                dirty.Add(old.Bounds);
                dirty.Add(record.Bounds);
                continue;
            }
            lastKept = j;
            if (!record.PaintsAs(old) && !AddChangedParts(record, old))
            {
                dirty.Add(old.Bounds);
                dirty.Add(record.Bounds);
            }
        }
        for (var i = 0; i < previous.Count; i++)
        {
            if (!matched[i])
                dirty.Add(previous[i].Bounds);
        }
    }

    /// <summary>Dirties only the parts a drawable in the same place says it changed in; false when it cannot say.</summary>
    bool AddChangedParts(in DrawRecord record, in DrawRecord old)
    {
        if (!record.PlacedAs(old) || record.Drawable is not IDrawBounds b)
            return false;
        localParts.Clear();
        if (!b.ChangedOnlyIn(old.Version, localParts))
            return false;
        foreach (var part in localParts)
            dirty.Add(DeviceBounds(record.Matrix, record.Clip, part));
        return true;
    }

    /// <summary>Grows the damage until no drawable that must be repainted whole is cut by its edge.</summary>
    void TakeInWhole()
    {
        for (var pass = 0; pass < 8; pass++)
        {
            var grew = false;
            foreach (var part in curvedParts)
            {
                if (dirty.Intersects(part) && !dirty.Covers(part))
                {
                    dirty.Add(part);
                    grew = true;
                }
            }
            if (!grew)
                return;
        }
        dirty.AddAll();
    }

    void Walk(WalkMode mode, SKCanvas canvas, SKSizeI pixels)
    {
        var toPixels = CanvasScaler.CanvasToPixels(pixels);
        var context = mode == WalkMode.Collect ? collectContext : drawContext;
        if (context == null)
        {
            context = new DrawContext(World, canvas, toPixels, Pictures);
            if (mode == WalkMode.Collect)
                collectContext = context;
            else
                drawContext = context;
        }
        context.Canvas = canvas;
        context.CanvasToPixels = toPixels;
        context.Alpha = 1;
        context.Effect = SKMatrix.Identity;
        this.mode = mode;
        nextObject = 0;
        nextRecord = 0;
        var roots = World.Roots;
        var count = roots.Count;
        var snapshot = ArrayPool<SceneObject>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            snapshot[i] = roots[i];
        try
        {
            for (var i = 0; i < count; i++)
                DrawObject(snapshot[i], context, null, 0);
        }
        finally
        {
            ArrayPool<SceneObject>.Shared.Return(snapshot, clearArray: true);
        }
        // A walk that took another road than the one recorded cannot trust the records next time.
        if (mode == WalkMode.DrawDirty && (nextObject != spans.Count || nextRecord != records.Count))
            redrawAll = true;
    }

    // The scenery over the whole window, and a soft shade on each side of the column so it reads as set in it.
    void DrawScenery(SKCanvas canvas, SKSizeI pixels)
    {
        if (Scenery is { } scenery && scenery.Size.Width > 0 && scenery.Size.Height > 0)
        {
            var k = Math.Max(pixels.Width / scenery.Size.Width, pixels.Height / scenery.Size.Height);
            var w = scenery.Size.Width * k;
            var h = scenery.Size.Height * k;
            var dest = SKRect.Create((pixels.Width - w) / 2, pixels.Height - h, w, h);
            using var picture = new SKPaint { IsAntialias = true };
            scenery.Texture.Draw(canvas, scenery.Rect, dest, picture);
        }
        var left = CanvasScaler.Side(pixels);
        var right = pixels.Width - left;
        var reach = Math.Min(left, 28 * CanvasScaler.Scale(pixels) * 2);
        var shade = new SKColor(0x3A, 0x24, 0x10, 0x60);
        using var paint = new SKPaint { IsAntialias = true };
        SKColor[] fade = [shade, shade.WithAlpha(0)];
        using (var toLeft = SKShader.CreateLinearGradient(new SKPoint(left, 0), new SKPoint(left - reach, 0), fade, SKShaderTileMode.Clamp))
        {
            paint.Shader = toLeft;
            canvas.DrawRect(new SKRect(left - reach, 0, left, pixels.Height), paint);
        }
        using var toRight = SKShader.CreateLinearGradient(new SKPoint(right, 0), new SKPoint(right + reach, 0), fade, SKShaderTileMode.Clamp);
        paint.Shader = toRight;
        canvas.DrawRect(new SKRect(right, 0, right + reach, pixels.Height), paint);
    }

    /// <summary>Draws the scene to an off-screen raster of the given size.</summary>
    public static SKImage RenderToImage(World world, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Cannot make a {width}x{height} surface.");
        Render(world, surface.Canvas, new SKSizeI(width, height));
        return surface.Snapshot();
    }

    /// <summary>Draws the scene to a PNG file, with no window.</summary>
    public static void RenderToPng(World world, int width, int height, string path)
    {
        using var image = RenderToImage(world, width, height);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <param name="rowsOf">The scroll view whose content <paramref name="o"/> is: its rows out of view are left out.</param>
    /// <param name="scopeKey">What the scopes above do to the subtree, as far as matrix, clip and opacity do not show it.</param>
    void DrawObject(SceneObject o, DrawContext context, ScrollView? rowsOf, ulong scopeKey)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        var spanIndex = -1;
        if (mode == WalkMode.Collect)
        {
            spanIndex = spans.Count;
            spans.Add(default);
        }
        else if (mode == WalkMode.DrawDirty)
        {
            if (nextObject < spans.Count)
            {
                var span = spans[nextObject];
                if (!dirty.Intersects(span.Bounds) && span.ObjectEnd > nextObject)
                {
                    nextObject = span.ObjectEnd;
                    nextRecord = span.RecordEnd;
                    return;
                }
            }
            nextObject++;
        }
        // The walk goes down from the roots, so handing each object's lag to its children as it comes
        // keeps every matrix it reads up to date; a long list's rows out of view keep theirs.
        var view = rowsOf?.ClippedView;
        var (rows, firstRow, endRow) = RowsInView(o, view);
        if (rows == null)
            o.HandDownOwn();
        var firstRecord = records.Count;
        ScrollView? scroll = null;
        var canvas = context.Canvas;
        var alpha = context.Alpha;
        var effect = context.Effect;
        var firstScope = scopes.Count;
        // Plain loops: the walk runs two or three times a frame over every object, and must not allocate.
        var components = o.Components;
        var drawables = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is IDrawScope scope && !c.IsDestroyed && c is not Behaviour { Enabled: false })
                scopes.Add(scope);
            else if (c is ScrollView { Enabled: true, IsDestroyed: false } s)
                scroll = s;
            if (c is IDrawable)
                drawables++;
        }
        var lastScope = scopes.Count;
        // Only scopes change the canvas beyond the matrix, which each object sets for itself.
        var saved = lastScope > firstScope ? canvas.Save() : -1;
        try
        {
            for (var i = firstScope; i < lastScope; i++)
            {
                context.UseSettledSpaceOf(o);
                if (mode == WalkMode.Collect)
                    AddCurvedParts(canvas, scopes[i]);
                scopes[i].BeginDraw(context);
                scopeKey = Mix(scopeKey, scopes[i]);
            }
            if (context.Alpha > 0)
            {
                if (drawables > 0)
                {
                    context.UseSettledSpaceOf(o);
                    for (var i = 0; i < components.Count; i++)
                    {
                        var c = components[i];
                        if (c is IDrawable { IsVisible: true } d && !c.IsDestroyed)
                            Paint(d, c, context, scopeKey);
                    }
                }
                var children = o.Children;
                var from = rows == null ? 0 : firstRow;
                var to = rows == null ? children.Count : endRow;
                for (var i = from; i < to; i++)
                {
                    var child = rows == null ? children[i] : rows[i];
                    if (rows != null && child.ActiveSelf && !child.IsDestroyed)
                        o.Settle(child);
                    if (view is { } v && ScrollView.HidesRow(v, child.SettledCanvasBounds))
                        continue;
                    DrawObject(child, context, scroll != null && child == scroll.Content ? scroll : null, scopeKey);
                }
            }
            for (var i = lastScope - 1; i >= firstScope; i--)
            {
                context.UseSettledSpaceOf(o);
                var scope = scopes[i];
                if (scope.PaintsOver && mode != WalkMode.DrawAll)
                {
                    // What it paints over the subtree is not known ahead: take the whole clip.
                    if (mode == WalkMode.Collect)
                    {
                        var clip = canvas.DeviceClipBounds;
                        Record((Component)scope, context, scopeKey, canvas.TotalMatrix, clip, clip);
                    }
                    else
                    {
                        nextRecord++;
                    }
                }
                scope.EndDraw(context);
            }
        }
        catch (Exception e)
        {
            redrawAll = true;
            Log.Exception(e, $"Drawing '{o.Path}' failed");
        }
        finally
        {
            scopes.RemoveRange(firstScope, scopes.Count - firstScope);
            context.Alpha = alpha;
            context.Effect = effect;
            if (saved >= 0)
                canvas.RestoreToCount(saved);
        }
        if (spanIndex >= 0)
        {
            var bounds = SKRectI.Empty;
            for (var i = firstRecord; i < records.Count; i++)
            {
                var b = records[i].Bounds;
                if (!b.IsEmpty)
                    bounds = bounds.IsEmpty ? b : SKRectI.Union(bounds, b);
            }
            spans[spanIndex] = new ObjectSpan { ObjectEnd = spans.Count, RecordEnd = records.Count, Bounds = bounds };
        }
    }

    /// <summary>
    /// The rows of a scrolled content that may show in its clipping view, found by a search among rows its
    /// column keeps in order; no rows when the content is not such a list and every child is looked at.
    /// </summary>
    static (IReadOnlyList<SceneObject>? Rows, int First, int End) RowsInView(SceneObject content, SKRect? clippedView)
    {
        if (clippedView is not { } view || content.GetComponent<LinearLayout>() is not { IsActive: true } column)
            return (null, 0, 0);
        var m = content.SettledMatrix;
        if (!m.IsScaleTranslate() || m.ScaleY <= 0)
            return (null, 0, 0);
        var top = (view.Top - m.TransY) / m.ScaleY;
        var bottom = (view.Bottom - m.TransY) / m.ScaleY;
        return column.Rows.Near(content, top, bottom, out var first, out var end) ? (column.Rows.Rows, first, end) : (null, 0, 0);
    }

    /// <summary>Draws one drawable, records where it would paint, or steps over it when the damage misses it.</summary>
    void Paint(IDrawable d, Component c, DrawContext context, ulong scopeKey)
    {
        switch (mode)
        {
            case WalkMode.DrawAll:
                d.Draw(context);
                return;
            case WalkMode.Collect:
                var canvas = context.Canvas;
                var matrix = canvas.TotalMatrix;
                var clip = canvas.DeviceClipBounds;
                if (d is IDrawBounds b)
                {
                    Record(c, context, scopeKey, matrix, clip, DeviceBounds(matrix, clip, b.LocalDrawBounds));
                    localParts.Clear();
                    b.AddCurvedParts(localParts);
                    foreach (var part in localParts)
                        AddCurvedPart(matrix, clip, part);
                }
                else
                {
                    Record(c, context, scopeKey, matrix, clip, clip);
                }
                return;
            default:
                var i = nextRecord++;
                if (i >= records.Count || dirty.Intersects(records[i].Bounds))
                    d.Draw(context);
                return;
        }
    }

    /// <summary>Device pixels that local <paramref name="local"/> may touch under the canvas's matrix and clip.</summary>
    static SKRectI DeviceBounds(SKMatrix matrix, SKRectI clip, SKRect local)
    {
        if (local.IsEmpty)
            return SKRectI.Empty;
        var device = matrix.MapRect(local);
        // Smoothed edges reach a pixel past the geometry.
        device.Inflate(AntialiasMargin, AntialiasMargin);
        var bounds = SKRectI.Intersect(SKRectI.Ceiling(device), clip);
        return bounds.IsEmpty ? SKRectI.Empty : bounds;
    }

    void Record(Component c, DrawContext context, ulong scopeKey, SKMatrix matrix, SKRectI clip, SKRectI bounds) =>
        records.Add(new DrawRecord(c, c.DrawVersion, c is IDrawBounds b ? b.WayUnder(matrix, context) : PaintWay.Drawn, matrix, context.Alpha, scopeKey, clip, bounds));

    void AddCurvedParts(SKCanvas canvas, IDrawScope scope)
    {
        localParts.Clear();
        scope.AddCurvedParts(localParts);
        if (localParts.Count == 0)
            return;
        var matrix = canvas.TotalMatrix;
        var clip = canvas.DeviceClipBounds;
        foreach (var part in localParts)
            AddCurvedPart(matrix, clip, part);
    }

    void AddCurvedPart(SKMatrix matrix, SKRectI clip, SKRect local)
    {
        var device = DeviceBounds(matrix, clip, local);
        if (!device.IsEmpty)
            curvedParts.Add(device);
    }

    static ulong Mix(ulong key, IDrawScope scope)
    {
        var h = key ^ (ulong)(uint)RuntimeHelpers.GetHashCode(scope);
        h = (h * 0x9E3779B97F4A7C15UL) ^ (uint)((Component)scope).DrawVersion;
        h = (h * 0xBF58476D1CE4E5B9UL) ^ (uint)scope.DrawState;
        return h * 0x94D049BB133111EBUL;
    }
}
