using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

public partial class UiModeMng
{
    /// <summary>The pig screen.</summary>
    public UiModePigWorker mPigWorker = new();

    /// <summary>The shop tab.</summary>
    public UiModeShop mShop = new();

    /// <summary>The invitation rewards tab.</summary>
    public UiModeDiamond mDiamond = new();

    partial void OnVmMade(UiModeBase vm)
    {
        if (vm is VmInviteFriends invite)
            FillInvite(invite);
    }

    /// <summary>The share screen shows the player's QR picture and shares it to a chat, the timeline or the favourites.</summary>
    static void FillInvite(VmInviteFriends invite)
    {
        invite.ImgShare = DataMng.Instance.mUser.UrlQrPath;
        invite.CallBackFriend = () =>
        {
            Log.Info("5555555555555555");
            GameMng.Instance.ShareImage2WeChat(0);
        };
        invite.CallBackPicture = () => GameMng.Instance.ShareImage2WeChat(1);
        invite.CallBackLocal = () => GameMng.Instance.ShareImage2WeChat(2);
    }
}
