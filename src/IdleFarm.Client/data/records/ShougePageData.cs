/*
 * Holds two answers that GameMng treats differently: the harvest page may be stored and drawn even
 * when its code is not 1, while a harvest counts as done only on code 1.
 */
namespace IdleFarm.Client;

/// <summary>The harvest page.</summary>
public class ShougePageData
{
    public int code;
    public string msg = "";
    /// <summary>
    /// Starts as an object, so an answer that leaves this key out still has is_harvest to read.
    /// </summary>
    public ShougePageInfo data = new();
    public string time = "";
    public User user = new();
}

public class ShougePageInfo
{
    public string current_manure = "";
    public string add_manure = "";
    public string current_ratio = "";
    public string add_ratio = "";
    public ShougeInfo is_harvest = new();
}

public class ShougeInfo
{
    public int is_able;
    public string seconds = "";
    public int score_jump_harvest_cd;
    public int harvest_num;
}

/// <summary>Answer of a harvest.</summary>
public class RespShouge
{
    public int code;
    public string msg = "";
    public RespShougeData data = new();
    public string time = "";
    public User user = new();
}

public class RespShougeData
{
    public string current_manure = "";
    public string add_manure = "";
}
