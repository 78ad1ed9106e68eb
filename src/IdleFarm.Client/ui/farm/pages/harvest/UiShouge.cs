using IdleFarm.Engine.Binding;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>
/// The harvest page: manure and income figures, then either the harvest button or the cool-down
/// with a skip (an advert while the server's count allows it, else diamonds).
/// </summary>
public partial class UiShouge : UiCountdownPage
{
    /// <summary>The advert skip is offered while the server's harvest count is below this.</summary>
    public int MaxAdsNum = 2;

    /// <summary>Diamonds per whole minute of the remaining wait.</summary>
    public int perMinNeedDia = 1;

    public Text TxtCurrentFeiliao = null!;
    public Text TxtAddFeiliao = null!;
    public Text TxtAddShouyiRatio = null!;
    public Text TxtCurrentShouyiRatio = null!;
    public Text TxtWaitTime = null!;
    public SceneObject ShougeGo = null!;
    public Button BtnShouge = null!;
    public SceneObject WaitGo = null!;
    public Button BtnAdsSkip = null!;
    public Button BtnDiaSkip = null!;
    public SceneObject ConfirmSpeedGo = null!;

    BindingSet<UiModeShouge>? bindingSet;

    public override void MyAwakeForMode(params object[] objs)
    {
        base.MyAwakeForMode(objs);
        if (objs.FirstOrDefault() is not UiModeShouge vm)
            return;
        bindingSet = new BindingSet<UiModeShouge>(vm);
        bindingSet.Click(BtnClose!, v => v.OnClickBtnClose);
        bindingSet.Click(BtnShouge, v => v.OnOpenConfirmGo);
        bindingSet.Click(BtnAdsSkip, v => v.OnAdsSkipWaitShogeTime);
        bindingSet.Click(BtnDiaSkip, v => v.OnDiaSkipWaitShougeTime);
        bindingSet.Build();
    }

    /// <summary>Fills the page from a harvest page answer and starts the cool-down when there is one.</summary>
    public void myInit(ShougePageData info)
    {
        var data = info.data;
        TxtCurrentFeiliao.Content = data.current_manure;
        TxtAddFeiliao.Content = data.add_manure;
        TxtAddShouyiRatio.Content = "<size=140>收割后全体收益再翻<color=red>" + data.add_ratio + "</color>倍</size>";
        TxtCurrentShouyiRatio.Content = "全体收益 x" + data.current_ratio;
        ConfirmSpeedGo.SetActive(false);
        var harvest = data.is_harvest;
        if (harvest.is_able == 1)
        {
            StandDone();
            ShowReady();
            return;
        }
        ShowWaiting();
        perMinNeedDia = harvest.score_jump_harvest_cd;
        StartCountdown(ReadInt(harvest.seconds));
        var byAdvert = harvest.harvest_num < MaxAdsNum;
        BtnAdsSkip.Object.SetActive(byAdvert);
        BtnDiaSkip.Object.SetActive(!byAdvert);
    }

    /// <summary>The skip price (whole minutes only, plus one) and the wait text.</summary>
    public override void UpdateTimeTxt()
    {
        AppData.Instance.shougeScore = (perMinNeedDia * (WaitTime / 60)) + 1;
        TxtWaitTime.Content = WaitText(WaitTime);
    }

    protected override void ShowWaitPanel() => ShowWaiting();

    protected override void ShowDonePanel() => ShowReady();

    protected override void OnCountdownEnd()
    {
        IsTimeCount = false;
        ShowReady();
    }

    /// <summary>The harvest button instead of the cool-down.</summary>
    public void ShowReady()
    {
        WaitGo.SetActive(false);
        ShougeGo.SetActive(true);
    }

    public void ShowWaiting()
    {
        ShougeGo.SetActive(false);
        WaitGo.SetActive(true);
    }

    /// <summary>Ends the countdown and drops every scheduled task.</summary>
    public void StopCountdown()
    {
        IsTimeCount = false;
        PageScheduler.Current.RemoveAll();
    }
}
