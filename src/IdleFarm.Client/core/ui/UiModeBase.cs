using CommunityToolkit.Mvvm.ComponentModel;

namespace IdleFarm.Client;

/// <summary>
/// Base of the classic screens' view models: an observable object with a show switch
/// <see cref="UiActive"/> and the three routes that open a screen through it.
/// </summary>
public class UiModeBase : ObservableObject
{
    /// <summary>Kept with the base's shape; the show state lives in the screen, see <see cref="UiActive"/>.</summary>
    public bool uiActive;

    /// <summary>Shows or hides this view model's screen; reads as false whatever the screen shows.</summary>
    public bool UiActive
    {
        get => false;
        set => ShowUiActive(value);
    }

    public virtual void Hide() => ShowUiActive(false);

    /// <summary>Shows or hides the screen; view models opened by <see cref="UiActive"/> override it.</summary>
    public virtual void ShowUiActive(bool active)
    {
    }

    /// <summary>A list row's refresh of its bound values.</summary>
    public virtual void UpdataAllVm()
    {
    }

    /// <summary>True: shows screen <typeparamref name="T"/> with this view model as its one argument; false: hides it.</summary>
    public void ShowUi<T>(bool active)
        where T : UiBase
    {
        if (active)
            UiMng.Instance.ShowUi<T>(this);
        else
            HideUi<T>();
    }

    public void HideUi<T>()
        where T : UiBase => UiMng.Instance.HideUi<T>();

    /// <summary>Shows or hides screen <typeparamref name="T"/>; showing binds it to this view model once.</summary>
    public void SwitchUi<T>(bool active)
        where T : UiBase
    {
        if (UiMng.Instance.GetUI<T>() is not { } screen)
            return;
        screen.Object.SetActive(active);
        if (active)
            screen.InitVm(this);
    }

    /// <summary>
    /// The body of a <see cref="ShowUiActive"/> override: shows or hides screen <typeparamref name="T"/>
    /// and, while it is unbound, marks it bound and hands it this view model. True when this call bound it.
    /// </summary>
    protected bool ShowAndBind<T>(bool active)
        where T : UiBase
    {
        var screen = UiMng.Instance.Screen<T>();
        screen.SetShown(active);
        if (screen.bBind)
            return false;
        screen.bBind = true;
        screen.SetVm(this);
        return true;
    }
}
