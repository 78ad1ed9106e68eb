/*
 * Checks the Tweener's timing by stepping a world in frames of 0.1 s and comparing a coin's
 * position or scale with values worked out by hand. Each test gets a new world, tweener and coin
 * from the constructor. Because time passes only through the stepper, every expected value follows
 * from the number of frames stepped so far. Where a tween should just have ended, most tests step
 * a little past the end, so that rounding in the summed frame times cannot matter.
 */
using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Tweening;
using Xunit;

namespace IdleFarm.Tests.Engine.Services;

public sealed class TweenTests
{
    readonly FrameStepper frames = new();
    readonly Tweener tweens;
    readonly SceneObject coin;

    public TweenTests()
    {
        tweens = Tweener.Of(frames.World);
        coin = frames.World.CreateObject("Coin");
    }

    /// <summary>
    /// Allows for rounding in mid-flight values; end values that must be exact are compared with
    /// Assert.Equal instead.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_move_follows_its_curve_lands_exactly_and_calls_back_once()
    {
        coin.Position = new Vector2(0, 100);
        var done = 0;
        tweens.Move(coin, new Vector2(200, 0), 1).SetEase(Ease.InSine).OnComplete(() => done++);

        frames.Frames(5, 0.1f);
        // Half of the one second has passed, and the sine ease-in gives 1 - cos(45°), about 0.293,
        // so the coin should be near (58.6, 70.7).
        var k = 1 - MathF.Cos(MathF.PI / 4);
        Near(new Vector2(200 * k, 100 - 100 * k), coin.Position);
        Assert.Equal(0, done);

        // This brings the time to 1.1 s. The overshoot must not carry the coin past its target or
        // call back twice.
        frames.Frames(6, 0.1f);
        Assert.Equal(new Vector2(200, 0), coin.Position);
        Assert.Equal(1, done);
        Assert.Equal(0, tweens.Count);
    }

    [Fact]
    public void An_endless_yoyo_pulse_goes_down_and_back_until_killed_by_target()
    {
        var done = false;
        tweens.Pulse(coin, 0.8f, 1).OnComplete(() => done = true);

        // Each leg lasts one second: at 1.0 s the scale is at its low of 0.8, at 1.5 s it is
        // halfway back at 0.9, and at 3.0 s it ends its second way down at 0.8.
        frames.Frames(10, 0.1f);
        Near(new Vector2(0.8f), coin.Scale);
        frames.Frames(5, 0.1f);
        Near(new Vector2(0.9f), coin.Scale);
        frames.Frames(15, 0.1f);
        Near(new Vector2(0.8f), coin.Scale);
        Assert.True(tweens.IsTweening(coin));

        // Kill returns how many tweens it ended. Without its complete flag the scale stays where
        // it was and the completion callback is not run.
        Assert.Equal(1, tweens.Kill(coin));
        frames.Frames(3, 0.1f);
        Near(new Vector2(0.8f), coin.Scale);
        Assert.False(done);
        Assert.False(tweens.IsTweening(coin));
    }

    [Fact]
    public void Restart_loops_run_again_from_the_start_and_a_loop_added_while_playing_extends_the_run()
    {
        var done = 0;
        var move = tweens.Move(coin, new Vector2(10, 0), 0.3f).SetLoops(2).OnComplete(() => done++);

        // At 0.4 s the first run of 0.3 s is over and the second is a third of the way along,
        // counted again from the start.
        frames.Frames(4, 0.1f);
        Near(new Vector2(10f / 3, 0), coin.Position);
        // Raises the total from two runs to three while the second is playing. At 0.8 s the third
        // run is two thirds through, and at 0.9 s the tween completes.
        move.Loops++;
        frames.Frames(4, 0.1f);
        Assert.Equal(0, done);
        Near(new Vector2(20f / 3, 0), coin.Position);
        frames.Frames(1, 0.1f);
        Assert.Equal(1, done);
        Assert.Equal(new Vector2(10, 0), coin.Position);
        Assert.Equal(3, move.CompletedLoops);
    }

