/*
 * Checks the tables and the small pieces of logic held by the AppData singleton: route codes, pig
 * and sound names, crop locks and change events. The constructor calls InitData before each test,
 * since xUnit makes a new instance per test, and the tests then read AppData.Instance. Crop tests
 * pass an InfoNewPlant to UpdataInfoPlant, which marks its crops in place and returns the unlocked
 * and total counts as texts, general crops first and special crops second.
 */
using System.Text.RegularExpressions;
using IdleFarm.Client;
using IdleFarm.Engine.Audio;
using IdleFarm.Tests.Core;
using Vk;
using Xunit;
using static IdleFarm.Client.AppData;

namespace IdleFarm.Tests.Data;

[Collection(GameStateCollection.Name)]
public sealed class AppDataTests : IDisposable
{
    readonly FreshCore core = new();

    /// <summary>
    /// Field initialisers run before a constructor body, so FreshCore is in place when InitData
    /// fills the tables.
    /// </summary>
    public AppDataTests() => AppData.Instance.InitData();

    public void Dispose() => core.Dispose();

    [Fact]
    public void Every_route_has_a_thirteen_hex_digit_code()
    {
        var apis = AppData.Instance.apis;
        Assert.Equal(77, apis.Count);
        // The enum values must run from 0 to 76 without a gap. A new route changes this count, the
        // one above and perhaps the number of distinct codes below.
        Assert.Equal(Enumerable.Range(0, 77), Enum.GetValues<API>().Select(r => (int)r));
        Assert.All(apis.Values, code => Assert.Matches(new Regex("^[0-9a-f]{13}$"), code));
        // 77 routes have 72 codes because five pairs share one. Shared_codes lists five pairs with
        // five different codes, which accounts for the whole difference, so another accidental
        // duplicate fails here.
        Assert.Equal(72, apis.Values.Distinct().Count());
    }

    [Theory]
    [InlineData(API.ReqMyinformation, "5c78c4772da97")]
    [InlineData(API.WeChatLogin, "5f98e81f84c0b")]
    [InlineData(API.LandShouye, "5f89425cd9034")]
    [InlineData(API.ActionShouJinbi, "5f8e3bd9e37aa")]
    [InlineData(API.ReqGameConfig, "5f90e12589eeb")]
    [InlineData(API.ReqCollectWater, "5fb8c65207389")]
    [InlineData(API.ActionGetUnion, "5fd02754390c8")]
    public void Route_codes(API route, string code) => Assert.Equal(code, AppData.Instance.apis[route]);

    [Theory]
    [InlineData(API.LandWeiyang, API.ActionInfoAllAddFood, "5f895d877640d")]
    [InlineData(API.LandZuowu, API.ReqZuowuList, "5f8e5324605b5")]
    [InlineData(API.ActionWeiyang, API.ActionInfoAddFood, "5f8d47cf31c59")]
    [InlineData(API.ReqLevelPage, API.ReqMyLv, "5f966b07047ef")]
    [InlineData(API.ActionExpReward, API.ReqGetlvReward, "5f967708e8fd7")]
    public void Shared_codes(API a, API b, string code)
    {
        Assert.Equal(code, AppData.Instance.apis[a]);
        Assert.Equal(code, AppData.Instance.apis[b]);
    }

    [Fact]
    public void Pig_and_sound_tables()
    {
        var data = AppData.Instance;
        Assert.Equal("bonus_time", data.pigs[PIG.Time]);
        // The two tables are chained: pigs turns the enum into a key text, and pign turns that
        // text into the shown name.
        Assert.Equal("永久分红猪", data.pign[data.pigs[PIG.Bonus]]);
        Assert.Equal(7, data.pign.Count);
        Assert.Equal(["china", "danmark", "america", "bama", "england"], data.pigStr);
        Assert.Equal(16, data.audioDic.Count);
        Assert.False(data.audioDic.ContainsKey(AudioType.NULL));
        Assert.Equal("close_tab", data.audioDic[AudioType.CloseTab]);
    }

