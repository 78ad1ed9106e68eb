namespace IdleFarm.Client;

/// <summary>The shop items.</summary>
public class InfoAllShop : InfoBase
{
    public List<ItemShop> data = [];
}

public class ItemShop
{
    public int props_id;
    public string thumb = "";
    public int fee;
    public string sign = "";
    public FuncInShopItem func = new();
    public string props_name = "";
}

public class FuncInShopItem
{
    public string sign = "";
    public string hour = "";
    public int multiple;
    public int number;
}

/// <summary>The player summary after a purchase, a daily jewel or an experience gain.</summary>
public class InfoShop : InfoBase
{
    public User data = new();
}
