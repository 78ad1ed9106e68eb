using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

// The reward popups and screens that these lead to come with the reward screens; until then each says what it would open.
public partial class UiCenter
{
    public void ShowToastDoubleTime() => Log.Info("ShowToastDoubleTime: UiPopUpDoubleTime");

    public void AsyncDoubleTime(int hour, int watch_ads) => Log.Info(Format("AsyncDoubleTime hour={0}&watch_ads={1}", hour, watch_ads));

    public void ShowTipsGift() => Log.Info("ShowTipsGift: UiTipsBigGift");

    public void ShowGetRandomGift() => Log.Info("ShowGetRandomGift");

    public void ShowTipsJewel() => Log.Info("ShowTipsJewel: UiTipsBigJewel");

    public void ShowGetDayJewel(int num) => Log.Info(Format("ShowGetDayJewel score={0}", num));

    public void ShowDailyRecord() => Log.Info("ShowDailyRecord: UiDailyRecord");

    public void ShowTipsGetMoney(int sign_id) => Log.Info(Format("ShowTipsGetMoney sign_id={0}", sign_id));

    public void ShowLv() => Log.Info("ShowLv: UiLv");

    public void GetLvReward(int level_id) => Log.Info(Format("GetLvReward level_id={0}", level_id));

    public void ShowToastLvReward(int level_id, string reward) => Log.Info(Format("ShowToastLvReward {0} {1}", level_id, reward));
}
