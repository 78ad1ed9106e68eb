/*
 * Holds the game rules sent by the server; DataMng keeps an instance with defaults until they
 * arrive. The feeding estimate takes its fees and ratios from farmland_rule.
 */
namespace IdleFarm.Client;

public class InfoGameConfig : InfoBase
{
    public DataGameConfig data = new();
}

public class DataGameConfig
{
    public int level_up;
    public string productivity = "";
    public string farmland_number = "";
    public string gain_condition = "";
    public string harvest_crops = "";
    public string harvest_affect = "";
    public string harvest_cd = "";
    public string score_jump_harvest_cd = "";
    public string crop_incentive_conditions = "";
    public string crop_incentive_add_conditions = "";
    public string fodder_proportion = "";
    public string fodder_min = "";
    public string fodder_speed = "";
    public string bonus_speed = "";
    public string bonus_time_speed = "";
    public string product_water_day = "";
    public string limit_steal = "";
    public string express_earnings = "";
    public string express_cooling_time = "";
    public string express_speed_up = "";
    public int add_multiple_by_hour;
    public string offline_time = "";
    public int is_mobile_login;
    public string qq = "";
    /// <summary>
    /// Order matters: entry i belongs to the land at index i of farmLand_info. Lands past the end
    /// of this list get neither a starting fee nor an estimate.
    /// </summary>
    public List<ItemConfigFarmland> farmland_rule = [];
    public int get_bonus_by_level;
    public string oauth_qr = "";
    public string service = "";
}

public class ItemConfigFarmland
{
    public string init_money = "";
    /// <summary>
    /// Growth of the fee per jin: with a fee of 100 and a ratio of 1.1, three jin cost 100 × (1 +
    /// 1.1 + 1.21) = 331.
    /// </summary>
    public float common_ratio;
}
