/*
 * Pins down what each kind of answer does when its code is not 1. Farm and investment lists are
 * stored and shown whatever their code. Collections, unlocks and harvests without data change
 * nothing and raise no event, but a collection or harvest that carries data is applied despite its
 * code. An investment marks its row only on code 1. Tests register the answer, act, and then
 * compare AppData, event counts and widgets; the event handlers must be attached before the
 * action.
 */
using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Windows;

/// <summary>Answers the server refused leave the shared game data, the header, the lands and the marks as they were.</summary>
[Collection(GameStateCollection.Name)]
public sealed class RefusedAnswerTests
{
    // A refusal may come without a data member at all, or with data set to null.
    public static TheoryData<string> Refusals => new()
    {
        "{\"code\":0,\"msg\":\"金币不足\",\"time\":\"1767000000\"}",
        "{\"code\":-1,\"msg\":\"参数错误\",\"data\":null}",
    };

    [Fact]
    public void A_refused_farm_answer_is_stored_as_it_came_and_the_lands_follow_it()
    {
        using var w = new WindowsGame(WindowsGame.TwoLands("500"));
        // Differs from the starting state in both balance (300 against 500) and land count (one
        // against two), so either value shows whether the answer was stored.
        var refused = WindowsGame.TwoLands("300", code: 0);
        refused.data.farmLand_info.RemoveAt(1);
        w.Server.Answer(AppData.API.LandShouye, refused);

        AppData.Instance.OnShouyeChange(null, null);
        w.Settle();

        var game = AppData.Instance;
        Assert.Equal(0, game.landsInfo!.code);
        Assert.Single(game.landItemList!);
        Assert.Equal("300", game.user!.user_virtual_money);
        Assert.Equal(1, w.Farm.zuowuListView!.RowCount);
        Assert.Empty(w.Toasts);
    }

