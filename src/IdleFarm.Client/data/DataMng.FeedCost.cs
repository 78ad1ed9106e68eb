namespace IdleFarm.Client;

/// <summary>
/// A client-side estimate of feeding costs. Each jin of feed costs the land's fee grown by the
/// rule's ratio per jin already given, so n jin cost a geometric series. The server prices
/// feeding itself; this only previews it.
/// </summary>
public partial class DataMng
{
    /// <summary>Top of the search for how many jin the coins cover.</summary>
    const int MaxFeedSteps = 500;
    const int FeedSearchRounds = 10;

    /// <summary>Fee <paramref name="a"/> times 1 + q + … + qⁿ: what n + 1 jin cost.</summary>
    public static string calcW(int n, string a, float q) => BigVal.MultFloat(a, Terms(n, q));

    // A ratio of 1 makes the series flat: n + 1 equal steps. A series past the float range saturates,
    // so that a fee of 0 still costs 0 rather than 0 × ∞.
    static float Terms(int n, float q)
    {
        var terms = MathF.Abs(1 - q) < 1e-6f ? n + 1 : (1 - MathF.Pow(q, n + 1)) / (1 - q);
        return float.IsInfinity(terms) ? MathF.CopySign(float.MaxValue, terms) : terms;
    }

    /// <summary>Whether the coins cover n + 1 jin; a cost too large for a float is covered by nothing.</summary>
    static bool Covers(string coin, int n, string a, float q) =>
        float.IsFinite(BigVal.GetRealNum(a) * Terms(n, q)) && BigVal.isACanSubB(coin, calcW(n, a, q));

    /// <summary>The largest n below 500, to ten halvings, whose <see cref="calcW"/> the coins cover.</summary>
    public static int GetWeight(string coin, string a, float q)
    {
        int low = 0, high = MaxFeedSteps;
        for (var round = 0; round < FeedSearchRounds; round++)
        {
            var mid = (low + high) / 2;
            if (Covers(coin, mid, a, q))
                low = mid;
            else
                high = mid;
        }
        return low;
    }

    /// <summary>
    /// Fills the feeding rows of growing lands with what a feeding would add and cost: 1 or 10 jin for
    /// those states, -2 up to the next hundred jin, -1 as much as the coins cover. A row the coins do not
    /// cover gets status 1 and no weight.
    /// </summary>
    public void CalcAddFood(int state)
    {
        var rows = AppData.Instance.mInfoAllAddFood?.data;
        var lands = AppData.Instance.landsInfo?.data.farmLand_info;
        var rules = mInfoGameConfig.data.farmland_rule;
        if (rows == null || lands == null)
            return;
        var coins = BigVal.Amount(AppData.Instance.user?.user_virtual_money);
        foreach (var row in rows)
        {
            var index = lands.FindIndex(land => land.land_id == row.land_id);
            if (index < 0 || index >= rules.Count || lands[index].status != 3 || lands[index].output_fee.Length == 0)
                continue;
            var fee = lands[index].output_fee;
            var ratio = rules[index].common_ratio;
            var steps = state switch
            {
                1 or 10 => state,
                -2 => 100 - (int)lands[index].output % 100,
                _ => GetWeight(coins, fee, ratio) + 1,
            };
            var cost = calcW(steps - 1, fee, ratio);
            var affordable = BigVal.isACanSubB(coins, cost);
            row.feed_pay_total = cost;
            row.add_weight = affordable ? steps : 0;
            row.status = affordable ? 3 : 1;
        }
    }

    /// <summary>Gives every land without a fee yet, or still at its first jin, the starting fee of its rule.</summary>
    public void UpdataCostWeight()
    {
        var lands = AppData.Instance.landsInfo?.data.farmLand_info;
        var rules = mInfoGameConfig.data.farmland_rule;
        if (lands == null)
            return;
        for (var i = 0; i < lands.Count && i < rules.Count; i++)
        {
            if (lands[i].output <= 1 || lands[i].output_fee.Length == 0)
                lands[i].output_fee = rules[i].init_money;
        }
    }

    public static float CalcSumRate() => 0;
}
