using IdleFarm.Engine.Widgets;
using SkiaSharp;

namespace IdleFarm.Engine.Input;

/// <summary>Decides whether a point inside a graphic's rectangle counts as a hit; a mask with a hole says no inside the hole.</summary>
public interface IRaycastFilter
{
    bool IsRaycastValid(SKPoint canvasPoint, Graphic graphic);
}
