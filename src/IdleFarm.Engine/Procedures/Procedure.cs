namespace IdleFarm.Engine.Procedures;

/// <summary>
/// One state of the game's flow. The machine makes each procedure once and reuses it on every entry,
/// so what a procedure keeps in its fields lasts the whole run.
/// </summary>
public abstract class Procedure
{
    /// <summary>The machine that runs this procedure; set before <see cref="OnInit"/>.</summary>
    public ProcedureMachine Owner { get; internal set; } = null!;

    /// <summary>Once, when the machine starts.</summary>
    protected internal virtual void OnInit()
    {
    }

    protected internal virtual void OnEnter()
    {
    }

    /// <summary>Every frame while this is the current procedure.</summary>
    protected internal virtual void OnUpdate(float deltaTime)
    {
    }

    protected internal virtual void OnLeave(bool shutdown)
    {
    }

    /// <summary>Leaves this procedure and enters <typeparamref name="T"/> at once.</summary>
    protected void ChangeState<T>()
        where T : Procedure => Owner.Change<T>();
}
