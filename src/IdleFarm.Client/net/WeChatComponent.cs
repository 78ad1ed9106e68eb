/*
 * Requests to WeChat leave through the bridge and return at once; the outcome comes back later as
 * a message, which Receive filters by target name and OnMessage routes to a handler by operation
 * name. Payment and share handlers pass the code on to the listeners registered in the matching
 * list. A login answer that is not a refusal starts a routine of two web requests, access token
 * first and user information second, and the logon listeners get the user once both answers pass
 * their checks. The component must have been created, and so subscribed to the bridge, before an
 * answer can be heard.
 */
using System.Collections;
using System.Globalization;
using IdleFarm.Client;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Host;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Scene;

namespace Vk;

/// <summary>
/// The client's only way to WeChat: calls the Android plug-in by method name, hears its answers as
/// messages to the object "WeChatComponent", and turns a login code into the player's user
/// information through WeChat's web sign-in. The secret, the code and the access token are never logged.
/// </summary>
public class WeChatComponent : Behaviour
{
    public const string Refused = "用户拒绝授权";
    public const string Cancelled = "用户取消授权";

    /// <summary>
    /// The id and secret are read from the settings when the component is constructed, and a later
    /// change of the settings does not reach these fields.
    /// </summary>
    public string WXAppID = GameSettings.Current.WeChatAppId;
    public string WXAppSecret = GameSettings.Current.WeChatAppSecret;
    public bool isRegisterToWechat;

    /// <summary>The activity's bridge, taken when the component is created.</summary>
    public IJavaBridge? javaActive;
    /// <summary>
    /// Sent along with a request as the address for its answer and compared again in Receive, so
    /// changing it while a request is pending makes that answer go unheard.
    /// </summary>
    public string WeChatCallObjName = "WeChatComponent";
    public List<WeChatLogonCallback> weChatLogonCallback = [];
    public List<WeChatShareCallback> weChatShareTextCallback = [];
    public List<WeChatShareCallback> weChatShareImageCallback = [];
    public List<WeChatShareCallback> weChatShareWebPageCallback = [];
    public List<WeChatPayCallback> weChatPayCallback = [];

    /// <summary>
    /// The first use fixes the bridge for this component. A later change of JavaBridge.Current is
    /// not picked up, so OnDestroy unsubscribes from the same bridge that OnCreate subscribed to,
    /// as long as javaActive is not reassigned.
    /// </summary>
    IJavaBridge Bridge => javaActive ??= JavaBridge.Current;

    protected override void OnCreate()
    {
        Bridge.MessageReceived += Receive;
        Object.KeepRootAcrossScenes();
    }

    /// <summary>
    /// Without this the bridge's event would keep a reference to the destroyed component and go on
    /// delivering messages to it.
    /// </summary>
    protected override void OnDestroy() => Bridge.MessageReceived -= Receive;

    void Receive(JavaBridgeMessage message)
    {
        if (message.Target == WeChatCallObjName)
            OnMessage(message.Method, message.Text);
    }

    /// <summary>
    /// Registers once per component: the flag is set after the plug-in call, so a call that throws
    /// leaves it false and the next call tries again.
    /// </summary>
    public void RegisterAppWechat()
    {
        if (isRegisterToWechat)
            return;
        Bridge.CallPlugin("WechatInit", WXAppID);
        isRegisterToWechat = true;
    }

    /// <summary>
    /// The plug-in answers in text; null or anything that does not parse as a boolean counts as not
    /// installed.
    /// </summary>
    public bool IsWechatInstalled() => bool.TryParse(Bridge.CallPlugin("IsWechatInstalled"), out var installed) && installed;

    /// <summary>
    /// The last two arguments tell the plug-in which object and operation to answer. The operation
    /// is a literal that must equal a case label in OnMessage, so renaming the callback method
    /// means changing this text too; the payment and share calls follow the same rule.
    /// </summary>
    public void WeChatLogon(string state) =>
        Bridge.CallPlugin("LoginWechat", WXAppID, state, WeChatCallObjName, "LogonCallback");

