using System.Globalization;
using IdleFarm.Client;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Host;

namespace IdleFarm.Desktop.Hosting;

/// <summary>
/// Stands in for the phone's WeChat app on the desktop. A login is granted at once with a code that
/// the game server's WeChat sign-in accepts; a shared picture is saved in the data folder instead.
/// Answers go back through the bridge to the named object, as the phone's plug-in would send them.
/// </summary>
public sealed class DesktopWeChatPlugin(DesktopJavaBridge bridge, string dataDir, Func<string?>? issueCode)
{
    public const string ShareFolder = "WeChatShare";

    /// <summary>Makes this plug-in answer the bridge's WeChat calls.</summary>
    public void Install() => bridge.PluginHandler = Handle;

    public string? Handle(string method, IReadOnlyList<string> args)
    {
        switch (method)
        {
            case "WechatInit":
                return null;
            case "IsWechatInstalled":
                return issueCode != null ? "true" : "false";
            case "LoginWechat" when args.Count >= 4:
                Login(args[2], args[3]);
                return null;
            case "WXShareImage" when args.Count >= 5:
                SharePicture(args[1], args[3], args[4]);
                return null;
            case "WXShareWebPage" when args.Count >= 7:
                ShareWebPage(args[1], args[4], args[5], args[6]);
                return null;
            case "WeChatPayReq" when args.Count >= 8:
                ExtensionsHelper.MakeToast("电脑版暂不支持微信支付");
                bridge.Deliver(new JavaBridgeMessage(args[6], args[7], "-1"));
                return null;
            default:
                Log.Warning("The desktop WeChat has no call " + method);
                return null;
        }
    }

    void Login(string target, string callback)
    {
        var code = issueCode?.Invoke();
        if (code == null)
        {
            // Only a local server can vouch for a desktop player; a remote one needs the phone.
            ExtensionsHelper.MakeToast("电脑版请使用手机号登录");
            bridge.Deliver(new JavaBridgeMessage(target, callback, Vk.WeChatComponent.Cancelled));
            return;
        }
        bridge.Deliver(new JavaBridgeMessage(target, callback, code));
    }

    void SharePicture(string pictureBase64, string target, string callback)
    {
        var saved = Save(pictureBase64, "invite");
        bridge.Deliver(new JavaBridgeMessage(target, callback, saved != null ? "ERR_OK" : "ERR_SENT_FAILED"));
    }

    void ShareWebPage(string url, string thumbBase64, string target, string callback)
    {
        var saved = Save(thumbBase64, "link");
        if (saved != null)
            File.WriteAllText(Path.ChangeExtension(saved, ".txt"), url);
        bridge.Deliver(new JavaBridgeMessage(target, callback, saved != null ? "ERR_OK" : "ERR_SENT_FAILED"));
    }

    /// <summary>Writes the picture under the data folder and tells the player where; null when it could not.</summary>
    string? Save(string base64, string kind)
    {
        try
        {
            var bytes = Convert.FromBase64String(base64);
            var folder = Path.Combine(dataDir, ShareFolder);
            Directory.CreateDirectory(folder);
            var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
            var path = Path.Combine(folder, $"{kind}-{stamp}.png");
            File.WriteAllBytes(path, bytes);
            ExtensionsHelper.MakeToast("分享图片已保存到 " + path);
            return path;
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("Could not save the shared picture: " + e.Message);
            ExtensionsHelper.MakeToast("分享图片保存失败");
            return null;
        }
    }
}
