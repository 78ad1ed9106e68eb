using Vk;

namespace IdleFarm.Client;

public partial class AppData
{
    int accountEpoch;

    /// <summary>Grows at every log-out: a request sent under an older value belongs to an account that has gone.</summary>
    public int AccountEpoch => accountEpoch;

    /// <summary>
    /// Forgets everything kept of the signed-in account, so that the next account to sign in sees and
    /// shares nothing of it. The one place a log-out clears: add a line here for every record of a
    /// player that a new field keeps.
    /// </summary>
    public void ForgetAccount()
    {
        accountEpoch++;
        landsInfo = null;
        landItemList = null;
        user = null;
        mInfoMyInfomation = null;
        minfoMyBalance = null;
        mInfoMybalanceLog.Clear();
        mInfoMyMaster = null;
        mInfoAddOfflineProduct = null;
        offlineProduct = null;
        mInfoAllPlant = null;
        mInfoUnlockPlant = null;
        mInfoPlantSelect = new();
        mInfoAllAddFood = null;
        mInfoAddFood = null;
        mInfoDiamond = null;
        mInfoFenhongPig = null;
        mInfoLotteryPig = null;
        mInfoRespLotteryPig = null;
        mInfoCommondPig = null;
        mTouZiInfo = null;
        mOneTouZi = null;
        mShougeData = null;
        mInfoAllShop = null;
        mInfoSceneMine = null;
        mInfoSceneFriend = null;
        mInfoWaterFriend = new();
        mDicIsPlant.Clear();
        shougeScore = 0;
        kuidiScore = 0;

        var data = DataMng.Instance;
        data.isShouGe = false;
        data.mInfoTarget = new();
        data.mDataTargetReward = new();
        data.mFriendMsg = new();
        data.mLv = new();
        data.mDailyRecord = new();
        data.mUnion = new();
        data.isInHomeWater = true;
        data.isGetMoreFriend = true;
        data.isGetMoreMsg = true;
        // The invitation pictures name the old account's code; the token goes with the restart.
        data.mUser.UrlQrCode = "";
        data.mUser.UrlQrPath = "";
        data.SaveData();

        if (GameMng.HaveInstance)
            GameMng.Instance.ForgetInvitation();

        // The profile's pages show the old balance and log until they are filled again.
        if (UiMng.HaveInstance && UiMng.Instance._UIDict.TryGetValue(nameof(UiMine), out var screen) && screen is UiMine mine)
            mine.ForgetAccount();
        SocialAccount.ForgetAccount();
    }
}
