using System.Numerics;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>
/// Computes every active object's rectangle and canvas matrix from its anchors, pivot, position,
/// size, scale and rotation, top-down. Root objects cover the whole canvas. Layout groups place
/// their children and may size their own object to fit them. An object that covers the window spans
/// the view, which on a wide window reaches past the canvas on both sides.
/// </summary>
public sealed class LayoutPass
{
    // Rectangles placed by groups, one dictionary per depth of the walk, kept between runs.
    readonly Stack<Dictionary<SceneObject, SKRect>> spareRects = new();

    public SKSize CanvasSize { get; set; } = CanvasScaler.DesignSize;

    /// <summary>The whole window in canvas units; the canvas itself unless something set it wider.</summary>
    public SKRect ViewRect { get; set; } = SKRect.Create(CanvasScaler.DesignSize);

    public void Run(World world)
    {
        var canvas = SKRect.Create(CanvasSize);
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (root.IsDestroyed)
                continue;
            Place(root, root.CoversWindow ? ViewRect : canvas, SKMatrix.Identity);
            ArrangeChildren(root);
        }
    }

    /// <summary>Lays out one subtree again against its parent's current rectangle.</summary>
    public void Run(SceneObject o)
    {
        if (o.Parent == null)
        {
            Place(o, o.CoversWindow ? ViewRect : SKRect.Create(CanvasSize), SKMatrix.Identity);
            ArrangeChildren(o);
            return;
        }
        var parent = o.Parent;
        var placed = DrivenRects(parent);
        SKRect? driven = placed != null && placed.TryGetValue(o, out var r) ? r : null;
        Release(placed);
        Layout(o, parent.LocalRect.Size, parent.WorldMatrix, driven);
    }

    /// <summary>
    /// Follows a change of <paramref name="o"/>'s position, scale or turn alone: its rectangle moves,
    /// its size and its descendants' rectangles stay, and only their matrices are placed again.
    /// </summary>
    public void Move(SceneObject o)
    {
        if (o.IsDestroyed || !o.InWorld || !o.ActiveInHierarchy)
            return;
        var parent = o.Parent;
        if (parent == null || o.CoversWindow || Group(parent) != null)
        {
            // Placed by the canvas, the window or its group rather than by its own anchors: lay it out as
            // the whole pass would.
            Run(o);
            return;
        }
        var rect = RectIn(o, parent.LocalRect.Size);
        // A group on the object sizes it from its children, which did not change.
        if (Group(o) != null)
            rect = Resize(o, rect, o.LocalRect.Size);
        var before = o.WorldMatrix;
        Place(o, rect, parent.WorldMatrix);
        var after = o.WorldMatrix;
        if (after.ScaleX == before.ScaleX && after.ScaleY == before.ScaleY && after.SkewX == before.SkewX && after.SkewY == before.SkewY
            && after.Persp0 == before.Persp0 && after.Persp1 == before.Persp1 && after.Persp2 == before.Persp2)
        {
            // Only moved: everything below moves by the same canvas offset.
            Shift(o, after.TransX - before.TransX, after.TransY - before.TransY);
            return;
        }
        Follow(o);
    }

    // The subtree slides when it is read, a level at a time: a long list's rows out of view are not touched.
    static void Shift(SceneObject o, float dx, float dy) => o.AddLag(dx, dy);

    /// <summary>Lays out anew a child that covers the window, its parent having moved.</summary>
    public void PlaceCover(SceneObject child)
    {
        if (child.Parent is { } parent)
            Layout(child, parent.LocalRect.Size, parent.WorldMatrix, null);
    }

    void Follow(SceneObject o)
    {
        var world = o.WorldMatrix;
        // Every child is placed again from the matrix it has now.
        o.ClearLag();
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.IsDestroyed || CoversWindowAgain(child))
                continue;
            Place(child, child.LocalRect, world);
            Follow(child);
        }
    }

    // A child that covers the window keeps to the window whatever its parent does: it is laid out anew.
    bool CoversWindowAgain(SceneObject child)
    {
        if (!child.CoversWindow)
            return false;
        PlaceCover(child);
        return true;
    }

    void Layout(SceneObject o, SKSize parentSize, SKMatrix parentWorld, SKRect? driven)
    {
        var rect = driven ?? (o.CoversWindow ? ViewIn(parentWorld) : RectIn(o, parentSize));
        if (driven == null && Group(o) is { } group)
        {
            var fitted = group.Fit(o, rect.Size, this);
            rect = Resize(o, rect, fitted);
        }
        Place(o, rect, parentWorld);
        ArrangeChildren(o);
    }

    void ArrangeChildren(SceneObject o)
    {
        var placed = DrivenRects(o);
        var size = o.LocalRect.Size;
        var world = o.WorldMatrix;
        o.ClearLag();
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.IsDestroyed)
                continue;
            SKRect? driven = placed != null && placed.TryGetValue(child, out var r) ? r : null;
            Layout(child, size, world, driven);
        }
        Release(placed);
    }

    void Release(Dictionary<SceneObject, SKRect>? placed)
    {
        if (placed == null)
            return;
        placed.Clear();
        spareRects.Push(placed);
    }

    Dictionary<SceneObject, SKRect>? DrivenRects(SceneObject o)
    {
        if (Group(o) is not { } group)
            return null;
        var placed = spareRects.Count > 0 ? spareRects.Pop() : [];
        group.Arrange(o, o.LocalRect.Size, this, placed);
        return placed;
    }

    static void Place(SceneObject o, SKRect rect, SKMatrix parentWorld)
    {
        o.LocalRect = rect;
        var pivot = new SKPoint(rect.Left + (o.Pivot.X * rect.Width), rect.Top + (o.Pivot.Y * rect.Height));
        var local = SKMatrix.CreateTranslation(pivot.X, pivot.Y);
        if (o.Rotation != 0)
            local = local.PreConcat(SKMatrix.CreateRotationDegrees(o.Rotation));
        if (o.Scale != Vector2.One)
            local = local.PreConcat(SKMatrix.CreateScale(o.Scale.X, o.Scale.Y));
        local = local.PreConcat(SKMatrix.CreateTranslation(-o.Pivot.X * rect.Width, -o.Pivot.Y * rect.Height));
        o.WorldMatrix = parentWorld.PreConcat(local);
    }

    // The window's rectangle in the space of a parent drawn with this matrix.
    SKRect ViewIn(SKMatrix parentWorld) =>
        parentWorld.TryInvert(out var inverse) ? inverse.MapRect(ViewRect) : ViewRect;

    /// <summary>The rectangle the anchors give within a parent of the given size.</summary>
    public static SKRect RectIn(SceneObject o, SKSize parentSize)
    {
        var min = o.AnchorMin;
        var max = o.AnchorMax;
        var span = new Vector2((max.X - min.X) * parentSize.Width, (max.Y - min.Y) * parentSize.Height);
        var size = span + o.Size;
        var reference = new Vector2(
            (min.X + ((max.X - min.X) * o.Pivot.X)) * parentSize.Width,
            (min.Y + ((max.Y - min.Y) * o.Pivot.Y)) * parentSize.Height);
        var pivotAt = reference + o.Position;
        var left = pivotAt.X - (o.Pivot.X * size.X);
        var top = pivotAt.Y - (o.Pivot.Y * size.Y);
        return SKRect.Create(left, top, size.X, size.Y);
    }

    /// <summary>Changes a rectangle's size keeping the pivot where it was.</summary>
    static SKRect Resize(SceneObject o, SKRect rect, SKSize size)
    {
        if (size == rect.Size)
            return rect;
        var px = rect.Left + (o.Pivot.X * rect.Width);
        var py = rect.Top + (o.Pivot.Y * rect.Height);
        return SKRect.Create(px - (o.Pivot.X * size.Width), py - (o.Pivot.Y * size.Height), size.Width, size.Height);
    }

    /// <summary>
    /// How big a child would like to be in a group: what its own group measures, else what a size hint
    /// says, else its set size.
    /// </summary>
    public SKSize PreferredSize(SceneObject o, float availableWidth)
    {
        var size = new SKSize(o.Size.X, o.Size.Y);
        if (Group(o) is { } group)
        {
            var measured = group.Measure(o, this);
            return measured;
        }
        foreach (var c in o.Components)
        {
            if (c is ISizeHint hint && !c.IsDestroyed)
            {
                var (w, h) = hint.PreferredSize(availableWidth > 0 ? availableWidth : size.Width);
                return new SKSize(w ?? size.Width, h ?? size.Height);
            }
        }
        return size;
    }

    static ILayoutGroup? Group(SceneObject o)
    {
        foreach (var c in o.Components)
        {
            if (c is ILayoutGroup g && !c.IsDestroyed && g.IsActive)
                return g;
        }
        return null;
    }
}