    public void WeChatPay(string appid, string mchid, string prepayid, string noncestr, string timestamp, string sign) =>
        Bridge.CallPlugin("WeChatPayReq", appid, mchid, prepayid, noncestr, timestamp, sign, WeChatCallObjName, "WechatPayCallback");

    // The bridge carries texts, so the share target goes as decimal text and pictures as base64.
    public void WeChatShare_WebPage(int scene, string url, string title, string content, byte[] thumb) =>
        Bridge.CallPlugin("WXShareWebPage", Text(scene), url, title, content, Convert.ToBase64String(thumb), WeChatCallObjName, "ShareWebPage_Callback");

    public void WeChatShare_Image(int scene, byte[] imgData, byte[] thumbData) =>
        Bridge.CallPlugin("WXShareImage", Text(scene), Convert.ToBase64String(imgData), Convert.ToBase64String(thumbData), WeChatCallObjName, "ShareImage_Callback");

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    public void SaveInvitePicToLocal()
    {
    }

    /// <summary>A message from the plug-in, naming the receiving operation; the host delivers it on the game thread.</summary>
    public void OnMessage(string operation, string argument)
    {
        switch (operation)
        {
            case nameof(LogonCallback):
                LogonCallback(argument);
                break;
            case nameof(ShareImage_Callback):
                ShareImage_Callback(argument);
                break;
            case nameof(ShareWebPage_Callback):
                ShareWebPage_Callback(argument);
                break;
            case nameof(WechatPayCallback):
                WechatPayCallback(argument);
                break;
            case nameof(SaveImageToAlbum_CallBack):
                SaveImageToAlbum_CallBack(argument);
                break;
            default:
                Log.Warning("WeChatComponent has no operation " + operation);
                break;
        }
    }

    public void LogonCallback(string str)
    {
        // Only these two exact texts mean that the player declined, and listeners then receive
        // null. Any other text is taken as the login code and exchanged over the web.
        if (str is Refused or Cancelled)
        {
            Log.Info("微信登录," + str);
            // The loop runs over a copy, so a listener may remove itself from the list while it is
            // being called.
            foreach (var listener in weChatLogonCallback.ToArray())
                listener(null);
            return;
        }
        StartRoutine(GetWeChatUserData(WXAppID, WXAppSecret, str));
    }

    public void ShareImage_Callback(string code) => ShareAnswered(code, "分享成功", "用户取消分享", weChatShareImageCallback);

    public void ShareWebPage_Callback(string code) => ShareAnswered(code, "wx:网页分享成功", "wx:用户取消分享网页", weChatShareWebPageCallback);

    public void WechatPayCallback(string retCode)
    {
        // An answer that is not an integer stops here and reaches no listener. A number always
        // goes on: "-2" logs the cancellation and hands -2 to the listeners, while a code without
        // a case, such as 5, is handed over without a log line.
        if (!int.TryParse(retCode, NumberStyles.Integer, CultureInfo.InvariantCulture, out var code))
        {
            Log.Warning("支付回调无法读取: " + retCode);
            return;
        }
        switch (code)
        {
            case 0:
                Log.Info("支付成功");
                break;
            case -1:
                Log.Info("支付失败");
                break;
            case -2:
                Log.Info("支付取消");
                break;
        }
        foreach (var listener in weChatPayCallback.ToArray())
            listener(code);
    }

    /// <summary>
    /// The code is shown to the player as it came; when there is no tipsUtil it is only logged.
    /// </summary>
    public void SaveImageToAlbum_CallBack(string code)
    {
        Log.Info("保存图片回调" + code);
        AppData.Instance.tipsUtil?.OpenTipBox("保存图片" + code);
    }

