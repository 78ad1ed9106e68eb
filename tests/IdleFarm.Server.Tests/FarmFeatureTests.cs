/*
 * Plays the courier, harvest, feeding and investment features through the server's routes, each
 * test with a new player on its own server. Time moves when a test advances s.Clock, so waits and
 * incomes can be compared exactly. Most tests read a page first, work out the price or income from
 * its figures, act, and compare the result with a later answer.
 */
namespace IdleFarm.Server.Tests;

public class FarmFeatureTests
{
    [Fact]
    public async Task The_courier_arrives_pays_hours_of_income_and_cools_down()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        // A new player has to wait for the first courier, so claiming now must fail.
        var page = await p.Ok(Codes.CourierPage);
        Assert.Equal(0, page.Int("data.is_receive"));
        Assert.NotEqual(1, (await p.Call(Codes.CollectCourier)).Code());

        // Advances by exactly the announced seconds, so the courier must count as arrived at zero,
        // not one second later.
        s.Clock.Advance(TimeSpan.FromSeconds(int.Parse(page.Text("data.count_down"))));
        Assert.Equal(1, (await p.Ok(Codes.CourierPage)).Int("data.is_receive"));
        var speed = (await p.Ok(Codes.Farm)).Money("data.speed_total");
        var got = await p.Ok(Codes.CollectCourier);
        // Speed is coins per second: at 5 a second, a courier of 2 hours pays 5 * 3600 * 2 =
        // 36000. The hours were read before the arrival and must still hold.
        Assert.Equal(speed * 3600 * int.Parse(page.Text("data.hour")), got.Money("data.add_virtual_money"));
        Assert.NotEqual(1, (await p.Call(Codes.CollectCourier)).Code());

