using System.Globalization;
using System.Net;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Procedures;
using IdleFarm.Engine.Scene;
using Vk;

namespace IdleFarm.Client;

/// <summary>
/// Turns every player action into one or a few requests to the game server. An action is a public
/// method that returns nothing: it runs up to its first request and returns; the answer callback
/// stores what came back and the rest of the action resumes on the game thread afterwards.
/// One file per family of actions.
/// </summary>
public partial class GameMng : MonoSingleton<GameMng>
{
    /// <summary>The framework's download service, taken by <see cref="Init"/>.</summary>
    public static DownloadComponent? Download { get; private set; }

    /// <summary>The WeChat bridge of the scene; the first scene sets it.</summary>
    public WeChatComponent? SDK_WeChat;

    public Engine.Assets.Texture? QrTexture;
    public Engine.Assets.Texture? mainTexture;
    public Engine.Assets.Texture? miniTexture;
    public byte[]? mainImageData;
    public byte[]? thumbData;

    /// <summary>Once, by the start-up procedure, before any action. The engine's log is always on.</summary>
    public void Init()
    {
        Download = GameEntry.Download as DownloadComponent;
        Log.Info("测试是否关闭了Log");
        if (!listensForKeys)
        {
            listensForKeys = true;
            InputSystem.For(World).KeyPressed += OnKey;
        }
    }

    bool listensForKeys;

    /// <summary>The developer key: A shows a test tip, to see that tips reach the screen.</summary>
    void OnKey(KeyEvent key)
    {
        if (key.Key == Key.A)
            AppData.Instance.tipsUtil?.OpenTipBox("asdf dfdf");
    }

    public void UserLogout()
    {
    }

    /// <summary>
    /// Runs the body of an action: on the caller's stack up to its first await, the rest on the game
    /// thread. A failure ends that run only; it is logged and nobody else is told.
    /// </summary>
    public static void Act(Func<Task> body, [System.Runtime.CompilerServices.CallerMemberName] string action = "")
    {
        Task run;
        // Every await inside then comes back through the game's context, so the steps after an answer run
        // on the game thread even when the action was started from outside a frame.
        var caller = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(World.Current.Context);
        try
        {
            run = body();
        }
        catch (Exception e)
        {
            Log.Exception(e, action + " failed");
            return;
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(caller);
        }
        if (run.IsCompleted)
        {
            if (run.IsFaulted)
                Log.Exception(run.Exception!.GetBaseException(), action + " failed");
            return;
        }
        run.ContinueWith(
            t => Log.Exception(t.Exception!.GetBaseException(), action + " failed"),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>Whether screen <typeparamref name="T"/> is open: made, not destroyed and shown.</summary>
    public static bool IsOpen<T>()
        where T : UiBase => UiMng.Instance._UIDict.TryGetValue(UiMng.KeyOf(typeof(T)), out var screen) && !screen.IsDestroyed && screen.Object.ActiveInHierarchy;

    /// <summary>A form request with the user token; await it, or leave it and it sends nothing.</summary>
    public static Routine Form(AppData.API route, string? body, Action<HttpAnswer>? callback) =>
        Transport.SendFormRequest(route, body, callback, isLogin: false);

    /// <summary>A request without a body, with the user token.</summary>
    public static Routine Plain(AppData.API route, Action<HttpAnswer>? callback) =>
        Transport.SendRequest(route, null, callback, isLogin: false);

    /// <summary>A form body from its format, numbers written in the invariant culture.</summary>
    public static string Body(string format, params object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>
    /// Reads an answer whose callback logs its body before anything else, so that a failed answer
    /// logs both the body line and the error line; null after a failure.
    /// </summary>
    public static T? ReadLoggedFirst<T>(HttpAnswer answer)
        where T : class
    {
        Log.Info("Completed: " + Secrets.Scrub(answer.Content));
        if (answer.IsError)
        {
            answer.Check();
            return null;
        }
        return JsonSetup.Read<T>(answer.Content);
    }

    /// <summary>A value the player typed, encoded so that it cannot add or change keys of a form body.</summary>
    public static string Typed(string? text) => WebUtility.UrlEncode(text ?? "");

    static WebUtil Transport => AppData.Instance.webUtil
        ?? throw new InvalidOperationException("The scene has no request transport (WebUtil).");
}
