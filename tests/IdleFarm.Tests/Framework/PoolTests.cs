/*
 * Exercises the two object pools, Pool and PoolList, in a world that xUnit builds anew for every
 * test and disposes afterwards. A pool is given a factory as its template; the factories Coin,
 * PlacedCoin and Puff share the counter built, which tells a reused instance from a new one. The
 * tests take instances out, give them back directly or through a component on the instance, and
 * take them again. They then compare parent, active state, place on the canvas and the counts of
 * objects in work and idle.
 */
using System.Numerics;
using IdleFarm.Client;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Vk;
using Xunit;

namespace IdleFarm.Tests;

public sealed class PoolTests : IDisposable
{
    readonly FreshWorld game = new();
    /// <summary>
    /// Raised before the name is made, so the first object is "Coin1" or "Puff1". A count that
    /// stays the same across a hand-out proves that an old instance was reused.
    /// </summary>
    int built;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Passed to SetPrefab as a method, so the pool runs it whenever it needs a new instance. The
    /// object is made without a parent, which leaves the parenting to the pool.
    /// </summary>
    SceneObject Coin()
    {
        built++;
        return new SceneObject("Coin" + built).Place(Vector2.Zero, Vector2.Zero, new Vector2(50, 50));
    }

    /// <summary>
    /// Gives the tests parents at different known places, so that an instance which kept only its
    /// offset from its parent would show up at another canvas point.
    /// </summary>
    SceneObject Box(string name, float x, float y, SceneObject? parent = null) =>
        game.Object(name, parent).Place(Vector2.Zero, new Vector2(x, y), new Vector2(400, 400));

    // A pool whose "work" child stands at (300, 200) on the canvas.
    Pool PoolWithPlacedChildren(out SceneObject work, out SceneObject idle)
    {
        var root = Box("Pool", 0, 0);
        work = Box("work", 300, 200, root);
        idle = Box("idle", 0, 0, root);
        // Anything put beneath an inactive node is hidden with it, so a restored instance
        // disappears by its parent alone.
        idle.SetActive(false);
        return root.AddComponent(new Pool { m_work = work, m_idle = idle });
    }

    [Fact]
    public void A_pool_sets_and_keeps_the_place_on_the_canvas_when_it_moves_an_instance_between_its_children()
    {
        var pool = PoolWithPlacedChildren(out var work, out var idle);
        pool.SetPrefab(Coin);

        // The argument is a point on the canvas, not an offset within work. As work stands at
        // (300, 200), an offset of (500, 600) inside it would land somewhere else.
        var one = pool.GetPrefab(new Vector2(500, 600))!;
        Assert.Equal(new SKPoint(500, 600), one.PivotOnCanvas());
        pool.Restore(one);
        Assert.Same(idle, one.Parent);
        // No place is passed this time, so the coin has to stand where it was last put, after
        // going from work to idle and back.
        Assert.Same(one, pool.GetPrefab());
        Assert.Equal(new SKPoint(500, 600), one.PivotOnCanvas());
    }

    [Fact]
    public void A_list_pool_sets_and_keeps_the_place_on_the_canvas_across_parents()
    {
        var screen = Box("Screen", 0, 0);
        var pool = Box("Pool", 0, 0, screen).AddComponent<PoolList>();
        var a = Box("A", 100, 100, screen);
        var b = Box("B", 600, 300, screen);
        pool.SetPrefab(Coin);

        var one = pool.PutGoIn(a, new Vector2(150, 170))!;
        Assert.Equal(new SKPoint(150, 170), one.PivotOnCanvas());
        pool.Restore(one);
        // B stands 500 and 200 further along than A. An instance that kept its offset from the
        // parent would turn up at (650, 370) instead of (150, 170).
        Assert.Same(one, pool.PutGoIn(b));
        Assert.Same(b, one.Parent);
        Assert.Equal(new SKPoint(150, 170), one.PivotOnCanvas());
    }

    // A template whose own place puts its pivot at (70, 90) on the canvas.
    SceneObject PlacedCoin() => Coin().Place(Vector2.Zero, new Vector2(70, 90), new Vector2(50, 50), Vector2.Zero);

    /// <summary>
    /// With no place passed, the template's own (70, 90) counts as a canvas point, even though the
    /// parents stand at (300, 200) and (500, 400).
    /// </summary>
    [Fact]
    public void A_fresh_instance_of_either_pool_keeps_the_place_its_template_gives_it_on_the_canvas()
    {
        var at = new SKPoint(70, 90);
        var pool = PoolWithPlacedChildren(out var work, out _);
        pool.SetPrefab(PlacedCoin);
        var list = Box("List", 0, 0).AddComponent<PoolList>();
        list.SetPrefab(PlacedCoin);

        var one = pool.GetPrefab()!;
        var two = list.PutGoIn(Box("A", 500, 400))!;

        Assert.Same(work, one.Parent);
        Assert.Equal(at, one.PivotOnCanvas());
        Assert.Equal(at, two.PivotOnCanvas());
    }

