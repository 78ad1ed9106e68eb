/*
 * Checks how long the window loop may sleep between frames. The static FramePacer.Interval picks
 * the active, pending or idle interval from the state of the world and the window; an instance's
 * WaitMilliseconds turns that choice into the time still left since the last frame. The tests
 * bring a World to rest with Frame, which runs the updates, and Drawn, which clears the redraw
 * mark, then change one thing and look at the answer. ManualClock moves only through Advance, so
 * the expected waits are exact.
 */
using System.Collections;
using System.Numerics;
using IdleFarm.Desktop.Window;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Tweening;
using Xunit;

namespace IdleFarm.Tests.Desktop;

public sealed class FramePacerTests
{
    /// <summary>
    /// Keeps one routine alive until Go is set. The flag is read when the routine resumes, so the
    /// routine ends during the next world.Frame(), not at the assignment.
    /// </summary>
    sealed class Waiter : Behaviour
    {
        public bool Go;

        protected override void OnStart() => StartRoutine(WaitForGo());

        IEnumerator WaitForGo()
        {
            while (!Go)
                yield return null;
        }
    }

    /// <summary>
    /// Runs and draws one frame up front, so that a redraw left from building the world cannot turn
    /// the expected idle interval into the active one.
    /// </summary>
    static World StillWorld(ManualClock clock)
    {
        var world = new World(clock);
        world.Frame();
        world.Drawn();
        return world;
    }

    [Fact]
    public void Something_to_show_runs_at_the_display_rate_and_a_still_screen_sleeps()
    {
        var clock = new ManualClock();
        var world = StillWorld(clock);

        Assert.Equal(FramePacer.IdleInterval, FramePacer.Interval(world, visible: true, hostWantsFrame: false));
        Assert.Equal(FramePacer.ActiveInterval, FramePacer.Interval(world, visible: true, hostWantsFrame: true));
        world.MarkRedraw();
        Assert.Equal(FramePacer.ActiveInterval, FramePacer.Interval(world, visible: true, hostWantsFrame: false));
        // A minimised window has nothing to show, so a redraw alone does not keep it busy.
        Assert.Equal(FramePacer.IdleInterval, FramePacer.Interval(world, visible: false, hostWantsFrame: false));
        world.Drawn();
        // A focused field's caret blinks, so a window being typed into looks in more often.
        Assert.Equal(FramePacer.PendingInterval, FramePacer.Interval(world, visible: true, hostWantsFrame: false, typing: true));
        Assert.Equal(FramePacer.IdleInterval, FramePacer.Interval(world, visible: false, hostWantsFrame: false, typing: true));
    }

    [Fact]
    public void Posted_work_and_running_routines_shorten_the_sleep()
    {
        var clock = new ManualClock();
        var world = StillWorld(clock);
        var waiter = world.CreateObject("w").AddComponent<Waiter>();
        world.Frame();
        world.Drawn();

        Assert.Equal(FramePacer.PendingInterval, FramePacer.Interval(world, visible: true, hostWantsFrame: false));
        // The callback stays queued until the next Frame and meanwhile outranks the routine's
        // pending interval. The Frame below both runs it and ends the routine, which leaves no
        // reason to wake early.
        world.Context.Post(_ => { }, null);
        Assert.Equal(FramePacer.ActiveInterval, FramePacer.Interval(world, visible: true, hostWantsFrame: false));
        waiter.Go = true;
        world.Frame();
        world.Drawn();
        Assert.Equal(FramePacer.IdleInterval, FramePacer.Interval(world, visible: true, hostWantsFrame: false));
    }

    [Fact]
    public void A_running_tween_keeps_the_display_rate_even_before_it_moves_anything()
    {
        var clock = new ManualClock();
        var world = StillWorld(clock);
        var target = world.CreateObject("t");
        world.Frame();
        world.Drawn();
        // The clock is not advanced, so the two-second delay is still running when the interval is
        // asked for and the target has not moved.
        Tweener.Of(world).Move(target, new Vector2(100, 0), 1).SetDelay(2);

        Assert.Equal(FramePacer.ActiveInterval, FramePacer.Interval(world, visible: true, hostWantsFrame: false));
    }

    sealed class Stepper : Behaviour
    {
        public int Left;

        // Like the loading procedure: changes what is shown on every frame, with no routine or tween.
        protected override void OnTick()
        {
            // The count drops on each tick, even past zero: with Left = 1 the first tick marks a
            // redraw and leaves 0, the second marks none and leaves -1.
            if (Left-- > 0)
                World.MarkRedraw();
        }
    }

    [Fact]
    public void A_frame_that_changed_something_is_followed_at_the_display_rate_even_after_it_was_drawn()
    {
        var clock = new ManualClock();
        var world = StillWorld(clock);
        var stepper = world.CreateObject("s").AddComponent<Stepper>();
        var pacer = new FramePacer(clock);
        world.Frame();
        world.Drawn();
        stepper.Left = 1;

        // FrameUpdated has to come between Frame and Drawn, because Drawn clears the mark that
        // tells it something changed. The clock stands still after FrameRan, so the whole interval
        // is left: 17 ms after the changing frame, 250 ms after the quiet one.
        pacer.FrameRan();
        world.Frame();
        pacer.FrameUpdated(world);
        world.Drawn();
        Assert.Equal(17, pacer.WaitMilliseconds(world, visible: true, hostWantsFrame: false));

        pacer.FrameRan();
        world.Frame();
        pacer.FrameUpdated(world);
        world.Drawn();
        Assert.Equal(250, pacer.WaitMilliseconds(world, visible: true, hostWantsFrame: false));
    }

    [Fact]
    public void The_idle_sleep_stays_under_the_longest_frame_step_so_game_time_keeps_up()
    {
        // With an idle sleep of 250 ms, a lower cap on the frame step would cut the step after
        // each sleep, and game time would fall behind the clock.
        Assert.True(FramePacer.IdleInterval.TotalSeconds < new World(new ManualClock()).Time.MaxDeltaTime);
    }

    [Fact]
    public void The_wait_counts_from_the_last_frame()
    {
        var clock = new ManualClock();
        var world = StillWorld(clock);
        var pacer = new FramePacer(clock);

        // FrameRan has not been called yet, so the count starts at the pacer's creation: 250 - 100
        // leaves 150 ms. The shorter active interval is already over by then, which gives 0 and
        // not a negative wait.
        clock.Advance(TimeSpan.FromMilliseconds(100));
        Assert.Equal(150, pacer.WaitMilliseconds(world, visible: true, hostWantsFrame: false));
        Assert.Equal(0, pacer.WaitMilliseconds(world, visible: true, hostWantsFrame: true));
        pacer.FrameRan();
        Assert.Equal(17, pacer.WaitMilliseconds(world, visible: true, hostWantsFrame: true));
        clock.Advance(TimeSpan.FromMilliseconds(300));
        Assert.Equal(0, pacer.WaitMilliseconds(world, visible: true, hostWantsFrame: false));
    }
}
