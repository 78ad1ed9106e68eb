using System.Text.RegularExpressions;
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Faults;

/// <summary>
/// Every sender of a route against every fault of its answer, in one signed-in game: nothing escapes
/// as an exception, no success is shown that did not happen, no stored record changes (an answer whose
/// values are mistyped is the server's word, read field by field), a failure that the server could
/// not have sent is told in one toast, and the same action with the server answering well afterwards
/// still goes through.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed partial class RouteFaultTests(FaultGame game) : IClassFixture<FaultGame>
{
    public static TheoryData<string, FaultKind> Cases() => TheoryTables.EachWithEvery<FaultKind>(RouteSenders.All.Select(s => s.Name));

    // What a success says in a toast or a popup: a harvest, a reward, a login, a prize. An offer to
    // "watch a video to claim" drawn from the page stored before is not one, nor what the stored quiz
    // question offers for an answer.
    [GeneratedRegex("成功|恭喜|(?<!答对|答错|查看答案后)获得|增加|(?<!看视频)领取")]
    private static partial Regex SuccessWords();

    // Whether a changed record's line is of that record.
    // A sender may name several records, separated by '|'.
    static bool Names(string change, string? records) =>
        records != null && records.Split('|').Any(record => change.StartsWith(record + " ", StringComparison.Ordinal));

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_survives_a_fault_of_the_answer(string name, FaultKind kind)
    {
        var sender = RouteSenders.All.Single(s => s.Name == name);
        var code = AppData.Instance.apis[sender.Route];
        sender.Prepare?.Invoke(game);
        // Once with good answers first, so that the records are what the server says now.
        sender.Act(game);
        game.Settle();
        FaultGame.CloseScreens();
        // Past the gap between two failure toasts, so this case's failure is told whatever came before.
        game.Game.Driver.Step(WebUtil.FailedToastGap.TotalSeconds, fps: 2);
        game.Settle();
        var logs = game.Game.Logs.Count;
        var toasts = game.Play.Toasts.Count;
        var shown = game.PopupTexts().ToHashSet();
        var before = StoredRecords.Take(game.Game.Folder);

        game.Handler.Arm(code, kind);
        sender.Act(game);
        if (kind == FaultKind.LateAfterClose)
        {
            game.StepUntilHeld($"{name} to send {sender.Route}");
            FaultGame.CloseScreens();
        }
        var closed = FaultGame.ShownScreens();
        game.Handler.Release();
        game.Settle();
        if (kind == FaultKind.LateAfterClose)
        {
            // The farm is the home the reloads go back to; a dialog or tip tells what the answer did.
            var back = FaultGame.ShownScreens().Except(closed)
                .Where(s => s != nameof(UiNongchang) && s != nameof(UiDialog) && !s.StartsWith("UiTips", StringComparison.Ordinal) && s != sender.Opens);
            Assert.Empty(back);
        }

        Assert.True(game.Handler.StatusesOf(code).Length > 0, $"{name} sent no {sender.Route}");
        Assert.Empty(ExceptionLog.In(game.Game.Logs.Skip(logs)));
        // A mistyped answer is the server's word, read field by field with defaults for what has no plain meaning.
        if (kind is not (FaultKind.LateAfterClose or FaultKind.WrongTypes))
        {
            var changed = StoredRecords.Changed(before, StoredRecords.Take(game.Game.Folder));
            Assert.DoesNotContain(changed, c => !Names(c, sender.Reloads) && (kind != FaultKind.CodeZeroNoData || !Names(c, sender.MayChange)));
            Assert.DoesNotContain(game.Play.Toasts.Skip(toasts), t => SuccessWords().IsMatch(t));
            Assert.DoesNotContain(game.PopupTexts(), t => !shown.Contains(t) && SuccessWords().IsMatch(t));
            var told = game.Play.Toasts.Skip(toasts).Count(t => t == WebUtil.FailedToast);
            Assert.Equal(kind is FaultKind.NoConnection or FaultKind.Status500 or FaultKind.EmptyBody or FaultKind.BrokenJson ? 1 : 0, told);
        }

        // The server answers well again: the same action goes through.
        game.Handler.Disarm();
        logs = game.Game.Logs.Count;
        sender.Act(game);
        game.Settle();
        Assert.Contains(200, game.Handler.StatusesOf(code));
        Assert.Empty(ExceptionLog.In(game.Game.Logs.Skip(logs)));
        FaultGame.CloseScreens();
        game.Settle();
    }
}
