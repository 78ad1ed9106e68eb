/*
 * Tests WebUtil's POST requests and the HttpAnswer they produce, against a TinyHttpServer that
 * gives one answer, set by Status and Answer, whatever the route. The constructor points the
 * shared AppData at that server and sets a known user token. Making a request only returns a
 * routine; Run starts it, pumps frames until it is done and returns what the callback received.
 * Sent then takes the recorded requests off the server's queue, so a test can compare what was
 * sent with what came back and what was logged.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Engine.Services;
using Xunit;
using static IdleFarm.Client.AppData;

namespace IdleFarm.Tests.Net;

/// <summary>
/// AppData.Instance is shared by the whole process, and these tests change its host, token and
/// route table, so they must not run beside other tests that use it.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class WebUtilTests : IDisposable
{
    const string Token = "tok-7f3a9c-secret";
    readonly NetFixture fixture = new();
    readonly FreshCore core;
    readonly FrameStepper frames;
    readonly TinyHttpServer server = new(200, "{\"code\":1,\"msg\":\"好\"}");
    readonly WebUtil web;

    public WebUtilTests()
    {
        core = fixture.Core;
        frames = fixture.Frames;
        web = frames.World.CreateObject("WebUtil").AddComponent<WebUtil>();
        AppData.Instance.host = server.Url;
        AppData.Instance.user_token = Token;
    }

    public void Dispose()
    {
        server.Dispose();
        fixture.Dispose();
    }

    /// <summary>
    /// The test supplies the sending call and gets the callback to hand to it, so one helper serves
    /// SendRequest and SendFormRequest alike. The result is null if the routine ended without
    /// calling back.
    /// </summary>
    HttpAnswer? Run(Func<Action<HttpAnswer>, Routine> send)
    {
        HttpAnswer? seen = null;
        var routine = send(a => seen = a);
        frames.World.Routines.Start(routine, null);
        frames.PumpUntil(() => routine.IsDone);
        return seen;
    }

    /// <summary>
    /// Removes the oldest request, so repeated calls go through them in order of arrival, and an
    /// empty queue afterwards means that nothing else was sent.
    /// </summary>
    TinyHttpServer.Received Sent()
    {
        Assert.True(server.Requests.TryDequeue(out var got), "Nothing reached the server.");
        return got;
    }

    [Fact]
    public void Creation_fills_the_tables_and_registers_the_transport()
    {
        Assert.Same(web, AppData.Instance.webUtil);
        Assert.Equal(77, AppData.Instance.apis.Count);
        Assert.NotEmpty(AppData.Instance.audioDic);
    }

    [Theory]
    [InlineData(false, "application/x-www-form-urlencoded")]
    [InlineData(true, "text/plain; charset=UTF-8")]
    public void Posts_the_body_to_host_plus_route_code_with_token_and_content_type(bool text, string type)
    {
        // The characters outside ASCII show that the body goes out as UTF-8 exactly as given,
        // without percent-escaping, even when its type is the form type.
        const string body = "crop_id=3&land_id=7&name=小猪";
        var answer = Run(cb => text
            ? web.SendRequest(API.ActionShouJinbi, body, cb)
            : web.SendFormRequest(API.ActionShouJinbi, body, cb));

        var got = Sent();
        Assert.Equal("POST", got.Method);
        Assert.Equal("/5f8e3bd9e37aa", got.Path);
        Assert.Equal(Token, got.Headers["user-token"]);
        Assert.Equal(type, got.Headers["Content-Type"]);
        Assert.Equal(body, got.BodyText);
        Assert.NotNull(answer);
        Assert.False(answer.IsError);
        Assert.Equal(200, answer.StatusCode);
        Assert.Equal("{\"code\":1,\"msg\":\"好\"}", answer.Content);
    }

    /// <summary>
    /// A missing header and an empty one are different results: with an empty token, a login
    /// request has no user-token header at all, while another request carries it with an empty
    /// value.
    /// </summary>
    [Theory]
    [InlineData(true, "", false)]
    [InlineData(false, "", true)]
    [InlineData(false, "abc", true)]
    public void The_token_header_is_left_out_for_login_and_sent_empty_without_a_token(bool isLogin, string token, bool present)
    {
        AppData.Instance.user_token = token;
        Run(cb => web.SendRequest(API.WeChatLogin, "{}", cb, isLogin));

        var got = Sent();
        Assert.Equal(present, got.Headers.ContainsKey("user-token"));
        if (present)
            Assert.Equal(token, got.Headers["user-token"]);
    }

    [Fact]
    public void The_token_is_read_when_the_routine_runs_not_when_it_is_made()
    {
        HttpAnswer? seen = null;
        var routine = web.SendFormRequest(API.ReqMyinformation, null, a => seen = a);
        // Changed after the routine is made but before it starts; the server must see "newer" and
        // not the token set in the constructor.
        AppData.Instance.user_token = "newer";
        frames.World.Routines.Start(routine, null);
        frames.PumpUntil(() => routine.IsDone);

        Assert.Equal("newer", Sent().Headers["user-token"]);
        Assert.NotNull(seen);
    }

    [Fact]
    public void Without_a_body_the_post_is_empty_with_no_content_type_and_the_callback_runs()
    {
        var answer = Run(cb => web.SendFormRequest(API.ReqMyinformation, null, cb));

        var got = Sent();
        Assert.Empty(got.Body);
        Assert.False(got.Headers.ContainsKey("Content-Type"));
        Assert.NotNull(answer);
    }

    [Fact]
    public void Added_headers_go_with_every_later_request()
    {
        // Added once and then expected on both requests, so the header stays with the component
        // and is not used up by the first send.
        web.AddHeader("x-channel", "desk");
        Run(cb => web.SendRequest(API.ReqMyinformation, null, cb));
        Run(cb => web.SendRequest(API.LandShouye, null, cb));

        Assert.Equal("desk", Sent().Headers["x-channel"]);
        Assert.Equal("desk", Sent().Headers["x-channel"]);
    }

    /// <summary>
    /// An empty body makes even a 200 an error, logged under its status name OK. 599 has no name in
    /// HttpStatusCode, so the number itself is logged.
    /// </summary>
    [Theory]
    [InlineData(200, "", "Request error: OK")]
    [InlineData(404, "{\"code\":1}", "Request error: NotFound")]
    [InlineData(500, "oops", "Request error: InternalServerError")]
    [InlineData(599, "x", "Request error: 599")]
    public void A_failed_answer_is_an_error_and_logs_its_status_name(int status, string body, string logged)
    {
        server.Status = status;
        server.Answer = System.Text.Encoding.UTF8.GetBytes(body);
        var answer = Run(cb => web.SendFormRequest(API.LandShouye, null, cb));

        Assert.NotNull(answer);
        Assert.True(answer.IsError);
        Assert.Equal(status, answer.StatusCode);
        // Reading a failed answer gives null even when its body would parse, as in the 404 case,
        // and writes no Completed entry.
        Assert.Null(answer.Read<InfoBase>());
        Assert.Contains(core.Logged, e => e.Level == LogLevel.Error && e.Message == logged);
        Assert.DoesNotContain(core.Logged, e => e.Message.StartsWith("Completed: ", StringComparison.Ordinal));
    }

    [Fact]
    public void No_connection_gives_status_zero()
    {
        // Closed before sending, so the connection cannot be made. The test's own Dispose closes
        // the server again, which therefore has to accept a second call.
        server.Dispose();
        var answer = Run(cb => web.SendFormRequest(API.LandShouye, "a=1", cb));

        Assert.NotNull(answer);
        Assert.True(answer.IsError);
        Assert.Equal(0, answer.StatusCode);
        Assert.Equal("", answer.Content);
        answer.Check();
        Assert.Contains(core.Logged, e => e.Message == "Request error: 0");
    }

    [Fact]
    public void The_callback_runs_before_the_awaiting_caller_resumes()
    {
        var order = new List<string>();
        async Task Caller()
        {
            // Awaiting the routine is enough to run it; it is not handed to Routines.Start here.
            // The callback must have finished before this method continues, so code after the
            // await can rely on what the callback stored.
            await web.SendFormRequest(API.LandShouye, null, a => order.Add("callback " + a.StatusCode));
            order.Add("resumed");
        }

        var task = Caller();
        frames.PumpUntil(() => task.IsCompleted);

        Assert.Equal(["callback 200", "resumed"], order);
    }

    [Fact]
    public void A_route_without_a_code_sends_nothing_and_calls_nothing()
    {
        AppData.Instance.apis[API.LandShouye] = "";
        var called = 0;
        // Covers a route whose code is blank and a number outside the route table; both are logged
        // and skipped in the same way.
        foreach (var route in new[] { API.LandShouye, (API)999 })
        {
            var routine = web.SendFormRequest(route, "a=1", _ => called++);
            frames.World.Routines.Start(routine, null);
            // Checked before any frame is pumped: without a code the routine ends during Start.
            Assert.True(routine.IsDone);
        }
        // Gives a request sent by mistake a few frames to show up before the checks.
        frames.Frames(5);

        Assert.Equal(0, called);
        Assert.Empty(server.Requests);
        Assert.Equal(2, core.Logged.Count(e => e.Message == "API Code is empty!"));
    }

    [Fact]
    public void A_routine_never_run_sends_nothing()
    {
        var called = false;
        _ = web.SendFormRequest(API.LandShouye, "a=1", _ => called = true);
        _ = web.SendRequest(API.LandShouye);
        frames.Frames(30);
        // A request that ran would have reached the server before this one.
        Run(cb => web.SendRequest(API.ReqMyinformation, "last", cb));

        Assert.False(called);
        // The marker request is first in the queue and nothing follows it, so neither of the
        // unstarted routines sent anything.
        Assert.Equal("last", Sent().BodyText);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_request_without_a_callback_is_still_sent()
    {
        var routine = web.SendRequest(API.LandShouye, "x");
        frames.World.Routines.Start(routine, null);
        frames.PumpUntil(() => routine.IsDone);

        Assert.Equal("x", Sent().BodyText);
    }

    [Fact]
    public void Reading_logs_the_body_and_parses_the_record()
    {
        var answer = Run(cb => web.SendFormRequest(API.LandShouye, null, cb))!;

        var info = answer.Read<InfoBase>();

        Assert.NotNull(info);
        Assert.Equal(1, info.code);
        Assert.Equal("好", info.msg);
        Assert.Contains(core.Logged, e => e.Message == "Completed: {\"code\":1,\"msg\":\"好\"}");
    }

    [Fact]
    public void A_body_that_is_not_the_record_reads_as_null()
    {
        server.Answer = "<html>busy</html>"u8.ToArray();
        var answer = Run(cb => web.SendFormRequest(API.LandShouye, null, cb))!;

        // The status is good and the body is not empty, so the answer is no error; only turning it
        // into a record fails, and that gives null instead of an exception.
        Assert.False(answer.IsError);
        Assert.Null(answer.Read<InfoBase>());
    }

    [Fact]
    public void The_token_never_reaches_the_log()
    {
        // A login answer carries the new token; another answer echoes the old one.
        server.Answer = System.Text.Encoding.UTF8.GetBytes("{\"code\":1,\"data\":{\"user_token\":\"" + Token + "\"}}");
        var login = Run(cb => web.SendRequest(API.WeChatLogin, "{}", cb, isLogin: true))!;
        var other = Run(cb => web.SendFormRequest(API.LandShouye, null, cb))!;

        // With carriesToken the body is kept out of the log, which leaves the bare "Completed: "
        // entry expected below. The parsed record is returned all the same.
        Assert.NotNull(login.Read<InfoBase>(carriesToken: true));
        Assert.NotNull(other.Read<InfoBase>());
        // The same answer also goes through the static helpers, so that their logging is covered
        // by the search for the token.
        WebUtil.ResponseCallback(other);
        WebUtil.RespJson(other);

        Assert.Contains(core.Logged, e => e.Message == "Completed: ");
        Assert.DoesNotContain(Token, core.AllLogText());
    }
}
