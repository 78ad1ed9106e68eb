/*
 * Follows a new player's first session: the guided opening, income while present and away, and
 * double income leading to the daily sign-in. The server's clock stands still unless a test
 * advances it, which lets production be checked as speed times seconds without tolerance. Answers
 * from one route are checked against another, so that a change must be stored and not just
 * reported.
 */
namespace IdleFarm.Server.Tests;

public class FirstPlayTests
{
    [Fact]
    public async Task A_new_player_finishes_the_guide_within_a_minute()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        Assert.Equal(0, (await p.Ok(Codes.MyInformation)).Int("data.hobby"));

        var farm = await p.Ok(Codes.Farm);
        // Status 3 marks an open land; a new player has the first one and must buy the second.
        Assert.Equal(3, farm.Int("data.farmLand_info.0.status"));
        Assert.NotEqual(3, farm.Int("data.farmLand_info.1.status"));
        Assert.True(farm.Items("data.farmLand_info").Length >= 6);
        var price = farm.Money("data.farmLand_info.1.land_price");

        var collected = await p.Collect();
        // The first collection brings 600 coins though no time has passed on the clock, which
        // gives the player something to feed with.
        Assert.Equal(600m, collected.Money("data.update_virtual_money"));
        Assert.Equal(1, collected.Int("data.update_empirical.is_add"));

        var fed = await p.Feed(1);
        Assert.Equal(1, fed.Int("data.land.output"));
        Assert.True(fed.Money("data.user_virtual_money") < 600m);

        // These ten seconds are the single advance in this test, so the guide must be payable from
        // the first coins and a short wait.
        s.Clock.Advance(TimeSpan.FromSeconds(10));
        await p.Collect();
        Assert.True(await p.Coins() >= price, "the second collection pays for the second land");

        var crops = await p.Ok(Codes.CropList);
        // Takes the first crop that level 1 allows, so the test does not depend on a certain crop
        // id.
        var crop = crops.Items("data.list.general").First(c => c.Int("need_level") <= 1).Int("crop_id");
        var unlocked = await p.Ok(Codes.Unlock, $"land_id=2&crop_id={crop}");
        Assert.Equal(3, unlocked.Int("data.land_info.status"));
        Assert.Equal(3, (await p.Ok(Codes.Farm)).Int("data.farmLand_info.1.status"));

        var row = (await p.Ok(Codes.InvestPage)).At("data.0");
        Assert.Equal(1, row.Int("investible"));
        // The ratio and cost go back exactly as the page offered them; the ratio sent is the
        // current one, and the answer shows it one higher.
        var invested = await p.Ok(Codes.Invest, $"land_id=1&speed_ratio={row.Int("speed_ratio")}&invest_cost={row.Text("invest_cost")}");
        Assert.Equal(row.Int("speed_ratio") + 1, invested.Items("data.invest_list")[0].Int("speed_ratio"));

