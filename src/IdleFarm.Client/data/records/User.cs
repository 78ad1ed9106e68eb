using System.Text.Json.Serialization;

namespace IdleFarm.Client;

/// <summary>The player summary that comes with answers.</summary>
public class User
{
    public int id;
    public string user_nickname = "";
    public string head_img = GameSettings.Current.StockAvatar;
    public int status;
    public int score;
    public string user_virtual_money = "0";
    public int user_level;
    public int empirical;
    public int fodder;

    /// <summary>Client only: fill of the level bar, 0 to 1.</summary>
    [JsonIgnore]
    public float SliderLv;
    public string speed_total = "";
}
