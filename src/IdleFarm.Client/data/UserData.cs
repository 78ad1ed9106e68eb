namespace IdleFarm.Client;

/// <summary>The saved user record. In memory the token is plain; on disk it is sealed.</summary>
public class UserData
{
    public string user_token = "";
    public string UrlQrCode = "";
    public string UrlQrPath = "";
    public string UrlQrPay = GameSettings.Current.WeChatAuthPage;

    public UserData Copy() => (UserData)MemberwiseClone();
}
