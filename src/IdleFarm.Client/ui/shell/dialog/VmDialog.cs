using CommunityToolkit.Mvvm.ComponentModel;
using Vk;

namespace IdleFarm.Client;

/// <summary>The general dialog's view model: it only shows and hides the one dialog screen.</summary>
public class VmDialog : ObservableObject
{
    /// <summary>Shows the dialog; the first show builds its close bindings against this view model.</summary>
    public void ShowUi() => UiMng.Instance.ShowUi<UiDialog>(this);

    public void HideUi()
    {
        AppData.Instance.musicUtil?.CommonAudioPlay(AppData.AudioType.ClosePage);
        UiMng.Instance.HideUi<UiDialog>();
    }
}
