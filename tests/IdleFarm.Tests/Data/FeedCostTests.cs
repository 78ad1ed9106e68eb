/*
 * Checks the price of feeding, where each further jin costs the previous one times a ratio.
 * DataMng.calcW prices n + 1 jin, GetWeight searches the other way for the largest n the coins
 * cover, and CalcAddFood writes the outcome into the feeding rows. Farm prepares the shared
 * AppData and DataMng state that CalcAddFood and UpdataCostWeight read.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Data;

[Collection(GameStateCollection.Name)]
public sealed class FeedCostTests : IDisposable
{
    readonly FreshCore core = new();

    public void Dispose() => core.Dispose();

    /// <summary>
    /// For n = 2, fee 100 and ratio 2 the sum is 100 + 200 + 400 = 700. Letters step by a thousand
    /// from AA, so 340.282AL is about 3.4e38, the largest float: sums beyond it stop there, while a
    /// zero fee stays 0.
    /// </summary>
    [Theory]
    [InlineData(0, "100", 2f, "100.000")]
    [InlineData(2, "100", 2f, "700.000")]
    [InlineData(4, "1AA", 1f, "5.000AA")]
    [InlineData(1, "2AB", 0.5f, "3.000AB")]
    [InlineData(499, "5", 2f, "340.282AL")]
    [InlineData(499, "0", 2f, "0.000")]
    [InlineData(9, "100", 1e30f, "340.282AL")]
    public void N_plus_one_jin_cost_a_geometric_series_of_the_fee(int n, string fee, float ratio, string cost) =>
        Assert.Equal(cost, DataMng.calcW(n, fee, ratio));

    /// <summary>
    /// 750 covers 700 (n = 2) but not 1500; 699 drops to n = 1. With 50 coins the result is still 0
    /// although one jin costs 100, so 0 does not prove that anything is affordable.
    /// </summary>
    [Theory]
    [InlineData("750", "100", 2f, 2)]
    [InlineData("699", "100", 2f, 1)]
    [InlineData("50", "100", 2f, 0)]
    [InlineData("1AC", "100", 2f, 22)]
    [InlineData("1AZ", "1", 1f, 499)]
    public void The_coins_cover_the_largest_series_below_five_hundred(string coins, string fee, float ratio, int n) =>
        Assert.Equal(n, DataMng.GetWeight(coins, fee, ratio));

    static void Farm(string coins, params (int Status, float Output, string Fee)[] lands)
    {
        var data = AppData.Instance;
        data.user = new User { user_virtual_money = coins };
        data.landsInfo = new LandsInfo();
        data.mInfoAllAddFood = new InfoAllAddFood();
        for (var i = 0; i < lands.Length; i++)
        {
            data.landsInfo.data.farmLand_info.Add(new LandItem { land_id = i + 1, status = lands[i].Status, output = lands[i].Output, output_fee = lands[i].Fee });
            // Status 9 and "-" are markers: a row that still has them was not touched by the
            // calculation.
            data.mInfoAllAddFood.data.Add(new ItemAddFood { land_id = i + 1, status = 9, feed_pay_total = "-" });
            DataMng.Instance.mInfoGameConfig.data.farmland_rule.Add(new ItemConfigFarmland { init_money = "5", common_ratio = 2 });
        }
    }

    /// <summary>
    /// State 1 or 10 is a number of jin, -2 takes output 197 up to 200 (3 jin, 700), and -1 buys
    /// what the coins cover. Unaffordable feedings get status 1 and weight 0 but still show their
    /// cost: 10 jin cost 100 × 1023 = 102.300AA.
    /// </summary>
    [Theory]
    [InlineData(1, "1000", 3, 1, "100.000")]
    [InlineData(10, "1000", 1, 0, "102.300AA")]
    [InlineData(-2, "100000", 3, 3, "700.000")]
    [InlineData(-1, "750", 3, 3, "700.000")]
    [InlineData(-1, "50", 1, 0, "100.000")]
    public void Feeding_rows_of_growing_lands_get_the_weight_and_cost_of_the_chosen_feeding(int state, string coins, int status, int weight, string cost)
    {
        Farm(coins, (3, 197f, "100"), (-10, 0f, "100"));

        DataMng.Instance.CalcAddFood(state);

        var rows = AppData.Instance.mInfoAllAddFood!.data;
        Assert.Equal((status, weight, cost), (rows[0].status, rows[0].add_weight, rows[0].feed_pay_total));
        Assert.Equal((9, 0, "-"), (rows[1].status, rows[1].add_weight, rows[1].feed_pay_total));
    }

    [Fact]
    public void Lands_without_a_fee_or_at_their_first_jin_start_from_their_rules_money()
    {
        // Output 1 replaces even a present fee of 80 with the rule's 5, an empty fee is replaced
        // at output 40, and just the third land keeps its own.
        Farm("0", (3, 1f, "80"), (3, 40f, ""), (3, 40f, "80"));

        DataMng.Instance.UpdataCostWeight();

        Assert.Equal(["5", "5", "80"], AppData.Instance.landsInfo!.data.farmLand_info.Select(l => l.output_fee));
    }
}
