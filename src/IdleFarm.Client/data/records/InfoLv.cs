/*
 * Lists the level rewards, each with its level and claim flag, beside the player's score, coins
 * and fodder.
 */
namespace IdleFarm.Client;

/// <summary>Level rewards.</summary>
public class InfoLv : InfoBase
{
    public DataLv data = new();
}

public class DataLv
{
    public List<ItemLv> list = [];
    public int score;
    public string user_virtual_money = "";
    public int fodder;
}

public class ItemLv
{
    public int level_id;
    public int user_level;
    public string reward_type = "";
    /// <summary>
    /// Counted in whatever reward_type names.
    /// </summary>
    public int number;
    public int is_received;
}
