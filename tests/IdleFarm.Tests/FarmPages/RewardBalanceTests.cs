using System.Text;
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Profile;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;

namespace IdleFarm.Tests.FarmPages;

/// <summary>
/// The courier's parcel, the quiz and the doubled offline income, taken by taps against the local server: right
/// after each, the farm's header holds what the server holds, and a land the coins now buy can be unlocked.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class RewardBalanceTests : PlayTest
{
    readonly StillClock serverClock;

    public RewardBalanceTests()
        : this(new StillClock())
    {
    }

    RewardBalanceTests(StillClock serverClock)
        : base(PlayFixture.Start(serverTime: serverClock)) => this.serverClock = serverClock;

    /// <summary>The player's coins as the server has them, asked with the player's token; the server's clock stands still, so nothing grows meanwhile.</summary>
    string ServerCoins()
    {
        using var http = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Post, play.Server.ApiHost + AppData.Instance.apis[AppData.API.LandShouye])
        {
            Content = new StringContent("", Encoding.UTF8, "application/x-www-form-urlencoded"),
        };
        request.Headers.Add("user-token", AppData.Instance.user_token);
        using var answer = http.Send(request);
        var farm = JsonSetup.Read<LandsInfo>(answer.Content.ReadAsStringAsync().GetAwaiter().GetResult())!;
        Assert.Equal(1, farm.code);
        return farm.data.user_info.user_virtual_money;
    }

    void AssertHeaderHoldsTheServersCoins(string reward)
    {
        play.StepUntilAnswered(reward);
        Assert.Equal(ServerCoins(), Farm.TxtUserCoin.Content);
    }

    static UiItemLand SecondLand => Farm.mLis[1];

    [Fact]
    public void EachRewardShowsTheServersBalanceInTheHeaderAtOnce()
    {
        play.SignInAndSkipGuide();
        play.StepUntilAnswered("the farm");
        // No coins yet: the second land's price is out of reach.
        Assert.False(SecondLand.BtnAddPlant.Interactable);

        serverClock.Forward(TimeSpan.FromMinutes(2));
        play.Game.Driver.Tap(Farm.BtnKuaiDi.Object);
        play.StepUntil(() => PlayFixture.IsShown<UiKuaiDi>() && UiMng.Instance.GetUI<UiKuaiDi>()!.BtnGetReward.Object.ActiveInHierarchy, "the parcel arrived");
        play.StepUntilAnswered("the courier page");
        play.Game.Driver.Tap(UiMng.Instance.GetUI<UiKuaiDi>()!.BtnGetReward.Object);
        play.StepUntil(() => !UiMng.Instance.GetUI<UiKuaiDi>()!.BtnGetReward.Object.ActiveInHierarchy, "the parcel taken");
        AssertHeaderHoldsTheServersCoins("the parcel");
        Assert.True(SecondLand.BtnAddPlant.Interactable, "the parcel's coins buy the second land, but its 开垦 stays grey");
        play.Game.Driver.Tap(UiMng.Instance.GetUI<UiKuaiDi>()!.BtnClose!.Object);
        play.StepUntil(() => !PlayFixture.IsShown<UiKuaiDi>(), "the courier page to close");

        play.Game.Driver.Tap(Farm.BtnBaoLan.Object);
        play.StepUntil(() => PlayFixture.IsShown<UiDialog>(), "the quiz");
        var dialog = UiMng.Instance.GetUI<UiDialog>()!;
        play.Game.Driver.Step(0.5);
        play.Game.Driver.Tap(dialog.BtnAccept.Object);
        play.StepUntil(() => DataMng.Instance.mInfoAnswer is { code: 1 } && dialog.ImgRewardIcon.Object.ActiveInHierarchy, "the quiz reward");
        AssertHeaderHoldsTheServersCoins("the quiz reward");
        play.Game.Driver.Step(0.5);
        play.Game.Driver.Tap(dialog.BtnAccept.Object);
        play.StepUntil(() => !PlayFixture.IsShown<UiDialog>(), "the reward dialog to close");

        // Away two hours: the game opens on the offline income, which the advert doubles.
        serverClock.Forward(TimeSpan.FromHours(2));
        play.Restart();
        play.StepUntil(() => play.Procedure is ProcedureMain && PlayFixture.IsShown<UiDialog>(), "the offline income");
        play.StepUntilAnswered("the farm after the restart");
        dialog = UiMng.Instance.GetUI<UiDialog>()!;
        Assert.Equal(ServerCoins(), Farm.TxtUserCoin.Content);
        play.Game.Driver.Step(0.5);
        play.Game.Driver.Tap(dialog.BtnWatchAds.Object);
        play.StepUntil(() => AppData.Instance.mInfoAddOfflineProduct is { code: 1 }, "the doubled offline income");
        AssertHeaderHoldsTheServersCoins("the doubled offline income");
    }

    /// <summary>A clock that stands still until the test moves it.</summary>
    sealed class StillClock : TimeProvider
    {
        DateTimeOffset now = System.GetUtcNow();

        public void Forward(TimeSpan by) => now += by;

        public override DateTimeOffset GetUtcNow() => now;
    }
}
