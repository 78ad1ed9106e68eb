using IdleFarm.Client;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Startup;
using Vk;

namespace IdleFarm.Tests.Profile;

/// <summary>Steps of the profile road that several tests share: opening the tab and reading the screen.</summary>
static class ProfilePlay
{
    /// <summary>Opens the profile tab, with the tab bar's toggle when the bar is on screen, and waits for the balance.</summary>
    public static UiMine OpenProfile(PlayFixture play)
    {
        var asked = AppData.Instance.minfoMyBalance;
        if (PlayFixture.IsShown<UiMain>() && UiMng.Instance.GetUI<UiMain>() is { } bar)
            play.Game.Driver.Tap(bar.TogMine.Object);
        else
            UiModeMng.Instance.mMine.ShowUi<UiMine>(true);
        if (!PlayFixture.IsShown<UiMain>())
            GameMng.Instance.AsyncMybalance(true);
        play.StepUntil(() => AppData.Instance.minfoMyBalance != asked && AppData.Instance.minfoMyBalance != null, "the balance answer");
        play.Game.Driver.Frame();
        return UiMng.Instance.GetUI<UiMine>()!;
    }

    public static UiNavigation Bar => UiMng.Instance.GetUI<UiNavigation>()!;

    /// <summary>Steps until the request count of the balance log has grown, i.e. the log page has drawn its answer.</summary>
    public static void WaitForLog(PlayFixture play, int before) =>
        play.StepUntil(() => AppData.Instance.mInfoMybalanceLog.Count > before && !ProfilePlay.Bar.BtnNext.Interactable, "the balance log");

    public static string Shown(Text text) => text.Content;

    /// <summary>Sends one request as the signed-in player and waits for its answer; the arrangement of a test, not the road under test.</summary>
    public static string Send(PlayFixture play, AppData.API route, string? body)
    {
        string? content = null;
        var web = AppData.Instance.webUtil!;
        GameMng.Act(async () =>
        {
            if (body == null)
                await web.SendRequest(route, null, a => content = a.Content);
            else
                await web.SendFormRequest(route, body, a => content = a.Content);
        });
        play.StepUntil(() => content != null, route.ToString());
        return content!;
    }

    /// <summary>Earns the first day's sign-in red packet of 0.30 yuan: ten double times, the sign-in, the packet.</summary>
    public static void EarnFirstRedPacket(PlayFixture play)
    {
        for (var i = 0; i < 10; i++)
            Send(play, AppData.API.ReqDoubleTime, "hour=2&watch_ads=0");
        Send(play, AppData.API.ReqDailyCheck, null);
        var packet = Send(play, AppData.API.ReqDailyRecordGet, "amount=1&sign_id=1");
        Xunit.Assert.Contains("\"code\":1", packet);
    }
}
