/*
 * Taps the buttons of the pig, profile and invitation tabs and checks which panel opens or closes,
 * what is requested and what is shared. Each test starts from the constructor's fresh sign-in.
 * States that a new player lacks, such as a permanent pig or a farm pig at its weight, are written
 * into the client's records and drawn with UpdateViewMode, while the server keeps its own figures.
 * TapAndReload is the common way out of a pig panel: it waits until the server's data has replaced
 * the old record, so edits made to the records beforehand should not be relied on afterwards.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Input;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Net;
using IdleFarm.Tests.Profile;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Pasture;

/// <summary>The buttons of the pig, profile and invitation tabs that the other roads pass by, each tapped where the player sees it.</summary>
[Collection(GameStateCollection.Name)]
public sealed class TabButtonsRoadTests : PlayTest
{
    public TabButtonsRoadTests() => play.SignInAndSkipGuide();

    UiDriver Driver => play.Game.Driver;

    static UiMain Bar => UiMng.Instance.GetUI<UiMain>()!;

    static UiPigWorker Pigs => UiMng.Instance.GetUI<UiPigWorker>()!;

    void OpenPigs()
    {
        Driver.Tap(Bar.TogPig.Object);
        play.StepUntil(() => PlayFixture.IsShown<UiPigWorker>() && Pigs.mCommonListItem.Count == 5, "the pig screen");
    }

    // Taps a button that reloads the pig data and waits for the redraw.
    void TapAndReload(IdleFarm.Engine.Widgets.Button button)
    {
        // The old record is kept before the tap because a reload is recognised by a different
        // object in its place, even when the figures are equal. A button that does not reload
        // would leave the wait unfulfilled.
        var before = AppData.Instance.mInfoCommondPig;
        Driver.Tap(button.Object);
        play.StepUntil(() => AppData.Instance.mInfoCommondPig != before && Pigs.mCommonListItem.Count == 5, "the pig reload");
        // Other answers may still be on their way, and one landing later could replace the record
        // that PermanentCard adds to.
        play.StepUntilAnswered("the pig screen");
    }

    // The new player holds only a time-limited pig; a permanent one is added to the stored record and drawn.
    UiItemFenhongPig PermanentCard(int fodder)
    {
        // The pig exists only on the client. It is appended at the end, so its card is the last
        // one, however many pigs the player holds.
        AppData.Instance.mInfoFenhongPig!.data.list.Add(new ItemFenhongPig { award_id = 77, sign = "bonus", fodder = 40, current_award = "1.5", start_time = "1", end_time = "2" });
        // This figure decides what the feeding dialog offers: 3 shows "x3" and the confirm button,
        // 0 shows the way to the shop.
        AppData.Instance.mInfoMyInfomation!.data.fodder = fodder;
        UiModeMng.Instance.mPigWorker.UpdateViewMode();
        Driver.Frame();
        var card = Pigs.mFenhongListItem[^1];
        // Shows that the card is the permanent one, since a time-limited pig's feed button is
        // hidden.
        Assert.True(card.BtnPigFeed.Object.ActiveInHierarchy);
        return card;
    }

    [Fact]
    public void DetailListAndFeedPanelsOpenAndCloseByTheirButtons()
    {
        OpenPigs();
        Driver.Tap(Pigs.BtnFenhongDetail.Object);
        Assert.True(Pigs.FenhongDetailGo.ActiveInHierarchy);
        Assert.Equal("小猪喂养到100斤\n可捕捉分红猪", Pigs.TxtNeedFeed.Content);
        Driver.Tap(Pigs.BtnMoreDetail.Object);
        Assert.Contains("打开网页分红猪详情", play.Game.LogText());
        // Going back from a panel also fetches the pig data again, so the closing is checked after
        // the redraw.
        TapAndReload(Pigs.BtnBackFenhongPig);
        Assert.False(Pigs.FenhongDetailGo.ActiveInHierarchy);

        Driver.Tap(Pigs.BtnFenhongPigData.Object);
        Assert.True(Pigs.FenhongPigListGo.ActiveInHierarchy);
        // The list panel has one row for each stored dividend pig.
        Assert.Equal(AppData.Instance.mInfoFenhongPig!.data.list.Count, Pigs.TranFenhongPigList.Children.Count);
        TapAndReload(Pigs.BtnBack);
        Assert.False(Pigs.FenhongPigListGo.ActiveInHierarchy);

        // With fodder: cancel and the close button only close; confirm feeds one fodder to that pig.
        Driver.Tap(PermanentCard(3).BtnPigFeed.Object);
        Assert.True(Pigs.PigFeedGo.ActiveInHierarchy);
        Assert.Equal("x3", Pigs.TxtSiliaoNum.Content);
        Assert.False(Pigs.BtnGoShop.Object.ActiveInHierarchy);
        // Since closing reloads the data, the permanent pig is added again before each further
        // opening of the dialog.
        TapAndReload(Pigs.BtnCancelFeed);
        Assert.False(Pigs.PigFeedGo.ActiveInHierarchy);
        Driver.Tap(PermanentCard(3).BtnPigFeed.Object);
        TapAndReload(Pigs.BtnClosePigFeed);
        Assert.False(Pigs.PigFeedGo.ActiveInHierarchy);
        // Must stand before the confirm tap below, which writes this very line. Here it proves
        // that neither cancel nor close sent a feeding.
        Assert.DoesNotContain("喂养状态：", play.Game.LogText());
        Driver.Tap(PermanentCard(3).BtnPigFeed.Object);
        TapAndReload(Pigs.BtnConfirmFeed);
        play.StepUntil(() => play.Game.LogText().Contains("喂养状态："), "the feeding answer");
        Assert.False(Pigs.PigFeedGo.ActiveInHierarchy);

        // Without fodder the dialog only offers the shop, which the tab bar then shows.
        Driver.Tap(PermanentCard(0).BtnPigFeed.Object);
        Assert.True(Pigs.BtnGoShop.Object.ActiveInHierarchy);
        Assert.False(Pigs.BtnConfirmFeed.Object.ActiveInHierarchy);
        Driver.Tap(Pigs.BtnGoShop.Object);
        play.StepUntil(() => PlayFixture.IsShown<UiShop>(), "the shop tab");
        // The shop was reached from a dialog and not from the tab bar, so the bar's own state is
        // checked too: shop on, pigs off.
        Assert.True(UiModeMng.Instance.mMain.IsShop);
        Assert.False(UiModeMng.Instance.mMain.IsFenhong);
    }

    [Fact]
    public void TheFeedDialogClosesAtTheConfirmTapSoOneTapFeedsOnce()
    {
        OpenPigs();
        var card = PermanentCard(3);
        Driver.Tap(card.BtnPigFeed.Object);
        // The point is taken while the dialog is open, because the second tap must hit the same
        // place after the button has gone.
        var confirm = Driver.CentreOf(Pigs.BtnConfirmFeed.Object);

        Driver.TapAt(confirm.X, confirm.Y);
        // No step lies between the tap and this check, so the dialog has to close on the tap and
        // not on the server's answer.
        Assert.False(Pigs.PigFeedGo.ActiveInHierarchy);
        // A second tap at once lands on what the closed dialog leaves there.
        Driver.TapAt(confirm.X, confirm.Y);
        play.StepUntil(() => play.Game.LogText().Contains("喂养状态："), "the feeding answer");
        // Waits for the remaining answers as well, so that a second feeding would have had time to
        // reach the log before the lines are counted.
        play.StepUntilAnswered("the pig screen");

        Assert.Single(play.Game.LogText().Split('\n'), l => l.Contains("喂养状态：", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLotteryGridAndItsResultCloseByTheirButtons()
    {
        OpenPigs();
        var record = AppData.Instance.mInfoFenhongPig!.data;
        // Sets the stored weight equal to the required one, so a condition of "100" gives an
        // output of 100 and the catch button opens the grid instead of refusing.
        record.output = int.Parse(record.condition, System.Globalization.CultureInfo.InvariantCulture);
        UiModeMng.Instance.mPigWorker.UpdateViewMode();
        Driver.Tap(Pigs.BtnCatch.Object);
        Assert.True(Pigs.CatchPigGo.ActiveInHierarchy);
        play.StepUntil(() => Pigs.TranLotteryPig.Children.Count > 4, "the prizes");
        Driver.Tap(Pigs.BtnCloseLotteryGo.Object);
        Assert.False(Pigs.CatchPigGo.ActiveInHierarchy);

        // Both buttons of the result dialog must close it and reload, so each gets a draw of its
        // own.
        foreach (var close in new[] { Pigs.BtnConfirmReward, Pigs.BtnCloseDialogPigLottery })
        {
            // The grid is opened directly, as the reload of the round before may have put the real
            // weight back.
            Pigs.CatchPigGo.SetActive(true);
            Driver.Frame();
            Driver.Tap(Pigs.TranLotteryPig.Children[4].GetComponentInChildren<IdleFarm.Engine.Widgets.Button>()!.Object);
            // The result dialog takes the grid's place at once, before the draw is answered.
            Assert.True(Pigs.DialogPigLottery.ActiveInHierarchy);
            Assert.False(Pigs.CatchPigGo.ActiveInHierarchy);
            play.StepUntil(() => Pigs.TxtBtnConfirmName.Content == "知道了", "the draw's answer");
            TapAndReload(close);
            Assert.False(Pigs.DialogPigLottery.ActiveInHierarchy);
        }
    }

    [Fact]
    public void ProfileButtonsLeadToTheInvitationTabAndTheInvitePosterWhoseButtonsShareToEachScene()
    {
        // The recording bridge stands in for the platform's, so shares can be read back as text
        // calls.
        var java = new RecordingBridge();
        GameMng.Instance.SDK_WeChat!.javaActive = java;
        // Functions are listed rather than buttons because the profile is opened again in each
        // round and the button is taken from that opening.
        foreach (var button in new Func<UiMine, IdleFarm.Engine.Widgets.Button>[] { m => m.BtnPig, m => m.BtnShiMingRenZheng })
        {
            var mine = ProfilePlay.OpenProfile(play);
            Driver.Tap(button(mine).Object);
            play.StepUntil(() => PlayFixture.IsShown<UiDiamond>() && !PlayFixture.IsShown<UiMine>(), "the invitation tab");
            Assert.True(UiModeMng.Instance.mMain.IsDiamond);
            // A new player has not taken the day's diamonds, so each opening of the tab offers them; this road passes them by.
            play.StepUntil(() => PlayFixture.IsShown<UiTipsBigJewel>(), "the day's diamonds");
            Driver.Tap(UiMng.Instance.GetUI<UiTipsBigJewel>()!.BtnClose!.Object);
            Assert.False(PlayFixture.IsShown<UiTipsBigJewel>());
        }

        // The invitation tab: the left button on page 1 asks for nothing; the gift button claims the gift.
        var diamonds = UiMng.Instance.GetUI<UiDiamond>()!;
        play.StepUntil(() => UiModeMng.Instance.mDiamond.TxtPage == "第1页/共8页", "page one");
        int PageAnswers() => play.Game.LogText().Split('\n').Count(l => l.Contains("接收钻石页面信息", StringComparison.Ordinal));
        // Counted before the tap, so that an unchanged count afterwards shows that no page was
        // fetched.
        var pages = PageAnswers();
        Driver.Tap(diamonds.BtnPageLeft.Object);
        play.StepUntilAnswered("any page request");
        Assert.Equal(1, UiModeMng.Instance.mDiamond.page);
        Assert.Equal(pages, PageAnswers());
        Assert.True(diamonds.BtnReward.Interactable);
        Driver.Tap(diamonds.BtnReward.Object);
        Assert.Contains("领取邀请礼包", play.Game.LogText());

        var profile = ProfilePlay.OpenProfile(play);
        Driver.Tap(profile.BtnInvitate.Object);
        Assert.True(PlayFixture.IsShown<UiInviteFriends>());
        var invite = UiMng.Instance.GetUI<UiInviteFriends>()!;
        // The order matters: the index of each button is the scene number expected in its share
        // call, so friend is 0, picture 1 and local 2.
        var taps = new[] { invite.BtnFriend, invite.BtnPicture, invite.BtnLocal };
        for (var scene = 0; scene < taps.Length; scene++)
        {
            Driver.Tap(taps[scene].Object);
            // The bridge keeps earlier calls, so the expected total grows by one each round: scene
            // 0 waits for one call, scene 2 for three.
            var n = scene + 1;
            play.StepUntil(() => java.Calls.Count(c => c.StartsWith("WXShareImage(", StringComparison.Ordinal)) == n, "share " + n);
            Assert.StartsWith("WXShareImage(" + scene + ", ", java.Calls.Last(c => c.StartsWith("WXShareImage(", StringComparison.Ordinal)), StringComparison.Ordinal);
        }
        Driver.Tap(invite.BtnClose!.Object);
        Assert.False(PlayFixture.IsShown<UiInviteFriends>());
    }
}
