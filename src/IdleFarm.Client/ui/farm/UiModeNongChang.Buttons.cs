/*
 * Handles the farm's page buttons, each handing over at once to the view model, screen or manager
 * that owns the page. Most log the tap and play the popup sound first. Some targets open a page
 * directly, others go through a call that begins with a request.
 */
using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

// The nine page buttons of the farm header and sides.
public partial class UiModeNongChang
{
    public void OnClickBtnShouGe()
    {
        Log.Info("click harvest");
        AudioPopupPlay();
        UiModeMng.Instance.mShouge.PreShowUi();
    }

    public void OnClickBtnTouZi()
    {
        Log.Info("click invest");
        AudioPopupPlay();
        UiModeMng.Instance.mTouzi.PreShowUi();
    }

    public void OnClickBtnMuBiao()
    {
        Log.Info("click targets");
        AudioPopupPlay();
        // Does nothing beyond the sound when the target screen is not available.
        UiMng.Instance.GetUI<UiTarget>()?.AskForUpdata();
    }

    public void OnClickBtnKuaiDi()
    {
        Log.Info("click courier");
        AudioPopupPlay();
        UiModeMng.Instance.mKuaiDi.PreShowUi();
    }

    public void OnClickBtnBaoLan()
    {
        Log.Info("click quiz");
        AudioPopupPlay();
        GameMng.Instance.OnOpenUiBaolan();
    }

    public void OnClickBtnZhongZhi()
    {
        Log.Info("click feeding");
        AudioPopupPlay();
        // The same call as a row's feed button, so both lead to the same place.
        GameMng.Instance.AsyncInfoAddFood();
    }

    public void OnBtnJump2Lv()
    {
        Log.Info("click level rewards");
        AudioPopupPlay();
        UiCenter.Instance.ShowLv();
    }

    public void OnBtnJump2DoubleTime()
    {
        // Shows a toast, and plays no popup sound here.
        Log.Info("click double income");
        UiCenter.Instance.ShowToastDoubleTime();
    }

    public void OnBtnJump2DailyRecord() => UiCenter.Instance.ShowDailyRecord();
}
