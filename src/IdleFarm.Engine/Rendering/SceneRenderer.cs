using System.Buffers;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>
/// Lays out and draws a world. One per world: <see cref="For"/> installs it as the frame's layout
/// step, which recomputes rectangles only when something changed. The host calls
/// <see cref="Render(SKCanvas, SKSizeI)"/> when <see cref="World.NeedsRedraw"/> is set.
/// </summary>
public sealed class SceneRenderer
{
    readonly List<IDrawScope> scopes = [];

    SceneRenderer(World world)
    {
        World = world;
        world.AddTicker(FramePhase.Layout, _ => LayoutIfDirty());
    }

    public World World { get; }

    public LayoutPass Layout { get; } = new();

    /// <summary>The canvas in design units, as the last drawn surface gave it.</summary>
    public SKSize CanvasSize => Layout.CanvasSize;

    /// <summary>What shows where nothing is drawn.</summary>
    public SKColor Background { get; set; } = new(0x8E, 0xD4, 0xF2);

    /// <summary>The picture beside the canvas column of a wide window, scaled to cover the window.</summary>
    public Sprite? Scenery { get; set; }

    /// <summary>The renderer of a world, installed on first use.</summary>
    public static SceneRenderer For(World world) => world.Service(world, static w => new SceneRenderer(w));

    /// <summary>Sizes the canvas for a surface of this many pixels; relayout follows when it changes.</summary>
    public void SetPixelSize(SKSizeI pixels)
    {
        var size = CanvasScaler.CanvasSize(pixels);
        var view = CanvasScaler.ViewRect(pixels);
        if (size == Layout.CanvasSize && view == Layout.ViewRect)
            return;
        Layout.CanvasSize = size;
        Layout.ViewRect = view;
        World.MarkLayoutDirty();
    }

    public void LayoutIfDirty()
    {
        if (!World.LayoutDirty)
            return;
        Layout.Run(World);
        World.MarkLayoutClean();
    }

    /// <summary>Lays out now whatever changed, for code that needs rectangles before the frame ends.</summary>
    public static void RebuildLayout(World world) => For(world).LayoutIfDirty();

    public static void Render(World world, SKCanvas canvas, SKSizeI pixels) => For(world).Render(canvas, pixels);

    /// <summary>Draws the whole scene onto a surface of the given pixel size and marks the world drawn.</summary>
    public void Render(SKCanvas canvas, SKSizeI pixels)
    {
        SetPixelSize(pixels);
        LayoutIfDirty();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.Clear(Background);
        if (CanvasScaler.Side(pixels) > 0)
            DrawScenery(canvas, pixels);
        var context = new DrawContext(World, canvas, CanvasScaler.CanvasToPixels(pixels));
        var roots = World.Roots;
        var count = roots.Count;
        var snapshot = ArrayPool<SceneObject>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            snapshot[i] = roots[i];
        try
        {
            for (var i = 0; i < count; i++)
                DrawObject(snapshot[i], context);
        }
        finally
        {
            ArrayPool<SceneObject>.Shared.Return(snapshot, clearArray: true);
        }
        canvas.Restore();
        World.Drawn();
    }

    // The scenery over the whole window, and a soft shade on each side of the column so it reads as set in it.
    void DrawScenery(SKCanvas canvas, SKSizeI pixels)
    {
        if (Scenery is { } scenery && scenery.Size.Width > 0 && scenery.Size.Height > 0)
        {
            var k = Math.Max(pixels.Width / scenery.Size.Width, pixels.Height / scenery.Size.Height);
            var w = scenery.Size.Width * k;
            var h = scenery.Size.Height * k;
            var dest = SKRect.Create((pixels.Width - w) / 2, pixels.Height - h, w, h);
            using var picture = new SKPaint { IsAntialias = true };
            scenery.Texture.Draw(canvas, scenery.Rect, dest, picture);
        }
        var left = CanvasScaler.Side(pixels);
        var right = pixels.Width - left;
        var reach = Math.Min(left, 28 * CanvasScaler.Scale(pixels) * 2);
        var shade = new SKColor(0x3A, 0x24, 0x10, 0x60);
        using var paint = new SKPaint { IsAntialias = true };
        SKColor[] fade = [shade, shade.WithAlpha(0)];
        using (var toLeft = SKShader.CreateLinearGradient(new SKPoint(left, 0), new SKPoint(left - reach, 0), fade, SKShaderTileMode.Clamp))
        {
            paint.Shader = toLeft;
            canvas.DrawRect(new SKRect(left - reach, 0, left, pixels.Height), paint);
        }
        using var toRight = SKShader.CreateLinearGradient(new SKPoint(right, 0), new SKPoint(right + reach, 0), fade, SKShaderTileMode.Clamp);
        paint.Shader = toRight;
        canvas.DrawRect(new SKRect(right, 0, right + reach, pixels.Height), paint);
    }

    /// <summary>Draws the scene to an off-screen raster of the given size.</summary>
    public static SKImage RenderToImage(World world, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Cannot make a {width}x{height} surface.");
        Render(world, surface.Canvas, new SKSizeI(width, height));
        return surface.Snapshot();
    }

    /// <summary>Draws the scene to a PNG file, with no window.</summary>
    public static void RenderToPng(World world, int width, int height, string path)
    {
        using var image = RenderToImage(world, width, height);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <param name="rowsOf">The scroll view whose content <paramref name="o"/> is: its rows out of view are left out.</param>
    void DrawObject(SceneObject o, DrawContext context, ScrollView? rowsOf = null)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        ScrollView? scroll = null;
        var canvas = context.Canvas;
        var saved = canvas.Save();
        var alpha = context.Alpha;
        var effect = context.Effect;
        var firstScope = scopes.Count;
        foreach (var c in o.Components)
        {
            if (c is IDrawScope scope && !c.IsDestroyed && c is not Behaviour { Enabled: false })
                scopes.Add(scope);
            else if (c is ScrollView { Enabled: true, IsDestroyed: false } s)
                scroll = s;
        }
        var lastScope = scopes.Count;
        try
        {
            for (var i = firstScope; i < lastScope; i++)
            {
                context.UseSpaceOf(o);
                scopes[i].BeginDraw(context);
            }
            context.UseSpaceOf(o);
            if (context.Alpha > 0)
            {
                foreach (var c in o.Components)
                {
                    if (c is IDrawable { IsVisible: true } d && !c.IsDestroyed)
                        d.Draw(context);
                }
                foreach (var child in o.Children)
                {
                    if (rowsOf != null && rowsOf.HidesRow(child))
                        continue;
                    DrawObject(child, context, scroll != null && child == scroll.Content ? scroll : null);
                    context.UseSpaceOf(o);
                }
            }
            for (var i = lastScope - 1; i >= firstScope; i--)
            {
                context.UseSpaceOf(o);
                scopes[i].EndDraw(context);
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Drawing '{o.Path}' failed");
        }
        finally
        {
            scopes.RemoveRange(firstScope, scopes.Count - firstScope);
            context.Alpha = alpha;
            context.Effect = effect;
            canvas.RestoreToCount(saved);
        }
    }
}
