namespace IdleFarm.Engine.Host;

/// <summary>What the desktop host provides to the engine; headless defaults until a host sets them.</summary>
public static class HostServices
{
    public static IClipboard Clipboard { get; set; } = new MemoryClipboard();

    public static ITextInputHost TextInput { get; set; } = new NoTextInputHost();

    /// <summary>The screen's full-screen mode; the desktop hands in its window's.</summary>
    public static IScreenMode Screen { get; set; } = new MemoryScreenMode();

    /// <summary>Asks the host to present a frame soon (for example after work arrived from another thread).</summary>
    public static Action Wake { get; set; } = static () => { };
}
