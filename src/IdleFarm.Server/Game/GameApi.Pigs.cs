/*
 * Runs the pig collection: breed pigs that are combined or exchanged for diamonds, dividend pigs
 * that are fed, and the lottery that hands out both kinds as well as fodder. Lottery prizes fill
 * BreedPigs, CombinePigs turns one of each kind into a permanent dividend pig, and FeedPig spends
 * Fodder to set how long such a pig stays fed. The sign string links these steps: "bonus" is the
 * permanent pig, "bonus_time" the limited one, and breed kinds serve as keys of BreedPigs.
 */
using System.Globalization;
using IdleFarm.Server.Hosting;
using IdleFarm.Server.State;
using IdleFarm.Server.Wire;

namespace IdleFarm.Server.Game;

internal sealed partial class GameApi
{
    /// <summary>
    /// Weight needed for the next catch, growing by one step per catch. With a step of 100, no
    /// catches need 100 jin and two catches need 300.
    /// </summary>
    static int CatchCondition(PlayerState p) => Catalogue.CatchStepJin * (p.CatchCount + 1);

    /// <summary>
    /// Goes through the Catalogue's kinds, so a kind the player has never owned appears with 0.
    /// </summary>
    public Answer BreedPigs(ApiCall call, PlayerState p) => new(new
    {
        list = Catalogue.BreedKinds.Select(k => new { num = p.BreedPigs.GetValueOrDefault(k), sign = k }).ToArray(),
    });

    /// <summary>
    /// Satiety is rounded down for display, so a pig at 99.9 shows 99 and can still be fed.
    /// </summary>
    static object PigCard(DividendPigState pig) => new
    {
        award_id = pig.Id,
        fodder = (int)Math.Floor(pig.Satiety),
        current_award = Money.Yuan(pig.Earned),
        sign = pig.Sign,
        start_time = pig.StartedAt.ToString(CultureInfo.InvariantCulture),
        end_time = pig.EndsAt.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Sends the first land's weight beside the catch condition, the same pair Lottery compares.
    /// </summary>
    public Answer DividendPigs(ApiCall call, PlayerState p) => new(new
    {
        list = p.DividendPigs.Select(PigCard).ToArray(),
        bonus_speed = Catalogue.BonusPerHour,
        fodder_speed = Catalogue.FodderPerHour,
        today_award = Money.Yuan(p.Daily.Dividends),
        condition = CatchCondition(p).ToString(CultureInfo.InvariantCulture),
        output = p.Lands[0].Output,
    });

    /// <summary>
    /// Looks among the player's own pigs, so another player's pig id is refused like an unknown
    /// one.
    /// </summary>
    static DividendPigState Pig(PlayerState p, ApiCall call) =>
        p.DividendPigs.Find(pig => pig.Id == call.Int("award_id", 0)) ?? throw Refusal.Bad("没有这只分红猪");

    public Answer PigFeedLog(ApiCall call, PlayerState p) => new(new
    {
        log = Pig(p, call).Feedings.Select(f => new { feed_number = f.Fodder, create_time = f.At.ToString(CultureInfo.InvariantCulture) }).ToArray(),
    });

    public Answer CombinePigs(ApiCall call, PlayerState p)
    {
        // All kinds are checked before any is taken, so an incomplete set loses nothing; the check
        // also ensures the entries exist for the decrement below.
        if (Catalogue.BreedKinds.Any(k => p.BreedPigs.GetValueOrDefault(k) < 1))
            throw Refusal.No("当前没有集齐，不可合成！");
        foreach (var kind in Catalogue.BreedKinds)
            p.BreedPigs[kind]--;
        Economy.AddDividendPig(p, "bonus", call.Now);
        return new(null, "合成成功，获得一只永久分红猪");
    }

    public Answer BreakUpPigs(ApiCall call, PlayerState p)
    {
        var sign = call.Text("sign", 16);
        var num = call.Int("num", 1, 1000);
        // Limits the exchange to known breed kinds; the count check that follows keeps the stock
        // from going below zero.
        if (!Catalogue.BreedKinds.Contains(sign))
            throw Refusal.Bad("没有这种小猪");
        if (p.BreedPigs.GetValueOrDefault(sign) < num)
            throw Refusal.No("小猪数量不足");
        p.BreedPigs[sign] -= num;
        p.Diamonds += Catalogue.DecomposeDiamonds * num;
        return new(new { score = p.Diamonds }, $"获得钻石x{Catalogue.DecomposeDiamonds * num}");
    }

