/*
 * Wraps the cash balance, kept as text, in the common answer envelope.
 */
namespace IdleFarm.Client;

public class InfoMyBalance : InfoBase
{
    public DataMyBalance data = new();
}

public class DataMyBalance
{
    /// <summary>Cash balance in yuan.</summary>
    public string user_money = "";
}
