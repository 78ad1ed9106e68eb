namespace IdleFarm.Engine.Scene;

/// <summary>
/// On a frame hook override that only calls another virtual method: the behaviour does something in
/// that hook only where a type below overrides <see cref="Method"/>, so the others are not called each frame.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ForwardsHookAttribute(string method) : Attribute
{
    public string Method { get; } = method;
}
