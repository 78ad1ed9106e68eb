namespace IdleFarm.Engine.Input;

/// <summary>A component that makes the pointer pass through its subtree, or not reach its children outside its rectangle.</summary>
public interface IRaycastScope
{
    /// <summary>False when nothing below this object may be hit.</summary>
    bool BlocksRaycasts { get; }

    /// <summary>True when children may only be hit inside this object's rectangle (a clipping viewport).</summary>
    bool ClipsChildren { get; }
}
