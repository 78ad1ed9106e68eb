namespace IdleFarm.Client;

/// <summary>The local crop animation settings file.</summary>
public class AnimeData
{
    public List<AnimeConfig> animeConf = [];
}

public class AnimeConfig
{
    public int id;
    public int h;
    public int v;
    public int speed;
}
