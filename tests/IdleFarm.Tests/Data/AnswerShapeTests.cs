/*
 * Sends oddly written JSON through JsonSetup.TryRead and checks the typed record that comes out:
 * the tests build an answer around a questionable value, parse it, then check the fields next to
 * it as well as the field itself. A failed conversion shows up as the field's default, so the
 * expected values here double as a list of those defaults. FreshCore supplies the log that one
 * test searches. The class shares an xUnit collection with other tests that touch global game
 * state, which keeps them from running in parallel.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Data;

/// <summary>
/// Answers written the way many servers write JSON: flags as 1 or "0", an empty array for an empty
/// record, an empty object for an empty list, and values that have no plain meaning at all. Each
/// odd value costs at most its own field; the envelope and the fields around it still read.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class AnswerShapeTests : IDisposable
{
    readonly FreshCore core = new();

    public void Dispose() => core.Dispose();

    [Theory]
    // Flags
    [InlineData("init", "1", "True")]
    [InlineData("init", "0", "False")]
    [InlineData("init", "\"1\"", "True")]
    [InlineData("init", "\"0\"", "False")]
    [InlineData("init", "\"true\"", "True")]
    [InlineData("init", "2", "False")]
    [InlineData("init", "\"yes\"", "False")]
    [InlineData("init", "{}", "False")]
    // Integers
    [InlineData("status", "\"3\"", "3")]
    [InlineData("status", "3.0", "3")]
    [InlineData("status", "true", "1")]
    [InlineData("status", "\"x\"", "0")]
    [InlineData("status", "2.5", "0")]
    [InlineData("status", "[3]", "0")]
    [InlineData("land_id", "{\"id\":2}", "-1")]
    // Numbers and texts
    [InlineData("output", "\"12.5\"", "12.5")]
    [InlineData("output", "\"\"", "0")]
    [InlineData("output", "false", "0")]
    [InlineData("current_product", "1500", "1500")]
    [InlineData("current_product", "{}", "")]
    [InlineData("current_product", "[\"1AA\"]", "")]
    // Records
    [InlineData("crop_info", "[]", "crop ")]
    [InlineData("crop_info", "\"麦\"", "crop ")]
    [InlineData("crop_info", "[{\"name\":\"麦\"}]", "crop ")]
    [InlineData("crop_info", "{\"name\":\"麦\",\"crop_id\":[]}", "crop 麦")]
    public void An_odd_land_field_costs_only_that_field(string field, string value, string expected)
    {
        // The odd value sits between crop_id and production_speed, so a reader that lost its place
        // while skipping it, say inside {"id":2}, would spoil production_speed or the totals after
        // the list.
        var body = $$$"""
            {"code":1,"msg":"好","time":1600000000,
             "data":{"farmLand_info":[{"crop_id":3,"{{{field}}}":{{{value}}},"production_speed":"3.2AA"}],"speed_total":"9AA"}}
            """;
        Assert.True(JsonSetup.TryRead<LandsInfo>(body, out var farm));
        Assert.Equal((1, "好", 1600000000L, "9AA"), (farm.code, farm.msg, farm.time, farm.data.speed_total));
        var land = Assert.Single(farm.data.farmLand_info);
        Assert.Equal((3, "3.2AA"), (land.crop_id, land.production_speed));
        // The JSON name is also the C# field name, so reflection can fetch whichever field the
        // case names; a case naming a field that LandItem lacks fails here with a null reference.
        var read = typeof(LandItem).GetField(field)!.GetValue(land);
        // Values are compared as invariant text, so 12.5 keeps its point under any culture. The
        // "crop " prefix tells an empty crop from a missing one: a null crop_info would give ""
        // and fail against "crop ".
        Assert.Equal(expected, read is Crop crop ? "crop " + crop.name : Convert.ToString(read, System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_first_farm_page_with_numeric_flags_and_empty_arrays_reads_whole()
    {
        // Here the oddities come together in one answer: time and offline_time are quoted,
        // user_virtual_money is a bare number for a text field, and user, add_speed and one
        // crop_info are empty arrays.
        var body = """
            {"code":1,"msg":"","time":"1600000000","user":[],
             "data":{"farmLand_info":[{"init":1,"land_id":1,"crop_id":1,"status":3,"crop_info":{"name":"麦"}},
                                      {"init":0,"land_id":2,"status":"0","crop_info":[]}],
                     "user_info":{"user_level":"1","user_virtual_money":100},"add_speed":[],"offline_time":"1599990000"}}
            """;
        Assert.True(JsonSetup.TryRead<LandsInfo>(body, out var farm));
        Assert.Equal(1, farm.code);
        // The second land leaves out crop_id and has [] for its crop, yet crop_info.name can be
        // read without a null check and gives "".
        Assert.Equal([(true, 1, 3, "麦"), (false, 2, 0, "")], farm.data.farmLand_info.Select(l => (l.init, l.land_id, l.status, l.crop_info.name)));
        Assert.Equal((1, "100", 0L, 1599990000L), (farm.data.user_info.user_level, farm.data.user_info.user_virtual_money, farm.data.add_speed.end_time, farm.data.offline_time));
        Assert.NotNull(farm.user);
    }

    /// <summary>
    /// The last case holds a record inside an array. It is not unwrapped: hobby stays at its
    /// default 1 instead of becoming the 0 that was sent.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("\"\"")]
    [InlineData("0")]
    [InlineData("[{\"hobby\":0}]")]
    public void A_profile_whose_data_has_no_record_keeps_code_message_and_defaults(string data)
    {
        Assert.True(JsonSetup.TryRead<InfoMyInformation>($$$"""{"code":0,"msg":"请先登录","data":{{{data}}}}""", out var info));
        Assert.Equal((0, "请先登录"), (info.code, info.msg));
        Assert.Equal((1, 0, ""), (info.data.hobby, info.data.user_level, info.data.user_nickname));
    }

    /// <summary>
    /// An object with numbered keys, {"0":{...}}, is not turned into a list and counts 0 items. In
    /// the real list both items survive, the second with a usable func although [] was sent for it.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("{\"0\":{\"props_id\":1}}", 0)]
    [InlineData("\"none\"", 0)]
    [InlineData("[{\"props_id\":1,\"fee\":\"5\"},{\"props_id\":2,\"func\":[]}]", 2)]
    public void A_shop_whose_data_is_not_a_list_reads_as_an_empty_shop(string data, int count)
    {
        Assert.True(JsonSetup.TryRead<InfoAllShop>($$$"""{"code":1,"msg":"好","data":{{{data}}}}""", out var shop));
        Assert.Equal((1, "好", count), (shop.code, shop.msg, shop.data.Count));
        Assert.All(shop.data, item => Assert.NotNull(item.func));
    }

    [Fact]
    public void Only_a_value_without_plain_meaning_is_logged_and_by_its_field_not_its_content()
    {
        // Three fields are odd, but just one warning is expected: [] and {} are taken silently as
        // empty, while a filled array for a text field is reported. The warning names record and
        // field, so a player's data stays out of the log.
        Assert.True(JsonSetup.TryRead<InfoMyInformation>("""{"code":1,"data":{"user_nickname":["秘密"],"hobby":[],"user_level":{}}}""", out var plain));
        Assert.Equal(1, plain.code);
        var warnings = core.Logged.Select(e => e.Message).Where(m => m.Contains("keeps its default")).ToList();
        var warning = Assert.Single(warnings);
        Assert.Contains("DataMyInformation.user_nickname", warning);
        Assert.DoesNotContain("秘密", warning);
    }

    [Fact]
    public void Lenient_records_still_write_and_read_back_unchanged()
    {
        var land = new LandsInfo { code = 1, time = 5, data = { farmLand_info = [new() { init = true, land_id = 4, output = 1.5f, current_product = "2AA" }] } };
        Assert.True(JsonSetup.TryRead<LandsInfo>(JsonSetup.Write(land), out var again));
        // Comparing the written text covers what the writer emits in one step. The next check pins
        // the flag to a JSON true, so lenient reading of 1 must not change how flags are written.
        Assert.Equal(JsonSetup.Write(land), JsonSetup.Write(again));
        Assert.Contains("\"init\":true", JsonSetup.Write(land));
    }
}
