using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>The feeding page: mode toggles, one row per planted land, and OK back to the farm.</summary>
public class UiAddFood : UiBase
{
    /// <summary>Template path of a feeding row.</summary>
    public string GoPrefabItem = "";
    public SceneObject TranListRoot = null!;
    public Button BtnOK = null!;
    public Toggle TogOne = null!;
    public Toggle TogTen = null!;
    public Toggle TogFit = null!;
    public Toggle TogMax = null!;
    public List<UiItemAddFood> mLisItem = [];
    public BindingSet<UiModeAddFood>? bindingSet;

    public override void SetVm(UiModeBase vm) => base.SetVm(vm);

    public void UpdataList(object? sender, InteractionEventArgs args)
    {
    }
}
