using System.Globalization;
using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Windows;

/// <summary>The window layer against the local server, tapped through as a player would after signing in.</summary>
[Collection(GameStateCollection.Name)]
public sealed class WindowLayerPlayTests : IDisposable
{
    readonly PlayFixture play = PlayFixture.Start();

    public void Dispose() => play.Dispose();

    UiDriver Driver => play.Game.Driver;

    void SignInToWindows()
    {
        GameSettings.Current = play.Settings(windowsUi: true);
        play.SignIn();
    }

    ShouyeWindow Home => play.World.FindFirst<ShouyeWindow>(includeInactive: true)!;

    static int Count(string log, string line) => log.Split('\n').Count(l => l.Contains(line, StringComparison.Ordinal));

    NongchangWindow Farm => (NongchangWindow)Home.nongchangWindow!;

    int Lands => AppData.Instance.landItemList?.Count ?? -1;

    void StepUntilRows() =>
        play.StepUntil(() => Home?.nongchangWindow is NongchangWindow { Visible: true } f && f.zuowuListView!.RowCount == Lands && Lands > 0 && f.testAccount != null, "the farm window with one row per land");

    SceneObject Row(int index) => Farm.zuowuListView!.content!.Children[index];

    /// <summary>Feeds a land by one step through the game's own transport, as the classic feeding page does.</summary>
    void Feed(int land)
    {
        var web = AppData.Instance.webUtil!;
        string? list = null;
        play.World.Routines.Start(web.SendFormRequest(AppData.API.ActionInfoAllAddFood, "weight=1&is_round=0&round_digit=0", a => list = a.Content), null);
        play.StepUntil(() => list != null, "the feeding list");
        var row = JsonSetup.Read<InfoAllAddFood>(list!)!.data.First(r => r.land_id == land);
        string? fed = null;
        var body = string.Format(CultureInfo.InvariantCulture, "land_id={0}&weight={1}&feed_total_fee={2}&add_weight=1&is_round=0&round_digit=0", land, row.add_weight, row.feed_pay_total);
        play.World.Routines.Start(web.SendFormRequest(AppData.API.ActionInfoAddFood, body, a => fed = a.Content), null);
        play.StepUntil(() => fed != null, "the feeding");
        Assert.Contains("\"code\":1", fed);
    }

    void TapFailing(SceneObject target)
    {
        var before = play.FailedRequests;
        Driver.Tap(target);
        play.StepUntil(() => play.FailedRequests > before, "the failed answer of " + target.Name);
        play.StepUntilAnswered();
    }

    [Fact]
    public void With_the_server_gone_the_investment_and_harvest_pages_show_what_is_stored_and_the_investment_page_fills_once_it_is_back()
    {
        SignInToWindows();
        StepUntilRows();
        play.StepUntilAnswered();
        var touzi = () => play.World.FindFirst<TouziView>();
        var shouge = () => play.World.FindFirst<ShougeView>();

        play.StopServer();
        TapFailing(Farm.touziBtn!.Object);
        // Shown with the list stored before, none here; its close button still leads back.
        Assert.True(touzi() is { Object.ActiveInHierarchy: true }, "the investment page is not shown");
        play.Game.Screenshot("windows-outage-touzi");
        Driver.Tap(touzi()!.closeBtn!.Object);
        play.StepUntilAnswered();
        Assert.Null(touzi());
        TapFailing(Farm.shougeBtn!.Object);
        // The harvest page stays, its texts in their formats with an empty value; its close button leads back.
        Assert.True(shouge() is { Object.ActiveInHierarchy: true, addFeiliao.Content: "AA" }, "the harvest page is not shown");
        Assert.Single(play.Toasts, t => t == WebUtil.FailedToast);
        play.Game.Screenshot("windows-outage");
        Driver.Tap(shouge()!.closeBtn!.Object);
        play.StepUntilAnswered();
        Assert.Null(shouge());

        play.StartServer();
        Driver.Tap(Farm.touziBtn!.Object);
        play.StepUntil(() => touzi() is { touziListView.content.Children.Count: > 0 }, "the investment page after the server came back");
        play.StepUntilAnswered();
        Driver.Tap(touzi()!.closeBtn!.Object);
        // The figures are asked for once, when the page is made: shown again, it asks for nothing.
        var asked = Count(play.Game.LogText(), "Add manure : ");
        Driver.Tap(Farm.shougeBtn!.Object);
        play.StepUntilAnswered();
        Assert.True(shouge() is { addFeiliao.Content: "AA" }, "the harvest page shown again as it was");
        Assert.Equal(asked, Count(play.Game.LogText(), "Add manure : "));
    }

