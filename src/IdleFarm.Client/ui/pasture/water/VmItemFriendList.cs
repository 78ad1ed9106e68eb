using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>One water friend: the row reads and writes the stored entry it points at.</summary>
public class VmItemFriendList : UiModeBase
{
    public ItemFriend mData = new();

    public string NickName
    {
        get => mData.user_nickname;
        set => SetProperty(ref mData.user_nickname, value ?? "");
    }

    public string HeadImg
    {
        get => mData.head_img;
        set => SetProperty(ref mData.head_img, value ?? "");
    }

    public override void UpdataAllVm()
    {
        Log.Info("friend row " + mData.user_nickname);
        OnPropertyChanged(nameof(NickName));
        OnPropertyChanged(nameof(HeadImg));
    }

    /// <summary>Copies a friend's name and avatar into the entry held so far, then holds the new entry.</summary>
    public void UpdataVm(ItemFriend item)
    {
        mData.user_nickname = item.user_nickname;
        mData.head_img = item.head_img;
        mData = item;
    }

    public void OnBtnVisit()
    {
        Log.Info("give back user id " + mData.user_id);
        DataMng.Instance.isInHomeWater = false;
        UiCenter.Instance.AsyncVisitFriend(mData.user_id);
    }
}
