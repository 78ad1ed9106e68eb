/*
 * Serves the farm page, the crop lists, coin collection, unlocking of land and feeding. The
 * handlers look up the land, check the request against the player's state, take payment, change
 * the LandState and then build the reply from the changed state. LandItem, PlantItem and FeedRow
 * shape the reply rows, and Feeding supplies weights and prices for both the list and the
 * purchase. FeedList and Feed go through the same FeedMode and Feeding.Plan, so a price shown and
 * a price charged agree while coins and weight stay the same.
 */
using IdleFarm.Server.Hosting;
using IdleFarm.Server.State;
using IdleFarm.Server.Wire;

namespace IdleFarm.Server.Game;

internal sealed partial class GameApi
{
    /// <summary>
    /// Shapes one land for the farm page and for the unlock and investment replies. An unplanted
    /// land reports crop 0, status 0 and a tip with its price; a planted one reports status 3.
    /// output_fee is the price of the next single jin.
    /// </summary>
    object LandItem(PlayerState p, LandState land, ApiCall call)
    {
        // Relies on every land in a player's state having an entry in the Catalogue; a land id
        // without one would fail at def.Price.
        var def = Catalogue.Land(land.Id)!;
        var crop = land.Planted ? Catalogue.Crop(land.CropId) : null;
        return new
        {
            init = land.Planted,
            land_id = land.Id,
            crop_id = land.Planted ? land.CropId : 0,
            output = (float)land.Output,
            speed_ratio = (float)land.SpeedRatio,
            status = land.Planted ? 3 : 0,
            current_product = Money.Format(land.Product),
            float_speed_ratio = (float)land.FloatRatio,
            land_price = Money.Format(def.Price),
            update_time = land.AccruedAt.ToString(System.Globalization.CultureInfo.InvariantCulture),
            production_speed = Money.Format(Economy.Speed(p, land, call.Now)),
            crop_info = CropInfo(crop, call),
            status_tips = land.Planted ? "" : $"解锁需要{Money.Format(def.Price)}金币",
            output_fee = Money.Format(Feeding.Cost(land, 1)),
        };
    }

    /// <summary>
    /// Sends the pending offline income as add_product_total, the amount ClaimOffline later
    /// compares with what the client returns.
    /// </summary>
    public Answer FarmPage(ApiCall call, PlayerState p) => new(new
    {
        farmLand_info = p.Lands.Select(l => LandItem(p, l, call)).ToArray(),
        add_product_total = Money.Format(p.OfflinePending),
        speed_total = Money.Format(Economy.SpeedTotal(p, call.Now)),
        user_info = UserSummary(p, call),
        offline_time = p.OfflineMark,
        add_speed = new { start_time = p.DoubleStart, end_time = p.DoubleEnd },
    })
    { TimeAsNumber = true };

    /// <summary>
    /// Carries both the unlocked and the locked picture along with the needed level and
    /// achievement, so the row does not depend on the player; Economy.CropOpen makes the binding
    /// decision in Unlock.
    /// </summary>
    object PlantItem(Seed.CropDef crop, ApiCall call) => new
    {
        name = crop.Name,
        path = call.Links.Picture($"crop/{crop.Id}-unlock"),
        pic = call.Links.Picture($"crop/{crop.Id}-unlock"),
        crop_id = crop.Id,
        is_plant = 0,
        thumb_property = new { t_tr_num = Pictures.PictureBook.SheetColumns, t_td_num = Pictures.PictureBook.SheetRows, t_speed = 8 },
        need_level = crop.NeedLevel,
        need_achievement = crop.NeedAchievement,
        unlock_pic = call.Links.Picture($"crop/{crop.Id}-unlock"),
        lock_pic = call.Links.Picture($"crop/{crop.Id}-lock"),
        isOrange = crop.Special ? 1 : 0,
    };

    public Answer AllPlants(ApiCall call, PlayerState p) =>
        new(new { list = Catalogue.Crops.Select(c => PlantItem(c, call)).ToArray() }) { Extra = new Dictionary<string, object?> { ["isOrange"] = 0 } };