    /// <summary>
    /// Listeners get the raw code whatever it is, so they must tell success from cancellation
    /// themselves; the comparisons here only choose the log line.
    /// </summary>
    static void ShareAnswered(string code, string ok, string cancelled, List<WeChatShareCallback> listeners)
    {
        if (code == "ERR_OK")
            Log.Info(ok);
        else if (code is "ERR_AUTH_DENIED" or "ERR_USER_CANCEL")
            Log.Info(cancelled);
        foreach (var listener in listeners.ToArray())
            listener(code);
    }

    /// <summary>Exchanges the login code for an access token, then fetches the user information.</summary>
    public IEnumerator GetWeChatUserData(string appid, string secret, string code)
    {
        var http = HttpService.Of(World);
        var tokenRequest = http.Get(WeChatApi("sns/oauth2/access_token",
            ("appid", appid), ("secret", secret), ("code", code), ("grant_type", "authorization_code")));
        // The routine pauses here until the request has finished, which is why Result can be read
        // without a null check afterwards.
        yield return tokenRequest;
        if (Failed(tokenRequest.Result!, "微信登录请求令牌失败:", secret, code))
            yield break;
        var token = JsonSetup.Read<WeChatData>(tokenRequest.Result!.Body);
        if (token == null)
            yield break;
        // A body can parse and still lack these members. Both are needed for the second request,
        // so an empty one ends the sign-in and the body is read again as an error.
        if (token.access_token.Length == 0 || token.openid.Length == 0)
        {
            Refusal("微信登录请求令牌失败:", tokenRequest.Result!.Body, secret, code);
            yield break;
        }

        var userRequest = http.Get(WeChatApi("sns/userinfo", ("access_token", token.access_token), ("openid", token.openid)));
        yield return userRequest;
        // From here on the access token joins the texts to be scrubbed, since it was part of this
        // request's query.
        if (Failed(userRequest.Result!, "向微信请求用户公开的信息,出现异常:", secret, code, token.access_token))
            yield break;
        var user = JsonSetup.Read<WeChatUserData>(userRequest.Result!.Body);
        if (user == null)
        {
            Log.Error("error:用户信息反序列化异常");
            yield break;
        }
        if (user.openid.Length == 0)
        {
            Refusal("向微信请求用户公开的信息,出现异常:", userRequest.Result!.Body, secret, code, token.access_token);
            yield break;
        }
        foreach (var listener in weChatLogonCallback.ToArray())
            listener(user);
    }

    /// <summary>
    /// The base address may end in a slash or not, as trailing ones are trimmed before one is
    /// added. Values are escaped but keys are not: a code "a&amp;b" goes out as code=a%26b and
    /// cannot start another parameter.
    /// </summary>
    static string WeChatApi(string path, params (string Key, string Value)[] query) =>
        GameSettings.Current.WeChatApiBase.TrimEnd('/') + "/" + path + "?"
        + string.Join("&", query.Select(q => q.Key + "=" + Uri.EscapeDataString(q.Value)));

    /// <summary>
    /// Logs the transport's error text or, when there is none, the status number, for example 500.
    /// The caller passes every secret used so far, so that an error quoting the request does not
    /// reveal it.
    /// </summary>
    static bool Failed(HttpResult result, string what, params string[] secrets)
    {
        if (result.IsSuccess)
            return false;
        Log.Error(what + Secrets.Scrub(result.Error ?? result.StatusCode.ToString(CultureInfo.InvariantCulture), secrets));
        return true;
    }

    // WeChat refuses with an error code in place of the members; that is a failed sign-in, not a player.
    static void Refusal(string what, string body, params string[] secrets)
    {
        // A body that cannot be read as an error either falls back to an empty record, so a line
        // is logged in any case.
        var error = JsonSetup.Read<WeChatError>(body) ?? new WeChatError();
        Log.Error(what + Secrets.Scrub(error.errcode.ToString(CultureInfo.InvariantCulture) + " " + error.errmsg, secrets));
    }
}
