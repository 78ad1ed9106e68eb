/*
 * Maps the client's route codes to the methods that answer them. SignIn covers requests made
 * before a player is known, so its handlers get a LoginDesk and the store's changes in place of a
 * PlayerState. Build covers the rest: it binds the codes to one GameApi and marks each route by
 * whether it changes the player. A new action needs a row in one of Build's two lists, and the
 * choice of list is what sets that mark.
 */
using IdleFarm.Server.Hosting;

namespace IdleFarm.Server.Game;

/// <summary>The route codes that the client sends, each to its handler. Codes that the client never sends are not answered.</summary>
internal static class RouteTable
{
    /// <summary>
    /// The same code is written out again in Build's read list, so the two must be changed
    /// together.
    /// </summary>
    public const string GameConfig = "5f90e12589eeb";

    /// <summary>Routes that run before there is a player: the two logins and the text-message code.</summary>
    public static readonly Dictionary<string, Func<LoginDesk, ApiCall, State.StoreChanges, Answer>> SignIn = new(StringComparer.Ordinal)
    {
        ["5f98e81f84c0b"] = (d, c, s) => d.WeChatLogin(c, s),
        ["5c78dca45ebc1"] = (d, c, s) => d.MobileLogin(c, s),
        ["5b5bdc44796e8"] = (d, c, _) => d.RequestCode(c),
    };

