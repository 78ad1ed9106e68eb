using IdleFarm.Engine.Scene;

namespace IdleFarm.Client.Windows;

/// <summary>Pieces that the window layer's templates share.</summary>
public static class WindowTemplates
{
    /// <summary>A template root over the whole screen carrying <typeparamref name="T"/>.</summary>
    public static SceneObject Root<T>(string name)
        where T : Component, new()
    {
        var o = new SceneObject(name).Fill();
        o.AddComponent(new T());
        return o;
    }

    /// <summary>A tab window's root: the screen above the home window's tab bar.</summary>
    public static SceneObject TabRoot<T>(string name)
        where T : Component, new() => Root<T>(name).Fill(0, 0, 0, Theme.Size.TabBar);

    /// <summary>A page's root: over the whole screen, hidden until the farm window opens it.</summary>
    public static SceneObject PageRoot<T>(string name)
        where T : Component, new() => Root<T>(name).Hidden();
}
