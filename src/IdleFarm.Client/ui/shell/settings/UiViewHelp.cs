/*
 * Shows the configured service picture under the shared navigation bar; myInit runs on opening and
 * needs the game configuration loaded.
 */
using IdleFarm.Engine.Widgets;
using Vk;

namespace IdleFarm.Client;

/// <summary>Customer service: the service's WeChat picture from the game configuration.</summary>
public partial class UiViewHelp : UiBase
{
    /// <summary>
    /// Must be assigned before myInit, which activates the bar and pushes this page onto it.
    /// </summary>
    public UiNavigation navi = null!;
    public Image ImgHelp = null!;

    public override string Title => "客服微信";

    public void myInit()
    {
        ResManager.Instance.ChangeImageSprite(ImgHelp, DataMng.Instance.mInfoGameConfig.data.service);
        navi.EnsureActive();
        navi.BtnNext.Interactable = false;
        navi.Push(this);
    }
}
