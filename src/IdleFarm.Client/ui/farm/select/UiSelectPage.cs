using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>The crop selection page: two tabs with their counts and one cell per crop.</summary>
public class UiSelectPage : UiBase
{
    public Toggle TogBtnWhite = null!;
    public Toggle TogBtnOrange = null!;
    public Text TxtBtnWhite = null!;
    public Text TxtBtnOrange = null!;

    /// <summary>Template path of a crop cell.</summary>
    public string GoPrefabItem = "";
    public SceneObject TranListRoot = null!;
    public List<UiItemPlant> mLisItem = [];
    public BindingSet<UiModeSelectPage>? bindingSet;

    public override void SetVm(UiModeBase vm) => base.SetVm(vm);

    public void UpdataList(object? sender, InteractionEventArgs args)
    {
    }
}
