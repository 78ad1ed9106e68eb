using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>The loading screen: a picture of the farm with one progress bar.</summary>
public partial class UiLoading : UiBase
{
    public Image ProgressLoading = null!;
    public BindingSet<VmLoading>? bindingSet;

    public override void SetVm(UiModeBase vm)
    {
        bBind = true;
        bindingSet = new BindingSet<VmLoading>(vm as VmLoading);
        bindingSet.Fill(ProgressLoading, v => v.Progress);
        bindingSet.Build();
    }
}
