using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The pig screen's view model: the button handlers of its panels, the gate of the dividend counters
/// and the pending break-up. Every handler that reloads asks for all pig data again.
/// </summary>
public class UiModePigWorker : UiModeBase
{
    /// <summary>The gate of every dividend counter on the screen; a counter that finds it closed stops for good.</summary>
    public bool IsTimeCount;

    /// <summary>Kind and count of the break-up waiting for confirmation.</summary>
    public string PigSign = "";
    public int PigNum;

    static UiPigWorker? View => UiMng.Instance.GetUI<UiPigWorker>();

    static void Reload() => GameMng.Instance.GetFenhongPigInfo(true);

    public void ShowUi(bool active) => ShowUi<UiPigWorker>(active);

    public void ShowUi() => UiMng.Instance.ShowUi<UiPigWorker>(this);

    public void HideUi() => HideUi<UiPigWorker>();

    /// <summary>Sets the screen up and asks for both pig records without redrawing.</summary>
    public void PreShowUi()
    {
        UiMng.Instance.Screen<UiPigWorker>().Init(this);
        GameMng.Instance.AsyncInfoFenhongPig();
        GameMng.Instance.AsyncInfoCommonPig();
    }

    /// <summary>Stops the counters and redraws the screen from the stored pig records.</summary>
    public void UpdateViewMode()
    {
        IsTimeCount = false;
        View?.myInit();
    }

    /// <summary>The catch button: the farm pig must have reached its weight first.</summary>
    public void OpenCatchPigGo()
    {
        if (View is not { } view)
            return;
        if (view.SliderFeed.Value < 1)
        {
            var condition = AppData.Instance.mInfoFenhongPig?.data.condition ?? "";
            PastureLinks.Dialog(DialogType.PromptTips, "<size=140>你太穷了 </size>", "把农场小猪喂到" + condition + "斤才能捕捉", "", "", "", null);
            return;
        }
        IsTimeCount = false;
        view.CatchPigGo.SetActive(true);
        GameMng.Instance.AsyncPigLotteryData("0");
    }

    public void CloseCatchPigGo()
    {
        if (View is not { } view)
            return;
        view.CatchPigGo.SetActive(false);
        view.FenhongPigListInit();
    }

    public void OpenCatchResultGo() => View?.DialogPigLottery.SetActive(true);

    public void CloseCatchResultGO()
    {
        View?.DialogPigLottery.SetActive(false);
        Reload();
    }

    public void CloseComposePigGo() => View?.PigComposeGo.SetActive(false);

    public void OnConfirmCompose()
    {
        View?.PigComposeGo.SetActive(false);
        GameMng.Instance.AsyncReqExchangePig();
        IsTimeCount = false;
        Reload();
    }

    public void CloseDecomposeGo()
    {
        IsTimeCount = false;
        Reload();
        View?.PigDecomposeGo.SetActive(false);
    }

    public void OnConfirmDecompose()
    {
        View?.PigDecomposeGo.SetActive(false);
        GameMng.Instance.AsyncReqPigDecompose(PigSign, PigNum);
        IsTimeCount = false;
        Reload();
    }

    public void OpenFenhongPigData()
    {
        if (View is not { } view)
            return;
        view.FenhongPigListGo.SetActive(true);
        IsTimeCount = false;
        view.FenhongPigListInit();
    }

    public void OnBackFenhong()
    {
        IsTimeCount = false;
        Reload();
        View?.FenhongPigListGo.SetActive(false);
    }

    public void OpenFenhongDetail()
    {
        if (View is not { } view)
            return;
        IsTimeCount = false;
        view.FenhongDetailInit();
        view.FenhongDetailGo.SetActive(true);
    }

    public void CloseFenhongDetail()
    {
        IsTimeCount = false;
        Reload();
        View?.FenhongDetailGo.SetActive(false);
    }

    public void ClosePigFeed()
    {
        if (View is not { } view)
            return;
        view.PigFeedGo.SetActive(false);
        IsTimeCount = false;
        Reload();
        if (view.FenhongPigListGo.ActiveInHierarchy)
        {
            IsTimeCount = false;
            view.FenhongPigListInit();
        }
    }

    public void FenhongMoreDetailWeb() => Log.Info("打开网页分红猪详情");
}
