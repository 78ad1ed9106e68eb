using Vk;

namespace IdleFarm.Client;

/// <summary>The small tip over a locked crop: its unlock condition and picture.</summary>
public class UiTipsPlantUnlock : UiBase
{
    public AsyncSpriteLoader AsyncImg = null!;

    public override void SetVm(UiModeBase vm) => base.SetVm(vm);
}
