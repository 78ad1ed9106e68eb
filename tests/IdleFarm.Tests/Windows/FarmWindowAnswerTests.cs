/*
 * Drives the farm window against a scripted server and checks what its header, land rows and level
 * bar show afterwards. Each test starts a WindowsGame on two lands and, where an answer matters,
 * registers it before the tap that requests it. Checks can follow Tap directly, while a direct
 * call into AppData needs Settle first.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Windows;

/// <summary>What the farm window shows after answers the server took.</summary>
[Collection(GameStateCollection.Name)]
public sealed class FarmWindowAnswerTests
{
    [Fact]
    public void A_collection_shows_the_new_balance_and_the_player_and_empties_the_collected_land()
    {
        using var w = new WindowsGame(WindowsGame.TwoLands("500"));
        // The two balances differ (540 in data, 999 in user), so the header reveals which one was
        // used. Level 4, fodder 8 and score 13 are given only in user, so both parts must be
        // applied.
        w.Server.Answer(AppData.API.ActionShouJinbi, new RespJinbi
        {
            code = 1,
            data = new ZuowuState { update_virtual_money = "540", land_info = new ZuowuInfo { land_id = 1, crop_id = 1, current_product = 0, status = 3 } },
            user = new User { user_virtual_money = "999", user_level = 4, empirical = 30, fodder = 8, score = 13, head_img = "" },
        });

        w.Tap(w.Row(0).Find("coin_icon")!);

        // The balance is the collection's own figure, not the player record's.
        Assert.Equal(("540", "4", "8", "13"), (w.Farm.user_coin!.Content, w.Farm.user_level!.Content, w.Farm.siliao_num!.Content, w.Farm.diamond_num!.Content));
        Assert.Equal("0", w.Row(0).Find("weight_num")!.GetComponent<Text>()!.Content);
        Assert.Empty(w.Toasts);
    }

    [Fact]
    public void The_investment_list_brings_the_balance_left_after_investing_into_the_header()
    {
        using var w = new WindowsGame(WindowsGame.TwoLands("500"));
        w.Server.Answer(AppData.API.LandTouZi, new TouZiInfo
        {
            code = 1,
            data = [new TouZiItem { land_id = 1, status = 3, invest_cost = "150", speed_ratio = 2, investible = 1, number_investment = 1, crop_info = new Crop { name = "小白猪", crop_id = "1" } }],
            user = new User { user_virtual_money = "450", head_img = "" },
        });

        w.Tap(w.Farm.touziBtn!.Object);

        Assert.Equal("450", w.Farm.user_coin!.Content);
    }

    [Fact]
    public void Two_reloads_in_flight_leave_one_row_per_land()
    {
        using var w = new WindowsGame(WindowsGame.TwoLands());
        // Counted after start-up, so the later check sees only the two reloads.
        var before = w.Server.BodiesOf(AppData.API.LandShouye).Count();

        // Both calls come before Settle, so neither answer has been handled when the second
        // request starts. Rows appended per answer would make four instead of two.
        AppData.Instance.OnShouyeChange(null, null);
        AppData.Instance.OnShouyeChange(null, null);
        w.Settle();

        Assert.Equal(before + 2, w.Server.BodiesOf(AppData.API.LandShouye).Count());
        Assert.Equal(2, w.Farm.nongchangViewModel.ItemList.Count);
        Assert.Equal(["zuowu_item", "land_item"], w.Farm.zuowuListView!.content!.Children.Select(r => r.Name));
    }

    [Fact]
    public void The_level_bar_shows_the_experience_within_the_level_from_the_start()
    {
        var lands = WindowsGame.TwoLands();
        // Set before the game starts, since the bar must be right without any later change: 40
        // experience reads as 0.4.
        lands.user.empirical = 40;
        using var w = new WindowsGame(lands);

        Assert.Equal(0.4f, w.Farm.level_slider!.Value, 3);
    }
}
