using IdleFarm.Engine.Scene;

namespace Vk;

public static class SceneObjectKeeping
{
    /// <summary>Only a root object survives a scene load, so the flag goes on the object's root.</summary>
    public static void KeepRootAcrossScenes(this SceneObject o)
    {
        var root = o;
        while (root.Parent != null)
            root = root.Parent;
        root.KeepAcrossScenes = true;
    }
}
