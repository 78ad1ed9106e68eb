using IdleFarm.Engine.Scene;

namespace Vk;

/// <summary>An older screen manager that only finds its canvas, "UICanvas", when it is created.</summary>
public sealed class UiAbsMng : MonoSingleton<UiAbsMng>
{
    public const string PathUi = "Prefab/VkUi/";

    public SceneObject? _canvas;

    protected override void MyAwake()
    {
        base.MyAwake();
        if (IsRegisteredInstance)
            _canvas = World.Find("UICanvas");
    }
}
