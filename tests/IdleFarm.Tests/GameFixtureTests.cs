using System.Collections;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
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
}
