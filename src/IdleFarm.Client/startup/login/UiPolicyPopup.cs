using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>The consent popup: the two agreements, cancel, and accept, which ticks the login screen's box.</summary>
public partial class UiPolicyPopup : UiBase
{
    public Button BtnProtocol = null!;
    public Button BtnPolicy = null!;
    public Button BtnCancel = null!;
    public Button BtnAccept = null!;

    public override int GetUiType() => (int)Layer.Popup;

    /// <summary>Shows the popup with exactly one handler per button, however often it opens.</summary>
    public void myInit()
    {
        Object.SetActive(true);
        Rewire(BtnProtocol, LoginScreens.ShowUserAgreement);
        Rewire(BtnPolicy, LoginScreens.ShowPrivacyPolicy);
        Rewire(BtnCancel, () => Object.SetActive(false));
        Rewire(BtnAccept, () =>
        {
            Object.SetActive(false);
            if (UiModeMng.Instance.GetVm<UiModeLogin>() is { } login)
                login.Agree = true;
        });
    }

    static void Rewire(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }
}
