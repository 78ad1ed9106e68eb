using System.Numerics;
using SkiaSharp;

namespace IdleFarm.Engine.Scene;

/// <summary>
/// A node of the scene: a name, a place among its siblings, an active flag, a rectangle laid out
/// against its parent's, and the components that give it behaviour and looks.
/// Coordinates are design units with y pointing down; anchors and pivot run from (0,0) top-left to (1,1).
/// </summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    SceneObject? parent;
    bool activeSelf = true;
    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 position;
    Vector2 size = new(100, 100);
    Vector2 scale = Vector2.One;
    float rotation;
    bool coversWindow;

    public SceneObject(string name = "Object", World? world = null)
    {
        Name = name;
        World = world ?? World.Current;
    }

    public string Name { get; set; }

    public World World { get; private set; }

    public SceneObject? Parent => parent;

    public ListView<SceneObject> Children => new(children);

    public ListView<Component> Components => new(components);

    public bool IsDestroyed { get; internal set; }

    /// <summary>Kept when <see cref="World.LoadScene"/> clears the scene (only meaningful on root objects).</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>Whether this object is part of the world's tree (a root or below one).</summary>
    public bool InWorld { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && InWorld && (parent == null || parent.ActiveInHierarchy);

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    /// <summary>Offset of the pivot from the anchor reference point.</summary>
    public Vector2 Position { get => position; set => Move(ref position, value); }

    /// <summary>Size beyond the anchor span: the whole size when both anchors meet.</summary>
    public Vector2 Size { get => size; set => Set(ref size, value); }

    public Vector2 Scale { get => scale; set => Move(ref scale, value); }

    /// <summary>Clockwise rotation about the pivot, in degrees.</summary>
    public float Rotation { get => rotation; set => Move(ref rotation, value); }

    /// <summary>
    /// Laid out over the whole window rather than its parent, as a veil or a backdrop must be when a wide
    /// window leaves sides beside the canvas column.
    /// </summary>
    public bool CoversWindow { get => coversWindow; set => Set(ref coversWindow, value); }

    /// <summary>The rectangle in the parent's local space, set by the layout pass.</summary>
    public SKRect LocalRect { get; internal set; }

    /// <summary>From this object's local space (origin at the rectangle's top-left) to the canvas.</summary>
    public SKMatrix WorldMatrix
    {
        get
        {
            // A move of an ancestor reaches this object when it is read (see HandDown).
            if (World.LaggingObjects > 0)
                parent?.HandDown();
            return worldMatrix;
        }
        internal set => Placed(value);
    }

    public float Width => LocalRect.Width;

    public float Height => LocalRect.Height;

    public int SiblingIndex => parent?.children.IndexOf(this) ?? World.RootIndex(this);

    void Set<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        World.MarkLayoutDirty();
    }

    /// <summary>Set by the world while this object waits for its matrices to follow a move.</summary>
    internal bool MovePending { get; set; }

    void Move<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        World.MarkMoved(this);
    }

    /// <summary>Places the rectangle at a fixed size, anchored at one point of the parent.</summary>
    public SceneObject Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        Position = position;
        Size = size;
        return this;
    }

    /// <summary>Stretches the rectangle over the parent's, inset by the given margins.</summary>
    public SceneObject Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = Vector2.Zero;
        Position = new Vector2(left, top);
        Size = new Vector2(-left - right, -top - bottom);
        return this;
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
            return;
        var wasActive = ActiveInHierarchy;
        activeSelf = active;
        var isActive = ActiveInHierarchy;
        World.MarkLayoutDirty();
        if (wasActive != isActive)
            World.Lifecycle.ActiveChanged(this, isActive);
    }

    public void SetParent(SceneObject? newParent, int index = -1)
    {
        if (newParent == parent && InWorld == (newParent?.InWorld ?? true) && index < 0)
            return;
        for (var p = newParent; p != null; p = p.parent)
        {
            if (p == this)
                throw new InvalidOperationException($"Cannot make '{Name}' a child of its own descendant.");
        }
        var wasActive = ActiveInHierarchy;
        // Take the moves the old ancestors still owe, and leave the new ones none to give.
        _ = WorldMatrix;
        newParent?.HandDown();
        Detach();
        parent = newParent;
        seen = newParent?.slide ?? default;
        if (newParent != null)
        {
            if (index < 0 || index > newParent.children.Count)
                newParent.children.Add(this);
            else
                newParent.children.Insert(index, this);
            SetInWorld(newParent.InWorld);
        }
        else
        {
            World.AddRoot(this, index);
            SetInWorld(true);
        }
        World.MarkLayoutDirty();
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive)
            World.Lifecycle.ActiveChanged(this, isActive);
    }

    void Detach()
    {
        if (parent != null)
            parent.children.Remove(this);
        else if (InWorld)
            World.RemoveRoot(this);
        parent = null;
    }

    internal void DetachForDestroy()
    {
        ClearLag();
        Detach();
        SetInWorld(false);
    }

    void SetInWorld(bool inWorld)
    {
        InWorld = inWorld;
        foreach (var child in children)
            child.SetInWorld(inWorld);
    }

    public void SetSiblingIndex(int index)
    {
        var list = parent?.children;
        if (list == null)
        {
            World.MoveRoot(this, index);
            return;
        }
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        World.MarkLayoutDirty();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Adds a new child object and returns it.</summary>
    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name, World);
        child.SetParent(this);
        return child;
    }

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component.Owner != null)
            throw new InvalidOperationException("A component belongs to one object.");
        component.Owner = this;
        components.Add(component);
        World.MarkLayoutDirty();
        World.Lifecycle.ComponentAdded(component);
        return component;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
                return t;
        }
        return null;
    }

    public IEnumerable<T> GetComponents<T>()
        where T : class => components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>Depth-first, this object first; inactive objects only when asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeSelf)
            yield break;
        foreach (var c in GetComponents<T>())
            yield return c;
        foreach (var child in children.ToArray())
        {
            foreach (var c in child.GetComponentsInChildren<T>(includeInactive))
                yield return c;
        }
    }

    /// <summary>Finds a descendant by a slash-separated path of child names, such as "Panel/BtnOK".</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.children.FirstOrDefault(c => c.Name == part && !c.IsDestroyed);
            if (current == null)
                return null;
        }
        return current;
    }

    /// <summary>The path from the root, as <see cref="World.Find"/> takes it.</summary>
    public string Path => parent == null ? Name : parent.Path + "/" + Name;

    /// <summary>All descendants, depth-first, this object first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in children.ToArray())
        {
            foreach (var d in child.SelfAndDescendants())
                yield return d;
        }
    }

    /// <summary>Maps a canvas point into this object's local space (origin at its top-left).</summary>
    public bool TryCanvasToLocal(SKPoint canvasPoint, out SKPoint local)
    {
        if (!WorldMatrix.TryInvert(out var inverse))
        {
            local = default;
            return false;
        }
        local = inverse.MapPoint(canvasPoint);
        return true;
    }

    public bool ContainsCanvasPoint(SKPoint canvasPoint) =>
        TryCanvasToLocal(canvasPoint, out var local)
        && local.X >= 0 && local.Y >= 0 && local.X <= Width && local.Y <= Height;

    /// <summary>The rectangle's bounds in canvas units.</summary>
    public SKRect CanvasBounds => WorldMatrix.MapRect(new SKRect(0, 0, Width, Height));

    public override string ToString() => Path;
}
