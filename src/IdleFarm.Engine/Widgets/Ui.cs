using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Widgets;

/// <summary>Sets a world up for widgets: the input step first in the frame, the layout step last.</summary>
public static class Ui
{
    public static void Install(World world)
    {
        InputSystem.For(world);
        SceneRenderer.For(world);
    }

    /// <summary>Lays out now what changed, so sizes and content rectangles are current.</summary>
    public static void RebuildLayout(World world) => SceneRenderer.RebuildLayout(world);
}