    [Fact]
    public void A_refused_investment_list_is_stored_as_it_came_and_the_rows_follow_it()
    {
        using var w = new WindowsGame(WindowsGame.TwoLands());
        w.Server.Answer(AppData.API.LandTouZi, Investments(investible: 1));
        w.Tap(w.Farm.touziBtn!.Object);
        var page = w.World.FindFirst<TouziView>()!;
        Assert.Single(page.touziViewModel!.ItemList);

        // Starts from the list already shown, then changes the code, the investible flag and the
        // number of rows, so a list that ignored the answer would be noticed.
        var refused = Investments(investible: 0);
        refused.code = 0;
        refused.data.Add(Land(2, 1, 0, 0));
        w.Server.Answer(AppData.API.LandTouZi, refused);
        // The broadcast makes the open page ask for its list again. Nothing is tapped here, so
        // Settle has to let the answer arrive.
        Vk.EventCenter.Broadcast(Vk.EventType.TouZiInfoRefresh);
        w.Settle();

        Assert.Equal(0, AppData.Instance.mTouZiInfo!.code);
        // Land 1 is planted but no longer investible, and land 2 has status 1, so neither can be
        // bought.
        Assert.Equal([false, false], page.touziViewModel!.ItemList.Select(r => r.IsCanBuy));
        Assert.Empty(w.Toasts);
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_collection_raises_no_coin_change_and_keeps_the_balance(string refusal)
    {
        using var w = new WindowsGame(WindowsGame.TwoLands("500"));
        var told = 0;
        AppData.Instance.EventJinbiChange += (_, _) => told++;
        w.Server.Answer(AppData.API.ActionShouJinbi, _ => refusal);

        w.Tap(w.Row(0).Find("coin_icon")!);

        // Proves the request was really sent. Without it, the unchanged values below would also
        // pass if the tap had done nothing.
        Assert.Equal(["crop_id=1&land_id=1"], w.Server.BodiesOf(AppData.API.ActionShouJinbi));
        Assert.Equal(0, told);
        Assert.Equal("500", w.Farm.user_coin!.Content);
        Assert.Equal("3", w.Farm.user_level!.Content);
        Assert.Equal("40", w.Row(0).Find("weight_num")!.GetComponent<IdleFarm.Engine.Widgets.Text>()!.Content);
        Assert.Empty(w.Toasts);
        w.AssertNothingFailed();
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_unlock_raises_no_crop_change_and_keeps_the_locked_land(string refusal)
    {
        using var w = new WindowsGame(WindowsGame.TwoLands("500"));
        var told = 0;
        AppData.Instance.EventZuowuChange += (_, _) => told++;
        // Kept as a reference so the check below can tell an untouched land from an equal
        // replacement.
        var locked = AppData.Instance.landItemList![1];
        // An unlock takes two requests: the crop list, then the unlock with a crop from it. Crop 4
        // is the only one offered, which fixes the expected body to land_id=2&crop_id=4.
        w.Server.Answer(AppData.API.ReqZuowuList, _ => "{\"code\":1,\"msg\":\"\",\"data\":{\"list\":[{\"crop_id\":4,\"name\":\"花猪\",\"path\":\"\"}]}}");
        w.Server.Answer(AppData.API.ActionJiefeng, _ => refusal);

        w.Tap(w.Row(1));

        Assert.Equal(["land_id=2&crop_id=4"], w.Server.BodiesOf(AppData.API.ActionJiefeng));
        Assert.Equal(0, told);
        Assert.Same(locked, AppData.Instance.landItemList![1]);
        Assert.Equal("land_item", w.Row(1).Name);
        Assert.Equal(2, w.Farm.zuowuListView!.RowCount);
        Assert.Equal("500", w.Farm.user_coin!.Content);
        Assert.Empty(w.Toasts);
        // Each callback names its answer in its log line.
        var lines = w.Game.Logs.Select(l => l.Message).ToList();
        // The crop list is matched by prefix, while the refusal must follow its own label word for
        // word.
        Assert.Contains(lines, l => l.StartsWith("获取解封土地Completed: {", StringComparison.Ordinal));
        Assert.Contains("解封土地Completed: " + refusal, lines);
        w.AssertNothingFailed();
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_harvest_raises_no_farm_change(string refusal)
    {
        using var w = new WindowsGame(WindowsGame.TwoLands());
        var told = 0;
        AppData.Instance.EventShouyeChange += (_, _) => told++;
        // Opening the harvest page sends its own request, which must succeed so that the refusal
        // meets only the harvest itself.
        w.Server.Answer(AppData.API.LandShouge, _ => "{\"code\":1,\"msg\":\"\",\"data\":{\"add_manure\":\"0\",\"add_ratio\":\"0\",\"is_harvest\":{\"seconds\":\"0\"}}}");
        w.Server.Answer(AppData.API.ActionShouge, _ => refusal);
        w.Tap(w.Farm.shougeBtn!.Object);
        var page = w.World.FindFirst<ShougeView>()!;
        // Taken after the page is open and before the harvest tap, so any farm reload caused by
        // the harvest would raise the count.
        var farmRequests = w.Server.BodiesOf(AppData.API.LandShouye).Count();

        w.Tap(page.shougeBtn!.Object);

        Assert.Equal(["watch_ads=0"], w.Server.BodiesOf(AppData.API.ActionShouge));
        Assert.Equal(0, told);
        Assert.Equal(farmRequests, w.Server.BodiesOf(AppData.API.LandShouye).Count());
        Assert.Empty(w.Toasts);
        w.AssertNothingFailed();
    }

    /// <summary>
    /// What counts here is the data member, not the code: both answers have code 0 yet are applied.
    /// </summary>
    [Fact]
    public void A_refusal_that_carries_data_is_applied_like_a_good_answer()
    {
        using var w = new WindowsGame(WindowsGame.TwoLands("500"));
        var game = AppData.Instance;
        var farmChanges = 0;
        game.EventShouyeChange += (_, _) => farmChanges++;
        w.Server.Answer(AppData.API.ActionShouJinbi, new RespJinbi
        {
            code = 0,
            msg = "已领取",
            data = new ZuowuState { update_virtual_money = "520", land_info = new ZuowuInfo { land_id = 1, crop_id = 1, current_product = 0, status = 3 } },
            user = new User { user_virtual_money = "520", user_level = 3, head_img = "" },
        });
        w.Server.Answer(AppData.API.LandShouge, _ => "{\"code\":1,\"msg\":\"\",\"data\":{\"add_manure\":\"2\",\"add_ratio\":\"1\",\"is_harvest\":{\"seconds\":\"0\"}}}");
        w.Server.Answer(AppData.API.ActionShouge, _ => "{\"code\":0,\"msg\":\"冷却中\",\"data\":{\"current_manure\":\"5\",\"add_manure\":\"0\"}}");

        w.Tap(w.Row(0).Find("coin_icon")!);
        Assert.Equal("520", w.Farm.user_coin!.Content);

        w.Tap(w.Farm.shougeBtn!.Object);
        w.Tap(w.World.FindFirst<ShougeView>()!.shougeBtn!.Object);
        // One change over the collection and the harvest together. The same harvest refused
        // without data raises none.
        Assert.Equal(1, farmChanges);
        Assert.Empty(w.Toasts);
        w.AssertNothingFailed();
    }

    /// <summary>
    /// The farm holds lands 1 and 2, so 0 and 3 lie just outside either end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_crop_change_for_a_land_outside_the_farm_changes_nothing(int landId)
    {
        using var w = new WindowsGame(WindowsGame.TwoLands("500"));
        var game = AppData.Instance;
        var lands = game.landItemList!.ToList();

        // Carries a balance of 1 as well as the unknown land. Neither may get through, so the
        // balance must stay at 500 in the data and in the header.
        game.OnZuowuDataChange(new User(), new LandJieFeng { user_virtual_money = "1", land_info = new LandItem { land_id = landId, status = 3, crop_id = 4 } });
        w.Settle();

        Assert.Equal("500", game.user!.user_virtual_money);
        Assert.Equal("500", w.Farm.user_coin!.Content);
        Assert.Equal(lands, game.landItemList!);
        Assert.Equal(["zuowu_item", "land_item"], w.Farm.zuowuListView!.content!.Children.Select(r => r.Name));
        w.AssertNothingFailed();
    }

    /// <summary>
    /// Code 1 marks the row; 0 and -1 leave it unmarked.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void Only_an_investment_the_server_took_marks_its_row(int code, bool marked)
    {
        using var w = new WindowsGame(WindowsGame.TwoLands());
        // Every row but one of status 1 starts marked; that row shows no invest button, so its click is
        // made on its view model.
        w.Server.Answer(AppData.API.LandTouZi, new TouZiInfo { code = 1, data = [Land(1, 1, 0, 1)] });
        w.Tap(w.Farm.touziBtn!.Object);
        // The refreshed list is not answered, so the row that was tapped stays in place.
        w.Server.Fail(AppData.API.LandTouZi);
        // The answer has no data member, so the code alone decides the mark.
        w.Server.Answer(AppData.API.ActionTouZi, _ => "{\"code\":" + code.ToString(System.Globalization.CultureInfo.InvariantCulture) + ",\"msg\":\"" + (code == 1 ? "投资成功" : "金币不足") + "\"}");
        var page = w.World.FindFirst<TouziView>()!;
        var row = page.touziListView!.content!.Children[0];
        var vm = page.touziViewModel!.ItemList[0];
        // The row has to start unmarked, otherwise the mark set by the investment could not be
        // seen.
        Assert.False(row.Find("select_flag")!.ActiveSelf);

        // Bypasses the tap, so Settle is needed before the request and its answer can be checked.
        vm.TouziItemClick();
        w.Settle();

        Assert.Equal(["land_id=1&speed_ratio=1&invest_cost=50"], w.Server.BodiesOf(AppData.API.ActionTouZi));
        // A rebuilt list would replace the view model and lose the mark, so the checks below
        // depend on it being the same one.
        Assert.Same(vm, page.touziViewModel.ItemList[0]);
        Assert.Equal(marked, vm.IsSelected);
        Assert.Equal(marked, row.Find("select_flag")!.ActiveSelf);
        // The unanswered list refresh is told as a lost connection; the refusal shows nothing of its own.
        Assert.All(w.Toasts, t => Assert.Equal(WebUtil.FailedToast, t));
    }

    /// <summary>
    /// The speed ratio is one more than the investments made, so none gives the speed_ratio=1 seen
    /// in the request body. A crop with a name is given only for status 3.
    /// </summary>
    static TouZiItem Land(int id, int status, int investments, int investible) => new()
    {
        land_id = id,
        status = status,
        number_investment = investments,
        invest_cost = "50",
        speed_ratio = 1 + investments,
        investible = investible,
        crop_info = status == 3 ? new Crop { name = "小白猪", thumb = "", crop_id = "1" } : new Crop { crop_id = "0" },
    };

    /// <summary>
    /// A list of the single planted land 1. Callers may still change its code or add lands before
    /// registering it.
    /// </summary>
    static TouZiInfo Investments(int investible, int investments = 0) => new() { code = 1, data = [Land(1, 3, investments, investible)] };
}
