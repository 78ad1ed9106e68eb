using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Procedures;

/// <summary>Runs the game's procedures: starts the entrance procedure before the first frame and updates the current one every frame.</summary>
public sealed class ProcedureComponent : Behaviour
{
    readonly List<Procedure> listed = [];
    Type? entrance;

    public ProcedureMachine? Machine { get; private set; }

    public Procedure? Current => Machine?.Current;

    /// <summary>Lists the procedures; the first type given to <see cref="Entrance{T}"/> runs first.</summary>
    public ProcedureComponent Add(params Procedure[] procedures)
    {
        if (Machine != null)
            throw new InvalidOperationException("The procedures have already started.");
        listed.AddRange(procedures);
        return this;
    }

    public ProcedureComponent Entrance<T>()
        where T : Procedure
    {
        entrance = typeof(T);
        return this;
    }

    public T Get<T>()
        where T : Procedure => (Machine ?? throw new InvalidOperationException("The procedures have not started.")).Get<T>();

    protected internal override void OnStart()
    {
        if (entrance == null)
            throw new InvalidOperationException("No entrance procedure is set.");
        Machine = new ProcedureMachine(listed);
        Machine.Start(entrance);
    }

    protected internal override void OnTick() => Machine?.Update(World.Time.DeltaTime);

    protected internal override void OnDestroy() => Machine?.Shutdown();
}
