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

    public override void ShowUiActive(bool active) => ShowAndBind<UiLoading>(active);
}
