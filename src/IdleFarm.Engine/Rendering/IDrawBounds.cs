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
    /// How it paints under <paramref name="matrix"/> (the device matrix) in <paramref name="context"/> this frame, when that can change
    /// while nothing else does: what was painted the one way is then painted again the other, whose
    /// pixels differ a little. Asked once a frame before it is drawn, and by the draw itself.
    /// </summary>
    PaintWay WayUnder(SKMatrix matrix, DrawContext context) => PaintWay.Drawn;

    /// <summary>
    /// Adds the local rectangles outside which it paints what it painted at <paramref name="version"/>, when
    /// that is all that changed since (a mask whose hole moved); false when it cannot tell. A large drawable
    /// that changes in a small part is then painted again there only.
    /// </summary>
    bool ChangedOnlyIn(int version, List<SKRect> parts) => false;
}

/// <summary>How a drawable's pixels come to the canvas.</summary>
public enum PaintWay
{
    /// <summary>Drawn anew, smoothed where the clip lets it.</summary>
    Drawn,

    /// <summary>Copied from a picture made at the device scale, the same under any clip.</summary>
    Copied,
}
