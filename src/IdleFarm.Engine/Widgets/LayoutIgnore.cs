using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Widgets;

/// <summary>Keeps a child out of its parent's layout group: a badge or a backdrop that keeps its own place.</summary>
public sealed class LayoutIgnore : Component
{
}
