using System.Globalization;
using IdleFarm.Engine.Diagnostics;
using Vk;

namespace IdleFarm.Client;

/// <summary>The harvest page's view model: it holds no state, only the page's handlers.</summary>
public class UiModeShouge : UiModeBase
{
    static UiShouge? View => UiMng.Instance.GetUI<UiShouge>();

    /// <summary>Binds the page once, then asks for the harvest page, which shows it filled.</summary>
    public void PreShowUi()
    {
        View?.Init(this);
        GameMng.Instance.LoadShougeData("1");
    }

    public void ShowUi() => UiMng.Instance.ShowUi<UiShouge>(this);

    public void HideUi() => UiMng.Instance.HideUi<UiShouge>();

    public void UpdateViewMode(ShougePageData info) => View?.myInit(info);

    /// <summary>Back to the page as it stood, the wait still running, for a reload that brought no page.</summary>
    public void ShowAsItStood() => View?.ShowAsItStood();

    public void OnClickBtnClose()
    {
        AppData.Instance.musicUtil?.CommonAudioPlay(AppData.AudioType.ClosePage);
        HideUi();
        View?.StopCountdown();
    }

    /// <summary>The advert skip: the page turns ready at once and the reload brings the server's state.</summary>
    public void OnAdsSkipWaitShogeTime()
    {
        if (View is { } view)
        {
            view.ShowReady();
            view.StopCountdown();
        }
        GameMng.Instance.ReqAdsSkipShouge();
    }

    /// <summary>Asks to confirm the harvest, which needs every land planted.</summary>
    public void OnOpenConfirmGo()
    {
        Log.Info("打开确认收割对话框");
        var lands = AppData.Instance.landsInfo?.data.farmLand_info ?? [];
        if (lands.Any(l => l.status != 3))
        {
            PageDialog.Toast("土地全部种满后才能收割！");
            return;
        }
        PageDialog.Open(
            DialogType.PromptYesOrNo,
            name: "<size=120>收割会清空所有作物斤数</size>",
            detail: "<color=red>建议保留作物斤数！！！</color>",
            imgName: "img_truck",
            options: new DialogBtnOptions
            {
                strCancelBtn = "直接收割",
                cancelBtnDelegate = () => OnClickShouge(0),
                strAdsBtn = "保留斤数",
                adsBtnDelegate = () => OnClickShouge(1),
            });
    }

    /// <summary>"0" harvests and clears the weights, "1" keeps them.</summary>
    public void OnClickShouge(int watch_ads)
    {
        PageDialog.Close();
        GameMng.Instance.ShougeClick(watch_ads.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Asks to confirm the diamond skip at the price as it stands.</summary>
    public void OnDiaSkipWaitShougeTime() => PageDialog.Open(
        DialogType.PromptYesOrNo,
        title: "<size=130>花费</size>",
        name: string.Format(CultureInfo.InvariantCulture, "    x {0}", AppData.Instance.shougeScore),
        detail: "跳过冷却时间，OK？",
        iconName: "icon_diamond",
        options: new DialogBtnOptions
        {
            strAcceptBtn = "加速",
            acceptBtnDelegate = () =>
            {
                PageDialog.Close();
                OnAcceptSpeedUp();
            },
            strCancelBtn = "不要",
            cancelBtnDelegate = PageDialog.Close,
        });

    /// <summary>
    /// Checks the diamonds against the price at this moment (the countdown ran on while the dialog
    /// was open); the server decides the real charge.
    /// </summary>
    public void OnAcceptSpeedUp()
    {
        var price = AppData.Instance.shougeScore;
        var diamonds = AppData.Instance.mInfoMyInfomation?.data.score ?? 0;
        var view = View;
        if (diamonds < price)
        {
            Log.Info("钻石数量不足：" + price.ToString(CultureInfo.InvariantCulture));
            PageDialog.Toast("钻石数量不足！");
            view?.ShowWaiting();
        }
        else
        {
            Log.Info("消耗的钻石数量为：" + price.ToString(CultureInfo.InvariantCulture));
            if (view != null)
            {
                view.ShowReady();
                view.StopCountdown();
            }
            GameMng.Instance.ReqDiaSkipShouge();
        }
        view?.ConfirmSpeedGo.SetActive(false);
    }
}