    [Fact]
    public void Every_sound_the_client_names_has_a_packaged_clip()
    {
        var clips = new AudioClips();
        // These clips are not looked up in audioDic and live under a different root, ResourcePath
        // instead of AudioActionPath, so they are listed by hand.
        string[] older = [AudioManager.SuccessBgm, AudioManager.FailBgm, "effects/16-dingding", "effects/18-BaoanPudao", "effects/19-BaoanTanfei"];
        var paths = AppData.Instance.audioDic.Values.Select(c => DataMng.AudioActionPath + c)
            .Concat(older.Select(c => AudioManager.ResourcePath + c));
        // A null clip and an empty one both fail, and the path is the failure message, so the
        // missing sound is named.
        Assert.All(paths, path => Assert.True(clips.Load(path) is { Length: > 0 }, path));
    }

    [Fact]
    public void Host_comes_from_the_settings()
    {
        GameSettings.Current = new GameSettings { Host = "https://farm.invalid/api/v1/" };
        // The constructor has already used an instance made under the earlier settings, so the
        // reset has to follow the change of settings.
        AppData.Reset();
        Assert.Equal("https://farm.invalid/api/v1/", AppData.Instance.host);
    }

    [Fact]
    public void Crop_selection_with_empty_lists() =>
        Assert.Equal(("0/0", "0/0"), AppData.Instance.UpdataInfoPlant(new InfoNewPlant()));

    [Theory]
    // Special crops unlock by achievement alone, whatever the level.
    [InlineData(10, 0, 10, false)]
    [InlineData(9, 99, 10, true)]
    [InlineData(50, 0, 10, false)]
    public void Special_crops_lock_by_achievement(int achievement, int level, int needAchievement, bool locked)
    {
        // need_level is 1 while two of the cases have level 0, so a level check applied by mistake
        // would lock a crop that should be open.
        var crop = new ItemPlant { need_achievement = needAchievement, need_level = 1 };
        var info = new InfoNewPlant { data = { achievement = achievement, user_level = level, list = { special = [crop] } } };
        var (_, special) = AppData.Instance.UpdataInfoPlant(info);
        Assert.Equal(locked, crop.isLock);
        Assert.Equal(ItemPlant.TypeSpecial, crop.type);
        Assert.Equal(locked ? "0/1" : "1/1", special);
        Assert.Same(info, AppData.Instance.mInfoPlantSelect);
    }

    [Fact]
    public void General_crops_lock_by_level()
    {
        // At level 3 the needs 3, 4 and 1 give open, locked, open, hence "2/3": reaching the level
        // exactly is enough. The achievement of 999 must not open the second crop.
        var crops = new List<ItemPlant> { new() { need_level = 3 }, new() { need_level = 4, need_achievement = 0 }, new() { need_level = 1 } };
        var info = new InfoNewPlant { data = { user_level = 3, achievement = 999, list = { general = crops } } };
        Assert.Equal(("2/3", "0/0"), AppData.Instance.UpdataInfoPlant(info));
        Assert.Equal([false, true, false], crops.Select(c => c.isLock));
    }

    [Fact]
    public void Change_events_call_handlers_in_order_and_are_safe_without_any()
    {
        var data = AppData.Instance;
        // Raised before anything subscribes, when the event's delegate is null; the null arguments
        // must pass through as well.
        data.OnJinbiDataChange(null, null);
        var calls = new List<string>();
        var user = new User { id = 3 };
        data.EventJinbiChange += (u, o) => calls.Add($"first {u?.id} {o}");
        data.EventJinbiChange += (u, o) => calls.Add($"second {u?.id} {o}");
        data.OnJinbiDataChange(user, "x");
        data.OnShouyeChange(null, null);
        Assert.Equal(["first 3 x", "second 3 x"], calls);
    }
}
