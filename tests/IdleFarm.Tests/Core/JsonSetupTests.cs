/*
 * Fixes how server answers become records and how records become JSON. Server data may have
 * absent, null, mistyped or unknown fields, and the tests require that such fields fall back to
 * the record's starting values without losing the rest. A body that is no record at all is refused
 * and logged. Number formats must not depend on the device culture.
 */
using System.Globalization;
using IdleFarm.Client;
using IdleFarm.Engine.Diagnostics;
using Xunit;

namespace IdleFarm.Tests.Core;

[Collection(GameStateCollection.Name)]
public sealed class JsonSetupTests : IDisposable
{
    readonly FreshCore core = new();

    public void Dispose() => core.Dispose();

    [Fact]
    public void Absent_keys_keep_defaults_and_nested_records_exist()
    {
        Assert.True(JsonSetup.TryRead<InfoMyInformation>("""{"code":0,"msg":"未登录"}""", out var info));
        Assert.Equal(0, info.code);
        Assert.Equal("未登录", info.msg);
        // hobby starts at 1 in the record, so a 1 here shows that the absent key did not reset it
        // to the int default 0.
        Assert.Equal(1, info.data.hobby);
        Assert.Equal(0, info.data.user_level);
        Assert.Equal("0", info.user.user_virtual_money);
        Assert.Equal(GameSettings.Current.StockAvatar, info.user.head_img);
    }

    [Fact]
    public void Null_keeps_defaults_for_values_texts_records_and_lists()
    {
        // An explicit null must act like an absent key, also inside a list item, where land_id
        // stays -1 and crop_info stays a real object.
        var body = """{"code":null,"msg":null,"user":null,"data":{"farmLand_info":[{"land_id":null,"crop_info":null,"production_speed":null}],"user_info":null,"add_speed":null},"time":null}""";
        Assert.True(JsonSetup.TryRead<LandsInfo>(body, out var farm));
        var land = Assert.Single(farm.data.farmLand_info);
        Assert.Equal(-1, land.land_id);
        Assert.NotNull(land.crop_info);
        Assert.Equal("", land.production_speed);
        Assert.Equal("0", farm.data.user_info.user_virtual_money);
        Assert.Equal("", farm.msg);

        Assert.True(JsonSetup.TryRead<InfoMyInformation>("""{"data":{"hobby":null}}""", out var info));
        Assert.Equal(1, info.data.hobby);
        Assert.True(JsonSetup.TryRead<InfoFenhongPig>("""{"code":1,"data":{"list":null}}""", out var pigs));
        Assert.Empty(pigs.data.list);
    }

    [Theory]
    [InlineData("1600000123")]
    [InlineData("\"1600000123\"")]
    public void Time_reads_as_number_or_text_in_both_places(string time)
    {
        // Two dollar signs make {{time}} the placeholder, so single braces stay plain JSON.
        // LandsInfo holds the time as a long and InfoCommon as a string; both must take either
        // form.
        Assert.True(JsonSetup.TryRead<LandsInfo>($$"""{"code":1,"time":{{time}}}""", out var farm));
        Assert.Equal(1_600_000_123L, farm.time);
        Assert.True(JsonSetup.TryRead<InfoCommon>($$"""{"code":1,"time":{{time}}}""", out var common));
        Assert.Equal("1600000123", common.time);
    }

    [Fact]
    public void Keys_match_exactly_and_unknown_keys_are_ignored()
    {
        // If case were ignored, Hobby 0 and USER_LEVEL 9 would replace the expected defaults 1 and
        // 0.
        Assert.True(JsonSetup.TryRead<InfoMyInformation>("""{"Code":5,"code":1,"extra":{"a":[1,2]},"data":{"Hobby":0,"USER_LEVEL":9}}""", out var info));
        Assert.Equal(1, info.code);
        Assert.Equal(1, info.data.hobby);
        Assert.Equal(0, info.data.user_level);
    }

    [Fact]
    public void Capital_User_key_of_the_unlock_answer()
    {
        // user and User differ in case alone, so case-blind matching would mix up the two records.
        Assert.True(JsonSetup.TryRead<JieFengData>("""{"code":1,"user":{"id":1},"User":{"id":7}}""", out var unlock));
        Assert.Equal(7, unlock.User.id);
    }

