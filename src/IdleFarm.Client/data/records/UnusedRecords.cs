namespace IdleFarm.Client;

// Records the server side declares that no route parses; kept so the wire format is whole.

public class InfoReceiveDiamond : InfoBase
{
    public DataRespDiamond data = new();
}

public class DataRespDiamond
{
    public int current_score;
}

public class LandData
{
    public int code;
    public string msg = "";
    public string time = "";
    public User user = new();
}

public class LandInfos
{
    public LandItem land_info = new();
    public string surplus_coins = "";
    public string spending = "";
}

public class TouZiList
{
}

/// <summary>Not the save helper <see cref="Vk.DataBase"/>: an empty record of the server's.</summary>
public class DataBase
{
}

public class ClientPlantList
{
    public List<ClinetPlant> mList = [];
}

public class ClinetPlant
{
    public bool bOrange;
    public bool bLandOwn;
}
