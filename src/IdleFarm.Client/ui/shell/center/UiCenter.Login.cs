namespace IdleFarm.Client;

public partial class UiCenter
{
    /// <summary>Shows the login screen; <paramref name="login"/> is the WeChat button's action once the player has agreed.</summary>
    public void LoginWeChat(CallBack login) => LoginScreens.LoginWeChat(login);

    /// <summary>Shows the mobile-number login screen.</summary>
    public void LoginByPhoto() => LoginScreens.LoginByPhoto();
}
