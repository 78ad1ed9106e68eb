using CommunityToolkit.Mvvm.ComponentModel;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// The toast with one action button, and the double-time popup, which shares its texts. The users
/// fill the texts and the three hooks, then switch a popup on.
/// </summary>
public class VmToast : ObservableObject
{
    public delegate void DelBtnOK();

    string tips = "";
    string icon = "";
    string btnTips = "";

    public DelBtnOK? mDelBtnOK;
    public DelBtnOK? mDelBtnClose;
    public DelBtnOK? mDelUpdataTips;

    public string Tips
    {
        get => tips;
        set => SetProperty(ref tips, value ?? "");
    }

    public string Icon
    {
        get => icon;
        set => SetProperty(ref icon, value ?? "");
    }

    public string BtnTips
    {
        get => btnTips;
        set => SetProperty(ref btnTips, value ?? "");
    }

    /// <summary>Shows (true) or hides (false) the toast; reads as false.</summary>
    public bool UiCollect
    {
        get => false;
        set
        {
            if (value)
                UiMng.Instance.ShowUi<UiToast>(this);
            else
                UiMng.Instance.HideUi<UiToast>();
        }
    }

    /// <summary>Shows or hides the double-time popup; reads as false.</summary>
    public bool UiDoubleTime
    {
        get => false;
        set
        {
            if (value)
                UiMng.Instance.ShowUi<UiPopUpDoubleTime>(this);
            else
                UiMng.Instance.HideUi<UiPopUpDoubleTime>();
        }
    }

    public void OnBtnOK() => mDelBtnOK?.Invoke();

    /// <summary>The close button's action, read at the press so the latest hook runs.</summary>
    public void OnBtnClose() => mDelBtnClose?.Invoke();

    /// <summary>The double-time popup's tick, read at each tick so the latest refresh runs.</summary>
    public void OnUpdataTips() => mDelUpdataTips?.Invoke();

    public void HideUi() => UiMng.Instance.HideUi<UiToast>();

    public void ShowUi(string tips)
    {
        UiCollect = true;
        BtnTips = "领取 >";
        Tips = tips;
        mDelBtnOK = HideUi;
    }
}
