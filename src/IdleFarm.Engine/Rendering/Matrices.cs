using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

public static class Matrices
{
    /// <summary>Whether the matrix only scales and moves: no turn, skew or perspective.</summary>
    public static bool IsScaleTranslate(this SKMatrix m) =>
        m.SkewX == 0 && m.SkewY == 0 && m.Persp0 == 0 && m.Persp1 == 0 && m.Persp2 == 1;
}
