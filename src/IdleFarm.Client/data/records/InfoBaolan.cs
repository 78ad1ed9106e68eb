/*
 * Carries the quiz question with its options, and the coins for an answer. DataMng holds an empty
 * instance of both answers from the start, so screens find empty lists and texts rather than null.
 */
namespace IdleFarm.Client;

/// <summary>The quiz question.</summary>
public class InfoBaolan : InfoBase
{
    public DataBaolan data = new();
}

public class DataBaolan
{
    public string id = "";
    public string question = "";
    public List<OptionItem> option = [];
    public string create_time = "";
    public string status = "";
}

public class OptionItem
{
    public string option = "";

    /// <summary>"1" marks the right answer.</summary>
    public string type = "";
}

public class InfoAnswer : InfoBase
{
    public DataReward data = new();
}

public class DataReward
{
    public string user_virtual_money = "";
    public string add_virtual_money = "";
}
