using IdleFarm.Engine.Scene;
using Vk;
using Xunit;

namespace IdleFarm.Tests;

public sealed class PoolTests : IDisposable
{
    readonly FreshWorld game = new();
    int built;

    public void Dispose() => game.Dispose();

    SceneObject Coin()
    {
        built++;
        return new SceneObject("Coin" + built);
    }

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
        Assert.Equal((2, 2), (pool.GetMaxValue(), pool.GetWorkValue()));
        Assert.True(one.ActiveInHierarchy);

        one.GetComponent<PoolObj>()!.Restore();
        Assert.False(one.ActiveInHierarchy);
        Assert.Equal((2, 1), (pool.GetMaxValue(), pool.GetWorkValue()));
        Assert.Same(one, pool.GetPrefab());
        Assert.Equal(2, built);

        two.AddComponent<Marker>().Restore();
        Assert.Same(pool.m_idle, two.Parent);
        pool.AddOneInIdle();
        Assert.Equal((3, 1), (pool.GetMaxValue(), pool.GetWorkValue()));
    }

    sealed class Marker : MonoAbs
    {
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
