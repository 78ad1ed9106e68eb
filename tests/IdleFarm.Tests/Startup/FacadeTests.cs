/*
 * Sends real requests through the client's facade to a small local HTTP server and checks the
 * recorded bodies and the state kept from the answers. The constructor has to add WebUtil and
 * point AppData at the server before a test makes a call. A call only starts a request, so each
 * test then waits in Sent, which steps the game until the request has arrived and its routine has
 * ended. The last two tests check pure functions and send nothing.
 */
using System.Net;
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Engine.Services;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Startup;

/// <summary>The request facade against a recording server: what goes out, and what is kept.</summary>
[Collection(GameStateCollection.Name)]
public sealed class FacadeTests : IDisposable
{
    readonly GameFixture game = new();
    /// <summary>
    /// One body answers every request: the message feeds the toast test, user_token the login test
    /// and the entry with id 7 the message test. Changing it for one test affects the others.
    /// </summary>
    readonly TinyHttpServer server = new(200, """{"code":1,"msg":"验证码已发送","data":{"userinfo":{"user_token":"t-1"},"message":[{"id":7}]}}""");

    public FacadeTests()
    {
        game.World.CreateObject("GameServices").AddComponent<WebUtil>();
        AppData.Instance.host = server.Url;
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// The count is the total since the test began, so a second request is awaited with 2. Waiting
    /// for the routines as well ensures that the answer has been handled, not just the request
    /// received.
    /// </summary>
    void Sent(int count) => game.StepUntil(() => server.Requests.Count >= count && game.World.Routines.Count == 0, count + " requests");

    /// <summary>
    /// The second row types separators into the fields: &amp; and = become %26 and %3D, so the
    /// typed text cannot add a second type field. A space goes as + and a real plus as %2B. Empty
    /// fields are still sent.
    /// </summary>
    [Theory]
    [InlineData("13800000000", "123456", "mobile=13800000000&code=123456&type=3")]
    [InlineData("138&type=9", "1 2+3", "mobile=138%26type%3D9&code=1+2%2B3&type=3")]
    [InlineData("", "", "mobile=&code=&type=3")]
    public void TypedNumberAndCodeGoFormEncoded(string mobile, string code, string body)
    {
        HttpMgr.Instance.AsyncLoginByPhoto(mobile, code, 3);
        Sent(1);
        var request = Assert.Single(server.Requests);
        Assert.Equal(body, request.BodyText);
        Assert.StartsWith(WebUtil.FormType, request.Headers["Content-Type"]);
        var parsed = System.Web.HttpUtility.ParseQueryString(request.BodyText);
        Assert.Equal(mobile, parsed["mobile"] ?? "");
        Assert.Equal(code, parsed["code"] ?? "");
        Assert.Equal("3", parsed["type"]);
    }

    [Fact]
    public void TheTypedNumberAndCodeGoAsTheyWereTyped()
    {
        LoginScreens.LoginByPhoto();
        var phone = UiMng.Instance.GetUI<UiLoginPhoto>()!;
        game.Driver.Frame();
        game.Driver.Tap(phone.InputPhoto.Object);
        game.Driver.Type("+86 13800138000");
        game.Driver.Tap(phone.InputNum.Object);
        game.Driver.Type("12 34 567");
        game.Driver.Tap(phone.BtnLogin.Object);
        Sent(1);

        var sent = System.Web.HttpUtility.ParseQueryString(Assert.Single(server.Requests).BodyText);
        // Spaces, the plus sign and a seventh digit all arrive, so neither input field trims or
        // shortens what was typed.
        Assert.Equal(("+86 13800138000", "12 34 567"), (sent["mobile"], sent["code"]));
    }

    [Fact]
    public void TheCodeRequestEncodesTheNumberAndShowsTheAnswer()
    {
        var toasts = new List<string>();
        ExtensionsHelper.ToastSink = toasts.Add;
        HttpMgr.Instance.AsyncGetVerifyCode("1&x=2", 3, 0);
        Sent(1);
        Assert.Equal("mobile=1%26x%3D2&type=3&is_test=0", Assert.Single(server.Requests).BodyText);
        Assert.Equal(["验证码已发送"], toasts);
    }

    [Fact]
    public void AGoodMobileLoginKeepsAndSavesTheTokenWithoutLoggingIt()
    {
        HttpMgr.Instance.AsyncLoginByPhoto("13800000000", "123456", 3);
        Sent(1);
        Assert.Equal("t-1", AppData.Instance.user_token);
        // Dropping the instance forces ReadData to fetch the token from what was saved, not from
        // memory.
        DataMng.Destroy();
        DataMng.Instance.ReadData();
        Assert.Equal("t-1", DataMng.Instance.mUser.user_token);
        Assert.DoesNotContain("t-1", game.LogText());
    }

    [Fact]
    public void AFailedPageOfMessagesIsSkippedAndEachPressAsksForOnePage()
    {
        server.Status = (int)HttpStatusCode.InternalServerError;
        _ = HttpMgr.Instance.GetFriendMsg();
        Sent(1);
        // The page moves on even after a failure, so page 1 is not asked for again and the next
        // request is for page 2.
        Assert.Equal(2, DataMng.Instance.mFriendMsg.page);

        // Without the more-messages button nothing more is sent.
        _ = HttpMgr.Instance.GetFriendMsg();
        // Gives a wrongly sent request time to show up before the count is checked.
        game.Driver.Step(0.2);
        Assert.Single(server.Requests);

        server.Status = 200;
        // Without this flag a further call sends nothing, as the step before showed.
        DataMng.Instance.isGetMoreMsg = true;
        _ = HttpMgr.Instance.GetFriendMsg();
        Sent(2);
        Assert.EndsWith("page=2&size=1", server.Requests.Last().BodyText);
        Assert.Equal(3, DataMng.Instance.mFriendMsg.page);
        Assert.Equal(7, Assert.Single(DataMng.Instance.mFriendMsg.data.message).id);
    }

    [Theory]
    [InlineData(200, 1)]
    [InlineData(500, 0)]
    public void TheGuideIsMarkedFinishedOnlyOnAGoodAnswer(int status, int hobby)
    {
        // Starts at 0 so that a change can be seen. Both rows get the same body with code 1; only
        // the HTTP status differs, so the status alone must keep the mark away.
        AppData.Instance.mInfoMyInfomation = new InfoMyInformation { data = { hobby = 0 } };
        server.Status = status;
        HttpMgr.Instance.AsyncFinishGuide();
        Sent(1);
        Assert.Equal(hobby, AppData.Instance.mInfoMyInfomation.data.hobby);
    }

    [Fact]
    public void TheWeChatLoginBodyEscapesANicknameAsJson()
    {
        // The quote and the backslash would break the JSON if they were pasted in unescaped. The
        // numeric sex is expected back as the string "2".
        var user = new Vk.WeChatUserData { nickname = "小\"王\\子<b>", sex = 2, headimgurl = "h", unionid = "u", openid = "o" };
        var body = SignInProcedure.LoginBody(user);
        Assert.StartsWith("{\"nickName\":", body);
        Assert.DoesNotContain(" ", body);
        using var json = System.Text.Json.JsonDocument.Parse(body);
        Assert.Equal(user.nickname, json.RootElement.GetProperty("nickName").GetString());
        Assert.Equal("2", json.RootElement.GetProperty("gender").GetString());
        Assert.Equal(["nickName", "gender", "avatarUrl", "unionid", "openid"], json.RootElement.EnumerateObject().Select(p => p.Name));
    }

    /// <summary>
    /// The rows sit on both sides of each threshold: 4 queued downloads still give 0.03, and 5 give
    /// 0.02; likewise 14 and 15, 59 and 60.
    /// </summary>
    [Theory]
    [InlineData(0, 0.03f)]
    [InlineData(4, 0.03f)]
    [InlineData(5, 0.02f)]
    [InlineData(14, 0.02f)]
    [InlineData(15, 0.01f)]
    [InlineData(59, 0.01f)]
    [InlineData(60, 0.005f)]
    public void TheLoadingBarSlowsWithMoreDownloads(int queued, float step) => Assert.Equal(step, ProcedurePreMain.StepFor(queued));
}