    [Fact]
    public void The_player_opens_the_layer_switches_tabs_collects_unlocks_invests_harvests_and_opens_the_classic_pages()
    {
        SignInToWindows();
        play.StepUntil(() => play.World.FindFirst<ShouyeWindow>(includeInactive: true) is { Visible: true }, "the home window");
        Assert.False(PlayFixture.IsShown<UiMain>());
        StepUntilRows();
        play.StepUntilAnswered();
        Assert.Equal("zuowu_item", Row(0).Name);
        Assert.Equal("land_item", Row(1).Name);
        Assert.Equal(AppData.Instance.user!.user_virtual_money, Farm.user_coin!.Content);
        play.Game.Screenshot("windows-farm");

        // Tabs: the diamond tab hides the farm; the farm tab brings the same window back.
        Driver.Tap(Home.zuanshiTab!.Object);
        play.StepUntil(() => Home.zuanshiWindow is { Visible: true } && !Farm.Visible, "the diamond tab");
        play.StepUntilAnswered();
        play.Game.Screenshot("windows-zuanshi");
        var farm = Farm;
        Driver.Tap(Home.nongchangTab!.Object);
        play.StepUntil(() => Farm.Visible && !Home.zuanshiWindow!.Visible, "the farm tab again");
        Assert.Same(farm, Farm);
        play.StepUntilAnswered();

        // Coins: the first land's coin bag.
        var before = Farm.user_coin!.Content;
        Driver.Tap(Row(0).Find("coin_icon")!);
        play.StepUntil(() => Farm.user_coin!.Content != before, "the collected coins");

        // Unlock: the second land is locked; its plot is the button. The crop is picked from the whole
        // list, and the server refuses one the player has not reached yet: the next tap picks again.
        for (var tries = 0; tries < 60 && Row(1).Name != "zuowu_item"; tries++)
        {
            var answers = Count(play.Game.LogText(), "解封土地Completed");
            Driver.Tap(Row(1));
            play.StepUntil(() => Count(play.Game.LogText(), "解封土地Completed") > answers, "the unlock's answer");
            play.StepUntilAnswered();
            Assert.DoesNotContain("金币不足", play.Game.LogText(), StringComparison.Ordinal);
        }
        Assert.Equal("zuowu_item", Row(1).Name);
        Assert.Equal(Lands, Farm.zuowuListView!.RowCount);
        play.StepUntilAnswered();
        play.Game.Screenshot("windows-unlocked");

        // Investment: the page lists the lands; a land that can be bought gets its mark after the answer.
        Driver.Tap(Farm.touziBtn!.Object);
        var page = () => play.World.FindFirst<TouziView>();
        play.StepUntil(() => page() is { touziListView.content.Children.Count: > 0 }, "the investment page");
        play.StepUntilAnswered();
        play.Game.Screenshot("windows-touzi");
        var rows = () => page()!.touziListView!.content!.Children.Where(r => r.ActiveSelf && !r.IsDestroyed).ToList();
        // Every land of the answer is listed, marked unless its status is 1; a planted one shows one frame of its crop.
        var answer = AppData.Instance.mTouZiInfo!.data;
        Assert.Equal(answer.Count, rows().Count);
        Assert.Equal(answer.Select(l => l.status != 1), rows().Select(r => r.Find("select_flag")!.ActiveSelf));
        var planted = answer.FindIndex(l => l.status == 3);
        IdleFarm.Engine.Assets.Sprite? Picture() => rows()[planted].Find("item_bg/item_img")!.GetComponent<IdleFarm.Engine.Widgets.Image>()!.Sprite;
        // The pictures came after the rows were bound, and are not pushed into them.
        Assert.True(AppData.Instance.spriteDic.ContainsKey(CacheKey.Of(answer[planted].crop_info.thumb)));
        Assert.Null(Picture());
        var buy = rows().First(r => r.Find("item_bg/item_btn")!.ActiveSelf);
        var index = rows().IndexOf(buy);
        var requests = play.Game.LogText().Split("刷新界面").Length;
        Driver.Tap(buy.Find("item_bg/item_btn")!);
        play.StepUntil(() => play.Game.LogText().Split("刷新界面").Length > requests, "the rebuilt investment rows");
        play.StepUntilAnswered();
        Assert.True(rows()[index].Find("select_flag")!.ActiveSelf);
        // The rebuilt rows find the pictures at hand: one frame of the crop's sheet.
        Assert.True(Picture() is { } picture && picture.Rect.Width < picture.Texture.Width);
        play.Game.Screenshot("windows-touzi-invested");
        Driver.Tap(page()!.closeBtn!.Object);
        Assert.Null(page());

        // Harvest: a fed land has weight for the harvest; the page shows what it adds, and the harvest
        // reloads the lands.
        Feed(1);
        Driver.Tap(Farm.shougeBtn!.Object);
        var shouge = () => play.World.FindFirst<ShougeView>();
        play.StepUntil(() => shouge() is { addFeiliao.Content: not "AA" }, "the harvest figures");
        Assert.NotEqual("0AA", shouge()!.addFeiliao!.Content);
        play.StepUntilAnswered();
        play.Game.Screenshot("windows-shouge");
        var reloads = play.Game.LogText().Split("用户作物总数").Length;
        Driver.Tap(shouge()!.shougeBtn!.Object);
        play.StepUntil(() => play.Game.LogText().Split("用户作物总数").Length > reloads, "the lands reloaded after the harvest");
        Assert.Contains("收割成功", play.Game.LogText());
        Assert.Equal(Lands, Farm.zuowuListView!.RowCount);
        Driver.Tap(shouge()!.closeBtn!.Object);

        // The planting page opens and closes.
        Driver.Tap(Farm.zhongzhiBtn!.Object);
        play.StepUntil(() => play.World.FindFirst<ZhongzhiView>() != null, "the planting page");
        play.StepUntilAnswered();
        play.Game.Screenshot("windows-zhongzhi");
        Driver.Tap(play.World.FindFirst<ZhongzhiView>()!.completeBtn!.Object);
        Assert.Null(play.World.FindFirst<ZhongzhiView>());

        // The classic targets and courier pages open above the layer.
        Driver.Tap(Farm.mubiaoBtn!.Object);
        play.StepUntilShown<UiTarget>();
        play.StepUntil(() => UiMng.Instance.GetUI<UiTarget>()!.mLisLv.Count > 0, "the daily targets");
        play.StepUntilAnswered();
        play.Game.Screenshot("windows-mubiao");
        UiMng.Instance.HideUi<UiTarget>();
        Driver.Tap(Farm.kuaidiBtn!.Object);
        play.StepUntilShown<UiKuaiDi>();
        play.StepUntilAnswered();
        play.Game.Screenshot("windows-kuaidi");
    }
}
