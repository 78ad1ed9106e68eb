/*
 * Tests which taps get past an overlay to the widgets beneath it. Two buttons lie under a
 * stretched cover, to which each test adds a plain shape, an EventPermeate relay or a GuideMask.
 * Driver.Tap throws when the tap wouldn't reach the given widget, while TapThrough presses at its
 * place regardless; the clicks list shows which button answered.
 */
using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Engine.Widgets;
using SkiaSharp;
using Vk;
using Xunit;

namespace IdleFarm.Tests;

public class EventPermeateTests
{
    readonly UiScene ui = new();
    readonly List<string> clicks = [];
    readonly Button target;
    readonly Button other;
    readonly SceneObject cover;

    public EventPermeateTests()
    {
        target = ui.AddButton(ui.Root, "Plant", 100, 1000, 300, 150, () => clicks.Add("plant"));
        other = ui.AddButton(ui.Root, "Shop", 600, 1000, 300, 150, () => clicks.Add("shop"));
        // Added after the buttons, so it lies over them. It blocks nothing until a test gives it
        // something that can be hit.
        cover = ui.Root.AddChild("Spotlight");
        cover.Stretch();
    }

    /// <summary>
    /// The first text also steers the test: a start of "a cover" adds the shape, "relays" adds the
    /// EventPermeate, an end of "to it" aims it at the tapped button, and an end of "hidden"
    /// deactivates that button. A null failure means that the tap must succeed.
    /// </summary>
    public static TheoryData<string, string?> Reaches => new()
    {
        { "nothing over it", null },
        { "a cover", "reaches Canvas/Spotlight" },
        { "a cover that relays to it", null },
        { "a cover that relays to another", "reaches Canvas/Spotlight" },
        { "nothing, but hidden", "is not on screen" },
    };

    [Theory]
    [MemberData(nameof(Reaches))]
    public void The_drivers_tap_fails_where_no_player_could_reach_the_widget(string over, string? failure)
    {
        if (over.StartsWith("a cover", StringComparison.Ordinal))
            cover.AddComponent(new Shape { Color = new SKColor(0, 0, 0, 0x80) });
        if (over.Contains("relays", StringComparison.Ordinal))
            cover.AddComponent<EventPermeate>().target = over.EndsWith("to it", StringComparison.Ordinal) ? target.Object : other.Object;
        target.Object.SetActive(!over.EndsWith("hidden", StringComparison.Ordinal));
        ui.Driver.Frame();

        var e = Record.Exception(() => ui.Driver.Tap(target.Object));

        if (failure == null)
        {
            Assert.Null(e);
            Assert.Equal(["plant"], clicks);
        }
        else
        {
            Assert.Contains(failure, Assert.IsType<InvalidOperationException>(e).Message);
            Assert.Empty(clicks);
        }
    }

    [Fact]
    public void A_cover_passes_taps_on_its_target_through_and_keeps_every_other_tap()
    {
        cover.AddComponent(new Shape { Color = new SKColor(0, 0, 0, 0x80) });
        var relay = cover.AddComponent<EventPermeate>();
        ui.Driver.Frame();

        ui.Driver.TapThrough(target.Object);
        relay.target = target.Object;
        ui.Driver.Tap(target.Object);
        ui.Driver.TapThrough(other.Object);
        target.Object.SetActive(false);
        ui.Driver.TapThrough(target.Object);

        // Of the four taps only the second counts: the first comes before the relay has a target,
        // the third hits another button, and the fourth finds the target hidden.
        Assert.Equal(["plant"], clicks);
    }

    [Fact]
    public void A_round_spotlight_darkens_all_but_a_circle_round_its_target_and_lets_only_the_target_be_pressed()
    {
        var mask = cover.AddComponent(new GuideMask { target = target.Object.GetComponent<Shape>() });
        ui.Driver.Frame();

        ui.Driver.Tap(target.Object);
        ui.Driver.TapThrough(other.Object);

        Assert.Equal(["plant"], clicks);
        // The middle of the button: 100 + 300 / 2 = 250 and 1000 + 150 / 2 = 1075.
        Assert.Equal(new SKPoint(250, 1075), mask.Center);
        // Half the button's diagonal, about 167.7, so the circle passes through its corners.
        // Despite its name, diameter is used as the circle's radius.
        Assert.Equal(MathF.Sqrt((300 * 300) + (150 * 150)) / 2, mask.diameter, 3);
        Assert.Equal(mask.diameter, mask.material.GetFloat(GuideMask.RadiusName));
        Assert.Equal(new Vector4(250, 1075, 0, 0), mask.material.GetVector(GuideMask.CenterName));
        // The mesh is built when it is first drawn.
        IdleFarm.Engine.Rendering.SceneRenderer.RenderToPng(ui.World, 540, 960, Scratch.File("idlefarm-guide-mask.png"));
        // The mesh is the darkened part, so the circle is a hole in it. At 0.9 of the radius (x
        // about 401) the point is still clear, at 1.1 (x about 434) it is dark, and the screen's
        // corners are dark too.
        Assert.False(mask.Mesh.Contains(mask.Center));
        Assert.False(mask.Mesh.Contains(new SKPoint(250 + (mask.diameter * 0.9f), 1075)));
        Assert.True(mask.Mesh.Contains(new SKPoint(250 + (mask.diameter * 1.1f), 1075)));
        Assert.True(mask.Mesh.Contains(new SKPoint(5, 5)));
        Assert.True(mask.Mesh.Contains(new SKPoint(cover.Width - 5, cover.Height - 5)));
    }

    [Fact]
    public void The_round_spotlights_test_button_measures_a_moved_target_again()
    {
        var mask = cover.AddComponent(new GuideMask { target = target.Object.GetComponent<Shape>() });
        ui.Driver.Frame();
        target.Object.Position += new Vector2(300, 0);
        ui.Driver.Frame();
        // A frame has passed since the move, yet the centre is the old one: the mask doesn't
        // follow its target by itself.
        Assert.Equal(new SKPoint(250, 1075), mask.Center);

        ui.Driver.Tap(mask.TestButton!.Object);

        // Pressing the button measures again, and the centre moves by the same 300, from 250 to
        // 550.
        Assert.Equal(new SKPoint(550, 1075), mask.Center);
        Assert.Equal(new Vector4(550, 1075, 0, 0), mask.material.GetVector(GuideMask.CenterName));
        Assert.Empty(clicks);
    }
}
