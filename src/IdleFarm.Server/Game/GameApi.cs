/*
 * Holds the helpers that the reward, shop and other handlers share: the player summary, crop
 * pictures, land lookup, payments and the weighted draw. The lookups and payments throw a Refusal
 * instead of returning a failure, so a handler calls them before it changes anything else.
 */
using IdleFarm.Server.Game.Seed;
using IdleFarm.Server.Hosting;
using IdleFarm.Server.State;
using IdleFarm.Server.Wire;

namespace IdleFarm.Server.Game;

/// <summary>The game routes of a signed-in player, one partial file per family of actions.</summary>
internal sealed partial class GameApi(IChance chance)
{
    public static object UserSummary(PlayerState p, ApiCall call) => new
    {
        id = p.Id,
        user_nickname = p.Nickname,
        head_img = call.Links.Picture(p.Avatar),
        status = 1,
        score = p.Diamonds,
        user_virtual_money = Money.Format(p.Coins),
        user_level = p.Level,
        empirical = p.Exp,
        fodder = p.Fodder,
        speed_total = Money.Format(Economy.SpeedTotal(p, call.Now)),
    };

    /// <summary>
    /// Both branches must keep the same property names, types and order, or the conditional does
    /// not compile.
    /// </summary>
    static object CropInfo(CropDef? crop, ApiCall call) => crop is null
        ? new { thumb = "", name = "", crop_id = "0", path = "" }
        : new { thumb = SheetPicture(crop, call), name = crop.Name, crop_id = crop.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), path = call.Links.Picture($"crop/{crop.Id}-unlock") };

    static string SheetPicture(CropDef crop, ApiCall call) => call.Links.Picture($"crop/{crop.Id}");

    static LandState Land(PlayerState p, int landId) =>
        p.Lands.Find(l => l.Id == landId) ?? throw Refusal.Bad("没有这块土地");

    /// <summary>
    /// Tells an unknown land, refused in Land, from a known one that is still locked.
    /// </summary>
    static LandState PlantedLand(PlayerState p, int landId)
    {
        var land = Land(p, landId);
        return land.Planted ? land : throw Refusal.No("这块土地还没有解锁");
    }

    /// <summary>
    /// Paying the exact balance is allowed. The amount must not be negative, since subtracting it
    /// would add coins.
    /// </summary>
    static void Pay(PlayerState p, decimal coins)
    {
        if (p.Coins < coins)
            throw Refusal.No("金币不足");
        p.Coins -= coins;
    }

    static void PayDiamonds(PlayerState p, int diamonds)
    {
        if (p.Diamonds < diamonds)
            throw Refusal.No("钻石不足");
        p.Diamonds -= diamonds;
    }

    /// <summary>Index of <paramref name="weights"/> drawn with the server's chance.</summary>
    int Draw(IReadOnlyList<int> weights)
    {
        // With weights 5, 3 and 2 the total is 10; a roll of 6 passes the first, becomes 1, and
        // lands on index 1.
        var roll = chance.Next(weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            if (roll < weights[i])
                return i;
            roll -= weights[i];
        }
        return weights.Count - 1;
    }
}
