using IdleFarm.Client;
using IdleFarm.Desktop.Settings;

namespace IdleFarm.Desktop.Hosting;

/// <summary>Hands the addresses and keys to the client; whatever was not set keeps the client's default.</summary>
public static class ClientSettings
{
    public static GameSettings From(DesktopSettings s, string? serverAddress)
    {
        var d = new GameSettings();
        return new GameSettings
        {
            Host = serverAddress ?? d.Host,
            WeChatAppId = s.WeChatAppId ?? d.WeChatAppId,
            WeChatAppSecret = s.WeChatAppSecret ?? d.WeChatAppSecret,
            WeChatApiBase = s.WeChatApiBase ?? d.WeChatApiBase,
            WeChatAuthPage = s.WeChatAuthPage ?? d.WeChatAuthPage,
            StockAvatar = s.StockAvatar ?? d.StockAvatar,
            QrServiceAddress = s.QrServiceAddress ?? d.QrServiceAddress,
            QrAccountId = s.QrAccountId ?? d.QrAccountId,
            HotUpdateServer = s.HotUpdateServer ?? d.HotUpdateServer,
            WindowsUi = s.Ui == UiMode.Windows,
        };
    }
}
