namespace IdleFarm.Client;

public class LandItem
{
    public bool init;
    public int land_id = -1;
    public int crop_id;

    /// <summary>Weight of the crop in jin.</summary>
    public float output;
    public float speed_ratio;

    /// <summary>3: unlocked and growing. The farm screen writes -20 or -10 for the others.</summary>
    public int status;
    public string current_product = "";
    public float float_speed_ratio;
    public string land_price = "";
    public string update_time = "";
    public string production_speed = "";
    public Crop crop_info = new();
    public string status_tips = "";
    public string output_fee = "";
}

public class Crop
{
    public string thumb = "";
    public string name = "";
    public string crop_id = "";
    public string path = "";
}
