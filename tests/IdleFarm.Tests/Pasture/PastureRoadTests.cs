/*
 * Plays the pig, shop and invitation tabs by simulated taps against a local server, and checks
 * both what the screens show and what the client's stores hold. xUnit builds the class anew for
 * each test, so the constructor's sign-in gives each test its own start. A test opens a tab, taps,
 * and waits with StepUntil for the answer. Checks made straight after a tap cover what the client
 * does by itself, while checks after a wait cover what the server's answer changed. Screens and
 * stores are reached through shared Instance singletons, and some tests write to AppData directly
 * to set up a state that taps alone would not give.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Input;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Pasture;

/// <summary>The pig, shop and invitation tabs played by taps against the local server, from a new player's sign-in.</summary>
[Collection(GameStateCollection.Name)]
public sealed class PastureRoadTests : PlayTest
{
    public PastureRoadTests()
    {
        // A new player is offered the farm's guide first; these roads skip it as a player may.
        play.SignInAndSkipGuide();
    }

    UiDriver Driver => play.Game.Driver;

    static UiMain Bar => UiMng.Instance.GetUI<UiMain>()!;

    static UiPigWorker Pigs => UiMng.Instance.GetUI<UiPigWorker>()!;

    /// <summary>
    /// Called after the awaited content has appeared, so that requests still open are answered
    /// before a screenshot is taken.
    /// </summary>
    void Settle() => play.StepUntilAnswered();

    int Requests(string content) => play.Game.LogText().Split('\n').Count(l => l.Contains(content, StringComparison.Ordinal));

    void OpenPigs()
    {
        // Being shown is not enough: the cards are filled from an answer, and the tests index them
        // up to 4, so the wait also asks for all five.
        Driver.Tap(Bar.TogPig.Object);
        play.StepUntil(() => PlayFixture.IsShown<UiPigWorker>() && Pigs.mCommonListItem.Count == 5, "the pig screen");
    }

    [Fact]
    public void PigTabShowsTheBreedsAndBreaksOnePigUpForDiamonds()
    {
        OpenPigs();
        Assert.Contains("小猪喂养到100斤就可以捕捉", Driver.VisibleTexts());
        Assert.Contains("4只", Driver.VisibleTexts());
        // The cards keep a fixed breed order, with China at index 0 and England at index 4. The
        // new player's four pigs are one each of the other breeds, so this card reads 0 and its
        // break-up button is disabled.
        var england = Pigs.mCommonListItem[4];
        Assert.Equal("英国大白猪 * 0只", england.TxtPigNameAndCount.Content);
        Assert.False(england.BtnDecompose.Interactable);
        play.Game.Screenshot("pasture-pigs");

        // Composing needs all five breeds; the new player lacks the English pig, and a server may leave
        // a breed the player has none of out of its list.
        AppData.Instance.mInfoCommondPig!.data.list.RemoveAll(p => p.sign == "england");
        var china = Pigs.mCommonListItem[0];
        Driver.Tap(china.BtnRightDir.Object);
        Assert.True(china.ComposeGo.ActiveInHierarchy);
        Driver.Tap(china.BtnCompose.Object);
        // An incomplete set still opens the popup. It is the hidden confirm button, along with the
        // tip, that keeps the player from composing.
        Assert.True(Pigs.PigComposeGo.ActiveInHierarchy);
        Assert.Equal("当前没有集齐，不可合成！", Pigs.TxtComposeTip.Content);
        Assert.False(Pigs.BtnConfirmCompose.Object.ActiveInHierarchy);
        // Each slot shows its own breed, held or not.
        var slots = Pigs.TranPigCompose.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<UiItemComposePig>()!.PigIcon.SpritePath);
        // The expected pictures are built from pigStr in its own order, so this checks the number
        // of slots and their sequence, including the slot of the breed removed from the list
        // above.
        Assert.Equal(AppData.Instance.pigStr.Select(PastureArt.PigPicture), slots);
        play.Game.Screenshot("pasture-compose");
        Driver.Tap(Pigs.BtnComposeGoClose.Object);

        // The card's choices stay open over its arrow after the popup closes.
        Assert.True(china.ComposeGo.ActiveInHierarchy);
        Driver.Tap(china.BtnDecompose.Object);
        Assert.Equal("消耗中国马身猪*1 获得钻石*20", Pigs.TxtDecomposeTip.Content);
        play.Game.Screenshot("pasture-decompose");
        Driver.Tap(Pigs.BtnConfirmDecompose.Object);
        // The stored count changes first and the cards are rebuilt from it afterwards, hence two
        // waits. The count check in the second one also keeps index 0 from being read while the
        // list is empty.
        play.StepUntil(() => AppData.Instance.mInfoCommondPig!.data.list.First(p => p.sign == "china").num == 0, "the break-up");
        play.StepUntil(() => Pigs.mCommonListItem.Count == 5 && Pigs.mCommonListItem[0].num == 0, "the redraw");
        Assert.Equal("3只", Pigs.TxtCommonPigNum.Content);
        // A new player starts with 10 diamonds, as the shop test shows, and the break-up pays 20,
        // which makes 30.
        Assert.Contains("分解普通猪后的钻石数为： 30", play.Game.LogText());
    }

    [Fact]
    public void CatchingBeforeThePigIsHeavyEnoughOnlyTellsTheWeight()
    {
        OpenPigs();
        // The slider reaches 1 at the catching weight, so this confirms the precondition of the
        // test before the tap.
        Assert.True(Pigs.SliderFeed.Value < 1);
        Driver.Tap(Pigs.BtnCatch.Object);
        Assert.Contains("你太穷了", string.Join("|", Driver.VisibleTexts()));
        Assert.False(Pigs.CatchPigGo.ActiveInHierarchy);
        play.Game.Screenshot("pasture-catch-poor");
    }

    [Fact]
    public void LotteryGridPutsTheDrawButtonFifthAndARefusedDrawShowsNoPrize()
    {
        OpenPigs();
        // The grid itself, as the catch button opens it once the pig is heavy enough.
        Pigs.CatchPigGo.SetActive(true);
        // The catch button is not tapped here, so the test itself sends the request that fills the
        // grid.
        GameMng.Instance.AsyncPigLotteryData("0");
        // More than four children means that index 4, the draw button's cell, exists.
        play.StepUntil(() => Pigs.TranLotteryPig.Children.Count > 4, "the prizes");
        var cells = Pigs.TranLotteryPig.Children;
        Assert.Equal("lottery_button", cells[4].Name);
        Settle();
        play.Game.Screenshot("pasture-lottery");

        // A won prize from before must not show as this draw's prize when the server refuses.
        AppData.Instance.mInfoRespLotteryPig = new InfoRespLotteryPig { code = 1, data = { result = { yes = { name = "巴马小香猪", sign = "bama" } } } };
        Driver.Tap(cells[4].GetComponentInChildren<IdleFarm.Engine.Widgets.Button>()!.Object);
        // The dialog opens on the tap itself, before the server has answered. That is why an old
        // prize could be seen in it if the stored one were kept.
        Assert.True(Pigs.DialogPigLottery.ActiveInHierarchy);
        play.StepUntil(() => Pigs.TxtRewardName.Content == "这次没有抽中", "the refused draw");
        // The prize planted above must be gone from the store, not merely hidden behind the
        // refusal text.
        Assert.Null(AppData.Instance.mInfoRespLotteryPig);
        Assert.Contains("才能捕捉", Pigs.TxtRewardDetail.Content);
        play.Game.Screenshot("pasture-lottery-refused");
    }

    [Fact]
    public void RefusedFeedingKeepsThePlayersFodder()
    {
        OpenPigs();
        var fodder = AppData.Instance.mInfoMyInfomation!.data.fodder;
        // With no fodder at the start, an unchanged figure would prove little.
        Assert.True(fodder > 0);
        GameMng.Instance.AsyncFenhongFeed("999", "1");
        // This log line is written for a refused feeding as well as an accepted one, so it only
        // tells that the answer has arrived.
        play.StepUntil(() => play.Game.LogText().Contains("喂养状态："), "the refused feeding");
        Assert.Equal(fodder, AppData.Instance.mInfoMyInfomation!.data.fodder);
    }

    [Fact]
    public void BuyingFodderChangesTheFiguresAndARefusedPurchaseChangesNone()
    {
        Driver.Tap(Bar.TogShop.Object);
        // GetUI may give null until the shop exists, and the rows may exist before their titles
        // are filled, so the wait checks each in turn.
        play.StepUntil(() => UiMng.Instance.GetUI<UiShop>() is { } s && s.mLisItem.Count > 0 && s.mLisItem[0].TxtTitle.Content.Length > 0, "the shop");
        var shop = UiMng.Instance.GetUI<UiShop>()!;
        Settle();
        play.Game.Screenshot("pasture-shop");
        var farm = UiModeMng.Instance.mNongChang;
        Assert.Equal(10, farm.score);

        // The second item costs 30 diamonds and the player has 10, so the server refuses it.
        Driver.Tap(shop.mLisItem[1].BtnBuy.Object);
        var dialog = UiMng.Instance.GetUI<UiDialog>()!;
        Assert.Equal("    x 30", dialog.TxtRewardName.Content);
        Assert.Equal("购买道具 双倍收益2小时，OK？", dialog.TxtRewardDetail.Content);
        play.Game.Screenshot("pasture-shop-confirm");
        Driver.Tap(dialog.BtnAccept.Object);
        // The refusal is shown in the same dialog that asked for the confirmation, so the wait
        // looks for its new heading.
        play.StepUntil(() => dialog.TxtDialogName.Content.Contains("钻石", StringComparison.Ordinal) && PlayFixture.IsShown<UiDialog>(), "the refusal");
        Assert.Equal(10, farm.score);
        Assert.Equal(10, AppData.Instance.mInfoMyInfomation!.data.score);
        Driver.Step(2.5);

        // The first item takes all 10 diamonds and gives 10 fodder. The view model and the stored
        // player record are checked separately because both hold the score.
        var fodder = farm.fodder;
        Driver.Tap(shop.mLisItem[0].BtnBuy.Object);
        Driver.Tap(dialog.BtnAccept.Object);
        play.StepUntil(() => farm.score == 0, "the purchase");
        Assert.Equal(fodder + 10, farm.fodder);
        Assert.Equal(0, AppData.Instance.mInfoMyInfomation!.data.score);
        Assert.Contains("购买成功：猪粮x10", dialog.TxtDialogName.Content);
    }

    [Fact]
    public void InvitationRewardsAreClaimedAndTheInvitePosterShares()
    {
        Driver.Tap(Bar.TogDiamond.Object);
        play.StepUntil(() => UiModeMng.Instance.mDiamond.TxtPage == "第1页/共8页", "the invitation page");
        var page = UiMng.Instance.GetUI<UiDiamond>()!;
        Settle();
        // The first visit of the day offers the day's diamonds over the page; this road passes them by.
        Assert.True(PlayFixture.IsShown<UiTipsBigJewel>());
        Driver.Tap(UiMng.Instance.GetUI<UiTipsBigJewel>()!.BtnClose!.Object);
        play.Game.Screenshot("pasture-invitations");
        var first = page.mLisItem[0];
        Assert.True(first.BtnBuy.Interactable);
        Driver.Tap(first.BtnBuy.Object);
        play.StepUntil(() => play.Game.LogText().Contains("获得钻石x"), "the claim");

        Driver.Tap(page.BtnPageRight.Object);
        play.StepUntil(() => UiModeMng.Instance.mDiamond.TxtPage == "第2页/共8页", "page two");
        // Page two starts at the ninth place, so page one holds eight.
        Assert.Equal("第9位", page.mLisItem[0].TxtTitle.Content);

        Driver.Tap(page.BtnInvitation.Object);
        Assert.True(PlayFixture.IsShown<UiInviteFriends>());
        var invite = UiMng.Instance.GetUI<UiInviteFriends>()!;
        Assert.Equal(DataMng.Instance.mUser.UrlQrPath, UiModeMng.Instance.GetVm<VmInviteFriends>()!.ImgShare);
        // Without this, the comparison above would also pass with two empty paths.
        Assert.NotEmpty(DataMng.Instance.mUser.UrlQrPath);
        play.StepUntil(() => invite.ImgShare.Sprite != null, "the QR picture");
        play.Game.Screenshot("pasture-invite");
        Driver.Tap(invite.BtnFriend.Object);
        play.StepUntil(() => GameMng.Instance.thumbData != null, "the share");
        var qr = GameMng.Instance.QrTexture!;
        // The share thumbnail is a sixteenth of the QR picture's width, rounded down: a width of
        // 410 would give 25.
        Assert.Equal((int)qr.Width / 16, (int)GameMng.Instance.miniTexture!.Width);
    }
}
