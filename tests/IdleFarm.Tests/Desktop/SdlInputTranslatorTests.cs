/*
 * Checks how SDL events become the game's own pointer and key events. The small builders fill in
 * an SDL_Event by hand, so no window or SDL start-up is needed, and Translate answers with an
 * event in canvas units or with null for one the game should not see. WindowGeometry does the
 * conversion between window units and the 1080-wide canvas. A translator remembers the last
 * pointer position and the leading finger, so the order of calls within a test matters.
 */
using IdleFarm.Desktop.Window;
using IdleFarm.Engine.Input;
using SDL;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Desktop;

public sealed class SdlInputTranslatorTests
{
    // A portrait window at twice the pixel density: events come in window units, the canvas is 1080 wide.
    static readonly WindowGeometry Dense = new(540, 960, 1080, 1920);

    /// <summary>
    /// Columns are window size, pixel size, the point in window units and the expected canvas
    /// point. For 1280 x 960 the scale is min(1280 / 1080, 960 / 1920) = 0.5, so the canvas is 540
    /// pixels wide with 370 to its left, and x = 0 becomes (0 - 370) / 0.5 = -740. The tall window
    /// in the last case adds no such offset at the top.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960, 270, 480, 540, 960)]
    [InlineData(540, 960, 1080, 1920, 270, 480, 540, 960)]
    [InlineData(1080, 1920, 1080, 1920, 270, 480, 270, 480)]
    // A wide window keeps the canvas a centred column: its middle is the column's middle, its left edge left of the canvas.
    [InlineData(1080, 960, 1080, 960, 540, 480, 540, 960)]
    [InlineData(1280, 960, 1280, 960, 0, 0, -740, 0)]
    [InlineData(540, 1920, 540, 1920, 270, 960, 540, 1920)]
    public void Window_positions_become_canvas_units(int w, int h, int pw, int ph, float x, float y, float cx, float cy)
    {
        var at = new WindowGeometry(w, h, pw, ph).ToCanvas(x, y);

        Assert.Equal(cx, at.X, 0.01f);
        Assert.Equal(cy, at.Y, 0.01f);
    }

    /// <summary>
    /// In this geometry one window unit covers two canvas units, so each edge is halved: 140 to 70,
    /// 760 to 380, 940 to 470 and 960 to 480.
    /// </summary>
    [Fact]
    public void A_canvas_rectangle_maps_back_to_window_units()
    {
        var r = Dense.ToWindow(new SKRect(140, 760, 940, 960));

        Assert.Equal(new SKRectI(70, 380, 470, 480), r);
    }

    /// <summary>
    /// SDL numbers the left button 1 and the right one 3. The default mouse id is 0, which differs
    /// from SDL_TOUCH_MOUSEID, so the event counts as coming from a real mouse.
    /// </summary>
    static SDL_Event Button(SDL_EventType type, float x, float y, byte button = 1, SDL_MouseID which = default)
    {
        var e = default(SDL_Event);
        e.type = (uint)type;
        e.button.button = button;
        e.button.down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        e.button.x = x;
        e.button.y = y;
        e.button.which = which;
        return e;
    }

    /// <summary>
    /// SDL gives finger positions as fractions of the window from 0 to 1, not in window units as
    /// for the mouse.
    /// </summary>
    static SDL_Event Finger(SDL_EventType type, ulong id, float fx, float fy)
    {
        var e = default(SDL_Event);
        e.type = (uint)type;
        e.tfinger.fingerID = (SDL_FingerID)id;
        e.tfinger.x = fx;
        e.tfinger.y = fy;
        return e;
    }

    /// <summary>
    /// The direction is set both in the event type and in the down flag, as SDL does, so the two
    /// cannot disagree.
    /// </summary>
    static SDL_Event Keyboard(SDL_Keycode key, SDL_Keymod mod, bool down = true)
    {
        var e = default(SDL_Event);
        e.type = (uint)(down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP);
        e.key.key = key;
        e.key.mod = mod;
        e.key.down = down;
        return e;
    }

