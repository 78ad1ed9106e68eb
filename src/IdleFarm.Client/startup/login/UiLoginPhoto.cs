using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>The mobile-number login screen: number, code, get-code, login and register.</summary>
public partial class UiLoginPhoto : UiBase
{
    public InputField InputPhoto = null!;
    public InputField InputNum = null!;
    public Button BtnGetNum = null!;
    public Button BtnLogin = null!;
    public Button BtnRegister = null!;
    public BindingSet<VmLoginPhoto>? bindingSet;

    public override int GetUiType() => (int)Layer.Popup;

    public override void SetVm(UiModeBase vm)
    {
        bBind = true;
        bindingSet = new BindingSet<VmLoginPhoto>(vm as VmLoginPhoto);
        bindingSet.Click(BtnClose!, v => v.OnBtnBack);
        // The typed texts reach the view model when editing ends, as the player leaves the field.
        bindingSet.TwoWay<string, string>(v => v.PhotoNum, InputPhoto.SetContentWithoutNotify, InputPhoto.OnEndEdit.AddListener, InputPhoto.OnEndEdit.RemoveListener);
        bindingSet.TwoWay<string, string>(v => v.PhotoCode, InputNum.SetContentWithoutNotify, InputNum.OnEndEdit.AddListener, InputNum.OnEndEdit.RemoveListener);
        bindingSet.Click(BtnGetNum, v => v.OnBtnGetCode);
        bindingSet.Click(BtnLogin, v => v.OnBtnLogin);
        bindingSet.Click(BtnRegister, v => v.OnBtnRegister);
        bindingSet.Build();
    }
}
