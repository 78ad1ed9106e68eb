using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Engine.Host;

/// <summary>
/// The bridge on a desktop: toasts become an event the window shows, the status bar has nothing to do
/// (its last values are kept for whoever asks), the clipboard is the host's, and plug-in calls go to a
/// replaceable handler.
/// </summary>
public sealed class DesktopJavaBridge(SynchronizationContext? gameThread = null) : IJavaBridge
{
    public event Action<JavaBridgeMessage>? MessageReceived;

    /// <summary>Raised for each toast, for the window to show.</summary>
    public event Action<string>? ToastShown;

    /// <summary>Answers plug-in calls; with none, a call is logged and answers nothing.</summary>
    public Func<string, IReadOnlyList<string>, string?>? PluginHandler { get; set; }

    /// <summary>Where plug-in answers are handed to the game; without one they are raised on the caller's thread.</summary>
    public SynchronizationContext? GameThread { get; set; } = gameThread;

    public int WindowFlags { get; private set; }

    public int SystemUiVisibility { get; private set; }

    public int StatusBarColor { get; private set; } = unchecked((int)0xFF000000);

    public string? CallPlugin(string method, params string[] args)
    {
        if (PluginHandler is not { } handler)
        {
            Log.Warning($"No plug-in answers {method}");
            return null;
        }
        return handler(method, args);
    }

    /// <summary>The plug-in's way back: an answer for a named object, handed to the game thread.</summary>
    public void Deliver(JavaBridgeMessage message)
    {
        if (GameThread is { } context)
            context.Post(_ => Raise(message), null);
        else
            Raise(message);
    }

    void Raise(JavaBridgeMessage message)
    {
        try
        {
            MessageReceived?.Invoke(message);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Plug-in answer {message.Method} failed");
        }
    }

    public void ShowToast(string text) => ToastShown?.Invoke(text);

    public void SetWindowFlags(int flags, int mask) => WindowFlags = (WindowFlags & ~mask) | (flags & mask);

    public void SetSystemUiVisibility(int flags) => SystemUiVisibility = flags;

    public void SetStatusBarColor(int argb) => StatusBarColor = argb;

    public void CopyToClipboard(string text) => HostServices.Clipboard.SetText(text);
}
