using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Farm;
using Xunit;

namespace IdleFarm.Tests.Windows;

/// <summary>
/// What each request of the window layer leaves stored and shown when the server is gone, when it refuses
/// without data, and when its answer comes after the player went elsewhere.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class FailureRuleTests
{
    public enum Fault
    {
        Stopped,
        RefusedWithoutData,
        LateAfterLeaving,
    }

    /// <summary>
    /// One request of the layer: what is answered and opened first, the widget whose tap sends it, how the
    /// player leaves while it is on its way, and what stands afterwards.
    /// </summary>
    sealed record Road(AppData.API Route, Action<WindowsGame> Ready, Func<WindowsGame, SceneObject> Send, Action<WindowsGame> Leave, Action<WindowsGame, Fault> Then);

    const string Figures = "{\"code\":1,\"msg\":\"\",\"data\":{\"add_manure\":\"3\",\"add_ratio\":\"1\",\"is_harvest\":{\"seconds\":\"0\"}}}";
    const string Harvested = "{\"code\":1,\"msg\":\"收割成功\",\"data\":{\"current_manure\":\"5\",\"add_manure\":\"3\"}}";
    const string Crops = "{\"code\":1,\"msg\":\"\",\"data\":{\"list\":[{\"crop_id\":4,\"name\":\"花猪\",\"path\":\"\"}]}}";

    static readonly RespJinbi Collected = new()
    {
        code = 1,
        data = new ZuowuState { update_virtual_money = "540", land_info = new ZuowuInfo { land_id = 1, crop_id = 1, current_product = 0, status = 3 } },
        user = new User { user_virtual_money = "540", user_level = 3, empirical = 250, fodder = 7, score = 12, head_img = "" },
    };

    static readonly JieFengData Unlocked = new()
    {
        code = 1,
        data = new LandJieFeng { user_virtual_money = "400", land_info = FarmGame.Planted(2, product: "0", crop: 4) },
        User = new User { user_virtual_money = "400", head_img = "" },
    };

    static readonly Dictionary<string, Road> Roads = new()
    {
        // The harvest raises the farm change; the farm window reloads its lands.
        ["farm reload"] = new(
            AppData.API.LandShouye,
            w => OpenHarvest(w, Harvested),
            w => Harvest(w).shougeBtn!.Object,
            w =>
            {
                w.TapWhileHeld(Harvest(w).closeBtn!.Object, () => !Shown<ShougeView>(w), "the harvest page closed");
                ToDiamonds(w);
            },
            (w, fault) =>
            {
                // A refusal is stored as parsed: a farm of no lands.
                Assert.Equal(fault == Fault.RefusedWithoutData ? 0 : 2, w.Farm.zuowuListView!.RowCount);
                Assert.Equal(fault == Fault.RefusedWithoutData ? 0 : 1, AppData.Instance.landsInfo!.code);
                Assert.Equal("500", w.Farm.user_coin!.Content);
                Assert.Equal(fault == Fault.LateAfterLeaving, OnDiamonds(w));
            }),
        ["investment list"] = new(
            AppData.API.LandTouZi,
            _ => { },
            w => w.Farm.touziBtn!.Object,
            ToDiamonds,
            (w, fault) =>
            {
                // Shown with what is stored: nothing before, the refusal's empty list, or the late list.
                var page = w.World.FindFirst<TouziView>()!;
                Assert.True(page.Object.ActiveInHierarchy);
                Assert.Equal(fault == Fault.LateAfterLeaving ? 1 : 0, page.touziViewModel!.ItemList.Count);
                Assert.Equal(fault == Fault.Stopped, AppData.Instance.mTouZiInfo == null);
                // The late page the player asked for closes back to where the player went.
                w.Tap(page.closeBtn!.Object);
                Assert.Equal(fault == Fault.LateAfterLeaving, OnDiamonds(w));
            }),
        ["investment"] = new(
            AppData.API.ActionTouZi,
            w =>
            {
                w.Tap(w.Farm.touziBtn!.Object);
                w.Server.Clear();
            },
            w => InvestRow(w).Find(TouziItemView.ButtonPart)!,
            w => w.TapWhileHeld(w.World.FindFirst<TouziView>()!.closeBtn!.Object, () => !Shown<TouziView>(w), "the investment page closed"),
            (w, fault) =>
            {
                // Every answer, and no answer, asks for the list again; the page shows it again.
                Assert.Single(w.Server.BodiesOf(AppData.API.LandTouZi));
                Assert.True(Shown<TouziView>(w));
                Assert.True(InvestRow(w).Find(TouziItemView.SelectFlagPart)!.ActiveSelf);
            }),
        ["harvest figures"] = new(
            AppData.API.LandShouge,
            _ => { },
            w => w.Farm.shougeBtn!.Object,
            w => w.TapWhileHeld(w.World.FindFirst<ShougeView>(includeInactive: true)!.closeBtn!.Object, () => !Shown<ShougeView>(w), "the harvest page closed"),
            (w, fault) =>
            {
                var late = fault == Fault.LateAfterLeaving;
                Assert.Equal(!late, Shown<ShougeView>(w));
                if (!late)
                    w.Tap(Harvest(w).closeBtn!.Object);
                w.Server.Answer(AppData.API.LandShouge, Figures);
                w.Tap(w.Farm.shougeBtn!.Object);
                // The texts keep their formats, with an empty value until figures come; shown again, the page asks for nothing.
                Assert.Equal(late ? ("3AA", "(全体受益增加1兆）") : ("AA", "(全体受益增加兆）"), (Harvest(w).addFeiliao!.Content, Harvest(w).addShouyi!.Content));
                Assert.Single(w.Server.BodiesOf(AppData.API.LandShouge));
            }),
        ["harvest"] = new(
            AppData.API.ActionShouge,
            w => OpenHarvest(w, Harvested),
            w => Harvest(w).shougeBtn!.Object,
            w => w.TapWhileHeld(Harvest(w).closeBtn!.Object, () => !Shown<ShougeView>(w), "the harvest page closed"),
            (w, fault) =>
            {
                // Only an answer with data reloads the lands; the page stays as the player left it.
                Assert.Equal(fault == Fault.LateAfterLeaving ? 1 : 0, w.Server.BodiesOf(AppData.API.LandShouye).Length);
                Assert.Equal(fault != Fault.LateAfterLeaving, Shown<ShougeView>(w));
            }),
        ["collection"] = new(
            AppData.API.ActionShouJinbi,
            w => w.Server.Answer(AppData.API.ActionShouJinbi, Collected),
            w => w.Row(0).Find(ZuowuItemView.CoinIconPart)!,
            ToDiamonds,
            (w, fault) =>
            {
                var late = fault == Fault.LateAfterLeaving;
                Assert.Equal(late ? "540" : "500", w.Farm.user_coin!.Content);
                Assert.Equal(late ? "0" : "40", w.Row(0).Find("weight_num")!.GetComponent<Text>()!.Content);
                Assert.Equal(late, OnDiamonds(w));
            }),
        // A crop list that does not come leaves the last one, and the unlock goes on with it; a refused
        // one is stored empty, and nothing is unlocked.
        ["crop list"] = new(
            AppData.API.ReqZuowuList,
            w =>
            {
                w.Server.Answer(AppData.API.ReqZuowuList, Crops);
                w.Server.Answer(AppData.API.ActionJiefeng, WindowsGame.Refused(0, "金币不足"));
                w.Tap(w.Row(1));
                w.Server.Clear();
                w.Server.Answer(AppData.API.ActionJiefeng, Unlocked);
            },
            w => w.Row(1),
            ToDiamonds,
            (w, fault) =>
            {
                var unlocked = fault != Fault.RefusedWithoutData;
                Assert.Equal(unlocked ? ["land_id=2&crop_id=4"] : [], w.Server.BodiesOf(AppData.API.ActionJiefeng));
                Assert.Equal(unlocked ? "zuowu_item" : "land_item", w.Row(1).Name);
                Assert.Equal(fault == Fault.LateAfterLeaving, OnDiamonds(w));
            }),
        ["unlock"] = new(
            AppData.API.ActionJiefeng,
            w =>
            {
                w.Server.Answer(AppData.API.ReqZuowuList, Crops);
                w.Server.Answer(AppData.API.ActionJiefeng, Unlocked);
            },
            w => w.Row(1),
            ToDiamonds,
            (w, fault) =>
            {
                var late = fault == Fault.LateAfterLeaving;
                Assert.Equal(late ? "zuowu_item" : "land_item", w.Row(1).Name);
                Assert.Equal(late ? 4 : 0, AppData.Instance.landItemList![1].crop_id);
                Assert.Equal(2, w.Farm.zuowuListView!.RowCount);
                Assert.Equal(late ? "400" : "500", w.Farm.user_coin!.Content);
                Assert.Equal(late, OnDiamonds(w));
            }),
    };

    public static TheoryData<string, Fault> Cases() => TheoryTables.EachWithEvery<Fault>(Roads.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_request_that_fails_or_comes_late_leaves_what_its_rule_says(string name, Fault fault)
    {
        var road = Roads[name];
        using var w = new WindowsGame(WindowsGame.TwoLands("500"));
        w.Server.Answer(AppData.API.LandTouZi, new TouZiInfo { code = 1, data = [new TouZiItem { land_id = 1, status = 3, invest_cost = "50", speed_ratio = 1, investible = 1, crop_info = new Crop { name = "小白猪", crop_id = "1" } }] });
        w.Server.Answer(AppData.API.LandShouge, Figures);
        w.Server.Answer(AppData.API.ActionTouZi, "{\"code\":1,\"msg\":\"投资成功\"}");
        road.Ready(w);
        w.Server.Clear();
        w.Toasts.Clear();

        switch (fault)
        {
            case Fault.Stopped:
                w.Server.Fail(road.Route);
                w.Tap(road.Send(w));
                break;
            case Fault.RefusedWithoutData:
                w.Server.Answer(road.Route, WindowsGame.Refused(0, "操作失败"));
                w.Tap(road.Send(w));
                break;
            case Fault.LateAfterLeaving:
                w.Server.Hold(road.Route);
                w.TapWhileHeld(road.Send(w), () => w.Server.Held > 0, "the held answer");
                road.Leave(w);
                w.Server.Release();
                w.Settle();
                break;
        }

        road.Then(w, fault);
        // Only the lost connection is told; a refusal shows nothing of its own.
        Assert.Equal(fault == Fault.Stopped ? [WebUtil.FailedToast] : [], w.Toasts);
        w.AssertNothingFailed();
    }

    static bool Shown<T>(WindowsGame w)
        where T : Component => w.World.FindFirst<T>(includeInactive: true) is { Object.ActiveInHierarchy: true };

    static ShougeView Harvest(WindowsGame w) => w.World.FindFirst<ShougeView>(includeInactive: true)!;

    static void OpenHarvest(WindowsGame w, string harvest)
    {
        w.Server.Answer(AppData.API.ActionShouge, harvest);
        w.Tap(w.Farm.shougeBtn!.Object);
    }

    static SceneObject InvestRow(WindowsGame w) => w.World.FindFirst<TouziView>(includeInactive: true)!.touziListView!.content!.Children.Last(r => !r.IsDestroyed);

    static void ToDiamonds(WindowsGame w) => w.TapWhileHeld(w.Home.zuanshiTab!.Object, () => OnDiamonds(w), "the diamond tab");

    static bool OnDiamonds(WindowsGame w) => w.Home.zuanshiWindow is { Visible: true } && !w.Farm.Visible;
}
