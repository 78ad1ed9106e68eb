/*
 * Holds the typed number and code and forwards each button to a callback that
 * LoginScreens.LoginByPhoto fills. Those callbacks read PhotoNum and PhotoCode when pressed, so
 * they send the latest stored text; a callback still null makes its button do nothing.
 */
namespace IdleFarm.Client;

/// <summary>The mobile-number login screen's view model: the typed number and code, and the hub's actions.</summary>
public class VmLoginPhoto : UiModeBase
{
    public string photo_num = "";
    public string photo_code = "";
    public CallBack? CallbackGetCode;
    public CallBack? CallbackLogin;
    public CallBack? CallbackRegister;
    public CallBack? CallbackBtnBack;

    public string PhotoNum
    {
        get => photo_num;
        // A null text is stored as an empty string.
        set => SetProperty(ref photo_num, value ?? "");
    }

    public string PhotoCode
    {
        get => photo_code;
        set => SetProperty(ref photo_code, value ?? "");
    }

    public override void ShowUiActive(bool active) => ShowAndBind<UiLoginPhoto>(active);

    public void OnBtnGetCode() => CallbackGetCode?.Invoke();

    public void OnBtnLogin() => CallbackLogin?.Invoke();

    public void OnBtnRegister() => CallbackRegister?.Invoke();

    public void OnBtnBack() => CallbackBtnBack?.Invoke();
}
