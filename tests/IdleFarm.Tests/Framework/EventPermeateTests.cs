using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Engine.Widgets;
using SkiaSharp;
using Vk;
using Xunit;

namespace IdleFarm.Tests;

public class EventPermeateTests
{
    [Fact]
    public void A_cover_passes_taps_on_its_target_through_and_keeps_every_other_tap()
    {
        var ui = new UiScene();
        var clicks = new List<string>();
        var target = ui.AddButton(ui.Root, "Plant", 100, 1000, 300, 150, () => clicks.Add("plant"));
        var other = ui.AddButton(ui.Root, "Shop", 600, 1000, 300, 150, () => clicks.Add("shop"));
        var cover = ui.Root.AddChild("Spotlight");
        cover.Stretch();
        cover.AddComponent(new Shape { Color = new SKColor(0, 0, 0, 0x80) });
        var relay = cover.AddComponent<EventPermeate>();
        ui.Driver.Frame();

        ui.Driver.Tap(target.Object);
        relay.target = target.Object;
        ui.Driver.Tap(target.Object);
        ui.Driver.Tap(other.Object);
        target.Object.SetActive(false);
        ui.Driver.Tap(target.Object);

        Assert.Equal(["plant"], clicks);
    }
}
