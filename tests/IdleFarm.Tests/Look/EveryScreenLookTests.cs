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
/// Every screen must open, every picture it names must exist and every character must have a glyph.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class EveryScreenLookTests : PlayTest
{
    readonly LookTour tour;
    readonly string folder;

    public EveryScreenLookTests()
    {
        var wanted = Environment.GetEnvironmentVariable("IDLEFARM_SHOTS");
        folder = string.IsNullOrEmpty(wanted) ? Scratch.Folder("idlefarm-shots-") : Path.GetFullPath(wanted);
        Directory.CreateDirectory(folder);
        var quick = string.IsNullOrEmpty(wanted) || Environment.GetEnvironmentVariable("IDLEFARM_SHOTS_QUICK") == "1";
        tour = new LookTour(play, folder, quick ? [AllSizes[0]] : AllSizes);
    }

    UiDriver Driver => play.Game.Driver;

    void TapUntil(SceneObject target, Func<bool> done, string what)
    {
        Driver.Frame();
        Driver.Tap(target);
        play.StepUntil(done, what);
        Driver.Frame();
    }

    void Settle() => play.StepUntilAnswered();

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
        tour.WriteReport();

        Assert.Empty(tour.Failures);
        // A picture asked for by an empty path (a server answer without one) is listed in the findings;
        // a named path without its picture is a hole in the assets.
        Assert.DoesNotMatch("Missing resource '[^']+'", tour.Log);
        var tofu = tour.Findings.SelectMany(f => f.Value.Where(v => v.StartsWith("tofu", StringComparison.Ordinal)).Select(v => f.Key + ": " + v));
        Assert.Empty(tofu);
        Assert.True(tour.Shots.Count > 60, $"only {tour.Shots.Count} screens drawn");
    }

    void SignInAndGuide()
    {
        play.StepUntilShown<UiLogin>();
        var login = Ui<UiLogin>();
        tour.Shot("login", () => { });
        tour.Shot("consent", () => Driver.Tap(login.BtnLogin.Object));
        Driver.Tap(Ui<UiPolicyPopup>().BtnAccept.Object);
        tour.Shot("agreement", () => Driver.Tap(login.BtnUserArgument.Object));
        Driver.Tap(UiNavigation.Bar.BtnBack.Object);
        tour.Shot("policy", () => Driver.Tap(login.BtnProtocol.Object));
        Driver.Tap(UiNavigation.Bar.BtnBack.Object);
        tour.Shot("phone-login", () => Driver.Tap(login.BtnPhoto.Object));
        UiMng.Instance.HideUi<UiLoginPhoto>();

        Driver.Tap(login.BtnLogin.Object);
        play.StepUntilShown<UiLoading>();
        tour.Shot("loading", () => UiModeMng.Instance.mLoading.Progress = 0.45f, 0);
        play.StepUntil(() => play.Procedure is ProcedureMain && !PlayFixture.IsShown<UiLoading>() && PlayFixture.IsShown<UiGuide>(), "the guide");
        tour.Shot("guide-1", () => { });

        var first = Farm.mLis[0];
        play.StepUntilAnswered();
        TapUntil(first.BtnAddCoin.Object, () => Hobby == -2, "guide step 2");
        tour.Shot("guide-2", () => { });
        TapUntil(first.BtnJumpAddFood.Object, () => Hobby == -3, "guide step 3");
        tour.Shot("guide-3-feed", () => { });
        var feeding = Ui<UiAddFood>();
        TapUntil(feeding.mLisItem[0].BtnAddFood.Object, () => Hobby == -4, "guide step 4");
        tour.Shot("guide-4", () => { });
        TapUntil(feeding.BtnOK.Object, () => Hobby == -5 && !PlayFixture.IsShown<UiAddFood>(), "guide step 5");
        tour.Shot("guide-5", () => { });
        play.StepUntilAnswered();
        TapUntil(first.BtnAddCoin.Object, () => Hobby == -6, "guide step 6");
        tour.Shot("guide-6", () => { });
        var second = Farm.mLis[1];
        TapUntil(second.BtnAddPlant.Object, () => Hobby == -7 && PlayFixture.IsShown<UiSelectPage>(), "guide step 7");
        tour.Shot("guide-7-select", () => { });
        var crop = Ui<UiSelectPage>().mLisItem.First(c => c.GoUnlock.ActiveSelf);
        TapUntil(crop.BtnPlant.Object, () => Hobby == -8 && !PlayFixture.IsShown<UiSelectPage>(), "guide step 8");
        tour.Shot("guide-8", () => { });
        TapUntil(Farm.BtnTouZi.Object, () => Hobby == -9, "guide step 9");
        tour.Shot("guide-9-invest", () => { });
        TapUntil(Ui<UiTouzi>().mListTouzi[0].BtnTou.Object, () => Hobby == 1 && PlayFixture.IsShown<UiDialog>(), "the guide's end");
        tour.Shot("guide-reward", () => { });
        TapUntil(Ui<UiDialog>().BtnAccept.Object, () => !PlayFixture.IsShown<UiDialog>(), "the reward");
        HidePopups();
        Settle();
        tour.Shot("farm", () => { }, 2);
        // Figures far past the usual: a header amount of 34 digits and a dear land's price.
        var (coins, price) = (Farm.TxtUserCoin.Content, Farm.mLis.First(l => l.unlock_coin.Object.ActiveInHierarchy).unlock_coin);
        var landPrice = price.Content;
        tour.Shot("farm-big-figures", () =>
        {
            Farm.TxtUserCoin.Content = new string('9', 34);
            price.Content = "160.000AA";
        }, 0);
        (Farm.TxtUserCoin.Content, price.Content) = (coins, landPrice);
    }

    void FarmPages()
    {
        tour.Shot("select", () =>
        {
            GameMng.Instance.AsyncSelectPage(1);
            play.StepUntil(() => PlayFixture.IsShown<UiSelectPage>(), "the crop list");
        });
        // The tips show the server's crop pictures, as the game passes them.
        var locked = AppData.Instance.mInfoAllPlant!.data.list.First(p => p.isLock);
        tour.Shot("select-locked-tip", () => UiCenter.Instance.ShowTipsLockedPlant(locked.getTxtTips(), locked.unlock_pic), 1);
        HidePopups();
        tour.Shot("feed", () => TapUntil(Farm.mLis[0].BtnJumpAddFood.Object, () => PlayFixture.IsShown<UiAddFood>() && Ui<UiAddFood>().mLisItem.Count > 0, "the feeding list"));
        var crop = AppData.Instance.landsInfo!.data.farmLand_info[0].crop_info;
        // The tip hides itself after a second: drawn while it shows.
        tour.Shot("feed-tip", () => UiCenter.Instance.ShowTipsOnAddFood(crop.name + "收益X2", crop.path), 0.5);
        HidePopups();

        // A new player's harvest is ready at once; the cool-down after a harvest is drawn from its answer.
        tour.Shot("harvest-ready", () => TapUntil(Farm.BtnShouGe.Object, () => PlayFixture.IsShown<UiShouge>() && Ui<UiShouge>().TxtCurrentFeiliao.Content.Length > 0, "the harvest page"));
        tour.Shot("harvest-confirm", () => Driver.Tap(Ui<UiShouge>().BtnShouge.Object));
        HidePopups();
        tour.Shot("harvest-waiting", () =>
        {
            Ui<UiShouge>().Object.SetActive(true);
            Ui<UiShouge>().myInit(JsonSetup.Read<ShougePageData>("""{"code":1,"data":{"current_manure":"1.500AA","add_manure":"500.000A","current_ratio":"4","add_ratio":"5","is_harvest":{"is_able":0,"seconds":"3725","score_jump_harvest_cd":2,"harvest_num":1}}}""")!);
        });
        Ui<UiShouge>().StopCountdown();
        HidePopups();
        tour.Shot("harvest-success", () =>
        {
            AppData.Instance.mShougeData ??= JsonSetup.Read<ShougePageData>("""{"code":1,"data":{"current_manure":"1.500AA","add_manure":"500.000A","current_ratio":"4"}}""");
            Ui<UiDialog>().myInit(DialogType.PromptShougeSuccess, "", "", "", "", "", null);
        });
        HidePopups();

        tour.Shot("investment", () => TapUntil(Farm.BtnTouZi.Object, () => PlayFixture.IsShown<UiTouzi>() && Ui<UiTouzi>().mListTouzi.Count > 0, "the investment page"));
        HidePopups();
        tour.Shot("courier-waiting", () => TapUntil(Farm.BtnKuaiDi.Object, () => PlayFixture.IsShown<UiKuaiDi>(), "the courier page"));
        tour.Shot("courier-speed-up", () => Driver.Tap(Ui<UiKuaiDi>().BtnAddSpeed.Object));
        tour.Shot("courier-arrived", () => Ui<UiKuaiDi>().myInit(JsonSetup.Read<InfoKuaiDi>("""{"code":1,"data":{"is_receive":1,"hour":"4"}}""")!));
        HidePopups();
        tour.Shot("targets", () => TapUntil(Farm.BtnMuBiao.Object, () => PlayFixture.IsShown<UiTarget>() && Ui<UiTarget>().mLisLv.Count > 0, "the targets page"), 1);
        HidePopups();
        tour.Shot("quiz", () => TapUntil(Farm.BtnBaoLan.Object, () => PlayFixture.IsShown<UiDialog>(), "the quiz"));
        tour.Shot("quiz-reward", () => TapUntil(Ui<UiDialog>().BtnAccept.Object, () => Ui<UiDialog>().ImgRewardIcon.Object.ActiveSelf, "the quiz reward"));
        HidePopups();
        tour.Shot("offline-income", () =>
        {
            AppData.Instance.offlineProduct = "12.500AA";
            AppData.Instance.offlineTimel = (AppData.Instance.landsInfo?.time ?? 0) - 3 * 3600 - 125;
            Ui<UiDialog>().myInit(DialogType.OfflineBack, "", "", "", "", "", null);
        });
        HidePopups();
    }

    void Dialogs()
    {
        var dialog = Ui<UiDialog>();
        var options = new DialogBtnOptions { strAcceptBtn = "确定", strCancelBtn = "取消" };
        tour.Shot("dialog-yes-or-no", () => dialog.myInit(DialogType.PromptYesOrNo, "温馨提示", "确定花费10钻石加速吗？", "加速后快递立即到达", "", "", options));
        tour.Shot("dialog-buy", () => dialog.myInit(DialogType.PromptYesOrNo, "<size=130>花费</size>", "    x 30", "购买道具 双倍收益2小时，OK？", "", "icon_diamond", options));
        tour.Shot("dialog-tips", () => dialog.myInit(DialogType.PromptTips, "<size=140>你太穷了 </size>", "把农场小猪喂到100斤才能捕捉", "", "", "", null));
        tour.Shot("dialog-reward", () => dialog.myInit(DialogType.ConfirmReward, "", " 1.250AA", "", "", "", null));
        tour.Shot("dialog-teach", () => dialog.myInit(DialogType.CompleteTeach, "", "", "", "", "", null));
        tour.Shot("dialog-wechat-qr", () => dialog.myInit(DialogType.PromptAuthWechatQr, "", "", "", "", "", null), 1);
        // Last: the toast closes the dialog two seconds on, whatever it shows by then.
        tour.Shot("dialog-toast", () => dialog.myInit(DialogType.PromptToast, "", "<size=140>购买成功：猪粮x10</size>", "", "", "", null), 0.2);
        play.StepUntil(() => !PlayFixture.IsShown<UiDialog>(), "the toast dialog to close itself");
        HidePopups();
    }

    void Tips()
    {
        var vms = UiModeMng.Instance;
        tour.Shot("toast", () =>
        {
            vms.mToast.Tips = "钻石*20";
            vms.mToast.BtnTips = "领取 >";
            vms.mToast.Icon = "Sprites/icon_diamond";
            vms.mToast.UiCollect = true;
        });
        vms.mToast.UiCollect = false;
        tour.Shot("tiny-tips", () =>
        {
            UiCenter.Instance.ShowTinyTips("提现成功", 0);
            AppData.Instance.tipsUtil?.OpenTipBox("图片已保存到相册");
        }, 0.3);
        vms.GetVm<VmTinyTips>()!.Hide();
        // The tip box fades by itself.
        Driver.Step(4);
        tour.Shot("tip-box", () => AppData.Instance.tipsUtil?.OpenTipBox("图片已保存到相册"), 0);
        Driver.Step(4);
        tour.Shot("tips-move-up", () => vms.mTipsMoveUp.ShowUi("金币 +1.250AA"), 0.2);
        tour.Shot("tips-gift", () => vms.GetVm<VmTipsBig>()!.UiTipsGift = true);
        vms.GetVm<VmTipsBig>()!.Hide();
        tour.Shot("tips-jewel", () =>
        {
            vms.GetVm<VmTipsBig>()!.Tips = "今日可领取钻石";
            vms.GetVm<VmTipsBig>()!.UiTipsJewel = true;
        });
        vms.GetVm<VmTipsBig>()!.Hide();
        HidePopups();
    }

    static UiMain Bar => Ui<UiMain>();

    static UiPigWorker Pigs => Ui<UiPigWorker>();

    void Tabs()
    {
        // The first visit of the day also offers the day's diamonds, drawn on their own under "tips-jewel".
        tour.Shot("tab-invitations", () =>
        {
            TapUntil(Bar.TogDiamond.Object, () => PlayFixture.IsShown<UiDiamond>() && Ui<UiDiamond>().mLisItem.Count > 0 && Ui<UiDiamond>().TxtPage.Content.Length > 0, "the invitation page");
            UiModeMng.Instance.GetVm<VmTipsBig>()!.Hide();
        }, 1);
        // Opened by the button's own action: after other tests in the same run a tap there can meet the daily
        // jewel tip instead. A QR picture that does not come shows as a blank picture in the findings.
        HidePopups();
        tour.Shot("invite-share", () =>
        {
            UiCenter.Instance.ShowInviteFriends();
            play.StepUntil(() => PlayFixture.IsShown<UiInviteFriends>(), "the invite poster");
        }, 2);
        HidePopups();
        tour.Shot("tab-shop", () => TapUntil(Bar.TogShop.Object, () => PlayFixture.IsShown<UiShop>() && Ui<UiShop>().mLisItem.Count > 0 && Ui<UiShop>().mLisItem[0].TxtTitle.Content.Length > 0, "the shop"), 1);
        tour.Shot("shop-confirm", () => Driver.Tap(Ui<UiShop>().mLisItem[1].BtnBuy.Object));
        HidePopups();

        tour.Shot("tab-pigs", () => TapUntil(Bar.TogPig.Object, () => PlayFixture.IsShown<UiPigWorker>() && Pigs.mCommonListItem.Count == 5, "the pig screen"), 1);
        tour.Shot("pigs-catch-poor", () => Driver.Tap(Pigs.BtnCatch.Object));
        HidePopups();
        tour.Shot("pigs-lottery", () =>
        {
            Pigs.CatchPigGo.SetActive(true);
            GameMng.Instance.AsyncPigLotteryData("0");
            play.StepUntil(() => Pigs.TranLotteryPig.Children.Count > 4, "the prizes");
        }, 1);
        // A draw hides the grid and fills the result from the answer; the prize here is the grid's own entry.
        tour.Shot("pigs-lottery-result", () =>
        {
            var prize = AppData.Instance.mInfoLotteryPig!.data.list.First(p => p.name == "巴马小香猪");
            Pigs.CatchPigGo.SetActive(false);
            UiModeMng.Instance.mPigWorker.OpenCatchResultGo();
            Pigs.DialogPigLotteryInit(JsonSetup.Read<InfoRespLotteryPig>(
                $$$$$"""{"code":1,"data":{"result":{"yes":{"name":"{{{{{prize.name}}}}}","thumb":"{{{{{prize.path}}}}}","sign":"bama"}}}}""")!);
            play.StepUntil(() => Pigs.ImgReward.Sprite != null, "the prize's picture");
        });
        Pigs.DialogPigLottery.SetActive(false);
        var china = Pigs.mCommonListItem[0];
        tour.Shot("pigs-breed-turned", () => Driver.Tap(china.BtnRightDir.Object));
        tour.Shot("pigs-compose", () => Driver.Tap(china.BtnCompose.Object));
        Driver.Tap(Pigs.BtnComposeGoClose.Object);
        tour.Shot("pigs-decompose", () => Driver.Tap(china.BtnDecompose.Object));
        Driver.Tap(Pigs.BtnDecomposeGoClose.Object);
        // Closing reloads the pig screen, and the reload's answer closes every panel: wait for it first.
        play.StepUntilAnswered("the pig screen's reload");
        tour.Shot("pigs-fenhong-detail", () => Driver.Tap(Pigs.BtnFenhongDetail.Object));
        Pigs.FenhongDetailGo.SetActive(false);
        tour.Shot("pigs-fenhong-list", () => Driver.Tap(Pigs.BtnFenhongPigData.Object), 1);
        Pigs.FenhongPigListGo.SetActive(false);
        // A dividend pig just made, not yet fed: its satiety label pinned at the bar's start.
        SceneObject? fresh = null;
        tour.Shot("pigs-fenhong-new", () =>
        {
            fresh = Templates.Instantiate(PigCardTemplates.FenhongPig, Pigs.TranFenhongRoot);
            fresh.GetComponent<UiItemFenhongPig>()!.myInit(1, new ItemFenhongPig { award_id = 99, sign = "bonus", fodder = 0, current_award = "0", start_time = "0", end_time = "0" });
        });
        if (fresh != null)
            play.World.DestroyNow(fresh);
        tour.Shot("pigs-feed", () =>
        {
            Pigs.FenhongPigFeedInit("1");
            Pigs.PigFeedGo.SetActive(true);
        });
        Pigs.PigFeedGo.SetActive(false);
    }

    void Profile()
    {
        var mine = () => Ui<UiMine>();
        tour.Shot("tab-profile", () => TapUntil(Bar.TogMine.Object, () => PlayFixture.IsShown<UiMine>() && AppData.Instance.minfoMyBalance != null && mine().ImgUserIcon.Sprite != null, "the profile"));
        var nav = () => UiNavigation.Bar;
        tour.Shot("wallet", () => Driver.Tap(mine().BtnMoney.Object));
        tour.Shot("balance-log", () => TapUntil(nav().BtnNext.Object, () => !nav().BtnNext.Interactable, "the balance log"), 1);
        Driver.Tap(nav().BtnBack.Object);
        Driver.Tap(nav().BtnBack.Object);
        tour.Shot("settings", () => TapUntil(mine().BtnSetting.Object, () => mine().CompUiViewSetting.SetImgUserIcon.Sprite != null, "the settings"));
        var settings = mine().CompUiViewSetting;
        tour.Shot("settings-agreement", () => Driver.Tap(settings.BtnOpenUserArgu.Object));
        Driver.Tap(nav().BtnBack.Object);
        tour.Shot("settings-policy", () => Driver.Tap(settings.BtnOpenPolicy.Object));
        Driver.Tap(nav().BtnBack.Object);
        tour.Shot("settings-privacy", () => Driver.Tap(settings.BtnOpenPrivacy.Object));
        tour.Shot("settings-social-account", () => Driver.Tap(mine().CompUiViewPrivacy.BtnSetSocicalAccount.Object));
        Driver.Tap(nav().BtnBack.Object);
        Driver.Tap(nav().BtnBack.Object);
        Driver.Tap(nav().BtnBack.Object);
        tour.Shot("help", () => Driver.Tap(mine().BtnHelp.Object));
        Driver.Tap(nav().BtnBack.Object);
        tour.Shot("how-to-play", () => Driver.Tap(mine().BtnHowToPlay.Object));
        Driver.Tap(nav().BtnBack.Object);
        HidePopups();
    }

    void Water()
    {
        var water = () => Ui<UiHomeWater>();
        // The farm tab opens the farm from another tab, and the garden from the farm.
        Driver.Tap(Bar.TogNongChang.Object);
        Settle();
        tour.Shot("water-home", () => TapUntil(Bar.TogNongChang.Object, () => PlayFixture.IsShown<UiHomeWater>() && water().mlisFriendLis.mListItem.Count > 0, "the water scene"), 1);
        tour.Shot("water-lists", () =>
        {
            TapUntil(water().BtnGetFriendMsg.Object, () => true, "the friend list");
            Settle();
            TapUntil(water().BtnGetMoreMsg.Object, () => true, "more messages");
        }, 1);
        tour.Shot("water-friend", () => TapUntil(water().mlisFriendLis.mListItem[0].GetComponent<UiItemFriend>()!.BtnVisit.Object, () => !DataMng.Instance.isInHomeWater && water().BtnBackHome.Object.ActiveSelf, "the friend's garden"), 1);
        TapUntil(water().BtnBackHome.Object, () => DataMng.Instance.isInHomeWater, "home");
        HidePopups();
        Driver.Tap(Bar.TogNongChang.Object);
        Settle();
    }

    // Sign-in, level rewards and the double-time popup: drawn as they stand.
    void Rewards()
    {
        tour.Shot("double-time", () => Driver.Tap(Farm.BtnJump2DoubleTime.Object), 1);
        HidePopups();
        tour.Shot("sign-in", () => TapUntil(Farm.BtnDailyRecord.Object, () => PlayFixture.IsShown<UiDailyRecord>() && Ui<UiDailyRecord>().mListItem.Count > 0 && Ui<UiDailyRecord>().mListItem[0].TxtDay.Content.Length > 0, "the sign-in days"), 1);
        HidePopups();
        tour.Shot("level-rewards", () =>
        {
            UiCenter.Instance.ShowLv();
            play.StepUntil(() => PlayFixture.IsShown<UiLv>() && Ui<UiLv>().mLisLv.Count > 0, "the level rewards");
        }, 1);
        HidePopups();
    }

    void WindowLayer()
    {
        tour.KeepLog();
        play.Restart();
        GameSettings.Current = play.Settings(windowsUi: true);
        var home = () => play.World.FindFirst<ShouyeWindow>(includeInactive: true)!;
        var farm = () => (NongchangWindow)home().nongchangWindow!;
        tour.Shot("windows-farm", () => play.StepUntil(() => home() is { Visible: true, nongchangWindow: NongchangWindow { Visible: true } f } && f.zuowuListView!.RowCount > 0, "the window layer"), 1);
        tour.Shot("windows-zuanshi", () => Driver.Tap(home().zuanshiTab!.Object), 1);
        tour.Shot("windows-shangdian", () => Driver.Tap(home().shangdianTab!.Object), 1);
        tour.Shot("windows-fenhong", () => Driver.Tap(home().fenhongTab!.Object), 1);
        tour.Shot("windows-wode", () => Driver.Tap(home().wodeTab!.Object), 1);
        Driver.Tap(home().nongchangTab!.Object);
        Settle();
        tour.Shot("windows-touzi", () => TapUntil(farm().touziBtn!.Object, () => play.World.FindFirst<TouziView>() is { touziListView.content.Children.Count: > 0 }, "the investment window"));
        Driver.Tap(play.World.FindFirst<TouziView>()!.closeBtn!.Object);
        tour.Shot("windows-shouge", () => TapUntil(farm().shougeBtn!.Object, () => play.World.FindFirst<ShougeView>() is { addFeiliao.Content: not "AA" }, "the harvest window"));
        Driver.Tap(play.World.FindFirst<ShougeView>()!.closeBtn!.Object);
        tour.Shot("windows-zhongzhi", () => TapUntil(farm().zhongzhiBtn!.Object, () => play.World.FindFirst<ZhongzhiView>() != null, "the planting window"));
        Driver.Tap(play.World.FindFirst<ZhongzhiView>()!.completeBtn!.Object);
        // A planted row is chosen by its coin bag; the rest of the row takes no tap.
        tour.Shot("windows-select", () => Driver.Tap(farm().zuowuListView!.content!.Children[0].Find(ZuowuItemView.CoinIconPart)!), 1);
    }
}
