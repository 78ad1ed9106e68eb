using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>The small text tip of the popup layer, and the base of the other tip screens.</summary>
public partial class UiGlobalPopup : UiBase
{
    public Text TxtTips = null!;
    public BindingSet<VmTinyTips>? bindingSet;

    public override int GetUiType() => 1;

    protected override bool ComesToFront => true;

    /// <summary>Builds the close and text bindings; the callers mark the screen bound.</summary>
    public override void SetVm(UiModeBase vm)
    {
        bindingSet = new BindingSet<VmTinyTips>(vm as VmTinyTips);
        if (BtnClose != null)
            bindingSet.Click(BtnClose, v => v.Hide);
        bindingSet.Text(TxtTips, v => v.Tips);
        bindingSet.Build();
    }
}
