/*
 * Pins down when the world calls the hooks of its behaviours and how objects are attached,
 * switched off and destroyed. Recorder components write "tag.hook" entries to a journal list,
 * which tests share between components to see the order across objects and clear to look at one
 * step alone. Step runs a frame of the given length.
 */
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using Xunit;

namespace IdleFarm.Tests.Engine.Scene;

public class LifecycleTests : SceneTestBase
{
    [Fact]
    public void HooksRunInOrderThroughAFrameAndDestruction()
    {
        var journal = new List<string>();
        var o = World.CreateObject("A");
        o.AddComponent(new Recorder { Journal = journal });
        // Create and enable run inside AddComponent on an active object; start waits for the first
        // frame.
        Assert.Equal(["r.create", "r.enable"], journal);

        journal.Clear();
        Step(0.02);
        Assert.Equal(["r.start", "r.fixed", "r.tick", "r.late"], journal);

        journal.Clear();
        // Destroy only marks the object: it still gets the tick and late calls of the next frame,
        // and is disabled and destroyed at that frame's end.
        World.Destroy(o);
        Assert.Empty(journal);
        Step(0);
        Assert.Equal(["r.tick", "r.late", "r.disable", "r.destroy"], journal);
        Assert.True(o.IsDestroyed);
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void Frame_hooks_reach_the_behaviours_that_have_them_in_the_order_they_were_added()
    {
        var journal = new List<string>();
        var o = World.CreateObject("A");
        o.AddComponent(new Recorder { Journal = journal, Tag = "first" });
        o.AddComponent(new QuietForwarder { Journal = journal });
        o.AddComponent(new BusyForwarder { Journal = journal });
        World.CreateObject("B").AddComponent(new Recorder { Journal = journal, Tag = "last" });
        // The first frame uses up the start calls, so the journal below holds frame hooks alone.
        Step(0);

        journal.Clear();
        Step(0);
        // All ticks come before any late call, across objects. QuietForwarder overrides nothing
        // and so leaves no entry.
        Assert.Equal(["first.tick", "busy.update", "last.tick", "first.late", "last.late"], journal);
    }

    [Fact]
    public void InactiveObjectIsCreatedOnFirstActivationAndStartsOnce()
    {
        var journal = new List<string>();
        var parent = World.CreateObject("P");
        parent.SetActive(false);
        var child = parent.AddChild("C");
        child.AddComponent(new Recorder { Journal = journal });
        Step(0.005);
        Assert.Empty(journal);

        parent.SetActive(true);
        Assert.Equal(["r.create", "r.enable"], journal);
        parent.SetActive(false);
        parent.SetActive(true);
        Step(0.01);
        // Create and start appear once despite two activations. The steps add up to 0.015, less
        // than the 0.02 that brought a fixed call in the first test, so there is none here.
        Assert.Equal(["r.create", "r.enable", "r.disable", "r.enable", "r.start", "r.tick", "r.late"], journal);
    }

    [Fact]
    public void DetachedTreeIsCreatedOnlyWhenAttached()
    {
        var journal = new List<string>();
        // Passing the world to the constructor does not put the tree in the scene; SetParent(null)
        // does, by making it a root.
        var root = new SceneObject("T", World);
        var child = root.AddChild("C");
        child.AddComponent(new Recorder { Journal = journal, Tag = "c" });
        root.AddComponent(new Recorder { Journal = journal, Tag = "t" });
        Assert.Empty(journal);

        root.SetParent(null);
        // Parents come before children, although the child's component was added first.
        Assert.Equal(["t.create", "t.enable", "c.create", "c.enable"], journal);
        Assert.Same(child, World.Find("T/C"));
    }

    [Fact]
    public void DisabledBehaviourGetsNoFrameCalls()
    {
        var journal = new List<string>();
        var r = World.CreateObject("A").AddComponent(new Recorder { Journal = journal });
        // Disabling takes effect at once, before any frame, so start is held back until the first
        // frame after enabling.
        r.Enabled = false;
        Step(0.01);
        Assert.Equal(["r.create", "r.enable", "r.disable"], journal);
        r.Enabled = true;
        Step(0.005);
        Assert.Equal(["r.create", "r.enable", "r.disable", "r.enable", "r.start", "r.tick", "r.late"], journal);
    }

    [Fact]
    public void AnExceptionInOneBehaviourIsLoggedAndTheFrameGoesOn()
    {
        var journal = new List<string>();
        World.CreateObject("Bad").AddComponent(new Recorder { Journal = journal, Tag = "bad", OnTickAction = () => throw new InvalidOperationException("boom") });
        World.CreateObject("Good").AddComponent(new Recorder { Journal = journal, Tag = "good" });
        // Two frames show that a behaviour that throws stays in use: it throws and is logged
        // twice. Good was added after Bad, so its ticks prove that the frame went on past the
        // exception.
        Step();
        Step();
        Assert.Equal(2, journal.Count(j => j == "good.tick"));
        Assert.Equal(2, Logged.Count(l => l.Level == LogLevel.Error && l.Message.Contains("boom")));
    }

    [Fact]
    public void DestroyNowActsAtOnceAndSceneLoadKeepsMarkedRoots()
    {
        var kept = World.CreateObject("Kept");
        kept.KeepAcrossScenes = true;
        var gone = World.CreateObject("Gone");
        var child = gone.AddChild("Child");
        // No Step follows, so both this and the scene load below must finish destroying before
        // they return.
        World.DestroyNow(child);
        Assert.True(child.IsDestroyed);
        Assert.Empty(gone.Children);

        World.LoadScene(w => w.CreateObject("New"));
        Assert.Equal(["Kept", "New"], World.Roots.Select(r => r.Name));
        Assert.True(gone.IsDestroyed);
    }

    [Fact]
    public void ReparentingUnderItsOwnChildIsRefused()
    {
        var a = World.CreateObject("A");
        var b = a.AddChild("B");
        // B is already below A, so the move would close a loop.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }
}
