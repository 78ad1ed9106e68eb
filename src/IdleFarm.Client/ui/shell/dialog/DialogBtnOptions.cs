namespace IdleFarm.Client;

/// <summary>
/// Up to three dialog buttons, each a label and an action; a null or empty label hides its button.
/// The dialog never closes itself on a press: an action that wants it gone calls <see cref="VmDialog.HideUi"/>.
/// </summary>
public class DialogBtnOptions
{
    public string? strAdsBtn;
    public Action? adsBtnDelegate;
    public string? strCancelBtn;
    public Action? cancelBtnDelegate;
    public string? strAcceptBtn;
    public Action? acceptBtnDelegate;
}
