using IdleFarm.Engine.Input;
using SDL;
using SkiaSharp;

namespace IdleFarm.Desktop.Window;

/// <summary>
/// Turns SDL's pointer, key and text events into the engine's input events in canvas units. The game has one
/// pointer: the mouse, or the first finger on a touch screen (SDL's mouse events copied from touches are
/// dropped so that a tap is not reported twice).
/// </summary>
public sealed unsafe class SdlInputTranslator
{
    SDL_FingerID? finger;
    SKPoint last;

    public WindowGeometry Geometry { get; set; }

    /// <summary>The engine event for <paramref name="e"/>, or null when the game does not hear of it.</summary>
    public InputEvent? Translate(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL3.SDL_TOUCH_MOUSEID:
                return Pointer(PointerAction.Move, Geometry.ToCanvas(e.motion.x, e.motion.y));
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.which != SDL3.SDL_TOUCH_MOUSEID && e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                return Pointer(e.button.down ? PointerAction.Down : PointerAction.Up, Geometry.ToCanvas(e.button.x, e.button.y));
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.which != SDL3.SDL_TOUCH_MOUSEID:
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                var at = Geometry.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y);
                last = at;
                return new PointerEvent(PointerAction.Wheel, at.X, at.Y, e.wheel.x * flip, e.wheel.y * flip);
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                return new PointerEvent(PointerAction.Leave, last.X, last.Y);
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when finger == null:
                finger = e.tfinger.fingerID;
                return Pointer(PointerAction.Down, Finger(e.tfinger));
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when finger == e.tfinger.fingerID:
                return Pointer(PointerAction.Move, Finger(e.tfinger));
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when finger == e.tfinger.fingerID:
                finger = null;
                return Pointer(PointerAction.Up, Finger(e.tfinger));
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                var key = SdlKeyMap.ToKey(e.key.key);
                return key == Key.Unknown ? null : new KeyEvent(key, SdlKeyMap.ToMods(e.key.mod), e.key.down);
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                return SDL3.PtrToStringUTF8(e.text.text) is { Length: > 0 } text ? new TextEvent(text) : null;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                return new CompositionEvent(SDL3.PtrToStringUTF8(e.edit.text) ?? "", Math.Max(e.edit.start, 0));
            default:
                return null;
        }
    }

    PointerEvent Pointer(PointerAction action, SKPoint at)
    {
        last = at;
        return new PointerEvent(action, at.X, at.Y);
    }

    // Touch positions come as fractions of the window.
    SKPoint Finger(in SDL_TouchFingerEvent f) => Geometry.ToCanvas(f.x * Geometry.Width, f.y * Geometry.Height);
}
