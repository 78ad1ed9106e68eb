using CommunityToolkit.Mvvm.Input;
using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The water scene's view model: the scene record last drawn, the two paged lists (visit messages,
/// water friends) and the drops' actions. Whether the own scene or a friend's is shown is
/// <see cref="DataMng.isInHomeWater"/>.
/// </summary>
public class UiModeHomeWater : UiModeBase
{
    public const string DropTipNotReady = "激活后风调雨顺，收益增加";

    public bool bShowUi;
    public InfoSceneWater? mInfo;
    public List<VmItemFriendMsg> mLisItemFriendMsg;
    public List<VmItemFriendList> mLisItemFriendList;
    public List<UiModeBase> mListVm;
    public List<UiModeBase> mListFriendList;
    readonly RelayCommand<int> comandPointEnter;
    readonly RelayCommand<int> comandPointExit;
    readonly RelayCommand<int> comandVisit;
    int mCountDropWater;

    public UiModeHomeWater()
    {
        mLisItemFriendMsg = [];
        mLisItemFriendList = [];
        mListVm = [];
        mListFriendList = [];
        comandPointEnter = new RelayCommand<int>(OnClickPointEnter);
        comandPointExit = new RelayCommand<int>(OnClickPointExit);
        comandVisit = new RelayCommand<int>(OnClickVisit);
    }

    public RelayCommand<int> PointEnter => comandPointEnter;

    public RelayCommand<int> PointExit => comandPointExit;

    public RelayCommand<int> ClickVisit => comandVisit;

    /// <summary>The visit-message rows.</summary>
    public List<UiModeBase> ListVm
    {
        get => mListVm;
        set => SetProperty(ref mListVm, value);
    }

    /// <summary>The water-friend rows.</summary>
    public List<UiModeBase> ListFriendList
    {
        get => mListFriendList;
        set => SetProperty(ref mListFriendList, value);
    }

    public int CountDropWater
    {
        get => mCountDropWater;
        set => SetProperty(ref mCountDropWater, value);
    }

    /// <summary>Opens the water scene without binding it; the value is ignored.</summary>
    public bool UiShowUi
    {
        get => bShowUi;
        set => UiMng.Instance.ShowUi<UiHomeWater>(this);
    }

    static UiHomeWater? Screen => UiMng.Instance.GetUI<UiHomeWater>();

    /// <summary>Draws a scene record: the own scene at home, the visited friend's otherwise. None draws an empty garden.</summary>
    public void UpdataVm(InfoSceneWater? info)
    {
        mInfo = info;
        CountDropWater = info?.data.product_water ?? 0;
        Screen?.myInit(info);
    }

    /// <summary>One row per stored visit message, rows re-pointed by index and never removed.</summary>
    public void UpdataVm(InfoFriendMsg info)
    {
        Repoint(mListVm, info.data.message, () => new VmItemFriendMsg(), (row, e) => ((VmItemFriendMsg)row).mData = e);
        OnPropertyChanged(nameof(ListVm));
    }

    /// <summary>One row per stored water friend, rows re-pointed by index and never removed.</summary>
    public void UpdataVm(InfoWaterFriend info)
    {
        Repoint(mListFriendList, info.data.friends_list, () => new VmItemFriendList(), (row, e) => ((VmItemFriendList)row).mData = e);
        OnPropertyChanged(nameof(ListFriendList));
    }

    static void Repoint<T>(List<UiModeBase> rows, List<T> entries, Func<UiModeBase> make, Action<UiModeBase, T> point)
    {
        for (var k = 0; k < entries.Count; k++)
        {
            if (k >= rows.Count)
                rows.Add(make());
            point(rows[k], entries[k]);
        }
    }

    /// <summary>Appends a row for each friend of a newly loaded page to the typed list; no screen shows it.</summary>
    public void UpdateUi(InfoWaterFriend info) =>
        Append(mLisItemFriendList, info.data.friends_list, info.page, info.size, (row, e) => row.UpdataVm(e));

