/*
 * Checks HoleMask from two sides: where taps go, and what is painted. In both tests the mask sits
 * on a stretched child added to the root after the other widgets, and its Target names the object
 * that stays reachable and visible. The first test counts callbacks on two buttons and on the
 * mask; the second compares pixels of a half-size picture inside and outside the hole.
 */
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

public class HoleMaskTests
{
    [Fact]
    public void Tap_in_the_hole_reaches_the_widget_under_it_and_elsewhere_stops_at_the_mask()
    {
        var ui = new UiScene();
        var clicks = new List<string>();
        var target = ui.AddButton(ui.Root, "Plant", 100, 1000, 300, 150, () => clicks.Add("plant"));
        var other = ui.AddButton(ui.Root, "Shop", 600, 1000, 300, 150, () => clicks.Add("shop"));
        var guide = ui.Root.AddChild("Guide");
        guide.Stretch();
        var maskTaps = 0;
        // The target is the Plant button, so Shop, 200 units to its right, stays behind the mask.
        guide.AddComponent(new HoleMask { Target = target.Object });
        guide.AddComponent<PointerTrigger>().OnClick.AddListener(_ => maskTaps++);
        ui.Driver.Frame();

        ui.Driver.Tap(target.Object);
        ui.Driver.TapThrough(other.Object);

        Assert.Equal(["plant"], clicks);
        Assert.Equal(1, maskTaps);
    }

    [Fact]
    public void The_mask_dims_everything_but_the_hole_in_its_own_colour()
    {
        var ui = new UiScene();
        UiScene.Box(ui.Root, "Ground", 0, 0, 1080, 1920).AddComponent(new Shape { Color = SKColors.White, CornerRadius = 0 });
        // The target has no graphic of its own, so the white ground is what shows in the hole.
        var target = UiScene.Box(ui.Root, "Target", 300, 800, 400, 200);
        var guide = ui.Root.AddChild("Guide");
        guide.Stretch();
        var mask = guide.AddComponent(new HoleMask { Target = target, HoleMargin = 0, Color = new SKColor(0, 0, 0x80, 0x80) });
        ui.Driver.Frame();

        using var frame = SceneRenderer.RenderToImage(ui.World, 540, 960);
        using var pixels = SKBitmap.FromImage(frame);

        // Half of a dark blue over white; the hole keeps the white.
        var dimmed = pixels.GetPixel(50, 50);
        // Alpha 0x80 leaves 127/255 of the white, so red is about 0x7F. Blue adds 128 * 128/255,
        // about 64, giving 0xBF. The ranges allow two steps of rounding either way.
        Assert.InRange(dimmed.Red, 0x7D, 0x81);
        Assert.InRange(dimmed.Blue, 0xBD, 0xC1);
        Assert.Equal(SKColors.White, pixels.GetPixel(250, 450));
        // Canvas y 780 is 20 above the target's top edge at 800, so with no margin it must be as
        // dim as the far corner.
        Assert.Equal(dimmed, pixels.GetPixel(250, 390));

        // An opaque colour replaces the ground entirely, so the pixel must equal the mask's new
        // colour exactly.
        mask.Color = new SKColor(0x80, 0, 0, 0xFF);
        using var again = SceneRenderer.RenderToImage(ui.World, 540, 960);
        using var recoloured = SKBitmap.FromImage(again);
        Assert.Equal(new SKColor(0x80, 0, 0), recoloured.GetPixel(50, 50));
    }
}
