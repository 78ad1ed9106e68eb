namespace IdleFarm.Desktop.Window;

/// <summary>Tells, before SDL is touched, whether there is a display to open a window on.</summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage = "IdleFarm needs a graphical display (DISPLAY or WAYLAND_DISPLAY); none was found.";

    public static bool HasDisplay(Func<string, string?> environment)
    {
        // Windows and macOS always have one; on other systems a session says where it is.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return true;
        return !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
    }
}
