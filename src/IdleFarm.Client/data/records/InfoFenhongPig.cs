/*
 * Covers the dividend pigs in three answers: the list with its totals, the log of feedings, and
 * the new state of one pig after it was fed. The list and the feeding answer both carry award_id,
 * which ties a fed pig to its list entry.
 */
namespace IdleFarm.Client;

/// <summary>The dividend pigs.</summary>
public class InfoFenhongPig : InfoBase
{
    public DataFenhongPig data = new();
}

public class DataFenhongPig
{
    public List<ItemFenhongPig> list = [];
    public int bonus_speed;
    public int fodder_speed;
    public string today_award = "";
    public string condition = "";
    public int output;
}

public class ItemFenhongPig
{
    public int award_id;
    public int fodder;
    public string current_award = "";
    public string sign = "";

    /// <summary>Unix seconds written as text.</summary>
    public string start_time = "";
    public string end_time = "";
}

public class InfoFeedData : InfoBase
{
    public DataFeedData data = new();
}

public class DataFeedData
{
    public List<ItemFeedData> log = [];
}

public class ItemFeedData
{
    public int feed_number;
    public string create_time = "";
}

/// <summary>Answer of feeding a dividend pig.</summary>
public class InfoReqFeedPig : InfoBase
{
    public DataReqFeedPig data = new();
}

public class DataReqFeedPig
{
    /// <summary>
    /// Lacks the start_time and end_time of ItemFenhongPig, so code that refreshes a list entry
    /// from it has to keep those two from the list.
    /// </summary>
    public ItemAwardData accrual_award_info = new();
    public int current_fodder;
}

public class ItemAwardData
{
    public int award_id;
    public int fodder;
    public string current_award = "";
    public string sign = "";
}
