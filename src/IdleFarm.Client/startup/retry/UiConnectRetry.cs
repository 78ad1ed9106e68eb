using IdleFarm.Engine.Widgets;

namespace IdleFarm.Client;

/// <summary>Shown when the game server cannot be reached at start: a message and a button to try again.</summary>
public partial class UiConnectRetry : UiBase
{
    public const string Message = "无法连接到农场服务器，请检查网络后重试。";

    /// <summary>The server answered but found no such route: the network is fine, the address is not.</summary>
    public const string NotFoundMessage = "服务器已连上，但不认识游戏的请求，\n服务器地址可能有误。";

    public Button BtnRetry = null!;
    public Text TxtMessage = null!;
    Action? retry;
    bool wired;

    public override int GetUiType() => (int)Layer.Popup;

    public static void Open(Action retry, bool routesNotFound)
    {
        var screen = UiMng.Instance.GetUI<UiConnectRetry>()!;
        screen.retry = retry;
        screen.TxtMessage.Content = routesNotFound ? NotFoundMessage : Message;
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
