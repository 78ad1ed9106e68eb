using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Windows;

/// <summary>The window manager of a scene: window containers live under its object.</summary>
public sealed class GlobalWindowManager : Behaviour, IWindowManager
{
    public SceneObject Root => Object;

    public WindowStack Stack { get; } = new();

    /// <summary>The scene's global window manager, shown or not; none when the scene has none.</summary>
    public static GlobalWindowManager? Find(World world) => world.FindFirst<GlobalWindowManager>(includeInactive: true);
}
