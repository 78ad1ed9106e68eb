namespace IdleFarm.Engine.Rendering;

/// <summary>
/// A component that changes how its object's subtree is drawn (clip, opacity, press-in, a colour layer),
/// or draws over it. Called in the object's own space; whatever it pushes it pops in <see cref="EndDraw"/>.
/// </summary>
public interface IDrawScope
{
    void BeginDraw(DrawContext context);

    void EndDraw(DrawContext context);
}
