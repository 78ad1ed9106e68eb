/*
 * Selects the outline Shape fills; an ellipse ignores the corner radius.
 */
namespace IdleFarm.Engine.Widgets;

public enum ShapeKind
{
    RoundedRect,
    Ellipse,
}
