/*
 * Tests the table in which EventCenter keeps the listeners of each event. The first listener fixes
 * an event's shape, meaning its parameter types, and adding, removing or broadcasting with another
 * shape throws until the last listener has left. Listeners write to the shared list calls, which
 * xUnit's new class instance per test leaves empty at the start. Many tests end with one more
 * broadcast to prove what the table still holds.
 */
using IdleFarm.Client;
using Vk;
using Xunit;

namespace IdleFarm.Tests;

public sealed class EventCenterTests : IDisposable
{
    readonly FreshWorld game = new();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Listeners_run_in_the_order_added_and_a_double_add_runs_twice_until_one_is_removed()
    {
        CallBack a = () => calls.Add("a");
        CallBack b = () => calls.Add("b");
        EventCenter.AddListener(EventType.TouZiInfoRefresh, a);
        EventCenter.AddListener(EventType.TouZiInfoRefresh, b);
        EventCenter.AddListener(EventType.TouZiInfoRefresh, a);
        EventCenter.Broadcast(EventType.TouZiInfoRefresh);
        EventCenter.RemoveListener(EventType.TouZiInfoRefresh, a);
        EventCenter.Broadcast(EventType.TouZiInfoRefresh);
        // The first broadcast gives a, b, a. Removing a takes away its last occurrence, as
        // delegate removal does, so the second gives a, b and not b, a.
        Assert.Equal(["a", "b", "a", "a", "b"], calls);
    }

    [Fact]
    public void Arguments_reach_listeners_of_every_shape()
    {
        // Three different events are needed, since one event can't hold listeners of different
        // shapes at once.
        EventCenter.AddListener<int>(EventType.ActionEnd, x => calls.Add($"{x}"));
        EventCenter.AddListener<int, string>(EventType.TouZiInfoRefresh, (x, y) => calls.Add($"{x}{y}"));
        EventCenter.AddListener<int, int, int, int, int>(EventType.TouZiUiRefresh, (p, q, r, s, t) => calls.Add($"{p}{q}{r}{s}{t}"));
        EventCenter.Broadcast(EventType.ActionEnd, 7);
        EventCenter.Broadcast(EventType.TouZiInfoRefresh, 1, "x");
        EventCenter.Broadcast(EventType.TouZiUiRefresh, 1, 2, 3, 4, 5);
        Assert.Equal(["7", "1x", "12345"], calls);
    }

    [Fact]
    public void Adding_another_shape_names_the_event_and_both_types_and_changes_nothing()
    {
        CallBack<Vk.CAction> c1 = _ => calls.Add("c1");
        EventCenter.AddListener(EventType.ActionEnd, c1);
        var e = Assert.Throws<Exception>(() => EventCenter.AddListener(EventType.ActionEnd, () => calls.Add("c0")));
        // The message gives the type already held first and the refused type second.
        Assert.Equal(
            $"尝试为事件ActionEnd添加不同类型的委托，当前事件所对应的委托是{typeof(CallBack<Vk.CAction>)}，要添加的委托类型为{typeof(CallBack)}",
            e.Message);
        EventCenter.Broadcast<Vk.CAction>(EventType.ActionEnd, null!);
        // The refused listener must not have replaced or joined c1, which this broadcast would
        // reveal.
        Assert.Equal(["c1"], calls);
    }

    /// <summary>
    /// Each case pairs the expected message with the call that must cause it. The calls count on
    /// the test having first added a listener without parameters to TouZiInfoRefresh;
    /// UiSelectPageItemClick has none, hence its different error. The two broadcasts send the
    /// shapes int, inferred from 5, and object, and neither matches.
    /// </summary>
    public static TheoryData<string, Action> ShapeErrors => new()
    {
        { "移除监听错误：没有事件码UiSelectPageItemClick", () => EventCenter.RemoveListener(EventType.UiSelectPageItemClick, () => { }) },
        {
            $"移除监听错误：尝试为事件TouZiInfoRefresh移除不同类型的委托，当前委托类型为{typeof(CallBack)}，要移除的委托类型为{typeof(CallBack<int>)}",
            () => EventCenter.RemoveListener<int>(EventType.TouZiInfoRefresh, _ => { })
        },
        { "广播事件错误：事件TouZiInfoRefresh对应委托具有不同的类型", () => EventCenter.Broadcast(EventType.TouZiInfoRefresh, 5) },
        { "广播事件错误：事件TouZiInfoRefresh对应委托具有不同的类型", () => EventCenter.Broadcast<object>(EventType.TouZiInfoRefresh, 5) },
    };

