using IdleFarm.Engine.Scene;

namespace Vk;

/// <summary>Keeps the first object of each name across scene loads; a later object of that name is destroyed.</summary>
public sealed class DoNotDestroyOnLoad : Behaviour
{
    public static readonly List<string> list = [];

    static DoNotDestroyOnLoad() => StaticResets.Add(list.Clear);

    protected override void OnCreate()
    {
        if (list.Contains(Object.Name))
            World.DestroyNow(Object);
    }

    protected override void OnStart()
    {
        Object.KeepRootAcrossScenes();
        list.Add(Object.Name);
    }
}
