using SkiaSharp;

namespace IdleFarm.Engine.Assets;

/// <summary>A region of a texture with a pivot and, for stretchable boards, nine-slice borders.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture, SKRect? rect = null, SKPoint? pivot = null, Thickness border = default, string? name = null)
    {
        Texture = texture;
        Rect = rect ?? new SKRect(0, 0, texture.Width, texture.Height);
        Pivot = pivot ?? new SKPoint(0.5f, 0.5f);
        Border = border;
        Name = name ?? texture.Name;
    }

    public string Name { get; }

    public Texture Texture { get; }

    /// <summary>The region in texture units.</summary>
    public SKRect Rect { get; }

    public SKPoint Pivot { get; }

    /// <summary>Left, top, right and bottom borders in texture units that keep their size when sliced.</summary>
    public Thickness Border { get; }

    public SKSize Size => Rect.Size;
}
