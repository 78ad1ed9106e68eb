/*
 * Holds the feeding answers as plain field records. DataMng.CalcAddFood later overwrites cost,
 * weight and status in the rows of the page, finding the land of each row by land_id.
 */
namespace IdleFarm.Client;

/// <summary>The feeding page.</summary>
public class InfoAllAddFood : InfoBase
{
    public List<ItemAddFood> data = [];
}

/// <summary>Answer of one feeding.</summary>
public class InfoAddFood : InfoBase
{
    public DataAddFood data = new();
}

public class DataAddFood
{
    public ItemAddFood land = new();
    public string user_virtual_money = "";
    public string speed_total = "";
    public List<ItemAddFood> feed_land = [];
    public EventOnHundred event_result = new();
}

public class EventOnHundred
{
    public int add_float_speed_ratio;
}

public class ItemAddFood
{
    public bool init;
    public int land_id;
    public int crop_id;
    public int output;
    public string current_product = "";
    public string production_speed = "";
    public int status;
    public string feed_pay_total = "";
    public int is_sufficient;
    /// <summary>
    /// Jin this feeding would give; CalcAddFood writes 0 here when the coins fall short, together
    /// with status 1 instead of 3.
    /// </summary>
    public int add_weight;
    public string picture = "";
    public int max_weight;
    public Crop crop_info = new();
}
