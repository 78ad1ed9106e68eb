/*
 * Handles the ways a farm's income grows beyond feeding: investing in lands, harvesting weight
 * into manure and collecting courier parcels. Investment raises a land's SpeedRatio at a price
 * that triples each time. Harvest and courier each keep a ready time in PlayerState, compared with
 * call.Now: collecting pushes it forward by a cooldown, and a skip pulls it back to now.
 * PayForSkip prices the diamond skips of both, and must run before the ready time is overwritten
 * because it works from the time left.
 */
using System.Globalization;
using IdleFarm.Server.Hosting;
using IdleFarm.Server.State;
using IdleFarm.Server.Wire;

namespace IdleFarm.Server.Game;

internal sealed partial class GameApi
{
    /// <summary>
    /// Price of the next investment: the land's base times 3 for each one already made. A base of
    /// 100 gives 100, 300 and 900 for 0, 1 and 2 investments.
    /// </summary>
    static decimal InvestCost(LandState land)
    {
        var cost = Catalogue.Land(land.Id)!.InvestBase;
        for (var i = 0; i < land.Investments; i++)
            cost *= 3m;
        return cost;
    }

    /// <summary>
    /// investible repeats the conditions for buying: planted, below the limit and enough coins for
    /// this land alone. Several rows can show 1 although the coins do not cover them all together.
    /// </summary>
    object InvestRow(PlayerState p, LandState land, ApiCall call) => new
    {
        land_id = land.Id,
        corp_id = land.Planted ? land.CropId : 0,
        status = land.Planted ? 3 : 0,
        number_investment = land.Investments,
        invest_cost = Money.Format(InvestCost(land)),
        crop_info = CropInfo(land.Planted ? Catalogue.Crop(land.CropId) : null, call),
        speed_ratio = land.SpeedRatio,
        investible = land.Planted && land.Investments < Catalogue.MaxInvestments && p.Coins >= InvestCost(land) ? 1 : 0,
    };

    object[] InvestRows(PlayerState p, ApiCall call) => p.Lands.Select(l => InvestRow(p, l, call)).ToArray();

    public Answer InvestPage(ApiCall call, PlayerState p) => new(InvestRows(p, call));

    /// <summary>
    /// Does the purchase without checking the limit or whether the land is planted, so callers must
    /// do that first.
    /// </summary>
    static void Invest(PlayerState p, LandState land)
    {
        // Must come before Investments is raised, or the player would pay the next, tripled price.
        Pay(p, InvestCost(land));
        land.Investments++;
        land.SpeedRatio++;
        Economy.CountTask(p, "invest");
    }

    public Answer InvestOne(ApiCall call, PlayerState p)
    {
        var land = PlantedLand(p, call.Int("land_id", 1, 1000));
        var ratio = call.Int("speed_ratio", 1, 1000);
        var cost = call.Text("invest_cost", 40);
        if (land.Investments >= Catalogue.MaxInvestments)
            throw Refusal.No("这块土地的投资已达上限");
        // The client repeats the ratio and price it saw. A successful investment raises both, so
        // the same request sent twice is refused the second time instead of buying another step.
        if (ratio != land.SpeedRatio || !Money.Same(cost, InvestCost(land)))
            throw Refusal.Bad("投资价格已变化，请刷新");
        Invest(p, land);
        return new(new
        {
            land = LandItem(p, land, call),
            user_virtual_money = Money.Format(p.Coins),
            speed_total = Money.Format(Economy.SpeedTotal(p, call.Now)),
            invest_list = InvestRows(p, call),
        }, "投资成功");
    }

