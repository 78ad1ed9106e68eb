using IdleFarm.Engine.Binding;
using Vk;

namespace IdleFarm.Client;

/// <summary>The small tip over a locked crop: its unlock condition and picture.</summary>
public partial class UiTipsPlantUnlock : UiGlobalPopup
{
    public AsyncSpriteLoader AsyncImg = null!;

    public override void SetVm(UiModeBase vm)
    {
        base.SetVm(vm);
        bindingSet!.OneWay<string, string>(v => v.SpriteName, p => AsyncImg.SpriteName = p);
        bindingSet.Build();
    }
}