    [Theory]
    [MemberData(nameof(ShapeErrors))]
    public void Shape_errors_carry_the_fixed_text_and_call_no_listener(string text, Action wrong)
    {
        EventCenter.AddListener(EventType.TouZiInfoRefresh, () => calls.Add("held"));
        var e = Assert.Throws<Exception>(wrong);
        Assert.Equal(text, e.Message);
        Assert.Empty(calls);
        // The listener still answers, so the failed call left the entry intact.
        EventCenter.Broadcast(EventType.TouZiInfoRefresh);
        Assert.Equal(["held"], calls);
    }

    [Fact]
    public void Broadcasting_without_listeners_is_silent_also_after_the_last_one_left()
    {
        EventCenter.Broadcast(EventType.TouZiUiRefresh);
        CallBack a = () => calls.Add("a");
        EventCenter.AddListener(EventType.TouZiUiRefresh, a);
        EventCenter.RemoveListener(EventType.TouZiUiRefresh, a);
        // The removed listener had no parameters, yet broadcasting an int doesn't throw: the shape
        // went with the last listener.
        EventCenter.Broadcast<int>(EventType.TouZiUiRefresh, 3);
        var e = Assert.Throws<Exception>(() => EventCenter.RemoveListener(EventType.TouZiUiRefresh, a));
        // A second removal reports a missing event, not a shape mismatch, which shows that the
        // entry itself is gone.
        Assert.Equal("移除监听错误：没有事件码TouZiUiRefresh", e.Message);
        Assert.Empty(calls);
    }

    [Fact]
    public void Removing_a_stranger_changes_nothing_and_RemoveAll_frees_the_shape()
    {
        EventCenter.AddListener(EventType.TouZiInfoRefresh, () => calls.Add("a"));
        // This lambda has the right shape, so nothing throws, but it is a different delegate from
        // the one added and matches nothing.
        EventCenter.RemoveListener(EventType.TouZiInfoRefresh, () => calls.Add("never added"));
        EventCenter.Broadcast(EventType.TouZiInfoRefresh);
        EventCenter.RemoveAll(EventType.TouZiInfoRefresh);
        // A string listener would be refused here if RemoveAll had left the old shape behind.
        EventCenter.AddListener<string>(EventType.TouZiInfoRefresh, s => calls.Add(s));
        EventCenter.Broadcast(EventType.TouZiInfoRefresh, "b");
        Assert.Equal(["a", "b"], calls);
    }

    [Fact]
    public void A_null_listener_is_refused_and_leaves_no_empty_entry()
    {
        // The cast selects the overload without parameters; a bare null wouldn't say which shape
        // is meant.
        Assert.Throws<ArgumentNullException>(() => EventCenter.AddListener(EventType.TouZiUiRefresh, (CallBack)null!));
        EventCenter.Broadcast(EventType.TouZiUiRefresh);
        // Adding an int listener works only if the refused null left no entry of the other shape.
        EventCenter.AddListener<int>(EventType.TouZiUiRefresh, x => calls.Add($"{x}"));
        EventCenter.Broadcast(EventType.TouZiUiRefresh, 4);
        Assert.Equal(["4"], calls);
    }

    [Fact]
    public void A_listener_that_adds_during_a_broadcast_is_heard_from_the_next_one()
    {
        CallBack late = () => calls.Add("late");
        EventCenter.AddListener(EventType.TouZiInfoRefresh, () =>
        {
            calls.Add("first");
            EventCenter.AddListener(EventType.TouZiInfoRefresh, late);
        });
        EventCenter.Broadcast(EventType.TouZiInfoRefresh);
        // A broadcast runs the listeners present when it began, so late, added midway, isn't
        // called yet.
        Assert.Equal(["first"], calls);
        calls.Clear();
        EventCenter.Broadcast(EventType.TouZiInfoRefresh);
        // The second broadcast adds late once more, but that copy would be heard only from a
        // third.
        Assert.Equal(["first", "late"], calls);
    }
}
