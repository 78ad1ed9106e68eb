/*
 * Plays the farm, crop and feeding pages from the outside: each test registers server answers,
 * taps widgets, and then checks the request bodies, the widgets and the stored records. OpenFarm
 * gives the common start, and small builders make the answers for collecting, the crop list and
 * the feed list. An answer has to be registered before the tap that asks for it, since a route
 * without one fails. Several tests refuse or fail a request on purpose to see what the client
 * falls back on.
 */
using IdleFarm.Client;
using Xunit;

namespace IdleFarm.Tests.Farm;

/// <summary>The farm pages played by taps against an in-memory server.</summary>
public class FarmPlayTests
{
    /// <summary>
    /// Lands 1 and 2 are planted and 3 to 5 locked. The prices sit around the default 150 coins:
    /// 100 can be paid, 151 is one coin short, and 9AA is written with a letter suffix. Rows are
    /// indexed from 0, so mLis[2] is land 3. The caller disposes the game.
    /// </summary>
    static FarmGame OpenFarm(string coins = "150")
    {
        var game = new FarmGame();
        game.Server.Answer(AppData.API.LandShouye, FarmGame.Lands(coins, FarmGame.Planted(1), FarmGame.Planted(2), FarmGame.Locked(3, "100"), FarmGame.Locked(4, "151"), FarmGame.Locked(5, "9AA")));
        GameMng.Instance.AsyncInfoLand();
        game.Settle();
        return game;
    }

    static RespJinbi Coins(string money, int isAdd, int empirical = 0, int level = 3) => new()
    {
        code = 1,
        data = new ZuowuState
        {
            update_virtual_money = money,
            update_empirical = new EmpiricalUpdata { is_add = isAdd, result = new ExpResult { empirical = empirical, user_level = level } },
        },
    };

    [Fact]
    public void A_planted_land_ticks_a_third_of_its_speed_every_034_seconds()
    {
        using var game = OpenFarm();
        var row = game.Farm.mLis[0];
        // A step of 0.35 takes in one tick of 0.34, which adds 3.000 / 3 = 1.000; the next 0.34
        // brings the second tick.
        game.Game.Driver.Step(0.35);
        Assert.Equal("1.000", row.speed_num.Content);
        game.Game.Driver.Step(0.34);
        Assert.Equal("2.000", row.speed_num.Content);
    }

    [Fact]
    public void Collecting_coins_flies_a_coin_sends_the_land_and_keeps_the_new_level_bar_after_the_redraw()
    {
        using var game = OpenFarm();
        game.Server.Answer(AppData.API.ActionShouJinbi, Coins("160", isAdd: 1, empirical: 30, level: 4));
        // Lets the counter fill first, because a tap on an empty one sends no coin flying.
        game.Game.Driver.Step(0.35);
        var row = game.Farm.mLis[1];

        game.Game.Driver.Frame();
        // Tapped through the driver, not game.Tap, which would also settle the requests; this way
        // the coin is looked at before the answer is handled.
        game.Game.Driver.Tap(row.BtnAddCoin.Object);
        Assert.Single(game.Farm.PoolWorkCoin.Children);
        game.Settle();

        Assert.Equal(["crop_id=1&land_id=2"], game.Server.BodiesOf(AppData.API.ActionShouJinbi));
        Assert.Equal("160", game.Farm.TxtUserCoin.Content);
        Assert.Equal("4", game.Farm.TxtUserLv.Content);
        // The redraw after the answer reads the stored experience, which now holds the answer's.
        Assert.Equal(0.3f, game.Farm.SliderExp.Value, 3);
        Assert.Equal(30, AppData.Instance.landsInfo!.data.user_info.empirical);
        // Once its flight is over the coin moves from the working pool to the idle one.
        game.Game.Driver.Step(1.1);
        Assert.Empty(game.Farm.PoolWorkCoin.Children);
        Assert.Single(game.Farm.PoolIdleCoin.Children);
    }

    [Fact]
    public void A_tap_on_an_empty_counter_flies_nothing_but_still_collects()
    {
        using var game = OpenFarm();
        game.Server.Answer(AppData.API.ActionShouJinbi, Coins("150", isAdd: 0));
        // No time is stepped after opening, so the counter still holds nothing; the request has to
        // go out all the same.
        game.Tap(game.Farm.mLis[0].BtnAddCoin);
        Assert.Empty(game.Farm.PoolWorkCoin.Children);
        Assert.Single(game.Server.BodiesOf(AppData.API.ActionShouJinbi));
    }

