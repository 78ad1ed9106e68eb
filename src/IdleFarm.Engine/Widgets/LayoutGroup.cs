using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// Places its object's active children in a pattern, inside a padding. With <see cref="FitWidth"/> or
/// <see cref="FitHeight"/> the object takes the size of what it holds, so a scroll view's content grows
/// with its rows.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutGroup
{
    Thickness padding;
    float spacing;
    Alignment childAlignment;
    bool fitWidth;
    bool fitHeight;
    readonly List<SceneObject> placed = [];

    public Thickness Padding { get => padding; set => Change(ref padding, value); }

    /// <summary>Gap between neighbours.</summary>
    public float Spacing { get => spacing; set => Change(ref spacing, value); }

    /// <summary>Where the children sit as a block when they do not fill the space.</summary>
    public Alignment ChildAlignment { get => childAlignment; set => Change(ref childAlignment, value); }

    public bool FitWidth { get => fitWidth; set => Change(ref fitWidth, value); }

    public bool FitHeight { get => fitHeight; set => Change(ref fitHeight, value); }

    public bool IsActive => Enabled;

    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }

    /// <summary>
    /// The children it places: the active ones, in order. The list is this group's own and is filled anew
    /// by each call, so a layout run every frame while a list scrolls allocates nothing.
    /// </summary>
    protected List<SceneObject> Placed(SceneObject owner)
    {
        placed.Clear();
        foreach (var c in owner.Children)
        {
            if (c.ActiveSelf && !c.IsDestroyed && c.GetComponent<LayoutIgnore>() == null)
                placed.Add(c);
        }
        return placed;
    }

    public SKSize Fit(SceneObject owner, SKSize current, LayoutPass pass)
    {
        if (!fitWidth && !fitHeight)
            return current;
        var wanted = Measure(owner, current, pass);
        return new SKSize(fitWidth ? wanted.Width : current.Width, fitHeight ? wanted.Height : current.Height);
    }

    public SKSize Measure(SceneObject owner, LayoutPass pass) =>
        Measure(owner, new SKSize(owner.Size.X, owner.Size.Y), pass);

    /// <summary>The size the children need, given the size the object has now.</summary>
    protected abstract SKSize Measure(SceneObject owner, SKSize current, LayoutPass pass);

    public abstract void Arrange(SceneObject owner, SKSize size, LayoutPass pass, Dictionary<SceneObject, SKRect> placed);
}
