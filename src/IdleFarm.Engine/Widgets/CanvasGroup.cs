using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Widgets;

/// <summary>Fades a whole subtree, and can make it ignore the pointer or stop its widgets from reacting.</summary>
public sealed class CanvasGroup : Behaviour, IDrawScope, IRaycastScope
{
    float alpha = 1;

    public float Alpha
    {
        get => alpha;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (alpha == value)
                return;
            alpha = value;
            MarkDrawChanged();
        }
    }

    /// <summary>Whether buttons, toggles and fields below react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether graphics below can be hit at all; off lets taps through to what is behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool ClipsChildren => false;

    public void BeginDraw(DrawContext context) => context.Alpha *= alpha;

    public void EndDraw(DrawContext context)
    {
    }

    /// <summary>False when a canvas group at or above <paramref name="o"/> turns interaction off.</summary>
    public static bool AllowsInteraction(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            // Asked by every button as it draws: a plain walk, with nothing to allocate.
            var components = p.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { IsDestroyed: false, Enabled: true, Interactable: false })
                    return false;
            }
        }
        return true;
    }
}
