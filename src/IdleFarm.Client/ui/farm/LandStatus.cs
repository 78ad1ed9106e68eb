namespace IdleFarm.Client;

/// <summary>The land states the farm rows tell apart; the server sends only <see cref="Planted"/>.</summary>
public static class LandStatus
{
    public const int Planted = 3;

    /// <summary>Not planted, and the coins cover its price.</summary>
    public const int Affordable = -20;

    /// <summary>Not planted, and the coins fall short of its price.</summary>
    public const int TooDear = -10;
}
