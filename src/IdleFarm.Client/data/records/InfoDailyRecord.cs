using System.Globalization;

namespace IdleFarm.Client;

/// <summary>The daily sign-in round.</summary>
public class InfoDailyRecord : InfoBase
{
    public DataDailyRecord data = new();

    /// <summary>
    /// The days signed before the first unsigned one, as text (that day's number minus 1); empty when
    /// no day is unsigned: a round signed to its end, or no days at all.
    /// </summary>
    public string CountSign()
    {
        foreach (var day in data?.list ?? [])
        {
            if (day.is_sign != 1)
                return (day.day - 1).ToString(CultureInfo.InvariantCulture);
        }
        return "";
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
