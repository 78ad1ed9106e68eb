namespace IdleFarm.Client;

/// <summary>The loading bar's value, 0 to 1; never reset, so a second loading pass shows it full.</summary>
public class VmLoading : UiModeBase
{
    public float progress;

    public float Progress
    {
        get => progress;
        set
        {
            progress = value;
            OnPropertyChanged();
        }
    }

    public override void ShowUiActive(bool active)
    {
        ShowAndBind<UiLoading>(active);
        // The screen is placed in the scene before the farm and the tab bar are made under the same layer;
        // it stands above them so that the farm filled behind it stays covered until the main screen.
        if (active)
            Vk.UiMng.Instance.Screen<UiLoading>().Object.SetAsLastSibling();
    }
}
