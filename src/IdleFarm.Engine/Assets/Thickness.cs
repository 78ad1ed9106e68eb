/*
 * Keeps edge sizes in the order left, top, right, bottom; the shorter constructors repeat their
 * values, so (4, 2) becomes 4, 2, 4, 2, with Horizontal 8 and Vertical 4.
 */
namespace IdleFarm.Engine.Assets;

/// <summary>Four edge sizes: nine-slice borders, paddings, margins.</summary>
public readonly record struct Thickness(float Left, float Top, float Right, float Bottom)
{
    public Thickness(float all)
        : this(all, all, all, all)
    {
    }

    public Thickness(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public bool IsZero => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}
