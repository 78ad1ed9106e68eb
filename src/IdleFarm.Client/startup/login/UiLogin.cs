/*
 * Binds the login widgets to a UiModeLogin, which decides on each tap whether to log in or to ask
 * for consent first. SetVm needs the widget fields that Build fills, and nothing is connected
 * until its closing Build call.
 */
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>The WeChat login screen: WeChat and mobile-number buttons, the consent box and the two agreements.</summary>
public partial class UiLogin : UiBase
{
    public Button BtnLogin = null!;
    public Button BtnPhoto = null!;
    public Toggle TogAgree = null!;
    public Button BtnUserArgument = null!;
    public Button BtnProtocol = null!;
    public BindingSet<UiModeLogin>? bindingSet;

    public override int GetUiType() => (int)Layer.Popup;

    public override void SetVm(UiModeBase vm)
    {
        bBind = true;
        bindingSet = new BindingSet<UiModeLogin>(vm as UiModeLogin);
        bindingSet.Click(BtnLogin, v => v.OnBtnLogin);
        // Despite its name, OnBtnBack starts the mobile-number login.
        bindingSet.Click(BtnPhoto, v => v.OnBtnBack);
        // The silent setter keeps a value coming from the view model from being reported back as a
        // player's tick.
        bindingSet.TwoWay<bool, bool>(v => v.Agree, TogAgree.SetIsOnWithoutNotify, TogAgree.OnValueChanged.AddListener, TogAgree.OnValueChanged.RemoveListener);
        bindingSet.Active(BtnPhoto.Object, v => v.Online);
        bindingSet.Click(BtnUserArgument, v => v.OnBtnUserArgument);
        bindingSet.Click(BtnProtocol, v => v.OnBtnPrivacyPolicy);
        bindingSet.Build();
    }
}
