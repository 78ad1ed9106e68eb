namespace IdleFarm.Engine.Scene;

/// <summary>Something attached to a scene object: a widget, a layout rule or a behaviour.</summary>
public abstract class Component
{
    SceneObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    internal SceneObject? Owner { get => owner; set => owner = value; }

    public bool IsAttached => owner != null;

    public bool IsDestroyed { get; internal set; }

    public World World => Object.World;

    public string Name => Object.Name;

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    /// <summary>
    /// Counts changes to what this component paints, so the renderer can tell which parts of the last
    /// frame still hold and repaint only the rest.
    /// </summary>
    public int DrawVersion { get; private set; }

    /// <summary>Asks for a redraw; widgets call this whenever what they show changes.</summary>
    protected void Invalidate()
    {
        DrawVersion++;
        if (owner != null)
            owner.World.MarkLayoutDirty();
    }

    /// <summary>What this component paints changed, its place did not: repaint it without a new layout.</summary>
    protected void MarkDrawChanged()
    {
        DrawVersion++;
        if (owner != null)
            owner.World.MarkRedraw();
    }
}
