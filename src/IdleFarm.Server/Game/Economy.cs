/*
 * Works out lazily what happened to a player between the last call and now, changing the
 * PlayerState passed in; nothing here runs on a timer. Settle is the way in: it pays the lands,
 * turns the day, pays and removes pigs, then grows drops. Each part keeps its own time mark and
 * moves it forward, so the same stretch is not paid twice. Times are in seconds and come from the
 * caller. The other methods apply single changes, such as experience, log lines or a longer double
 * period, and do not settle first.
 */
using IdleFarm.Server.Game.Seed;
using IdleFarm.Server.State;

namespace IdleFarm.Server.Game;

/// <summary>What time does to a player: lands produce, pigs pay dividends and get hungry, water drops grow, days turn.</summary>
internal static class Economy
{
    /// <summary>
    /// Each point of manure adds one percent: 25 gives 1.25.
    /// </summary>
    public static decimal FarmRatio(PlayerState p) => 1m + p.Manure / 100m;

    /// <summary>Coins per second of a land without the double-income period.</summary>
    public static decimal BaseSpeed(PlayerState p, LandState land)
    {
        if (!land.Planted || Catalogue.Crop(land.CropId) is not { } crop || Catalogue.Land(land.Id) is not { } def)
            return 0m;
        // Each point of Output adds five percent, so 4 gives 1.2. Settle applies today's factors
        // to the whole unpaid stretch, so settle before changing any of them.
        return crop.BaseSpeed * def.Factor * (1m + land.Output * 0.05m) * land.SpeedRatio * land.FloatRatio * FarmRatio(p);
    }

    /// <summary>
    /// The end is exclusive, so periods that meet do not overlap.
    /// </summary>
    public static bool Doubled(PlayerState p, long now) => now >= p.DoubleStart && now < p.DoubleEnd;

    public static decimal Speed(PlayerState p, LandState land, long now) => BaseSpeed(p, land) * (Doubled(p, now) ? 2m : 1m);

    public static decimal SpeedTotal(PlayerState p, long now) => p.Lands.Sum(l => Speed(p, l, now));

    public static decimal BaseSpeedTotal(PlayerState p) => p.Lands.Sum(l => BaseSpeed(p, l));

    /// <summary>Brings the player up to <paramref name="now"/>; returns the coins that the lands produced meanwhile.</summary>
    public static decimal Settle(PlayerState p, long now)
    {
        var produced = 0m;
        // A repeated or earlier time adds nothing. An unplanted land keeps its old AccruedAt, so
        // planting must set it, or the empty time would be paid as well.
        foreach (var land in p.Lands.Where(l => l.Planted && l.AccruedAt < now))
        {
            var seconds = now - land.AccruedAt;
            // The overlap of the unpaid stretch with the double period, counted a second time
            // below. From 0 to 100 with doubling from 40 to 70 it is 30, so 130 seconds are paid.
            // Without overlap the difference is negative and becomes 0.
            var doubled = Math.Max(0, Math.Min(now, p.DoubleEnd) - Math.Max(land.AccruedAt, p.DoubleStart));
            var made = BaseSpeed(p, land) * (seconds + doubled);
            land.Product += made;
            land.AccruedAt = now;
            produced += made;
        }
        // Before the dividends, so that they count towards the new day's total instead of being
        // thrown away with the old one.
        TurnDay(p, now);
        PayDividends(p, now);
        // After the dividends, so a timed pig is paid up to its end before it goes. Hungry "bonus"
        // pigs stay.
        p.DividendPigs.RemoveAll(pig => pig.Sign == "bonus_time" && pig.EndsAt <= now);
        Grow(p.Drops, now, Catalogue.DropsMax);
        foreach (var field in p.FriendDrops.Values)
            Grow(field, now, Catalogue.DropsMax);
        return produced;
    }

    public static void TurnDay(PlayerState p, long now)
    {
        var day = GameClock.DayKey(now);
        if (p.Daily.Day != day)
            p.Daily = new DailyState { Day = day };
        // The new round starts today, even after a long absence: a round begun on day 100 and next
        // seen on day 130 restarts at 130.
        if (GameClock.DayNumber(now) - p.SignRoundStart >= Catalogue.SignRoundDays)
        {
            p.SignRoundStart = GameClock.DayNumber(now);
            p.SignedDays.Clear();
            p.PacketsTaken.Clear();
        }
    }

    static void PayDividends(PlayerState p, long now)
    {
        foreach (var pig in p.DividendPigs)
        {
            var from = pig.StartedAt;
            if (now <= from)
                continue;
            long seconds;
            if (pig.Sign == "bonus")
            {
                // Whole seconds the food lasts: satiety 10 gives 7200. Beyond that the pig earns
                // nothing.
                var fedFor = (long)(pig.Satiety * 3600m / Catalogue.FodderPerHour);
                seconds = Math.Min(now - from, fedFor);
                pig.Satiety = Math.Max(0m, pig.Satiety - seconds * (decimal)Catalogue.FodderPerHour / 3600m);
                // Moves to now even if the food ran out earlier, so later feeding does not pay for
                // the hungry time.
                pig.StartedAt = now;
                pig.EndsAt = now + (long)(pig.Satiety * 3600m / Catalogue.FodderPerHour);
            }
            else
            {
                seconds = Math.Max(0, Math.Min(now, pig.EndsAt) - from);
                // Stops at the end, so no second after it is ever paid.
                pig.StartedAt = Math.Min(now, pig.EndsAt);
            }
            if (seconds <= 0)
                continue;
            var earned = Catalogue.BonusPerHour * seconds / 3600m;
            pig.Earned += earned;
            p.Daily.Dividends += earned;
            CreditDividend(p, earned, now);
        }
    }

