namespace IdleFarm.Engine.Rendering;

/// <summary>A component that paints its object's rectangle.</summary>
public interface IDrawable
{
    /// <summary>Whether it draws now (enabled, has something to show).</summary>
    bool IsVisible { get; }

    /// <summary>Draws in the object's local space, origin at the rectangle's top-left.</summary>
    void Draw(DrawContext context);
}
