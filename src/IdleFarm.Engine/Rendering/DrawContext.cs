using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>What a widget needs while it draws: the canvas, the inherited opacity and effects, the time.</summary>
public sealed class DrawContext
{
    internal DrawContext(World world, SKCanvas canvas, SKMatrix canvasToPixels, PictureCache pictures)
    {
        World = world;
        Pictures = pictures;
        Canvas = canvas;
        CanvasToPixels = canvasToPixels;
    }

    public World World { get; }

    public SKCanvas Canvas { get; internal set; }

    /// <summary>The renderer's pictures, which drawables of the same look share.</summary>
    public PictureCache Pictures { get; }

    public SKMatrix CanvasToPixels { get; internal set; }

    /// <summary>Opacity inherited from canvas groups above the object being drawn.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>A transform in canvas units applied to the subtree on top of its layout, such as a press-in.</summary>
    public SKMatrix Effect { get; set; } = SKMatrix.Identity;

    public double Time => World.Time.Time;

    /// <summary>Sets the canvas so that drawing happens in <paramref name="o"/>'s local units.</summary>
    public void UseSpaceOf(SceneObject o) =>
        Canvas.SetMatrix(CanvasToPixels.PreConcat(Effect).PreConcat(o.WorldMatrix));

    /// <summary>As <see cref="UseSpaceOf"/>, for the walk, which keeps the matrices above <paramref name="o"/> up to date itself.</summary>
    internal void UseSettledSpaceOf(SceneObject o) =>
        Canvas.SetMatrix(CanvasToPixels.PreConcat(Effect).PreConcat(o.SettledMatrix));

    /// <summary>A paint colour with the inherited opacity applied.</summary>
    public SKColor Fade(SKColor color, float alpha = 1)
    {
        var a = color.Alpha * alpha * Alpha;
        return color.WithAlpha((byte)Math.Clamp(MathF.Round(a), 0, 255));
    }
}
