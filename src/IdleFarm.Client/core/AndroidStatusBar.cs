/*
 * Turns the wanted bar state, dimming and colour into Android flag masks and passes them to the
 * Java bridge. Each property setter goes through Change, which stores a new value and then runs
 * ApplyFlags, preceded by SendColor for a colour. ApplyFlags rebuilds both masks from all the
 * fields and compares them with the ones last sent. The state is static and shared by the whole
 * client, and Forget, registered with StaticResets, puts it back to its starting values.
 */
using IdleFarm.Engine.Host;

namespace IdleFarm.Client;

/// <summary>
/// How the Android status bar sits over the game. The wanted state is kept here and turned into
/// window and system-UI flags for the activity; only values that changed are handed over. On a
/// desktop the bridge just keeps them.
/// </summary>
public static class AndroidStatusBar
{
    /// <summary>
    /// Unknown is the starting value and adds no flags of its own.
    /// </summary>
    public enum States
    {
        Unknown = 0,
        Visible = 1,
        VisibleOverContent = 2,
        TranslucentOverContent = 3,
        Hidden = 4,
    }

    /// <summary>
    /// These constants carry the values of Android's own View and window layout flags, so they must
    /// not be renumbered. Apart from the zero, each is a single bit within its mask, so they
    /// combine with OR.
    /// </summary>
    public const int VIEW_SYSTEM_UI_FLAG_VISIBLE = 0;
    public const int VIEW_SYSTEM_UI_FLAG_LOW_PROFILE = 1;
    public const int VIEW_SYSTEM_UI_FLAG_HIDE_NAVIGATION = 2;
    public const int VIEW_SYSTEM_UI_FLAG_FULLSCREEN = 4;
    public const int VIEW_SYSTEM_UI_FLAG_LAYOUT_STABLE = 256;
    public const int VIEW_SYSTEM_UI_FLAG_LAYOUT_HIDE_NAVIGATION = 512;
    public const int VIEW_SYSTEM_UI_FLAG_LAYOUT_FULLSCREEN = 1024;
    public const int VIEW_SYSTEM_UI_FLAG_IMMERSIVE = 2048;
    public const int VIEW_SYSTEM_UI_FLAG_IMMERSIVE_STICKY = 4096;
    public const int WINDOW_FLAG_FULLSCREEN = 0x400;
    public const int WINDOW_FLAG_FORCE_NOT_FULLSCREEN = 0x800;
    public const int WINDOW_FLAG_LAYOUT_IN_SCREEN = 0x100;
    public const int WINDOW_FLAG_TRANSLUCENT_STATUS = 0x4000000;
    public const int WINDOW_FLAG_TRANSLUCENT_NAVIGATION = 0x8000000;
    /// <summary>
    /// The top bit does not fit a positive int; unchecked keeps the bit pattern, giving a negative
    /// number.
    /// </summary>
    public const int WINDOW_FLAG_DRAWS_SYSTEM_BAR_BACKGROUNDS = unchecked((int)0x80000000);
    /// <summary>
    /// Opaque black, which also means "no custom colour": while it is set, ApplyFlags leaves out
    /// the flag for drawing bar backgrounds.
    /// </summary>
    public const uint DEFAULT_BACKGROUND_COLOR = 0xFF000000;

    static States _statusBarState;
    static bool _dimmed;
    static uint _statusBarColor = DEFAULT_BACKGROUND_COLOR;
    /// <summary>
    /// Remembers whether the last visible state was translucent, for use once the bar is hidden.
    /// </summary>
    static bool _isStatusBarTranslucent;
    static int flagsValue;
    static int systemUiVisibilityValue;

    static AndroidStatusBar()
    {
        StaticResets.Add(Forget);
        // With the starting values both masks are 0, equal to those kept, so no flags are sent;
        // the call can still take the screen out of full-screen mode. The colour has no such
        // comparison and is sent regardless.
        ApplyFlags();
        SendColor();
    }

    public static States statusBarState
    {
        get => _statusBarState;
        set => Change(ref _statusBarState, value, ApplyFlags);
    }

