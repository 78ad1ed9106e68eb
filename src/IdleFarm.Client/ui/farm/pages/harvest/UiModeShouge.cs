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

    public void OnOpenConfirmGo()
    {
    }

    public void OnDiaSkipWaitShougeTime()
    {
    }
}
