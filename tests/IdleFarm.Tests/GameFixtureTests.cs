using System.Collections;
using IdleFarm.Client;
using IdleFarm.Engine.Diagnostics;
using Log = IdleFarm.Engine.Diagnostics.Log;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Microsoft.Extensions.Logging;
using Xunit;

namespace IdleFarm.Tests;

/// <summary>The waits of the test fixtures end: what never settles fails its test, naming what it waited for.</summary>
[Collection(GameStateCollection.Name)]
public sealed class GameFixtureTests
{
    static IEnumerator Forever()
    {
        while (true)
            yield return null;
    }

    [Fact]
    public void A_routine_that_never_ends_fails_the_settle_instead_of_hanging_it()
    {
        using var game = new GameFixture();
        game.World.Routines.Start(new Routine(Forever()), null);

        var e = Assert.Throws<TimeoutException>(() => game.Settle(what: "the endless routine", maxFrames: 50));

        Assert.StartsWith("Still waiting for the endless routine after 50 frames.", e.Message);
    }

    [Fact]
    public void A_settle_runs_until_three_frames_running_are_quiet()
    {
        using var game = new GameFixture();
        var busyFrames = 4;
        var frames = 0;
        game.Settle(() =>
        {
            frames++;
            return busyFrames-- > 0;
        });

        // Busy before the first frame and after three more, then three quiet frames running.
        Assert.Equal(4 + 3, frames);
    }

    [Fact]
    public void A_held_request_counts_as_on_its_way_again_the_moment_it_is_released()
    {
        using var game = new GameFixture();
        var server = new FakeGameServer();
        server.Answer(AppData.API.ReqZuowuList, "{\"code\":1}");
        server.Hold(AppData.API.ReqZuowuList);
        using var http = new HttpClient(server);
        var url = AppData.Instance.host + AppData.Instance.apis[AppData.API.ReqZuowuList];
        // Sent from the pool, as the game sends: the game's context runs continuations only in its frames.
        var answer = Task.Run(() => http.PostAsync(url, null));
        Assert.True(SpinWait.SpinUntil(() => server.Held == 1, TimeSpan.FromSeconds(20)));

        server.Release();

        // Its answer may not move for a while on a busy machine; a wait that still saw it as held would
        // run all its frames without waiting for it.
        Assert.Equal(0, server.Held);
        Assert.True(SpinWait.SpinUntil(() => answer.IsCompleted, TimeSpan.FromSeconds(20)));
        Assert.Equal((0, false), (server.Held, server.Busy));
    }

    // What the game logs: a warning of the reader, or an answer as the transport logs it.
    public static TheoryData<bool, string, string?> Drift => new()
    {
        { true, "Answer field DataMyInformation.user_level held String where Int32 was expected; it keeps its default.", "DataMyInformation.user_level" },
        { false, """Completed: {"code":1,"msg":"","data":{"user_level":3,"grade":"1"}}""", null },
        { false, """Completed: {"code":1,"msg":"","data":{"user_lv":3}}""", ".data.user_lv" },
        { false, """请求个人信息Completed: {"code":1,"data":{"farmLand_info":[{"land_id":1,"crop_nmae":""}]}}""", ".data.farmLand_info[].crop_nmae" },
        { false, """Completed: {"code":1,"msg":"","data":{"water":3,"product_water":2}}""", null },
        { false, "Completed: not json", null },
    };

    [Theory]
    [MemberData(nameof(Drift))]
    public void A_field_the_game_cannot_read_or_reads_nowhere_fails_a_play_test_unless_it_injects_faults(bool warning, string logged, string? failure)
    {
        using var play = PlayFixture.Start();
        play.StepUntilAnswered();
        void Write()
        {
            if (warning)
                Log.Warning(logged);
            else
                Log.Info(logged);
        }

        Write();
        var e = Record.Exception(() => play.StepUntilAnswered());

        if (failure == null)
        {
            Assert.Null(e);
            return;
        }
        Assert.Contains(failure, Assert.IsType<InvalidOperationException>(e).Message);
        // Told once; a test that injects faults is not told at all.
        play.StepUntilAnswered();
        play.InjectsFaults = true;
        Write();
        play.StepUntilAnswered();
    }

    // A line logged by the game or the server, and what of it the failure names; null: the line fails nothing.
    static readonly Dictionary<string, (Action<PlayFixture> Write, string? Failure)> Lines = new()
    {
        ["game exception"] = (_ => Log.Exception(new InvalidOperationException("boom"), "Routine failed"), "Routine failed: System.InvalidOperationException: boom"),
        ["game error"] = (_ => Log.Error("Request error: InternalServerError"), null),
        ["server error"] = (p => p.ServerLogs.Factory.CreateLogger("Store").LogError("Could not save"), "Store: Could not save"),
        ["server warning"] = (p => p.ServerLogs.Factory.CreateLogger("Store").LogWarning("Slow save"), null),
    };

    public static TheoryData<string> LineNames() => [.. Lines.Keys];

    [Theory]
    [MemberData(nameof(LineNames))]
    public void An_exception_the_game_logs_or_an_error_of_the_server_fails_a_play_test_unless_it_injects_exceptions(string line)
    {
        var (write, failure) = Lines[line];
        foreach (var injects in new[] { false, true })
        {
            var play = PlayFixture.Start();
            play.StepUntilAnswered();
            play.InjectsExceptions = injects;
            // A restart keeps the opt-out.
            play.Restart();
            write(play);

            var e = Record.Exception(play.Dispose);

            if (failure != null && !injects)
                Assert.Contains(failure, Assert.IsType<InvalidOperationException>(e).Message);
            else
                Assert.Null(e);
        }
    }
}
