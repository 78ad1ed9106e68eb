/*
 * Checks what HttpService puts on the wire and what it hands back, with requests driven by a
 * stepped game world. Most tests go through Run, which starts a request on the stepper's world and
 * pumps frames until it is done, against a TinyHttpServer on loopback. The time-out and
 * bad-picture cases put an HttpMessageHandler under the service instead, so no socket is involved.
 * Services built with frames.Clock measure their time-out in game time, which the test moves by
 * stepping frames. xUnit builds a new instance for each test, so the stepper, server and service
 * are not shared between them.
 */
using System.Net;
using IdleFarm.Engine.Net;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Engine.Services;

[Collection(WorldCollection.Name)]
public sealed class HttpServiceTests : IDisposable
{
    readonly FrameStepper frames = new();
    readonly TinyHttpServer server = new();
    readonly HttpService http = new();

    /// <summary>
    /// The server may already be stopped here, because the no-connection test disposes it itself;
    /// cancelling and stopping a second time does nothing.
    /// </summary>
    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// A request finishes only while frames are being stepped, so this must pump rather than block.
    /// Result is read after IsDone, which is what the null-forgiving operator relies on.
    /// </summary>
    HttpResult Run(HttpRequest request)
    {
        request.Start(frames.World);
        frames.PumpUntil(() => request.IsDone);
        return request.Result!;
    }

    /// <summary>
    /// The second row carries Chinese characters and BodyText decodes as UTF-8, so it also fails if
    /// the service encodes the body in another way.
    /// </summary>
    [Theory]
    [InlineData("application/x-www-form-urlencoded", "crop_id=3&land_id=7")]
    [InlineData("text/plain; charset=UTF-8", "{\"nickName\":\"小猪\"}")]
    public void Post_sends_headers_body_and_content_type_as_given(string type, string body)
    {
        var result = Run(http.Post(server.Url + "5c78c4772da97").Header("user-token", "abc").Header("x-empty", "").Body(body, type));

        // The server queues what it received before it writes its reply, so a finished request
        // means the record is already here and no wait is needed.
        Assert.True(server.Requests.TryDequeue(out var got));
        Assert.Equal("POST", got.Method);
        Assert.Equal("/5c78c4772da97", got.Path);
        Assert.Equal("abc", got.Headers["user-token"]);
        // The indexer throws on a missing key, so this tells a header sent with an empty value
        // from one that was dropped.
        Assert.Equal("", got.Headers["x-empty"]);
        Assert.Equal(type, got.Headers["Content-Type"]);
        Assert.Equal(body, got.BodyText);
        Assert.Equal(200, result.StatusCode);
        Assert.Equal("ok", result.Body);
        Assert.True(result.IsSuccess);
    }

    [Fact]
    public void Post_without_body_sends_no_content_type()
    {
        var result = Run(http.Post(server.Url + "x"));

        Assert.True(server.Requests.TryDequeue(out var got));
        // The server's header table ignores case, so no spelling of the name can slip past.
        Assert.False(got.Headers.ContainsKey("Content-Type"));
        Assert.Empty(got.Body);
        Assert.Equal(200, result.StatusCode);
    }

    [Fact]
    public void An_error_status_keeps_its_code_and_body_and_names_the_status()
    {
        server.Status = 404;
        var result = Run(http.Get(server.Url));

        Assert.Equal(404, result.StatusCode);
        Assert.Equal("ok", result.Body);
        // The server's reason phrase is just "X", so this word has to come from the status code
        // and not from the reply line.
        Assert.Contains("NotFound", result.Error);
    }

    [Fact]
    public void No_connection_gives_status_zero_and_still_calls_back()
    {
        // Read before the server stops, since the address is built from the live listener's port.
        var port = server.Url;
        server.Dispose();
        HttpResult? seen = null;
        var result = Run(http.Post(port).OnDone(r => seen = r));

        Assert.Equal(0, result.StatusCode);
        Assert.False(result.IsSuccess);
        Assert.NotNull(result.Error);
        Assert.Same(result, seen);
    }

    /// <summary>A server that took the connection and never answers would otherwise hold the caller for good.</summary>
    [Theory]
    [InlineData(6.5, 200)]
    [InlineData(null, 0)]
    public void A_request_waits_out_a_slow_answer_but_ends_as_no_answer_once_the_game_clock_passes_its_time_out(double? answerAfter, int status)
    {
        // First row: 6.5 s pass, which is inside the 7 s limit, then the answer gives 200. Second
        // row: 6.9 s pass with the request still open, and 0.2 s more brings the clock to 7.1 s,
        // which ends it with status 0.
        var silent = new SilentHandler();
        using var slow = new HttpService(silent, frames.Clock);
        var request = slow.Post("http://farm.invalid/5c78c4772da97");
        request.Start(frames.World);
        frames.Seconds((float)(answerAfter ?? HttpService.DefaultTimeout.TotalSeconds - 0.1));
        Assert.False(request.IsDone);

        if (answerAfter != null)
            silent.Answer(HttpStatusCode.OK);
        else
            frames.Seconds(0.2f);
        // Waiting for the handler's count to reach zero as well proves that a time-out cancels the
        // call underneath and does not merely abandon it.
        frames.PumpUntil(() => request.IsDone && silent.Waiting == 0);

        Assert.Equal(status, request.Result!.StatusCode);
        if (answerAfter == null)
            Assert.Equal("No answer within 7 s", request.Result.Error);
    }

