namespace IdleFarm.Engine.Windows;

/// <summary>The steps a window goes through, in the order they come.</summary>
public enum WindowState
{
    None,
    CreateBegin,
    CreateEnd,
    Visible,
    EnterAnimationBegin,
    EnterAnimationEnd,
    Activated,
    Passivated,
    ExitAnimationBegin,
    ExitAnimationEnd,
    Invisible,
    DismissBegin,
    DismissEnd,
}
