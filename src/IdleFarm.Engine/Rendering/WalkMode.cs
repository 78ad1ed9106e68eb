namespace IdleFarm.Engine.Rendering;

/// <summary>What one walk of the scene does at each drawable.</summary>
internal enum WalkMode
{
    /// <summary>Draws everything, for a fresh surface.</summary>
    DrawAll,

    /// <summary>Paints nothing; records where each drawable would paint.</summary>
    Collect,

    /// <summary>Draws what meets the damage, stepping over the rest.</summary>
    DrawDirty,
}