    [Fact]
    public void Nothing_is_sent_until_the_request_is_run()
    {
        var request = http.Post(server.Url);
        // Building a request must have no effect; five frames give a wrongly started one the
        // chance to show itself.
        frames.Frames(5);

        Assert.False(request.IsStarted);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void An_awaiting_caller_resumes_on_the_game_thread_after_the_callback()
    {
        var order = new List<string>();
        var gameThread = Environment.CurrentManagedThreadId;
        var resumedOn = -1;

        async Task Caller()
        {
            // OnDone hands back the request, so the callback and the await hang on the same one,
            // and the order list shows which runs first.
            var result = await http.Post(server.Url).OnDone(_ => order.Add("callback"));
            order.Add("resumed " + result.StatusCode);
            resumedOn = Environment.CurrentManagedThreadId;
        }

        // Started inside a frame, as game code is, so its continuation belongs to the game thread.
        var task = Task.CompletedTask;
        frames.World.Context.Post(_ => task = Caller(), null);
        // The task variable holds a completed placeholder until the posted call runs, so
        // IsCompleted alone would end the pumping too early; the count of two rules that out.
        frames.PumpUntil(() => task.IsCompleted && order.Count == 2);

        Assert.Equal(["callback", "resumed 200"], order);
        Assert.Equal(gameThread, resumedOn);
    }

    [Fact]
    public void A_routine_yielding_a_request_continues_after_its_callback()
    {
        var order = new List<string>();
        System.Collections.IEnumerator Body()
        {
            order.Add("before");
            // The routine stays at this yield until the request is done and its callback has run;
            // yielding the request is also what starts it, as nothing here calls Start.
            yield return http.Get(server.Url).OnDone(r => order.Add("callback " + r.Body));
            order.Add("after");
        }

        var routine = frames.World.Routines.Start(new IdleFarm.Engine.Scene.Routine(Body()), null);
        frames.PumpUntil(() => routine.IsDone);

        Assert.Equal(["before", "callback ok", "after"], order);
    }

    [Fact]
    public void Image_download_decodes_a_png()
    {
        using var bitmap = new SKBitmap(3, 2);
        bitmap.Erase(SKColors.OrangeRed);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The server takes Content-Length from this array when it replies, so setting it before
        // the request starts is enough.
        server.Answer = data.ToArray();

        var result = Run(http.DownloadImage(server.Url + "pig.png"));

        Assert.True(result.IsSuccess, result.Error);
        // The decoded image is disposed by whoever receives the result.
        using var image = result.Image!;
        Assert.Equal((3, 2), (image.Width, image.Height));
    }

    [Theory]
    [InlineData("not a picture")]
    [InlineData("")]
    public void Image_download_of_something_else_is_an_error(string body)
    {
        // The status stays 200 because the transfer itself worked; IsSuccess must still be false,
        // so for a picture it depends on decoding too.
        using var stub = new HttpService(new StubHandler(HttpStatusCode.OK, body));
        var result = Run(stub.DownloadImage("http://pictures.invalid/a.png"));

        Assert.True(200 == result.StatusCode, result.Error);
        Assert.Null(result.Image);
        Assert.False(result.IsSuccess);
    }

    /// <summary>A loaded machine: the answer takes longer in real time than the frames of the whole time-out take to step.</summary>
    [Fact]
    public void Pumping_lets_no_game_time_pass_while_an_answer_is_on_its_way()
    {
        using var slow = new HttpService(new StubHandler(HttpStatusCode.OK, "late", TimeSpan.FromSeconds(1.5)), frames.Clock);

        var result = Run(slow.Post("http://farm.invalid/5c78c4772da97"));

        Assert.True(result.IsSuccess, result.Error);
        // The answer takes 1.5 s of real time, yet the game clock may move by 0.5 s at most. If
        // pumping advanced the clock freely, the time-out could fire before a slow machine
        // delivers the answer.
        Assert.InRange(frames.Clock.GetUtcNow() - frames.Clock.Start, TimeSpan.Zero, TimeSpan.FromSeconds(0.5));
    }

    /// <summary>
    /// The delay runs in real time, not on the game clock, and ends early when the request is
    /// cancelled. The default of zero answers without waiting.
    /// </summary>
    sealed class StubHandler(HttpStatusCode status, string body, TimeSpan delay = default) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            await Task.Delay(delay, cancellationToken);
            return new HttpResponseMessage(status) { Content = new StringContent(body) };
        }
    }
}