    /// <summary>
    /// Makes one pass in land order and invests at most once per land, as far as the coins reach.
    /// </summary>
    public Answer InvestAll(ApiCall call, PlayerState p)
    {
        var done = 0;
        foreach (var land in p.Lands.Where(l => l.Planted && l.Investments < Catalogue.MaxInvestments))
        {
            // Skips rather than stops, since a later land may be cheaper. With 500 coins and
            // prices 300, 250 and 150, the first and third are bought and 50 coins remain.
            if (p.Coins < InvestCost(land))
                continue;
            Invest(p, land);
            done++;
        }
        // Reached with 0 when the coins fall short, and also when no land is planted and below its
        // limit.
        if (done == 0)
            throw Refusal.No("金币不足，无法投资");
        return new(new
        {
            land_list = p.Lands.Select(l => LandItem(p, l, call)).ToArray(),
            virtual_money = Money.Format(p.Coins),
            speed_total = Money.Format(Economy.SpeedTotal(p, call.Now)),
            invest_list = InvestRows(p, call),
        }, $"投资了{done}块土地");
    }

    /// <summary>
    /// Each jin on a planted land counts as one manure; HarvestPage and Harvest both use this sum,
    /// so the preview matches the gain.
    /// </summary>
    static int ManureOnOffer(PlayerState p) => p.Lands.Where(l => l.Planted).Sum(l => l.Output);

    /// <summary>
    /// Rounds to two places and drops trailing zeros: 2.50 becomes "2.5" and 3.00 becomes "3".
    /// Exact halves go to the even digit, so 0.125 becomes "0.12".
    /// </summary>
    static string Ratio(decimal value) => decimal.Round(value, 2).ToString("0.##", CultureInfo.InvariantCulture);

    public Answer HarvestPage(ApiCall call, PlayerState p)
    {
        call.Int("watch_ads", 0, 1);
        // Held at 0 once the ready time has passed, so the countdown is never negative and is_able
        // can test for 0.
        var wait = Math.Max(0, p.HarvestReadyAt - call.Now);
        // The preview shows manure divided by 100 as the added ratio: 250 jin on offer gives
        // "2.5".
        var manure = ManureOnOffer(p);
        return new(new
        {
            current_manure = Money.Format(p.Manure),
            add_manure = manure.ToString(CultureInfo.InvariantCulture),
            current_ratio = Ratio(Economy.FarmRatio(p)),
            add_ratio = Ratio(manure / 100m),
            is_harvest = new
            {
                is_able = wait == 0 ? 1 : 0,
                seconds = wait.ToString(CultureInfo.InvariantCulture),
                score_jump_harvest_cd = Catalogue.HarvestDiamondsPerMinute,
                harvest_num = p.HarvestNum,
            },
        });
    }

    /// <summary>A harvest turns the weight of all lands into manure, which raises every land's income; "0" also clears the weights, "1" keeps them.</summary>
    public Answer Harvest(ApiCall call, PlayerState p)
    {
        var keep = call.Int("watch_ads", 0, 1) == 1;
        if (call.Now < p.HarvestReadyAt)
            throw Refusal.No("收割冷却中，请稍后再来");
        // Summed before the weights are cleared below; with nothing to harvest the request is
        // refused and no cooldown starts.
        var manure = ManureOnOffer(p);
        if (manure <= 0)
            throw Refusal.No("小猪还没有长肉，先去喂养吧");
        p.Manure += manure;
        if (!keep)
        {
            // FloatRatio grew with the hundreds of jin fed, so it returns to 1 together with the
            // weight. Investments and SpeedRatio stay.
            foreach (var land in p.Lands)
            {
                land.Output = 0;
                land.FloatRatio = 1;
            }
        }
        p.HarvestReadyAt = call.Now + Catalogue.HarvestCooldownSeconds;
        // Counts harvests; AdvertSkipHarvest compares it with its limit.
        p.HarvestNum++;
        Economy.CountTask(p, "harvest_crops");
        return new(new { current_manure = Money.Format(p.Manure), add_manure = manure.ToString(CultureInfo.InvariantCulture) }, "收割成功");
    }

