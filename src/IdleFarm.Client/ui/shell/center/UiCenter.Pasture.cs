using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

public partial class UiCenter
{
    /// <summary>Opens the water scene with the player's own scene, messages and friends.</summary>
    public void ShowPasture() => Log.Info("ShowPasture: UiHomeWater");

    public void ShowMuChang() => Log.Info("ShowMuChang: UiHomeWater");

    public void AsyncFriendListMore() => Log.Info("AsyncFriendListMore: UiHomeWater");

    /// <summary>Visits a friend's water scene.</summary>
    public void AsyncVisitFriend(int user_id) => GameMng.Act(async () =>
    {
        await Request<InfoSceneWater>(AppData.API.ReqMyFriendScene, Format("user_id={0}", user_id), info => AppData.Instance.mInfoSceneFriend = info);
        Log.Info("redraw UiHomeWater from the friend's scene");
    });

    /// <summary>Takes water from the friend whose scene is stored; <paramref name="user_id"/> is replaced by that friend.</summary>
    public void AsyncStolenWater(int user_id, int steal_water, int watch_ads) => GameMng.Act(async () =>
    {
        user_id = AppData.Instance.mInfoSceneFriend?.data.friends_user_id ?? user_id;
        await Request<InfoStolen>(AppData.API.ReqStealWater, Format("user_id={0}&steal_water={1}&watch_ads={2}", user_id, steal_water, watch_ads),
            info => Log.Info("UiHomeWater.updateDropWater " + info.data.product_water));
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
    });

    public void AsyncFriendMsgMore() => AsyncFriendMsg(DataMng.Instance.mFriendMsg.page + 1, DataMng.Instance.mFriendMsg.size);
}