    [Fact]
    public void Client_fields_are_not_taken_from_the_wire()
    {
        // The body tries to set fields that the client keeps for itself. They must hold their
        // starting values here, as type and isLock must in the crop below, where the body says 1
        // and false.
        Assert.True(JsonSetup.TryRead<InfoWaterFriend>("""{"bInit":true,"page":9,"size":9,"data":{"friends_list":[{"user_id":3}]}}""", out var friends));
        Assert.False(friends.bInit);
        Assert.Equal((1, 1), (friends.page, friends.size));
        Assert.True(JsonSetup.TryRead<InfoNewPlant>("""{"data":{"list":{"general":[{"crop_id":2,"type":1,"isLock":false}]}}}""", out var plants));
        var crop = Assert.Single(plants.data.list.general);
        Assert.Equal((0, true), (crop.type, crop.isLock));
    }

    [Fact]
    public void Numbers_in_text_and_texts_as_numbers()
    {
        var body = """{"data":{"user_id":"42","user_virtual_money":1.25,"grade":3,"fodder":"7"}}""";
        Assert.True(JsonSetup.TryRead<InfoMyInformation>(body, out var info));
        Assert.Equal(42, info.data.user_id);
        Assert.Equal(7, info.data.fodder);
        Assert.Equal("1.25", info.data.user_virtual_money);
        Assert.Equal("3", info.data.grade);
    }

    /// <summary>
    /// Valid JSON is not enough: null and an array both parse but are no record, so they are
    /// refused like the HTML page and the empty body.
    /// </summary>
    [Theory]
    [InlineData("<html>502 Bad Gateway</html>")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    public void A_body_that_is_not_the_record_stores_nothing_and_is_logged(string body)
    {
        Assert.False(JsonSetup.TryRead<InfoMyInformation>(body, out var info));
        Assert.Null(info);
        Assert.Contains(core.Logged, e => e.Level == LogLevel.Error && e.Message.Contains(nameof(InfoMyInformation)));
    }

    [Fact]
    public void A_login_answer_with_an_odd_field_keeps_its_token_and_logs_no_value()
    {
        // id and mobile have the wrong shape and fall back to 0 and empty text instead of failing
        // the login. The token is repeated inside mobile so that a log message quoting the
        // rejected value would be caught.
        var login = JsonSetup.Read<UserJson>("""{"code":1,"data":{"userinfo":{"user_token":"tok-SECRET","id":"x","mobile":["tok-SECRET"]}}}""");
        Assert.Equal(("tok-SECRET", 0, ""), (login!.data.userinfo.user_token, login.data.userinfo.id, login.data.userinfo.mobile));
        Assert.DoesNotContain("tok-SECRET", core.AllLogText());
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void Numbers_read_and_write_the_same_under_any_culture(string culture)
    {
        // German uses a comma as decimal separator, so culture-dependent code would misread 1.25
        // or write 2.5 differently. FreshCore restores the culture.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        Assert.True(JsonSetup.TryRead<InfoGameConfig>("""{"data":{"farmland_rule":[{"init_money":"1.5AA","common_ratio":1.25}]}}""", out var config));
        Assert.Equal(1.25f, config.data.farmland_rule[0].common_ratio);
        var text = JsonSetup.Write(new ItemConfigFarmland { common_ratio = 2.5f, init_money = "0.5" });
        Assert.Equal("""{"init_money":"0.5","common_ratio":2.5}""", text);
    }

    [Fact]
    public void A_dictionary_travels_as_two_lists_and_reads_back_only_whole_pairs()
    {
        var map = new Serialization<int, string>(new Dictionary<int, string> { [3] = "wheat", [1] = "corn" });
        Assert.Equal("""{"keys":[3,1],"values":["wheat","corn"]}""", JsonSetup.Write(map));

        // Keys and values pair up by position; 9 has no value at its index, so it is dropped.
        var back = JsonSetup.Read<Serialization<int, string>>("""{"keys":[3,1,9],"values":["wheat","corn"]}""")!;
        Assert.Equal(new Dictionary<int, string> { [3] = "wheat", [1] = "corn" }, back.ToDictionary());
    }
}
