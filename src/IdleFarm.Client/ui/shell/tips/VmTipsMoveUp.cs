/*
 * Holds the text and visibility flag that the floating tip binds to; ShowUi shows the screen
 * directly and leaves ShowUiTips as it was.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using Vk;

namespace IdleFarm.Client;

/// <summary>The rising tip: a line that shows for two seconds.</summary>
public class VmTipsMoveUp : ObservableObject
{
    bool showUiTips;
    string tips = "";

    public bool ShowUiTips
    {
        get => showUiTips;
        set => SetProperty(ref showUiTips, value);
    }

    public string Tips
    {
        get => tips;
        set => SetProperty(ref tips, value ?? "");
    }

    public void ShowUi(string tips)
    {
        UiMng.Instance.ShowUi<UiTipsMoveUp>(this);
        // An unchanged text raises no notice, but the tip has already been shown.
        Tips = tips;
    }
}
