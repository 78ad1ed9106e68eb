using IdleFarm.Client;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Faults;

/// <summary>What a player sees of a fault on the road: a list page that failed is asked for again, a refused page is not drawn empty.</summary>
[Collection(GameStateCollection.Name)]
public sealed class FaultRoadTests(FaultGame game) : IClassFixture<FaultGame>
{
    const string OnTheWay = "快递正在路上，送达还需";

    static string Code(AppData.API route) => AppData.Instance.apis[route];

    [Theory]
    [InlineData(FaultKind.NoConnection)]
    [InlineData(FaultKind.Status500)]
    [InlineData(FaultKind.CodeZeroNoData)]
    public void A_page_of_water_friends_that_did_not_come_is_asked_for_again(FaultKind kind)
    {
        var water = UiModeMng.Instance.GetVm<UiModeHomeWater>()!;
        var code = Code(AppData.API.ReqMyWaterFriend);
        game.Handler.Arm(code, kind);
        water.BtnGetMoreFriend();
        game.Settle();
        game.Handler.Disarm();
        water.BtnGetMoreFriend();
        game.Settle();

        var bodies = game.Handler.BodiesOf(code);
        Assert.Equal(bodies[^2], bodies[^1]);
        FaultGame.CloseScreens();
    }

    [Fact]
    public void The_courier_page_closes_after_the_parcel_arrived_while_the_speed_up_offer_was_open()
    {
        GameMng.Instance.UpdataUiKuaiDi();
        game.Settle();
        var courier = UiMng.Instance.GetUI<UiKuaiDi>()!;
        game.Game.Driver.Tap(courier.BtnAddSpeed.Object);
        Assert.True(courier.GoPopup.ActiveInHierarchy);
        game.Game.Driver.Step(3 * 3600, fps: 1);
        Assert.True(courier.GoArrive.ActiveInHierarchy);

        game.Game.Driver.Tap(courier.BtnClose!.Object);
        Assert.False(PlayFixture.IsShown<UiKuaiDi>());
    }

    [Fact]
    public void A_refused_courier_answer_without_data_does_not_show_the_parcel_as_arrived()
    {
        GameMng.Instance.UpdataUiKuaiDi();
        game.Settle();
        Assert.NotNull(game.Game.Driver.FindText(OnTheWay));

        game.Handler.Arm(Code(AppData.API.ActionUpdataUiKuaiDi), FaultKind.CodeZeroNoData);
        GameMng.Instance.UpdataUiKuaiDi();
        game.Settle();
        game.Game.Driver.Step(2);

        Assert.NotNull(game.Game.Driver.FindText(OnTheWay));
        game.Handler.Disarm();
        FaultGame.CloseScreens();
    }
}
