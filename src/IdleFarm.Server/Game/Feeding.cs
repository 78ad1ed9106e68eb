using IdleFarm.Server.State;

namespace IdleFarm.Server.Game;

/// <summary>Prices of feeding: each further jin costs a little more than the one before.</summary>
internal static class Feeding
{
    /// <summary>Coins that raising <paramref name="land"/> by <paramref name="add"/> jin costs, rounded up to whole coins.</summary>
    public static decimal Cost(LandState land, int add)
    {
        if (add <= 0 || Catalogue.Land(land.Id) is not { } def)
            return 0m;
        var r = (double)Catalogue.FeedRatio;
        var cost = (double)def.FeedInit * Math.Pow(r, land.Output) * (Math.Pow(r, add) - 1) / (r - 1);
        return Math.Ceiling((decimal)cost);
    }

    /// <summary>The jin that a feeding adds in a mode: a fixed amount, up to the next multiple of <paramref name="digit"/>, or as much as the coins pay for.</summary>
    public static int Plan(PlayerState p, LandState land, int weight, int round, int digit)
    {
        var room = Catalogue.MaxWeight - land.Output;
        if (!land.Planted || room <= 0)
            return 0;
        var add = round switch
        {
            0 => weight,
            1 => digit - land.Output % digit,
            _ => MostAffordable(p.Coins, land, room),
        };
        return Math.Clamp(add, 1, room);
    }

    static int MostAffordable(decimal coins, LandState land, int room)
    {
        int low = 0, high = room;
        while (low < high)
        {
            var mid = (low + high + 1) / 2;
            if (Cost(land, mid) <= coins)
                low = mid;
            else
                high = mid - 1;
        }
        return low;
    }
}
