/*
 * Checks that a ToggleGroup keeps its toggles exclusive, whether they change by a tap or from
 * code, and what each toggle reports. TabBar builds three tabs in one group and logs their changes
 * as text in the order they come. Tests that compare the log clear it first, so that entries from
 * the setup do not count.
 */
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

public class ToggleGroupTests
{
    static (UiScene Ui, ToggleGroup Group, Toggle[] Tabs, List<string> Events) TabBar(bool allowSwitchOff = false)
    {
        var ui = new UiScene();
        var bar = UiScene.Box(ui.Root, "Tabs", 0, 1700, 1080, 220);
        var group = bar.AddComponent(new ToggleGroup { AllowSwitchOff = allowSwitchOff });
        var events = new List<string>();
        var tabs = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            var tab = UiScene.Box(bar, "Tab" + i, i * 360, 0, 360, 220);
            tab.AddComponent(new Shape { Color = SKColors.Tan });
            var mark = UiScene.Box(tab, "On", 0, 0, 360, 20).AddComponent(new Shape { Color = SKColors.Gold });
            var toggle = tab.AddComponent(new Toggle { Checkmark = mark });
            var name = "Tab" + i;
            toggle.OnValueChanged.AddListener(on => events.Add($"{name}:{(on ? "on" : "off")}"));
            // The group is joined after the listener is added, so changes caused by joining are
            // logged as well. The frame run after the loop lets the group settle before a test
            // looks at it.
            toggle.Group = group;
            tabs[i] = toggle;
        }
        ui.Driver.Frame();
        return (ui, group, tabs, events);
    }

    [Fact]
    public void Group_starts_with_one_toggle_on()
    {
        var (_, group, tabs, _) = TabBar();

        Assert.Same(tabs[0], group.ActiveToggle);
        Assert.Single(tabs, t => t.IsOn);
        // The checkmark's Enabled follows the toggle's state, so it shows on the active tab and
        // not on its neighbour.
        Assert.True(tabs[0].Checkmark!.Enabled);
        Assert.False(tabs[1].Checkmark!.Enabled);
    }

    [Fact]
    public void Tapping_another_toggle_turns_the_old_one_off()
    {
        var (ui, group, tabs, events) = TabBar();
        events.Clear();

        ui.Driver.Tap(tabs[2].Object);

        Assert.Same(tabs[2], group.ActiveToggle);
        Assert.Single(tabs, t => t.IsOn);
        // The order matters: the old toggle reports off before the new one reports on.
        Assert.Equal(["Tab0:off", "Tab2:on"], events);
    }

    [Fact]
    public void Tapping_the_toggle_that_is_on_keeps_it_on_and_reports_it_again()
    {
        var (ui, _, tabs, events) = TabBar();
        events.Clear();

        ui.Driver.Tap(tabs[0].Object);

        Assert.True(tabs[0].IsOn);
        // The group does not allow switching off, so the tap yields a second on event and no off
        // event.
        Assert.Equal(["Tab0:on"], events);
    }

    [Fact]
    public void With_switch_off_allowed_the_group_may_end_with_none_on()
    {
        var (ui, group, tabs, _) = TabBar(allowSwitchOff: true);
        // Turned on explicitly so that the tap has something to switch off, whatever state the
        // group started in.
        tabs[0].IsOn = true;

        ui.Driver.Tap(tabs[0].Object);

        Assert.Null(group.ActiveToggle);
    }

    [Fact]
    public void Setting_a_toggle_on_from_code_turns_the_others_off()
    {
        var (_, group, tabs, _) = TabBar();

        tabs[1].IsOn = true;

        // No frame is run in between: the group updates as part of setting the property.
        Assert.Same(tabs[1], group.ActiveToggle);
        Assert.Single(tabs, t => t.IsOn);
    }
}
