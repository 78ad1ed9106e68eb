/*
 * Taps the planting page's amount switches and checks that widget state and view model flags move
 * together, one switch at a time, without a server request.
 */
using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Windows;

/// <summary>The planting page's amount switches each move only their own flag.</summary>
[Collection(GameStateCollection.Name)]
public sealed class PlantingPageTests
{
    [Fact]
    public void Each_amount_switch_turns_only_its_own_flag_and_sends_nothing()
    {
        using var w = new WindowsGame(WindowsGame.TwoLands());
        w.Tap(w.Farm.zhongzhiBtn!.Object);
        var page = w.World.FindFirst<ZhongzhiView>()!;
        var vm = page.zhongzhiViewModel!;
        // Reads the view model anew on each call, in the same order as the page's toggles.
        bool[] Flags() => [vm.AddOneIson, vm.AddTenIson, vm.AddFlagIson, vm.AddMaxIson];
        // Drops the requests made by opening the page, so only the switches are judged.
        w.Server.Clear();

        w.Tap(page.toggles[0]!.Object);
        w.Tap(page.toggles[1]!.Object);
        w.Tap(page.toggles[3]!.Object);
        Assert.Equal([true, true, false, true], Flags());
        Assert.Equal([true, true, false, true], page.toggles.Select(t => t!.IsOn));

        // A second tap turns the switch off again and leaves its neighbours on, so the switches do
        // not act as a radio group.
        w.Tap(page.toggles[1]!.Object);
        Assert.Equal([true, false, false, true], Flags());
        Assert.Empty(w.Server.Routes());
    }
}
