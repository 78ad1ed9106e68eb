namespace IdleFarm.Engine.Widgets;

/// <summary>What a text does with lines that do not fit its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Draws them anyway, past the edge.</summary>
    Visible,

    /// <summary>Cuts them off at the rectangle.</summary>
    Clip,

    /// <summary>Drops what does not fit and ends the last line with "…".</summary>
    Ellipsis,

    /// <summary>Makes the type smaller until everything fits.</summary>
    Shrink,
}
