/*
 * Carries what was produced offline, with its multiplier and coin amount.
 */
namespace IdleFarm.Client;

public class InfoOfflineProduct : InfoBase
{
    public DataOffineProduct data = new();
}

public class DataOffineProduct
{
    public string add_product = "";
    public int multiple;
    public string virtual_money = "";
}
