/*
 * Drives the static AndroidStatusBar properties and compares the calls that reach a
 * RecordingBridge installed as the current JavaBridge. The state, the bridge and the screen mode
 * are static, so the shared xUnit collection keeps these tests from running beside others that use
 * them. The constructor starts each test with an empty call list, and the fixture puts the former
 * bridge back.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Host;
using IdleFarm.Tests.Core;
using Xunit;
using static IdleFarm.Client.AndroidStatusBar;

namespace IdleFarm.Tests.Net;

[Collection(GameStateCollection.Name)]
public sealed class AndroidStatusBarTests : IDisposable
{
    readonly NetFixture fixture = new();
    readonly RecordingBridge bridge = new();

    public AndroidStatusBarTests()
    {
        JavaBridge.Current = bridge;
        // The state is read before the clear, so that calls made by a first access don't show up
        // in a test's expected list.
        _ = statusBarState;
        bridge.Calls.Clear();
    }

    public void Dispose()
    {
        HostServices.Screen = new MemoryScreenMode();
        fixture.Dispose();
    }

    [Fact]
    public void A_state_change_switches_the_screens_full_screen_mode_off()
    {
        var screen = new MemoryScreenMode { FullScreen = true };
        HostServices.Screen = screen;

        statusBarState = States.TranslucentOverContent;

        Assert.False(screen.FullScreen);
    }

    [Fact]
    public void The_start_up_state_sends_its_window_and_system_ui_flags_once()
    {
        statusBarState = States.TranslucentOverContent;
        statusBarState = States.TranslucentOverContent;

        // The second assignment repeats the state and sends nothing, so one pair of calls is
        // expected.
        Assert.Equal([$"SetWindowFlags({0x800 | 0x100 | 0x4000000}, -1)", "SetSystemUiVisibility(1024)"], bridge.Calls);
    }

    [Theory]
    [InlineData(States.TranslucentOverContent, 0x400 | 0x100 | 0x4000000)]
    [InlineData(States.Visible, 0x400 | 0x100)]
    [InlineData(States.VisibleOverContent, 0x400 | 0x100)]
    public void Hidden_keeps_the_translucent_flag_only_after_a_translucent_state(States before, int flags)
    {
        statusBarState = before;
        statusBarState = States.Hidden;

        Assert.Equal((flags, 0), Sent);
    }

    [Fact]
    public void A_colour_other_than_black_is_sent_and_adds_the_bar_background_flag()
    {
        statusBarState = States.Visible;
        bridge.Calls.Clear();

        // The unsigned colour is above int.MaxValue, so the bridge sees it wrapped, as -13408615.
        statusBarColor = 0xFF336699;
        dimmed = true;

        Assert.Equal(
        [
            $"SetStatusBarColor({unchecked((int)0xFF336699)})",
            $"SetWindowFlags({unchecked((int)0x80000000) | 0x800}, -1)",
            "SetSystemUiVisibility(1)",
        ], bridge.Calls);
    }
}
