/*
 * Checks the ways a player can sign in and what makes each attempt fail. In the WeChat path a
 * one-time code is exchanged for an access token, the token for user information, and that
 * information for a player's token; TestServer.SignInByWeChat runs the whole chain, while the
 * first test takes it step by step to try wrong input between the steps. The mobile path uses a
 * scripted six-digit code. The last tests post to the local route that hands out WeChat codes,
 * with right, wrong and unreadable forms.
 */
using System.Text.Json;

namespace IdleFarm.Server.Tests;

public class WeChatSignInTests
{
    [Fact]
    public async Task The_WeChat_web_sign_in_exchanges_a_one_time_code_for_a_bound_player()
    {
        await using var s = await TestServer.Start();
        var code = s.Server.IssueWeChatAuthorisationCode();
        var appId = s.Server.WeChatAppId;
        // A wrong secret must not use up the code, as the same code succeeds in the next call. The
        // third exchange then fails because the second has spent it.
        Assert.True((await s.WeChat($"/sns/oauth2/access_token?appid={appId}&secret=wrong&code={code}&grant_type=authorization_code")).TryGetProperty("errcode", out _));

        var grant = await s.WeChat($"/sns/oauth2/access_token?appid={appId}&secret={TestServer.AppSecret}&code={code}&grant_type=authorization_code");
        Assert.False(grant.TryGetProperty("errcode", out _), grant.ToString());
        Assert.True((await s.WeChat($"/sns/oauth2/access_token?appid={appId}&secret={TestServer.AppSecret}&code={code}&grant_type=authorization_code")).TryGetProperty("errcode", out _));

        var user = await s.WeChat($"/sns/userinfo?access_token={grant.Text("access_token")}&openid={grant.Text("openid")}");
        Assert.Equal(grant.Text("openid"), user.Text("openid"));
        Assert.NotEqual("", user.Text("unionid"));

        // Keeps the genuine unionid but changes the openid, so the login must check that the two
        // belong together. The refusal must also leave the genuine login below usable.
        var forged = JsonSerializer.Serialize(new { nickName = "x", gender = "1", avatarUrl = "", unionid = user.Text("unionid"), openid = "someone-else" });
        Assert.NotEqual(1, (await s.Post(Codes.WeChatLogin, forged, form: false)).Code());

        var login = await s.Post(Codes.WeChatLogin, TestServer.LoginBody(user), form: false);
        Assert.Equal(1, login.Code());
        // The same user information is accepted for one login; signing in again takes a fresh
        // code, as the end of the test does.
        Assert.NotEqual(1, (await s.Post(Codes.WeChatLogin, TestServer.LoginBody(user), form: false)).Code());
        var p = new TestPlayer(s, login.Text("data.userinfo.user_token"));
        Assert.Equal(user.Text("nickname"), (await p.Ok(Codes.MyInformation)).Text("data.user_nickname"));

        // A WeChat player may withdraw at once: only the balance is missing.
        Assert.Equal(-1, (await p.Call(Codes.Withdraw, "money=0.3")).Code());

        // A new code must lead to the existing player instead of creating another.
        var relogin = await s.SignInByWeChat(s.Server.IssueWeChatAuthorisationCode());
        Assert.Equal(login.Int("data.userinfo.id"), relogin.Int("data.userinfo.id"));
    }

    [Fact]
    public async Task The_desktops_WeChat_identity_keeps_its_farm_across_restarts()
    {
        var clock = TestServer.NewClock();
        var s = await TestServer.Start(clock: clock);
        var first = await s.SignInByWeChat(s.Server.IssueWeChatAuthorisationCode());
        await new TestPlayer(s, first.Text("data.userinfo.user_token")).Collect();
        // Closed by hand, not by a using declaration, because the next server opens the same
        // folder and the first has to be finished with it.
        await s.DisposeAsync();

        await using var again = await TestServer.Start(s.DataDir, clock);
        var second = await again.SignInByWeChat(again.Server.IssueWeChatAuthorisationCode());
        Assert.Equal(first.Int("data.userinfo.id"), second.Int("data.userinfo.id"));
        // 600 is the balance that the Collect on the first server left behind.
        Assert.Equal(600m, await new TestPlayer(again, second.Text("data.userinfo.user_token")).Coins());
    }

