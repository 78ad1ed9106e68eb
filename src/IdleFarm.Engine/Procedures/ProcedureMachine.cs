/*
 * Holds one instance per concrete procedure type and passes control between them synchronously.
 * The constructor registers and initialises them all, Start enters the first, Update drives
 * whichever is current, and Shutdown leaves it. Start must come before Change, which throws while
 * nothing is current.
 */
namespace IdleFarm.Engine.Procedures;

/// <summary>A state machine of procedures, one current at a time, changed by type.</summary>
public sealed class ProcedureMachine
{
    readonly Dictionary<Type, Procedure> procedures = [];

    public ProcedureMachine(IEnumerable<Procedure> all)
    {
        foreach (var p in all)
        {
            if (!procedures.TryAdd(p.GetType(), p))
                throw new ArgumentException($"Procedure {p.GetType().Name} is listed twice.", nameof(all));
            p.Owner = this;
        }
        // A second loop, so an OnInit can already look up any other procedure through its Owner.
        foreach (var p in procedures.Values)
            p.OnInit();
    }

    public Procedure? Current { get; private set; }

    public IEnumerable<Procedure> All => procedures.Values;

    public T Get<T>()
        where T : Procedure => (T)Get(typeof(T));

    /// <summary>
    /// Matches the exact runtime type; asking for a base class throws.
    /// </summary>
    public Procedure Get(Type type) =>
        procedures.TryGetValue(type, out var p) ? p : throw new KeyNotFoundException($"No procedure {type.Name}.");

    public bool Has<T>()
        where T : Procedure => procedures.ContainsKey(typeof(T));

    public void Start<T>()
        where T : Procedure => Start(typeof(T));

    public void Start(Type entrance)
    {
        if (Current != null)
            throw new InvalidOperationException("The procedures are already running.");
        Enter(Get(entrance));
    }

    public void Change<T>()
        where T : Procedure => Change(typeof(T));

    /// <summary>Leaves the current procedure and enters the next before returning, as the flow expects.</summary>
    public void Change(Type next)
    {
        // Looked up first, so an unknown type throws before the current procedure is left.
        var target = Get(next);
        if (Current == null)
            throw new InvalidOperationException("The procedures have not started.");
        Current.OnLeave(false);
        Enter(target);
    }

    void Enter(Procedure p)
    {
        // Set before OnEnter, so a procedure that changes state while entering is itself the one
        // left.
        Current = p;
        p.OnEnter();
    }

    public void Update(float deltaTime) => Current?.OnUpdate(deltaTime);

    public void Shutdown()
    {
        // With nothing current this does nothing, so a repeated call is harmless.
        Current?.OnLeave(true);
        Current = null;
    }
}
