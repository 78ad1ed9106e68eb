using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>A drawable that knows where its paint may land, so a partial redraw knows what it covers.</summary>
public interface IDrawBounds
{
    /// <summary>In the object's local units; a drawable without this is taken to cover its whole clip.</summary>
    SKRect LocalDrawBounds { get; }

    /// <summary>
    /// Adds the local rectangles of its curved smoothed edges (rounded corners, an ellipse): a repaint that
    /// touches one takes it in whole, as Skia smooths a curve a little differently where a clip cuts across
    /// it, which would leave a seam where a partial repaint ends. Straight edges and pictures are exact.
    /// </summary>
    void AddCurvedParts(List<SKRect> parts)
    {
    }

    /// <summary>
    /// Adds the local rectangles outside which it paints what it painted at <paramref name="version"/>, when
    /// that is all that changed since (a mask whose hole moved); false when it cannot tell. A large drawable
    /// that changes in a small part is then painted again there only.
    /// </summary>
    bool ChangedOnlyIn(int version, List<SKRect> parts) => false;
}
