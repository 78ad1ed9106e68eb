using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Input;

/// <summary>One pointer happening as handlers see it, in canvas units.</summary>
public sealed class PointerInfo
{
    public SKPoint Position { get; internal set; }

    public SKPoint PressPosition { get; internal set; }

    /// <summary>Movement since the last drag call.</summary>
    public SKPoint Delta { get; internal set; }

    public SKPoint Wheel { get; internal set; }

    /// <summary>The object the pointer hit, the start of the handler search.</summary>
    public SceneObject? Target { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>The press ended away from the pressed object or turned into a drag.</summary>
    public bool Cancelled { get; internal set; }

    /// <summary>Maps the pointer into <paramref name="o"/>'s local space.</summary>
    public SKPoint LocalIn(SceneObject o) => o.TryCanvasToLocal(Position, out var p) ? p : default;
}
