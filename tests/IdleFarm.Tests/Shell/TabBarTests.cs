/*
 * Checks that the tab bar and its view model agree in both directions: taps on UiMain change the
 * flags of UiModeMain, and flags set in code move the toggles. OpenBar gives each test a fresh
 * game with the farm tab on. The veil test also renders the scene and compares a pixel of the bar
 * with and without a popup.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Rendering;
using SkiaSharp;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Shell;

public class TabBarTests
{
    /// <summary>
    /// Returns the game undisposed, so each caller must take it over with a using. The frame at the
    /// end brings the bar up to date with the flag before anyone taps it.
    /// </summary>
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
        // The pasture's water scene comes; one that fails is the outage tests' matter.
        game.Server.Answer(AppData.API.ReqWaterScene, new InfoSceneWater { code = 1 });
        // Holds the farm tab's picture before any tap and after each of two taps, so the order of
        // the entries is what is tested.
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

        // Coming back from another tab starts at the farm again, so the picture once more offers
        // the pasture.
        game.Game.Driver.Tap(bar.TogNongChang.Object);
        Assert.Equal(UiModeMain.PastureNext, bar.ImgCheck.Sprite?.Name);
    }

    // A popup among the tab screens (the crop list, a pig dialog) veils the bar just as one on the popup layer
    // above it (feeding, harvest) does: the bar is drawn as dark, its taps are caught, and it clears when the popup goes.
    [Fact]
    public void EveryPopupsVeilCoversTheTabBarAlike()
    {
        var (game, bar, vm) = OpenBar();
        using var _ = game;
        var driver = game.Game.Driver;
        // The point and its bright colour are taken while nothing covers the bar, as the reference
        // for both layers.
        var tab = driver.CentreOf(bar.TogShop.Object);
        var bright = BarPixel(game, tab);
        var seen = new List<SKColor>();
        foreach (var layer in new[] { UiMng.NormalLayer, UiMng.PopupLayer })
        {
            var popup = Blocks.Node("Popup", Blocks.Shade()).Fill();
            game.Game.World.Find(layer)!.Add(popup);
            driver.Frame();
            seen.Add(BarPixel(game, tab));
            driver.TapAt(tab.X, tab.Y);
            Assert.False(vm.IsShop, "a tab tapped through the veil of a popup on " + layer);
            // The veil must go before the next layer's turn, or two veils would lie over each
            // other and the two colours could not match.
            popup.SetActive(false);
            driver.Frame();
            Assert.Equal(bright, BarPixel(game, tab));
        }
        Assert.NotEqual(bright, seen[0]);
        Assert.Equal(seen[0], seen[1]);

        // The same point works once the veils are gone, so the taps above were stopped by them and
        // did not just miss the tab.
        driver.TapAt(tab.X, tab.Y);
        Assert.True(vm.IsShop);
    }

    static SKColor BarPixel(ShellGame game, SKPoint at)
    {
        using var image = SceneRenderer.RenderToImage(game.Game.World, 1080, 1920);
        using var pixels = SKBitmap.FromImage(image);
        // Reads 60 below the given point, so a tab centred at Y 1800 is sampled at 1860. The sum
        // has to stay below the image height of 1920.
        return pixels.GetPixel((int)at.X, (int)at.Y + 60);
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

        // Cleared so that only the next assignment counts: setting a flag to the value it already
        // has must raise no notice.
        notices.Clear();
        vm.IsDiamond = true;
        Assert.Empty(notices);
    }
}
