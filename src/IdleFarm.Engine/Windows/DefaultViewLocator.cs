/*
 * Builds a template under the manager's root, then looks for the requested window component on it
 * and hands that its manager.
 */
using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Windows;

/// <summary>Loads views and windows from the registered templates.</summary>
public sealed class DefaultViewLocator : IViewLocator
{
    public T LoadWindow<T>(IWindowManager manager, string path)
        where T : Window
    {
        var root = LoadView(path, manager.Root);
        if (root.GetComponent<T>() is not { } window)
        {
            // The object already hangs under the manager's root, so without this a failed load
            // would leave it in the scene.
            root.World.DestroyNow(root);
            throw new InvalidOperationException($"The template '{path}' carries no {typeof(T).Name}.");
        }
        window.WindowManager = manager;
        return window;
    }

    public SceneObject LoadView(string path, SceneObject? parent = null) => Templates.Instantiate(path, parent);
}
