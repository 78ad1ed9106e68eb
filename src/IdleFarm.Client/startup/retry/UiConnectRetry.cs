using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>Shown when the game server cannot be reached at start: a message and a button to try again.</summary>
public partial class UiConnectRetry : UiBase
{
    public const string Message = "无法连接到农场服务器，请检查网络后重试。";

    public Button BtnRetry = null!;
    Action? retry;
    bool wired;

    public override int GetUiType() => (int)Layer.Popup;

    public static void Open(Action retry)
    {
        var screen = UiMng.Instance.GetUI<UiConnectRetry>()!;
        screen.retry = retry;
        if (!screen.wired)
        {
            screen.wired = true;
            screen.BtnRetry.OnClick.AddListener(screen.Retry);
        }
        screen.Init();
        screen.Object.SetActive(true);
    }

    void Retry()
    {
        Object.SetActive(false);
        retry?.Invoke();
    }
}
