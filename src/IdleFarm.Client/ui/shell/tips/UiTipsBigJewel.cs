namespace IdleFarm.Client;

/// <summary>The daily-diamond tip: picture, text and the ads button.</summary>
public class UiTipsBigJewel : UiTipsBig;
