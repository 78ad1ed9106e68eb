/*
 * Tells Lifecycle, by reflection, which per-frame lists a behaviour type belongs in. The combined
 * flags are cached by type, so later instances skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace IdleFarm.Engine.Scene;

/// <summary>Which frame hooks a behaviour type overrides, found once per type.</summary>
internal static class FrameHooks
{
    [Flags]
    public enum Kind
    {
        None = 0,
        Fixed = 1,
        Tick = 2,
        Late = 4,
    }

    static readonly ConcurrentDictionary<Type, Kind> Known = new();

    public static Kind Of(Type type) => Known.GetOrAdd(type, static t =>
        (Overrides(t, nameof(Behaviour.OnFixedTick)) ? Kind.Fixed : Kind.None)
        | (Overrides(t, nameof(Behaviour.OnTick)) ? Kind.Tick : Kind.None)
        | (Overrides(t, nameof(Behaviour.OnLateTick)) ? Kind.Late : Kind.None));

    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    static bool Overrides(Type type, string hook)
    {
        if (type.GetMethod(hook, Instance, Type.EmptyTypes) is not { } method || method.DeclaringType == typeof(Behaviour))
            return false;
        if (method.GetCustomAttribute<ForwardsHookAttribute>() is not { } forwards)
            return true;
        // A forwarding hook counts when its target is declared by a different class: if a base
        // declares both, a subclass overriding just the target gets true, the base itself false. A
        // target that is not found also counts.
        return type.GetMethod(forwards.Method, Instance, Type.EmptyTypes) is not { } target || target.DeclaringType != method.DeclaringType;
    }
}
