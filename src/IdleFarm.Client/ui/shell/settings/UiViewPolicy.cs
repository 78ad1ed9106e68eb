using Vk;

namespace IdleFarm.Client;

/// <summary>The privacy policy; one copy on the profile's settings, one stand-alone for the login screens.</summary>
public partial class UiViewPolicy : UiBase
{
    public UiNavigation? navi;

    public override string Title => "隐私政策";

    public override int GetUiType() => (int)Layer.Popup;

    public void myInit()
    {
        navi ??= UiMng.Instance.GetUI<UiNavigation>();
        navi?.BtnNext.Interactable = false;
    }
}
