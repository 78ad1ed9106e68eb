using Xunit;

namespace IdleFarm.Tests.Desktop;

/// <summary>
/// The real program in a real window on an empty data folder, against the local server it starts itself:
/// a new player signs in with the consent and WeChat, collects coins with real clicks, and closes the window.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class GameWindowTests(XServer x)
{
    /// <summary>Ticks the consent and takes the WeChat button, as a new player does.</summary>
    static void SignIn(GameWindow game)
    {
        var login = game.WaitFor(r => r.Shows("UiLogin") && r.Reachable("login.consent") && r.Reachable("login.wechat"), "the sign-in screen");
        Assert.Equal("False", login.Values["login.agreed"]);
        game.Click("login.consent");
        game.WaitFor(r => r.Values.GetValueOrDefault("login.agreed") == "True", "the ticked consent");
        game.Click("login.wechat");
    }

    [WindowFact]
    public void A_new_player_collects_coins_as_the_guide_asks_skips_the_rest_and_closes_the_farm()
    {
        using var game = GameWindow.Start(x, "classic");
        SignIn(game);

        // The guide opens on the first land and asks for its coins; everything but that land is covered.
        var farm = game.WaitFor(
            r => r.Shows("UiNongchang") && r.Shows("UiGuide") && r.Has("farm.coins") && r.Number("farm.land0.uncollected") > 0
                && r.Reachable("farm.land0.coin") && r.Reachable("guide.skip"),
            "the farm with the guide on the first land's coins");
        Assert.False(farm.Shows("UiLogin"));
        var before = farm.Number("farm.coins");
        game.Click("farm.land0.coin");
        var collected = game.WaitFor(r => r.Number("farm.coins") > before, "more coins in the farm's header").Number("farm.coins");

        game.Click("guide.skip");
        // About one collection in a hundred offers the random gift, which then stands over the lands.
        game.WaitFor(r => !r.Shows("UiGuide") && (r.Reachable("farm.land0.coin") || r.Shows("UiTipsBigGift")), "the farm without the guide");
        var saved = game.WaitForSaved(p => p.Hobby == 1, "the local server to save the skipped guide");
        Assert.True(saved.Coins >= collected, $"the server saved {saved.Coins} coins, the farm showed {collected}");

        Assert.Equal(0, game.Close());
    }

    [WindowFact]
    public void A_new_player_signs_in_to_the_window_layer_collects_coins_and_closes_it()
    {
        using var game = GameWindow.Start(x, "windows", "--ui", "windows");
        SignIn(game);

        // The home window holds the tabs; the farm tab opens first, with a row per land.
        var farm = game.WaitFor(
            r => r.Shows("ShouyeWindow") && r.Shows("NongchangWindow") && r.Has("windows.coins") && r.Number("windows.land0.uncollected") > 0
                && r.Reachable("windows.land0.coin"),
            "the window layer's farm tab with the first land's coins");
        Assert.False(farm.Shows("UiMain"));
        Assert.False(farm.Shows("UiLogin"));
        var before = farm.Number("windows.coins");
        game.Click("windows.land0.coin");
        var collected = game.WaitFor(r => r.Number("windows.coins") > before, "more coins in the farm tab's header").Number("windows.coins");
        game.WaitForSaved(p => p.Coins >= collected, "the local server to save the collected coins");

        Assert.Equal(0, game.Close());
    }
}
