namespace IdleFarm.Server.State;

/// <summary>The water drops of one scene: they grow one at a time up to a limit, ripen, and vanish a day later.</summary>
internal sealed class DropField
{
    public List<WaterDropState> Drops { get; set; } = [];

    public int NextId { get; set; } = 1;

    public long LastGrownAt { get; set; }

    /// <summary>Water that this player gave to the scene's owner.</summary>
    public int WaterGiven { get; set; }
}
