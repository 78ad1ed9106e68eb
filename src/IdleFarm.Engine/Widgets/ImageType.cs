namespace IdleFarm.Engine.Widgets;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Corners kept at their size, edges and middle stretched: boards and buttons of any size.</summary>
    Sliced,

    /// <summary>Only a part shown, by <see cref="Image.FillAmount"/>: bars and countdown rings.</summary>
    Filled,
}
