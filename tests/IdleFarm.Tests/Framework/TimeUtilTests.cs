/*
 * Checks TimeUtil, which runs callbacks after a delay in milliseconds, by moving a fresh world's
 * time forward frame by frame. The constructor attaches the component and runs one frame; each
 * test then schedules callbacks, most of which write a word to the shared calls list, and advances
 * the world before comparing. AddSchedule returns an id that Remove takes. A removal is only
 * queued and takes effect on a later tick, which several tests depend on.
 */
using IdleFarm.Client;
using Xunit;

namespace IdleFarm.Tests;

public sealed class TimeUtilTests : IDisposable
{
    readonly FreshWorld game = new();
    readonly TimeUtil timer;
    readonly List<string> calls = [];

    public TimeUtilTests()
    {
        timer = game.Object("TimeUtil").AddComponent<TimeUtil>();
        // The component has its first frame here, so a Frame call in a test is an ordinary tick.
        game.Frame();
    }

    public void Dispose() => game.Dispose();

    TimeSpan Ms(int ms) => TimeSpan.FromMilliseconds(ms);

    [Fact]
    public void Tasks_due_now_run_on_the_next_tick_in_the_order_added_even_after_removals()
    {
        // Leaves a freed slot behind. A .NET Dictionary may reuse such a slot for a later entry,
        // and its enumeration would then no longer follow the order of adding.
        timer.Remove(timer.AddSchedule(() => calls.Add("gone"), 0));
        game.Frame();
        timer.AddSchedule(() => calls.Add("a"), 0);
        timer.AddSchedule(() => calls.Add("b"), 0);
        timer.AddSchedule(() => calls.Add("c"), 0);
        Assert.Empty(calls);
        game.Frame();
        Assert.Equal(["a", "b", "c"], calls);
        // More ticks must add nothing, since each task runs once.
        game.Run(Ms(200));
        Assert.Equal(["a", "b", "c"], calls);
    }

    [Theory]
    [InlineData(1000, 980, false)]
    [InlineData(1000, 1000, true)]
    [InlineData(20, 20, true)]
    [InlineData(2000, 1980, false)]
    public void A_task_runs_on_the_first_tick_at_or_after_its_due_time(int delay, int elapsed, bool ran)
    {
        // A 1000 ms task is still waiting at 980 ms and has run at 1000 ms: reaching the due time
        // exactly is enough.
        timer.AddSchedule(() => calls.Add("due"), delay);
        game.Run(Ms(elapsed));
        Assert.Equal(ran, calls.Count == 1);
    }

    [Fact]
    public void A_task_that_schedules_itself_again_ticks_once_a_second_with_a_new_id()
    {
        var ids = new List<int>();
        void Tick()
        {
            calls.Add("tick");
            // Adds a task while the tick is still working through its tasks, so the scheduler must
            // bear additions from inside a callback.
            ids.Add(timer.AddSchedule(Tick, 1000));
        }
        ids.Add(timer.AddSchedule(Tick, 1000));
        // Ticks fall at about 1, 2 and 3 seconds, with 0.01 to spare. One id from the start and
        // one from each of the three ticks make four.
        game.Run(TimeSpan.FromSeconds(3.01));
        Assert.Equal(3, calls.Count);
        Assert.Equal([1, 2, 3, 4], ids);
    }

    [Fact]
    public void Remove_answers_true_while_pending_or_queued_and_false_once_gone()
    {
        var id = timer.AddSchedule(() => calls.Add("removed"), 100);
        Assert.True(timer.Remove(id));
        // The task is queued for removal but still held, so a second Remove also answers true; the
        // next frame drops it and the answer turns false.
        Assert.True(timer.Remove(id));
        game.Frame();
        Assert.False(timer.Remove(id));
        Assert.False(timer.Remove(999));
        game.Run(Ms(200));
        Assert.Empty(calls);
    }

    [Fact]
    public void A_throwing_task_becomes_a_warning_and_the_other_due_tasks_still_run()
    {
        timer.AddSchedule(() => calls.Add("before"), 0);
        timer.AddSchedule(() => throw new InvalidOperationException("boom"), 0);
        timer.AddSchedule(() => calls.Add("after"), 0);
        game.Frame();
        Assert.Equal(["before", "after"], calls);
        Assert.Contains(game.Warnings, w => w.Contains("boom"));
        // Neither the thrown task nor its neighbours run again on later ticks.
        game.Run(Ms(100));
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void RemoveAll_in_a_callback_stops_the_tasks_of_the_same_tick_that_had_not_run()
    {
        timer.AddSchedule(() => calls.Add("a"), 0);
        // RemoveAll works at once, even in the middle of a tick, unlike Remove, whose queued task
        // may still run in that tick.
        timer.AddSchedule(timer.RemoveAll, 0);
        timer.AddSchedule(() => calls.Add("c"), 0);
        game.Frame();
        game.Run(Ms(100));
        Assert.Equal(["a"], calls);
    }

    [Fact]
    public void A_task_queued_for_removal_during_its_own_tick_still_runs_if_its_turn_comes()
    {
        var later = 0;
        // The lambda reads later when it runs, by which time it holds the second task's id and not
        // 0.
        timer.AddSchedule(() => timer.Remove(later), 0);
        later = timer.AddSchedule(() => calls.Add("later"), 0);
        game.Frame();
        Assert.Equal(["later"], calls);
    }

    [Fact]
    public void A_task_without_a_time_stays_pending_until_removed_and_ids_are_never_reused()
    {
        // A null delay means the task never falls due; only a removal takes it out.
        var id = timer.AddSchedule(() => calls.Add("never"), null);
        game.Run(TimeSpan.FromSeconds(2));
        Assert.True(timer.TaskDic.ContainsKey(id));
        timer.RemoveAll();
        // RemoveAll empties the tasks but does not restart the numbering.
        Assert.Equal(id + 1, timer.AddSchedule(() => { }, 0));
        Assert.Empty(calls);
    }

    [Fact]
    public void The_routine_form_waits_game_seconds_then_calls_once()
    {
        // This overload takes seconds and returns a routine that must be started. At 480 ms it is
        // still waiting, and by 580 ms it has called once.
        timer.StartRoutine(timer.AddSchedule(0.5f, () => calls.Add("late")));
        game.Run(Ms(480));
        Assert.Empty(calls);
        game.Run(Ms(100));
        Assert.Equal(["late"], calls);
    }
}