    /// <summary>Dividends of one day gather in one line of the balance log.</summary>
    static void CreditDividend(PlayerState p, decimal earned, long now)
    {
        var day = GameClock.DayKey(now);
        // Only the newest line is looked at; a withdrawal in between makes the next dividend open
        // a second line for the day.
        var last = p.BalanceLog.Count > 0 ? p.BalanceLog[^1] : null;
        p.Wallet += earned;
        if (last is { Type: BalanceType.Dividend } && last.Day == day)
        {
            last.Change += earned;
            last.After = p.Wallet;
            return;
        }
        AddLog(p, earned, "分红猪分红", BalanceType.Dividend, now, alreadyApplied: true).Day = day;
    }

    public static BalanceEntry AddLog(PlayerState p, decimal change, string remark, int type, long now, bool alreadyApplied = false)
    {
        // The dividend path has already raised the wallet, so the earlier balance is found by
        // subtracting: 5.5 now with 0.5 added gives 5.
        var before = alreadyApplied ? p.Wallet - change : p.Wallet;
        if (!alreadyApplied)
            p.Wallet += change;
        var entry = new BalanceEntry
        {
            Id = p.NextLogId++,
            Before = before,
            Change = change,
            After = p.Wallet,
            Type = type,
            CreatedAt = now,
            Remark = remark,
            OrderNo = $"IF{now}{p.Id}{p.NextLogId:D3}",
        };
        p.BalanceLog.Add(entry);
        return entry;
    }

    public static void Grow(DropField field, long now, int max)
    {
        field.Drops.RemoveAll(d => d.EndsAt <= now);
        // A long absence only matters for the last day of it: older drops would have vanished anyway.
        field.LastGrownAt = Math.Max(field.LastGrownAt, now - Catalogue.DropLifeSeconds - Catalogue.DropGrowSeconds);
        // Drops are dated by their growing time, not by now. The mark also advances while the
        // field is full, so those intervals are lost and not saved up. The strict comparison skips
        // a drop that would end exactly now.
        while (field.LastGrownAt + Catalogue.DropGrowSeconds <= now)
        {
            field.LastGrownAt += Catalogue.DropGrowSeconds;
            if (field.Drops.Count < max && field.LastGrownAt + Catalogue.DropLifeSeconds > now)
                field.Drops.Add(new WaterDropState { Id = field.NextId++, CreatedAt = field.LastGrownAt, EndsAt = field.LastGrownAt + Catalogue.DropLifeSeconds });
        }
    }

    public static bool Ripe(WaterDropState drop, long now) => now >= drop.CreatedAt + Catalogue.DropRipeSeconds && now < drop.EndsAt;

    public static void AddExp(PlayerState p, int exp)
    {
        p.Exp += exp;
        // One gain can bring several levels: 250 from zero gives two levels and leaves 50.
        while (p.Exp >= Catalogue.LevelUp)
        {
            p.Exp -= Catalogue.LevelUp;
            p.Level++;
        }
    }

    public static bool CropOpen(PlayerState p, CropDef crop) =>
        crop.Special ? p.Achievement >= crop.NeedAchievement : p.Level >= crop.NeedLevel;

    /// <summary>
    /// A sign not yet counted starts from 0; TurnDay drops the counts with the day.
    /// </summary>
    public static void CountTask(PlayerState p, string sign, int times = 1) =>
        p.Daily.TaskDone[sign] = p.Daily.TaskDone.GetValueOrDefault(sign) + times;

    public static DividendPigState AddDividendPig(PlayerState p, string sign, long now)
    {
        var pig = new DividendPigState { Id = p.NextPigId++, Sign = sign, StartedAt = now };
        if (sign == "bonus")
        {
            pig.Satiety = 50m;
            pig.EndsAt = now + (long)(pig.Satiety * 3600m / Catalogue.FodderPerHour);
        }
        else
        {
            pig.EndsAt = now + Catalogue.TimedPigHours * 3600L;
        }
        p.DividendPigs.Add(pig);
        return pig;
    }

    /// <summary>Adds hours to the double-income period, which runs on from its end when it has not ended yet.</summary>
    public static void AddDouble(PlayerState p, int hours, long now)
    {
        // A lapsed period is overwritten, so settle first or its unpaid doubling is lost. A
        // running one keeps its start: with one hour left, adding two leaves three.
        if (p.DoubleEnd <= now)
        {
            p.DoubleStart = now;
            p.DoubleEnd = now;
        }
        p.DoubleEnd += hours * 3600L;
    }
}
