using IdleFarm.Engine.Scene;

namespace Vk;

/// <summary>
/// An older behaviour base whose subclasses override the engine callbacks themselves; the engine's
/// callbacks are already empty and overridable, so it adds nothing.
/// </summary>
public abstract class MonoBase : Behaviour
{
}
