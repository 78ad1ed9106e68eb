/*
 * Carries the daily tasks and the answer to a reward claim. Award_info serves both, as the reward
 * attached to a task and as the one a claim returns.
 */
namespace IdleFarm.Client;

/// <summary>The daily targets.</summary>
public class InfoTarget : InfoBase
{
    public DataTarget data = new();
}

public class DataTarget
{
    public int finish_count;
    public int achievement;
    public List<ItemTask> task = [];
}

public class ItemTask
{
    public string task_type = "";
    public string thumb = "";
    public Award_info award_info = new();
    public int complete_num;
    public int my_complete_num;
    public int is_receive;

    /// <summary>What the reward request sends as its task type.</summary>
    public string task_sign = "";
}

public class Award_info
{
    public int score;
    public string virtual_money = "";
    public int finish_count;
    public int empirical;
}

/// <summary>
/// An envelope in spite of its name: code and msg sit here, and the reward itself is in data.
/// </summary>
public class DataTargetReward : InfoBase
{
    public Award_info data = new();
}
