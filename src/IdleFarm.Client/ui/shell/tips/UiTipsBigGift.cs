namespace IdleFarm.Client;

/// <summary>The random gift tip: a picture and the ads button, no text.</summary>
public class UiTipsBigGift : UiTipsBig
{
    public override void SetVm(UiModeBase vm)
    {
        base.SetVm(vm);
        TxtTips.Object.SetActive(false);
    }
}
