namespace IdleFarm.Client;

/// <summary>The daily-diamond tip: picture, text and the ads button.</summary>
public class UiTipsBigJewel : UiTipsBig
{
    internal static new UiTipsBigJewel Build() => BuildBig<UiTipsBigJewel>("每日钻石", "Sprites/shell/diamond_pile", "看视频领取");
}
