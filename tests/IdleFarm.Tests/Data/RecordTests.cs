/*
 * Checks the small methods and defaults of the client's records: sign-in counting, production
 * speed by land, the double-speed countdown and crop unlock tips. Most tests build a record in
 * memory and call one method; a few parse JSON first, to show that fields absent from an answer
 * leave the methods usable. The crop tip also depends on AppData.mDicIsPlant, shared state outside
 * the record.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Data;

[Collection(GameStateCollection.Name)]
public sealed class RecordTests : IDisposable
{
    readonly FreshCore core = new();

    public void Dispose() => core.Dispose();

    /// <summary>
    /// The result is the number of signed days before the first unsigned one: 1, 1, 0, 1 gives "2",
    /// and the signed day after the gap does not count. With no unsigned day, or no days, it is
    /// empty text, not a number.
    /// </summary>
    [Theory]
    [InlineData(new int[] { 0, 1, 1 }, "0")]
    [InlineData(new int[] { 1, 1, 0, 1 }, "2")]
    [InlineData(new int[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, "")]
    [InlineData(new int[0], "")]
    public void CountSign(int[] signed, string expected)
    {
        var record = new InfoDailyRecord();
        record.data.list = [.. signed.Select((s, i) => new ItemDailyRecord { day = i + 1, is_sign = s })];
        Assert.Equal(expected, record.CountSign());
    }

    [Fact]
    public void CountSign_of_a_parsed_answer_without_a_list()
    {
        // An explicit null differs from a missing member, as it could overwrite the list the
        // record starts with; CountSign must cope either way.
        Assert.True(JsonSetup.TryRead<InfoDailyRecord>("""{"code":1,"data":{"list":null}}""", out var record));
        Assert.Equal("", record.CountSign());
        Assert.Equal(-1, new ItemInfoDailyRecord().is_receive);
    }

    /// <summary>
    /// Land id 2 appears twice with different speeds on purpose, so that a lookup taking the first
    /// match can be told from an update that changes each match.
    /// </summary>
    static LandsInfo Farm() => new()
    {
        data = { farmLand_info = [new() { land_id = 1, production_speed = "1AA" }, new() { land_id = 2, production_speed = "2AA" }, new() { land_id = 2, production_speed = "3AA" }] },
    };

    /// <summary>
    /// Id 2 gives "2AA", the first of its two entries, and the unknown id 9 gives empty text
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(1, "1AA")]
    [InlineData(2, "2AA")]
    [InlineData(9, "")]
    public void GetProductSpeed(int land, string expected) => Assert.Equal(expected, Farm().GetProductSpeed(land));

    [Fact]
    public void SetProductSpeed_changes_every_land_with_the_fed_id_only()
    {
        var farm = Farm();
        farm.SetProductSpeed(new InfoAddFood { data = { land = { land_id = 2, production_speed = "9AB" } } });
        Assert.Equal(["1AA", "9AB", "9AB"], farm.data.farmLand_info.Select(l => l.production_speed));
    }

    /// <summary>
    /// Offsets are seconds from now: 3725 = 1 × 3600 + 2 × 60 + 5, shown as 01:02:05. An end
    /// exactly now already counts as over, and a past end shows zeros, not a negative time.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00", false)]
    [InlineData(-1, "00:00:00", false)]
    [InlineData(1, "00:00:01", true)]
    [InlineData(3725, "01:02:05", true)]
    public void Double_time_left(long endFromNow, string text, bool running)
    {
        var now = VkMath.GetUnixTime();
        // end_time is an absolute Unix time, so the case's offset is added to the current reading
        // of the clock.
        var speed = new AddSpeed { end_time = now + endFromNow };
        Assert.Equal(text, speed.GetLeftDoubleTime());
        Assert.Equal(running, speed.isAddSpeed());
    }

    /// <summary>
    /// Both needs are set in each case, so the text shows which one the type selects: 0 the level,
    /// 1 the achievement, and 2 no tip.
    /// </summary>
    [Theory]
    [InlineData(0, "解锁条件：等级5")]
    [InlineData(1, "解锁条件：成就7")]
    [InlineData(2, "")]
    public void Crop_unlock_tips(int type, string expected) =>
        Assert.Equal(expected, new ItemPlant { type = type, need_level = 5, need_achievement = 7 }.getTxtTips());

    [Fact]
    public void Owned_crop_tip_and_parsed_crop_gets_the_level_tip()
    {
        // The answer has no type, so the crop keeps type 0 and gets the level tip.
        Assert.True(JsonSetup.TryRead<InfoPlant>("""{"data":{"list":[{"crop_id":4,"need_level":2}]}}""", out var plants));
        var crop = Assert.Single(plants.data.list);
        Assert.Equal("解锁条件：等级2", crop.getTxtTips());
        // Ownership is looked up by crop_id on each call: the same crop object changes its tip
        // once its id is marked, and owning it takes precedence over the unlock condition.
        AppData.Instance.mDicIsPlant[4] = true;
        Assert.Equal("已拥有", crop.getTxtTips());
    }

    /// <summary>
    /// These defaults matter where the client creates a record itself, before an answer has filled
    /// it. A new crop starts locked, and a new land has id -1.
    /// </summary>
    [Fact]
    public void Client_made_paged_records_ask_for_page_one_of_size_one()
    {
        Assert.Equal((1, 1), (AppData.Instance.mInfoWaterFriend.page, AppData.Instance.mInfoWaterFriend.size));
        Assert.Equal(8, new DataDiamond().page_total);
        Assert.Equal(-1, new LandItem().land_id);
        Assert.True(new ItemPlant().isLock);
    }

    [Fact]
    public void A_full_farm_answer_reads_through()
    {
        var body = """
            {"code":1,"msg":"ok","time":1600000000,"user":{"id":1},
             "data":{"farmLand_info":[{"init":true,"land_id":1,"crop_id":3,"output":12.5,"speed_ratio":2,"status":3,
               "current_product":"1.5AA","land_price":"0","production_speed":"3.2AA","crop_info":{"thumb":"t","name":"麦","crop_id":"3","path":"p"}}],
               "add_product_total":"8AB","speed_total":"9AA","user_info":{"user_virtual_money":"1.5AB","user_level":4},
               "offline_time":"1599990000","add_speed":{"start_time":1,"end_time":"2"}}}
            """;
        Assert.True(JsonSetup.TryRead<LandsInfo>(body, out var farm));
        var land = Assert.Single(farm.data.farmLand_info);
        Assert.Equal((1, 3, 12.5f, 3, "3.2AA", "麦"), (land.land_id, land.crop_id, land.output, land.status, land.production_speed, land.crop_info.name));
        // end_time and offline_time arrive as quoted numbers and must still come out as longs,
        // while the money texts keep their letters.
        Assert.Equal(("8AB", "1.5AB", 4, 1599990000L, 2L), (farm.data.add_product_total, farm.data.user_info.user_virtual_money, farm.data.user_info.user_level, farm.data.offline_time, farm.data.add_speed.end_time));
    }
}
