/*
 * Tests how MonoSingleton finds, makes and forgets its one instance. Instance returns the
 * registered manager, else an active one placed in the scene, else makes a new object;
 * HaveInstance only reports and makes nothing. Manager counts its wakes as the registered
 * instance, and Probe runs code while a scene is still waking, to reach the moments before a
 * placed manager has woken.
 */
using IdleFarm.Engine.Scene;
using Vk;
using Xunit;

namespace IdleFarm.Tests;

public sealed class Manager : MonoSingleton<Manager>
{
    public int Wakes;

    protected override void MyAwake()
    {
        base.MyAwake();
        // A surplus manager runs this hook too, so only the registered one is counted. The base
        // call must come first, as it settles which one that is.
        if (IsRegisteredInstance)
            Wakes++;
    }
}

public sealed class MonoSingletonTests : IDisposable
{
    readonly FreshWorld game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Instance_with_nothing_in_the_scene_makes_a_root_object_named_after_the_class()
    {
        Assert.False(Manager.HaveInstance);
        var m = Manager.Instance!;
        Assert.True(Manager.HaveInstance);
        Assert.Null(m.Object.Parent);
        Assert.Equal("Manager", m.Object.Name);
        Assert.True(m.Object.KeepAcrossScenes);
        Assert.Equal(1, m.Wakes);
        Assert.Same(m, Manager.Instance);
    }

    [Fact]
    public void A_made_instance_goes_under_MonoSingletonRoot_and_that_root_is_kept()
    {
        var root = game.Object("MonoSingletonRoot");
        var m = Manager.Instance!;
        Assert.Same(root, m.Object.Parent);
        Assert.True(root.KeepAcrossScenes);
        // Loading an empty scene would take the root, and the manager under it, if the root
        // weren't kept.
        game.World.LoadScene(_ => { });
        Assert.False(m.IsDestroyed);
        Assert.Same(m, Manager.Instance);
    }

    [Fact]
    public void Instance_before_the_placed_one_woke_returns_it_and_makes_nothing()
    {
        Manager? seen = null;
        // The tree is built outside the world and enters it whole at SetParent(null), so Early's
        // probe runs before Placed has woken.
        var scene = new SceneObject("Scene");
        scene.AddChild("Early").AddComponent(new Probe(() => seen = Manager.Instance));
        var placed = scene.AddChild("Placed").AddComponent<Manager>();
        scene.SetParent(null);
        Assert.Same(placed, seen);
        // Being found early by Instance must not make the manager wake a second time.
        Assert.Equal(1, placed.Wakes);
        Assert.Single(game.World.FindAll<Manager>(includeInactive: true));
    }

    [Fact]
    public void A_manager_on_an_inactive_object_is_not_found_and_a_new_one_is_made()
    {
        var hidden = game.Object("Hidden");
        hidden.SetActive(false);
        var placed = hidden.AddComponent<Manager>();
        var m = Manager.Instance!;
        Assert.NotSame(placed, m);
        Assert.Equal("Manager", m.Object.Name);
    }

    [Fact]
    public void A_second_manager_in_the_scene_loses_its_whole_object()
    {
        var first = game.Object("First").AddComponent<Manager>();
        var second = game.Object("Second");
        var child = second.AddChild("Child");
        second.AddComponent<Manager>();
        // AddComponent wakes the second manager at once, and finding First registered it destroys
        // its own object, children included, without waiting for a frame.
        Assert.True(second.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Same(first, Manager.Instance);
        Assert.Equal(1, first.Wakes);
    }

    [Fact]
    public void DestroyInstance_is_for_good_until_a_placed_one_wakes()
    {
        var m = Manager.Instance!;
        Manager.DestroyInstance();
        Assert.True(m.Object.IsDestroyed);
        // After DestroyInstance, Instance gives null instead of making a replacement; only the
        // waking of a placed manager, as below, ends that state.
        Assert.Null(Manager.Instance);
        Assert.False(Manager.HaveInstance);
        Assert.Empty(game.World.FindAll<Manager>(includeInactive: true));
        var placed = game.Object("Later").AddComponent<Manager>();
        Assert.Same(placed, Manager.Instance);
    }

    [Fact]
    public void Destroying_the_object_lets_the_next_Instance_make_a_new_one()
    {
        var m = Manager.Instance!;
        // Destroying the object directly, unlike DestroyInstance, doesn't block the making of a
        // new instance.
        game.World.Destroy(m.Object);
        game.Frame();
        Assert.False(Manager.HaveInstance);
        var next = Manager.Instance!;
        Assert.NotSame(m, next);
        Assert.False(next.IsDestroyed);
    }

    [Fact]
    public void A_registered_object_destroyed_before_it_woke_is_forgotten()
    {
        var scene = new SceneObject("Scene");
        // Asking for Instance registers Placed before it wakes, and the probe then destroys it. A
        // behaviour that never woke gets no destroy hook, so the singleton has to forget it by
        // other means.
        scene.AddChild("Early").AddComponent(new Probe(() => Manager.Instance!.World.DestroyNow(Manager.Instance.Object)));
        scene.AddChild("Placed").AddComponent<Manager>();
        scene.SetParent(null);
        Assert.False(Manager.HaveInstance);
        Assert.False(Manager.Instance!.IsDestroyed);
    }

    /// <summary>
    /// Runs the given action in OnCreate, so its place in the tree decides when during waking the
    /// action happens.
    /// </summary>
    sealed class Probe(Action onCreate) : Behaviour
    {
        protected override void OnCreate() => onCreate();
    }
}
