using IdleFarm.Client;
using IdleFarm.Desktop.Settings;

namespace IdleFarm.Desktop.Hosting;

/// <summary>Hands the addresses and keys to the client; whatever was not set keeps the client's default.</summary>
public static class ClientSettings
{
    public static GameSettings From(DesktopSettings s, string? serverAddress)
    {
        var d = new GameSettings();
        // A local server is its own WeChat sign-in, so its addresses and keys are the ones that work.
        var local = s.Host == null ? GameServerEndpoint.Local : null;
        return new GameSettings
        {
            Host = serverAddress ?? d.Host,
            WeChatAppId = local?.WeChatAppId ?? s.WeChatAppId ?? d.WeChatAppId,
            WeChatAppSecret = local?.WeChatAppSecret ?? s.WeChatAppSecret ?? d.WeChatAppSecret,
            WeChatApiBase = local?.WeChatApiBase ?? s.WeChatApiBase ?? d.WeChatApiBase,
            WeChatAuthPage = local?.WeChatAuthorisationPage ?? s.WeChatAuthPage ?? AuthorisationPageOf(s.Host) ?? d.WeChatAuthPage,
            StockAvatar = s.StockAvatar ?? local?.StockAvatar ?? d.StockAvatar,
            QrServiceAddress = s.QrServiceAddress ?? d.QrServiceAddress,
            QrAccountId = s.QrAccountId ?? d.QrAccountId,
            HotUpdateServer = s.HotUpdateServer ?? d.HotUpdateServer,
            WindowsUi = s.Ui == UiMode.Windows,
        };
    }

    /// <summary>The game server serves its WeChat authorisation page at a fixed path of its own origin.</summary>
    static string? AuthorisationPageOf(string? host) =>
        Uri.TryCreate(host, UriKind.Absolute, out var uri) ? uri.GetLeftPart(UriPartial.Authority) + "/index/index/oauth" : null;
}
