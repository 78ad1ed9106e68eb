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
            Restyle();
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
            Restyle();
        }
    }

    public Material? Material
    {
        get => material;
        set
        {
            material = value;
            shownFrame = -1;
            Restyle();
        }
    }

    /// <summary>What is drawn: the texture, else the material's main texture.</summary>
    public Texture? MainTexture => texture ?? material?.MainTexture;

    public override bool IsVisible => base.IsVisible && MainTexture != null;

    protected internal override void OnTick()
    {
        if (material == null)
            return;
        // Counted here rather than when drawn: a picture drawn elsewhere (a screenshot) must not hide
        // from the window that its cell moved on.
        var frame = material.IsSpriteSheet ? material.FrameAt(World.Time.Time) : 0;
        if (frame == shownFrame && material.Version == shownVersion)
            return;
        // A material just set has asked for its redraw already.
        var seen = shownFrame >= 0;
        shownFrame = frame;
        shownVersion = material.Version;
        if (seen)
            Restyle();
    }

    /// <summary>A still picture is copied; the cells of a sheet come and go too often to keep.</summary>
    protected override object? Look => material is { IsSpriteSheet: true } ? null : new RawImageLook(MainTexture, uvRect);

    /// <summary>The uv rectangle drawn at <paramref name="seconds"/>.</summary>
    public SKRect UvAt(double seconds) =>
        material is { IsSpriteSheet: true } m ? m.FrameUv(uvRect, m.FrameAt(seconds)) : uvRect;

    protected override void OnDraw(DrawContext context, SKRect rect, SKColor tint)
    {
        var tex = MainTexture!;
        var uv = UvAt(context.Time);
        var src = new SKRect(uv.Left * tex.Width, uv.Top * tex.Height, uv.Right * tex.Width, uv.Bottom * tex.Height);
        var paint = FreshPaint();
        tintFilter.Apply(paint, tint);
        tex.Draw(context.Canvas, src, rect, paint);
    }
}
