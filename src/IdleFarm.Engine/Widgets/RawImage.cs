using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Rendering;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// Draws a texture, or part of it by a 0..1 uv rectangle, such as a downloaded picture. With a
/// sprite-sheet material it plays the sheet's cells over time.
/// </summary>
public sealed class RawImage : Graphic
{
    Texture? texture;
    SKRect uvRect = new(0, 0, 1, 1);
    readonly TintFilter tintFilter = new();
    Material? material;
    int shownFrame = -1;
    int shownVersion = -1;

    public Texture? Texture
    {
        get => texture;
        set
        {
            texture = value;
            Redraw();
        }
    }

    public string? TexturePath
    {
        get => texture?.Name;
        set => Texture = value == null ? null : AssetStore.LoadTexture(value);
    }

    public SKRect UvRect
    {
        get => uvRect;
        set
        {
            uvRect = value;
            Redraw();
        }
    }

    public Material? Material
    {
        get => material;
        set
        {
            material = value;
            Redraw();
        }
    }

    /// <summary>What is drawn: the texture, else the material's main texture.</summary>
    public Texture? MainTexture => texture ?? material?.MainTexture;

    public override bool IsVisible => base.IsVisible && MainTexture != null;

    protected internal override void OnTick()
    {
        if (material == null)
            return;
        var frame = material.IsSpriteSheet ? material.FrameAt(World.Time.Time) : 0;
        if (frame != shownFrame || material.Version != shownVersion)
            Redraw();
    }

    /// <summary>The uv rectangle drawn at <paramref name="seconds"/>.</summary>
    public SKRect UvAt(double seconds) =>
        material is { IsSpriteSheet: true } m ? m.FrameUv(uvRect, m.FrameAt(seconds)) : uvRect;

    protected override void OnDraw(DrawContext context, SKRect rect, SKColor tint)
    {
        var tex = MainTexture!;
        shownFrame = material is { IsSpriteSheet: true } m ? m.FrameAt(context.Time) : 0;
        shownVersion = material?.Version ?? -1;
        var uv = UvAt(context.Time);
        var src = new SKRect(uv.Left * tex.Width, uv.Top * tex.Height, uv.Right * tex.Width, uv.Bottom * tex.Height);
        var paint = FreshPaint();
        tintFilter.Apply(paint, tint);
        tex.Draw(context.Canvas, src, rect, paint);
    }
}
