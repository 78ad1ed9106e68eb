/*
 * Models the investment page and the answers to investing in one land or in all. The page has its
 * own envelope while both answers extend InfoBase, but all three list their rows as TouZiItem, so
 * a change to that class reaches each of them.
 */
namespace IdleFarm.Client;

/// <summary>The investment page.</summary>
public class TouZiInfo
{
    public int code;
    public string msg = "";
    public List<TouZiItem> data = [];
    public string time = "";
    public User user = new();
}

public class TouZiItem
{
    public int land_id;
    /// <summary>
    /// Spelled corp_id here but crop_id in LandItem; the JSON key is matched by this name.
    /// </summary>
    public int corp_id;
    public int status;
    public int number_investment;
    public string invest_cost = "";
    public Crop crop_info = new();
    public int speed_ratio;
    public int investible;
}

/// <summary>Answer of investing in every land at once.</summary>
public class InfoAllTouZi : InfoBase
{
    public DataAllTouZi data = new();
}

public class DataAllTouZi
{
    public List<LandItem> land_list = [];
    /// <summary>
    /// The single-land answer calls its balance user_virtual_money instead.
    /// </summary>
    public string virtual_money = "";
    public string speed_total = "";
    public List<TouZiItem> invest_list = [];
}

/// <summary>Answer of investing in one land.</summary>
public class InfoOneTouZi : InfoBase
{
    public DataOneTouZi data = new();
}

public class DataOneTouZi
{
    public LandItem land = new();
    public string user_virtual_money = "";
    public string speed_total = "";
    public List<TouZiItem> invest_list = [];
}
