using System.Globalization;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>One visit message: who took or gave water and when, and the button that answers the visitor.</summary>
public class VmItemFriendMsg : UiModeBase
{
    public ItemFriendMsg mData = new();
    public bool mImgStolen;

    /// <summary>The visitor's name with what the visitor did.</summary>
    public string NickName
    {
        get => mData.action switch
        {
            ItemFriendMsg.ActionTookWater => mData.user_nickname + "偷水",
            0 => mData.user_nickname + "浇水",
            _ => mData.user_nickname,
        };
        set => SetProperty(ref mData.user_nickname, value ?? "");
    }

    public string VisitTime
    {
        get => mData.visit_time;
        set => SetProperty(ref mData.visit_time, value ?? "");
    }

    public string HeadImg
    {
        get => mData.head_img;
        set => SetProperty(ref mData.head_img, value ?? "");
    }

    /// <summary>The mark of a visitor who gave water.</summary>
    public bool ImgStolen
    {
        get => mImgStolen;
        set => SetProperty(ref mImgStolen, value);
    }

    /// <summary>What the answer button does: give a drop back to a visitor who gave, or go and see one who took.</summary>
    public string GiveBackLabel => mData.action == 0 ? "回赠" : "回访";

    public override void UpdataAllVm()
    {
        VisitTime = VkMath.LongDateTimeToDateTimeString(mData.create_time);
        ImgStolen = mData.action == 0;
        OnPropertyChanged(nameof(NickName));
        OnPropertyChanged(nameof(VisitTime));
        OnPropertyChanged(nameof(HeadImg));
        OnPropertyChanged(nameof(GiveBackLabel));
    }

    /// <summary>Copies a message's name, avatar and time into the entry held so far, then holds the new entry.</summary>
    public void UpdataVm(ItemFriendMsg item)
    {
        mData.user_nickname = item.user_nickname;
        mData.head_img = item.head_img;
        mData.visit_time = item.create_time.ToString(CultureInfo.InvariantCulture);
        mData = item;
    }

    /// <summary>A visitor who took water is visited back; one who gave water gets a drop at once.</summary>
    public void OnBtnGiveBack()
    {
        if (mData.action != 0)
        {
            DataMng.Instance.isInHomeWater = false;
            UiCenter.Instance.AsyncVisitFriend(mData.user_id);
        }
        else
        {
            GameMng.Instance.AsyncPutWaterOhter(mData.user_id, 1);
        }
        Log.Info("give back user id " + mData.user_id);
    }
}
