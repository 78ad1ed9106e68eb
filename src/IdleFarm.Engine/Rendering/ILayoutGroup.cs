using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>A component that places its object's children and can size its object to fit them.</summary>
public interface ILayoutGroup
{
    bool IsActive { get; }

    /// <summary>The size the group wants from its children; axes it does not fit keep <paramref name="current"/>.</summary>
    SKSize Fit(SceneObject owner, SKSize current, LayoutPass pass);

    /// <summary>The size the group would like if nothing constrained it.</summary>
    SKSize Measure(SceneObject owner, LayoutPass pass);

    /// <summary>Rectangles for the children it drives, in the owner's local space.</summary>
    void Arrange(SceneObject owner, SKSize size, LayoutPass pass, Dictionary<SceneObject, SKRect> placed);
}