    /// <summary>
    /// An empty pool answers null instead of throwing. The second SetPrefab is ignored, so the name
    /// comes from Coin and not from the later factory.
    /// </summary>
    [Fact]
    public void A_pool_without_a_template_gives_nothing_and_keeps_its_first_template()
    {
        var pool = game.Object("Pool").AddComponent<Pool>();
        Assert.Null(pool.GetPrefab());
        pool.SetPrefab(Coin);
        pool.SetPrefab(() => new SceneObject("Other"));
        Assert.Equal("Coin1", pool.GetPrefab()!.Name);
    }

    [Fact]
    public void A_restored_instance_is_hidden_under_idle_and_handed_out_again()
    {
        var pool = game.Object("Pool").AddComponent<Pool>();
        pool.SetPrefab(Coin);
        var one = pool.GetPrefab()!;
        var two = pool.GetPrefab()!;
        // The pair is (objects made, objects handed out). It goes (2, 2) with both out, (2, 1)
        // after one returns, and ends at (3, 1) once the second is back and a spare has been made.
        Assert.Equal((2, 2), (pool.GetMaxValue(), pool.GetWorkValue()));
        Assert.True(one.ActiveInHierarchy);

        // Coin adds no PoolObj itself, so the pool must have attached one on the way out; through
        // it the instance finds its way back.
        one.GetComponent<PoolObj>()!.Restore();
        Assert.False(one.ActiveInHierarchy);
        Assert.Equal((2, 1), (pool.GetMaxValue(), pool.GetWorkValue()));
        Assert.Same(one, pool.GetPrefab());
        Assert.Equal(2, built);

        // Marker declares nothing of its own and is attached after the hand-out, yet its Restore
        // still reaches the pool the object came from.
        two.AddComponent<Marker>().Restore();
        Assert.Same(pool.m_idle, two.Parent);
        // Builds a spare ahead of need: the total rises to 3 while the number in work stays at 1.
        pool.AddOneInIdle();
        Assert.Equal((3, 1), (pool.GetMaxValue(), pool.GetWorkValue()));
    }

    sealed class Marker : MonoAbs
    {
    }

    // A puff of three sparks that live half a second.
    SceneObject Puff()
    {
        built++;
        var o = new SceneObject("Puff" + built);
        // The burst of 3 is the particle count the test expects, and the 0.5 second lifetime fixes
        // when the effect ends.
        o.AddComponent<ParticleSystem>().Template = new ParticleTemplate { Sprite = new Sprite(Texture.Solid(4, 4, SKColors.Gold)), Burst = 3, Lifetime = 0.5f };
        o.AddComponent<PoolParticleSystem>();
        return o;
    }

    [Fact]
    public void A_pooled_particle_effect_goes_back_to_its_pool_once_its_particles_have_stopped()
    {
        var pool = game.Object("Pool").AddComponent<Pool>();
        pool.SetPrefab(Puff);
        var sparks = pool.GetOne<ParticleSystem>()!;
        sparks.Play();
        game.Run(TimeSpan.FromSeconds(0.4));
        Assert.Equal((1, 3), (pool.GetWorkValue(), sparks.ParticleCount));

        // The total is now 0.6 seconds, past the 0.5 second lifetime. The test never calls
        // Restore, so the effect has to return itself.
        game.Run(TimeSpan.FromSeconds(0.2));
        Assert.True(sparks.IsStopped);
        Assert.Same(pool.m_idle, sparks.Object.Parent);
        Assert.Equal(0, pool.GetWorkValue());

        // Handed out again and played, it stays out until its new sparks have gone.
        Assert.Same(sparks, pool.GetOne<ParticleSystem>());
        sparks.Play();
        // Only 0.2 seconds have passed since the second Play, so the new sparks are alive; an end
        // left over from the first run must not send the puff back early.
        game.Run(TimeSpan.FromSeconds(0.2));
        Assert.Equal((1, 3), (pool.GetWorkValue(), sparks.ParticleCount));
        Assert.Equal(1, built);
    }

    [Fact]
    public void A_list_pool_hands_a_restored_object_back_active_under_the_new_parent()
    {
        var pool = game.Object("Pool").AddComponent<PoolList>();
        var a = game.Object("A");
        var b = game.Object("B");
        Assert.Null(pool.PutGoIn(a));
        pool.SetPrefab(Coin);
        var one = pool.PutGoIn(a)!;
        Assert.Same(a, one.Parent);
        // A restored object is switched off itself and moved under the pool's own object, so the
        // next PutGoIn has to switch it on again as well as give it the new parent.
        one.GetComponent<PoolObj>()!.RestoreInList();
        Assert.False(one.ActiveSelf);
        Assert.Same(pool.Object, one.Parent);
        Assert.Equal((0, 1), (pool.LisWork.Count, pool.LisIdle.Count));

        Assert.Same(one, pool.PutGoIn(b));
        Assert.True(one.ActiveInHierarchy);
        Assert.Same(b, one.Parent);
        Assert.Equal((1, 0), (pool.LisWork.Count, pool.LisIdle.Count));
        Assert.Equal(1, built);
    }
}
