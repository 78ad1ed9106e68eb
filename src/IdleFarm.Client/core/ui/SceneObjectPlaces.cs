using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Rendering;
using SkiaSharp;

namespace IdleFarm.Client;

/// <summary>Canvas positions of objects, for effects that fly pictures from one widget to another.</summary>
public static class SceneObjectPlaces
{
    /// <summary>The canvas point at the centre of the object's rectangle, as the last layout placed it.</summary>
    public static Vector3 WorldPosition(this SceneObject o)
    {
        var p = o.WorldMatrix.MapPoint(o.Width / 2, o.Height / 2);
        return new Vector3(p.X, p.Y, 0);
    }

    /// <summary>The position that puts the centre of a child pinned at its parent's top-left at a canvas point.</summary>
    public static Vector2 LocalPositionOf(this SceneObject parent, Vector3 world) =>
        parent.TryCanvasToLocal(new SKPoint(world.X, world.Y), out var local) ? new Vector2(local.X, local.Y) : new Vector2(world.X, world.Y);

    /// <summary>Where the object's pivot is on the canvas, after the layout has caught up.</summary>
    public static SKPoint PivotOnCanvas(this SceneObject o)
    {
        SceneRenderer.RebuildLayout(o.World);
        return o.WorldMatrix.MapPoint(o.Pivot.X * o.Width, o.Pivot.Y * o.Height);
    }

    /// <summary>Moves the object within its parent so that its pivot lands on a canvas point.</summary>
    public static void MovePivotTo(this SceneObject o, SKPoint at)
    {
        SceneRenderer.RebuildLayout(o.World);
        if (o.Parent is not { } parent || !parent.WorldMatrix.TryInvert(out var toParent))
            return;
        var local = toParent.MapPoint(at);
        var size = parent.LocalRect.Size;
        var reference = new Vector2(
            (o.AnchorMin.X + ((o.AnchorMax.X - o.AnchorMin.X) * o.Pivot.X)) * size.Width,
            (o.AnchorMin.Y + ((o.AnchorMax.Y - o.AnchorMin.Y) * o.Pivot.Y)) * size.Height);
        o.Position = new Vector2(local.X, local.Y) - reference;
    }

    /// <summary>Moves the object under another parent where it stays on the canvas, as a reparenting that keeps the world position.</summary>
    public static void SetParentKeepingPlace(this SceneObject o, SceneObject parent)
    {
        var at = o.PivotOnCanvas();
        o.SetParent(parent);
        o.MovePivotTo(at);
    }

    /// <summary>Pins the object by its centre at the top-left of its parent, so its position is a point of the parent.</summary>
    public static SceneObject PinByCentre(this SceneObject o)
    {
        o.AnchorMin = Vector2.Zero;
        o.AnchorMax = Vector2.Zero;
        o.Pivot = new Vector2(0.5f, 0.5f);
        return o;
    }
}
