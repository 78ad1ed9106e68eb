/*
 * Checks through the log that the home window's tabs report a switch only when the selection
 * really changes. Both steps share one running game, so the counts are cumulative and their order
 * matters.
 */
using IdleFarm.Client.Windows;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Windows;

/// <summary>The home window's tab row.</summary>
[Collection(GameStateCollection.Name)]
public sealed class HomeTabTests
{
    static int Count(string log, string line) => log.Split('\n').Count(l => l.Contains(line, StringComparison.Ordinal));

    [Fact]
    public void Tapping_the_tab_that_is_on_raises_no_change_and_another_tab_does()
    {
        using var w = new WindowsGame(WindowsGame.TwoLands());
        // Start-up already shows the farm tab once. That is the baseline the repeated tap must not
        // raise.
        Assert.Equal(1, Count(w.Game.LogText(), "Show Nongchang"));

        w.Tap(w.Home.Object.Find(ShouyeWindow.NongchangTabPart)!);

        Assert.Equal(1, Count(w.Game.LogText(), "Show Nongchang"));
        Assert.True(w.Home.nongchangTab!.IsOn);

        w.Tap(w.Home.Object.Find(ShouyeWindow.ZuanshiTabPart)!);

        Assert.Equal(1, Count(w.Game.LogText(), "Show Zuanshi"));
        Assert.Equal(1, Count(w.Game.LogText(), "Hide Nonchang!!"));
    }
}