    public Answer FeedPig(ApiCall call, PlayerState p)
    {
        var pig = Pig(p, call);
        var fodder = call.Int("fodder", 1, 100);
        // Limited pigs have a fixed term, so feeding applies to the permanent ones.
        if (pig.Sign != "bonus")
            throw Refusal.No("限时分红猪不需要喂养");
        if (pig.Satiety >= 100m)
            throw Refusal.No("它已经吃饱了");
        if (p.Fodder < fodder)
            throw Refusal.No("猪粮不足");
        p.Fodder -= fodder;
        // Capped at 100, while the whole fodder amount is still charged: with a proportion of 1,
        // feeding 10 to a pig at 95 uses all 10 and ends at 100.
        pig.Satiety = Math.Min(100m, pig.Satiety + fodder * Catalogue.FodderProportion);
        pig.StartedAt = call.Now;
        // The end follows from the total satiety, not from the portion just fed. Satiety 50 at 5
        // per hour gives 50 * 3600 / 5 = 36000 seconds, ten hours from now.
        pig.EndsAt = call.Now + (long)(pig.Satiety * 3600m / Catalogue.FodderPerHour);
        pig.Feedings.Add(new PigFeeding { At = call.Now, Fodder = fodder });
        return new(new
        {
            accrual_award_info = new { award_id = pig.Id, fodder = (int)Math.Floor(pig.Satiety), current_award = Money.Yuan(pig.Earned), sign = pig.Sign },
            current_fodder = p.Fodder,
        }, "喂养成功");
    }

    public Answer LotteryPrizes(ApiCall call, PlayerState p)
    {
        call.Int("type", 0, 1);
        return new(new
        {
            list = Catalogue.Prizes.Select(z => new { id = z.Id, name = z.Name, path = call.Links.Picture($"prize/{z.Id}") }).ToArray(),
            lottery_id = 1,
        });
    }

    /// <summary>Catching a pig needs the first land's pig to reach a weight that grows with every catch; the permanent dividend pig starts the farm's weights over.</summary>
    public Answer Lottery(ApiCall call, PlayerState p)
    {
        // Must equal the lottery_id that LotteryPrizes sends.
        if (call.Int("id", 0) != 1)
            throw Refusal.Bad();
        var first = p.Lands[0];
        // The catch is tied to the first land, and its crop must be the one the client saw.
        if (call.Int("land_id", 0) != first.Id || call.Int("crop_id", 0) != first.CropId)
            throw Refusal.Bad("土地不符");
        var condition = CatchCondition(p);
        if (first.Output < condition)
            throw Refusal.No($"把农场小猪喂到{condition}斤才能捕捉");
        // The weights are taken in the order of Prizes, so the index drawn points at the matching
        // prize.
        var prize = Catalogue.Prizes[Draw(Catalogue.Prizes.Select(z => z.Weight).ToArray())];
        // Counted before the switch, so the "bonus" case can set the count back to 0; counting
        // afterwards would start the new round at 1.
        p.CatchCount++;
        switch (prize.Sign)
        {
            case "bonus":
                Economy.AddDividendPig(p, "bonus", call.Now);
                // Clears weight and FloatRatio together, as an ordinary harvest does, but gives no
                // manure for it.
                foreach (var land in p.Lands)
                {
                    land.Output = 0;
                    land.FloatRatio = 1;
                }
                p.CatchCount = 0;
                break;
            case "bonus_time": Economy.AddDividendPig(p, "bonus_time", call.Now); break;
            case "fodder": p.Fodder += 10; break;
            // Any sign not named above is stored as a breed pig, so a new kind of prize needs its
            // own case unless it is also a breed kind.
            default: p.BreedPigs[prize.Sign] = p.BreedPigs.GetValueOrDefault(prize.Sign) + 1; break;
        }
        Economy.CountTask(p, "draw_lottery");
        return new(new
        {
            result = new
            {
                yes = new
                {
                    id = prize.Id,
                    name = prize.Name,
                    thumb = call.Links.Picture($"prize/{prize.Id}"),
                    create_time = call.Now.ToString(CultureInfo.InvariantCulture),
                    status = 1,
                    sign = prize.Sign,
                },
            },
        }, "恭喜获得" + prize.Name);
    }
}
