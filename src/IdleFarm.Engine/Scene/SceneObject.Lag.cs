using SkiaSharp;

namespace IdleFarm.Engine.Scene;

/// <summary>
/// A move that only slides an object (a scrolled list's content) owes its whole subtree the same offset.
/// The object adds it up; each child remembers how much of that sum its matrix has taken in and takes the
/// rest when it is read, handing it on a level down. So the rows of a long list that nobody reads
/// (scrolled out of view) cost nothing per frame while the walk hands the slide to the rows in view alone.
/// </summary>
public sealed partial class SceneObject
{
    SKMatrix worldMatrix = SKMatrix.Identity;
    SKPoint slide;
    SKPoint seen;
    bool lagging;

    /// <summary>The matrix as stored, for a walk that handed down every lag above it already.</summary>
    internal SKMatrix SettledMatrix => worldMatrix;

    /// <summary>As <see cref="CanvasBounds"/>, from <see cref="SettledMatrix"/>.</summary>
    internal SKRect SettledCanvasBounds => worldMatrix.MapRect(new SKRect(0, 0, Width, Height));

    // Placed afresh from the parent's matrix as it is now: nothing of its slides is owed any more.
    void Placed(SKMatrix matrix)
    {
        worldMatrix = matrix;
        seen = parent?.slide ?? default;
    }

    /// <summary>The children's matrices lack this canvas offset too, and so do their subtrees.</summary>
    internal void AddLag(float dx, float dy)
    {
        // Not asking whether there are children: for a row out of view that costs more than the lag.
        if (dx == 0 && dy == 0)
            return;
        slide.X += dx;
        slide.Y += dy;
        if (lagging)
            return;
        lagging = true;
        World.LaggingObjects++;
    }

    /// <summary>Every child is being placed afresh from this object's matrix: none of them lags any more.</summary>
    internal void ClearLag()
    {
        if (!lagging)
            return;
        lagging = false;
        World.LaggingObjects--;
    }

    /// <summary>Brings this object's matrix and its children's up to date; their own subtrees may still lag.</summary>
    internal void HandDown()
    {
        parent?.HandDown();
        HandDownOwn();
    }

    /// <summary>Hands this object's lag to all its children, its own matrix being up to date.</summary>
    internal void HandDownOwn()
    {
        if (!lagging)
            return;
        ClearLag();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.activeSelf && !child.IsDestroyed)
                Settle(child);
        }
    }

    /// <summary>Hands one child what it lacks of this object's slides, this object's matrix being up to date.</summary>
    internal void Settle(SceneObject child)
    {
        var (dx, dy) = (slide.X - child.seen.X, slide.Y - child.seen.Y);
        if (dx == 0 && dy == 0)
            return;
        child.seen = slide;
        // Laid out over the window whatever its parent does: placed anew, not slid.
        if (child.coversWindow && World.PlaceCover is { } place)
        {
            place(child);
            return;
        }
        var m = child.worldMatrix;
        m.TransX += dx;
        m.TransY += dy;
        child.worldMatrix = m;
        child.AddLag(dx, dy);
    }
}
