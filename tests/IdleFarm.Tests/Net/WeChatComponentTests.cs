/*
 * Tests WeChat sign-in, sharing and payment with a RecordingBridge in place of the Java plug-in
 * and a RoutedHttpServer in place of the web API. For a sign-in, a test sets the answers of the
 * two endpoints and SignIn passes a code to the component, which exchanges it for an access token
 * and then uses token and openid to ask for the user information. The outcome is read from logins
 * and from the log. Plug-in answers are fed in by method name, through java.Send or OnMessage.
 */
using System.Web;
using IdleFarm.Client;
using IdleFarm.Engine.Host;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Engine.Services;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Net;

/// <summary>
/// The tests replace static state such as GameSettings.Current and JavaBridge.Current, and xUnit
/// runs the tests of one collection one after another, so they do not overwrite each other's
/// settings.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class WeChatComponentTests : IDisposable
{
    const string Secret = "0123456789abcdef0123456789abcdef";
    /// <summary>
    /// Holds + and / on purpose: sent unescaped in a query, the + would be read back as a space and
    /// the comparison with the received token would fail.
    /// </summary>
    const string AccessToken = "ACCESS-tok+en/9";
    const string TokenPath = "/sns/oauth2/access_token";
    const string UserPath = "/sns/userinfo";
    readonly NetFixture fixture = new();
    readonly FreshCore core;
    readonly FrameStepper frames;
    readonly RoutedHttpServer server = new();
    readonly RecordingBridge java = new();
    readonly WeChatComponent wechat;
    /// <summary>
    /// Entries may be null, because a refused sign-in reaches the listeners as null, while a failed
    /// web request adds no entry.
    /// </summary>
    readonly List<WeChatUserData?> logins = [];

    public WeChatComponentTests()
    {
        core = fixture.Core;
        frames = fixture.Frames;
        GameSettings.Current = new GameSettings { WeChatAppId = "wx-app-1", WeChatAppSecret = Secret, WeChatApiBase = server.Url };
        JavaBridge.Current = java;
        wechat = frames.World.CreateObject("WeChatComponent").AddComponent<WeChatComponent>();
        wechat.weChatLogonCallback.Add(logins.Add);
        frames.Frame();
    }

    public void Dispose()
    {
        server.Dispose();
        fixture.Dispose();
    }

    void AnswerToken(string body = "{\"access_token\":\"" + AccessToken + "\",\"expires_in\":7200,\"openid\":\"o-42\",\"scope\":\"snsapi_userinfo\"}") =>
        server.Answer(TokenPath, 200, body);

    /// <summary>
    /// Waits for the requests and also for the routines to finish. The count alone is reached as
    /// soon as the last request arrives, when its answer has not yet been handled. expectedRequests
    /// is a minimum, not an exact number.
    /// </summary>
    void SignIn(string code, int expectedRequests)
    {
        wechat.LogonCallback(code);
        frames.PumpUntil(() => server.Requests.Count >= expectedRequests && frames.World.Routines.Count == 0);
    }

    [Fact]
    public void Plug_in_calls_go_by_name_with_their_arguments_in_order()
    {
        wechat.RegisterAppWechat();
        // The second call must not reach the plug-in: the expected list holds a single WechatInit.
        wechat.RegisterAppWechat();
        wechat.WeChatLogon("a");
        wechat.WeChatPay("app", "mch", "prepay", "nonce", "1700000000", "sig");
        wechat.WeChatShare_WebPage(1, "https://x.invalid/i?u=1", "标题", "内容", [1, 2, 3]);
        // Picture bytes cross the bridge as Base64 text, so [1, 2] is expected as AQI= and [3] as
        // Aw==.
        wechat.WeChatShare_Image(0, [1, 2], [3]);

        Assert.Equal(
        [
            "WechatInit(wx-app-1)",
            "LoginWechat(wx-app-1, a, WeChatComponent, LogonCallback)",
            "WeChatPayReq(app, mch, prepay, nonce, 1700000000, sig, WeChatComponent, WechatPayCallback)",
            "WXShareWebPage(1, https://x.invalid/i?u=1, 标题, 内容, AQID, WeChatComponent, ShareWebPage_Callback)",
            "WXShareImage(0, AQI=, Aw==, WeChatComponent, ShareImage_Callback)",
        ], java.Calls);
        Assert.True(wechat.isRegisterToWechat);
        Assert.True(wechat.Object.KeepAcrossScenes);
    }

    [Fact]
    public void Is_installed_asks_the_plug_in()
    {
        // With no answer set for the plug-in the result is false; the text "true" turns it to
        // true.
        Assert.False(wechat.IsWechatInstalled());
        java.Answers["IsWechatInstalled"] = "true";
        Assert.True(wechat.IsWechatInstalled());
    }

    [Theory]
    [InlineData(WeChatComponent.Cancelled)]
    [InlineData(WeChatComponent.Refused)]
    public void A_refusal_makes_no_web_request_and_tells_the_listeners_null(string answer)
    {
        java.Send("WeChatComponent", "LogonCallback", answer);
        // Addressed to another object name, so it must not add a second null to logins.
        java.Send("Elsewhere", "LogonCallback", answer);
        frames.Frames(5);

        Assert.Equal([null], logins);
        Assert.Empty(server.Requests);
        Assert.Contains(core.Logged, e => e.Message == "微信登录," + answer);
    }

    [Fact]
    public void A_code_is_exchanged_for_the_user_information_with_escaped_values()
    {
        AnswerToken();
        server.Answer(UserPath, 200, "{\"openid\":\"o-42\",\"nickname\":\"小明\",\"sex\":2,\"privilege\":[\"p\"]}");
        // Unescaped, this code would break the query into code=c and a further parameter d, which
        // the exact key list below would show.
        const string code = "c&d=e f";

        SignIn(code, 2);

        var user = Assert.Single(logins);
        Assert.NotNull(user);
        Assert.Equal("小明", user.nickname);
        Assert.Equal(2, user.sex);
        Assert.Equal(["p"], user.privilege);
        // The answer has no unionid, and the field then reads as an empty string, not null.
        Assert.Equal("", user.unionid);
        var requests = server.Requests.ToArray();
        Assert.Equal(TokenPath, requests[0].Path);
        var tokenQuery = HttpUtility.ParseQueryString(requests[0].Query);
        Assert.Equal(new string?[] { "appid", "secret", "code", "grant_type" }, tokenQuery.AllKeys);
        Assert.Equal(code, tokenQuery["code"]);
        Assert.Equal(Secret, tokenQuery["secret"]);
        Assert.Equal("authorization_code", tokenQuery["grant_type"]);
        Assert.Equal(UserPath, requests[1].Path);
        var userQuery = HttpUtility.ParseQueryString(requests[1].Query);
        Assert.Equal(AccessToken, userQuery["access_token"]);
        Assert.Equal("o-42", userQuery["openid"]);
        AssertNothingSecretLogged(code);
    }

    /// <summary>
    /// The expected text is matched as a prefix of an error entry. The second case has the service
    /// echo the app secret, which must come out as ***. The third has a token but no openid, so it
    /// counts as a failure although no error code came: the code is logged as 0 with an empty
    /// message.
    /// </summary>
    public static TheoryData<string, int, string, string> Failures => new()
    {
        // Where it fails, status, body, what is logged first.
        { TokenPath, 500, "busy", "微信登录请求令牌失败:" },
        { TokenPath, 200, "{\"errcode\":40029,\"errmsg\":\"invalid code " + Secret + "\"}", "微信登录请求令牌失败:40029 invalid code ***" },
        { TokenPath, 200, "{\"access_token\":\"" + AccessToken + "\"}", "微信登录请求令牌失败:0 " },
        { UserPath, 404, "", "向微信请求用户公开的信息,出现异常:" },
        { UserPath, 200, "{\"errcode\":40003,\"errmsg\":\"invalid openid\"}", "向微信请求用户公开的信息,出现异常:40003 invalid openid" },
        { UserPath, 200, "[1,2", "Answer for WeChatUserData is not valid JSON" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_step_or_a_WeChat_error_answer_is_logged_and_calls_no_listener(string path, int status, string body, string logged)
    {
        AnswerToken();
        server.Answer(UserPath, 200, "{\"openid\":\"o-42\"}");
        // Replaces one of the two good answers set above, since the table keeps one answer per
        // path; the other step still succeeds.
        server.Answer(path, status, body);

        SignIn("code-1", path == TokenPath ? 1 : 2);

        Assert.Empty(logins);
        Assert.Contains(core.Logged, e => e.Level == LogLevel.Error && e.Message.StartsWith(logged, StringComparison.Ordinal));
        AssertNothingSecretLogged("code-1");
    }

    [Theory]
    [InlineData("ERR_OK", "分享成功", "wx:网页分享成功")]
    [InlineData("ERR_USER_CANCEL", "用户取消分享", "wx:用户取消分享网页")]
    [InlineData("ERR_AUTH_DENIED", "用户取消分享", "wx:用户取消分享网页")]
    [InlineData("ERR_SENT_FAILED", null, null)]
    public void Share_answers_are_logged_by_code_and_always_passed_on(string code, string? image, string? page)
    {
        var heard = new List<string>();
        wechat.weChatShareImageCallback.Add(c => heard.Add("image " + c));
        wechat.weChatShareWebPageCallback.Add(c => heard.Add("page " + c));

        wechat.OnMessage("ShareImage_Callback", code);
        wechat.OnMessage("ShareWebPage_Callback", code);

        Assert.Equal(["image " + code, "page " + code], heard);
        // OfType drops the nulls, so for ERR_SENT_FAILED the expected log is empty, although both
        // listeners still hear the code.
        Assert.Equal(new[] { image, page }.OfType<string>().ToArray(), core.Logged.Select(e => e.Message).ToArray());
    }

    [Theory]
    [InlineData("0", "支付成功", 0)]
    [InlineData("-1", "支付失败", -1)]
    [InlineData("-2", "支付取消", -2)]
    [InlineData("7", null, 7)]
    [InlineData("ok", "支付回调无法读取: ok", null)]
    public void Pay_answers_are_read_as_numbers(string answer, string? logged, int? heard)
    {
        var got = new List<int>();
        wechat.weChatPayCallback.Add(got.Add);

        wechat.OnMessage("WechatPayCallback", answer);

        // A number without a known meaning, such as 7, is passed on with nothing logged, whereas
        // "ok" cannot be read as a number and is logged without calling the listener.
        Assert.Equal(heard is { } h ? [h] : Array.Empty<int>(), got);
        Assert.Equal(logged is null ? [] : [logged], core.Logged.Select(e => e.Message).ToArray());
    }

    /// <summary>
    /// Searches the whole log for the app secret, the sign-in code and the access token. The token
    /// is looked for in two forms because a logged request address would hold it escaped, as
    /// ACCESS-tok%2Ben%2F9, which a search for the plain text would miss.
    /// </summary>
    void AssertNothingSecretLogged(string code)
    {
        var log = core.AllLogText();
        Assert.DoesNotContain(Secret, log);
        Assert.DoesNotContain(AccessToken, log);
        Assert.DoesNotContain(Uri.EscapeDataString(AccessToken), log);
        Assert.DoesNotContain(code, log);
    }
}
