/*
 * Covers the courier parcel in three answers: its waiting state, its receipt with the coins added,
 * and its speed-up with the score.
 */
namespace IdleFarm.Client;

/// <summary>The courier parcel.</summary>
public class InfoKuaiDi : InfoBase
{
    public DataKuadi data = new();
}

public class DataKuadi
{
    public int is_receive;
    public string hour = "";
    public string cooling_time = "";
    public string speed_up_fee = "";
    public string count_down = "";
}

public class InfoRecKuaidi : InfoBase
{
    public DataRecKuaidi data = new();
}

public class DataRecKuaidi
{
    public DataExpress express = new();
    public string user_virtual_money = "";
    public string add_virtual_money = "";
}

/// <summary>
/// Shared by the receipt and speed-up answers. It has no speed_up_fee or count_down, so those two
/// come from DataKuadi alone.
/// </summary>
public class DataExpress
{
    public int is_receive;
    public string hour = "";
    public string cooling_time = "";
}

public class InfoKuaidiSpeedUp : InfoBase
{
    public DataKuaidiSpeedUp data = new();
}

public class DataKuaidiSpeedUp
{
    public DataExpress express = new();
    public int score;
}
