namespace IdleFarm.Server.State;

internal sealed class BalanceEntry
{
    public int Id { get; set; }

    public decimal Before { get; set; }

    public decimal Change { get; set; }

    public decimal After { get; set; }

    public int Type { get; set; }

    public long CreatedAt { get; set; }

    public string Remark { get; set; } = "";

    public string OrderNo { get; set; } = "";

    /// <summary>Day key of a dividend entry, which gathers the whole day's dividends.</summary>
    public string Day { get; set; } = "";
}