    [Fact]
    public void A_refused_collection_changes_nothing_and_the_farm_redraws_from_what_was_stored()
    {
        using var game = OpenFarm();
        // The HTTP request succeeds here; it is code 0 in the body that marks the refusal.
        game.Server.Answer(AppData.API.ActionShouJinbi, new RespJinbi { code = 0, msg = "no" });
        game.Game.Driver.Step(0.35);
        game.Tap(game.Farm.mLis[0].BtnAddCoin);
        Assert.Equal("150", game.Farm.TxtUserCoin.Content);
        // Still the bar of the 250 experience that the farm was opened with.
        Assert.Equal(0.5f, game.Farm.SliderExp.Value);
    }

    [Fact]
    public void More_coins_turn_a_too_dear_land_affordable_at_the_next_redraw()
    {
        using var game = OpenFarm();
        // Land 4 costs 151 against 150 coins, so the single coin gained below is just enough.
        var dear = game.Farm.mLis[3];
        Assert.False(dear.BtnAddPlant.Interactable);
        game.Server.Answer(AppData.API.ActionShouJinbi, Coins("151", isAdd: 0));
        game.Tap(game.Farm.mLis[0].BtnAddCoin);
        // The stored record changes along with the button: it was sent as locked and now reads as
        // affordable, without a new land request from the test.
        Assert.Equal(LandStatus.Affordable, AppData.Instance.landsInfo!.data.farmLand_info[3].status);
        Assert.True(dear.BtnAddPlant.Interactable);
    }

    /// <summary>
    /// Eight general crops, of which 1 and 2 need level 1 and the others level 5, and three special
    /// ones numbered 9 to 11 that need an achievement. The player is level 3, so two of the eight
    /// general crops are open.
    /// </summary>
    static InfoNewPlant Crops() => new()
    {
        code = 1,
        data = new NewDataPlant
        {
            user_level = 3,
            list = new ListPlant
            {
                general = [.. Enumerable.Range(1, 8).Select(i => new ItemPlant { crop_id = i, need_level = i <= 2 ? 1 : 5 })],
                special = [.. Enumerable.Range(9, 3).Select(i => new ItemPlant { crop_id = i, need_achievement = 12 })],
            },
        },
    };

    [Fact]
    public void Unlocking_a_land_opens_the_crop_list_whose_tabs_follow_the_list_and_a_crop_plants_it()
    {
        using var game = OpenFarm();
        game.Server.Answer(AppData.API.ReqZuowuList, Crops());
        game.Tap(game.Farm.mLis[2].BtnAddPlant);

        var page = Vk.UiMng.Instance.GetUI<UiSelectPage>()!;
        Assert.True(page.Object.ActiveInHierarchy);
        Assert.Equal(3, game.Vms.mSelectPage.Land_ID);
        // Two crops within the player's level, out of eight on this tab.
        Assert.Equal("2/8", page.TxtBtnWhite.Content);
        Assert.Equal(8, page.mLisItem.Count(c => c.Object.ActiveSelf));
        game.Game.Screenshot("farm-select");

        // Both tabs draw into the same rows, so the number of active ones has to shrink to 3 and
        // grow back to 8.
        game.Tap(page.TogBtnOrange);
        Assert.Equal(3, page.mLisItem.Count(c => c.Object.ActiveSelf));
        game.Tap(page.TogBtnWhite);
        Assert.Equal(8, page.mLisItem.Count(c => c.Object.ActiveSelf));

        // The fifth crop needs level 5 and the player has 3, so the tap must send no planting
        // request.
        game.Tap(page.mLisItem[4].BtnPlant);
        Assert.Empty(game.Server.BodiesOf(AppData.API.ActionJiefeng));

        game.Server.Answer(AppData.API.ActionJiefeng, _ => """{"code":1,"msg":""}""");
        // Taps land where a widget is drawn, so the unlock tip is put away before the list is
        // tapped again.
        Vk.UiMng.Instance.HideUi<UiTipsPlantUnlock>();
        game.Tap(page.mLisItem[1].BtnPlant);
        // The land comes from the tap that opened the page, the crop from the row tapped now.
        Assert.Equal(["land_id=3&crop_id=2"], game.Server.BodiesOf(AppData.API.ActionJiefeng));
        Assert.False(page.Object.ActiveSelf);
    }

