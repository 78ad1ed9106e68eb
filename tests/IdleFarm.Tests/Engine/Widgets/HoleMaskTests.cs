using IdleFarm.Engine.Widgets;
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
        guide.AddComponent(new HoleMask { Target = target.Object });
        guide.AddComponent<PointerTrigger>().OnClick.AddListener(_ => maskTaps++);
        ui.Driver.Frame();

        ui.Driver.Tap(target.Object);
        ui.Driver.Tap(other.Object);

        Assert.Equal(["plant"], clicks);
        Assert.Equal(1, maskTaps);
    }
}
