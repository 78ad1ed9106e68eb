/*
 * Selects the top and bottom colours that Blocks.RoundButton shades with.
 */
namespace IdleFarm.Client;

public enum ButtonStyle
{
    Green,
    Orange,
    Blue,
    Red,
    Wood,
}
