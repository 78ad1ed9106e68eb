/*
 * Lists client actions that post a route, for RouteFaultTests to run by name against the fault
 * kinds. For one case the test calls Prepare once, then Act three times: with good answers, with
 * the route armed, and after disarming. The actions go through the client's singletons and work
 * out their land, crop or award from the records in AppData when they run, so an earlier run can
 * change what a later one sends. The Prepare methods load the page, window or row an action needs
 * and settle before returning, so that their own requests are over before the fault is armed.
 */
using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Engine.Procedures;
using Vk;
using static IdleFarm.Client.AppData;

namespace IdleFarm.Tests.Faults;

/// <summary>Every sender of a route in the client, each with the action that triggers it.</summary>
public static class RouteSenders
{
    /// <summary>
    /// Looked up at each use, not stored: the case names are read from the table when the tests are
    /// listed, which can be before a game exists. This is the client's manager, while the Game of a
    /// FaultGame parameter is the fixture with the driver.
    /// </summary>
    static GameMng Game => GameMng.Instance;

    static HttpMgr Http => HttpMgr.Instance;

    static UiCenter Center => UiCenter.Instance;

    /// <summary>
    /// Instance is AppData.Instance, through the static import. The first planted land is
    /// preferred; without one the first land of the list serves, and with no list or an empty one a
    /// made-up land 1 with crop 1, so that the actions still have ids to post.
    /// </summary>
    static LandItem Land => Instance.landsInfo?.data.farmLand_info.FirstOrDefault(l => l.status == GameMng.LandPlanted)
        ?? Instance.landsInfo?.data.farmLand_info.FirstOrDefault() ?? new LandItem { land_id = 1, crop_id = 1 };

    /// <summary>
    /// The text id in crop_info wins when it parses to a positive number, so "3" gives 3. With ""
    /// or "0" the land's own crop_id is used, raised to at least 1, so a crop_id of 0 gives 1.
    /// </summary>
    static int Crop => int.TryParse(Land.crop_info.crop_id, out var id) && id > 0 ? id : Math.Max(1, Land.crop_id);

    /// <summary>
    /// Taken from the first pig of the stored list, as culture-independent text because the actions
    /// take strings. Before that list is loaded, or when it is empty, "1" stands in so that there
    /// is still an id to post.
    /// </summary>
    static string AwardId => Instance.mInfoFenhongPig?.data.list.FirstOrDefault()?.award_id.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "1";

    static UiModeHomeWater Water => UiModeMng.Instance.GetVm<UiModeHomeWater>()!;

