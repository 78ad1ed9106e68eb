namespace IdleFarm.Engine.Host;

/// <summary>
/// The platform activity's services: calls by name into the WeChat plug-in, short toasts, the status bar
/// and the clipboard. The plug-in answers later through <see cref="MessageReceived"/>, on the game thread.
/// </summary>
public interface IJavaBridge
{
    /// <summary>Raised on the game thread for each answer of the plug-in.</summary>
    event Action<JavaBridgeMessage>? MessageReceived;

    /// <summary>Calls <paramref name="method"/> of the plug-in; returns at once with its immediate answer, if any.</summary>
    string? CallPlugin(string method, params string[] args);

    void ShowToast(string text);

    /// <summary>Replaces the window flags under <paramref name="mask"/>.</summary>
    void SetWindowFlags(int flags, int mask);

    void SetSystemUiVisibility(int flags);

    /// <summary>The bar colour as a 32-bit ARGB value.</summary>
    void SetStatusBarColor(int argb);

    void CopyToClipboard(string text);
}
