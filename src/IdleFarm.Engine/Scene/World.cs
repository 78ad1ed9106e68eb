using System.Buffers;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Engine.Scene;

/// <summary>
/// The running game: its scene objects, its clock and chance, and the frame loop. One frame runs input,
/// main-thread continuations, fixed ticks, updates, routines, delayed calls, tweens, late updates,
/// destruction and layout; the host then draws when <see cref="NeedsRedraw"/> says so.
/// </summary>
public sealed class World
{
    static World? current;
    readonly List<SceneObject> roots = [];
    readonly List<object> pendingDestroy = [];
    readonly Dictionary<FramePhase, List<Action<World>>> tickers = [];
    readonly Dictionary<Type, object> services = [];
    readonly List<SceneObject> moved = [];
    bool fullLayout = true;

    public World(TimeProvider? clock = null, IRandomSource? random = null)
    {
        Time = new GameTime(clock ?? TimeProvider.System);
        Random = random ?? new SeededRandom();
        Lifecycle = new Lifecycle();
        Routines = new RoutineRunner(this);
        Calls = new DelayedCalls(this);
        Context = new MainThreadContext();
        current ??= this;
    }

    /// <summary>The world that game code runs in. Set by whoever drives the frames.</summary>
    public static World Current
    {
        get => current ?? throw new InvalidOperationException("No world is running.");
        set => current = value;
    }

    public GameTime Time { get; }

    public IRandomSource Random { get; set; }

    public Lifecycle Lifecycle { get; }

    public RoutineRunner Routines { get; }

    public DelayedCalls Calls { get; }

    public MainThreadContext Context { get; }

    public ListView<SceneObject> Roots => new(roots);

    /// <summary>Something changed since the last draw.</summary>
    public bool NeedsRedraw { get; private set; } = true;

    /// <summary>Rectangles or matrices are out of date.</summary>
    public bool LayoutDirty => fullLayout || moved.Count > 0;

    /// <summary>Something changed that may move or size anything: the whole tree is laid out again.</summary>
    internal bool FullLayoutPending => fullLayout;

    /// <summary>Objects that only moved, scaled or turned since the last layout, while nothing else changed.</summary>
    internal IReadOnlyList<SceneObject> Moved => moved;

    /// <summary>Objects whose children have not followed a slide of theirs yet (see <see cref="SceneObject.HandDown"/>).</summary>
    internal int LaggingObjects { get; set; }

    /// <summary>Lays out anew a child that covers the window when its parent's slide reaches it; set by the renderer.</summary>
    internal Action<SceneObject>? PlaceCover { get; set; }

    /// <summary>Raised at the start of each frame after continuations; for frame counters and probes.</summary>
    public event Action<World>? FrameStarted;

    public void MarkLayoutDirty()
    {
        fullLayout = true;
        NeedsRedraw = true;
    }

    /// <summary>
    /// Only the place, scale or turn of <paramref name="o"/> changed: its subtree keeps its rectangles
    /// and only its matrices follow, so a scrolled list of hundreds of rows is not laid out again.
    /// </summary>
    internal void MarkMoved(SceneObject o)
    {
        NeedsRedraw = true;
        if (fullLayout || o.MovePending)
            return;
        o.MovePending = true;
        moved.Add(o);
    }

    public void MarkRedraw() => NeedsRedraw = true;

    /// <summary>The host calls this after it has drawn the frame.</summary>
    public void Drawn() => NeedsRedraw = false;

    /// <summary>Makes this the current world and installs its thread context on the calling thread.</summary>
    public void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    public void AddTicker(FramePhase phase, Action<World> tick)
    {
        if (!tickers.TryGetValue(phase, out var list))
            tickers[phase] = list = [];
        list.Add(tick);
    }

    /// <summary>Per-world services of the platform layer (input, renderer, audio), one per type.</summary>
    public T Service<T>(Func<T> create)
        where T : class => Service(create, static c => c());

    /// <summary>The service of type <typeparamref name="T"/>, made from <paramref name="state"/> on first use; a static maker keeps the look-up free of allocations.</summary>
    public T Service<T, TState>(TState state, Func<TState, T> create)
        where T : class
    {
        if (services.TryGetValue(typeof(T), out var s))
            return (T)s;
        var made = create(state);
        services[typeof(T)] = made;
        return made;
    }

    public T? TryService<T>()
        where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public void SetService<T>(T service)
        where T : class => services[typeof(T)] = service;

