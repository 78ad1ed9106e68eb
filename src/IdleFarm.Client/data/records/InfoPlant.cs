using System.Text.Json.Serialization;

namespace IdleFarm.Client;

/// <summary>All crop pictures and sprite-sheet settings.</summary>
public class InfoPlant : InfoBase
{
    public DataPlant data = new();
    public int isOrange;
}

public class DataPlant
{
    public List<ItemPlant> list = [];
}

/// <summary>The crop-selection list.</summary>
public class InfoNewPlant : InfoBase
{
    public NewDataPlant data = new();

    /// <summary>Client only: which list the crop page shows, 0 general, 1 special.</summary>
    [JsonIgnore]
    public int isOrange;
}

public class NewDataPlant
{
    public ListPlant list = new();
    public int user_level;
    public int achievement;
}

public class ListPlant
{
    public List<ItemPlant> general = [];
    public List<ItemPlant> special = [];
}

/// <summary>Sprite-sheet settings of a crop animation: columns, rows, speed.</summary>
public class PicConfig
{
    public int t_tr_num;
    public int t_td_num;
    public int t_speed;
}
