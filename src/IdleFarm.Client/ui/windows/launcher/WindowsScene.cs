using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Windows;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client.Windows;

/// <summary>
/// The scene of the window layer: a farm backdrop, the global window manager and the launcher. It is
/// added beneath the classic canvas, so the classic pages that the farm window opens stand above it.
/// </summary>
public static class WindowsScene
{
    /// <summary>With the window layer chosen, loads its scene and tells the start-up to skip the classic main screen.</summary>
    public static bool OpenInsteadOfMain()
    {
        if (!GameSettings.Current.WindowsUi)
            return false;
        // The loading road draws the classic farm to count its pictures; it gives way to the window layer.
        StartupLinks.HideGameScreens();
        Load(World.Current);
        return true;
    }

    public static GlobalWindowManager Load(World world)
    {
        var backdrop = world.CreateObject("WindowsBackdrop");
        backdrop.Fill();
        backdrop.Add(Backdrop(out _, "Sprites/windows/backdrop"));
        var manager = world.CreateObject("GlobalWindowManager");
        manager.Fill();
        var global = manager.AddComponent(new GlobalWindowManager());
        var launcher = world.CreateObject("Launcher");
        launcher.AddComponent(new Launcher());
        launcher.SetSiblingIndex(0);
        manager.SetSiblingIndex(0);
        backdrop.SetSiblingIndex(0);
        return global;
    }
}
