using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

public partial class UiCenter
{
    static UiModeHomeWater Water => Vms.GetVm<UiModeHomeWater>()!;

    /// <summary>
    /// Opens the water scene with the player's own garden, then the first page of each list. Every
    /// caller means the own garden (the farm tab, back home, after a collection), so it draws in home mode:
    /// the own-scene answer drawn in friend mode would put the player's own drops under the label
    /// "好友0的家园", and a tap on them would take water from the friend visited last.
    /// </summary>
    public void ShowPasture() => GameMng.Act(async () =>
    {
        var water = Water;
        DataMng.Instance.isInHomeWater = true;
        water.SwitchUi<UiHomeWater>(true);
        await HttpMgr.Instance.AsyncWaterScene();
        // The garden stored before, or an empty one when none ever came.
        water.UpdataVm(AppData.Instance.mInfoSceneMine);
        await HttpMgr.Instance.GetFriendMsg();
        water.UpdataVm(DataMng.Instance.mFriendMsg);
        await HttpMgr.Instance.AsyncFriendMsg();
        water.UpdataVm(AppData.Instance.mInfoWaterFriend);
    });

    /// <summary>Opens the water scene from the registry's own view model and loads each list once.</summary>
    public void ShowMuChang()
    {
        Vms.mNongChang.UiActive = false;
        Vms.mHomeWater.UiShowUi = true;
        if (!DataMng.Instance.mFriendMsg.bInit)
            AsyncFriendMsg(1, 1);
        if (!AppData.Instance.mInfoWaterFriend.bInit)
            AsyncWaterFriend(1, 1);
    }

    /// <summary>The next page of water friends; the water scene has moved the page on, and it stays on when the page did not come.</summary>
    public void AsyncFriendListMore() => GameMng.Act(async () =>
    {
        await HttpMgr.Instance.AsyncFriendMsg();
        Water.UpdataVm(AppData.Instance.mInfoWaterFriend);
    });

    /// <summary>
    /// Visits a friend's water scene, then draws the friend scene stored, this answer's or, after a failed
    /// visit, the one visited before: its label and its water go to that same friend.
    /// </summary>
    public void AsyncVisitFriend(int user_id) => GameMng.Act(async () =>
    {
        await Request<InfoSceneWater>(AppData.API.ReqMyFriendScene, Format("user_id={0}", user_id), info => AppData.Instance.mInfoSceneFriend = info);
        Vms.mHomeWater.UpdataVm(AppData.Instance.mInfoSceneFriend);
    });

    /// <summary>Takes water from the friend whose scene is stored; <paramref name="user_id"/> is replaced by that friend.</summary>
    public void AsyncStolenWater(int user_id, int steal_water, int watch_ads) => GameMng.Act(async () =>
    {
        user_id = AppData.Instance.mInfoSceneFriend?.data.friends_user_id ?? user_id;
        await Request<InfoStolen>(AppData.API.ReqStealWater, Format("user_id={0}&steal_water={1}&watch_ads={2}", user_id, steal_water, watch_ads),
            info => UiMng.Instance.GetUI<UiHomeWater>()?.updateDropWater(info.data.product_water));
    });

    /// <summary>One page of visit messages.</summary>
    public void AsyncFriendMsg(int page, int size) => GameMng.Act(async () =>
    {
        var body = Format("page={0}&size={1}", page, size);
        Log.Info("22222222222" + body);
        await Request<InfoFriendMsg>(AppData.API.ReqGetVisitMsg, body, info =>
        {
            DataMng.Instance.mFriendMsg = info;
            info.bInit = true;
        });
        DataMng.Instance.mFriendMsg.page = page;
        DataMng.Instance.mFriendMsg.size = size;
        Vms.mHomeWater.UpdataVm(DataMng.Instance.mFriendMsg);
    });

    /// <summary>One page of water friends; an empty page keeps the last list.</summary>
    public void AsyncWaterFriend(int page, int size) => GameMng.Act(async () =>
    {
        await Request<InfoWaterFriend>(AppData.API.ReqMyWaterFriend, Format("page={0}&size={1}", page, size), info =>
        {
            if (info.data.friends_list.Count > 0)
                AppData.Instance.mInfoWaterFriend = info;
        });
        AppData.Instance.mInfoWaterFriend.page = page;
        AppData.Instance.mInfoWaterFriend.size = size;
        Vms.mHomeWater.UpdateUi(AppData.Instance.mInfoWaterFriend);
    });

    public void AsyncFriendMsgMore() => AsyncFriendMsg(DataMng.Instance.mFriendMsg.page + 1, DataMng.Instance.mFriendMsg.size);
}
