using Vk;

namespace IdleFarm.Client;

/// <summary>The one-second tip after a feeding that set off the yield bonus.</summary>
public class UiTipsOnAddFood : UiBase
{
    public AsyncSpriteLoader AsyncImg = null!;

    public override void SetVm(UiModeBase vm) => base.SetVm(vm);

    public void HideSelf() => Object.SetActive(false);
}
