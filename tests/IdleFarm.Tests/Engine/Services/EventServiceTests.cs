/*
 * Checks that firing an event only queues it and that the next frame hands it to the handlers of
 * its id. The frame runs on the test's thread, which stands for the game thread, even when the
 * event was fired elsewhere.
 */
using IdleFarm.Engine.Procedures;
using Xunit;

namespace IdleFarm.Tests.Engine.Services;

public sealed class EventServiceTests
{
    /// <summary>
    /// The id is given per instance, so one type can serve events of different ids.
    /// </summary>
    sealed class Ping(int id, string text) : GameEventArgs
    {
        public override int Id => id;

        public string Text { get; } = text;
    }

    readonly FrameStepper frames = new();
    readonly EventComponent events;

    public EventServiceTests() => events = frames.World.CreateObject("Events").AddComponent<EventComponent>();

    [Fact]
    public void Fired_events_reach_their_id_handlers_in_the_next_frame_with_sender_and_args()
    {
        var seen = new List<string>();
        void Handler(object? sender, GameEventArgs e) => seen.Add($"{sender} {((Ping)e).Text}");
        events.Subscribe(1, Handler);
        events.Subscribe(2, (_, _) => seen.Add("other"));

        events.Fire("me", new Ping(1, "hello"));
        Assert.Empty(seen);
        frames.Frame();
        Assert.Equal(["me hello"], seen);

        // Each mention of the local function makes a new delegate; they match because delegates
        // with equal target and method are equal.
        Assert.True(events.Check(1, Handler));
        Assert.True(events.Unsubscribe(1, Handler));
        Assert.False(events.Check(1, Handler));
        events.Fire("me", new Ping(1, "again"));
        frames.Frame();
        Assert.Equal(["me hello"], seen);
    }

    [Fact]
    public void Events_fired_on_another_thread_are_handled_on_the_game_thread_and_a_failing_handler_spares_the_rest()
    {
        var gameThread = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        // Subscribed first, so an exception that got out would keep the second handler from
        // running.
        events.Subscribe(5, (_, _) => throw new InvalidOperationException("broken"));
        events.Subscribe(5, (_, _) => threads.Add(Environment.CurrentManagedThreadId));

        var thread = new Thread(() => events.Fire(null, new Ping(5, "x")));
        thread.Start();
        // Waiting for the thread makes sure the event is queued before the frame runs.
        thread.Join();
        frames.Frame();

        Assert.Equal([gameThread], threads);
    }
}