    [Fact]
    public async Task A_mobile_code_is_one_time_a_wrong_one_is_refused_and_the_token_is_not_stored()
    {
        await using var s = await TestServer.Start();
        // Queued before the first request so that the server draws this number as its code. The
        // malformed number 12345 is refused without drawing it, as the valid request still shows
        // 123456.
        s.Chance.Queue(123456);
        Assert.Equal(-1, (await s.Post(Codes.MobileCode, "mobile=12345&type=3&is_test=0")).Code());
        var sent = await s.Post(Codes.MobileCode, "mobile=13900000000&type=3&is_test=0");
        Assert.Contains("123456", sent.Text("msg"));
        // A wrong guess must not spend the right code, which is accepted next and then refused
        // when repeated.
        Assert.NotEqual(1, (await s.Post(Codes.MobileLogin, "mobile=13900000000&code=654321&type=3")).Code());
        var login = await s.Post(Codes.MobileLogin, "mobile=13900000000&code=123456&type=3");
        Assert.Equal(1, login.Code());
        Assert.NotEqual(1, (await s.Post(Codes.MobileLogin, "mobile=13900000000&code=123456&type=3")).Code());
        // Searches the database and its write-ahead log while the server is still running, since a
        // recent write may be in the log alone.
        Assert.DoesNotContain(login.Text("data.userinfo.user_token"), s.StoredBytes());
    }

    [Fact]
    public async Task A_WeChat_stand_in_in_another_process_gets_codes_only_with_the_app_secret()
    {
        await using var s = await TestServer.Start();
        // Posts the two form fields as another process would and returns the raw response, so the
        // caller can check the HTTP status.
        async Task<HttpResponseMessage> Ask(string secret) => await s.Http.PostAsync("local/wechat/authorize",
            new FormUrlEncodedContent(new Dictionary<string, string> { ["appid"] = s.Server.WeChatAppId, ["secret"] = secret }));
        Assert.Equal(System.Net.HttpStatusCode.Forbidden, (await Ask("wrong")).StatusCode);
        var code = JsonDocument.Parse(await (await Ask(TestServer.AppSecret)).Content.ReadAsStringAsync()).RootElement.Text("code");
        var grant = await s.WeChat($"/sns/oauth2/access_token?appid={s.Server.WeChatAppId}&secret={TestServer.AppSecret}&code={code}&grant_type=authorization_code");
        Assert.NotEqual("", grant.Text("access_token"));
    }

    /// <summary>
    /// The cases are a description, a content type and a body. The first body is a single key of
    /// 1,048,576 characters without a value; the last stops inside a part, before any closing
    /// boundary.
    /// </summary>
    public static TheoryData<string, string, string> UnreadableForms => new()
    {
        { "a key past the form limit", "application/x-www-form-urlencoded", new string('a', 1 << 20) },
        { "multipart without a boundary", "multipart/form-data", "appid=x" },
        { "parts cut short", "multipart/form-data; boundary=XYZ", "--XYZ\r\nContent-Disposition: form-data; name=\"appid\"\r\n\r\nwx-idle" },
    };

    [Theory]
    [MemberData(nameof(UnreadableForms))]
    public async Task A_form_the_stand_in_route_cannot_read_is_a_bad_request(string name, string type, string body)
    {
        await using var s = await TestServer.Start();
        var content = new StringContent(body);
        // StringContent sets a text/plain type of its own, which has to go before the type under
        // test can be added as written.
        content.Headers.Remove("Content-Type");
        content.Headers.TryAddWithoutValidation("Content-Type", type);
        using var response = await s.Http.PostAsync("local/wechat/authorize", content);
        Assert.True(response.StatusCode == System.Net.HttpStatusCode.BadRequest, $"{name}: HTTP {(int)response.StatusCode}");
    }
}
