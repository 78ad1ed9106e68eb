using System.Collections;
using System.Globalization;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

/// <summary>
/// The road to the game server: every request is one POST to the host plus a route code, with the
/// user token in the "user-token" header. A request is a routine that sends nothing until it is run
/// (awaited or started); its answer callback runs before an awaiting caller resumes.
/// </summary>
public partial class WebUtil : Behaviour
{
    public const string FormType = "application/x-www-form-urlencoded";
    public const string TextType = "text/plain; charset=UTF-8";
    public const string TokenHeader = "user-token";

    /// <summary>Headers added to every request.</summary>
    public Dictionary<string, string> headerDic = [];

    protected override void OnCreate()
    {
        AppData.Instance.InitData();
        AppData.Instance.webUtil = this;
    }

    /// <summary>A POST whose body, when given, goes form-encoded as the caller wrote it.</summary>
    public Routine SendFormRequest(AppData.API kind, object? body = null, Action<HttpAnswer>? callback = null, bool isLogin = false) =>
        new(Send(kind, body, FormType, callback, isLogin));

    /// <summary>A POST whose body, when given, goes as UTF-8 text.</summary>
    public Routine SendRequest(AppData.API kind, object? body = null, Action<HttpAnswer>? callback = null, bool isLogin = false) =>
        new(Send(kind, body, TextType, callback, isLogin));

    public void AddHeader(string key, string value) => headerDic[key] = value;

    /// <summary>A callback that only logs the answer.</summary>
    public static void ResponseCallback(HttpAnswer answer) => answer.Check();

    /// <summary>A callback that logs the answer and the code and message of the farm page it holds.</summary>
    public static void RespJson(HttpAnswer answer)
    {
        if (answer.Read<LandsInfo>() is { } info)
            Log.Info(" code :" + info.code.ToString(CultureInfo.InvariantCulture) + "msg :" + info.msg);
    }

    IEnumerator Send(AppData.API kind, object? body, string contentType, Action<HttpAnswer>? callback, bool isLogin)
    {
        var data = AppData.Instance;
        if (!data.apis.TryGetValue(kind, out var code) || string.IsNullOrEmpty(code))
        {
            Log.Error("API Code is empty!");
            yield break;
        }
        var request = HttpService.Of(World).Post(data.host + code);
        // The token is read now, when the routine runs, not when it was made.
        var account = data.AccountEpoch;
        if (!isLogin)
            request.Header(TokenHeader, data.user_token ?? "");
        foreach (var (name, value) in headerDic)
            request.Header(name, value);
        if (body != null)
            request.Body(Convert.ToString(body, CultureInfo.InvariantCulture) ?? "", contentType);
        yield return request;
        var result = request.Result!;
        var answer = new HttpAnswer(result.StatusCode, result.Body);
        // Sent for an account that has logged out since: its answer must not fill the next player's data.
        if (account != data.AccountEpoch)
        {
            Log.Info("Answer after a log-out dropped: " + kind);
            yield break;
        }
        // Told before the callback, so a callback's own toast about the same failure is the one left showing.
        if (Failed(answer))
            TellFailure(answer);
        callback?.Invoke(answer);
    }
}
