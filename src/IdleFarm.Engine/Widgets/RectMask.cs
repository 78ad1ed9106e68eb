using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>Clips its object's children to its rectangle, for drawing and for the pointer alike.</summary>
public sealed class RectMask : Behaviour, IDrawScope, IRaycastScope
{
    /// <summary>Rounds the clip's corners, for lists inside rounded boards.</summary>
    public float CornerRadius { get; set; }

    public bool BlocksRaycasts => true;

    public bool ClipsChildren => true;

    public void BeginDraw(DrawContext context)
    {
        var rect = SKRect.Create(Object.Width, Object.Height);
        if (CornerRadius > 0)
        {
            using var round = new SKRoundRect(rect, CornerRadius);
            context.Canvas.ClipRoundRect(round, antialias: true);
        }
        else
        {
            context.Canvas.ClipRect(rect, antialias: true);
        }
    }

    public void EndDraw(DrawContext context)
    {
    }
}
