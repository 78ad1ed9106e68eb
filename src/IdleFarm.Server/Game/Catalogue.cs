/*
 * Holds the rule numbers and content tables that the game code reads; Economy takes its speeds,
 * thresholds and durations from here. The tables refer to one another, and player state refers to
 * them, by equal ids and strings, so renaming or renumbering an entry means following it
 * everywhere. The static lookups search by id and not by position. The readonly arrays are shared
 * and their elements can still be assigned, so treat them as constants.
 */
using IdleFarm.Server.Game.Seed;

namespace IdleFarm.Server.Game;

/// <summary>The fixed content of the game and the numbers of its rules.</summary>
internal static class Catalogue
{
    /// <summary>
    /// The same for every level: AddExp takes this off the experience for each level gained.
    /// </summary>
    public const int LevelUp = 100;
    public const int ExpPerCollection = 10;
    public const int ExpCollectionGapSeconds = 20;
    public const int OfflineHours = 1;
    public const int DoubleHours = 2;
    public const int DoubleCapHours = 24;
    public const int SignNeedsDoubleUses = 10;
    /// <summary>
    /// TurnDay starts a new round once this many days have passed. SignPackets has an entry for day
    /// 15, the last of the round, so a shorter round would leave that packet out of reach.
    /// </summary>
    public const int SignRoundDays = 15;
    public const int HarvestCooldownSeconds = 300;
    public const int HarvestDiamondsPerMinute = 1;
    public const int AdvertSkips = 2;
    public const int CourierFirstSeconds = 60;
    public const int CourierCooldownSeconds = 1800;
    public const int CourierHours = 1;
    public const int CourierDiamondsPerMinute = 1;
    public const int MaxInvestments = 10;
    public const int MaxWeight = 1000;
    public const decimal FeedRatio = 1.02m;
    public const int CatchStepJin = 100;
    public const int FodderProportion = 10;
    /// <summary>
    /// Satiety burnt per hour by a "bonus" pig; a fresh one with 50 lasts 50 / 5 = 10 hours.
    /// </summary>
    public const int FodderPerHour = 5;
    /// <summary>
    /// Paid pro rata by the second, so 1800 seconds earn 0.5.
    /// </summary>
    public const int BonusPerHour = 1;
    public const int TimedPigHours = 24;
    public const int GetBonusByLevel = 5;
    public const int DecomposeDiamonds = 20;
    /// <summary>
    /// With one drop every 1200 seconds, an empty field is full after 6 × 1200 = 7200 seconds.
    /// </summary>
    public const int DropsMax = 6;
    public const int DropGrowSeconds = 1200;
    public const int DropRipeSeconds = 60;
    /// <summary>
    /// Also limits how far Grow looks back: at most this plus one growing interval, (86400 + 1200)
    /// / 1200 = 73 steps.
    /// </summary>
    public const int DropLifeSeconds = 86400;
    public const int StealsPerDay = 5;
    public const int QuizzesPerDay = 10;
    public const int GiftsPerDay = 5;
    public const int GuideBonus = 100;
    public const int TargetsBonusExp = 100;
    public const int InviteGiftPeople = 5;
    public const int InviteGiftFodder = 20;
    public const decimal WithdrawMin = 0.3m;
    public const decimal WithdrawMax = 100m;
    public const decimal StartProduct = 600m;
    public const string QqGroup = "765432198";

    /// <summary>
    /// The same strings mark the first five rows of Prizes, so change both together.
    /// </summary>
    public static readonly string[] BreedKinds = ["china", "danmark", "america", "bama", "england"];

