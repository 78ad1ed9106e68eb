using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

/// <summary>
/// Marks the dark veil below a popup. A screen drawn over the popups of its own layer (the tab bar) asks
/// whether a veil is up beneath it, so that every popup dims the tab bar alike, whatever layer it is on.
/// </summary>
public sealed class Veil : Behaviour
{
    protected override void OnEnable() => Shown(World).Add(this);

    protected override void OnDisable() => Shown(World).Remove(this);

    /// <summary>Whether a veil is up among <paramref name="layer"/>'s descendants, outside <paramref name="above"/>.</summary>
    public static bool IsUpIn(SceneObject layer, SceneObject above)
    {
        var shown = Shown(layer.World);
        for (var i = 0; i < shown.Count; i++)
        {
            var o = shown[i].Object;
            if (!o.IsDestroyed && Inside(o, layer) && !Inside(o, above))
                return true;
        }
        return false;
    }

    static bool Inside(SceneObject o, SceneObject ancestor)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (p == ancestor)
                return true;
        }
        return false;
    }

    static ShownVeils Shown(World world) => world.Service(static () => new ShownVeils());

    sealed class ShownVeils : List<Veil>;
}