    [Fact]
    public void Mouse_clicks_and_moves_arrive_in_canvas_units_and_other_buttons_are_dropped()
    {
        var t = new SdlInputTranslator { Geometry = Dense };

        Assert.Equal(new PointerEvent(PointerAction.Down, 540, 960), t.Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 270, 480)));
        Assert.Equal(new PointerEvent(PointerAction.Up, 200, 100), t.Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 100, 50)));
        Assert.Null(t.Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 10, 10, button: 3)));
        // A leave event carries no position, so the last one seen is reported: (100, 50) from the
        // button release, doubled. The dropped press at (10, 10) must not have replaced it, or
        // this would be (20, 20).
        var leave = default(SDL_Event);
        leave.type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE;
        Assert.Equal(new PointerEvent(PointerAction.Leave, 200, 100), t.Translate(leave));
    }

    [Fact]
    public void The_first_finger_is_the_pointer_and_mouse_copies_of_touches_are_dropped()
    {
        var t = new SdlInputTranslator { Geometry = Dense };

        Assert.Equal(new PointerEvent(PointerAction.Down, 540, 960), t.Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 7, 0.5f, 0.5f)));
        Assert.Null(t.Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 270, 480, which: SDL3.SDL_TOUCH_MOUSEID)));
        // Finger 7 is still down, so finger 8 can neither press nor move the pointer. The next
        // move of finger 7 lands at 0.1 x 540 x 2 = 108 and 0.1 x 960 x 2 = 192.
        Assert.Null(t.Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 8, 0.1f, 0.1f)));
        Assert.Null(t.Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 8, 0.2f, 0.2f)));
        Assert.Equal(new PointerEvent(PointerAction.Move, 108, 192), t.Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 7, 0.1f, 0.1f)));
        Assert.Equal(new PointerEvent(PointerAction.Up, 108, 192), t.Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 7, 0.1f, 0.1f)));
        // Once the first finger is up, the next touch leads.
        Assert.Equal(new PointerEvent(PointerAction.Down, 0, 0), t.Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 8, 0, 0)));
    }

    /// <summary>
    /// Several SDL codes share one game key: the back key acts as Escape and the keypad's Enter as
    /// Enter. Left and right modifiers are merged, the GUI key counts as Ctrl, and Num Lock and
    /// Caps Lock must vanish, since the comparison of mods is exact.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_Keymod.SDL_KMOD_NONE, Key.Escape, KeyMods.None)]
    [InlineData(SDL_Keycode.SDLK_AC_BACK, SDL_Keymod.SDL_KMOD_NONE, Key.Escape, KeyMods.None)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_NONE, Key.Enter, KeyMods.None)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_NUM, Key.Enter, KeyMods.None)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, SDL_Keymod.SDL_KMOD_NONE, Key.Backspace, KeyMods.None)]
    [InlineData(SDL_Keycode.SDLK_LEFT, SDL_Keymod.SDL_KMOD_LSHIFT, Key.Left, KeyMods.Shift)]
    [InlineData(SDL_Keycode.SDLK_HOME, SDL_Keymod.SDL_KMOD_NONE, Key.Home, KeyMods.None)]
    [InlineData(SDL_Keycode.SDLK_END, SDL_Keymod.SDL_KMOD_RSHIFT, Key.End, KeyMods.Shift)]
    [InlineData(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_LCTRL, Key.V, KeyMods.Ctrl)]
    [InlineData(SDL_Keycode.SDLK_C, SDL_Keymod.SDL_KMOD_RCTRL, Key.C, KeyMods.Ctrl)]
    [InlineData(SDL_Keycode.SDLK_A, SDL_Keymod.SDL_KMOD_LGUI, Key.A, KeyMods.Ctrl)]
    [InlineData(SDL_Keycode.SDLK_X, SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_LSHIFT | SDL_Keymod.SDL_KMOD_CAPS, Key.X, KeyMods.Ctrl | KeyMods.Shift)]
    public void Keys_the_game_listens_to(SDL_Keycode code, SDL_Keymod mod, Key key, KeyMods mods)
    {
        var t = new SdlInputTranslator { Geometry = Dense };

        // The release has to carry the same key and modifiers as the press, with only the last
        // flag changed.
        Assert.Equal(new KeyEvent(key, mods, true), t.Translate(Keyboard(code, mod)));
        Assert.Equal(new KeyEvent(key, mods, false), t.Translate(Keyboard(code, mod, down: false)));
    }

    [Fact]
    public void Other_keys_are_not_reported()
    {
        var t = new SdlInputTranslator { Geometry = Dense };

        // B is a letter like the shortcut keys A, C, V and X but has no meaning here; F1 stands
        // for the function keys. Null tells the caller to pass nothing on.
        Assert.Null(t.Translate(Keyboard(SDL_Keycode.SDLK_B, SDL_Keymod.SDL_KMOD_NONE)));
        Assert.Null(t.Translate(Keyboard(SDL_Keycode.SDLK_F1, SDL_Keymod.SDL_KMOD_NONE)));
    }
}
