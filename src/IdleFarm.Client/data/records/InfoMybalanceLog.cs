/*
 * Carries the entries of one balance-log answer. AppData keeps a list of such answers, so the
 * history may be spread over several of them.
 */
namespace IdleFarm.Client;

public class InfoMybalanceLog : InfoBase
{
    public List<ItemBalanceLog> data = [];
}

public class ItemBalanceLog
{
    public int aid;
    public int user_id;
    public string before_money = "";
    public string change_money = "";
    public string after_money = "";
    public int change_type;

    /// <summary>Unix seconds.</summary>
    public int create_time;
    public string remark = "";
    public string order_no = "";
}
