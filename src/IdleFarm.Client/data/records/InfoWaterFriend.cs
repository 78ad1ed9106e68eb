using System.Text.Json.Serialization;

namespace IdleFarm.Client;

/// <summary>Water friends, appended page by page.</summary>
public class InfoWaterFriend : InfoBase
{
    public DataWaterFriend data = new();

    /// <summary>Client only: the next page to ask for.</summary>
    [JsonIgnore]
    public int page = 1;

    /// <summary>Client only: friends per page.</summary>
    [JsonIgnore]
    public int size = 1;
}

public class DataWaterFriend
{
    public List<ItemFriend> friends_list = [];
    public int friends_total;
}

public class ItemFriend
{
    public int user_id;
    public string user_nickname = "";
    public string head_img = "";
}
