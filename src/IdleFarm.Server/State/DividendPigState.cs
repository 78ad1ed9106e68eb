namespace IdleFarm.Server.State;

internal sealed class DividendPigState
{
    public int Id { get; set; }

    /// <summary>"bonus" (permanent, earns while fed) or "bonus_time" (earns until <see cref="EndsAt"/>).</summary>
    public string Sign { get; set; } = "bonus";

    /// <summary>Satiety of a permanent pig, 0 to 100, as of the last settlement.</summary>
    public decimal Satiety { get; set; }

    public decimal Earned { get; set; }

    public long StartedAt { get; set; }

    public long EndsAt { get; set; }

    public List<PigFeeding> Feedings { get; set; } = [];
}
