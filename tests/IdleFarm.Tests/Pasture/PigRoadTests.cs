using System.Globalization;
using IdleFarm.Client;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Scene;
using IdleFarm.Server;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Microsoft.Extensions.Time.Testing;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Pasture;

/// <summary>
/// The pig game played by taps against the local server: the farm pig fed to its weight, a draw won,
/// the five breeds composed into a dividend pig and that pig fed from its card.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class PigRoadTests : PlayTest
{
    // Prize weights 14 each for the first four breeds: a roll of 60 falls on the English pig.
    const int EnglandRoll = 60;

    // The five breeds take 70, so 70 is the first roll of the permanent pig.
    const int PermanentRoll = 70;

    readonly FixedChance chance;

    readonly FakeTimeProvider serverClock;

    public PigRoadTests()
        : this(new FixedChance { Roll = EnglandRoll }, new FakeTimeProvider(new DateTimeOffset(2026, 6, 1, 8, 0, 0, TimeSpan.Zero)))
    {
    }

    PigRoadTests(FixedChance chance, FakeTimeProvider serverClock)
        : base(PlayFixture.Start(serverTime: serverClock, serverChance: chance))
    {
        this.chance = chance;
        this.serverClock = serverClock;
        play.SignInAndSkipGuide();
    }

    UiDriver Driver => play.Game.Driver;

    static UiPigWorker Pigs => UiMng.Instance.GetUI<UiPigWorker>()!;

    static decimal Coins => decimal.Parse(AppData.Instance.landsInfo!.data.user_info.user_virtual_money, CultureInfo.InvariantCulture);

    int Requests(string content) => play.Game.LogText().Split('\n').Count(l => l.Contains(content, StringComparison.Ordinal));

    /// <summary>Lets the first land produce for a day on the server's clock, collects it and feeds all it pays for.</summary>
    void FeedFarmPigToItsWeight()
    {
        serverClock.Advance(TimeSpan.FromHours(24));
        var before = Coins;
        play.StepUntilAnswered("the farm");
        Driver.Tap(Farm.mLis[0].BtnAddCoin.Object);
        play.StepUntil(() => Coins > before, "the collected coins");

        Driver.Tap(Farm.BtnZhongZhi.Object);
        play.StepUntil(() => UiMng.Instance.GetUI<UiAddFood>() is { } p && PlayFixture.IsShown<UiAddFood>() && p.mLisItem.Count > 0, "the feeding page");
        var page = UiMng.Instance.GetUI<UiAddFood>()!;
        play.StepUntilAnswered("the feeding list");
        Driver.Tap(page.TogMax.Object);
        // The rows must hold the prices of the new mode before a row is fed at it.
        play.StepUntilAnswered("the feeding list at most");
        Assert.NotEmpty(page.mLisItem);
        var weight = page.mLisItem[0].TxtOutput.Content;
        Driver.Tap(page.mLisItem[0].BtnAddFood.Object);
        play.StepUntil(() => page.mLisItem[0].TxtOutput.Content != weight, "the new weight");
        // A feeding that sets off the yield bonus shows its tip over the screen for a second.
        play.StepUntil(() => !PlayFixture.IsShown<UiTipsOnAddFood>(), "the bonus tip to fade");
        Driver.Tap(page.BtnOK.Object);
        play.StepUntil(() => !PlayFixture.IsShown<UiAddFood>(), "the feeding page to close");
        play.StepUntilAnswered("the farm after feeding");
    }

    void OpenPigs()
    {
        Driver.Tap(UiMng.Instance.GetUI<UiMain>()!.TogPig.Object);
        play.StepUntil(() => PlayFixture.IsShown<UiPigWorker>() && Pigs.mCommonListItem.Count == 5, "the pig screen");
    }

    [Fact]
    public void HeavyFarmPigCatchesTheMissingBreedWhichComposesADividendPigThatEatsFromItsCard()
    {
        FeedFarmPigToItsWeight();
        OpenPigs();
        Assert.True(Pigs.SliderFeed.Value >= 1, "the farm pig is not yet at its weight: " + Pigs.SliderFeed.Value.ToString(CultureInfo.InvariantCulture));

        // Catching: the grid, then the draw the scripted chance wins.
        Driver.Tap(Pigs.BtnCatch.Object);
        Assert.True(Pigs.CatchPigGo.ActiveInHierarchy);
        play.StepUntil(() => Pigs.TranLotteryPig.Children.Count > 4, "the prizes");
        var draw = Pigs.TranLotteryPig.Children[4].GetComponentInChildren<IdleFarm.Engine.Widgets.Button>()!;
        Driver.Tap(draw.Object);
        play.StepUntil(() => Pigs.TxtRewardName.Content == "英国大白猪", "the won prize");
        Assert.True(Pigs.DialogPigLottery.ActiveInHierarchy);
        Assert.Equal("知道了", Pigs.TxtBtnConfirmName.Content);
        Assert.Contains("抽奖结果：england", play.Game.LogText());
        play.StepUntil(() => Pigs.ImgReward.Sprite != null, "the prize's picture");
        play.Game.Screenshot("pig-road-won");
        Driver.Tap(Pigs.BtnConfirmReward.Object);
        play.StepUntil(() => !Pigs.DialogPigLottery.ActiveInHierarchy && Pigs.mCommonListItem.Count == 5 && Pigs.mCommonListItem[4].num == 1, "the English pig in its slot");
        Assert.Equal("5只", Pigs.TxtCommonPigNum.Content);
        // The next catch needs more weight.
        Assert.Equal("小猪喂养到200斤就可以捕捉", Pigs.TxtFeedCondition.Content);

        // Composing: one of each breed becomes a permanent dividend pig.
        var cards = AppData.Instance.mInfoFenhongPig!.data.list.Count;
        var china = Pigs.mCommonListItem[0];
        Driver.Tap(china.BtnRightDir.Object);
        Driver.Tap(china.BtnCompose.Object);
        Assert.True(Pigs.PigComposeGo.ActiveInHierarchy);
        Assert.Equal("提示：需消耗五国小猪各一只", Pigs.TxtComposeTip.Content);
        Driver.Tap(Pigs.BtnConfirmCompose.Object);
        play.StepUntil(() => Requests("普通猪合成分红猪是否成功：1") == 1, "the composing");
        play.StepUntil(() => AppData.Instance.mInfoFenhongPig!.data.list.Count == cards + 1 && Pigs.mCommonListItem.Count == 5 && Pigs.mCommonListItem.All(s => s.num == 0), "the redraw after composing");
        Assert.Equal("0只", Pigs.TxtCommonPigNum.Content);
        Assert.Equal((cards + 1).ToString(CultureInfo.InvariantCulture) + "只", Pigs.TxtFenhongPigNum.Content);

        // Feeding the new pig from its card: one fodder, the satiety the server answers.
        play.StepUntilAnswered("the pig screen after composing");
        var list = AppData.Instance.mInfoFenhongPig!.data.list;
        var index = list.FindIndex(p => p.sign == "bonus");
        Assert.InRange(index, 0, 3);
        var fodder = AppData.Instance.mInfoMyInfomation!.data.fodder;
        Assert.True(fodder > 0);
        var card = Pigs.mFenhongListItem[index];
        Driver.Tap(card.BtnPigFeed.Object);
        Assert.True(Pigs.PigFeedGo.ActiveInHierarchy);
        Assert.Equal("x" + fodder.ToString(CultureInfo.InvariantCulture), Pigs.TxtSiliaoNum.Content);
        Driver.Tap(Pigs.BtnConfirmFeed.Object);
        var satiety = list[index].fodder;
        play.StepUntil(() => Requests("喂养状态：") == 1, "the feeding");
        play.StepUntil(() => Pigs.mFenhongListItem.Count > index && Pigs.mFenhongListItem[index].TxtPidFeedNum.Content == "饱食度：" + (satiety + 10).ToString(CultureInfo.InvariantCulture), "the fed card");
        var award = list[index].award_id.ToString(CultureInfo.InvariantCulture);
        Assert.Equal(1, Requests("\"accrual_award_info\":{\"award_id\":" + award + ","));
        Assert.Equal(1, Requests("\"current_fodder\":" + (fodder - 1).ToString(CultureInfo.InvariantCulture)));
        Assert.False(Pigs.PigFeedGo.ActiveInHierarchy);
        Assert.Contains("喂养状态：", play.Game.LogText());
        play.Game.Screenshot("pig-road-fed");
    }

    [Fact]
    public void DrawingThePermanentPigStartsTheFarmsWeightsOver()
    {
        chance.Roll = PermanentRoll;
        FeedFarmPigToItsWeight();
        OpenPigs();
        var cards = AppData.Instance.mInfoFenhongPig!.data.list.Count;
        Driver.Tap(Pigs.BtnCatch.Object);
        play.StepUntil(() => Pigs.TranLotteryPig.Children.Count > 4, "the prizes");
        Driver.Tap(Pigs.TranLotteryPig.Children[4].GetComponentInChildren<IdleFarm.Engine.Widgets.Button>()!.Object);
        play.StepUntil(() => Pigs.TxtRewardName.Content == "大地回春，春暖花开", "the permanent pig");
        Assert.Equal("所有的动植物已重置", Pigs.TxtRewardDetail.Content);
        Assert.Equal("开启下一轮养殖 >", Pigs.TxtBtnConfirmName.Content);
        Driver.Tap(Pigs.BtnConfirmReward.Object);
        play.StepUntil(() => AppData.Instance.mInfoFenhongPig!.data.list.Count == cards + 1 && Pigs.mFenhongListItem.Count == cards + 1, "the new card");
        Assert.Equal("小猪喂养到100斤就可以捕捉", Pigs.TxtFeedCondition.Content);
        Assert.Equal(0, AppData.Instance.mInfoFenhongPig!.data.output);
        Assert.True(Pigs.SliderFeed.Value < 1);
    }

    sealed class FixedChance : IChance
    {
        public int Roll { get; set; }

        public int Next(int maxExclusive) => Math.Min(Roll, maxExclusive - 1);
    }
}
