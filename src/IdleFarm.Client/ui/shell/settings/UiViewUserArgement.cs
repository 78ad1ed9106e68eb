using Vk;

namespace IdleFarm.Client;

/// <summary>The service agreement; one copy on the profile's settings, one stand-alone for the login screens.</summary>
public partial class UiViewUserArgement : UiBase
{
    public UiNavigation? navi;

    public override string Title => "服务协议";

    public override int GetUiType() => (int)Layer.Popup;

    public void myInit()
    {
        navi ??= UiMng.Instance.GetUI<UiNavigation>();
        navi?.BtnNext.Interactable = false;
    }
}
