using IdleFarm.Engine.Scene;
using Vk;

namespace IdleFarm.Client;

/// <summary>A further page base that no page uses: empty titles, its rectangle cached on first request.</summary>
public class UiView : UiBase
{
    SceneObject? rect;

    public new SceneObject CachedRectTransform => rect ??= Object;

    public override string Title
    {
        get => "";
        set { }
    }

    public override string NextTitle
    {
        get => "";
        set { }
    }
}
