/*
 * Narrows the canvas clip to the object's current rectangle, rounded when a radius is set;
 * ScrollView also looks for an enabled one on its viewport before it skips far-off rows.
 */
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>Clips its object's children to its rectangle, for drawing and for the pointer alike.</summary>
public sealed class RectMask : Behaviour, IDrawScope, IRaycastScope
{
    float cornerRadius;

    /// <summary>Rounds the clip's corners, for lists inside rounded boards.</summary>
    public float CornerRadius
    {
        get => cornerRadius;
        set
        {
            // Setting the same radius again asks for no redraw.
            if (cornerRadius == value)
                return;
            cornerRadius = value;
            MarkDrawChanged();
        }
    }

    public bool BlocksRaycasts => true;

    public bool ClipsChildren => true;

    public void AddCurvedParts(List<SKRect> parts)
    {
        // At radius 0 the clip has straight edges only, so the list is left as it came.
        if (cornerRadius > 0)
            Shape.AddCorners(SKRect.Create(Object.Width, Object.Height), cornerRadius, parts);
    }

    public void BeginDraw(DrawContext context)
    {
        var rect = SKRect.Create(Object.Width, Object.Height);
        if (cornerRadius > 0)
        {
            using var round = new SKRoundRect(rect, cornerRadius);
            context.Canvas.ClipRoundRect(round, antialias: true);
        }
        else
        {
            context.Canvas.ClipRect(rect, antialias: true);
        }
    }

    /// <summary>
    /// Nothing is undone here and BeginDraw saves nothing, so the clip lasts until the caller
    /// restores a canvas state saved before BeginDraw.
    /// </summary>
    public void EndDraw(DrawContext context)
    {
    }
}
