using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>
/// A component that changes how its object's subtree is drawn (clip, opacity, press-in, a colour layer),
/// or draws over it. Called in the object's own space; whatever it pushes it pops in <see cref="EndDraw"/>.
/// </summary>
public interface IDrawScope
{
    void BeginDraw(DrawContext context);

    void EndDraw(DrawContext context);

    /// <summary>
    /// Changes whenever what the scope does to its subtree changes in a way the canvas matrix, clip and
    /// opacity do not show, such as a grey filter turned on; the subtree is then painted again.
    /// </summary>
    int DrawState => 0;

    /// <summary>The curved edges of a rounded clip, in the object's local units (see <see cref="IDrawBounds.AddCurvedParts"/>).</summary>
    void AddCurvedParts(List<SKRect> parts)
    {
    }

    /// <summary>Whether <see cref="EndDraw"/> paints over the subtree (a caret), not only pops what it pushed.</summary>
    bool PaintsOver => false;
}
