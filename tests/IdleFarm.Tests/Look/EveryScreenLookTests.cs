/*
 * Drives one game session through its screens in a fixed order and hands each to a shared
 * LookTour, which draws it and collects failures and findings. The constructor picks the output
 * folder and window sizes from the environment. The single test then runs the stages one after
 * another, and each stage starts from the state the last one left, so they cannot be reordered
 * freely. Screens the server's answers do not bring up by themselves are filled from hand-written
 * answers or view model values. The report is written first and the collected results are asserted
 * after it.
 */
using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Vk;
using Xunit;
using static IdleFarm.Tests.Look.LookTour;

namespace IdleFarm.Tests.Look;

/// <summary>
/// A new player's game against the local server, from the sign-in through the guide to every tab, page,
/// panel, dialog and tip, each drawn to a PNG. With IDLEFARM_SHOTS set to a folder every screen is drawn
/// there at every window size (tools/shots.sh; IDLEFARM_SHOTS_QUICK=1 for the default size only); otherwise at the
/// default size only, into a temp folder.
/// Every screen must open and show what it is named for, every picture it names must exist, every character
/// must have a glyph, and no text may run past its box, be cut off or lie over another.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class EveryScreenLookTests : PlayTest
{
    /// <summary>
    /// Shared by the stages: its failures, findings, shots and log build up over the whole tour and
    /// are judged once, at the end of the test.
    /// </summary>
    readonly LookTour tour;
    readonly string folder;

    /// <summary>
    /// Without IDLEFARM_SHOTS the folder is a scratch one and the run is quick whatever the other
    /// variable says. With it set, only the exact value "1" in IDLEFARM_SHOTS_QUICK makes the run
    /// quick: "0" or "true" still draws at every size.
    /// </summary>
    public EveryScreenLookTests()
    {
        var wanted = Environment.GetEnvironmentVariable("IDLEFARM_SHOTS");
        folder = string.IsNullOrEmpty(wanted) ? Scratch.Folder("idlefarm-shots-") : Path.GetFullPath(wanted);
        Directory.CreateDirectory(folder);
        var quick = string.IsNullOrEmpty(wanted) || Environment.GetEnvironmentVariable("IDLEFARM_SHOTS_QUICK") == "1";
        // A quick run takes the first entry of AllSizes, so the order of that list decides which
        // size it draws.
        tour = new LookTour(play, folder, quick ? [AllSizes[0]] : AllSizes);
    }

    /// <summary>
    /// Kinds of finding that fail the test. A finding matches when it starts with the kind followed
    /// by two spaces, so "overlap  ..." counts while "overlapping ..." would not. Findings of other
    /// kinds do not fail this check.
    /// </summary>
    static readonly string[] Noticed = ["tofu", "overflow", "cut-off", "overlap"];

    UiDriver Driver => play.Game.Driver;

    /// <summary>
    /// Runs a frame, taps, steps until the condition holds, then runs one more frame so the next
    /// tap or shot meets the new state. Choose a condition that is false before the tap: one that
    /// already holds proves nothing about it.
    /// </summary>
    void TapUntil(SceneObject target, Func<bool> done, string what)
    {
        Driver.Frame();
        Driver.Tap(target);
        play.StepUntil(done, what);
        Driver.Frame();
    }

    /// <summary>
    /// For taps whose result has no condition of its own to wait on: steps until the server's
    /// answers are in.
    /// </summary>
    void Settle() => play.StepUntilAnswered();

    /// <summary>
    /// The guide must come first, since the later stages need its planted lands and an uncovered
    /// farm. The window layer comes last because it restarts the game with the other interface.
    /// </summary>
    [Fact]
    public void EveryScreenOpensWithEveryPictureAndGlyph()
    {
        SignInAndGuide();
        FarmPages();
        Dialogs();
        Tips();
        Tabs();
        Profile();
        Water();
        Rewards();
        WindowLayer();
        // Written before the first assertion, so a failing run still leaves its report to read.
        tour.WriteReport();

        Assert.Empty(tour.Failures);
        // A picture asked for by an empty path (a server answer without one) is listed in the findings;
        // a named path without its picture is a hole in the assets.
        Assert.DoesNotMatch("Missing resource '[^']+'", tour.Log);
        // What a player would notice: a missing glyph, a text past its box or cut off by its frame, texts over one another.
        var noticed = tour.Findings.SelectMany(f => f.Value.Where(v => Noticed.Any(n => v.StartsWith(n + "  ", StringComparison.Ordinal))).Select(v => f.Key + ": " + v));
        // Each entry is "screen: finding", so a failure message names the shot to open.
        Assert.Empty(noticed);
        // Guards against a tour that passes because it drew too little; exactly 60 shots still
        // fails.
        Assert.True(tour.Shots.Count > 60, $"only {tour.Shots.Count} screens drawn");
    }

    /// <summary>
    /// Hobby holds the guide's step: it counts down from -2 after the first collection to -9 on the
    /// investment page, and becomes 1 when the guide ends. Each tap waits for the next value, so a
    /// tap that did nothing stops the tour at that step instead of spoiling later pictures.
    /// </summary>
    void SignInAndGuide()
    {
        play.StepUntilShown<UiLogin>();
        var login = Ui<UiLogin>();
        tour.Shot("login", () => { }, () => tour.Shows<UiLogin>("微信登录", "手机号登录"));
        // Before consent the sign-in button only opens the consent popup. The same button is
        // tapped again further down, and signs in then because the popup has been accepted.
        tour.Shot("consent", () => Driver.Tap(login.BtnLogin.Object), () => tour.Shows<UiPolicyPopup>("欢迎来到开心小农场", "同意"));
        Driver.Tap(Ui<UiPolicyPopup>().BtnAccept.Object);
        tour.Shot("agreement", () => Driver.Tap(login.BtnUserArgument.Object), () => tour.Shows<UiViewUserArgement>("一、开心小农场是一款休闲经营游戏"));
        Driver.Tap(UiNavigation.Bar.BtnBack.Object);
        tour.Shot("policy", () => Driver.Tap(login.BtnProtocol.Object), () => tour.Shows<UiViewPolicy>("一、服务器保存的信息"));
        Driver.Tap(UiNavigation.Bar.BtnBack.Object);
        tour.Shot("phone-login", () => Driver.Tap(login.BtnPhoto.Object), () => tour.Shows<UiLoginPhoto>("请输入手机号", "获取验证码"));
        // The phone page is hidden directly, which uncovers the sign-in button for the next tap.
        UiMng.Instance.HideUi<UiLoginPhoto>();

        Driver.Tap(login.BtnLogin.Object);
        play.StepUntilShown<UiLoading>();
        // The progress is set by hand so that the bar is drawn partly filled, not wherever the
        // load happens to be.
        tour.Shot("loading", () => UiModeMng.Instance.mLoading.Progress = 0.45f, () => tour.Shows<UiLoading>("正在进入农场"), 0);
        // Being in the main procedure is not enough: the loading page must be gone and the guide
        // open before the first step can be drawn.
        play.StepUntil(() => play.Procedure is ProcedureMain && !PlayFixture.IsShown<UiLoading>() && PlayFixture.IsShown<UiGuide>(), "the guide");
        tour.Shot("guide-1", () => { }, () => tour.Shows(Guide.Hand, UiGuide.FirstText, "跳过引导"));

        var first = Farm.mLis[0];
        play.StepUntilAnswered();
        TapUntil(first.BtnAddCoin.Object, () => Hobby == -2, "guide step 2");
        tour.Shot("guide-2", () => { }, () => tour.Shows(Guide.Hand, "点击斤数来喂养小猪吧"));
        TapUntil(first.BtnJumpAddFood.Object, () => Hobby == -3, "guide step 3");
        tour.Shot("guide-3-feed", () => { }, () => tour.Shows<UiAddFood>("喂1次") && tour.Shows(Guide.Hand, "点击这里的按钮"));
        var feeding = Ui<UiAddFood>();
        TapUntil(feeding.mLisItem[0].BtnAddFood.Object, () => Hobby == -4, "guide step 4");
        // This step is checked by its hole as well as by text: the mask must be open over the
        // feeding page's OK button, or the next tap would be covered.
        tour.Shot("guide-4", () => { }, () => tour.Shows<UiAddFood>("1斤") && tour.Shows(Guide.Hand) && Guide.OutMask._target == Ui<UiAddFood>().BtnOK.Object);
        // Waits for the step and for the closed page, so that the next picture cannot catch the
        // feeding page still open.
        TapUntil(feeding.BtnOK.Object, () => Hobby == -5 && !PlayFixture.IsShown<UiAddFood>(), "guide step 5");
        tour.Shot("guide-5", () => { }, () => tour.Shows(Guide.Hand) && !PlayFixture.IsShown<UiAddFood>());
        // The second collection needs the first land's state after the feeding, so the answers are
        // awaited before the tap.
        play.StepUntilAnswered();
        TapUntil(first.BtnAddCoin.Object, () => Hobby == -6, "guide step 6");
        tour.Shot("guide-6", () => { }, () => tour.Shows(Guide.Hand, "快来解锁 第二块土地"));
        var second = Farm.mLis[1];
        TapUntil(second.BtnAddPlant.Object, () => Hobby == -7 && PlayFixture.IsShown<UiSelectPage>(), "guide step 7");
        tour.Shot("guide-7-select", () => { }, () => tour.Shows<UiSelectPage>("选择作物") && !PlayFixture.IsShown<UiGuide>());
        // An active GoUnlock marks a crop that can be planted at this point. First throws if the
        // list offers none, which stops the tour here.
        var crop = Ui<UiSelectPage>().mLisItem.First(c => c.GoUnlock.ActiveSelf);
        TapUntil(crop.BtnPlant.Object, () => Hobby == -8 && !PlayFixture.IsShown<UiSelectPage>(), "guide step 8");
        tour.Shot("guide-8", () => { }, () => tour.Shows(Guide.Hand, "赚了钱，要积极投资扩大生产。"));
        TapUntil(Farm.BtnTouZi.Object, () => Hobby == -9, "guide step 9");
        tour.Shot("guide-9-invest", () => { }, () => tour.Shows<UiTouzi>("投资土地") && tour.Shows(Guide.Hand));
        // The last step jumps from -9 to 1, and the reward dialog must be up too before it is
        // drawn.
        TapUntil(Ui<UiTouzi>().mListTouzi[0].BtnTou.Object, () => Hobby == 1 && PlayFixture.IsShown<UiDialog>(), "the guide's end");
        tour.Shot("guide-reward", () => { }, () => tour.Shows<UiDialog>("恭喜完成游戏教学") && !PlayFixture.IsShown<UiGuide>());
        TapUntil(Ui<UiDialog>().BtnAccept.Object, () => !PlayFixture.IsShown<UiDialog>(), "the reward");
        // The guide ends with the investment page open, so popups are cleared and answers awaited
        // before the bare farm is drawn.
        HidePopups();
        Settle();
        tour.Shot("farm", () => { }, () => tour.Shows<UiNongchang>("总产速") && !PlayFixture.IsShown<UiGuide>() && !PlayFixture.IsShown<UiDialog>(), 2);
        // Figures far past the usual: a header amount of 34 digits and a dear land's price.
        var (coins, price) = (Farm.TxtUserCoin.Content, Farm.mLis.First(l => l.unlock_coin.Object.ActiveInHierarchy).unlock_coin);
        // Both labels' texts are kept before they are overwritten and put back after the shot,
        // because the later stages go on with the same farm. The price label is that of the first
        // land still showing an unlock price.
        var landPrice = price.Content;
        tour.Shot("farm-big-figures", () =>
        {
            Farm.TxtUserCoin.Content = new string('9', 34);
            price.Content = "160.000AA";
        }, () => tour.Shows<UiNongchang>(new string('9', 34), "160.000AA"), 0);
        (Farm.TxtUserCoin.Content, price.Content) = (coins, landPrice);
    }

    /// <summary>
    /// Draws the farm's pages, clearing popups between them so that one page does not lie over the
    /// next picture. Ordinary states come from taps and server answers; states a new player cannot
    /// reach at once are set by passing a written answer to the page's own myInit.
    /// </summary>
    void FarmPages()
    {
        tour.Shot("select", () =>
        {
            // The list is requested by code and opens later, so the shot waits for the page and
            // not just for the call to return.
            GameMng.Instance.AsyncSelectPage(1);
            play.StepUntil(() => PlayFixture.IsShown<UiSelectPage>(), "the crop list");
        }, () => tour.Shows<UiSelectPage>("选择作物", "种植"));
        // The tips show the server's crop pictures, as the game passes them.
        var locked = AppData.Instance.mInfoAllPlant!.data.list.First(p => p.isLock);
        tour.Shot("select-locked-tip", () => UiCenter.Instance.ShowTipsLockedPlant(locked.getTxtTips(), locked.unlock_pic), () => tour.Shows<UiTipsPlantUnlock>("解锁条件"), 1);
        HidePopups();
        // The page can be open before its rows exist, so the wait asks for both; otherwise the
        // feed buttons might be missing from the picture.
        tour.Shot("feed", () => TapUntil(Farm.mLis[0].BtnJumpAddFood.Object, () => PlayFixture.IsShown<UiAddFood>() && Ui<UiAddFood>().mLisItem.Count > 0, "the feeding list"), () => tour.Shows<UiAddFood>("喂1次", "喂10次", "确定"));
        var crop = AppData.Instance.landsInfo!.data.farmLand_info[0].crop_info;
        // The tip hides itself after a second: drawn while it shows.
        tour.Shot("feed-tip", () => UiCenter.Instance.ShowTipsOnAddFood(crop.name + "收益X2", crop.path), () => tour.Shows<UiTipsOnAddFood>("收益X2"), 0.5);
        HidePopups();

        // A new player's harvest is ready at once; the cool-down after a harvest is drawn from its answer.
        tour.Shot("harvest-ready", () => TapUntil(Farm.BtnShouGe.Object, () => PlayFixture.IsShown<UiShouge>() && Ui<UiShouge>().TxtCurrentFeiliao.Content.Length > 0, "the harvest page"), () => tour.Shows(Ui<UiShouge>().ShougeGo, "当前肥料", "收割后全体收益再翻") && !Ui<UiShouge>().WaitGo.ActiveInHierarchy);
        // After the guide only two lands are planted, so the harvest button brings up the refusal
        // dialog instead of harvesting.
        tour.Shot("harvest-confirm", () => Driver.Tap(Ui<UiShouge>().BtnShouge.Object), () => tour.Shows<UiDialog>("土地全部种满后才能收割"));
        HidePopups();
        tour.Shot("harvest-waiting", () =>
        {
            // HidePopups has just closed this page, so it is switched on again before it is
            // filled.
            Ui<UiShouge>().Object.SetActive(true);
            // is_able 0 selects the waiting half of the page, and 3725 seconds is a wait of 1
            // hour, 2 minutes and 5 seconds.
            Ui<UiShouge>().myInit(JsonSetup.Read<ShougePageData>("""{"code":1,"data":{"current_manure":"1.500AA","add_manure":"500.000A","current_ratio":"4","add_ratio":"5","is_harvest":{"is_able":0,"seconds":"3725","score_jump_harvest_cd":2,"harvest_num":1}}}""")!);
        }, () => tour.Shows(Ui<UiShouge>().WaitGo, "冷却中，距离下次收割还有", "1.500AA") && !Ui<UiShouge>().ShougeGo.ActiveInHierarchy);
        // Filling the page began a countdown; it is stopped so that it does not run on behind the
        // screens that follow.
        Ui<UiShouge>().StopCountdown();
        HidePopups();
        tour.Shot("harvest-success", () =>
        {
            // The dialog is passed only empty texts, so the harvest figures are put into the
            // shared data first. An answer that is already there is kept.
            AppData.Instance.mShougeData ??= JsonSetup.Read<ShougePageData>("""{"code":1,"data":{"current_manure":"1.500AA","add_manure":"500.000A","current_ratio":"4"}}""");
            Ui<UiDialog>().myInit(DialogType.PromptShougeSuccess, "", "", "", "", "", null);
        }, () => tour.Shows<UiDialog>("恭喜收割成功"));
        HidePopups();

        tour.Shot("investment", () => TapUntil(Farm.BtnTouZi.Object, () => PlayFixture.IsShown<UiTouzi>() && Ui<UiTouzi>().mListTouzi.Count > 0, "the investment page"), () => tour.Shows<UiTouzi>("投资土地") && Ui<UiTouzi>().mListTouzi.Count > 0);
        HidePopups();
        tour.Shot("courier-waiting", () => TapUntil(Farm.BtnKuaiDi.Object, () => PlayFixture.IsShown<UiKuaiDi>(), "the courier page"), () => tour.Shows(Ui<UiKuaiDi>().GoWaiting, "快递正在路上，送达还需", "钻石加速"));
        // The three courier pictures follow one page through its states: the server's own answer
        // gives the waiting one, a tap opens the speed-up popup, and a written answer with
        // is_receive 1 gives the arrival.
        tour.Shot("courier-speed-up", () => Driver.Tap(Ui<UiKuaiDi>().BtnAddSpeed.Object), () => tour.Shows(Ui<UiKuaiDi>().GoPopup, "花费钻石让快递立即送达"));
        tour.Shot("courier-arrived", () => Ui<UiKuaiDi>().myInit(JsonSetup.Read<InfoKuaiDi>("""{"code":1,"data":{"is_receive":1,"hour":"4"}}""")!), () => tour.Shows(Ui<UiKuaiDi>().GoArrive, "你的快递已送达", "领取收益"));
        HidePopups();
        tour.Shot("targets", () => TapUntil(Farm.BtnMuBiao.Object, () => PlayFixture.IsShown<UiTarget>() && Ui<UiTarget>().mLisLv.Count > 0, "the targets page"), () => tour.Shows<UiTarget>("每日目标", "喂养小猪3次"), 1);
        HidePopups();
        tour.Shot("quiz", () => TapUntil(Farm.BtnBaoLan.Object, () => PlayFixture.IsShown<UiDialog>(), "the quiz"), () => tour.Shows<UiDialog>("答对获得一个小时收益"));
        // The quiz and its reward share one dialog, which is already open, so the wait is for the
        // reward icon to become active.
        tour.Shot("quiz-reward", () => TapUntil(Ui<UiDialog>().BtnAccept.Object, () => Ui<UiDialog>().ImgRewardIcon.Object.ActiveSelf, "the quiz reward"), () => tour.Shows(Ui<UiDialog>().ImgRewardIcon.Object, "领取"));
        HidePopups();
        tour.Shot("offline-income", () =>
        {
            AppData.Instance.offlineProduct = "12.500AA";
            // Sets the leaving time 3 * 3600 + 125 = 10925 seconds before the lands answer's own
            // time, not the machine's clock, so the dialog reads exactly 03:02:05.
            AppData.Instance.offlineTimel = (AppData.Instance.landsInfo?.time ?? 0) - 3 * 3600 - 125;
            Ui<UiDialog>().myInit(DialogType.OfflineBack, "", "", "", "", "", null);
        }, () => tour.Shows<UiDialog>("12.500AA", "离线时间03:02:05"));
        HidePopups();
    }

    /// <summary>
    /// Fills the same dialog again and again without closing it in between, so a part that one type
    /// fails to reset would show up in the next type's picture.
    /// </summary>
    void Dialogs()
    {
        var dialog = Ui<UiDialog>();
        var options = new DialogBtnOptions { strAcceptBtn = "确定", strCancelBtn = "取消" };
        tour.Shot("dialog-yes-or-no", () => dialog.myInit(DialogType.PromptYesOrNo, "温馨提示", "确定花费10钻石加速吗？", "加速后快递立即到达", "", "", options), () => tour.Shows<UiDialog>("温馨提示", "确定花费10钻石加速吗？", "取消"));
        tour.Shot("dialog-buy", () => dialog.myInit(DialogType.PromptYesOrNo, "<size=130>花费</size>", "    x 30", "购买道具 双倍收益2小时，OK？", "", "icon_diamond", options), () => tour.Shows<UiDialog>("购买道具 双倍收益2小时，OK？", "x 30"));
        // The check names the words without their size tags, since it is about what the player
        // reads and not the markup passed in.
        tour.Shot("dialog-tips", () => dialog.myInit(DialogType.PromptTips, "<size=140>你太穷了 </size>", "把农场小猪喂到100斤才能捕捉", "", "", "", null), () => tour.Shows<UiDialog>("你太穷了", "把农场小猪喂到100斤才能捕捉"));
        tour.Shot("dialog-reward", () => dialog.myInit(DialogType.ConfirmReward, "", " 1.250AA", "", "", "", null), () => tour.Shows<UiDialog>("1.250AA", "领取"));
        // Every text passed is empty: the title and the "x100" have to come from the dialog's
        // handling of this type.
        tour.Shot("dialog-teach", () => dialog.myInit(DialogType.CompleteTeach, "", "", "", "", "", null), () => tour.Shows<UiDialog>("恭喜完成游戏教学", "x100"));
        tour.Shot("dialog-wechat-qr", () => dialog.myInit(DialogType.PromptAuthWechatQr, "", "", "", "", "", null), () => tour.Shows<UiDialog>("请使用微信扫描授权二维码"), 1);
        // Last: the toast closes the dialog two seconds on, whatever it shows by then.
        tour.Shot("dialog-toast", () => dialog.myInit(DialogType.PromptToast, "", "<size=140>购买成功：猪粮x10</size>", "", "", "", null), () => tour.Shows<UiDialog>("购买成功：猪粮x10"), 0.2);
        // The toast's timer must run out here, or it would close a dialog that a later stage
        // opens.
        play.StepUntil(() => !PlayFixture.IsShown<UiDialog>(), "the toast dialog to close itself");
        HidePopups();
    }

    /// <summary>
    /// Shows the small notices by setting their view models directly, and takes each down by its
    /// flag, its Hide or the passing of time, so that it does not stay over the next picture.
    /// </summary>
    void Tips()
    {
        var vms = UiModeMng.Instance;
        tour.Shot("toast", () =>
        {
            vms.mToast.Tips = "钻石*20";
            vms.mToast.BtnTips = "领取 >";
            vms.mToast.Icon = "Sprites/icon_diamond";
            // Set last: this flag brings the toast up, so its text, button label and icon must be
            // in place by then. Clearing it after the shot takes the toast down.
            vms.mToast.UiCollect = true;
        }, () => tour.Shows<UiToast>("钻石*20", "领取 >"));
        vms.mToast.UiCollect = false;
        tour.Shot("tiny-tips", () =>
        {
            UiCenter.Instance.ShowTinyTips("提现成功", 0);
            // If there is no tip box the call does nothing, and the shot's check then misses the
            // text instead of the action throwing.
            AppData.Instance.tipsUtil?.OpenTipBox("图片已保存到相册");
        }, () => tour.Shows<UiGlobalPopup>("提现成功", "图片已保存到相册"), 0.3);
        vms.GetVm<VmTinyTips>()!.Hide();
        // The tip box fades by itself.
        Driver.Step(4);
        tour.Shot("tip-box", () => AppData.Instance.tipsUtil?.OpenTipBox("图片已保存到相册"), () => tour.Shows(Farm.Object, "图片已保存到相册"), 0);
        Driver.Step(4);
        tour.Shot("tips-move-up", () => vms.mTipsMoveUp.ShowUi("金币 +1.250AA"), () => tour.Shows<UiTipsMoveUp>("金币 +1.250AA"), 0.2);
        tour.Shot("tips-gift", () => vms.GetVm<VmTipsBig>()!.UiTipsGift = true, () => tour.Shows<UiTipsBigGift>("神秘礼物", "看视频领取"));
        vms.GetVm<VmTipsBig>()!.Hide();
        tour.Shot("tips-jewel", () =>
        {
            vms.GetVm<VmTipsBig>()!.Tips = "今日可领取钻石";
            // As with the toast, the text is set before the flag that opens the tip.
            vms.GetVm<VmTipsBig>()!.UiTipsJewel = true;
        }, () => tour.Shows<UiTipsBigJewel>("每日钻石", "今日可领取钻石"));
        vms.GetVm<VmTipsBig>()!.Hide();
        HidePopups();
    }

    static UiMain Bar => Ui<UiMain>();

    static UiPigWorker Pigs => Ui<UiPigWorker>();

    /// <summary>
    /// Goes through the invitation, shop and pig tabs. The pig screen's panels belong to the screen
    /// itself, so each is closed by its own button or by SetActive(false) before the next one is
    /// drawn.
    /// </summary>
    void Tabs()
    {
        // The first visit of the day also offers the day's diamonds, drawn on their own under "tips-jewel".
        tour.Shot("tab-invitations", () =>
        {
            // Three waits in one: the page is open, its rows exist and the page counter has its
            // text. Only then is the daily jewel tip, which may lie on top, hidden.
            TapUntil(Bar.TogDiamond.Object, () => PlayFixture.IsShown<UiDiamond>() && Ui<UiDiamond>().mLisItem.Count > 0 && Ui<UiDiamond>().TxtPage.Content.Length > 0, "the invitation page");
            UiModeMng.Instance.GetVm<VmTipsBig>()!.Hide();
        }, () => tour.Shows<UiDiamond>("邀请玩家总人数", "第1页/共8页"), 1);
        // Opened by the button's own action: after other tests in the same run a tap there can meet the daily
        // jewel tip instead. A QR picture that does not come shows as a blank picture in the findings.
        HidePopups();
        tour.Shot("invite-share", () =>
        {
            UiCenter.Instance.ShowInviteFriends();
            play.StepUntil(() => PlayFixture.IsShown<UiInviteFriends>(), "the invite poster");
        }, () => tour.Shows<UiInviteFriends>("邀请好友一起养猪", "微信好友"), 2);
        HidePopups();
        // A row can exist before it is filled, so the wait also asks for the first row's title.
        tour.Shot("tab-shop", () => TapUntil(Bar.TogShop.Object, () => PlayFixture.IsShown<UiShop>() && Ui<UiShop>().mLisItem.Count > 0 && Ui<UiShop>().mLisItem[0].TxtTitle.Content.Length > 0, "the shop"), () => tour.Shows<UiShop>("道具商店", "猪粮x10", "购买"), 1);
        // The second row must be the double-income item, because the check names it; another order
        // in the server's shop list would fail here.
        tour.Shot("shop-confirm", () => Driver.Tap(Ui<UiShop>().mLisItem[1].BtnBuy.Object), () => tour.Shows<UiDialog>("购买道具 双倍收益2小时，OK？", "不要"));
        HidePopups();

        // Waits for exactly five breed cards, so a partly filled list is not drawn.
        tour.Shot("tab-pigs", () => TapUntil(Bar.TogPig.Object, () => PlayFixture.IsShown<UiPigWorker>() && Pigs.mCommonListItem.Count == 5, "the pig screen"), () => tour.Shows<UiPigWorker>("分红猪牧场", "中国马身猪 * 1只"), 1);
        tour.Shot("pigs-catch-poor", () => Driver.Tap(Pigs.BtnCatch.Object), () => tour.Shows<UiDialog>("把农场小猪喂到100斤才能捕捉"));
        HidePopups();
        tour.Shot("pigs-lottery", () =>
        {
            // The catch button has just been refused for want of weight, so the lottery panel is
            // opened by hand and its prizes are requested by code.
            Pigs.CatchPigGo.SetActive(true);
            GameMng.Instance.AsyncPigLotteryData("0");
            play.StepUntil(() => Pigs.TranLotteryPig.Children.Count > 4, "the prizes");
        }, () => tour.Shows(Pigs.CatchPigGo, "捕捉分红猪", "抽奖"), 1);
        // A draw hides the grid and fills the result from the answer; the prize here is the grid's own entry.
        tour.Shot("pigs-lottery-result", () =>
        {
            // The prize is taken from the list the server sent, so its picture path is one the
            // game already knows. First throws if no prize has this name.
            var prize = AppData.Instance.mInfoLotteryPig!.data.list.First(p => p.name == "巴马小香猪");
            Pigs.CatchPigGo.SetActive(false);
            UiModeMng.Instance.mPigWorker.OpenCatchResultGo();
            // Five dollar signs make five braces the mark of an inserted value. The JSON ends in a
            // run of four closing braces, which fewer dollar signs could not leave as plain text.
            Pigs.DialogPigLotteryInit(JsonSetup.Read<InfoRespLotteryPig>(
                $$$$$"""{"code":1,"data":{"result":{"yes":{"name":"{{{{{prize.name}}}}}","thumb":"{{{{{prize.path}}}}}","sign":"bama"}}}}""")!);
            // The picture arrives after the texts, so the shot waits for the sprite.
            play.StepUntil(() => Pigs.ImgReward.Sprite != null, "the prize's picture");
        }, () => tour.Shows(Pigs.DialogPigLottery, "捕捉结果", "巴马小香猪"));
        Pigs.DialogPigLottery.SetActive(false);
        var china = Pigs.mCommonListItem[0];
        // Turns the card to the side that holds the compose and decompose buttons; the next two
        // shots tap them there, so this one must come first.
        tour.Shot("pigs-breed-turned", () => Driver.Tap(china.BtnRightDir.Object), () => tour.Shows(Pigs.mCommonListItem[0].ComposeGo, "合成", "分解"));
        tour.Shot("pigs-compose", () => Driver.Tap(china.BtnCompose.Object), () => tour.Shows(Pigs.PigComposeGo, "合成分红猪", "当前没有集齐，不可合成！"));
        Driver.Tap(Pigs.BtnComposeGoClose.Object);
        tour.Shot("pigs-decompose", () => Driver.Tap(china.BtnDecompose.Object), () => tour.Shows(Pigs.PigDecomposeGo, "分解小猪", "消耗中国马身猪*1 获得钻石*20"));
        Driver.Tap(Pigs.BtnDecomposeGoClose.Object);
        // Closing reloads the pig screen, and the reload's answer closes every panel: wait for it first.
        play.StepUntilAnswered("the pig screen's reload");
        tour.Shot("pigs-fenhong-detail", () => Driver.Tap(Pigs.BtnFenhongDetail.Object), () => tour.Shows(Pigs.FenhongDetailGo));
        Pigs.FenhongDetailGo.SetActive(false);
        tour.Shot("pigs-fenhong-list", () => Driver.Tap(Pigs.BtnFenhongPigData.Object), () => tour.Shows(Pigs.FenhongPigListGo, "我的分红猪"), 1);
        Pigs.FenhongPigListGo.SetActive(false);
        // A dividend pig just made, not yet fed: its satiety label pinned at the bar's start.
        SceneObject? fresh = null;
        tour.Shot("pigs-fenhong-new", () =>
        {
            // The player owns no such pig yet, so a card is made from the template and placed in
            // the screen's own list, where it is drawn with its real surroundings.
            fresh = Templates.Instantiate(PigCardTemplates.FenhongPig, Pigs.TranFenhongRoot);
            fresh.GetComponent<UiItemFenhongPig>()!.myInit(1, new ItemFenhongPig { award_id = 99, sign = "bonus", fodder = 0, current_award = "0", start_time = "0", end_time = "0" });
        }, () => tour.Shows(fresh, "饱食度：0"));
        // The card is only the test's own and is removed at once. It is still null if the shot's
        // action stopped before making it.
        if (fresh != null)
            play.World.DestroyNow(fresh);
        tour.Shot("pigs-feed", () =>
        {
            Pigs.FenhongPigFeedInit("1");
            Pigs.PigFeedGo.SetActive(true);
        }, () => tour.Shows(Pigs.PigFeedGo, "喂养分红猪", "提升饱食度10"));
        Pigs.PigFeedGo.SetActive(false);
    }

    /// <summary>
    /// The profile's views open on top of one another and the bar's back button closes one at a
    /// time, so the number of back taps must match the depth reached. One too few or too many and
    /// the next button is not on screen.
    /// </summary>
    void Profile()
    {
        // A function and not a value, so the page is looked up at each use, after the tab has been
        // tapped.
        var mine = () => Ui<UiMine>();
        // The balance and the player's picture arrive separately from the page, so the wait covers
        // all three.
        tour.Shot("tab-profile", () => TapUntil(Bar.TogMine.Object, () => PlayFixture.IsShown<UiMine>() && AppData.Instance.minfoMyBalance != null && mine().ImgUserIcon.Sprite != null, "the profile"), () => tour.Shows<UiMine>("我的余额", "邀请码："));
        var nav = () => UiNavigation.Bar;
        tour.Shot("wallet", () => Driver.Tap(mine().BtnMoney.Object), () => tour.Shows(mine().CompUiViewBalance.Object, "选择提现金额", "立即提现"));
        // The next button goes out of use once the log is open, which serves as the sign that the
        // tap worked.
        tour.Shot("balance-log", () => TapUntil(nav().BtnNext.Object, () => !nav().BtnNext.Interactable, "the balance log"), () => tour.Shows(mine().CompUiViewBalanceLog.Object, "最近20条余额变动"), 1);
        // Two steps back: from the log to the wallet, then from the wallet to the profile.
        Driver.Tap(nav().BtnBack.Object);
        Driver.Tap(nav().BtnBack.Object);
        tour.Shot("settings", () => TapUntil(mine().BtnSetting.Object, () => mine().CompUiViewSetting.SetImgUserIcon.Sprite != null, "the settings"), () => tour.Shows(mine().CompUiViewSetting.Object, "声音", "退出登录"));
        var settings = mine().CompUiViewSetting;
        tour.Shot("settings-agreement", () => Driver.Tap(settings.BtnOpenUserArgu.Object), () => tour.Shows(mine().CompUiViewUserArgu.Object, "一、开心小农场是一款休闲经营游戏"));
        Driver.Tap(nav().BtnBack.Object);
        tour.Shot("settings-policy", () => Driver.Tap(settings.BtnOpenPolicy.Object), () => tour.Shows(mine().CompUiViewPolicy.Object, "一、服务器保存的信息"));
        Driver.Tap(nav().BtnBack.Object);
        tour.Shot("settings-privacy", () => Driver.Tap(settings.BtnOpenPrivacy.Object), () => tour.Shows(mine().CompUiViewPrivacy.Object, "对邀请人可见", "设置社交信息"));
        tour.Shot("settings-social-account", () => Driver.Tap(mine().CompUiViewPrivacy.BtnSetSocicalAccount.Object), () => tour.Shows(mine().CompUiViewSocicalAccount.Object, "请输入微信号", "保存"));
        // Three steps back: from the social account to privacy, to the settings, and to the
        // profile, where the help button is.
        Driver.Tap(nav().BtnBack.Object);
        Driver.Tap(nav().BtnBack.Object);
        Driver.Tap(nav().BtnBack.Object);
        tour.Shot("help", () => Driver.Tap(mine().BtnHelp.Object), () => tour.Shows(mine().CompUiViewHelp.Object));
        Driver.Tap(nav().BtnBack.Object);
        tour.Shot("how-to-play", () => Driver.Tap(mine().BtnHowToPlay.Object), () => tour.Shows(mine().CompUiViewHowToPlay.Object, "1. 种地"));
        Driver.Tap(nav().BtnBack.Object);
        HidePopups();
    }

    /// <summary>
    /// Visits the player's own garden, then the first friend's, and comes back. DataMng's
    /// isInHomeWater tells the two apart, since both use the same screen.
    /// </summary>
    void Water()
    {
        var water = () => Ui<UiHomeWater>();
        // The farm tab opens the farm from another tab, and the garden from the farm.
        Driver.Tap(Bar.TogNongChang.Object);
        Settle();
        tour.Shot("water-home", () => TapUntil(Bar.TogNongChang.Object, () => PlayFixture.IsShown<UiHomeWater>() && water().mlisFriendLis.mListItem.Count > 0, "the water scene"), () => tour.Shows<UiHomeWater>("来访消息", "更多好友") && DataMng.Instance.isInHomeWater, 1);
        tour.Shot("water-lists", () =>
        {
            // The condition is always true, so TapUntil does not wait for the list here; Settle
            // after it waits for the answer.
            TapUntil(water().BtnGetFriendMsg.Object, () => true, "the friend list");
            Settle();
            TapUntil(water().BtnGetMoreMsg.Object, () => true, "more messages");
        }, () => tour.Shows<UiHomeWater>("小桥流水", "向日葵阿姨偷水"), 1);
        // Leaving home clears the flag and shows the way back; both are awaited, because the next
        // tap needs that button.
        tour.Shot("water-friend", () => TapUntil(water().mlisFriendLis.mListItem[0].GetComponent<UiItemFriend>()!.BtnVisit.Object, () => !DataMng.Instance.isInHomeWater && water().BtnBackHome.Object.ActiveSelf, "the friend's garden"), () => tour.Shows<UiHomeWater>("好友20001的家园", "回家", "浇水"), 1);
        TapUntil(water().BtnBackHome.Object, () => DataMng.Instance.isInHomeWater, "home");
        HidePopups();
        // Tapped in the garden, the farm tab leads back to the farm, whose buttons the rewards
        // stage taps next.
        Driver.Tap(Bar.TogNongChang.Object);
        Settle();
    }

    // Sign-in, level rewards and the double-time popup: drawn as they stand.
    void Rewards()
    {
        tour.Shot("double-time", () => Driver.Tap(Farm.BtnJump2DoubleTime.Object), () => tour.Shows<UiPopUpDoubleTime>("收益翻倍", "领取2小时"), 1);
        HidePopups();
        // Waits for the page, its day rows and the first day's text, so that empty rows are not
        // drawn.
        tour.Shot("sign-in", () => TapUntil(Farm.BtnDailyRecord.Object, () => PlayFixture.IsShown<UiDailyRecord>() && Ui<UiDailyRecord>().mListItem.Count > 0 && Ui<UiDailyRecord>().mListItem[0].TxtDay.Content.Length > 0, "the sign-in days"), () => tour.Shows<UiDailyRecord>("每日签到", "已连续签到"), 1);
        HidePopups();
        tour.Shot("level-rewards", () =>
        {
            UiCenter.Instance.ShowLv();
            play.StepUntil(() => PlayFixture.IsShown<UiLv>() && Ui<UiLv>().mLisLv.Count > 0, "the level rewards");
        }, () => tour.Shows<UiLv>("升级就能领取，每个等级一份礼物", "金币*500"), 1);
        HidePopups();
    }

    /// <summary>
    /// Restarts the game with the window interface and draws its tabs and windows. These are found
    /// by searching the world, not through UiMng, and a search gives null until the window exists.
    /// </summary>
    void WindowLayer()
    {
        // The log so far is kept before the restart, because the test's search for missing
        // pictures reads the log of the whole tour.
        tour.KeepLog();
        play.Restart();
        GameSettings.Current = play.Settings(windowsUi: true);
        var home = () => play.World.FindFirst<ShouyeWindow>(includeInactive: true)!;
        // Call it only once the home window holds its farm window: the cast and the null-forgiving
        // marks assume both are there.
        var farm = () => (NongchangWindow)home().nongchangWindow!;
        // The patterns also fail on null, so the wait can begin before a window exists. It ends
        // when both windows are visible and the planting list has rows.
        tour.Shot("windows-farm", () => play.StepUntil(() => home() is { Visible: true, nongchangWindow: NongchangWindow { Visible: true } f } && f.zuowuListView!.RowCount > 0, "the window layer"), () => home() is { Visible: true, nongchangWindow.Visible: true } && tour.Shows(home().Object, "宝篮", "种植"), 1);
        // This tab and the next three show the same text, so each check also asks that its own
        // window is the visible one.
        tour.Shot("windows-zuanshi", () => Driver.Tap(home().zuanshiTab!.Object), () => home().zuanshiWindow is { Visible: true } && tour.Shows(home().Object, "敬请期待"), 1);
        tour.Shot("windows-shangdian", () => Driver.Tap(home().shangdianTab!.Object), () => home().shangdianWindow is { Visible: true } && tour.Shows(home().Object, "敬请期待"), 1);
        tour.Shot("windows-fenhong", () => Driver.Tap(home().fenhongTab!.Object), () => home().fenhongWindow is { Visible: true } && tour.Shows(home().Object, "敬请期待"), 1);
        tour.Shot("windows-wode", () => Driver.Tap(home().wodeTab!.Object), () => home().wodeWindow is { Visible: true } && tour.Shows(home().Object, "敬请期待"), 1);
        // The investment, harvest and planting buttons are on the farm tab, so the tour returns
        // there first.
        Driver.Tap(home().nongchangTab!.Object);
        Settle();
        tour.Shot("windows-touzi", () => TapUntil(farm().touziBtn!.Object, () => play.World.FindFirst<TouziView>() is { touziListView.content.Children.Count: > 0 }, "the investment window"), () => play.World.FindFirst<TouziView>() is { } touzi && tour.Shows(touzi.Object, "1号地", "一键投资"));
        Driver.Tap(play.World.FindFirst<TouziView>()!.closeBtn!.Object);
        // Finding the window does not mean its figures have come, so the wait goes on until the
        // addFeiliao label reads something other than "AA".
        tour.Shot("windows-shouge", () => TapUntil(farm().shougeBtn!.Object, () => play.World.FindFirst<ShougeView>() is { addFeiliao.Content: not "AA" }, "the harvest window"), () => play.World.FindFirst<ShougeView>() is { } shouge && tour.Shows(shouge.Object, "一键收割", "肥料"));
        Driver.Tap(play.World.FindFirst<ShougeView>()!.closeBtn!.Object);
        tour.Shot("windows-zhongzhi", () => TapUntil(farm().zhongzhiBtn!.Object, () => play.World.FindFirst<ZhongzhiView>() != null, "the planting window"), () => play.World.FindFirst<ZhongzhiView>() is { } zhongzhi && tour.Shows(zhongzhi.Object, "+最大", "完成"));
        // Closed by its own button, so that the row tapped in the last shot is not covered.
        Driver.Tap(play.World.FindFirst<ZhongzhiView>()!.completeBtn!.Object);
        // A planted row is chosen by its coin bag, which collects its coins; the rest of the row takes no tap.
        tour.Shot("windows-select", () => Driver.Tap(farm().zuowuListView!.content!.Children[0].Find(ZuowuItemView.CoinIconPart)!), () => farm().nongchangViewModel.ItemList[0].Weight == "0", 1);
    }
}
