/*
 * Builds one titled board from the client's interface blocks in a bare world, runs a frame on a
 * hand-driven clock, checks the drawing for faults, then taps and reads a shared click list to see
 * which listeners fired.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Xunit;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Tests.Look;

public class BlocksLookTests
{
    [Fact]
    public void ABoardWithButtonsDrawsAndOnlyItsButtonsCatchTaps()
    {
        var clock = new ManualClock();
        var world = new World(clock);
        world.MakeCurrent();
        var driver = new UiDriver(world, clock);
        var clicks = new List<string>();

        var canvas = world.CreateObject("Canvas");
        canvas.Add(
            Box("Sky", Theme.Colors.Sky, 0, Theme.Colors.SkyLight).Fill(),
            Shade(),
            TitledBoard(out _, "温馨提示",
                    Label("土地全部种满后才能<color=#E05A2A>收割</color>！\n<size=120>收割会清空所有作物斤数</size>").Fill(40, 90, 40, 260),
                    Counter(out _, "Sprites/ui/coin", "1.234AA").At(Place.TopLeft, 60, 300, 320, 84),
                    Bar(out var fill).AtBottom(44, 200, 60),
                    RoundButton(out var cancel, "取消", ButtonStyle.Orange).At(Place.BottomLeft, 60, -50, 300, Theme.Size.Button),
                    RoundButton(out var ok, "确定").At(Place.BottomRight, -60, -50, 300, Theme.Size.Button),
                    CloseButton(out var close))
                .Center(900, 760));
        fill.FillAmount = 0.6f;
        cancel.OnClick.AddListener(() => clicks.Add("cancel"));
        ok.OnClick.AddListener(() => clicks.Add("ok"));
        close.OnClick.AddListener(() => clicks.Add("close"));
        // Runs a frame before the look checks and taps, so that both work on a board that has been
        // laid out.
        driver.Frame();

        ShotChecks.AssertNoneIn(world, "blocks");

        driver.Tap(ok.Object);
        driver.Tap(cancel.Object);
        // This point belongs to none of the listening buttons, so the list must still hold just
        // two entries.
        driver.TapAt(540, 1400);
        Assert.Equal(["ok", "cancel"], clicks);

        // A disabled button keeps its listener, so a third entry here would mean that Interactable
        // was ignored.
        ok.Interactable = false;
        driver.Tap(ok.Object);
        Assert.Equal(["ok", "cancel"], clicks);
    }
}
