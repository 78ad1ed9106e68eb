using System.Globalization;
using IdleFarm.Server.State;

namespace IdleFarm.Server.Game;

/// <summary>A new player's farm: the first land planted with coins waiting, a parcel on its way, a few pigs and water drops, so the first minute has something to do.</summary>
internal static class PlayerFactory
{
    public static PlayerState Create(int id, string nickname, long now, string oauthKey)
    {
        var p = new PlayerState
        {
            Id = id,
            Nickname = nickname,
            Avatar = $"avatar/{id % 8 + 1}",
            InviteCode = InviteCode(id),
            CreatedAt = now,
            LastSeen = now,
            OfflineMark = now,
            Diamonds = 10,
            Fodder = 5,
            OauthKey = oauthKey,
            HarvestReadyAt = now,
            CourierArrivesAt = now + Catalogue.CourierFirstSeconds,
            SignRoundStart = GameClock.DayNumber(now),
            Daily = new DailyState { Day = GameClock.DayKey(now) },
            BreedPigs = new() { ["china"] = 1, ["danmark"] = 1, ["america"] = 1, ["bama"] = 1 },
        };
        foreach (var def in Catalogue.Lands)
            p.Lands.Add(new LandState { Id = def.Id, AccruedAt = now });
        var first = p.Lands[0];
        first.Planted = true;
        first.CropId = 1;
        first.Product = Catalogue.StartProduct;
        Economy.AddDividendPig(p, "bonus_time", now);
        // Three drops ripe at once; the rest grow with time.
        p.Drops.LastGrownAt = now;
        for (var i = 0; i < 3; i++)
            p.Drops.Drops.Add(new WaterDropState { Id = p.Drops.NextId++, CreatedAt = now - Catalogue.DropRipeSeconds, EndsAt = now + Catalogue.DropLifeSeconds });
        return p;
    }

    /// <summary>Six letters and digits, different for every id.</summary>
    public static string InviteCode(int id)
    {
        const string digits = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";
        var n = (long)id * 7919 + 104729;
        var code = new char[6];
        for (var i = 5; i >= 0; i--)
        {
            code[i] = digits[(int)(n % digits.Length)];
            n /= digits.Length;
        }
        return new string(code);
    }

    public static string NameFor(string seed) =>
        "农场主" + (Math.Abs(seed.Aggregate(7, (h, c) => unchecked(h * 31 + c))) % 10000).ToString("D4", CultureInfo.InvariantCulture);
}
