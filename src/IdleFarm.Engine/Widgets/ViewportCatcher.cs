using IdleFarm.Engine.Rendering;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// Takes the pointer over a scroll view's viewport where no row does (a card drawn without a hit area, a
/// gap between rows), so a drag or a wheel turn anywhere inside the view reaches the scroll view. Paints nothing.
/// </summary>
public sealed class ViewportCatcher : Graphic
{
    internal ViewportCatcher(ScrollView scroll) => Scroll = scroll;

    public ScrollView Scroll { get; }

    public override bool IsVisible => false;

    public override bool HitTest(SKPoint canvasPoint) => Scroll.IsActiveAndEnabled && base.HitTest(canvasPoint);

    protected override void OnDraw(DrawContext context, SKRect rect, SKColor tint)
    {
    }
}
