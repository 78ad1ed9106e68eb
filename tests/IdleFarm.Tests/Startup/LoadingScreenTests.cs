using IdleFarm.Client;
using IdleFarm.Engine.Net;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Faults;
using SkiaSharp;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Startup;

/// <summary>
/// What the player sees between 微信登录 and the farm: the loading screen over everything the load fills
/// behind it, and a main screen that opens only once the load has brought this player's records.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class LoadingScreenTests : IDisposable
{
    readonly PlayFixture play = PlayFixture.Start();
    readonly FaultHandler handler = new(new SocketsHttpHandler());

    public LoadingScreenTests() => play.World.SetService(new HttpService(handler, play.Game.Clock));

    public void Dispose() => play.Dispose();

    // Above the bar and its caption, which change while the load runs.
    static SKRectI Still(int width, int height) => new(0, 0, width, height * 6 / 10);

    static byte[] Pixels(SKImage frame, SKRectI area)
    {
        using var part = frame.Subset(area);
        using var bitmap = SKBitmap.FromImage(part);
        return bitmap.Bytes;
    }

    [Theory]
    [MemberData(nameof(Look.WindowShapes.Pairs), MemberType = typeof(Look.WindowShapes))]
    public void EveryFrameOfTheLoadShowsTheLoadingScreenAndNothingOfTheFarm(int width, int height)
    {
        play.TapWeChatSignIn();
        play.StepUntil(() => play.Procedure is ProcedurePreMain, "the loading procedure");
        using var first = SceneRenderer.RenderToImage(play.World, width, height);
        var loading = Pixels(first, Still(width, height));
        var frames = 0;
        while (true)
        {
            play.Game.Driver.Frame();
            Background.WaitIdle(TimeSpan.FromSeconds(20));
            if (play.Procedure is not ProcedurePreMain)
                break;
            using var frame = SceneRenderer.RenderToImage(play.World, width, height);
            if (!Pixels(frame, Still(width, height)).AsSpan().SequenceEqual(loading))
            {
                var shot = play.Game.Screenshot($"loading-covered-{width}x{height}", width, height);
                Assert.Fail($"Frame {frames} of the load at {width}x{height} shows more than the loading screen ({string.Join(", ", PlayFixture.ShownScreens())}); see {shot}");
            }
            frames++;
            Assert.True(frames < 3000, "the load never ended");
        }
        // The bar takes about thirty frames: the frames compared are the load's own.
        Assert.True(frames >= 30, $"only {frames} frames of loading");
        Assert.False(PlayFixture.IsShown<UiLoading>());
    }

    [Fact]
    public void TheMainScreenWaitsForTheLoadsLastAnswerAndOffersNoOfflineIncomeToAPlayerWhoWasNotAway()
    {
        play.TapWeChatSignIn();
        play.StepUntil(() => play.Procedure is ProcedurePreMain, "the loading procedure");
        // As on a later pass in the same run, the pictures shown so far already meet the picture gate, and
        // the load's last request, the player's information, comes long after the bar is full.
        DataMng.Instance.CurShowImg = 1_000_000;
        handler.Arm(AppData.Instance.apis[AppData.API.ReqMyinformation], FaultKind.LateAfterClose);
        for (var i = 0; i < 200; i++)
        {
            play.Game.Driver.Frame();
            WaitForAllButTheHeld();
        }
        Assert.Equal(1, handler.Held);
        Assert.True(UiModeMng.Instance.mLoading.Progress >= 0.9f);
        Assert.IsType<ProcedurePreMain>(play.Procedure);
        Assert.True(PlayFixture.IsShown<UiLoading>());

        handler.Disarm();
        play.StepUntil(() => play.Procedure is ProcedureMain, "the main procedure");
        play.StepUntilAnswered();
        Assert.Equal(AppData.Instance.landsInfo!.data.offline_time, AppData.Instance.offlineTimel);
        Assert.False(PlayFixture.IsShown<UiDialog>(), "an offline-income dialog for a player who has just signed up");
    }

    void WaitForAllButTheHeld()
    {
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        var spin = new SpinWait();
        while (Background.Pending > handler.Held && DateTime.UtcNow < until)
            spin.SpinOnce();
    }
}