    /// <summary>The client prices a skip from its own countdown, which may lag the server's by up to a minute's step; a price inside that step is accepted and charged as sent.</summary>
    static void PayForSkip(ApiCall call, PlayerState p, long readyAt, int perMinute, int basePrice, string alreadyReady)
    {
        var sent = call.Int("score", 0, 1_000_000);
        var wait = readyAt - call.Now;
        if (wait <= 0)
            throw Refusal.No(alreadyReady);
        // Full minutes left times the rate, plus the base. With 150 seconds left, a rate of 2 and
        // a base of 1, the price is 2 * 2 + 1 = 5, and 5 to 7 diamonds are accepted.
        var price = perMinute * (int)(wait / 60) + basePrice;
        if (sent < price || sent > price + perMinute)
            throw Refusal.Bad("钻石数量不符，请刷新");
        PayDiamonds(p, sent);
    }

    public Answer DiamondSkipHarvest(ApiCall call, PlayerState p)
    {
        // The base of 1 means that even a wait under a minute costs at least 1 diamond.
        PayForSkip(call, p, p.HarvestReadyAt, Catalogue.HarvestDiamondsPerMinute, 1, "已经可以收割了");
        p.HarvestReadyAt = call.Now;
        return new(new { score = p.Diamonds }, "已跳过冷却时间");
    }

    public Answer AdvertSkipHarvest(ApiCall call, PlayerState p)
    {
        if (p.HarvestReadyAt <= call.Now)
            throw Refusal.No("已经可以收割了");
        // The limit is on harvests made, not on adverts watched: once HarvestNum reaches
        // AdvertSkips, diamonds are the way left to skip.
        if (p.HarvestNum >= Catalogue.AdvertSkips)
            throw Refusal.No("只能用钻石跳过冷却时间了");
        p.HarvestReadyAt = call.Now;
        return new(null, "已跳过冷却时间");
    }

    object Express(bool arrived) => new
    {
        is_receive = arrived ? 1 : 0,
        hour = Catalogue.CourierHours.ToString(CultureInfo.InvariantCulture),
        cooling_time = Catalogue.CourierCooldownSeconds.ToString(CultureInfo.InvariantCulture),
    };

    public Answer CourierPage(ApiCall call, PlayerState p)
    {
        var wait = Math.Max(0, p.CourierArrivesAt - call.Now);
        return new(new
        {
            is_receive = wait == 0 ? 1 : 0,
            hour = Catalogue.CourierHours.ToString(CultureInfo.InvariantCulture),
            cooling_time = Catalogue.CourierCooldownSeconds.ToString(CultureInfo.InvariantCulture),
            speed_up_fee = Catalogue.CourierDiamondsPerMinute.ToString(CultureInfo.InvariantCulture),
            count_down = wait.ToString(CultureInfo.InvariantCulture),
        });
    }

    /// <summary>A parcel holds a number of hours of the farm's income, at the speed without the double-income period.</summary>
    public Answer CollectCourier(ApiCall call, PlayerState p)
    {
        if (call.Now < p.CourierArrivesAt)
            throw Refusal.No("快递还在路上");
        // The speed is per second, hence 3600 for each hour: a base speed of 2 gives 7200 coins
        // per courier hour.
        var coins = Economy.BaseSpeedTotal(p) * 3600m * Catalogue.CourierHours;
        p.Coins += coins;
        p.CourierArrivesAt = call.Now + Catalogue.CourierCooldownSeconds;
        Economy.CountTask(p, "get_courier");
        return new(new { express = Express(false), user_virtual_money = Money.Format(p.Coins), add_virtual_money = Money.Format(coins) }, $"收到{Money.Format(coins)}金币");
    }

    public Answer HurryCourier(ApiCall call, PlayerState p)
    {
        // With a base of 0 the price is 0 when less than a minute is left.
        PayForSkip(call, p, p.CourierArrivesAt, Catalogue.CourierDiamondsPerMinute, 0, "快递已经到了");
        // Brings the parcel in without paying it out; the coins and the next cooldown come with
        // CollectCourier.
        p.CourierArrivesAt = call.Now;
        return new(new { express = Express(true), score = p.Diamonds }, "快递已加速送达");
    }
}
