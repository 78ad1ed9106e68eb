using IdleFarm.Client;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Shell;
using Xunit;

namespace IdleFarm.Tests.Pasture;

/// <summary>A dividend-pig card filled from one entry, as the pig screen makes them.</summary>
[Collection(Core.GameStateCollection.Name)]
public sealed class PigCardTests
{
    static UiItemFenhongPig Card(ShellGame game)
    {
        var root = game.Game.Canvas;
        var card = Templates.Instantiate(PigCardTemplates.FenhongPig, root).GetComponent<UiItemFenhongPig>()!;
        return card;
    }

    // A time-limited pig has no satiety and is never fed; a permanent one shows both.
    [Theory]
    [InlineData(UiItemFenhongPig.TimeLimitedSign, false)]
    [InlineData("bonus", true)]
    public void Only_a_permanent_pig_shows_its_satiety_and_feed_button(string sign, bool fed)
    {
        using var game = new ShellGame();
        var card = Card(game);

        card.myInit(0, new ItemFenhongPig { award_id = 7, sign = sign, fodder = 40, current_award = "1.5", start_time = "1", end_time = "2" });

        Assert.Equal(fed, card.SliderPigFeed.Object.ActiveInHierarchy);
        Assert.Equal(fed, card.BtnPigFeed.Object.ActiveInHierarchy);
        Assert.Equal(fed, card.TogTipPermanent.Object.ActiveInHierarchy);
        Assert.Equal(!fed, card.TogTipTimelimit.Object.ActiveInHierarchy);
        // The fill hides the four parts a time-limited pig lacks, not the button on its own.
        Assert.True(card.BtnPigFeed.Object.ActiveSelf);
        game.Game.Driver.Frame();
        game.Game.Screenshot("pig-card-" + (fed ? "permanent" : "timelimit"));
    }

    [Fact]
    public void The_decompose_dialog_says_what_it_costs_and_keeps_it_for_the_confirm_without_a_line_of_its_own()
    {
        using var game = new ShellGame();
        var screen = game.Screen<UiPigWorker>();
        var logged = game.Game.Logs.Count;

        screen.DecomposeGoInit("china", 1, 20);

        Assert.Equal("消耗中国马身猪*1 获得钻石*20", screen.TxtDecomposeTip.Content);
        Assert.Equal(("china", 1), (game.Vms.mPigWorker.PigSign, game.Vms.mPigWorker.PigNum));
        Assert.Equal(logged, game.Game.Logs.Count);
    }
}
