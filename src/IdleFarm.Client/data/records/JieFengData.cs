namespace IdleFarm.Client;

/// <summary>Answer of a land unlock; note the capital "User" key.</summary>
public class JieFengData
{
    public int code;
    public string msg = "";
    public LandJieFeng data = new();
    public string time = "";
    public User User = new();
}

public class LandJieFeng
{
    public LandItem land_info = new();
    public string user_virtual_money = "";
}
