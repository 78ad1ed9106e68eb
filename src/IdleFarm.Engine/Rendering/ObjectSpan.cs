using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>
/// One object visited by the walk: where its subtree ends among the visited objects and the draw
/// records, and the device pixels it paints, so a redraw can step over a subtree the damage misses.
/// </summary>
internal struct ObjectSpan
{
    public int ObjectEnd;
    public int RecordEnd;
    public SKRectI Bounds;
}