    /// <summary>
    /// Names must be unique, since the test finds its sender with Single. One action may stand
    /// under several routes: GetFenhongPigInfo has three entries, so that these requests fail in
    /// turn while the others are answered. MayChange excuses a changed record only under
    /// CodeZeroNoData, Reloads under each kind whose records are compared, and Opens excuses a
    /// screen that appears after a late answer. Record names must match a change line up to a
    /// space, and several are joined by "|". The delegates must touch the game only when called,
    /// not while the table is built.
    /// </summary>
    public static readonly RouteSender[] All =
    [
        // The start-up load and the farm page.
        new("GameMng.AsyncInfoSequence (loading)", API.ActionInfoAllPlant, _ => Game.AsyncInfoSequence(), MayChange: "AppData.mInfoAllPlant"),
        new("GameMng.AsyncInfoLand (farm tab)", API.LandShouye, _ => Game.AsyncInfoLand()),
        new("GameMng.AsyncPreFarmland (farm reload)", API.LandShouye, _ => Game.AsyncPreFarmland()),
        new("GameMng.AsyncAddCoin (tap a land's coins)", API.ActionShouJinbi, _ => Game.AsyncAddCoin(Crop, Land.land_id, 0)),
        new("GameMng.AsyncSelectPage (tap a land: crop list)", API.ReqZuowuList, _ => Game.AsyncSelectPage(Land.land_id), Opens: nameof(UiSelectPage)),
        new("GameMng.AsyncPlantOnLand (pick a crop)", API.ActionJiefeng, _ => Game.AsyncPlantOnLand(Land.land_id, Crop)),
        new("GameMng.AsyncInfoAddFood (feeding page)", API.ActionInfoAllAddFood, _ => Game.AsyncInfoAddFood(), Opens: nameof(UiAddFood)),
        new("GameMng.AsyncAddFood (feed a land)", API.ActionInfoAddFood, _ => Game.AsyncAddFood(Land.land_id, 1, "1", 1, 0, 0)),

        // The farm's pages.
        new("GameMng.LoadShougeData (harvest page)", API.LandShouge, _ => Game.LoadShougeData("0")),
        new("GameMng.ReqDiaSkipShouge (skip with diamonds)", API.ActionDiaJumpSg, _ => Game.ReqDiaSkipShouge(), Opens: nameof(UiShouge)),
        new("GameMng.ReqAdsSkipShouge (skip with an advert)", API.ActionAdsJumpSg, _ => Game.ReqAdsSkipShouge(), Opens: nameof(UiShouge)),
        new("GameMng.ShougeClick (harvest)", API.ActionShouge, _ => Game.ShougeClick("0")),
        new("GameMng.UpdataUiKuaiDi (courier page)", API.ActionUpdataUiKuaiDi, _ => Game.UpdataUiKuaiDi(), Opens: nameof(UiKuaiDi)),
        new("GameMng.AsyncGetKuaiDi (collect the parcel)", API.ActionGetKuaiDi, _ => Game.AsyncGetKuaiDi(), Opens: nameof(UiKuaiDi)),
        new("GameMng.AsyncKuaidiSpeedUp (hurry the parcel)", API.ActionKuaidiSpeedUp, _ => Game.AsyncKuaidiSpeedUp(), Opens: nameof(UiKuaiDi)),
        new("GameMng.OnOpenUiBaolan (quiz button)", API.ReqQues, _ => Game.OnOpenUiBaolan(), Opens: nameof(UiDialog)),
        new("GameMng.OnGetResule (answer the quiz)", API.ActionAnswer, _ => Game.OnGetResule("1")),
        new("GameMng.AsyncAddOfflinProduct (offline income)", API.ActionAddOfflineProduct, _ => Game.AsyncAddOfflinProduct("0", "1")),
        new("GameMng.AsyncUpdateOffline (offline mark)", API.ActionUpdateOfflineTime, _ => Game.AsyncUpdateOffline()),
        new("GameMng.OnOpenUiTarget (targets page)", API.ActionInfoTarget, _ => Game.OnOpenUiTarget()),
        new("GameMng.OnGetTargetReward (claim a target)", API.ActionGetTargetReward, _ => Game.OnGetTargetReward("1"), Opens: nameof(UiTarget)),
        new("GameMng.AsyncInfoTouzi (investment page)", API.LandTouZi, _ => Game.AsyncInfoTouzi(), Opens: nameof(UiTouzi)),
        new("GameMng.OneKeyTouzi (invest in all)", API.ActionOneKeyTouzi, _ => Game.OneKeyTouzi()),
        new("GameMng.ClickTouziItem (invest in one)", API.ActionTouZi, _ => Game.ClickTouziItem(Land.land_id, 1, "1")),

        // Guide, invitation, shop and rewards.
        new("GameMng.AsyncReqAddDiamond (guide reward)", API.ReqAddDiamond, _ => Game.AsyncReqAddDiamond(100)),
        new("HttpMgr.AsyncFinishGuide (guide done)", API.ActionFinishGuide, _ => Http.AsyncFinishGuide()),
        new("GameMng.AsyncShareInviteCode (invite)", API.ActionShare, _ => Game.AsyncShareInviteCode()),
        new("GameMng.GetQr (invitation QR)", API.ActionShare, _ => Game.GetQr()),
        new("GameMng.AsyncInfoDiamond (rewards tab)", API.ReqDiamondPage, _ => Game.AsyncInfoDiamond(true, 1, 10, true)),
        new("GameMng.AsyncDiamondRecReward (claim an invitee)", API.ActionDiamondReward, _ => Game.AsyncDiamondRecReward(0), PrepareInvitee),
        new("GameMng.AsyncDiamondRecGift (claim the gift)", API.ActionDiamondGift, _ => Game.AsyncDiamondRecGift(), PrepareDiamondPage),
        new("UiCenter.AsyncDoubleTime (double income)", API.ReqDoubleTime, _ => Center.AsyncDoubleTime(1, 0)),
        new("UiCenter.ShowGetRandomGift (lucky bag)", API.ReqRandomGift, _ => Center.ShowGetRandomGift()),
        new("UiCenter.ShowGetDayJewel (the day's diamonds)", API.ReqOneDayJewel, _ => Center.ShowGetDayJewel(10)),
        new("UiCenter.ShowDailyRecord (sign-in calendar)", API.ReqDailyRecordList, _ => Center.ShowDailyRecord()),
        new("UiCenter.ShowTipsGetMoney (claim a sign-in day)", API.ReqDailyRecordGet, _ => Center.ShowTipsGetMoney(1)),
        new("UiCenter.ShowLv (level rewards)", API.ReqMyLv, _ => Center.ShowLv()),
        new("UiCenter.GetLvReward (claim a level reward)", API.ReqGetlvReward, _ => Center.GetLvReward(1), Opens: nameof(UiLv)),
        new("GameMng.AsyncDailyCheck (daily check)", API.ReqDailyCheck, _ => Game.AsyncDailyCheck(), Opens: nameof(UiDailyRecord)),
        new("GameMng.AsyncGetAllShopInfo (shop tab)", API.ReqShopPage, _ => Game.AsyncGetAllShopInfo(true), MayChange: "AppData.mInfoAllShop"),
        new("GameMng.AsyncBuyInShop (buy, then accept)", API.ActionShopPurchase, BuyFirstItem, PrepareShop, Opens: nameof(UiShop), Reloads: "AppData.mInfoAllShop"),

        // The pig screen.
        new("GameMng.GetFenhongPigInfo (pig tab)", API.ReqFenhongPigData, _ => Game.GetFenhongPigInfo(true)),
        new("GameMng.GetFenhongPigInfo (pig tab, breeds)", API.ReqCommonPigData, _ => Game.GetFenhongPigInfo(true)),
        new("GameMng.AsyncInfoFenhongPig", API.ReqFenhongPigData, _ => Game.AsyncInfoFenhongPig()),
        new("GameMng.AsyncInfoCommonPig", API.ReqCommonPigData, _ => Game.AsyncInfoCommonPig()),
        new("GameMng.AsyncReqExchangePig (merge pigs)", API.ActionCommonPigExchange, _ => Game.AsyncReqExchangePig()),
        new("GameMng.AsyncReqPigDecompose (break a pig up)", API.ActionCommonPigDecompose, _ => Game.AsyncReqPigDecompose("china", 1)),
        new("GameMng.AsyncReqFeedPigData (feeding log)", API.ReqFenhongPigFeedData, _ => Game.AsyncReqFeedPigData(AwardId)),
        new("GameMng.AsyncFenhongFeed (feed a pig)", API.ActionFenhongPigFeed, _ => Game.AsyncFenhongFeed(AwardId, "1")),
        new("GameMng.AsyncPigLotteryData (draw page)", API.ReqPigLotteryData, _ => Game.AsyncPigLotteryData("1")),
        new("GameMng.AsyncPigLottery (draw)", API.ActionPigLottery, _ => Game.AsyncPigLottery("1", DataMng.Instance.GetLotteryLandId(), DataMng.Instance.GetLotteryCropId())),

        // The profile and the wallet.
        new("GameMng.AsyncMyInformation", API.ReqMyinformation, _ => Game.AsyncMyInformation()),
        new("GameMng.GetFenhongPigInfo (pig tab, player)", API.ReqMyinformation, _ => Game.GetFenhongPigInfo(true)),
        // A refused token check is the server saying "signed out": the start-up then opens the sign-in.
        new("HttpMgr.AsyncCheckToken (start-up check)", API.ReqMyinformation, _ => GameMng.Act(Http.AsyncCheckToken), MayChange: "AppData.mInfoMyInfomation"),
        new("HttpMgr.GetConfig (start-up configuration)", API.ReqGameConfig, _ => GameMng.Act(Http.GetConfig)),
        new("GameMng.AsyncMybalance (profile tab)", API.ReqMybalance, _ => Game.AsyncMybalance(true)),
        new("GameMng.AsyncMyBalanceLog", API.ReqMyBalanceLog, _ => Game.AsyncMyBalanceLog("1", "20")),
        new("UiViewBalanceLog.myInit (balance details)", API.ReqMyBalanceLog, _ => SettingsPages.Profile.CompUiViewBalanceLog.myInit(null), OpenProfile),
        new("GameMng.AsyncWechatPay (withdraw)", API.ActionWithdraw, _ => Game.AsyncWechatPay(1f)),
        new("GameMng.AsyncSetPrivacy (privacy switches)", API.ActionSetSocialPrivacy, _ => Game.AsyncSetPrivacy(0, 1)),
        new("GameMng.AsyncSetSocialNum (social accounts)", API.ActionSetSocialNum, _ => Game.AsyncSetSocialNum("wx-faults", "12345")),
        new("GameMng.AsyncMyMaster (inviter)", API.ReqMyMaster, _ => Game.AsyncMyMaster()),

        // The water scene.
        new("UiCenter.ShowPasture (water tab)", API.ReqWaterScene, _ => Center.ShowPasture()),
        new("HttpMgr.AsyncWaterScene", API.ReqWaterScene, _ => GameMng.Act(Http.AsyncWaterScene)),
        new("HttpMgr.AsyncGetWaterMine (pick a drop)", API.ReqGetWaterMine, _ => Http.AsyncGetWaterMine(), Opens: nameof(UiHomeWater)),
        new("UiModeHomeWater.BtnGetMoreMsg (more messages)", API.ReqGetVisitMsg, _ => Water.BtnGetMoreMsg()),
        new("UiCenter.AsyncFriendMsg (messages page)", API.ReqGetVisitMsg, _ => Center.AsyncFriendMsg(1, 10)),
        new("UiModeHomeWater.BtnGetMoreFriend (more friends)", API.ReqMyWaterFriend, _ => Water.BtnGetMoreFriend()),
        new("UiCenter.AsyncWaterFriend (friends page)", API.ReqMyWaterFriend, _ => Center.AsyncWaterFriend(1, 10)),
        new("GameMng.AsyncWaterFriend", API.ReqMyWaterFriend, _ => Game.AsyncWaterFriend(1, 10)),
        new("UiCenter.AsyncVisitFriend (visit)", API.ReqMyFriendScene, _ => Center.AsyncVisitFriend(2)),
        new("UiCenter.AsyncStolenWater (take water)", API.ReqStealWater, _ => Center.AsyncStolenWater(2, 1, 0)),
        new("GameMng.AsyncPutWaterOhter (give water)", API.ReqPutWaterOhter, _ => Game.AsyncPutWaterOhter(2, 1)),
        new("HttpMgr.AsyncUnion", API.ActionGetUnion, _ => GameMng.Act(Http.AsyncUnion)),

        // The window layer's own senders.
        new("ShougeViewModel (window harvest page)", API.LandShouge, _ => new ShougeViewModel().watch_ads = 0),
        new("ShougeViewModel.ShougeClick (window harvest)", API.ActionShouge, _ => new ShougeViewModel().ShougeClick()),
        new("TouziItemViewModel.TouziItemClick (window invest)", API.ActionTouZi, _ => new TouziItemViewModel { land_id = Land.land_id }.TouziItemClick()),
        // The window layer stores its two lists as they come, a refusal too.
        new("NongchangWindow.RegistZuowuViewModelData (window farm reload)", API.LandShouye, g => GameMng.Act(() => Window(g).RegistZuowuViewModelData(null, null)), OpenWindows, MayChange: "AppData.landsInfo|AppData.landItemList|AppData.user"),
        new("NongchangWindow.SendRequestTouZi (window investment page)", API.LandTouZi, g => GameMng.Act(() => Window(g).SendRequestTouZi(Window(g).nongchangViewModel, new IdleFarm.Engine.Binding.InteractionEventArgs(true, null))), OpenWindows, MayChange: "AppData.mTouZiInfo"),
        new("ZuowuListView.OnSelectZuowu (window collect)", API.ActionShouJinbi, g => GameMng.Act(() => Window(g).zuowuListView!.OnSelectZuowu(Row(g, vm => vm.ZuowuId > 0))), OpenWindows),
        // A failed crop list leaves the earlier one, and the unlock goes on with a crop picked from it.
        new("ZuowuListView.OnSelectLand (window crop list)", API.ReqZuowuList, g => GameMng.Act(() => Window(g).zuowuListView!.OnSelectLand(Row(g, vm => vm.UnlockCoin != null))), OpenWindows, Reloads: "AppData.landItemList|AppData.user"),
        new("ZuowuListView.OnSelectLand (window unlock)", API.ActionJiefeng, g => GameMng.Act(() => Window(g).zuowuListView!.OnSelectLand(Row(g, vm => vm.UnlockCoin != null))), OpenWindows),

        // Sign-in, last: a good answer signs in again.
        new("HttpMgr.AsyncGetVerifyCode (ask for a code)", API.ActionMobileReqVerifCode, _ => Http.AsyncGetVerifyCode("13800009999", 1, 1)),
        new("HttpMgr.AsyncLoginByPhoto (mobile login)", API.ActionMobileVerifLogin, _ => Http.AsyncLoginByPhoto("13800009999", "000000", 1)),
        new("SignInProcedure.GetToken (WeChat login)", API.WeChatLogin, _ => StartProcedure().GetToken(new WeChatUserData { openid = "faults-openid", unionid = "faults-union", nickname = "故障" })),
    ];

