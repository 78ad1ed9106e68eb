/*
 * Checks when a tap reaches a button, going through the same hit testing as a real pointer. Each
 * test builds its own UiScene, places a button by left, top, width and height, and lets the
 * scene's driver tap an object or a point. A click counter or a list of calls then shows whether
 * the button fired. The cases cover things that block a tap, things that must not, listeners being
 * removed, and a transformed parent.
 */
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Widgets;

public class ButtonTapTests
{
    [Fact]
    public void Tap_through_hit_testing_fires_the_button_once()
    {
        var ui = new UiScene();
        var clicks = 0;
        var button = ui.AddButton(ui.Root, "Ok", 100, 100, 300, 120, () => clicks++);

        ui.Driver.Tap(button.Object);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Tap_beside_the_button_does_not_fire_it()
    {
        var ui = new UiScene();
        var clicks = 0;
        ui.AddButton(ui.Root, "Ok", 100, 100, 300, 120, () => clicks++);

        // The button spans 100 to 400 across and 100 to 220 down, so this point is level with its
        // middle but 50 to the right of its edge.
        ui.Driver.TapAt(450, 160);

        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Each name must match a case in the switch below; one that matches nothing leaves the button
    /// free to fire, and its row fails.
    /// </summary>
    public static TheoryData<string> Blockers() => ["cover", "not interactable", "group blocks", "group not interactable", "inactive", "disabled"];

    [Theory]
    [MemberData(nameof(Blockers))]
    public void Tap_does_not_fire_a_button_that_cannot_take_it(string blocker)
    {
        var ui = new UiScene();
        var clicks = 0;
        var panel = UiScene.Box(ui.Root, "Panel", 0, 0, 1080, 1920);
        // The group sits on the parent, so its two cases check that a button obeys settings made
        // above it.
        var group = panel.AddComponent<CanvasGroup>();
        var button = ui.AddButton(panel, "Ok", 100, 100, 300, 120, () => clicks++);
        // Measured before the blocker is applied, so that each row taps the same point, (250,
        // 160), whatever has become of the button.
        var centre = ui.Driver.CentreOf(button.Object);
        switch (blocker)
        {
            case "cover":
                // Added to the root after the panel, so it lies on top, and it reaches down to
                // 600, over the button's centre. Being see-through does not stop it from catching
                // the tap.
                UiScene.Box(ui.Root, "Cover", 0, 0, 1080, 600).AddComponent(new Shape { Color = SKColors.Black.WithAlpha(80) });
                break;
            case "not interactable":
                button.Interactable = false;
                break;
            case "group blocks":
                group.BlocksRaycasts = false;
                break;
            case "group not interactable":
                group.Interactable = false;
                break;
            case "inactive":
                button.Object.SetActive(false);
                break;
            case "disabled":
                button.Enabled = false;
                break;
        }

        ui.Driver.TapAt(centre.X, centre.Y);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Cover_that_lets_raycasts_through_does_not_stop_the_tap()
    {
        var ui = new UiScene();
        var clicks = 0;
        var button = ui.AddButton(ui.Root, "Ok", 100, 100, 300, 120, () => clicks++);
        // Covers the button just as the blocking cover does; RaycastTarget is the difference that
        // lets the tap through.
        UiScene.Box(ui.Root, "Glow", 0, 0, 1080, 600).AddComponent(new Shape { RaycastTarget = false });

        ui.Driver.Tap(button.Object);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Tap_on_a_label_inside_the_button_fires_the_button()
    {
        var ui = new UiScene();
        var clicks = 0;
        var button = ui.AddButton(ui.Root, "Ok", 100, 100, 300, 120, () => clicks++);
        // The label fills the button and is hit first, but has no click handler of its own, so the
        // tap has to be passed up to the button.
        var label = button.Object.AddChild("Label");
        label.Stretch();
        label.AddComponent(new Text { Content = "确定", Alignment = Alignment.Center });

        ui.Driver.Tap(label);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Press_released_away_from_the_button_does_not_fire()
    {
        var ui = new UiScene();
        var clicks = 0;
        var button = ui.AddButton(ui.Root, "Ok", 100, 100, 300, 120, () => clicks++);

        // Presses at the button's centre and releases far outside it. The press must also be
        // cleared, or the button would go on looking held down.
        ui.Driver.Drag(ui.Driver.CentreOf(button.Object), new SKPoint(900, 900));

        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Removed_listener_is_not_called_and_others_are()
    {
        var ui = new UiScene();
        var calls = new List<string>();
        var button = ui.AddButton(ui.Root, "Ok", 100, 100, 300, 120);
        void First() => calls.Add("first");
        button.OnClick.AddListener(First);
        button.OnClick.AddListener(() => calls.Add("second"));
        // Both uses of First make delegates that compare equal, so the removal finds the listener
        // that was added. The lambda has no name to remove it by and goes only with
        // RemoveAllListeners.
        button.OnClick.RemoveListener(First);

        ui.Driver.Tap(button.Object);
        button.OnClick.RemoveAllListeners();
        // After RemoveAllListeners this tap must add nothing, so "second" appears once in the
        // list, from the first tap.
        ui.Driver.Tap(button.Object);

        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void Rotated_and_scaled_parent_moves_where_the_button_is_hit()
    {
        var ui = new UiScene();
        var clicks = 0;
        var holder = UiScene.Box(ui.Root, "Holder", 300, 300, 400, 400);
        holder.Scale = new System.Numerics.Vector2(2, 2);
        holder.Rotation = 90;
        // Without the holder's turn and scale, the button would cover 300 to 400 both ways, with
        // its centre at (350, 350), the point tapped at the end.
        var button = ui.AddButton(holder, "Ok", 0, 0, 100, 100, () => clicks++);

        // The driver works out the centre through the parent's transform, so this hits only if hit
        // testing applies the same transform.
        ui.Driver.Tap(button.Object);
        Assert.Equal(1, clicks);
        // The unrotated spot is now empty.
        ui.Driver.TapAt(350, 350);
        Assert.Equal(1, clicks);
    }
}
