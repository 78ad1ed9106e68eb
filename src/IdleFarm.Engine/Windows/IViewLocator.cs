using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Windows;

/// <summary>Finds views and windows by template path.</summary>
public interface IViewLocator
{
    /// <summary>Builds the template at <paramref name="path"/> into <paramref name="manager"/>; its root must carry a <typeparamref name="T"/>.</summary>
    T LoadWindow<T>(IWindowManager manager, string path)
        where T : Window;

    /// <summary>Builds the template at <paramref name="path"/> under <paramref name="parent"/>.</summary>
    SceneObject LoadView(string path, SceneObject? parent = null);
}
