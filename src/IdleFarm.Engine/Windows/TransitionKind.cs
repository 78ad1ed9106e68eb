/*
 * Names which of the window's three routines a transition runs.
 */
namespace IdleFarm.Engine.Windows;

public enum TransitionKind
{
    Show,
    Hide,
    Dismiss,
}