    /// <summary>
    /// Works only after OpenWindows, because the search result is used without a null check.
    /// Inactive objects are searched too, so a hidden window is still found.
    /// </summary>
    static NongchangWindow Window(FaultGame game) => (NongchangWindow)game.Play.World.FindFirst<ShouyeWindow>(includeInactive: true)!.nongchangWindow!;

    /// <summary>
    /// Looked up anew for each action, so that a row replaced by a reload is not used. Children
    /// without a ZuowuItemView, or bound to something else, are passed over; First throws when no
    /// row fits, which fails the case.
    /// </summary>
    static IdleFarm.Engine.Scene.SceneObject Row(FaultGame game, Func<ZuowuItemViewModel, bool> which) =>
        Window(game).zuowuListView!.content!.Children.First(r => r.GetComponent<ZuowuItemView>()?.DataContext is ZuowuItemViewModel vm && which(vm));

    // The window layer, loaded beneath the classic screens the first time a sender of it is run.
    static void OpenWindows(FaultGame game)
    {
        // One game serves the cases of the test class, so the layer may stand already from an
        // earlier sender. Without the search among inactive objects a hidden one would be loaded
        // again.
        if (game.Play.World.FindFirst<ShouyeWindow>(includeInactive: true) == null)
            WindowsScene.Load(game.Play.World);
        // Row needs rows to pick from, and they may come some frames after the load. The pattern
        // is false, not an error, while the window, its list view or the rows are missing, so it
        // can be asked again and again.
        game.Play.StepUntil(() => game.Play.World.FindFirst<ShouyeWindow>(includeInactive: true)?.nongchangWindow is NongchangWindow { zuowuListView.RowCount: > 0 }, "the farm window's rows");
        game.Settle();
    }