    /// <summary>
    /// Lookup goes by code alone; the name is only passed on to ApiRoute. Some names say little
    /// about the handler, such as ReqDailyRecordGet for SignPacket, so follow the method in the
    /// row.
    /// </summary>
    public static Dictionary<string, ApiRoute> Build(GameApi a)
    {
        // Routes that leave the player as it was. A handler that starts to write to PlayerState,
        // even just to remember something, has to move to the list below.
        var reads = new (string Code, string Name, Func<ApiCall, State.PlayerState, Answer> Run)[]
        {
            ("5c78c4772da97", "ReqMyinformation", a.MyInformation),
            ("5cc45422e5c87", "ReqMyBalanceLog", a.BalanceLog),
            ("5cc45274d6be9", "ReqMybalance", a.Balance),
            ("5fbdfad0d48b1", "ReqMyMaster", a.MyInviter),
            ("5f98cc1b09b4b", "ActionShare", a.InviteShare),
            ("5f89425cd9034", "LandShouye", a.FarmPage),
            ("5f969de769e35", "LandTouZi", a.InvestPage),
            ("5f8e5324605b5", "ReqZuowuList", a.CropList),
            ("5f9f737289381", "ActionInfoTarget", a.Targets),
            ("5f90e429b0f35", "LandShouge", a.HarvestPage),
            ("5f96318b12da9", "ActionUpdataUiKuaiDi", a.CourierPage),
            ("5fab8070243a6", "ActionInfoAllPlant", a.AllPlants),
            ("5f895d877640d", "ActionInfoAllAddFood", a.FeedList),
            ("5f927c2536a1d", "ReqDiamondPage", a.InvitePage),
            ("5f923ed620eb8", "ReqShopPage", a.ShopPage),
            ("5f8e9f67bfb1a", "ReqCommonPigData", a.BreedPigs),
            ("5f8ead7b513eb", "ReqFenhongPigData", a.DividendPigs),
            ("5f8fa470da49f", "ReqFenhongPigFeedData", a.PigFeedLog),
            ("5e06f774929b2", "ReqPigLotteryData", a.LotteryPrizes),
            ("5f90e12589eeb", "ReqGameConfig", (c, p) => GameApi.Config(c, p)),
            ("5f8fc083dc78c", "ReqWaterScene", a.MyScene),
            ("5f9cba6718395", "ReqMyWaterFriend", a.WaterFriends),
            ("5fb7325284130", "ReqGetVisitMsg", a.VisitMessages),
            ("5f966b07047ef", "ReqMyLv", a.Levels),
            ("5fcb1f33e54ea", "ReqDailyRecordList", a.SignList),
            ("5fd02754390c8", "ActionGetUnion", a.Union),
        };
        // Routes that may write to the player. Some look like plain reads: Question stores the
        // pending id that AnswerQuestion needs, and FriendScene stores a neighbour's drops on the
        // first visit. Judge a handler by what it writes, not by a name that starts with Req.
        var changes = new (string Code, string Name, Func<ApiCall, State.PlayerState, Answer> Run)[]
        {
            ("5fd33c388e78d", "ReqAddDiamond", a.GuideBonus),
            ("5f9bcba6e67d2", "ActionWithdraw", a.Withdraw),
            ("5fbc7bce115fb", "ActionSetSocialPrivacy", a.SetPrivacy),
            ("5fbc78719bfa0", "ActionSetSocialNum", a.SetSocialAccounts),
            ("5fbcc891e6c24", "ActionUpdateOfflineTime", a.MarkOffline),
            ("5fbcc9106a9ed", "ActionAddOfflineProduct", a.ClaimOffline),
            ("5f8e3bd9e37aa", "ActionShouJinbi", a.CollectCoins),
            ("5f8e46fc0e751", "ActionJiefeng", a.Unlock),
            ("5f97c5d92a742", "ActionTouZi", a.InvestOne),
            ("5fa549cb0746a", "ActionOneKeyTouzi", a.InvestAll),
            ("5f9f7e5b44631", "ActionGetTargetReward", a.ClaimTarget),
            ("5f90e5214d700", "ActionShouge", a.Harvest),
            ("5fa8d9b32ffce", "ActionDiaJumpSg", a.DiamondSkipHarvest),
            ("5fa8d9f861021", "ActionAdsJumpSg", a.AdvertSkipHarvest),
            ("5f9636542aa64", "ActionGetKuaiDi", a.CollectCourier),
            ("5f963e2feb1ec", "ActionKuaidiSpeedUp", a.HurryCourier),
            ("5f92b37ca8c8a", "ReqQues", a.Question),
            ("5f9625027409a", "ActionAnswer", a.AnswerQuestion),
            ("5f8d47cf31c59", "ActionInfoAddFood", a.Feed),
            ("5f965acf45661", "ActionExpAdd", a.TargetsBonus),
            ("5f9281ab09fc4", "ActionDiamondReward", a.ClaimInvitee),
            ("5f92a84846e95", "ActionDiamondGift", a.ClaimInviteGift),
            ("5f92509b7726d", "ActionShopPurchase", a.Buy),
            ("5f8e9474b7339", "ActionCommonPigExchange", a.CombinePigs),
            ("5fb47ac281b78", "ActionCommonPigDecompose", a.BreakUpPigs),
            ("5f8f82ffdb31c", "ActionFenhongPigFeed", a.FeedPig),
            ("5e0703e1b7f29", "ActionPigLottery", a.Lottery),
            ("5f9cbc49943c1", "ReqMyFriendScene", a.FriendScene),
            ("5f8fc1b134df6", "ReqGetWaterMine", a.PickMyWater),
            ("5f9cf698a394b", "ReqStealWater", a.StealWater),
            ("5f9d19d381a07", "ReqPutWaterOhter", a.GiveWater),
            ("5f967708e8fd7", "ReqGetlvReward", a.ClaimLevel),
            ("5fa3521670a09", "ReqDoubleTime", a.DoubleTime),
            ("5fc7445554953", "ReqRandomGift", a.RandomGift),
            ("5fc9b0a075418", "ReqOneDayJewel", a.DailyJewel),
            ("5fcb2bfec6c75", "ReqDailyRecordGet", a.SignPacket),
            ("5fd0321a9764a", "ReqDailyCheck", a.SignIn),
            ("5fd31fa0bb050", "ActionFinishGuide", a.FinishGuide),
        };
        // Ordinal comparison means that a code must match exactly, including its case.
        var table = new Dictionary<string, ApiRoute>(StringComparer.Ordinal);
        // Add throws on a key that is already present, so a code repeated within a list stops the
        // build of the table instead of silently replacing a handler.
        foreach (var (code, name, run) in reads)
            table.Add(code, new ApiRoute(name, run, Changes: false));
        // Both lists fill the same table, so a code that appears in each of them fails here too; a
        // route is either a read or a change.
        foreach (var (code, name, run) in changes)
            table.Add(code, new ApiRoute(name, run, Changes: true));
        return table;
    }
}
