/*
 * Checks how delayed calls, routines and fixed ticks follow the game clock. Each test puts work on
 * a behaviour or a bare routine, then moves time with the base class's stepping methods and looks
 * at what ran. Nothing depends on real time, so the expected counts follow from the frame lengths
 * alone.
 */
using System.Collections;
using IdleFarm.Engine.Scene;
using Xunit;

namespace IdleFarm.Tests.Engine.Scene;

public class TimingTests : SceneTestBase
{
    sealed class Host : Behaviour
    {
    }

    Host MakeHost() => World.CreateObject("Host").AddComponent(new Host());

    [Fact]
    public void DelayedAndRepeatingCallsFollowGameTime()
    {
        var host = MakeHost();
        var once = 0;
        var repeat = 0;
        host.Invoke("Once", () => once++, 0.5f);
        // First due at 0.1 s and then every 0.25 s: 0.1, 0.35, 0.6 and 0.85 fall within the first
        // second, and the fifth call at 1.1 s does not.
        host.InvokeRepeating("Tick", () => repeat++, 0.1f, 0.25f);

        StepFor(1.0, 0.05);
        Assert.Equal(1, once);
        Assert.Equal(4, repeat);
        Assert.True(host.IsInvoking("Tick"));

        // Cancelling without a name takes the repeating call too; otherwise the next second would
        // have added more ticks.
        host.CancelInvoke();
        StepFor(1.0, 0.05);
        Assert.Equal(4, repeat);
        Assert.False(host.IsInvoking("Tick"));
    }

    [Fact]
    public void CallsOfADestroyedBehaviourNeverRun()
    {
        var host = MakeHost();
        var ran = false;
        host.Invoke("Later", () => ran = true, 0.1f);
        // Destroyed before the 0.1 s delay is over, while the call is still waiting.
        World.DestroyNow(host.Object);
        StepFor(0.5);
        Assert.False(ran);
    }

    [Fact]
    public void AStallRunsALongFrameCappedAndFiresOneRepeat()
    {
        var host = MakeHost();
        var repeat = 0;
        host.InvokeRepeating("Tick", () => repeat++, 0, 0.1f);
        // Ten seconds hold about a hundred intervals of 0.1 s, yet the frame fires the call once
        // and reports a delta time cut to the maximum.
        Step(10);
        Assert.Equal(1, repeat);
        Assert.Equal(World.Time.MaxDeltaTime, World.Time.DeltaTime);
    }

    static IEnumerator Counting(List<int> seen, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            seen.Add(i);
            yield return null;
        }
    }

    [Fact]
    public void RoutinesStepOncePerFrameAndNest()
    {
        var seen = new List<int>();
        IEnumerator Outer()
        {
            yield return Counting(seen, 2);
            seen.Add(100);
            yield return Wait.Seconds(1);
            seen.Add(200);
        }
        var routine = MakeHost().StartRoutine(Outer());
        // Starting a routine runs it to its first yield at once, nested body included, so 0 is
        // there before any frame.
        Assert.Equal([0], seen);
        Step();
        Assert.Equal([0, 1], seen);
        // The inner routine ends in this frame and the outer one goes on in the same frame, so 100
        // needs no extra step.
        Step();
        Assert.Equal([0, 1, 100], seen);
        // The one-second wait has begun by now: 0.9 s is short of it, and 0.2 s more passes it.
        StepFor(0.9);
        Assert.DoesNotContain(200, seen);
        StepFor(0.2);
        Assert.Equal(200, seen[^1]);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void AwaitingARoutineResumesOnTheGameThreadAfterItsLastStep()
    {
        var order = new List<string>();
        IEnumerator Body()
        {
            yield return null;
            order.Add("last step");
        }
        var thread = Environment.CurrentManagedThreadId;
        var resumedOn = -1;

        async Task Caller()
        {
            await new Routine(Body());
            order.Add("resumed");
            // Yielding posts the rest of the method to the current synchronization context, so the
            // thread id read afterwards shows where that context runs its work.
            await Task.Yield();
            resumedOn = Environment.CurrentManagedThreadId;
        }

        World.MakeCurrent();
        var task = Caller();
        Assert.Empty(order);
        // Bounded, so a routine that never releases its awaiter fails the assert below instead of
        // looping forever.
        for (var i = 0; i < 5 && !task.IsCompleted; i++)
            Step();
        Assert.True(task.IsCompleted);
        Assert.Equal(["last step", "resumed"], order);
        Assert.Equal(thread, resumedOn);
    }

    [Fact]
    public void ARoutineStopsWhenItsObjectIsDeactivated()
    {
        var seen = new List<int>();
        var host = MakeHost();
        var routine = host.StartRoutine(Counting(seen, 100));
        Step();
        // By now 0 was added at the start and 1 by the first step. The next step must add nothing,
        // though the body has 98 rounds left.
        host.Object.SetActive(false);
        Step();
        Assert.True(routine.IsDone);
        Assert.Equal([0, 1], seen);
    }

    [Fact]
    public void AThrowingRoutineIsLoggedAndReleasesItsAwaiter()
    {
        IEnumerator Bad()
        {
            yield return null;
            throw new InvalidOperationException("broken");
        }
        var routine = new Routine(Bad());
        var resumed = false;
        // Registering straight on the awaiter shows that it is released without an async method
        // having to deal with the error.
        routine.GetAwaiter().OnCompleted(() => resumed = true);
        Step();
        Assert.True(resumed);
        Assert.IsType<InvalidOperationException>(routine.Error);
        Assert.Contains(Logged, l => l.Message.Contains("broken"));
    }

    [Fact]
    public void FixedTicksFollowTheFixedRate()
    {
        var journal = new List<string>();
        World.CreateObject("A").AddComponent(new Recorder { Journal = journal });
        // Frames of two and a half fixed steps: the half left over is carried to the next frame.
        for (var frame = 0; frame < 21; frame++)
            Step(0.05);
        // 21 frames of 0.05 s make 1.05 s. At 0.02 s a step that is 52.5 steps, of which 52 are
        // whole; dropping the half each frame would give only 42.
        Assert.Equal(52, journal.Count(j => j == "r.fixed"));
    }
}
