namespace IdleFarm.Engine.Widgets;

public enum FillMethod
{
    /// <summary>From the left edge (the right one when reversed).</summary>
    Horizontal,

    /// <summary>From the bottom edge (the top one when reversed).</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock (anticlockwise when reversed).</summary>
    Radial,
}
