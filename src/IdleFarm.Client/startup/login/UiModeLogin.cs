namespace IdleFarm.Client;

/// <summary>The WeChat login screen's view model: the consent and the three actions the hub fills.</summary>
public class UiModeLogin : UiModeBase
{
    public CallBack? DelPhoto;
    public CallBack? DelNeedAgree;
    public CallBack? DelLogin;
    public bool bAgree;
    public bool bOnline;

    public bool Agree
    {
        get => bAgree;
        set => SetProperty(ref bAgree, value);
    }

    /// <summary>The mobile-number login is offered.</summary>
    public bool Online
    {
        get => bOnline;
        set => SetProperty(ref bOnline, value);
    }

    public override void ShowUiActive(bool active) => ShowAndBind<UiLogin>(active);

    public void OnBtnLogin() => (Agree ? DelLogin : DelNeedAgree)?.Invoke();

    /// <summary>The mobile-number button.</summary>
    public void OnBtnBack() => (Agree ? DelPhoto : DelNeedAgree)?.Invoke();

    public void OnBtnUserArgument() => LoginScreens.ShowUserAgreement();

    public void OnBtnPrivacyPolicy() => LoginScreens.ShowPrivacyPolicy();
}