    /// <summary>
    /// Takes the start procedure from the running game's own state machine, so the WeChat login is
    /// sent by the procedure the game holds and not by a fresh one. The cast and the lookups need a
    /// started game.
    /// </summary>
    static SignInProcedure StartProcedure() => ((ProcedureComponent)GameEntry.Procedure!).Machine!.Get<ProcedureAppStart>()!;

    /// <summary>
    /// Fills AppData.mInfoDiamond for the two claim senders: directly for the gift, and through
    /// PrepareInvitee for the invitee.
    /// </summary>
    static void PrepareDiamondPage(FaultGame game)
    {
        Game.AsyncInfoDiamond(true, 1, 10, false);
        game.Settle();
        // Only a record still missing after the load is made up here; a loaded one is kept.
        // PrepareInvitee counts on it not being null.
        Instance.mInfoDiamond ??= new InfoDiamond { code = 1 };
    }

    static void PrepareInvitee(FaultGame game)
    {
        PrepareDiamondPage(game);
        // The claim is called with 0, so the list has to have a first row. The made-up invitee
        // goes into the client's record only, and before the test takes its snapshot, so it does
        // not count as a change made under the fault.
        if (Instance.mInfoDiamond!.data.list.Count == 0)
            Instance.mInfoDiamond.data.list.Add(new ItemInvitedUserInfo { user_id = 2 });
    }

    /// <summary>
    /// The balance details action reaches into SettingsPages.Profile directly, so the profile tab's
    /// own load comes first.
    /// </summary>
    static void OpenProfile(FaultGame game)
    {
        Game.AsyncMybalance(true);
        game.Settle();
    }

    /// <summary>
    /// The purchase is asked for with nothing but the number 0, so the shop's list is loaded first
    /// for it to refer to.
    /// </summary>
    static void PrepareShop(FaultGame game)
    {
        Game.AsyncGetAllShopInfo(true);
        game.Settle();
    }

    /// <summary>
    /// The purchase takes two steps: asking to buy opens a dialog, and accepting it sends the
    /// request. Nothing settles here, unlike in the Prepare methods: under LateAfterClose the test
    /// has to close the screens while the answer is still held, so the waiting is left to it.
    /// </summary>
    static void BuyFirstItem(FaultGame game)
    {
        Game.AsyncBuyInShop(0);
        // A frame passes between asking and tapping, to let the dialog come up; without a dialog
        // the next line throws and the case fails.
        game.Game.Driver.Frame();
        game.Game.Driver.Tap(UiMng.Instance.GetUI<UiDialog>()!.BtnAccept.Object);
    }
}
