using System.Globalization;

namespace IdleFarm.Client;

/// <summary>The daily sign-in round.</summary>
public class InfoDailyRecord : InfoBase
{
    public DataDailyRecord data = new();

    /// <summary>
    /// How many days in a row from the start are signed, as text; empty when there are no days.
    /// A round with every day signed counts all of them.
    /// </summary>
    public string CountSign()
    {
        var days = data?.list;
        if (days is null || days.Count == 0)
            return "";
        foreach (var day in days)
        {
            if (day.is_sign != 1)
                return (day.day - 1).ToString(CultureInfo.InvariantCulture);
        }
        return days.Count.ToString(CultureInfo.InvariantCulture);
    }
}

public class DataDailyRecord
{
    public List<ItemDailyRecord> list = [];
    public int add_speed_num;
    public int today;
}

public class ItemDailyRecord
{
    public int day;
    public int is_sign;
    public ItemInfoDailyRecord info = new();
    public ItemPackageDailyRecord money_packet = new();
}

public class ItemInfoDailyRecord
{
    public int sign_id;
    public int is_receive = -1;
    public long create_time;
}

public class ItemPackageDailyRecord
{
    public float rmb;
    public int get_day;
}

public class InfoGetSignMoney : InfoBase
{
    public DataGetSignMoney data = new();
}

public class DataGetSignMoney
{
    public string oauth_url = "";
}
