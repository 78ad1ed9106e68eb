namespace IdleFarm.Client;

/// <summary>Answer of the double-income request; only its end time is read.</summary>
public class InfoDoubleTime : InfoBase
{
    public DataDoubleTime data = new();
}

public class DataDoubleTime
{
    public int id;
    public int user_id;
    public int speed_ratio;
    public long start_time;
    public long end_time;
    public long harvest_time;
    public int harvest_num;
    public long offline_time;
}
