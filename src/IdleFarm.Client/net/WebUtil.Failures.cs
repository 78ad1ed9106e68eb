namespace IdleFarm.Client;

// What the player is told when the server cannot be reached: one short toast, however many requests fail.
public partial class WebUtil
{
    public const string FailedToast = "网络连接失败，请稍后再试";

    /// <summary>The server answered "not found": the network is fine, the address may not be.</summary>
    public const string NotFoundToast = "服务器不认识这个请求，地址可能有误";

    /// <summary>The least time between two failure toasts, so a burst of failed requests says it once.</summary>
    public static readonly TimeSpan FailedToastGap = TimeSpan.FromSeconds(5);

    DateTimeOffset? lastFailedToast;

    /// <summary>No answer, an error status, an empty body, or a body that is not JSON: nothing the game server would send.</summary>
    public static bool Failed(HttpAnswer answer) => answer.IsError || !answer.IsJson;

    void TellFailure(HttpAnswer answer)
    {
        var now = World.Time.Now;
        if (lastFailedToast is { } last && now - last < FailedToastGap)
            return;
        lastFailedToast = now;
        ExtensionsHelper.MakeToast(answer.IsNotFound ? NotFoundToast : FailedToast);
    }
}