    [Fact]
    public void A_delayed_fade_takes_its_start_value_when_it_begins()
    {
        var alpha = 1f;
        tweens.Fade(() => alpha, v => alpha = v, 0, 1).SetDelay(0.5f);

        frames.Frames(4, 0.1f);
        Assert.Equal(1f, alpha);
        // Changed at 0.4 s, before the delay of 0.5 s is over. At 1.0 s the fade is half done and
        // reads 0.25, which is half of 0.5; a start value taken at creation would give 0.5.
        alpha = 0.5f;
        frames.Frames(6, 0.1f);
        Assert.Equal(0.25f, alpha, 3);
        frames.Frames(6, 0.1f);
        Assert.Equal(0f, alpha);
    }

    [Fact]
    public void A_sequence_runs_its_steps_in_order_on_time_and_restarts_as_a_whole()
    {
        var log = new List<string>();
        // One pass lasts 0.2 + 0.3 + 0.2 = 0.7 s, with the callback at 0.5 s. The steps take their
        // turns although they move the same coin.
        var seq = tweens.Sequence(coin)
            .Append(tweens.Move(coin, new Vector2(10, 0), 0.2f))
            .AppendInterval(0.3f)
            .AppendCallback(() => log.Add("at " + coin.Position.X))
            .Append(tweens.Move(coin, new Vector2(10, 10), 0.2f));
        seq.SetLoops(2).OnComplete(() => log.Add("done"));

        frames.Frames(2, 0.1f);
        Near(new Vector2(10, 0), coin.Position);
        frames.Frames(3, 0.1f);
        Assert.Equal(["at 10"], log);
        frames.Frames(1, 0.1f);
        Near(new Vector2(10, 5), coin.Position);
        // At 0.8 s the second pass is 0.1 s old. The coin is at (5, 0), so the restart took it
        // back to its first starting point and not on from (10, 10).
        frames.Frames(2, 0.1f);
        Near(new Vector2(5, 0), coin.Position);
        // Now 14 frames have run, which is 1.4 s or exactly two passes; "done" comes once, after
        // the whole sequence and not after each pass.
        frames.Frames(6, 0.1f);
        Assert.Equal(["at 10", "at 10", "done"], log);
        Near(new Vector2(10, 10), coin.Position);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_and_a_destroyed_target_ends_silently()
    {
        var calls = new List<string>();
        var other = frames.World.CreateObject("Star");
        tweens.Move(coin, new Vector2(50, 50), 2).OnComplete(() => calls.Add("coin"));
        tweens.Move(other, new Vector2(50, 50), 2).OnComplete(() => calls.Add("star"));

        frames.Frame(0.1f);
        tweens.Kill(coin, complete: true);
        frames.World.DestroyNow(other);
        // Three seconds is longer than either move, so a callback from the destroyed star would
        // have shown up by now.
        frames.Frames(30, 0.1f);

        Assert.Equal(new Vector2(50, 50), coin.Position);
        Assert.Equal(["coin"], calls);
        Assert.Equal(0, tweens.Count);
    }

    [Fact]
    public void A_paused_tween_holds_and_resumes_where_it_was()
    {
        var move = tweens.Move(coin, new Vector2(100, 0), 1);
        frames.Frames(3, 0.1f);
        move.Pause();
        // The pause lasts a full second, as long as the whole move, so any time counted during it
        // would show. Afterwards 0.2 s more takes the coin from 30 to 50.
        frames.Frames(10, 0.1f);
        Near(new Vector2(30, 0), coin.Position);
        move.Play();
        frames.Frames(2, 0.1f);
        Near(new Vector2(50, 0), coin.Position);
    }

    [Fact]
    public void A_delayed_call_runs_once_on_game_time()
    {
        var calls = 0;
        tweens.Delay(0.25f, () => calls++);

        // At 0.2 s the call is not yet due; at 0.7 s it is well past and must still have run only
        // once.
        frames.Frames(2, 0.1f);
        Assert.Equal(0, calls);
        frames.Frames(5, 0.1f);
        Assert.Equal(1, calls);
    }
}