    public static bool dimmed
    {
        get => _dimmed;
        set => Change(ref _dimmed, value, ApplyFlags);
    }

    /// <summary>The bar colour as ARGB.</summary>
    public static uint statusBarColor
    {
        get => _statusBarColor;
        set => Change(ref _statusBarColor, value, () =>
        {
            // The flags follow the colour because moving to or from the default colour switches
            // the background flag.
            SendColor();
            ApplyFlags();
        });
    }

    // Only a value that changed is handed over.
    static void Change<T>(ref T field, T value, Action handOver)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        // Stored before the hand-over, since ApplyFlags and SendColor read the fields rather than
        // take the value.
        field = value;
        handOver();
    }

    /// <summary>The window flags and system-UI flags last handed over.</summary>
    public static (int Window, int SystemUi) Sent => (flagsValue, systemUiVisibilityValue);

    /// <summary>
    /// Example: VisibleOverContent, dimmed, with the default colour gives window 0x800 | 0x100 =
    /// 0x900 and system UI 1 | 1024 = 1025.
    /// </summary>
    static void ApplyFlags()
    {
        var ui = _dimmed ? VIEW_SYSTEM_UI_FLAG_LOW_PROFILE : 0;
        var window = _statusBarColor != DEFAULT_BACKGROUND_COLOR ? WINDOW_FLAG_DRAWS_SYSTEM_BAR_BACKGROUNDS : 0;
        switch (_statusBarState)
        {
            case States.Visible:
                _isStatusBarTranslucent = false;
                window |= WINDOW_FLAG_FORCE_NOT_FULLSCREEN;
                break;
            case States.VisibleOverContent:
                _isStatusBarTranslucent = false;
                window |= WINDOW_FLAG_FORCE_NOT_FULLSCREEN | WINDOW_FLAG_LAYOUT_IN_SCREEN;
                ui |= VIEW_SYSTEM_UI_FLAG_LAYOUT_FULLSCREEN;
                break;
            case States.TranslucentOverContent:
                _isStatusBarTranslucent = true;
                window |= WINDOW_FLAG_FORCE_NOT_FULLSCREEN | WINDOW_FLAG_LAYOUT_IN_SCREEN | WINDOW_FLAG_TRANSLUCENT_STATUS;
                ui |= VIEW_SYSTEM_UI_FLAG_LAYOUT_FULLSCREEN;
                break;
            // Hidden leaves the remembered translucency as it is: after TranslucentOverContent the
            // mask is 0x4000500, after Visible it is 0x500.
            case States.Hidden:
                window |= WINDOW_FLAG_FULLSCREEN | WINDOW_FLAG_LAYOUT_IN_SCREEN;
                if (_isStatusBarTranslucent)
                    window |= WINDOW_FLAG_TRANSLUCENT_STATUS;
                break;
        }
        // The bar is laid over a windowed screen, so the screen leaves full-screen mode.
        if (HostServices.Screen.FullScreen)
            HostServices.Screen.FullScreen = false;
        if (window != flagsValue)
        {
            flagsValue = window;
            // A mask of all ones replaces every window flag.
            JavaBridge.Current.SetWindowFlags(flagsValue, -1);
        }
        // Compared separately from the window flags, so dimming alone sends only the system-UI
        // mask.
        if (ui != systemUiVisibilityValue)
        {
            systemUiVisibilityValue = ui;
            JavaBridge.Current.SetSystemUiVisibility(systemUiVisibilityValue);
        }
    }

    /// <summary>
    /// The bridge takes a signed int; unchecked keeps the ARGB bits when the alpha makes the value
    /// exceed int.MaxValue.
    /// </summary>
    static void SendColor() => JavaBridge.Current.SetStatusBarColor(unchecked((int)_statusBarColor));

    /// <summary>
    /// Sets the fields directly rather than through the properties, so a reset sends nothing to the
    /// bridge.
    /// </summary>
    static void Forget()
    {
        _statusBarState = States.Unknown;
        _dimmed = false;
        _statusBarColor = DEFAULT_BACKGROUND_COLOR;
        _isStatusBarTranslucent = false;
        flagsValue = 0;
        systemUiVisibilityValue = 0;
    }
}
