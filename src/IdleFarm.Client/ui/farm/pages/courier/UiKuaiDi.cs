using System.Globalization;
using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>
/// The courier page: a countdown to the parcel with a diamond speed-up, or, once it has arrived,
/// the hours of income it brings and the collect button.
/// </summary>
public partial class UiKuaiDi : UiCountdownPage
{
    /// <summary>Diamonds per remaining whole minute.</summary>
    public int perMinDia = 1;

    public Button BtnAddSpeed = null!;
    public SceneObject GoPopup = null!;
    public SceneObject GoArrive = null!;
    public SceneObject GoWaiting = null!;
    public Text TxtCountDown = null!;
    public Button BtnPopupClose = null!;
    public Button BtnAgree = null!;
    public Button BtnRefuse = null!;
    public Text TxtCost = null!;
    public Text TxtMaxTimeReward = null!;
    public Button BtnGetReward = null!;
    public Text TxtKuaidiAmount = null!;

    /// <summary>The veil under the popup: first child while waiting, just above it while confirming.</summary>
    public SceneObject mask = null!;


    BindingSet<UiModeKuaiDi>? bindingSet;

    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        if (objs.FirstOrDefault() is not UiModeKuaiDi vm)
            return;
        bindingSet = new BindingSet<UiModeKuaiDi>(vm);
        bindingSet.Click(BtnClose!, v => v.OnClickBtnClose);
        bindingSet.Click(BtnGetReward, v => v.OnClickBtnGetReward);
        bindingSet.Click(BtnAddSpeed, v => v.OnClickSpeedUp);
        bindingSet.Click(BtnPopupClose, v => v.OnClickClosePopup);
        bindingSet.Click(BtnAgree, v => v.OnClickBtnAgree);
        bindingSet.Click(BtnRefuse, v => v.OnClickBtnRefuse);
        bindingSet.Build();
    }

    /// <summary>Fills the page from a courier answer: arrived, or waiting with a fresh countdown.</summary>
    public void myInit(InfoKuaiDi kuaiDi)
    {
        var data = kuaiDi.data;
        if (data.is_receive != 0)
        {
            StandDone();
            ShowArrived();
            TxtMaxTimeReward.Content = data.hour + " 小时收益";
            return;
        }
        ShowWaiting();
        Log.Info("剩余冷却时间： " + data.count_down);
        perMinDia = ReadInt(data.speed_up_fee);
        StartCountdown(ReadInt(data.count_down));
    }

    /// <summary>Less than a whole minute costs nothing.</summary>
    public override void UpdateTimeTxt()
    {
        AppData.Instance.kuidiScore = perMinDia * (WaitTime / 60);
        TxtCountDown.Content = WaitText(WaitTime);
    }

    protected override void OnCountdownEnd() => ShowArrived();

    protected override void ShowWaitPanel() => ShowWaiting();

    protected override void ShowDonePanel() => ShowArrived();

    public void ShowWaiting()
    {
        mask.SetSiblingIndex(0);
        GoPopup.SetActive(false);
        GoArrive.SetActive(false);
        GoWaiting.SetActive(true);
    }

    /// <summary>The speed-up popup over the waiting panel, with the price as it stands.</summary>
    public void ShowConfirming()
    {
        mask.SetSiblingIndex(1);
        GoArrive.SetActive(false);
        GoPopup.SetActive(true);
        TxtCost.Content = AppData.Instance.kuidiScore.ToString(CultureInfo.InvariantCulture);
        GoWaiting.SetActive(true);
    }

    /// <summary>The arrived panel; the veil goes back under the panels, as the parcel may arrive while the speed-up offer is open.</summary>
    public void ShowArrived()
    {
        mask.SetSiblingIndex(0);
        GoWaiting.SetActive(false);
        GoPopup.SetActive(false);
        GoArrive.SetActive(true);
    }
}