    /// <summary>
    /// Splits the crops by Special, so each lands in exactly one list, and adds the player's level
    /// and achievement to compare with the needs in the rows.
    /// </summary>
    public Answer CropList(ApiCall call, PlayerState p) => new(new
    {
        list = new
        {
            general = Catalogue.Crops.Where(c => !c.Special).Select(c => PlantItem(c, call)).ToArray(),
            special = Catalogue.Crops.Where(c => c.Special).Select(c => PlantItem(c, call)).ToArray(),
        },
        user_level = p.Level,
        achievement = p.Achievement,
    })
    { Extra = new Dictionary<string, object?> { ["isOrange"] = 0 } };

    public Answer CollectCoins(ApiCall call, PlayerState p)
    {
        var cropId = call.Int("crop_id", 1, 1000);
        var land = PlantedLand(p, call.Int("land_id", 1, 1000));
        // The crop id must match what grows on the land, so a request made from an outdated view
        // collects nothing.
        if (land.CropId != cropId)
            throw Refusal.Bad("作物不符");
        // Kept in a local because Product is set to zero before the experience check and the
        // message need the amount.
        var amount = land.Product;
        p.Coins += amount;
        land.Product = 0m;
        p.GiftOffered = true;
        // Experience needs at least one whole coin and a minimum gap since the last award, so
        // rapid or tiny collections still pay coins but give no experience. LastExpAt moves only
        // when experience is given, so collecting in between does not prolong the wait.
        var expAdded = amount >= 1m && call.Now - p.LastExpAt >= Catalogue.ExpCollectionGapSeconds;
        if (expAdded)
        {
            p.LastExpAt = call.Now;
            Economy.AddExp(p, Catalogue.ExpPerCollection);
        }
        return new(new
        {
            land_info = new { land_id = land.Id, crop_id = land.CropId, output = land.Output.ToString(System.Globalization.CultureInfo.InvariantCulture), current_product = 0, status = 3 },
            update_virtual_money = Money.Format(p.Coins),
            update_empirical = new
            {
                is_add = expAdded ? 1 : 0,
                msg = expAdded ? $"经验+{Catalogue.ExpPerCollection}" : "",
                result = new { user_level = p.Level, empirical = p.Exp, add_empirical = expAdded ? Catalogue.ExpPerCollection : 0 },
            },
        }, $"收取{Money.Format(amount)}金币");
    }

    public Answer Unlock(ApiCall call, PlayerState p)
    {
        var land = Land(p, call.Int("land_id", 1, 1000));
        var crop = Catalogue.Crop(call.Int("crop_id", 1, 1000)) ?? throw Refusal.Bad("没有这种作物");
        if (land.Planted)
            throw Refusal.No("这块土地已经解锁了");
        // Lands open in order of id: with land 2 still unplanted, land 3 is refused.
        if (p.Lands.Any(l => l.Id < land.Id && !l.Planted))
            throw Refusal.No("请先解锁前面的土地");
        // The refusal names the achievement for a special crop and the level for the others.
        if (!Economy.CropOpen(p, crop))
            throw Refusal.No(crop.Special ? $"成就达到{crop.NeedAchievement}才能种植" : $"等级达到{crop.NeedLevel}才能种植");
        // Payment follows the refusals above, so a refused unlock costs nothing.
        Pay(p, Catalogue.Land(land.Id)!.Price);
        land.Planted = true;
        land.CropId = crop.Id;
        // The land's accrual time starts at the unlock, and LandItem sends it as update_time.
        land.AccruedAt = call.Now;
        return new(new { land_info = LandItem(p, land, call), user_virtual_money = Money.Format(p.Coins) }, "解锁成功")
        {
            Extra = new Dictionary<string, object?> { ["User"] = UserSummary(p, call) },
        };
    }

