/*
 * Handles the profile tab's buttons and passes balance answers to the screen. Handlers either open
 * a page held by UiMine, switch the main view to the invitation rewards, or call a shared service.
 * UiMine is looked up on each use, and when there is none, redraws and page openings are skipped.
 */
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Host;
using Vk;

namespace IdleFarm.Client;

/// <summary>The profile tab's view model: its button handlers and the redraw from a balance answer.</summary>
public class UiModeMine : UiModeBase
{
    float sliderPig;

    public float SliderPig
    {
        get => sliderPig;
        set => SetProperty(ref sliderPig, value);
    }

    public string TxtSliderPig = "";
    public string TxtYaoQingMa = "";
    public string TxtMoney = "";

    static UiMine? Screen => UiMng.Instance.GetUI<UiMine>();

    public void ShowUi(bool active) => ShowUi<UiMine>(active);

    /// <summary>
    /// A null balance still redraws the card from the stored player information, with no amount
    /// shown.
    /// </summary>
    public void UpdateViewMode(InfoMyBalance? info) => Screen?.myInit(info);

    public void OnBtnPig()
    {
        Log.Info("OnBtnPig");
        ToInvitationRewards();
    }

    public void OnBtnInvitate()
    {
        Log.Info("OnBtnInvitate");
        UiCenter.Instance.ShowInviteFriends();
    }

    /// <summary>The wallet needs a balance; before the first one arrives the button does nothing.</summary>
    public void OnBtnMoney()
    {
        Log.Info("打开余额面板");
        if (AppData.Instance.minfoMyBalance is { } balance)
            Screen?.CompUiViewBalance.myInit(balance);
    }

    public void OnBtnSetting()
    {
        Log.Info("打开设置面板");
        Screen?.CompUiViewSetting.myInit();
    }

    public void OnBtnShiMingRenZheng()
    {
        Log.Info("打开运营日志面板");
        ToInvitationRewards();
    }

    public void OnBtnHelp()
    {
        Log.Info("OnBtnHelp");
        Screen?.CompUiViewHelp.myInit();
    }

    public void OnBtnHowToPlay()
    {
        Log.Info("OnBtnHowToPlay");
        Screen?.CompUiViewHowToPlay.myInit();
    }

    /// <summary>
    /// Copies the bare group number from the game configuration, not the decorated text the card
    /// shows.
    /// </summary>
    public void OnBtnTip()
    {
        Log.Info("OnBtnTip");
        JavaBridge.Current.CopyToClipboard(DataMng.Instance.mInfoGameConfig.data.qq);
        ExtensionsHelper.MakeToast("复制QQ群成功");
    }

    /// <summary>
    /// Leaves the profile tab and selects the rewards tab through the main view model's flags;
    /// shared by the pig and invitation reward buttons.
    /// </summary>
    static void ToInvitationRewards()
    {
        var main = UiModeMng.Instance.mMain;
        main.IsMine = false;
        main.IsDiamond = true;
    }
}
