using IdleFarm.Engine.Scene;

namespace IdleFarm.Tests.Engine.Scene;

/// <summary>A base whose frame hook only calls a method of its own that subclasses may override.</summary>
public abstract class ForwardingHooks : Behaviour
{
    public List<string> Journal { get; set; } = [];

    [ForwardsHook(nameof(Update))]
    protected override void OnTick() => Update();

    protected virtual void Update()
    {
    }
}

/// <summary>Does nothing in a frame.</summary>
public sealed class QuietForwarder : ForwardingHooks
{
}

/// <summary>Does its work in the forwarded hook.</summary>
public sealed class BusyForwarder : ForwardingHooks
{
    protected override void Update() => Journal.Add("busy.update");
}
