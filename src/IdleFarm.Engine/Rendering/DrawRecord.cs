using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>
/// What one drawable painted in a frame and where: compared with the next frame's, it tells whether
/// its pixels still hold. Bounds are device pixels, already cut by the clip.
/// </summary>
internal readonly record struct DrawRecord(Component Drawable, int Version, PaintWay Way, SKMatrix Matrix, float Alpha, ulong Scopes, SKRectI Clip, SKRectI Bounds)
{
    /// <summary>Whether it would paint the same pixels in the same place.</summary>
    public bool PaintsAs(in DrawRecord other) =>
        Version == other.Version && Way == other.Way && Alpha == other.Alpha && Scopes == other.Scopes
        && Clip == other.Clip && Bounds == other.Bounds && Matrix == other.Matrix;

    /// <summary>Whether it paints in the same place as before, whatever its version.</summary>
    public bool PlacedAs(in DrawRecord other) =>
        Way == other.Way && Alpha == other.Alpha && Scopes == other.Scopes && Clip == other.Clip && Bounds == other.Bounds && Matrix == other.Matrix;
}
