/*
 * Supplies the farm tests with a running game on an in-memory server and with builders for the
 * land records that server answers with. A test builds lands, wraps them in a full answer with the
 * player's coins, and registers it before the client asks for the farm.
 */
using IdleFarm.Client;
using Vk;

namespace IdleFarm.Tests.Farm;

/// <summary>A fresh game on an in-memory server with the farm's records at hand.</summary>
public sealed class FarmGame : FakeServerGame
{
    /// <summary>
    /// Runs after the base constructor has set the game up. The expected experience bar values rest
    /// on this 100: experience 250 shows as 0.5, and 30 as 0.3.
    /// </summary>
    public FarmGame() => DataMng.Instance.mInfoGameConfig.data.level_up = 100;

    public UiNongchang Farm => UiMng.Instance.GetUI<UiNongchang>()!;

    public static LandItem Planted(int id, string product = "0", string speed = "3.000", float output = 12.5f, int crop = 1) => new()
    {
        land_id = id,
        crop_id = crop,
        status = LandStatus.Planted,
        output = output,
        current_product = product,
        production_speed = speed,
        land_price = "100",
        crop_info = new Crop { thumb = "", name = "白菜", crop_id = crop.ToString(System.Globalization.CultureInfo.InvariantCulture) },
    };

    public static LandItem Locked(int id, string price) => new() { land_id = id, status = 1, land_price = price };

    public static LandsInfo Lands(string coins, params LandItem[] lands) => new()
    {
        code = 1,
        time = 1_767_000_000,
        data = new FarmLandInfo
        {
            farmLand_info = [.. lands],
            speed_total = "9.000",
            user_info = new User { user_virtual_money = coins, user_level = 3, empirical = 250, fodder = 7, score = 12 },
        },
    };
}
