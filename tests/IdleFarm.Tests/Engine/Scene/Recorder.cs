/*
 * Turns the lifecycle hooks of a behaviour into text lines such as "r.tick", so a test can assert
 * which hooks ran and in what order.
 */
using IdleFarm.Engine.Scene;

namespace IdleFarm.Tests.Engine.Scene;

/// <summary>Writes every hook it receives to a shared journal.</summary>
public sealed class Recorder : Behaviour
{
    /// <summary>
    /// Settable so that several recorders can be given one list, where their lines then stand in
    /// call order.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public string Tag { get; set; } = "r";

    public Action? OnTickAction { get; set; }

    void Note(string what) => Journal.Add($"{Tag}.{what}");

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnEnable() => Note("enable");

    protected override void OnFixedTick() => Note("fixed");

    protected override void OnTick()
    {
        // Noted before the action runs, so lines the action causes come after this tick.
        Note("tick");
        OnTickAction?.Invoke();
    }

    protected override void OnLateTick() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
