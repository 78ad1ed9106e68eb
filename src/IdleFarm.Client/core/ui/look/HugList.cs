using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Client;

/// <summary>
/// Makes its object as tall as a list's rows plus the room around the list, kept between a least and a most
/// height: a board that stands as tall as what it lists, centred where it was placed, its list scrolling past the
/// most. It sizes the object only; the children keep their own anchors.
/// </summary>
public sealed class HugList : Behaviour, ILayoutGroup
{
    /// <summary>The object that holds the rows and fits its height to them.</summary>
    public SceneObject? Rows { get; init; }

    /// <summary>The object's height outside the list: its title, buttons and margins.</summary>
    public float Around { get; init; }

    public float Least { get; init; }

    public float Most { get; init; }

    public bool IsActive => Enabled;

    float Height(LayoutPass pass)
    {
        var rows = Rows is { IsDestroyed: false } r ? pass.PreferredSize(r, 0).Height : 0;
        return Math.Clamp(rows + Around, Least, Math.Max(Least, Most));
    }

    public SKSize Fit(SceneObject owner, SKSize current, LayoutPass pass) => new(current.Width, Height(pass));

    public SKSize Measure(SceneObject owner, LayoutPass pass) => new(owner.Size.X, Height(pass));

    public void Arrange(SceneObject owner, SKSize size, LayoutPass pass, Dictionary<SceneObject, SKRect> placed)
    {
    }
}
