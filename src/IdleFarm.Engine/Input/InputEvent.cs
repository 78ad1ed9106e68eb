namespace IdleFarm.Engine.Input;

public enum PointerAction
{
    Down,
    Up,
    Move,
    Wheel,

    /// <summary>The pointer left the window.</summary>
    Leave,
}

public enum Key
{
    Unknown,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Tab,
    A,
    C,
    V,
    X,
}

[Flags]
public enum KeyMods
{
    None = 0,
    Shift = 1,
    Ctrl = 2,
    Alt = 4,
}

/// <summary>What the host reports; positions are canvas design units (see <see cref="Rendering.CanvasScaler"/>).</summary>
public abstract record InputEvent;

public sealed record PointerEvent(PointerAction Action, float X, float Y, float WheelX = 0, float WheelY = 0) : InputEvent;

/// <summary>Committed text: typed characters, an input method's result, or a paste.</summary>
public sealed record TextEvent(string Text) : InputEvent;

/// <summary>An input method's text still being composed, shown at the caret but not yet committed.</summary>
public sealed record CompositionEvent(string Text, int Cursor) : InputEvent;

public sealed record KeyEvent(Key Key, KeyMods Mods, bool Down) : InputEvent;
