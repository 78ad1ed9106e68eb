/*
 * Checks the investment page: how rows are filled, what a tap on one row or on the button for all
 * sends, and how coins, speed and rows follow the answer. It also covers refused and failed
 * requests and the last steps of the new player's guide. Open loads the list and returns the
 * settled page; a row's tap then uses the list entry at the same index, held in
 * AppData.Instance.mTouZiInfo. The singletons are shared with the other page tests, hence the
 * common collection.
 */
using IdleFarm.Client;
using Vk;
using Xunit;
using static IdleFarm.Client.AppData;

namespace IdleFarm.Tests.FarmPages;

[Collection(Core.GameStateCollection.Name)]
public sealed class InvestmentPageTests : PagesTest
{
    /// <summary>
    /// The crop id is the land id plus 10, so land 1 grows crop 11. The picture fields are empty by
    /// default, and a test that needs pictures replaces them in the finished text. A status of 3
    /// marks the planted lands, and investible decides whether the button may be pressed.
    /// </summary>
    static string Row(int land, int status, string crop, int ratio, string cost, int investible) =>
        $$"""{"land_id":{{land}},"corp_id":{{land + 10}},"status":{{status}},"number_investment":0,"invest_cost":"{{cost}}","crop_info":{"thumb":"","name":"{{crop}}","crop_id":"{{land + 10}}","path":""},"speed_ratio":{{ratio}},"investible":{{investible}}}""";

    /// <summary>
    /// Wraps rows in an accepted answer; the order of the rows is the order of the page's rows.
    /// </summary>
    static string List(params string[] rows) => """{"code":1,"msg":"","data":[""" + string.Join(",", rows) + "]}";

    /// <summary>
    /// The answer to investing in one land, which carries the new coins and speed beside the whole
    /// new list. The list is passed as JSON text, brackets included.
    /// </summary>
    static string Invested(string list, string coins = "9.000AA", string speed = "77.000A") =>
        $$"""{"code":1,"msg":"","data":{"land":{},"user_virtual_money":"{{coins}}","speed_total":"{{speed}}","invest_list":{{list}}""" + "}}";

    /// <summary>
    /// Sets the list before asking for the page, because showing it sends the request. Settling
    /// lets the rows be built before the test reads them.
    /// </summary>
    UiTouzi Open(string answer)
    {
        f.Server.Answer(API.LandTouZi, answer);
        UiModeMng.Instance.mTouzi.PreShowUi();
        f.Settle();
        return UiMng.Instance.GetUI<UiTouzi>()!;
    }

    /// <summary>
    /// The land with status 1 still takes index 1 in the row list, only inactive. That keeps the
    /// row index equal to the list index, on which a tap relies.
    /// </summary>
    [Fact]
    public void Planted_lands_get_a_row_and_the_others_keep_their_place_hidden()
    {
        var page = Open(List(Row(1, 3, "玉米", 3, "500", 1), Row(2, 1, "", 1, "0", 0), Row(3, 3, "番茄", 2, "1.500A", 1)));

        Assert.Equal(3, page.mListTouzi.Count);
        Assert.True(page.mListTouzi[0].Object.ActiveSelf);
        Assert.False(page.mListTouzi[1].Object.ActiveSelf);
        Assert.True(f.Shows("玉米(效益X3)"));
        Assert.True(f.Shows("番茄(效益X2)"));
        Assert.True(f.Shows("1.500A"));
    }

    /// <summary>
    /// Land 1 arrives with investible 0, but its button works after the first fill. The tap is sent
    /// and refused, the rows are filled again from the unchanged list, and this second fill
    /// disables the button.
    /// </summary>
    [Fact]
    public void A_land_closed_to_investment_can_be_pressed_until_the_fill_after_its_row_was_bound()
    {
        var page = Open(List(Row(1, 3, "玉米", 3, "500", 0), Row(2, 3, "番茄", 2, "800", 1)));

        Assert.True(page.mListTouzi[0].BtnTou.Interactable);
        f.Server.Answer(API.ActionTouZi, """{"code":0,"msg":"这块地不能再投资了"}""");
        f.Tap(page.mListTouzi[0].BtnTou);

        Assert.Equal(["land_id=1&speed_ratio=3&invest_cost=500"], f.Server.BodiesOf(API.ActionTouZi));
        Assert.False(page.mListTouzi[0].BtnTou.Interactable);
        Assert.True(page.mListTouzi[1].BtnTou.Interactable);
    }

    /// <summary>A row's picture: the crop's thumb, or its still picture where the plant list makes the thumb an animated sheet.</summary>
    [Theory]
    [InlineData(1, 1, "thumb")]
    [InlineData(4, 2, "still")]
    public void A_row_shows_the_thumb_unless_it_is_a_sheet_of_frames(int across, int down, string shown)
    {
        const string thumb = "http://pictures/crop/11", still = "http://pictures/crop/11-unlock";
        // Both pictures are put into the download cache beforehand, so either choice can be loaded
        // from disk and the test sees which one the row took.
        foreach (var (url, width) in new[] { (thumb, 8), (still, 3) })
        {
            var file = PictureCache.FileOf(PictureCache.Download, url);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, IdleFarm.Engine.Assets.Texture.Solid(width, 2, SkiaSharp.SKColors.Green).EncodePng());
        }
        AppData.Instance.mInfoAllPlant = new InfoPlant();
        // The plant entry is found by crop 11, the id Row gives to land 1. A sheet of 4 by 2
        // frames makes the row take the still picture; 1 by 1 is a single picture, so the thumb
        // stays.
        AppData.Instance.mInfoAllPlant.data.list.Add(new ItemPlant { crop_id = 11, thumb_property = { t_tr_num = across, t_td_num = down } });

