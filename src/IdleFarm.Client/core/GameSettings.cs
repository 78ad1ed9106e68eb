namespace IdleFarm.Client;

/// <summary>
/// Addresses and keys that differ per deployment. The desktop host fills them from its
/// settings file, the environment or the command line; the defaults point nowhere.
/// </summary>
public sealed class GameSettings
{
    public static GameSettings Current { get; set; } = new();

    /// <summary>Base address of the game server's API; route codes are appended to it.</summary>
    public string Host { get; init; } = "https://idlefarm.invalid/api/v1/";

    public string WeChatAppId { get; init; } = "";

    /// <summary>Never logged or shown; see <see cref="Secrets.Scrub"/>.</summary>
    public string WeChatAppSecret { get; init; } = "";

    public string WeChatApiBase { get; init; } = "https://wechat-api.invalid/";

    /// <summary>The server's WeChat authorisation page; also the saved record's default pay address.</summary>
    public string WeChatAuthPage { get; init; } = "https://idlefarm.invalid/oauth";

    /// <summary>The avatar a player summary shows until the server names one; by default a picture of the game's own.</summary>
    public string StockAvatar { get; init; } = PackagedPicture.Address("Sprites/farm/avatar");

    public string QrServiceAddress { get; init; } = "https://qr.invalid";

    public string QrAccountId { get; init; } = "";

    public string HotUpdateServer { get; init; } = "https://idlefarm.invalid/res/";

    /// <summary>Once signed in, the window layer opens in place of the classic main screen.</summary>
    public bool WindowsUi { get; init; }

    // Keeps the secret out of any log line that prints the settings.
    public override string ToString() =>
        $"host {Host}, app id {WeChatAppId}, app secret {(WeChatAppSecret.Length == 0 ? "unset" : "set")}";
}
