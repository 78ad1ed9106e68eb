/*
 * Tests how a chain of actions hands over from one action to the next. FreshWorld clears the
 * static singletons around each test, so Chain.Instance is made anew. SetSequnce begins an action,
 * and OnLeave hides it and begins the follower at the given index. The captured log serves as a
 * record of which actions began.
 */
using Vk;
using Xunit;

namespace IdleFarm.Tests;

public sealed class StepA : CAction;

public sealed class StepB : CAction;

public sealed class StepC : CAction;

public sealed class Chain : AbsCActionMng<Chain>
{
    /// <summary>
    /// StepA is the action being left; StepB is its follower at choice 0 and StepC at choice 1.
    /// </summary>
    public override void AddSequnce() => SetNextSelAction<StepA, StepB, StepC>();
}

public sealed class ActionChainTests : IDisposable
{
    readonly FreshWorld game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, "StepB")]
    [InlineData(1, "StepC")]
    public void Leaving_an_action_hides_it_and_begins_the_chosen_next(int choice, string next)
    {
        var chain = Chain.Instance;
        chain.SetSequnce<StepA>();
        var a = chain.GetAction<StepA>();
        Assert.True(a.Object.ActiveSelf);
        a.OnLeave(choice);
        Assert.False(a.Object.ActiveSelf);
        var begun = chain.Object.Children.Where(c => c.ActiveSelf).Select(c => c.Name);
        Assert.Equal([next], begun);
        // Comparing the whole log also shows that the other follower never began.
        Assert.Equal(
            ["开始执行事件" + typeof(StepA).FullName, "开始执行事件" + "IdleFarm.Tests." + next],
            game.Logs.Select(l => l.Message));
    }

    [Fact]
    public void An_action_is_made_once_as_an_inactive_child_and_the_scene_children_go()
    {
        var holder = game.Object("Chain");
        // The child has to exist before the component is added, because the chain clears its
        // children as it wakes.
        var old = holder.AddChild("FromScene");
        var chain = holder.AddComponent<Chain>();
        Assert.True(old.IsDestroyed);
        var a = chain.GetAction<StepA>();
        Assert.Same(a, chain.GetAction<StepA>());
        Assert.Equal(["StepA"], chain.Object.Children.Select(c => c.Name));
        Assert.False(a.Object.ActiveSelf);
    }

    [Fact]
    public void Leaving_without_a_next_action_fails()
    {
        var a = Chain.Instance.GetAction<StepA>();
        Assert.Throws<InvalidOperationException>(() => a.OnLeave());
        Chain.Instance.SetNextAction<StepA, StepB>();
        // StepA now has one follower, at index 0, so index 1 still finds none.
        Assert.Throws<InvalidOperationException>(() => a.OnLeave(1));
    }

    [Fact]
    public void A_destroyed_chain_stops_listening()
    {
        var chain = Chain.Instance;
        chain.SetNextAction<StepA, StepB>();
        var b = chain.GetAction<StepB>();
        Chain.DestroyInstance();
        // Beginning an action writes a log line, so an empty log shows that no listener answered.
        EventCenter.Broadcast<CAction>(EventType.ActionEnd, b);
        Assert.Empty(game.Logs);
    }
}