    /// <summary>
    /// Describes a feeding of add jin without carrying it out. An add of 0 means the land is
    /// unplanted or already at its maximum weight.
    /// </summary>
    object FeedRow(PlayerState p, LandState land, int add, ApiCall call)
    {
        // Cost is 0 when add is 0, hence the add > 0 test in is_sufficient: without it a full land
        // would look affordable. Plan returns at least 1 while there is room, so a player short of
        // coins sees the price of 1 jin marked as insufficient.
        var cost = Feeding.Cost(land, add);
        var crop = land.Planted ? Catalogue.Crop(land.CropId) : null;
        return new
        {
            init = land.Planted,
            land_id = land.Id,
            crop_id = land.Planted ? land.CropId : 0,
            output = land.Output,
            current_product = Money.Format(land.Product),
            production_speed = Money.Format(Economy.Speed(p, land, call.Now)),
            status = land.Planted ? 3 : 0,
            feed_pay_total = Money.Format(cost),
            is_sufficient = add > 0 && cost <= p.Coins ? 1 : 0,
            add_weight = add,
            picture = crop is null ? "" : call.Links.Picture($"crop/{crop.Id}-unlock"),
            max_weight = Catalogue.MaxWeight,
            crop_info = CropInfo(crop, call),
        };
    }

    (int Weight, int Round, int Digit) FeedMode(ApiCall call, string weightKey)
    {
        // The key differs by caller: FeedList sends the chosen step as "weight", while Feed uses
        // "weight" for the planned total and "add_weight" for the step.
        var weight = call.Int(weightKey, 1, Catalogue.MaxWeight);
        var round = call.Int("is_round", 0, 2);
        var digit = call.Int("round_digit", 0, Catalogue.MaxWeight);
        // Plan computes Output % digit in mode 1, so a digit of 0 would divide by zero. With digit
        // 10, a land at 37 jin gets 3 and one at 40 gets 10.
        if (round == 1 && digit < 1)
            throw Refusal.Bad();
        return (weight, round, digit);
    }

    object[] FeedRows(PlayerState p, (int Weight, int Round, int Digit) mode, ApiCall call) =>
        p.Lands.Select(l => FeedRow(p, l, Feeding.Plan(p, l, mode.Weight, mode.Round, mode.Digit), call)).ToArray();

    public Answer FeedList(ApiCall call, PlayerState p) => new(FeedRows(p, FeedMode(call, "weight"), call));

    public Answer Feed(ApiCall call, PlayerState p)
    {
        var land = PlantedLand(p, call.Int("land_id", 1, 1000));
        var sentWeight = call.Int("weight", 1, Catalogue.MaxWeight);
        var sentFee = call.Text("feed_total_fee", 40);
        var mode = FeedMode(call, "add_weight");
        // The weight is planned again from the current state instead of being taken from the
        // request; in mode 2 it depends on the coins, so this must run before Pay.
        var add = Feeding.Plan(p, land, mode.Weight, mode.Round, mode.Digit);
        if (add == 0)
            throw Refusal.No("已经喂到最大斤数了");
        var cost = Feeding.Cost(land, add);
        // Both weight and fee must match the fresh plan. If coins or weight have changed since the
        // list was shown, the player is asked to refresh and is not charged another price.
        if (sentWeight != add || !Money.Same(sentFee, cost))
            throw Refusal.Bad("价格已变化，请刷新后再喂养");
        Pay(p, cost);
        // Taken before the weight changes, to count the full hundreds crossed. From 95 to 105
        // gives 1 - 0 = 1; from 250 to 420 gives 4 - 2 = 2, and FloatRatio rises by that number.
        var hundredsBefore = land.Output / 100;
        land.Output += add;
        var passed = land.Output / 100 - hundredsBefore;
        land.FloatRatio += passed;
        Economy.CountTask(p, "feed_crops");
        // Plan runs again on the heavier land and the reduced coins, so the rows offer the next
        // feeding. The event result carries the whole new FloatRatio when a hundred was crossed
        // and 0 otherwise.
        return new(new
        {
            land = FeedRow(p, land, Feeding.Plan(p, land, mode.Weight, mode.Round, mode.Digit), call),
            user_virtual_money = Money.Format(p.Coins),
            speed_total = Money.Format(Economy.SpeedTotal(p, call.Now)),
            feed_land = FeedRows(p, mode, call),
            event_result = new { add_float_speed_ratio = passed > 0 ? land.FloatRatio : 0 },
        }, "喂养成功");
    }
}
