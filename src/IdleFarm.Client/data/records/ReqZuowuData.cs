namespace IdleFarm.Client;

/// <summary>The crop list as the window screens read it.</summary>
public class ReqZuowuData
{
    public int code;
    public string msg = "";
    public ReqZuowuInfos data = new();
    public string time = "";
    public User user = new();
}

public class ReqZuowuInfos
{
    public List<ReqZuowuInfo> list = [];
}

public class ReqZuowuInfo
{
    public string name = "";
    public string path = "";
    public int crop_id;
}
