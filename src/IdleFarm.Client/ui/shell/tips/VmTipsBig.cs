namespace IdleFarm.Client;

/// <summary>The two big tips with an ads button: the random gift and the daily diamonds.</summary>
public class VmTipsBig : VmTinyTips
{
    /// <summary>The ads button's action, set by the UI hub before each show.</summary>
    public CallBack? CallBackBtnAdsOK;

    public bool UiTipsGift
    {
        get => false;
        set => ShowAndBind<UiTipsBigGift>(value);
    }

    public bool UiTipsJewel
    {
        get => false;
        set => ShowAndBind<UiTipsBigJewel>(value);
    }

    public override void Hide()
    {
        UiTipsJewel = false;
        UiTipsGift = false;
    }

    public void OnBtnAdsOK() => CallBackBtnAdsOK?.Invoke();
}
