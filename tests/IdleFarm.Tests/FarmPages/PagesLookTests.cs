/*
 * Opens the harvest, courier, investment and daily-target pages on canned answers and checks how
 * they look when drawn. A test sets the server's answer first, then opens the page and lets Settle
 * handle the reply, so the page is filled before Shoot runs. Shoot draws a frame and applies the
 * shared look checks. Later states of a page are reached by a tap or by calling the page directly.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Look;
using Vk;
using Xunit;
using static IdleFarm.Client.AppData;

namespace IdleFarm.Tests.FarmPages;

/// <summary>Each page drawn as a player sees it: every picture it names exists, and nothing a player would notice is wrong.</summary>
[Collection(Core.GameStateCollection.Name)]
public sealed class PagesLookTests : PagesTest
{
    /// <summary>Fails unless <paramref name="shown"/> is on screen with each of <paramref name="texts"/>, then on what a player would notice.</summary>
    void Shoot(string name, SceneObject shown, params string[] texts)
    {
        // Draws a frame first, so the checks see changes made just before, such as ShowReady,
        // which no Settle follows.
        f.Game.Driver.Frame();
        ShotChecks.AssertShows(f.Game.Driver, shown, texts);
        ShotChecks.AssertNoneIn(f.Game.World, name);
        Assert.DoesNotContain("Missing resource", f.Game.LogText());
    }

    [Fact]
    public void Harvest_waiting_and_ready()
    {
        // With is_able 0 and 3725 seconds left (1 h 2 min 5 s) the page opens on its waiting half;
        // current_ratio 2.5 is shown as "x2.5".
        f.Server.Answer(API.LandShouge, """{"code":1,"msg":"","data":{"current_manure":"12.340AA","add_manure":"3.500AA","current_ratio":"2.5","add_ratio":"3","is_harvest":{"is_able":0,"seconds":"3725","score_jump_harvest_cd":2,"harvest_num":1}}}""");
        UiModeMng.Instance.mShouge.PreShowUi();
        f.Settle();
        var harvest = UiMng.Instance.GetUI<UiShouge>()!;
        Shoot("pages-harvest-waiting", harvest.WaitGo, "冷却中，距离下次收割还有", "12.340AA", "全体收益 x2.5");
        Assert.False(harvest.ShougeGo.ActiveInHierarchy);
        // Switches halves without a new answer or a clock step, so the amount must survive from
        // the first answer.
        harvest.ShowReady();
        Shoot("pages-harvest-ready", harvest.ShougeGo, "12.340AA");
        Assert.False(harvest.WaitGo.ActiveInHierarchy);
    }

    [Fact]
    public void Courier_waiting_confirming_and_arrived()
    {
        f.Server.Answer(API.ActionUpdataUiKuaiDi, """{"code":1,"msg":"","data":{"is_receive":0,"hour":"4","cooling_time":"","speed_up_fee":"2","count_down":"3725"}}""");
        UiModeMng.Instance.mKuaiDi.PreShowUi();
        f.Settle();
        var page = UiMng.Instance.GetUI<UiKuaiDi>()!;
        Shoot("pages-courier-waiting", page.GoWaiting, "快递正在路上，送达还需");
        f.Tap(page.BtnAddSpeed);
        Shoot("pages-courier-confirming", page.GoPopup, "花费钻石让快递立即送达");
        // Feeds the arrived record straight to the open page; hour "4" becomes the "4 小时收益" text.
        page.myInit(JsonSetup.Read<InfoKuaiDi>("""{"code":1,"data":{"is_receive":1,"hour":"4"}}""")!);
        Shoot("pages-courier-arrived", page.GoArrive, "你的快递已送达", "4 小时收益");
    }

    [Fact]
    public void Investment_rows()
    {
        static string Row(int land, string crop, int ratio, string cost, int investible) =>
            $$"""{"land_id":{{land}},"status":3,"invest_cost":"{{cost}}","crop_info":{"thumb":"","name":"{{crop}}"},"speed_ratio":{{ratio}},"investible":{{investible}}}""";
        // The middle row has investible 0, so both kinds of row are in the one picture.
        f.Server.Answer(API.LandTouZi, """{"code":1,"msg":"","data":[""" + string.Join(",", Row(1, "玉米", 3, "500.000A", 1), Row(2, "番茄", 2, "1.250AA", 0), Row(3, "胡萝卜", 5, "80.000AA", 1)) + "]}");
        UiModeMng.Instance.mTouzi.PreShowUi();
        f.Settle();
        Shoot("pages-investment", UiMng.Instance.GetUI<UiTouzi>()!.Object, "玉米", "番茄", "胡萝卜", "500.000A");
    }

    [Fact]
    public void Daily_targets()
    {
        static string Task(string text, int need, int done, int claimed) =>
            $$"""{"task_type":"{{text}}","thumb":"","award_info":{"score":5,"empirical":20},"complete_num":{{need}},"my_complete_num":{{done}},"is_receive":{{claimed}},"task_sign":"feed_crops"}""";
        // One task is unfinished (2 of 3), one finished but unclaimed, one claimed, so the three
        // row states are drawn together.
        f.Server.Answer(API.ActionInfoTarget, """{"code":1,"msg":"","data":{"finish_count":3,"achievement":128,"task":[""" + string.Join(",", Task("喂养作物3次", 3, 2, 0), Task("领取快递1次", 1, 1, 0), Task("一键收割1次", 1, 1, 1)) + "]}}");
        UiMng.Instance.GetUI<UiTarget>()!.AskForUpdata();
        f.Settle();
        Shoot("pages-targets", UiMng.Instance.GetUI<UiTarget>()!.Object, "喂养作物3次", "领取快递1次", "一键收割1次");
    }
}
