/*
 * Names the edges a slider's value runs between, start edge first.
 */
namespace IdleFarm.Engine.Widgets;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