        var page = Open(List(Row(1, 3, "玉米", 3, "500", 1).Replace("\"thumb\":\"\"", $"\"thumb\":\"{thumb}\"").Replace("\"path\":\"\"", $"\"path\":\"{still}\"")));

        // A sprite is named after the cache key of its address, so the name tells the two pictures
        // apart.
        Assert.Equal(CacheKey.Of(shown == "thumb" ? thumb : still), page.mListTouzi[0].Icon.Sprite?.Name);
    }

    /// <summary>
    /// The request carries the ratio and cost shown before the tap, 2 and 500, while the redraw
    /// uses the 3 and 900 of the answer. The button is disabled now, as this is the row's second
    /// fill and investible is 0.
    /// </summary>
    [Fact]
    public void Investing_in_a_row_sends_its_land_ratio_and_cost_and_redraws_from_the_answer()
    {
        var page = Open(List(Row(1, 3, "玉米", 3, "500", 1), Row(3, 3, "番茄", 2, "500", 1)));
        f.Server.Answer(API.ActionTouZi, Invested("[" + Row(1, 3, "玉米", 3, "500", 1) + "," + Row(3, 3, "番茄", 3, "900", 0) + "]"));
        var refreshed = 0;
        // Added after the page has opened, so the count covers what the investment announces and
        // not the first load.
        EventCenter.AddListener(Vk.EventType.TouZiInfoRefresh, () => refreshed++);

        f.Tap(page.mListTouzi[1].BtnTou);

        Assert.Equal(["land_id=3&speed_ratio=2&invest_cost=500"], f.Server.BodiesOf(API.ActionTouZi));
        Assert.Equal(1, refreshed);
        Assert.True(f.Shows("番茄(效益X3)"));
        Assert.True(f.Shows("900"));
        Assert.False(page.mListTouzi[1].BtnTou.Interactable);
        Assert.Equal("9.000AA", UiModeMng.Instance.mNongChang.user_virtual_money);
        Assert.Equal("77.000A", UiModeMng.Instance.mNongChang.speed_total);
    }

    /// <summary>
    /// A failed request and a refusal with code 0 end alike: the list stays, the button can be
    /// pressed again, and the refresh event is still sent once.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, """{"code":0,"msg":"金币不足"}""")]
    public void A_failed_or_refused_investment_shows_the_list_as_it_was_and_still_announces(int status, string body)
    {
        var page = Open(List(Row(1, 3, "玉米", 3, "500", 1)));
        f.Server.Answer(API.ActionTouZi, body, status);
        var refreshed = 0;
        EventCenter.AddListener(Vk.EventType.TouZiInfoRefresh, () => refreshed++);

        f.Tap(page.mListTouzi[0].BtnTou);

        Assert.Equal(1, refreshed);
        Assert.True(f.Shows("玉米(效益X3)"));
        Assert.Equal("500", page.mListTouzi[0].TxtCost.PlainText);
        Assert.True(page.mListTouzi[0].BtnTou.Interactable);
    }

    /// <summary>
    /// This answer names the coins virtual_money, not user_virtual_money as for a single land, yet
    /// both end in the same farm field. The request has an empty body.
    /// </summary>
    [Fact]
    public void Investing_everywhere_takes_the_list_coins_and_speed_of_the_answer()
    {
        var page = Open(List(Row(1, 3, "玉米", 3, "500", 1)));
        f.Server.Answer(API.ActionOneKeyTouzi, """{"code":1,"msg":"","data":{"land_list":[],"virtual_money":"1.000AB","speed_total":"5.000AA","invest_list":[""" + Row(1, 3, "玉米", 4, "700", 1) + "]}}");

        f.Tap(page.BtnTouzi);

        Assert.Equal([""], f.Server.BodiesOf(API.ActionOneKeyTouzi));
        Assert.True(f.Shows("玉米(效益X4)"));
        Assert.Equal("1.000AB", UiModeMng.Instance.mNongChang.user_virtual_money);
    }

    /// <summary>
    /// Calls the requests directly, without opening the page, so no list has been stored. The
    /// answer's invest_list must not create one.
    /// </summary>
    [Theory]
    [InlineData(API.ActionOneKeyTouzi)]
    [InlineData(API.ActionTouZi)]
    public void An_investment_answer_makes_no_page_when_none_was_stored(API route)
    {
        var rows = "[" + Row(1, 3, "玉米", 4, "700", 1) + "]";
        if (route == API.ActionOneKeyTouzi)
        {
            f.Server.Answer(route, """{"code":1,"msg":"","data":{"land_list":[],"virtual_money":"1.000AB","speed_total":"5.000AA","invest_list":""" + rows + "}}");
            GameMng.Instance.OneKeyTouzi();
        }
        else
        {
            f.Server.Answer(route, Invested(rows, coins: "1.000AB", speed: "5.000AA"));
            GameMng.Instance.ClickTouziItem(1, 3, "500");
        }
        f.Settle();

        Assert.Single(f.Server.BodiesOf(route));
        Assert.Null(AppData.Instance.mTouZiInfo);
        // The farm's own figures are no part of the page: they are taken all the same.
        Assert.Equal("1.000AB", UiModeMng.Instance.mNongChang.user_virtual_money);
        Assert.Equal("5.000AA", UiModeMng.Instance.mNongChang.speed_total);
    }

    /// <summary>
    /// Two rows exist after the longer list. Then the stored data alone is shortened, without a
    /// redraw, so the second row is still there to be tapped while index 1 is past the end of the
    /// list.
    /// </summary>
    [Fact]
    public void A_longer_list_adds_rows_and_a_shorter_one_leaves_the_extra_rows()
    {
        var page = Open(List(Row(1, 3, "玉米", 3, "500", 1)));
        UiModeMng.Instance.mTouzi.UpdateViewMode(JsonSetup.Read<TouZiInfo>(List(Row(1, 3, "玉米", 3, "500", 1), Row(2, 3, "茄子", 1, "50", 1))));
        Assert.Equal(2, page.mListTouzi.Count);
        Assert.True(f.Shows("茄子(效益X1)"));

        // The second row's command index has no entry any more: its tap sends nothing.
        AppData.Instance.mTouZiInfo = JsonSetup.Read<TouZiInfo>(List(Row(1, 3, "玉米", 3, "500", 1)));
        f.Tap(page.mListTouzi[1].BtnTou);
        Assert.Empty(f.Server.BodiesOf(API.ActionTouZi));
    }

    [Fact]
    public void Closing_hides_the_page()
    {
        var page = Open(List(Row(1, 3, "玉米", 3, "500", 1)));

        f.Tap(page.BtnClose!);

        Assert.False(page.Object.ActiveSelf);
    }

    /// <summary>
    /// Opening the page moves the guide from -8 to -9. An answer then ends it, whether accepted or
    /// refused, with the message and the finishing request; a status of 500 leaves it at -9, so the
    /// step can be tried again.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":0,"msg":"金币不足"}""", true)]
    [InlineData(200, """{"code":1,"msg":"","data":{"land":{},"user_virtual_money":"1","speed_total":"1","invest_list":[]}}""", true)]
    [InlineData(500, "", false)]
    public void The_guide_ends_on_an_investment_answer_of_any_code_but_not_on_a_failed_request(int status, string body, bool ends)
    {
        AppData.Instance.mInfoMyInfomation!.data.hobby = -8;
        var page = Open(List(Row(1, 3, "玉米", 3, "500", 1)));
        Assert.Equal(-9, AppData.Instance.mInfoMyInfomation.data.hobby);
        f.Server.Answer(API.ActionTouZi, body, status);

        f.Tap(page.mListTouzi[0].BtnTou);

        Assert.Equal(ends, f.Game.LogText().Contains("新手引导完成", StringComparison.Ordinal));
        Assert.Equal(ends, f.Shows("恭喜完成游戏教学"));
        Assert.Equal(ends, f.Server.Routes().Contains(API.ActionFinishGuide));
        if (!ends)
            Assert.Equal(-9, AppData.Instance.mInfoMyInfomation.data.hobby);
    }

    /// <summary>
    /// With no list ever loaded, the page stays hidden at guide step -8, but opens at 1. GetUI
    /// returns the page in both cases, so the test checks whether it is active.
    /// </summary>
    [Theory]
    [InlineData(-8, false)]
    [InlineData(1, true)]
    public void A_failed_first_list_shows_the_page_first_except_under_the_guide(int guide, bool shown)
    {
        AppData.Instance.mInfoMyInfomation!.data.hobby = guide;
        f.Server.Fail(API.LandTouZi);

        UiModeMng.Instance.mTouzi.PreShowUi();
        f.Settle();

        Assert.Equal(shown, UiMng.Instance.GetUI<UiTouzi>()!.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// The rows of an earlier list make the difference from a failed first load: with them the page
    /// opens even at guide step -8.
    /// </summary>
    [Fact]
    public void A_failed_list_after_a_good_one_opens_the_page_with_the_earlier_rows_under_the_guide_too()
    {
        var page = Open(List(Row(1, 3, "玉米", 3, "500", 1)));
        f.Tap(page.BtnClose!);
        AppData.Instance.mInfoMyInfomation!.data.hobby = -8;
        f.Server.Fail(API.LandTouZi);

        UiModeMng.Instance.mTouzi.PreShowUi();
        f.Settle();

        Assert.True(page.Object.ActiveInHierarchy);
        Assert.True(f.Shows("玉米"));
    }
}