    /// <summary>
    /// A land's CropId points at the first number. If an id is removed, BaseSpeed gives zero for
    /// lands still planted with it. Ordinary crops open by level and special ones by achievement,
    /// which is why one of the two requirements is 0 in each row.
    /// </summary>
    public static readonly CropDef[] Crops =
    [
        new(1, "小白猪", false, 1, 0, 1.0m, 0xFFF6C1C7),
        new(2, "小花猪", false, 1, 0, 1.6m, 0xFFE8A87C),
        new(3, "小黑猪", false, 2, 0, 2.6m, 0xFF5B5B6E),
        new(4, "小香猪", false, 3, 0, 4.2m, 0xFFD9896B),
        new(5, "长白猪", false, 5, 0, 7.0m, 0xFFF2E6D8),
        new(6, "大白猪", false, 8, 0, 12.0m, 0xFFFFF3E8),
        new(7, "金猪", true, 0, 1, 10.0m, 0xFFF5C542),
        new(8, "福猪", true, 0, 3, 16.0m, 0xFFE2584C),
        new(9, "招财猪", true, 0, 6, 25.0m, 0xFF8E6BD6),
    ];

    /// <summary>
    /// Looked up by the id of the player's land; a land without a row here produces nothing.
    /// </summary>
    public static readonly LandDef[] Lands =
    [
        new(1, 0m, 1.0m, 5m, 50m),
        new(2, 400m, 1.5m, 8m, 120m),
        new(3, 3_000m, 2.0m, 20m, 600m),
        new(4, 20_000m, 3.0m, 60m, 4_000m),
        new(5, 120_000m, 4.5m, 200m, 25_000m),
        new(6, 800_000m, 6.0m, 800m, 150_000m),
        new(7, 5_000_000m, 8.0m, 3_000m, 1_000_000m),
        new(8, 30_000_000m, 11.0m, 12_000m, 6_000_000m),
    ];

    /// <summary>
    /// The last number is the zero-based index of the right answer: question 4 has 1, which is
    /// "500克". Reordering the answers means changing it too.
    /// </summary>
    public static readonly QuestionDef[] Questions =
    [
        new(1, "小猪一天大约要睡多少个小时？", ["2个小时", "13个小时", "24个小时"], 1),
        new(2, "下面哪种作物是在地下结果的？", ["花生", "苹果", "葡萄"], 0),
        new(3, "“锄禾日当午”的下一句是？", ["汗滴禾下土", "谁知盘中餐", "粒粒皆辛苦"], 0),
        new(4, "一斤等于多少克？", ["250克", "500克", "1000克"], 1),
        new(5, "蜜蜂采蜜时主要帮助植物完成什么？", ["光合作用", "传粉", "发芽"], 1),
        new(6, "二十四节气中，哪一个节气最适合春耕？", ["惊蛰", "大雪", "处暑"], 0),
    ];

    /// <summary>
    /// Order matters: Inviter takes the element at index 2, user 20003. Inserting a row before it
    /// would change who invited the player.
    /// </summary>
    public static readonly NeighbourDef[] Neighbours =
    [
        new(20001, "种瓜得瓜", 2, 2, "zhonggua01", "10002001"),
        new(20002, "小桥流水", 3, 3, "liushui02", "10002002"),
        new(20003, "向日葵阿姨", 4, 4, "kuihua03", "10002003"),
        new(20004, "晨曦牧场", 5, 5, "chenxi04", "10002004"),
        new(20005, "老王家的猪", 6, 2, "laowang05", "10002005"),
    ];

    /// <summary>The neighbour who brought the player into the game.</summary>
    public static NeighbourDef Inviter => Neighbours[2];

    public static readonly InviteeDef[] Invitees =
    [
        new(30001, "稻花香", 7, 10),
        new(30002, "青青草原", 8, 12),
        new(30003, "果园小妹", 9, 15),
        new(30004, "麦浪滚滚", 10, 10),
        new(30005, "山里人家", 11, 20),
        new(30006, "小溪边", 12, 10),
        new(30007, "绿野仙踪", 13, 25),
    ];

