/*
 * Carries what a coin collection changed: the land, the money balance and the experience. GameMng
 * takes these only on code 1.
 */
namespace IdleFarm.Client;

/// <summary>Answer of a coin collection.</summary>
public class RespJinbi
{
    public int code;
    public string msg = "";
    public ZuowuState data = new();
    public string time = "";
    public User user = new();
}

public class ZuowuState
{
    public ZuowuInfo land_info = new();
    public string update_virtual_money = "";
    public EmpiricalUpdata update_empirical = new();
}

public class ZuowuInfo
{
    public int land_id;
    public int crop_id;
    public string output = "";
    public int current_product;
    public int status;
}

public class EmpiricalUpdata
{
    /// <summary>
    /// Only at 1 does GameMng read result.
    /// </summary>
    public int is_add;
    public string msg = "";
    public ExpResult result = new();
}

public class ExpResult
{
    public int user_level;
    /// <summary>
    /// Divided by the configured level_up to fill the level bar: 30 of 120 gives 0.25.
    /// </summary>
    public int empirical;
    public int add_empirical;
}