        var waiting = await p.Ok(Codes.CourierPage);
        var wait = int.Parse(waiting.Text("data.count_down"));
        Assert.True(wait > 0);
        // Leaves 90 seconds of the wait, which must therefore be no shorter than that.
        s.Clock.Advance(TimeSpan.FromSeconds(wait - 90));
        // Integer division makes 90 / 60 one, so the begun second minute is free and the cost is
        // one speed_up_fee.
        var cost = int.Parse(waiting.Text("data.speed_up_fee")) * (90 / 60);
        var diamonds = await p.Diamonds();
        Assert.Equal(diamonds - cost, (await p.Ok(Codes.HurryCourier, $"score={cost}")).Int("data.score"));
        Assert.Equal(1, (await p.Ok(Codes.CourierPage)).Int("data.is_receive"));
    }

    [Fact]
    public async Task Harvest_turns_weight_into_income_and_waits_out_its_cool_down()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        await p.Collect();
        await p.Feed(1, weight: 10);
        // There is no cool-down yet, so there is nothing to skip.
        Assert.NotEqual(1, (await p.Call(Codes.DiamondSkipHarvest, "score=1")).Code());
        // Taken after feeding, so that the loss of the ten weights shows as a lower speed later.
        var speed = (await p.Ok(Codes.Farm)).Money("data.speed_total");

        var page = await p.Ok(Codes.HarvestPage, "watch_ads=1");
        Assert.Equal(1, page.Int("data.is_harvest.is_able"));
        Assert.Equal("10", page.Text("data.add_manure"));
        var harvested = await p.Ok(Codes.Harvest, "watch_ads=0");
        Assert.Equal(10m, harvested.Money("data.current_manure"));
        var farm = await p.Ok(Codes.Farm);
        Assert.Equal(0, farm.Int("data.farmLand_info.0.output"));
        Assert.True(farm.Money("data.speed_total") < speed, "watch_ads 0 clears the weights");

        var waiting = await p.Ok(Codes.HarvestPage, "watch_ads=1");
        Assert.Equal(0, waiting.Int("data.is_harvest.is_able"));
        var seconds = int.Parse(waiting.Text("data.is_harvest.seconds"));
        Assert.True(seconds > 0);
        // Gives the land something to harvest, which leaves the cool-down as the reason for the
        // refusal.
        await p.Feed(1);
        Assert.NotEqual(1, (await p.Call(Codes.Harvest, "watch_ads=1")).Code());

        await p.Ok(Codes.AdvertSkipHarvest);
        await p.Ok(Codes.Harvest, "watch_ads=1");
        // With watch_ads=1 the weight of 1 survives the harvest, where 0 cleared it above.
        Assert.Equal(1, (await p.Ok(Codes.Farm)).Int("data.farmLand_info.0.output"));
        // The last harvest began a new cool-down, but a second skip by advert is refused; diamonds
        // have to pay for this one.
        Assert.NotEqual(1, (await p.Call(Codes.AdvertSkipHarvest)).Code());

        var rate = (await p.Ok(Codes.HarvestPage, "watch_ads=1")).Int("data.is_harvest.score_jump_harvest_cd");
        // Whole minutes times the rate, plus one: 1800 seconds at rate 2 cost 2 * 30 + 1 = 61. The
        // earlier seconds still apply because the clock has not moved and the new cool-down is
        // just as long.
        var price = rate * (seconds / 60) + 1;
        var diamonds = await p.Diamonds();
        await p.Ok(Codes.DiamondSkipHarvest, $"score={price}");
        Assert.Equal(diamonds - price, await p.Diamonds());
        Assert.Equal(1, (await p.Ok(Codes.HarvestPage, "watch_ads=1")).Int("data.is_harvest.is_able"));
    }

    [Fact]
    public async Task Feeding_modes_price_what_they_add_and_passing_a_hundred_raises_the_multiple()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        // An hour of income, so that coins suffice for the larger feeds.
        s.Clock.Advance(TimeSpan.FromHours(1));
        await p.Collect();
        var ten = (await p.Ok(Codes.FeedList, "weight=10&is_round=0&round_digit=0")).At("data.0");
        Assert.Equal(10, ten.Int("add_weight"));
        await p.Feed(1, weight: 10);
        // is_round=1 fills up to the next multiple of round_digit: from 10 to 100 is 90.
        var fit = (await p.Ok(Codes.FeedList, "weight=1&is_round=1&round_digit=100")).At("data.0");
        Assert.Equal(90, fit.Int("add_weight"));
        // is_round=2 offers as much as the coins can buy, whatever the weight asked for.
        var max = (await p.Ok(Codes.FeedList, "weight=1&is_round=2&round_digit=0")).At("data.0");
        Assert.True(max.Money("feed_pay_total") <= await p.Coins());
        Assert.True(max.Int("add_weight") > fit.Int("add_weight"));

        var coins = await p.Coins();
        var fed = await p.Feed(1, round: 1, digit: 100);
        Assert.Equal(coins - fit.Money("feed_pay_total"), fed.Money("data.user_virtual_money"));
        Assert.Equal(100, fed.Int("data.land.output"));
        // Going from 10 to 100 reaches the threshold, which the answer reports as a speed multiple
        // of 2.
        Assert.Equal(2, fed.Int("data.event_result.add_float_speed_ratio"));
        Assert.Equal(fed.Text("data.land.production_speed"), (await p.Ok(Codes.Farm)).Text("data.farmLand_info.0.production_speed"));
    }

    [Fact]
    public async Task Investing_in_all_lands_takes_each_affordable_land_one_step()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        s.Clock.Advance(TimeSpan.FromHours(1));
        await p.Collect();
        await p.Ok(Codes.Unlock, "land_id=2&crop_id=1");
        var rows = await p.Ok(Codes.InvestPage);
        // Both open lands must be affordable together, since the total is compared with what
        // InvestAll takes.
        var cost = rows.Money("data.0.invest_cost") + rows.Money("data.1.invest_cost");
        var coins = await p.Coins();
        var all = await p.Ok(Codes.InvestAll);
        Assert.Equal(coins - cost, all.Money("data.virtual_money"));
        Assert.Equal(2, all.Int("data.invest_list.0.speed_ratio"));
        Assert.Equal(2, all.Int("data.invest_list.1.speed_ratio"));
        // The third land was not unlocked, so it keeps its ratio of 1 and costs nothing.
        Assert.Equal(1, all.Int("data.invest_list.2.speed_ratio"));
        Assert.Equal(all.Text("data.speed_total"), (await p.Ok(Codes.Farm)).Text("data.speed_total"));
    }
}
