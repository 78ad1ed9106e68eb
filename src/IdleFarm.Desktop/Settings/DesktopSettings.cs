using System.Globalization;

namespace IdleFarm.Desktop.Settings;

/// <summary>
/// Everything the desktop program can be told, after defaults, the settings file, the environment and
/// the command line have been merged. Secret values are kept here but never written out by it.
/// </summary>
public sealed class DesktopSettings
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>The settings file that was read (or would have been, when absent).</summary>
    public string SettingsFile { get; set; } = "";

    /// <summary>The persistent data folder: saved user record, picture cache.</summary>
    public string DataDir { get; set; } = "";

    /// <summary>Base address of the game server's API; none means play against the local server.</summary>
    public string? Host { get; set; }

    public UiMode Ui { get; set; } = UiMode.Classic;

    /// <summary>Window size in logical (unscaled) pixels; headless pictures use it as their pixel size.</summary>
    public int Width { get; set; } = DefaultWidth;

    public int Height { get; set; } = DefaultHeight;

    /// <summary>When set, render without a window, write this PNG and exit.</summary>
    public string? Screenshot { get; set; }

    /// <summary>Frames to run before the headless picture is taken.</summary>
    public int Frames { get; set; } = 1;

    /// <summary>A built-in scene for the program's own tests instead of the game.</summary>
    public string? TestScene { get; set; }

    /// <summary>For the program's own window tests: a file kept up to date with where the controls are.</summary>
    public string? ReportFile { get; set; }

    public string? WeChatAppId { get; set; }

    public string? WeChatAppSecret { get; set; }

    public string? WeChatApiBase { get; set; }

    /// <summary>The game server's WeChat authorisation page, also the default of the saved QR address.</summary>
    public string? WeChatAuthPage { get; set; }

    public string? StockAvatar { get; set; }

    public string? QrServiceAddress { get; set; }

    public string? QrAccountId { get; set; }

    /// <summary>Base address of the resource server, ending in "/".</summary>
    public string? HotUpdateServer { get; set; }

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"data-dir={DataDir} host={Host ?? "(local)"} ui={Ui} size={Width}x{Height} wechat-app-secret={(WeChatAppSecret == null ? "unset" : "set")}");
}