    /// <summary>
    /// Null stands for a failure at the transport; the JSON is a request that arrives and is
    /// refused with code 0. Both have to end the same way.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"code\":0,\"msg\":\"稍后再试\"}")]
    public void A_failed_or_refused_crop_request_opens_the_earlier_list_for_the_new_land(string? refusal)
    {
        using var game = OpenFarm();
        game.Server.Answer(AppData.API.ReqZuowuList, Crops());
        game.Tap(game.Farm.mLis[2].BtnAddPlant);
        // Loading the farm again closes the crop page, so the page seen open at the end was opened
        // by the request for land 4.
        GameMng.Instance.AsyncInfoLand();
        game.Settle();
        var page = Vk.UiMng.Instance.GetUI<UiSelectPage>()!;
        Assert.False(page.Object.ActiveSelf);

        if (refusal == null)
            game.Server.Fail(AppData.API.ReqZuowuList);
        else
            game.Server.Answer(AppData.API.ReqZuowuList, refusal);
        GameMng.Instance.AsyncSelectPage(4);
        game.Settle();

        Assert.True(page.Object.ActiveSelf);
        Assert.Equal(4, game.Vms.mSelectPage.Land_ID);
        // These eight rows come from the list stored at the first opening, since the second
        // request brought none.
        Assert.Equal(8, page.mLisItem.Count(c => c.Object.ActiveSelf));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"code\":0,\"msg\":\"稍后再试\"}")]
    public void Without_a_crop_list_ever_stored_the_crop_page_does_not_open(string? refusal)
    {
        using var game = OpenFarm();
        if (refusal == null)
            game.Server.Fail(AppData.API.ReqZuowuList);
        else
            game.Server.Answer(AppData.API.ReqZuowuList, refusal);

        game.Tap(game.Farm.mLis[2].BtnAddPlant);

        // The request did go out, so the page stays closed for want of a list and not because the
        // tap missed.
        Assert.Single(game.Server.BodiesOf(AppData.API.ReqZuowuList));
        Assert.False(Vk.UiMng.Instance.GetUI<UiSelectPage>()!.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// Lands 1 and 2 can be fed, at different weights and prices so that a request body shows which
    /// row it came from. The parameter sets whether the player can pay for land 1; land 3 carries
    /// no crop. Each call builds new records, so a test may alter one list without touching
    /// another.
    /// </summary>
    static InfoAllAddFood FeedList(int sufficient = 1) => new()
    {
        code = 1,
        data =
        [
            new ItemAddFood { land_id = 1, crop_id = 1, output = 199, status = 3, feed_pay_total = "20", is_sufficient = sufficient, add_weight = 5 },
            new ItemAddFood { land_id = 2, crop_id = 1, output = 0, status = 3, feed_pay_total = "25", is_sufficient = 1, add_weight = 6 },
            new ItemAddFood { land_id = 3, status = 1 },
        ],
    };

    /// <summary>
    /// Index 1 is the second row, land 2, whose weight 6 and fee 25 appear in the body. Index 3 is
    /// one past the three rows and -1 lies before them, so neither may send anything.
    /// </summary>
    [Theory]
    [InlineData(1, "land_id=2&weight=6&feed_total_fee=25&add_weight=10&is_round=0&round_digit=0")]
    [InlineData(3, null)]
    [InlineData(-1, null)]
    public void The_index_command_feeds_the_stored_land_at_that_index_with_the_page_mode(int index, string? body)
    {
        using var game = OpenFarm();
        game.Server.Answer(AppData.API.ActionInfoAllAddFood, FeedList());
        GameMng.Instance.AsyncInfoAddFood();
        game.Settle();
        game.Server.Answer(AppData.API.ActionInfoAddFood, new InfoAddFood { code = 1, data = new DataAddFood { feed_land = FeedList().data } });
        var page = game.Vms.mAddFood;
        // Switches the page to the mode of ten, which is where add_weight=10 in the expected body
        // comes from.
        page.BtnTogTen(true);
        game.Settle();

        page.ClickAddFood.Execute(index);
        game.Settle();
        Assert.Equal(body == null ? [] : [body], game.Server.BodiesOf(AppData.API.ActionInfoAddFood));
    }

    [Fact]
    public void Feeding_is_opened_from_a_land_priced_by_mode_and_fed_by_tap()
    {
        using var game = OpenFarm();
        game.Server.Answer(AppData.API.ActionInfoAllAddFood, FeedList());
        game.Tap(game.Farm.mLis[0].BtnJumpAddFood);

        var page = Vk.UiMng.Instance.GetUI<UiAddFood>()!;
        Assert.True(page.Object.ActiveInHierarchy);
        Assert.Equal(["weight=1&is_round=0&round_digit=0"], game.Server.BodiesOf(AppData.API.ActionInfoAllAddFood));
        Assert.Equal("199斤", page.mLisItem[0].TxtOutput.Content);
        // 199 fills the bar to 0.99, the part beyond the first hundred.
        Assert.Equal(0.99f, page.mLisItem[0].SliderOuput.Value, 3);
        Assert.Equal("+5", page.mLisItem[0].TxtAddNum.Content);
        // The feed list holds no speed, so this one has to come from the land record loaded with
        // the farm.
        Assert.Equal("3.000", page.mLisItem[0].TxtCoinSpeed.Content);
        Assert.False(page.mLisItem[2].Object.ActiveSelf);
        game.Game.Screenshot("farm-feed");

        // Changing the mode asks for the list again, now with rounding on and a digit of 100 while
        // the weight stays 1; hence the check on the last body.
        game.Tap(page.TogFit);
        Assert.Equal("weight=1&is_round=1&round_digit=100", game.Server.BodiesOf(AppData.API.ActionInfoAllAddFood).Last());

        game.Server.Answer(AppData.API.ActionInfoAddFood, new InfoAddFood
        {
            code = 1,
            data = new DataAddFood
            {
                land = new ItemAddFood { land_id = 1, production_speed = "4.000" },
                user_virtual_money = "130",
                speed_total = "10.000",
                feed_land = FeedList().data,
            },
        });
        game.Tap(page.mLisItem[0].BtnAddFood);
        // Weight 5 and fee 20 are those of the tapped row, while the last three values are those
        // of the current mode.
        Assert.Equal(["land_id=1&weight=5&feed_total_fee=20&add_weight=1&is_round=1&round_digit=100"], game.Server.BodiesOf(AppData.API.ActionInfoAddFood));
        Assert.Equal("130", game.Vms.mNongChang.user_virtual_money);
        Assert.Equal("4.000", AppData.Instance.landsInfo!.data.farmLand_info[0].production_speed);
        // The answer names land 1 alone, so the speed of land 2 must stay as it was.
        Assert.Equal("3.000", AppData.Instance.landsInfo!.data.farmLand_info[1].production_speed);
    }

    [Fact]
    public void A_refused_feeding_changes_nothing_and_a_row_that_cannot_pay_does_not_feed()
    {
        using var game = OpenFarm();
        // Only land 1 is marked as unpayable. Its tap must send nothing, while the tap on land 2
        // reaches the server and is refused there.
        game.Server.Answer(AppData.API.ActionInfoAllAddFood, FeedList(sufficient: 0));
        game.Tap(game.Farm.BtnZhongZhi);
        var page = Vk.UiMng.Instance.GetUI<UiAddFood>()!;

        game.Tap(page.mLisItem[0].BtnAddFood);
        Assert.Empty(game.Server.BodiesOf(AppData.API.ActionInfoAddFood));

        game.Server.Answer(AppData.API.ActionInfoAddFood, new InfoAddFood { code = 0, msg = "金币不足" });
        game.Tap(page.mLisItem[1].BtnAddFood);
        Assert.Single(game.Server.BodiesOf(AppData.API.ActionInfoAddFood));
        Assert.Equal("150", game.Vms.mNongChang.user_virtual_money);
        Assert.Equal("0斤", page.mLisItem[1].TxtOutput.Content);

        game.Tap(page.BtnOK);
        Assert.False(page.Object.ActiveSelf);
    }
    /// <summary>
    /// A refusal comes with status 200 and code 0, a failure with status 500 and no body; the rows
    /// must end up the same after either.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":0,"msg":"金币不足"}""")]
    [InlineData(500, "")]
    public void A_refused_or_failed_feeding_redraws_the_rows_from_the_previous_feed_answer(int status, string refusal)
    {
        using var game = OpenFarm();
        game.Server.Answer(AppData.API.ActionInfoAllAddFood, FeedList());
        game.Tap(game.Farm.mLis[0].BtnJumpAddFood);
        var page = Vk.UiMng.Instance.GetUI<UiAddFood>()!;
        var fed = FeedList().data;
        // Sets the feed answer apart from the page's own list: 300 on the row means it was drawn
        // from the answer, 199 from the list.
        fed[0].output = 300;
        game.Server.Answer(AppData.API.ActionInfoAddFood, new InfoAddFood { code = 1, data = new DataAddFood { land = new ItemAddFood { land_id = 1 }, feed_land = fed } });
        game.Tap(page.mLisItem[0].BtnAddFood);
        Assert.Equal("300斤", page.mLisItem[0].TxtOutput.Content);
        // A new mode draws the page's own list again.
        game.Tap(page.TogFit);
        Assert.Equal("199斤", page.mLisItem[0].TxtOutput.Content);

        game.Server.Answer(AppData.API.ActionInfoAddFood, refusal, status);
        game.Tap(page.mLisItem[0].BtnAddFood);

        // Two bodies prove that the second feeding was really sent, so the redraw follows its
        // refusal or failure.
        Assert.Equal(2, game.Server.BodiesOf(AppData.API.ActionInfoAddFood).Length);
        // The row goes from 199 back to 300, because the redraw uses the last feed answer that
        // succeeded and not the list the page was showing.
        Assert.Equal("300斤", page.mLisItem[0].TxtOutput.Content);
    }
}
