using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>A big tip with a picture and an ads button, the common part of the gift and diamond tips.</summary>
public abstract partial class UiTipsBig : UiGlobalPopup
{
    public Image AsyncImg = null!;
    public Button BtnAdsOK = null!;
    public new BindingSet<VmTipsBig>? bindingSet;

    public override void SetVm(UiModeBase vm)
    {
        bindingSet = new BindingSet<VmTipsBig>(vm as VmTipsBig);
        if (BtnClose != null)
            bindingSet.Click(BtnClose, v => v.Hide);
        bindingSet.Text(TxtTips, v => v.Tips)
            // No picture named keeps the template's own.
            .OneWay<string, string>(v => v.SpriteName, p => AsyncImg.SpritePath = p is { Length: > 0 } ? p : AsyncImg.SpritePath)
            .Click(BtnAdsOK, v => v.OnBtnAdsOK);
        bindingSet.Build();
    }
}
