using IdleFarm.Client;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Social;
using Vk;
using Xunit;
using static IdleFarm.Client.AppData;

namespace IdleFarm.Tests.Game;

/// <summary>
/// An action finishes even when its screen was closed while its request was out: the follow-up
/// reloads that screen's view model all the same, and so shows the screen again.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class FollowUpOnClosedScreenTests : IDisposable
{
    readonly SocialGame game = new();

    public void Dispose() => game.Dispose();

    static GameMng Actions => GameMng.Instance;

    /// <summary>The action, the screen it reloads, the request of that reload and how the screen is first opened.</summary>
    static readonly Dictionary<string, (Action Act, Func<UiBase> Screen, API Reload, Action Open)> Cases = new()
    {
        ["diamond skip of the harvest wait"] = (() => Actions.ReqDiaSkipShouge(), Screen<UiShouge>, API.LandShouge, () => Actions.LoadShougeData("0")),
        ["advert skip of the harvest wait"] = (() => Actions.ReqAdsSkipShouge(), Screen<UiShouge>, API.LandShouge, () => Actions.LoadShougeData("0")),
        ["collecting the parcel"] = (() => Actions.AsyncGetKuaiDi(), Screen<UiKuaiDi>, API.ActionUpdataUiKuaiDi, () => Actions.UpdataUiKuaiDi()),
        ["hurrying the parcel"] = (() => Actions.AsyncKuaidiSpeedUp(), Screen<UiKuaiDi>, API.ActionUpdataUiKuaiDi, () => Actions.UpdataUiKuaiDi()),
        ["claiming a target"] = (() => Actions.OnGetTargetReward("1"), Screen<UiTarget>, API.ActionInfoTarget, () => Actions.OnOpenUiTarget()),
        ["the daily check"] = (() => Actions.AsyncDailyCheck(), Screen<UiDailyRecord>, API.ReqDailyRecordList, () => UiCenter.Instance.ShowDailyRecord()),
        ["taking a level reward"] = (() => UiCenter.Instance.GetLvReward(1), Screen<UiLv>, API.ReqMyLv, () => UiCenter.Instance.ShowLv()),
        ["picking a water drop"] = (() => HttpMgr.Instance.AsyncGetWaterMine(), Screen<UiHomeWater>, API.ReqWaterScene, () => UiCenter.Instance.ShowPasture()),
    };

    /// <summary>A good answer of each reload, with something in it to draw.</summary>
    static readonly Dictionary<API, object> Good = new()
    {
        [API.LandShouge] = new ShougePageData { code = 1 },
        [API.ActionUpdataUiKuaiDi] = new InfoKuaiDi { code = 1 },
        [API.ActionInfoTarget] = new InfoTarget { code = 1 },
        [API.ReqDailyRecordList] = new InfoDailyRecord { code = 1 },
        [API.ReqMyLv] = new InfoLv { code = 1, data = new DataLv { list = [new ItemLv()] } },
        [API.ReqWaterScene] = new InfoSceneWater { code = 1 },
    };

    public static TheoryData<string> Names() => [.. Cases.Keys];

    static UiBase Screen<T>()
        where T : UiBase => UiMng.Instance.GetUI<T>()!;

    [Theory]
    [MemberData(nameof(Names))]
    public void The_follow_up_reloads_and_shows_the_screen_closed_while_the_request_was_out(string name)
    {
        var (act, screen, reload, open) = Cases[name];
        // The screen shows an answer's data: it opens only with a good one.
        game.Server.Answer(reload, Good[reload]);
        open();
        game.Settle();
        Assert.True(screen().Object.ActiveInHierarchy);
        var reloads = game.Server.BodiesOf(reload).Length;

        act();
        screen().Object.SetActive(false);
        game.Settle();

        Assert.True(screen().Object.ActiveInHierarchy, name + " left its screen closed");
        Assert.Equal(reloads + 1, game.Server.BodiesOf(reload).Length);
    }

    [Fact]
    public void Accepting_a_purchase_reloads_the_shop_beside_it_without_waiting_for_its_answer()
    {
        game.Server.Answer(API.ReqShopPage, new InfoAllShop { code = 1, data = [new ItemShop { props_id = 7, fee = 30, props_name = "猪粮" }] });
        Actions.AsyncGetAllShopInfo(true);
        game.Settle();
        var listed = game.Server.BodiesOf(API.ReqShopPage).Length;
        // The purchase is answered only once the shop list has been asked for again; a reload that
        // waited for this answer would never come.
        var reloadedFirst = false;
        game.Server.Answer(API.ActionShopPurchase, _ =>
        {
            reloadedFirst = SpinWait.SpinUntil(() => game.Server.BodiesOf(API.ReqShopPage).Length > listed, TimeSpan.FromSeconds(10));
            return """{"code":1,"msg":"购买成功","data":{"score":0,"user_virtual_money":"0","fodder":10}}""";
        });

        Actions.AsyncBuyInShop(0);
        game.Tap(game.Screen<UiDialog>().BtnAccept);

        Assert.Equal(["props_id=7"], game.Server.BodiesOf(API.ActionShopPurchase));
        Assert.True(reloadedFirst);
        Assert.True(game.Screen<UiShop>().Object.ActiveInHierarchy);
    }
}