    /// <summary>
    /// The second number is the user id of a row in Neighbours.
    /// </summary>
    public static readonly VisitDef[] Visits =
    [
        new(1, 20001, 1, 0),
        new(2, 20003, 2, 1),
        new(3, 20002, 5, 0),
        new(4, 20005, 9, 1),
        new(5, 20004, 20, 0),
    ];

    /// <summary>
    /// The 24 of the "bonus_time" row does not set the pig's life in AddDividendPig, which reads
    /// TimedPigHours; keep the two equal.
    /// </summary>
    public static readonly ShopDef[] Shop =
    [
        new(1, "猪粮x10", "fodder", 10, 0, 0, 10),
        new(2, "双倍收益2小时", "add_speed", 30, 2, 2, 1),
        new(3, "金币礼包", "virtual_money", 20, 0, 0, 1800),
        new(4, "限时分红猪", "bonus_time", 200, 24, 0, 1),
    ];

    /// <summary>
    /// The last column adds up to 100: 5 × 14 + 3 + 12 + 15. "bonus" and "bonus_time" are the signs
    /// by which Economy tells a fed pig from a timed one.
    /// </summary>
    public static readonly PrizeDef[] Prizes =
    [
        new(1, "中国马身猪", "china", 14),
        new(2, "丹麦长白猪", "danmark", 14),
        new(3, "美国波中猪", "america", 14),
        new(4, "巴马小香猪", "bama", 14),
        new(5, "英国大白猪", "england", 14),
        new(6, "永久分红猪", "bonus", 3),
        new(7, "限时分红猪", "bonus_time", 12),
        new(8, "猪粮x10", "fodder", 15),
    ];

    public static readonly GiftDef[] Gifts =
    [
        new(1, "金币x60秒产量", "virtual_money", 5),
        new(2, "钻石x5", "score", 3),
        new(3, "猪粮x2", "fodder", 2),
    ];

    public static readonly LevelRewardDef[] LevelRewards =
    [
        new(1, 2, "virtual_money", 500),
        new(2, 3, "score", 20),
        new(3, 4, "fodder", 10),
        new(4, 5, "bonus", 1),
        new(5, 6, "add_speed", 2),
        new(6, 7, "virtual_money", 20000),
        new(7, 8, "score", 50),
        new(8, 9, "fodder", 30),
        new(9, 10, "bonus", 1),
        new(10, 12, "virtual_money", 500000),
    ];

    /// <summary>
    /// The first string is the key under which CountTask counts. The third number is repeated in
    /// the label, as in "喂养小猪3次" with 3, so change both.
    /// </summary>
    public static readonly TaskDef[] Tasks =
    [
        new("feed_crops", "喂养小猪3次", 3, 5, 100m, 10),
        new("get_courier", "领取快递1次", 1, 5, 100m, 10),
        new("harvest_crops", "收割1次", 1, 5, 100m, 10),
        new("question", "回答问题1次", 1, 5, 100m, 10),
        new("invest", "投资3次", 3, 5, 200m, 10),
        new("watering", "给好友浇水1次", 1, 5, 100m, 10),
        new("steal", "收取好友水滴1次", 1, 5, 100m, 10),
        new("draw_lottery", "捕捉分红猪1次", 1, 10, 200m, 10),
        new("add_income_time", "使用全体加速1次", 1, 5, 100m, 10),
    ];

    /// <summary>Yuan of the red packet of each day of the sign-in round; days not listed have none.</summary>
    public static readonly Dictionary<int, decimal> SignPackets = new() { [1] = 0.3m, [3] = 0.5m, [7] = 1m, [15] = 5m };

    /// <summary>
    /// Ids start at 1, so they are not array positions. BaseSpeed treats a missing definition as no
    /// production.
    /// </summary>
    public static CropDef? Crop(int id) => Array.Find(Crops, c => c.Id == id);

    public static LandDef? Land(int id) => Array.Find(Lands, l => l.Id == id);

    public static NeighbourDef? Neighbour(int userId) => Array.Find(Neighbours, n => n.UserId == userId);
}
