using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Windows;

/// <summary>A full-screen window that is the window manager of windows of its own.</summary>
public sealed class WindowContainer : Window, IWindowManager
{
    public SceneObject Root => Object;

    public WindowStack Stack { get; } = new();

    /// <summary>
    /// Makes a container named <paramref name="name"/> under the scene's global window manager, creates it
    /// and shows it at once, without animation.
    /// </summary>
    public static WindowContainer Create(string name, World? world = null)
    {
        world ??= World.Current;
        var global = GlobalWindowManager.Find(world) ?? throw new KeyNotFoundException("Not found the GlobalWindowManager.");
        var o = new SceneObject(name, world).Stretch();
        var container = o.AddComponent(new WindowContainer { WindowManager = global });
        o.SetParent(global.Root);
        container.Create();
        container.Show(ignoreAnimation: true);
        return container;
    }

    protected override void DoDismiss(bool removeIt)
    {
        foreach (var window in Stack.Windows.ToArray())
            window.DismissWithManager();
        base.DoDismiss(removeIt);
    }
}
