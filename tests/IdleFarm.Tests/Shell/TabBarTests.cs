using IdleFarm.Client;

using Xunit;

namespace IdleFarm.Tests.Shell;

public class TabBarTests
{
    static (ShellGame Game, UiMain Bar, UiModeMain Vm) OpenBar()
    {
        var game = new ShellGame();
        var vm = game.Vms.mMain;
        vm.ShowUi();
        vm.IsNongchang = true;
        game.Game.Driver.Frame();
        return (game, game.Screen<UiMain>(), vm);
    }

    [Fact]
    public void TappingTheFarmTabAgainAlternatesFarmAndPastureAndLeavingItResetsTheSwitch()
    {
        var (game, bar, vm) = OpenBar();
        using var _ = game;
        var pictures = new List<string?> { bar.ImgCheck.Sprite?.Name };
        game.Game.Driver.Tap(bar.TogNongChang.Object);
        pictures.Add(bar.ImgCheck.Sprite?.Name);
        game.Game.Driver.Tap(bar.TogNongChang.Object);
        pictures.Add(bar.ImgCheck.Sprite?.Name);
        Assert.Equal([UiModeMain.PastureNext, UiModeMain.FarmNext, UiModeMain.PastureNext], pictures);
        Assert.False(vm.bSwitch);

        game.Game.Driver.Tap(bar.TogShop.Object);
        Assert.True(vm.IsShop);
        Assert.False(vm.IsNongchang);
        Assert.True(vm.bSwitch);
        Assert.Equal(UiModeMain.FarmOff, bar.ImgBg.Sprite?.Name);

        game.Game.Driver.Tap(bar.TogNongChang.Object);
        Assert.Equal(UiModeMain.PastureNext, bar.ImgCheck.Sprite?.Name);
    }

    [Fact]
    public void CodeSwitchesTabsThroughTheFlagsAndEachHandlerSeesItsNewState()
    {
        var (game, bar, vm) = OpenBar();
        using var _ = game;
        var notices = new List<string?>();
        vm.PropertyChanged += (_, e) => notices.Add(e.PropertyName);

        vm.IsNongchang = false;
        vm.IsMine = true;
        Assert.True(bar.TogMine.IsOn);
        Assert.False(bar.TogNongChang.IsOn);
        Assert.Contains("IsMine", notices);

        game.Game.Logs.Clear();
        vm.IsMine = false;
        vm.IsDiamond = true;
        Assert.True(bar.TogDiamond.IsOn);

        notices.Clear();
        vm.IsDiamond = true;
        Assert.Empty(notices);
    }
}
