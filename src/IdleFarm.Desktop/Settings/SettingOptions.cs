namespace IdleFarm.Desktop.Settings;

/// <summary>Every setting the desktop program knows, in the order <c>--help</c> lists them.</summary>
public static class SettingOptions
{
    public const string SettingsFileOption = "--settings";
    public const string SettingsFileVariable = SettingOption.EnvironmentPrefix + "SETTINGS";

    /// <summary>Window and picture sides, in logical pixels: from a thumbnail up to what one raster surface can hold.</summary>
    public const int MinSize = 120;
    public const int MaxSize = 8192;

    public static readonly IReadOnlyList<SettingOption> All =
    [
        new("DataDir", "--data-dir", "PATH", "persistent data folder (saved login, picture cache)", (s, v) => s.DataDir = SettingParsers.Path(v)),
        new("Host", "--host", "URL", "game server API address; unset: play against the built-in local server", (s, v) => s.Host = SettingParsers.ApiAddress(v)),
        new("Ui", "--ui", SettingParsers.ChoiceList<UiMode>(), "which UI layer to open (default classic)", (s, v) => s.Ui = SettingParsers.Choice<UiMode>(v)),
        new("Width", "--width", "N", "window width in logical pixels (default 540)", (s, v) => s.Width = SettingParsers.Int(v, MinSize, MaxSize)),
        new("Height", "--height", "N", "window height in logical pixels (default 960)", (s, v) => s.Height = SettingParsers.Int(v, MinSize, MaxSize)),
        new("Screenshot", "--screenshot", "PATH", "render without a window, write a PNG and exit", (s, v) => s.Screenshot = SettingParsers.Path(v)),
        new("Frames", "--frames", "N", "with --screenshot: frames to run first, 1/60 s apart (default 1)", (s, v) => s.Frames = SettingParsers.Int(v, 1, 100_000)),
        new("WeChatAppId", "--wechat-app-id", "ID", "WeChat app id", (s, v) => s.WeChatAppId = SettingParsers.Text(v)),
        new("WeChatAppSecret", "--wechat-app-secret", "SECRET", "WeChat app secret, 32 lowercase hex characters", (s, v) => s.WeChatAppSecret = SettingParsers.Fixed(v, 32, SettingParsers.IsLowerHex, "lowercase hexadecimal characters"), Secret: true),
        new("WeChatApiBase", "--wechat-api", "URL", "base address of WeChat's web API", (s, v) => s.WeChatApiBase = SettingParsers.Address(v)),
        new("WeChatAuthPage", "--wechat-auth-page", "URL", "the game server's WeChat authorisation page", (s, v) => s.WeChatAuthPage = SettingParsers.Address(v)),
        new("StockAvatar", "--stock-avatar", "URL", "picture address of the default avatar", (s, v) => s.StockAvatar = SettingParsers.Address(v)),
        new("QrServiceAddress", "--qr-service", "URL", "address of the QR-code picture service", (s, v) => s.QrServiceAddress = SettingParsers.Address(v)),
        new("QrAccountId", "--qr-account-id", "ID", "account id at the QR-code service, 23 letters and digits", (s, v) => s.QrAccountId = SettingParsers.Fixed(v, 23, SettingParsers.IsAsciiLetterOrDigit, "letters and digits")),
        new("HotUpdateServer", "--hot-update-server", "URL", "base address of the resource server", (s, v) => s.HotUpdateServer = SettingParsers.Address(v)),
        new("TestScene", "--test-scene", "NAME", "for the program's own tests: open a built-in test scene instead of the game", (s, v) => s.TestScene = Testing.TestScenes.Check(v)),
        new("ReportFile", "--report-file", "PATH", "for the program's own tests: keep a JSON file of where the window's controls are and the coins shown", (s, v) => s.ReportFile = SettingParsers.Path(v)),
    ];

    public static SettingOption? ByOption(string option) => All.FirstOrDefault(o => o.Option == option);

    public static SettingOption? ByConfigKey(string key) => All.FirstOrDefault(o => o.Answers(key));
}
