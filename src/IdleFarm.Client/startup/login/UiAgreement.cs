using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>A board that reads out one of the two agreements; its close button hides it.</summary>
public partial class UiAgreement : UiBase
{
    public Text TxtTitle = null!;
    public Text TxtBody = null!;
    public Button BtnOk = null!;
    bool wired;

    public override int GetUiType() => (int)Layer.Popup;

    public static void Open(string title, string text)
    {
        var screen = UiMng.Instance.GetUI<UiAgreement>()!;
        if (!screen.wired)
        {
            screen.wired = true;
            screen.BtnClose?.OnClick.AddListener(screen.Close);
            screen.BtnOk.OnClick.AddListener(screen.Close);
        }
        screen.Init();
        screen.TxtTitle.Content = title;
        screen.TxtBody.Content = text;
        // Above the popup that opened it, so closing it goes back there.
        screen.Object.SetAsLastSibling();
        screen.Object.SetActive(true);
    }

    void Close() => Object.SetActive(false);
}
