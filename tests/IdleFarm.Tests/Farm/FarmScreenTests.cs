/*
 * Feeds a farm answer with five lands through a settled game, then checks the header, one row per
 * land and the statuses the client holds afterwards.
 */
using Xunit;
using IdleFarm.Client;

namespace IdleFarm.Tests.Farm;

public class FarmScreenTests
{
    [Fact]
    public void The_farm_answer_draws_the_header_and_one_row_per_land()
    {
        using var game = new FarmGame();
        game.Server.Answer(AppData.API.LandShouye, FarmGame.Lands("150", FarmGame.Planted(1), FarmGame.Planted(2, "5.000"), FarmGame.Locked(3, "100"), FarmGame.Locked(4, "151"), FarmGame.Locked(5, "9AA")));

        GameMng.Instance.AsyncInfoLand();
        game.Settle();

        var farm = game.Farm;
        Assert.True(farm.Object.ActiveInHierarchy);
        Assert.Equal("150", farm.TxtUserCoin.Content);
        Assert.Equal("12", farm.TxtUserScore.Content);
        Assert.Equal("7", farm.TxtuserFodder.Content);
        Assert.Equal(0.5f, farm.SliderExp.Value);
        Assert.Equal(5, farm.mLis.Count);
        // The header holds 150 coins, so the locked land at 100 ends as -20 with a working button,
        // while 151 and 9AA end as -10; planted lands stay at 3.
        Assert.Equal([3, 3, -20, -10, -10], AppData.Instance.landsInfo!.data.farmLand_info.Select(l => l.status));
        Assert.True(farm.mLis[2].BtnAddPlant.Interactable);
        Assert.False(farm.mLis[3].BtnAddPlant.Interactable);
        Assert.Equal("12.5斤", farm.mLis[0].weight_num.Content);
        game.Game.Screenshot("farm");
    }
}
