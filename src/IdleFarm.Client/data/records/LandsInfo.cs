namespace IdleFarm.Client;

/// <summary>The farm page; its <see cref="time"/> is a number here, unlike the envelope's.</summary>
public class LandsInfo
{
    public int code;
    public string msg = "";
    public FarmLandInfo data = new();

    /// <summary>Server time in Unix seconds; measures the time spent offline.</summary>
    public long time;
    public User user = new();

    /// <summary>The production speed of the first land with that id; empty when there is none.</summary>
    public string GetProductSpeed(int land_id) =>
        data.farmLand_info.FirstOrDefault(land => land.land_id == land_id)?.production_speed ?? "";

    /// <summary>Copies the fed land's new speed into every land with its id.</summary>
    public void SetProductSpeed(InfoAddFood info)
    {
        var fed = info.data.land;
        foreach (var land in data.farmLand_info)
        {
            if (land.land_id == fed.land_id)
                land.production_speed = fed.production_speed;
        }
    }
}

public class FarmLandInfo
{
    /// <summary>One entry a land; the entry at index land id − 1 is that land.</summary>
    public List<LandItem> farmLand_info = [];
    public string add_product_total = "";
    public string speed_total = "";
    public User user_info = new();
    public long offline_time;
    public AddSpeed add_speed = new();
}

/// <summary>The double-income period.</summary>
public class AddSpeed
{
    public long start_time;
    public long end_time;

    public string GetLeftDoubleTime()
    {
        var left = end_time - VkMath.GetUnixTime();
        return VkMath.GetSpanTime(left > 0 ? left : 0);
    }

    public bool isAddSpeed() => VkMath.GetUnixTime() < end_time;
}
