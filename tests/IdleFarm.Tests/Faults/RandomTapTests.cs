using IdleFarm.Client;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Microsoft.Extensions.Logging;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Faults;

/// <summary>
/// The whole game against the local server, signed in, then a thousand seeded random taps on what is
/// shown (a button, or anywhere) with game time passing between them. No exception may be logged by
/// the client or the server, and the game must still answer at the end.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class RandomTapTests
{
    const int Steps = 1000;

    [Theory]
    [InlineData(20261229)]
    [InlineData(7)]
    [InlineData(4)]
    public void A_thousand_random_taps_with_time_passing_log_no_exception(int seed)
    {
        using var play = PlayFixture.Start();
        var game = play.Game;
        play.SignIn();
        var random = new Random(seed);
        var taps = new List<string>();
        for (var step = 0; step < Steps; step++)
        {
            taps.Add(TapSomething(game, random));
            Pass(game, random.NextDouble() < 0.05 ? 30 + (random.NextDouble() * 600) : random.NextDouble() * 2);
            var thrown = ExceptionLog.In(game.Logs);
            Assert.True(thrown.Length == 0, $"seed {seed}, step {step}, last taps: {string.Join(" | ", taps.TakeLast(8))}\n{string.Join("\n", thrown)}");
        }

        var serverErrors = play.ServerLogs.Lines.Where(l => l.Level >= LogLevel.Error).Select(l => l.Text).ToArray();
        Assert.True(serverErrors.Length == 0, $"seed {seed}: the server logged\n{string.Join("\n", serverErrors)}");
        // Still answering: the configuration comes back and a button still takes a tap.
        var logs = game.Logs.Count;
        GameMng.Act(HttpMgr.Instance.GetConfig);
        Pass(game, 1);
        Assert.True(game.Logs.Skip(logs).Any(l => l.Message.StartsWith("Completed: ", StringComparison.Ordinal)), $"seed {seed}: no answer at the end");
        // Every popup left open can be closed by its own close, OK or back button: each round one of them closes
        // something, a popup or one page of a stack of pages.
        for (var round = 0; round < 40 && OpenPopups().Any(); round++)
        {
            var open = PopupState(game);
            var closers = ShownButtons(game).Where(b => IsUnder(b.Object, UiMng.Instance._popup) && IsCloser(b.Object.Name)).Reverse().ToArray();
            var closed = false;
            foreach (var close in closers)
            {
                game.Driver.TapThrough(close.Object);
                Pass(game, 1);
                if (closed = PopupState(game) != open)
                    break;
            }
            if (!closed)
                break;
        }
        Assert.True(!OpenPopups().Any(), $"seed {seed}: cannot close {string.Join(", ", OpenPopups())}; last taps: {string.Join(" | ", taps.TakeLast(12))}");
    }

    // The open popups and the buttons they show: popping one page of a stack changes the buttons only.
    static string PopupState(GameFixture game) =>
        string.Join("|", OpenPopups().Concat(ShownButtons(game).Where(b => IsUnder(b.Object, UiMng.Instance._popup)).Select(b => b.Object.Path)));

    static bool IsCloser(string name) => name.Contains("Close", StringComparison.Ordinal) || name is "BtnOK" or "BtnBack" or "BtnCancel";

    // The sign-in that a log-out opens is left by signing in, not closed.
    static IEnumerable<string> OpenPopups() =>
        UiMng.Instance._UIDict.Values.Where(s => !s.IsDestroyed && s is not UiLogin && s.Object.ActiveInHierarchy && IsUnder(s.Object, UiMng.Instance._popup)).Select(s => s.GetType().Name);

    static bool IsUnder(SceneObject o, SceneObject? layer)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (p == layer)
                return true;
        }
        return false;
    }

    [Fact]
    public void The_exception_lines_are_told_from_other_errors()
    {
        var lines = new List<IdleFarm.Engine.Diagnostics.LogEntry>();
        void Keep(IdleFarm.Engine.Diagnostics.LogEntry e) => lines.Add(e);
        IdleFarm.Engine.Diagnostics.Log.AddSink(Keep);
        try
        {
            try
            {
                throw new InvalidOperationException("boom");
            }
            catch (InvalidOperationException e)
            {
                IdleFarm.Engine.Diagnostics.Log.Exception(e, "Routine failed");
            }
            IdleFarm.Engine.Diagnostics.Log.Error("Request error: InternalServerError");
            IdleFarm.Engine.Diagnostics.Log.Error("Answer for InfoBase is not valid JSON: 'x' is an invalid start of a value.");
        }
        finally
        {
            IdleFarm.Engine.Diagnostics.Log.RemoveSink(Keep);
        }
        Assert.Single(ExceptionLog.In(lines));
    }

    // Mostly a shown button at its centre, sometimes any point; hit-testing decides what gets it.
    static string TapSomething(GameFixture game, Random random)
    {
        var buttons = ShownButtons(game).ToArray();
        if (buttons.Length == 0 || random.NextDouble() < 0.15)
        {
            var (x, y) = (random.Next(0, 540), random.Next(0, 960));
            game.Driver.TapAt(x, y);
            return $"point {x},{y}";
        }
        var button = buttons[random.Next(buttons.Length)];
        game.Driver.TapThrough(button.Object);
        return button.Object.Path;
    }

    static IEnumerable<Selectable> ShownButtons(GameFixture game) =>
        game.World.FindAll<Selectable>().Where(b => b.Interactable && b.Object.ActiveInHierarchy && !FadedOut(b.Object)).OrderBy(b => b.Object.Path, StringComparer.Ordinal);

    static bool FadedOut(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (p.GetComponent<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                return true;
        }
        return false;
    }

    // Game time passes ten frames a second, and the clock waits while an answer is out.
    static void Pass(GameFixture game, double seconds)
    {
        var frames = Math.Max(1, (int)(seconds * 10));
        for (var i = 0; i < frames; i++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(0.1));
            game.World.Frame();
            Background.WaitIdle(TimeSpan.FromSeconds(20));
        }
    }
}
