/*
 * Runs IsScaleTranslate over a table of named matrices, checking that it holds for scaling and
 * moving and fails once a matrix also turns, skews or divides by its third row.
 */
using IdleFarm.Engine.Rendering;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

/// <summary>Only a matrix that scales and moves lets a picture be copied onto whole pixels.</summary>
public class MatricesTests
{
    /// <summary>
    /// The last two differ from identity only in the bottom row, so a check of just the rotation
    /// and skew entries would let them through.
    /// </summary>
    public static TheoryData<string, SKMatrix, bool> Cases() => new()
    {
        { "identity", SKMatrix.Identity, true },
        { "scaled and moved", SKMatrix.CreateScaleTranslation(2, 0.5f, 10.25f, -3), true },
        { "turned", SKMatrix.CreateRotationDegrees(30), false },
        { "skewed", SKMatrix.CreateSkew(0.2f, 0), false },
        { "in perspective", new SKMatrix(1, 0, 0, 0, 1, 0, 0.001f, 0, 1), false },
        { "with a homogeneous scale", new SKMatrix(1, 0, 0, 0, 1, 0, 0, 0, 2), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Scale_and_translation_only(string name, SKMatrix matrix, bool expected) =>
        Assert.True(matrix.IsScaleTranslate() == expected, name);
}
