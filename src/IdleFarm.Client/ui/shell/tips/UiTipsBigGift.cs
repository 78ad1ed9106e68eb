namespace IdleFarm.Client;

/// <summary>The random gift tip: a picture and the ads button, no text.</summary>
public class UiTipsBigGift : UiTipsBig
{
    public override void SetVm(UiModeBase vm)
    {
        base.SetVm(vm);
        TxtTips.Object.SetActive(false);
    }

    internal static new UiTipsBigGift Build() => BuildBig<UiTipsBigGift>("神秘礼物", "Sprites/shell/gift_box", "看视频领取");
}
