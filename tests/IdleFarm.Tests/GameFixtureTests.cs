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

    [Fact]
    public void A_field_the_game_cannot_read_fails_a_play_test_unless_it_injects_faults()
    {
        using var play = PlayFixture.Start();
        play.StepUntilAnswered();
        Log.Warning("Answer field data.user_level held a string where a number was expected; it keeps its default.");

        var e = Assert.Throws<InvalidOperationException>(() => play.StepUntilAnswered());
        Assert.Contains("data.user_level", e.Message);

        play.InjectsFaults = true;
        play.StepUntilAnswered();
    }
}
