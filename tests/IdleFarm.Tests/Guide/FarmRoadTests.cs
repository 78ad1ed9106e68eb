/*
 * Plays the farm pages by taps through hit-testing, against a server that answers for real. The
 * constructor signs in and skips the guide, so each test starts on the farm screen. The helpers
 * open a page, collect coins and feed, and each waits for a visible change before the next tap.
 * The tests read the player's figures from AppData, which the answers refill as play goes on.
 */
using System.Globalization;
using IdleFarm.Client;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Profile;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Guide;

/// <summary>
/// Each farm page opened from the farm screen's own buttons and played by taps against the local
/// server, a refused and a failed request among them.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class FarmRoadTests : PlayTest
{
    public FarmRoadTests() => play.SignInAndSkipGuide();

    /// <summary>
    /// Looked up on each use, because a reload of the farm may bring a new answer object.
    /// </summary>
    static User Me => AppData.Instance.landsInfo!.data.user_info;

    /// <summary>
    /// The money arrives as text, so it is parsed with the invariant culture to read the same on
    /// every machine.
    /// </summary>
    static decimal Coins => decimal.Parse(Me.user_virtual_money, CultureInfo.InvariantCulture);

    static int Diamonds => AppData.Instance.mInfoMyInfomation!.data.score;

    /// <summary>Taps a farm button and waits for its page and for the page's answer to be drawn.</summary>
    T Open<T>(SceneObject button, Func<T, bool>? drawn = null)
        where T : UiBase
    {
        // Counted before the tap; counted later, a quick answer could already be in the figure and
        // the wait below would run out.
        var answers = AnswerCount();
        play.Game.Driver.Tap(button);
        play.StepUntilShown<T>();
        play.StepUntil(() => AnswerCount() > answers, typeof(T).Name + "'s answer");
        var page = UiMng.Instance.GetUI<T>()!;
        // An answer may be logged before its rows exist, so a caller that touches rows passes a
        // condition for them.
        if (drawn != null)
            play.StepUntil(() => drawn(page), typeof(T).Name + " drawn");
        play.StepUntilAnswered(typeof(T).Name + "'s answers");
        return page;
    }

    /// <summary>
    /// Counts only messages that begin with this word; an answer logged with a label in front of it
    /// is not counted.
    /// </summary>
    int AnswerCount() => play.Game.Logs.Count(l => l.Message.StartsWith("Completed: ", StringComparison.Ordinal));

    void CollectFirstLand()
    {
        var before = Coins;
        play.StepUntilAnswered("the farm");
        // Taps the first land's coin button, which needs the farm's answers handled first.
        play.Game.Driver.Tap(Farm.mLis[0].BtnAddCoin.Object);
        play.StepUntil(() => Coins > before, "the collected coins");
        Assert.Equal(Me.user_virtual_money, Farm.TxtUserCoin.Content);
    }

    void FeedFirstLand(int times)
    {
        var page = Open<UiAddFood>(Farm.BtnZhongZhi.Object, p => p.mLisItem.Count > 0);
        for (var i = 0; i < times; i++)
        {
            // Read anew in each round, so that every tap is waited for until its own weight is
            // drawn; three taps in a row could otherwise outrun the answers.
            var weight = page.mLisItem[0].TxtOutput.Content;
            play.Game.Driver.Tap(page.mLisItem[0].BtnAddFood.Object);
            play.StepUntil(() => page.mLisItem[0].TxtOutput.Content != weight, "the new weight");
        }
        play.Game.Driver.Tap(page.BtnOK.Object);
        play.StepUntil(() => !PlayFixture.IsShown<UiAddFood>(), "the feeding page to close");
        play.StepUntilAnswered("the farm after feeding");
    }

    [Fact]
    public void FeedingThreeTimesFinishesATargetWhoseDiamondsAreThenTaken()
    {
        CollectFirstLand();
        FeedFirstLand(3);
        var targets = Open<UiTarget>(Farm.BtnMuBiao.Object);
        // Finds the row by its text, "feed the piglet 3 times", so its place in the list does not
        // matter; First throws if no row has it.
        var row = targets.TranListRoot.Children.Select(c => c.GetComponent<UiItemTarget>()!).First(r => r.TxtDescribe.Content == "喂养小猪3次");
        Assert.Equal("3/3", row.TxtProgress.Content);
        play.Game.Screenshot("farm-road-targets");
        var diamonds = Diamonds;
        play.Game.Driver.Tap(row.BtnGet.Object);
        // The score is held in two answers, the farm's and the player's own, and a rise above the
        // earlier figure in either one ends the wait.
        play.StepUntil(() => AppData.Instance.landsInfo!.data.user_info.score > diamonds || Diamonds > diamonds, "the target's diamonds");

    }

    [Fact]
    public void AnInvestmentThatCannotReachTheServerChangesNothingAndTheNextTapInvests()
    {
        CollectFirstLand();
        var page = Open<UiTouzi>(Farm.BtnTouZi.Object, p => p.mListTouzi.Count > 0);
        var row = page.mListTouzi[0];
        var name = row.TxtName.Content;
        var coins = Coins;
        var live = AppData.Instance.host;
        // Points the client at a local port where the request is expected to fail, leaving the
        // page open with its row already drawn.
        AppData.Instance.host = "http://127.0.0.1:9/api/v1/";
        play.Game.Driver.Tap(row.BtnTou.Object);
        // A failed request logs no completed answer, so the wait looks for the error line instead.
        play.StepUntil(() => play.Game.Logs.Any(l => l.Message.StartsWith("Request error", StringComparison.Ordinal)), "the failed request");
        play.StepUntilAnswered("the failed investment");
        Assert.True(PlayFixture.IsShown<UiTouzi>());
        Assert.Equal(name, row.TxtName.Content);
        Assert.Equal(coins, Coins);

        // The live host must be back before the second tap, which uses the same row to show that
        // the failure left it usable.
        AppData.Instance.host = live;
        play.Game.Driver.Tap(row.BtnTou.Object);
        play.StepUntil(() => row.TxtName.Content != name, "the invested row");
        play.Game.Screenshot("farm-road-invested");
        play.Game.Driver.Tap(page.BtnClose!.Object);
        play.StepUntil(() => !PlayFixture.IsShown<UiTouzi>(), "the investment page to close");
        // The lower balance is waited for only after the page has closed, when the farm's figures
        // are loaded again.
        play.StepUntil(() => Coins < coins, "the farm reloaded with the cost paid");
    }

}
