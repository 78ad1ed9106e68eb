/*
 * Plays the pig pasture through the server's routes on a clock the tests move. The long test is
 * one story whose steps depend on each other: feeding opens a lottery draw, the draws bring the
 * breeds that combining needs, combining gives a permanent dividend pig, and fodder keeps that pig
 * paying. The short test follows the timed pig that a new player already has.
 */
namespace IdleFarm.Server.Tests;

public class PastureTests
{
    /// <summary>
    /// Maps each breed's sign to the number of pigs held; a sign listed twice would throw.
    /// </summary>
    static async Task<Dictionary<string, int>> Breeds(TestPlayer p) =>
        (await p.Ok(Codes.BreedPigs)).Items("data.list").ToDictionary(e => e.Text("sign"), e => e.Int("num"));

    [Fact]
    public async Task Catching_combining_breaking_up_and_feeding_pigs_pay_off_in_dividends()
    {
        var chance = new ScriptedChance();
        await using var s = await TestServer.Start(chance: chance);
        var p = await s.SignInByMobile();
        var breeds = await Breeds(p);
        Assert.Equal(0, breeds.GetValueOrDefault("england"));
        Assert.NotEqual(1, (await p.Call(Codes.CombinePigs)).Code());

        var diamonds = await p.Diamonds();
        Assert.Equal(diamonds + 20, (await p.Ok(Codes.BreakUpPigs, "sign=china&num=1")).Int("data.score"));
        // The player started with a single china pig, so a second break-up is refused.
        Assert.NotEqual(1, (await p.Call(Codes.BreakUpPigs, "sign=china&num=1")).Code());

        var pigs = await p.Ok(Codes.DividendPigs);
        var condition = int.Parse(pigs.Text("data.condition"));
        Assert.NotEqual(1, (await p.Call(Codes.Lottery, "id=1&land_id=1&crop_id=1")).Code());
        s.Clock.Advance(TimeSpan.FromHours(1));
        await p.Collect();
        // The lottery stays shut until output reaches the condition; feeding by exactly that
        // amount brings it level.
        await p.Feed(1, round: 1, digit: condition);
        Assert.Equal(condition, (await p.Ok(Codes.DividendPigs)).Int("data.output"));

        var prizes = (await p.Ok(Codes.LotteryPrizes, "type=0")).Items("data.list");
        Assert.True(prizes.Length >= 4);
        var england = Array.FindIndex(prizes, z => z.Text("name") == "英国大白猪");
        // The queued number decides the draw and must be in place before the call: the prize at
        // index i answers to i × 14, so index 2 needs 28.
        chance.Queue(england * 14);
        var won = await p.Ok(Codes.Lottery, "id=1&land_id=1&crop_id=1");
        Assert.Equal("england", won.Text("data.result.yes.sign"));
        // A draw raises the condition, so the next one needs more feeding.
        Assert.NotEqual(1, (await p.Call(Codes.Lottery, "id=1&land_id=1&crop_id=1")).Code());
        Assert.True(int.Parse((await p.Ok(Codes.DividendPigs)).Text("data.condition")) > condition);

        // The england pig alone is not enough, as the china pig was broken up above.
        Assert.NotEqual(1, (await p.Call(Codes.CombinePigs)).Code());
        s.Clock.Advance(TimeSpan.FromHours(2));
        await p.Collect();
        await p.Feed(1, round: 1, digit: 100);
        chance.Queue(Array.FindIndex(prizes, z => z.Text("name") == "中国马身猪") * 14);
        await p.Ok(Codes.Lottery, "id=1&land_id=1&crop_id=1");
        await p.Ok(Codes.CombinePigs);
        Assert.All(await Breeds(p), b => Assert.Equal(0, b.Value));

        var list = (await p.Ok(Codes.DividendPigs)).Items("data.list");
        // The permanent pig from combining now stands beside the timed one.
        Assert.Equal(["bonus", "bonus_time"], list.Select(x => x.Text("sign")).Order());
        var permanent = list.Single(x => x.Text("sign") == "bonus");
        var fodder = (await p.Ok(Codes.MyInformation)).Int("data.fodder");
        var fed = await p.Ok(Codes.FeedPig, $"award_id={permanent.Int("award_id")}&fodder=1");
        Assert.Equal(fodder - 1, fed.Int("data.current_fodder"));
        Assert.Equal(permanent.Int("fodder") + 10, fed.Int("data.accrual_award_info.fodder"));

        var balance = decimal.Parse((await p.Ok(Codes.Balance)).Text("data.user_money"));
        s.Clock.Advance(TimeSpan.FromHours(1));
        // Two pigs pay for the hour at 1 each; the timed pig's rate follows from the 24.00 it
        // earns for its day in the test below.
        Assert.Equal(balance + 2m, decimal.Parse((await p.Ok(Codes.Balance)).Text("data.user_money")));
        Assert.Single((await p.Ok(Codes.BalanceLog, "page=1&size=20")).Items("data"));

        s.Clock.Advance(TimeSpan.FromDays(3));
        // By now the timed pig has left and the permanent one has used up its fodder, so the
        // balance must stand still for the next day.
        var hungry = (await p.Ok(Codes.DividendPigs)).Items("data.list").Single();
        Assert.Equal(0, hungry.Int("fodder"));
        Assert.True(long.Parse(hungry.Text("start_time")) >= long.Parse(hungry.Text("end_time")), "a hungry permanent pig sleeps");
        var asleep = (await p.Ok(Codes.Balance)).Text("data.user_money");
        s.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(asleep, (await p.Ok(Codes.Balance)).Text("data.user_money"));
    }

    [Fact]
    public async Task The_timed_dividend_pig_pays_for_its_day_and_then_leaves()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        // Two days pass with no request in between, yet only the pig's one day is paid: 24 hours
        // at 1 each.
        s.Clock.Advance(TimeSpan.FromDays(2));
        var pigs = await p.Ok(Codes.DividendPigs);
        Assert.Empty(pigs.Items("data.list"));
        Assert.Equal("24.00", (await p.Ok(Codes.Balance)).Text("data.user_money"));
    }
}
