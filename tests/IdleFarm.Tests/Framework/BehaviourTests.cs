/*
 * Checks when behaviour hooks run and how long the several kinds of singleton live. FreshWorld
 * supplies the world and a manual clock, so nothing advances until a test calls Frame; whatever is
 * asserted before that call must have happened at once. The small nested classes only record calls
 * or serve as distinct types to ask for.
 */
using IdleFarm.Engine.Scene;
using Vk;
using Xunit;

namespace IdleFarm.Tests;

public sealed class BehaviourTests : IDisposable
{
    readonly FreshWorld game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Notes each hook in the order it runs, so one list comparison checks order, count and absence
    /// together.
    /// </summary>
    sealed class Recorder : MyMonoBehavior
    {
        public List<string> Calls { get; } = [];

        protected override void MyAwake() => Calls.Add("awake");

        protected override void MyStart() => Calls.Add("start");

        protected override void MyOnEnable() => Calls.Add("enable");

        protected override void MyFixedUpdate() => Calls.Add("fixed");

        protected override void MyUpdate() => Calls.Add("update");

        protected override void MyLateUpdate() => Calls.Add("late");

        protected override void MyOnDisable() => Calls.Add("disable");

        protected override void MyOnDestroy() => Calls.Add("destroy");
    }

    [Fact]
    public void Hooks_follow_the_engine_life_cycle()
    {
        var o = game.Object("o");
        var r = o.AddComponent<Recorder>();
        // The object is active, so awake and enable run inside AddComponent, while start waits for
        // the first frame.
        Assert.Equal(["awake", "enable"], r.Calls);
        game.Frame();
        // The default frame step is one fixed tick of 20 ms, so "fixed" appears exactly once,
        // ahead of "update".
        Assert.Equal(["awake", "enable", "start", "fixed", "update", "late"], r.Calls);
        r.Calls.Clear();
        o.SetActive(false);
        game.Frame();
        o.SetActive(true);
        game.World.DestroyNow(o);
        // The frame spent inactive adds nothing, and showing the object again repeats neither
        // awake nor start. DestroyNow disables the active behaviour before destroying it.
        Assert.Equal(["disable", "enable", "disable", "destroy"], r.Calls);
    }

    [Fact]
    public void A_behaviour_on_an_inactive_object_wakes_when_the_object_first_shows()
    {
        var o = game.Object("o");
        o.SetActive(false);
        var r = o.AddComponent<Recorder>();
        game.Frame();
        Assert.Empty(r.Calls);
        o.SetActive(true);
        game.Frame();
        Assert.Equal(["awake", "enable", "start", "fixed", "update", "late"], r.Calls);
    }

    [Fact]
    public void A_behaviour_destroyed_before_it_woke_gets_no_hook()
    {
        var o = game.Object("o");
        o.SetActive(false);
        var r = o.AddComponent<Recorder>();
        game.World.DestroyNow(o);
        // Even the destroy hook is skipped, so cleanup written there can't count on running for an
        // object that was never shown.
        Assert.Empty(r.Calls);
    }

    [Fact]
    public void Singleton_is_made_once_and_sets_up_once_until_destroyed()
    {
        var first = Counter.Instance;
        Assert.Same(first, Counter.Instance);
        Assert.Equal(1, first.SetUps);
        Counter.Destroy();
        var second = Counter.Instance;
        Assert.NotSame(first, second);
        Assert.Equal(1, second.SetUps);
    }

    sealed class Counter : Singleton<Counter>
    {
        /// <summary>
        /// Goes up with each SelfInit, so a second set-up of the same instance would show as 2.
        /// </summary>
        public int SetUps;

        protected override void SelfInit() => SetUps++;
    }

    [Fact]
    public void DoNotDestroyOnLoad_keeps_the_first_object_of_a_name_and_drops_a_later_one()
    {
        var keeper = game.Object("Keeper");
        // The component sits on the child, yet the assertions below expect its root, Keeper, to be
        // the object kept. The two roots have different names; what they share is a child called
        // "Holder".
        keeper.AddChild("Holder").AddComponent<DoNotDestroyOnLoad>();
        game.Frame();
        SceneObject? second = null;
        game.World.LoadScene(w =>
        {
            var scene = w.CreateObject("Scene");
            second = scene.AddChild("Holder");
            second.AddComponent<DoNotDestroyOnLoad>();
        });
        Assert.False(keeper.IsDestroyed);
        Assert.True(keeper.KeepAcrossScenes);
        Assert.True(second!.IsDestroyed);
    }

    sealed class Named : MonoAbs
    {
    }

    sealed class Other : MonoAbs
    {
    }

    [Fact]
    public void Singletons_make_by_name_refuse_another_type_and_destroy_at_once()
    {
        var a = Singletons.Get<Named>("box");
        Assert.Same(a, Singletons.Get<Named>("box"));
        Assert.Equal("box", a!.Object.Name);
        // The name "box" already belongs to a Named, so asking for another type gives null and
        // leaves the holder in place.
        Assert.Null(Singletons.Get<Other>("box"));
        Singletons.Destroy("box");
        // No frame has passed, so the destruction must be immediate.
        Assert.True(a.Object.IsDestroyed);
        var b = Singletons.Get<Named>("box");
        Assert.NotSame(a, b);
        Singletons.Get<Other>("other");
        Singletons.Clear();
        Assert.True(b!.Object.IsDestroyed);
        Assert.Empty(Singletons.m_singletons);
    }

    [Fact]
    public void MonoAbs_restore_destroys_an_object_that_came_from_no_pool()
    {
        var o = game.Object("loose");
        o.AddComponent<Named>().Restore();
        // The check comes a frame later, so Restore, unlike Singletons.Destroy, isn't required to
        // destroy at once.
        game.Frame();
        Assert.True(o.IsDestroyed);
    }

    sealed class ProcedureService : Behaviour
    {
    }

    [Fact]
    public void GameEntry_holds_the_services_the_framework_has_once_it_starts()
    {
        var framework = game.Object("Framework");
        var procedure = framework.AddChild("Procedure").AddComponent<ProcedureService>();
        var asked = new List<string>();
        // Stands in for the framework's lookup: it notes each name asked for and finds only
        // Procedure, so the other services stay null.
        GameEntry.FindService = name =>
        {
            asked.Add(name);
            return name == "Procedure" ? procedure : null;
        };
        game.Object("Entry").AddComponent<GameEntry>();
        // Adding the component asks for nothing yet; the services are fetched when it starts, in
        // the first frame.
        Assert.Null(GameEntry.Procedure);
        game.Frame();
        Assert.Same(procedure, GameEntry.Procedure);
        Assert.Null(GameEntry.Download);
        // Equal lists mean that each name is looked up once and in the declared order.
        Assert.Equal(GameEntry.ServiceNames, asked);
        Assert.Equal(20, asked.Count);
        Assert.Equal(["Base", "WebRequest"], new[] { asked[0], asked[^1] });
    }
}