    /// <summary>Runs one frame.</summary>
    public void Frame()
    {
        var previousContext = SynchronizationContext.Current;
        current = this;
        SynchronizationContext.SetSynchronizationContext(Context);
        try
        {
            var fixedTicks = Time.BeginFrame();
            RunTickers(FramePhase.Input);
            Context.Drain();
            FrameStarted?.Invoke(this);
            Lifecycle.RunStarts();
            for (var i = 0; i < fixedTicks; i++)
                Lifecycle.FixedTick();
            Lifecycle.RunStarts();
            Lifecycle.Tick();
            Routines.StepAll();
            Calls.RunDue();
            RunTickers(FramePhase.Tweens);
            Lifecycle.LateTick();
            FlushDestroyed();
            RunTickers(FramePhase.Layout);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }

    void RunTickers(FramePhase phase)
    {
        if (!tickers.TryGetValue(phase, out var list) || list.Count == 0)
            return;
        // A pooled snapshot: tickers may add or remove tickers, and a frame should allocate nothing.
        var count = list.Count;
        var snapshot = ArrayPool<Action<World>>.Shared.Rent(count);
        list.CopyTo(snapshot);
        try
        {
            for (var i = 0; i < count; i++)
            {
                try
                {
                    snapshot[i](this);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"{phase} failed");
                }
            }
        }
        finally
        {
            ArrayPool<Action<World>>.Shared.Return(snapshot, clearArray: true);
        }
    }

    /// <summary>Clears the layout flag; called by the layout pass once the rectangles are up to date.</summary>
    public void MarkLayoutClean()
    {
        fullLayout = false;
        foreach (var o in moved)
            o.MovePending = false;
        moved.Clear();
    }

    /// <summary>Makes a root object of the scene.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(name, this);
        o.SetParent(parent);
        return o;
    }

    internal void AddRoot(SceneObject o, int index)
    {
        if (index < 0 || index > roots.Count)
            roots.Add(o);
        else
            roots.Insert(index, o);
    }

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);

    internal int RootIndex(SceneObject o) => roots.IndexOf(o);

    internal void MoveRoot(SceneObject o, int index)
    {
        if (!roots.Remove(o))
            return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), o);
        MarkLayoutDirty();
    }

    /// <summary>Finds an object by its path from a root, such as "Canvas/Popup".</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in roots)
        {
            if (root.Name != rootName || root.IsDestroyed)
                continue;
            if (slash < 0)
                return root;
            if (root.Find(path[(slash + 1)..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Components of a type on active objects of the scene, in tree order.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in roots.ToArray())
        {
            foreach (var c in root.GetComponentsInChildren<T>(includeInactive))
                yield return c;
        }
    }

    public T? FindFirst<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Destroys at the end of the frame.</summary>
    public void Destroy(SceneObject o)
    {
        if (!o.IsDestroyed && !pendingDestroy.Contains(o))
            pendingDestroy.Add(o);
    }

    public void Destroy(Component c)
    {
        if (!c.IsDestroyed && !pendingDestroy.Contains(c))
            pendingDestroy.Add(c);
    }

    /// <summary>Destroys at once.</summary>
    public void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed)
            return;
        foreach (var d in o.SelfAndDescendants().Reverse().ToArray())
        {
            foreach (var c in d.Components.ToArray())
                DestroyComponent(c);
            d.IsDestroyed = true;
        }
        o.DetachForDestroy();
        MarkLayoutDirty();
    }

    public void DestroyNow(Component c)
    {
        DestroyComponent(c);
        c.Owner?.RemoveComponent(c);
        MarkLayoutDirty();
    }

    void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
            return;
        if (c is Behaviour b)
        {
            Calls.Cancel(b, null);
            Routines.StopOwnedBy(b);
            Lifecycle.Destroyed(b);
        }
        c.IsDestroyed = true;
    }

    void FlushDestroyed()
    {
        while (pendingDestroy.Count > 0)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var item in batch)
            {
                if (item is SceneObject o)
                    DestroyNow(o);
                else if (item is Component c)
                    DestroyNow(c);
            }
        }
    }

    /// <summary>Replaces the scene: every root not kept across scenes is destroyed, then the new one is built.</summary>
    public void LoadScene(Action<World> build)
    {
        foreach (var root in roots.ToArray())
        {
            if (!root.KeepAcrossScenes)
                DestroyNow(root);
        }
        current = this;
        build(this);
    }
}
