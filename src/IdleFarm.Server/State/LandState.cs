namespace IdleFarm.Server.State;

internal sealed class LandState
{
    public int Id { get; set; }

    public bool Planted { get; set; }

    public int CropId { get; set; }

    /// <summary>Weight of the crop in jin.</summary>
    public int Output { get; set; }

    /// <summary>Income multiple from investments, starting at 1.</summary>
    public int SpeedRatio { get; set; } = 1;

    public int Investments { get; set; }

    /// <summary>Income multiple from passing each hundred jin, starting at 1.</summary>
    public int FloatRatio { get; set; } = 1;

    /// <summary>Coins produced and not yet collected, as of <see cref="AccruedAt"/>.</summary>
    public decimal Product { get; set; }

    public long AccruedAt { get; set; }
}
