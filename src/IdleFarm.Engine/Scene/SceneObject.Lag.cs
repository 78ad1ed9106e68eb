using SkiaSharp;

namespace IdleFarm.Engine.Scene;

/// <summary>
/// A move that only slides an object (a scrolled list's content) owes its whole subtree the same offset.
/// The offset is kept on the object and handed down one level at a time when a matrix below is read, so
/// the rows of a long list that nobody reads (scrolled out of view) cost nothing per frame.
/// </summary>
public sealed partial class SceneObject
{
    SKMatrix worldMatrix = SKMatrix.Identity;
    SKPoint lag;
    bool lagging;

    /// <summary>The matrix as stored, for a walk that handed down every lag above it already.</summary>
    internal SKMatrix SettledMatrix => worldMatrix;

    /// <summary>As <see cref="CanvasBounds"/>, from <see cref="SettledMatrix"/>.</summary>
    internal SKRect SettledCanvasBounds => worldMatrix.MapRect(new SKRect(0, 0, Width, Height));

    /// <summary>The children's matrices still lack this canvas offset, and so do their subtrees.</summary>
    internal void AddLag(float dx, float dy)
    {
        // Not asking whether there are children: for a row out of view that costs more than the lag.
        if (dx == 0 && dy == 0)
            return;
        lag.X += dx;
        lag.Y += dy;
        if (lagging)
            return;
        lagging = true;
        World.LaggingObjects++;
    }

    /// <summary>Every child is placed afresh from this object's matrix: what they lacked no longer counts.</summary>
    internal void ClearLag()
    {
        if (!lagging)
            return;
        lagging = false;
        lag = default;
        World.LaggingObjects--;
    }

    /// <summary>Brings this object's matrix and its children's up to date; their own subtrees may still lag.</summary>
    internal void HandDown()
    {
        parent?.HandDown();
        HandDownOwn();
    }

    /// <summary>Hands this object's lag to its children, its own matrix being up to date.</summary>
    internal void HandDownOwn()
    {
        if (!lagging)
            return;
        var (dx, dy) = (lag.X, lag.Y);
        ClearLag();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.activeSelf || child.IsDestroyed)
                continue;
            // Laid out over the window whatever its parent does: placed anew, not slid.
            if (child.coversWindow && World.PlaceCover is { } place)
            {
                place(child);
                continue;
            }
            var m = child.worldMatrix;
            m.TransX += dx;
            m.TransY += dy;
            child.worldMatrix = m;
            child.AddLag(dx, dy);
        }
    }
}
