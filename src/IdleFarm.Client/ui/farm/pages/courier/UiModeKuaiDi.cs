using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

/// <summary>The courier page's view model: the page's handlers; the page state lives in the view.</summary>
public class UiModeKuaiDi : UiModeBase
{
    public int is_receive;
    public string hour = "";
    public string cooling_time = "";
    public string speed_up_fee = "";
    public string tt = "";
    public string count_down = "";

    /// <summary>Only logged after each courier answer.</summary>
    public string DDD
    {
        get => tt;
        set => SetProperty(ref tt, value);
    }

    public string ModeCountDown
    {
        get => count_down;
        set => SetProperty(ref count_down, value);
    }

    public void Updata() => DDD = cooling_time;

    static UiKuaiDi? View => UiMng.Instance.GetUI<UiKuaiDi>();

    /// <summary>Binds the page once, then asks for the courier state, which shows it filled.</summary>
    public void PreShowUi()
    {
        View?.Init(this);
        GameMng.Instance.UpdataUiKuaiDi();
    }

    /// <summary>The courier state the page last drew; none before the first answer.</summary>
    public InfoKuaiDi? Shown { get; private set; }

    public void UpdataViewMode(InfoKuaiDi info)
    {
        Shown = info;
        View?.myInit(info);
    }

    /// <summary>Back to the parcel's state as it stood, the wait still running, for a reload that brought none.</summary>
    public void ShowAsItStood() => View?.ShowAsItStood();

    public void ShowUi() => UiMng.Instance.ShowUi<UiKuaiDi>(this);

    public void HideUi() => UiMng.Instance.HideUi<UiKuaiDi>();

    public void OnClickBtnClose()
    {
        HideUi();
        AppData.Instance.musicUtil?.CommonAudioPlay(AppData.AudioType.ClosePage);
        if (View is { } view)
            view.IsTimeCount = false;
    }

    public void OnClickBtnGetReward() => GameMng.Instance.AsyncGetKuaiDi();

    public void OnClickSpeedUp() => View?.ShowConfirming();

    public void OnClickClosePopup() => View?.ShowWaiting();

    public void OnClickBtnRefuse() => View?.ShowWaiting();

    public void OnClickBtnAgree()
    {
        if (View is not { } view)
            return;
        view.mask.SetSiblingIndex(0);
        var cost = AppData.Instance.kuidiScore;
        var diamonds = AppData.Instance.mInfoMyInfomation?.data.score ?? 0;
        if (diamonds < cost)
        {
            Log.Info($"钻石数不足：{cost}, 不能加速。");
            view.GoArrive.SetActive(false);
            view.GoPopup.SetActive(false);
            PageDialog.Toast("钻石数量不足！");
            return;
        }
        Log.Info($"消耗钻石数：{cost}, 进行加速。");
        view.IsTimeCount = false;
        view.ShowArrived();
        GameMng.Instance.AsyncKuaidiSpeedUp();
    }
}
