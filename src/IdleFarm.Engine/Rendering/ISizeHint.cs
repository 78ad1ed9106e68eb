using SkiaSharp;

namespace IdleFarm.Engine.Rendering;

/// <summary>A component that knows how big its object would like to be, such as a text that grows with its lines.</summary>
public interface ISizeHint
{
    /// <summary>The wanted size at a given width; null axes have no opinion.</summary>
    (float? Width, float? Height) PreferredSize(float width);
}
