using IdleFarm.Engine.Rendering;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>Catches the pointer over its rectangle and draws nothing: a larger tap area, a click-blocker.</summary>
public sealed class HitArea : Graphic
{
    public override bool IsVisible => false;

    protected override void OnDraw(DrawContext context, SKRect rect, SKColor tint)
    {
    }
}