        await p.Ok(Codes.FinishGuide);
        Assert.Equal(1, (await p.Ok(Codes.MyInformation)).Int("data.hobby"));
        var before = await p.Diamonds();
        Assert.Equal(before + 100, (await p.Ok(Codes.AddDiamond, "score=100")).Int("data.score"));
    }

    [Fact]
    public async Task Coins_grow_with_time_and_while_away_and_the_offline_bonus_pays_once()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        await p.Collect();
        // Nothing has advanced the clock, so this is also the moment of sign-in and of the first
        // collection.
        var signedInAt = s.Clock.GetUtcNow().ToUnixTimeSeconds();
        var speed = (await p.Ok(Codes.Farm)).Money("data.farmLand_info.0.production_speed");

        s.Clock.Advance(TimeSpan.FromSeconds(30));
        // This request also marks the player as present, so the time away starts here and not at
        // sign-in.
        Assert.Equal(speed * 30, (await p.Ok(Codes.Farm)).Money("data.farmLand_info.0.current_product"));

        s.Clock.Advance(TimeSpan.FromHours(2));
        var farm = await p.Ok(Codes.Farm);
        // Two hours without a request: 7200 seconds count as away, while the land holds 7230
        // seconds of production, the 30 watched ones included.
        var away = speed * 2 * 3600;
        Assert.Equal(speed * (30 + 2 * 3600), farm.Money("data.farmLand_info.0.current_product"));
        Assert.Equal(away, farm.Money("data.add_product_total"));
        Assert.Equal(signedInAt + 30, farm.Long("data.offline_time"));
        Assert.True(farm.Long("time") - farm.Long("data.offline_time") >= 3600);

        var coins = await p.Coins();
        var claim = await p.Ok(Codes.AddOfflineProduct, $"watch_ads=1&add_product={farm.Text("data.add_product_total")}");
        Assert.Equal(2, claim.Int("data.multiple"));
        // The claim pays the away income once on top. The production itself stays in the land to
        // be collected, which is how the multiple of 2 comes about.
        Assert.Equal(coins + away, claim.Money("data.virtual_money"));
        // The same claim again must fail, and the farm then shows nothing left to claim.
        Assert.NotEqual(1, (await p.Call(Codes.AddOfflineProduct, $"watch_ads=1&add_product={farm.Text("data.add_product_total")}")).Code());
        Assert.Equal(0m, (await p.Ok(Codes.Farm)).Money("data.add_product_total"));

        // Away again, and claimed without the advert: the income is kept as produced, not doubled.
        s.Clock.Advance(TimeSpan.FromHours(2));
        farm = await p.Ok(Codes.Farm);
        coins = await p.Coins();
        var plain = await p.Ok(Codes.AddOfflineProduct, $"watch_ads=0&add_product={farm.Text("data.add_product_total")}");
        Assert.Equal(1, plain.Int("data.multiple"));
        // A multiple of 1 adds nothing to the coins, because the income is already in the land.
        Assert.Equal("0", plain.Text("data.add_product"));
        Assert.Equal(coins, plain.Money("data.virtual_money"));
    }

    [Fact]
    public async Task Double_income_doubles_production_for_its_hours_and_counts_towards_sign_in()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        await p.Collect();
        var speed = (await p.Ok(Codes.Farm)).Money("data.speed_total");
        var doubled = await p.Ok(Codes.DoubleTime, "hour=2&watch_ads=1");
        Assert.Equal(s.Clock.GetUtcNow().ToUnixTimeSeconds() + 7200, doubled.Long("data.end_time"));
        Assert.Equal(speed * 2, (await p.Ok(Codes.Farm)).Money("data.speed_total"));

        s.Clock.Advance(TimeSpan.FromHours(3));
        // Of the three hours, two are doubled and one is plain: 2 * 7200 + 3600 = 18000 seconds'
        // worth. The boost must end inside the span although no request came at that moment.
        Assert.Equal(speed * (2 * 7200 + 3600), (await p.Ok(Codes.Farm)).Money("data.farmLand_info.0.current_product"));
        Assert.Equal(speed, (await p.Ok(Codes.Farm)).Money("data.speed_total"));

        // One use of double time is not enough to sign in.
        Assert.NotEqual(1, (await p.Call(Codes.SignIn)).Code());
        // Starts at 1 because one use was made above, so nine more bring the count to ten.
        for (var i = 1; i < 10; i++)
            await p.Ok(Codes.DoubleTime, "hour=2&watch_ads=1");
        Assert.Equal(10, (await p.Ok(Codes.SignList)).Int("data.add_speed_num"));
        await p.Ok(Codes.SignIn);
        var days = await p.Ok(Codes.SignList);
        Assert.Equal(1, days.Int("data.today"));
        Assert.Equal(1, days.Int("data.list.0.is_sign"));
        // Signing in marks the day but does not hand out its reward; that is still unclaimed.
        Assert.Equal(0, days.Int("data.list.0.info.is_receive"));
        // A second sign-in on the same day is refused, even with the ten uses still counted.
        Assert.NotEqual(1, (await p.Call(Codes.SignIn)).Code());
    }
}
