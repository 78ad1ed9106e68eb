using System.Text.Json;
using IdleFarm.Engine.Procedures;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// What both start procedures do once they are entered: fetch the configuration, check the stored
/// token and either go on to loading or open the sign-in. Their entries differ; the rest is here.
/// </summary>
public abstract class SignInProcedure : Procedure
{
    public ProcedureMachine? mProcedureOwner;

    /// <summary>The start procedure the game is in now, if it is in one.</summary>
    public static SignInProcedure? Current => (GameEntry.Procedure as ProcedureComponent)?.Current as SignInProcedure;

    static WeChatComponent? WeChat => GameMng.Instance.SDK_WeChat;

    /// <summary>Configuration, token check, then loading or the sign-in; the callers do not wait.</summary>
    public void AsyncHandleEnter() => GameMng.Act(async () =>
    {
        await HttpMgr.Instance.GetConfig();
        await HttpMgr.Instance.AsyncCheckToken();
        if (Current != this)
            return;
        if (!HttpMgr.Instance.ServerReached)
            StartupLinks.ShowCannotConnect(AsyncHandleEnter, HttpMgr.Instance.RoutesNotFound);
        else if (AppData.Instance.mInfoMyInfomation is { code: 1 })
            Jump();
        else
            LoginByWechat();
    });

    /// <summary>Hears the WeChat sign-in and opens the login screen; the handler is added only once.</summary>
    public void LoginByWechat()
    {
        if (WeChat is { } bridge && !bridge.weChatLogonCallback.Contains(WeChatLogonCallback))
            bridge.weChatLogonCallback.Add(WeChatLogonCallback);
        UiCenter.Instance.LoginWeChat(UiLoginBtnLogin);
    }

    public void UiLoginBtnLogin() => WeChat?.WeChatLogon("a");

    public void WeChatLogonCallback(WeChatUserData? userData)
    {
        if (userData != null)
            GetToken(userData);
    }

    public void GetToken(WeChatUserData userData) => GameMng.Act(async () =>
    {
        var loggedIn = false;
        await AppData.Instance.webUtil!.SendRequest(AppData.API.WeChatLogin, LoginBody(userData), answer => loggedIn = RespJson(answer), isLogin: true);
        if (!loggedIn)
            return;
        WeChat?.weChatLogonCallback.Remove(WeChatLogonCallback);
        if (Current == this)
            Jump();
    });

    /// <summary>The WeChat login body: five string members in a fixed order, no spaces.</summary>
    public static string LoginBody(WeChatUserData user)
    {
        using var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text))
        {
            json.WriteStartObject();
            json.WriteString("nickName", user.nickname);
            json.WriteString("gender", user.sex.ToString(System.Globalization.CultureInfo.InvariantCulture));
            json.WriteString("avatarUrl", user.headimgurl);
            json.WriteString("unionid", user.unionid);
            json.WriteString("openid", user.openid);
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(text.ToArray());
    }

    /// <summary>Keeps the token of a good WeChat login; true when there was one.</summary>
    public bool RespJson(HttpAnswer answer)
    {
        if (answer.Read<UserJson>(carriesToken: true) is not { code: 1 } user)
            return false;
        HttpMgr.StoreToken(user.data.userinfo.user_token);
        return true;
    }

    public void Jump() => Owner.Change<ProcedurePreMain>();

    protected override void OnLeave(bool shutdown)
    {
        // A start procedure that is left hears no more sign-ins, so one tap sends one login.
        WeChat?.weChatLogonCallback.Remove(WeChatLogonCallback);
        base.OnLeave(shutdown);
    }
}
