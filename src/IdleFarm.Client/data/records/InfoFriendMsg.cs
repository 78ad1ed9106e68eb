using System.Text.Json.Serialization;

namespace IdleFarm.Client;

/// <summary>Visit messages, appended page by page.</summary>
public class InfoFriendMsg : InfoBase
{
    public DataFriendMsg data = new();

    /// <summary>Client only: the next page to ask for.</summary>
    [JsonIgnore]
    public int page = 1;

    /// <summary>Client only: messages per page.</summary>
    [JsonIgnore]
    public int size = 1;
}

public class DataFriendMsg
{
    public List<ItemFriendMsg> message = [];
    public List<ItemFriendMsg> steal = [];
}

public class ItemFriendMsg
{
    public const int ActionTookWater = 1;

    public int id;
    public int user_id;
    public string user_nickname = "";
    public string head_img = "";
    public long create_time;
    public string visit_time = "";

    /// <summary>1 the visitor took water, 0 gave it.</summary>
    public int action;
}