    /// <summary>The same for visit messages.</summary>
    public void UpdateUi(InfoFriendMsg info) =>
        Append(mLisItemFriendMsg, info.data.message, info.page, info.size, (row, e) => row.UpdataVm(e));

    static void Append<TRow, T>(List<TRow> rows, List<T> page, int pageNo, int size, Action<TRow, T> fill)
        where TRow : new()
    {
        if (rows.Count >= page.Count + size * (pageNo - 1))
            return;
        foreach (var entry in page)
        {
            var row = new TRow();
            fill(row, entry);
            rows.Add(row);
        }
    }

    /// <summary>Keeps the record and offers the water that friends gave as a toast.</summary>
    public void UpdataViewMode(InfoSceneWater info)
    {
        mInfo = info;
        if (info.data.add_watering_total <= 0)
            return;
        var toast = UiModeMng.Instance.mToast;
        toast.Tips = string.Format(System.Globalization.CultureInfo.InvariantCulture, "收取好友赠送{0}水滴", info.data.add_watering_total);
        toast.BtnTips = "领取 >";
        toast.mDelBtnOK = () => toast.UiCollect = false;
        toast.UiCollect = true;
    }

    /// <summary>
    /// Any drop: in the own garden it is collected, at a friend's it is taken. The request names no drop.
    /// The garden on screen decides, so a drop tapped while a visit is on its way is the own garden's.
    /// </summary>
    public void GetWater()
    {
        if (Screen?.ShowsHome ?? DataMng.Instance.isInHomeWater)
            HttpMgr.Instance.AsyncGetWaterMine();
        else
            UiCenter.Instance.AsyncStolenWater(0, 1, 0);
    }

    /// <summary>Gives one drop to the friend whose scene is shown.</summary>
    public void BtnWater()
    {
        if (AppData.Instance.mInfoSceneFriend is not { } friend)
            return;
        GameMng.Instance.AsyncPutWaterOhter(friend.data.friends_user_id, 1);
    }

    public void BtnBackHome()
    {
        DataMng.Instance.isInHomeWater = true;
        UiCenter.Instance.ShowPasture();
    }

    public void OnBtnInvite()
    {
        Log.Info("5585");
        UiCenter.Instance.ShowInviteFriends();
    }

    /// <summary>Loads the next visit message.</summary>
    public void BtnGetMoreMsg() => GameMng.Act(async () =>
    {
        DataMng.Instance.isGetMoreMsg = true;
        await HttpMgr.Instance.GetFriendMsg();
        UiModeMng.Instance.GetVm<UiModeHomeWater>()!.UpdataVm(DataMng.Instance.mFriendMsg);
    });

    /// <summary>Loads the next water friend.</summary>
    public void BtnGetMoreFriend()
    {
        Log.Info("ooooooooooooppppppppppppp");
        DataMng.Instance.isGetMoreFriend = true;
        AppData.Instance.mInfoWaterFriend.page += 1;
        UiCenter.Instance.AsyncFriendListMore();
    }

    /// <summary>The pointer came over drop <paramref name="index"/>: at home its tip shows.</summary>
    public void OnClickPointEnter(int index)
    {
        Log.Info("enter click " + index);
        if (!DataMng.Instance.isInHomeWater)
            return;
        var drops = mInfo?.data.my_scene.scene_water;
        if (drops != null && index >= 0 && index < drops.Count)
            Screen?.ShowCountDownTips(drops[index].water_pick == 1, drops[index].end_time);
        else
            Screen?.ShowCountDownTips(false, 0);
    }

    public void OnClickPointExit(int index)
    {
        Log.Info("exit click " + index);
        Screen?.ShowTips(false, "");
    }

    public void OnClickVisit(int index)
    {
        DataMng.Instance.isInHomeWater = false;
        Log.Info("visit " + index);
        UiCenter.Instance.AsyncVisitFriend(index);
    }

    /// <summary>Drops every row and record of the account that signed out.</summary>
    public void ForgetAccount()
    {
        mInfo = null;
        mLisItemFriendMsg.Clear();
        mLisItemFriendList.Clear();
        mListVm.Clear();
        mListFriendList.Clear();
        mCountDropWater = 0;
    }
}
