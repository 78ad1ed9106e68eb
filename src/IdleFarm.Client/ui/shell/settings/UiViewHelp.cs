using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>Customer service: the service's WeChat picture from the game configuration.</summary>
public partial class UiViewHelp : UiBase
{
    public UiNavigation navi = null!;
    public Image ImgHelp = null!;

    /// <summary>Shown when the configured service is a line of text rather than a picture address.</summary>
    public Text TxtHelp = null!;

    public override string Title => "客服微信";

    public void myInit()
    {
        var service = DataMng.Instance.mInfoGameConfig?.data.service ?? "";
        var isPicture = service.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || service.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
        if (isPicture)
            ResManager.Instance.ChangeImageSprite(ImgHelp, service);
        ImgHelp.Object.SetActive(isPicture);
        TxtHelp.Content = isPicture ? "长按识别二维码，添加客服微信" : service;
        navi.EnsureActive();
        navi.BtnNext.Interactable = false;
        navi.Push(this);
    }
}
