using IdleFarm.Engine.Scene;
using System.Collections;
using IdleFarm.Engine.Assets;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Platform;
using Vk;

namespace IdleFarm.Client;

public partial class GameMng
{
    public const string ShareIconAsset = "shareIcon.png";

    /// <summary>The invitation link and QR picture, asked for without waiting.</summary>
    public void GetQr() => StartRoutine(Plain(AppData.API.ActionShare, AwaitShareInviteCode));

    public void AsyncShareInviteCode() => Act(async () => await Plain(AppData.API.ActionShare, AwaitShareInviteCode));

    public void AwaitShareInviteCode(HttpAnswer answer)
    {
        if (answer.Read<InfoCommon>() is not { code: 1 } info)
            return;
        Log.Info(info.data.share_link);
        var user = DataMng.Instance.mUser;
        user.UrlQrCode = info.data.share_link;
        user.UrlQrPath = info.data.qr_path;
        if (!string.IsNullOrEmpty(user.UrlQrPath))
            DataMng.Instance.mDicPic.TryAdd(CacheKey.Of(user.UrlQrPath), user.UrlQrPath);
        // A log-out emptied the share screen, which would otherwise keep it empty for the next player, whose picture it takes once.
        if (UiModeMng.Instance.mDicVm.GetValueOrDefault(typeof(VmInviteFriends).FullName!) is VmInviteFriends { AwaitsNextPlayer: true } invite)
        {
            invite.ImgShare = user.UrlQrPath;
            invite.AwaitsNextPlayer = false;
        }
    }

    /// <summary>
    /// Forgets the invitation of the player who logged out: the link, the QR address, the downloaded
    /// picture and what the share screen shows, so the next player shares nothing of theirs.
    /// </summary>
    public void ForgetInvitation()
    {
        var user = DataMng.Instance.mUser;
        user.UrlQrCode = "";
        user.UrlQrPath = "";
        QrTexture = null;
        mainTexture = null;
        mainImageData = null;
        // The thumbnail may be cut from the old player's QR picture.
        miniTexture = null;
        thumbData = null;
        if (UiModeMng.Instance.mDicVm.GetValueOrDefault(typeof(VmInviteFriends).FullName!) is VmInviteFriends invite)
        {
            invite.ImgShare = "";
            invite.AwaitsNextPlayer = true;
        }
    }

    /// <summary>Shares the QR picture to WeChat: 0 a chat, 1 the timeline, 2 the favourites.</summary>
    public void ShareImage2WeChat(int num)
    {
        SDK_WeChat?.weChatShareImageCallback.Add(WeChatShareImageCallback);
        StartRoutine(ShareImageToWeChat(num));
    }

    public void ShareImagetToFavorite() => ShareImage2WeChat(2);

    public void WeChatShareImageCallback(string result) => SDK_WeChat?.weChatShareImageCallback.Remove(WeChatShareImageCallback);

    public void ShareWebPageToWeChat()
    {
        Log.Info("分享网页");
        SDK_WeChat?.weChatShareWebPageCallback.Add(WeChatShareWebPageCallback);
        StartRoutine(ShareWebPageToWeChat(2, GameSettings.Current.WeChatAuthPage, "扫码提现", "第一次提现需要扫码"));
    }

    public void WeChatShareWebPageCallback(string result)
    {
        ExtensionsHelper.MakeToast("关注公众号");
        SDK_WeChat?.weChatShareWebPageCallback.Remove(WeChatShareWebPageCallback);
    }

    /// <summary>Loads the QR picture once (the cached copy first), then shares it with a thumbnail a sixteenth of its size.</summary>
    public IEnumerator ShareImageToWeChat(int scene)
    {
        if (QrTexture == null)
        {
            var address = DataMng.Instance.mUser.UrlQrPath;
            Log.Info(Secrets.Scrub(address));
            var fetch = new PictureFetch();
            yield return PictureCache.Fetch(address, PictureCache.FileOf(PictureCache.Download, address), writeCache: false, CacheKey.Of(address), fetch);
            if (fetch.Texture is not { } texture)
            {
                // Nothing to share: end here, and take back the listener that no answer will remove.
                Log.Error("邀请二维码下载失败，分享结束: " + (fetch.Error ?? ""));
                WeChatShareImageCallback("");
                yield break;
            }
            QrTexture = texture;
        }
        mainTexture = QrTexture;
        mainImageData = QrTexture.EncodeJpeg();
        if (miniTexture == null)
        {
            miniTexture = ResManager.ScaleTexture(QrTexture, Math.Max(1, (int)QrTexture.Width / 16), Math.Max(1, (int)QrTexture.Height / 16));
            thumbData = miniTexture.EncodePng();
        }
        SDK_WeChat?.WeChatShare_Image(scene, mainImageData, thumbData ?? []);
    }

    /// <summary>Shares a web page with the share icon as thumbnail; without the icon it goes without one.</summary>
    public IEnumerator ShareWebPageToWeChat(int scene, string url, string title, string content)
    {
        if (miniTexture == null)
        {
            var file = IOHelper.GetStreamingAssets(ShareIconAsset, true);
            var read = Background.Run(() => File.Exists(file) ? Texture.Decode(File.ReadAllBytes(file), ShareIconAsset) : null);
            while (!read.IsCompleted)
                yield return null;
            if (read.Status == TaskStatus.RanToCompletion && read.Result is { } icon)
            {
                miniTexture = icon;
                thumbData = icon.EncodePng();
            }
            else
            {
                Log.Error("error 获取不到分享的缩略图:" + (read.Exception?.GetBaseException().Message ?? file));
            }
        }
        SDK_WeChat?.WeChatShare_WebPage(scene, url, title, content, thumbData ?? []);
    }
}
