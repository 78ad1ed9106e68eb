/*
 * Checks that refused requests meet their exact message and leave the player's state as it was.
 * The table supplies the cases; the theory signs a player in on a server started for that case,
 * plays the preparatory steps, records the state, sends the request and compares. State is
 * recorded twice, as the answers of a fixed set of views and as the stored rows, so a change that
 * shows in just one of them is still caught. Two further tests pin the result codes of withdrawals
 * and the answer to an unknown route.
 */
using System.Text.Json;

namespace IdleFarm.Server.Tests;

public class RefusalTests
{
    /// <summary>
    /// Each case: what the player does first, then the request that must be refused, and the refusal it
    /// must meet. A null token sends none; "bad" sends a wrong one.
    /// </summary>
    public static TheoryData<string, string[], string, string, string?, string> Cases => new()
    {
        { "no token", [], Codes.Farm, "", null, "登录已失效，请重新登录" },
        { "wrong token", [], Codes.CollectCoins, "crop_id=1&land_id=1", "bad", "登录已失效，请重新登录" },
        { "too few coins to unlock", [], Codes.Unlock, "land_id=2&crop_id=1", "", "金币不足" },
        { "unlocking out of order", [Collect], Codes.Unlock, "land_id=3&crop_id=1", "", "请先解锁前面的土地" },
        { "crop above the level", [Collect], Codes.Unlock, "land_id=2&crop_id=6", "", "等级达到8才能种植" },
        { "too few diamonds", [], Codes.Buy, "props_id=4", "", "钻石不足" },
        { "investing all with no coins", [], Codes.InvestAll, "", "", "金币不足，无法投资" },
        { "second guide bonus", [Codes.FinishGuide + " ", Codes.AddDiamond + " score=100"], Codes.AddDiamond, "score=100", "", "新手奖励已经领取过了" },
        { "guide bonus before the guide ends", [], Codes.AddDiamond, "score=100", "", "完成新手引导后才能领取" },
        { "second daily diamonds", [Codes.DayJewel + " score=12"], Codes.DayJewel, "score=12", "", "今天的钻石已经领取过了" },
        { "target not reached", [], Codes.TargetReward, "task_type=invest", "", "目标还没有完成" },
        { "negative feeding weight", [Collect], Codes.Feed, "land_id=1&weight=-1&feed_total_fee=5&add_weight=1&is_round=0&round_digit=0", "", "参数错误" },
        { "made-up feeding fee", [Collect], Codes.Feed, "land_id=1&weight=1&feed_total_fee=1&add_weight=1&is_round=0&round_digit=0", "", "价格已变化，请刷新后再喂养" },
        { "made-up feeding weight", [Collect], Codes.Feed, "land_id=1&weight=50&feed_total_fee=5&add_weight=1&is_round=0&round_digit=0", "", "价格已变化，请刷新后再喂养" },
        { "made-up investment cost", [Collect], Codes.Invest, "land_id=1&speed_ratio=1&invest_cost=1", "", "投资价格已变化，请刷新" },
        { "made-up investment ratio", [Collect], Codes.Invest, "land_id=1&speed_ratio=5&invest_cost=50", "", "投资价格已变化，请刷新" },
        { "made-up offline income", [Collect, Away], Codes.AddOfflineProduct, "watch_ads=1&add_product=99999", "", "离线收益不符" },
        { "made-up quiz reward", [Codes.Question + " "], Codes.Answer, "watch_ads=1&seconds=9999999", "", "奖励时长不符" },
        { "quiz answer without a question", [], Codes.Answer, "watch_ads=1&seconds=324000", "", "请先获取问题" },
        { "huge courier speed-up", [], Codes.HurryCourier, "score=99999999999", "", "参数错误" },
        { "courier speed-up overpaid by a minute past the step allowed", [], Codes.HurryCourier, "score=3", "", "钻石数量不符，请刷新" },
        { "too cheap courier speed-up", [], Codes.HurryCourier, "score=0", "", "钻石数量不符，请刷新" },
        { "courier before it arrives", [], Codes.CollectCourier, "", "", "快递还在路上" },
        { "harvest with nothing grown", [], Codes.Harvest, "watch_ads=1", "", "小猪还没有长肉，先去喂养吧" },
        { "malformed land", [], Codes.CollectCoins, "crop_id=1&land_id=abc", "", "参数错误" },
        { "key sent twice", [], Codes.CollectCoins, "crop_id=1&land_id=1&land_id=1", "", "参数错误" },
        { "missing keys", [], Codes.CollectCoins, "", "", "参数错误" },
        { "withdrawal before authorisation", [], Codes.Withdraw, "money=0.3", "", "首次提现需要先扫码完成微信授权" },
        { "negative withdrawal", [], Codes.Withdraw, "money=-5", "", "提现金额需在0.3到100元之间" },
        { "breaking up pigs not owned", [], Codes.BreakUpPigs, "sign=england&num=1", "", "小猪数量不足" },
        { "unknown pig kind", [], Codes.BreakUpPigs, "sign=unicorn&num=1", "", "没有这种小猪" },
        { "catching a pig too light", [], Codes.Lottery, "id=1&land_id=1&crop_id=1", "", "把农场小猪喂到100斤才能捕捉" },
        { "stealing from a stranger", [], Codes.StealWater, "user_id=99999&steal_water=1&watch_ads=0", "", "没有这位好友" },
        { "watering without water", [], Codes.GiveWater, "user_id=20001&water_number=1", "", "水滴不足，先去收取水滴吧" },
        { "sign-in before ten speed-ups", [], Codes.SignIn, "", "", "再使用10次全体加速就可以签到了" },
        { "level reward above the level", [], Codes.LevelReward, "level_id=3", "", "等级达到4才能领取" },
        { "made-up double-income hours", [], Codes.DoubleTime, "hour=24&watch_ads=1", "", "参数错误" },
        { "random gift without a collection", [], Codes.RandomGift, "id=2", "", "没有可以领取的礼物" },
        { "made-up invitee diamonds", [], Codes.DiamondReward, "user_id=30001&add_score=500", "", "钻石数量不符" },
        { "feeding a timed pig", [], Codes.FeedPig, "award_id=1&fodder=1", "", "限时分红猪不需要喂养" },
    };

    /// <summary>
    /// Gives the player coins to spend, so that a case can get past the coin check and meet the
    /// refusal it is about. The cases "too few coins to unlock" and "investing all with no coins"
    /// leave it out on purpose.
    /// </summary>
    const string Collect = Codes.CollectCoins + " crop_id=1&land_id=1";

    // Two hours pass on the server's clock: the next request finds the player back from an absence.
    const string Away = "away";

    /// <summary>
    /// A view takes part in the comparison only if it is listed here; what none of them shows is
    /// left to the row comparison.
    /// </summary>
    static readonly string[] Views = [Codes.Farm, Codes.MyInformation, Codes.Balance, Codes.DividendPigs, Codes.BreedPigs, Codes.CourierPage, Codes.Targets, Codes.WaterScene, Codes.SignList];

    /// <summary>
    /// The answers are joined in the order of the list, so two snapshots are equal only if each
    /// view gave the same answer both times.
    /// </summary>
    static async Task<string> Snapshot(TestPlayer p)
    {
        var parts = new List<string>();
        foreach (var view in Views)
            parts.Add(JsonSerializer.Serialize(await p.Ok(view)));
        return string.Join('\n', parts);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_refused_request_answers_in_Chinese_and_changes_nothing(string name, string[] before, string code, string body, string? token, string refusal)
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        foreach (var step in before)
        {
            if (step == Away)
            {
                // No request goes out here, so it is the first view of the snapshot below that
                // meets the returned player, ahead of the request under test.
                s.Clock.Advance(TimeSpan.FromHours(2));
                continue;
            }
            // A step is a route code of 13 characters, then a space and the form body. Collect
            // splits into the code and "crop_id=1&land_id=1"; a step that is a code and one space
            // leaves an empty body after the trim.
            var (stepCode, stepBody) = (step[..13], step[13..].Trim());
            await p.Ok(stepCode, stepBody);
        }
        var views = await Snapshot(p);
        // Rows are read after the views, so anything the view requests themselves store is already
        // part of the baseline.
        var rows = s.Rows();

        // An empty token in the table stands for the player's own, which is what most cases send.
        var answer = await s.Post(code, body, token switch { null => null, "bad" => "not-a-token", _ => p.Token });

        // Refusals do not share one code (0, -1 and -2 occur in these tests), so the theory asks
        // only that it is not the 1 of success and leaves the rest to the message.
        Assert.True(answer.Code() != 1, $"{name}: {answer}");
        Assert.Equal(refusal, answer.Text("msg"));
        // Rows are compared before the views are asked again, so that nothing those requests store
        // can be taken for an effect of the refused one.
        Assert.Equal(rows, s.Rows());
        Assert.Equal(views, await Snapshot(p));
    }

    [Fact]
    public async Task Withdrawal_and_red_packet_keep_code_0_for_authorisation_alone()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        // A well-formed amount from a player who has not authorised yet is the one case here that
        // gets 0.
        Assert.Equal(0, (await p.Call(Codes.Withdraw, "money=0.3")).Code());
        // An unreadable amount is turned down with -1 although authorisation is missing too, so
        // the amount is judged first.
        Assert.Equal(-1, (await p.Call(Codes.Withdraw, "money=abc")).Code());
        Assert.Equal(-1, (await p.Call(Codes.SignPacket, "amount=1&sign_id=1")).Code());
    }

    [Fact]
    public async Task Unknown_route_codes_are_not_answered()
    {
        await using var s = await TestServer.Start();
        await s.SignInByMobile();
        // The code has the usual length but belongs to no route, so the refusal comes as an HTTP
        // status and not as a game answer with a code of its own.
        using var response = await s.Http.PostAsync(s.Server.ApiHost + "5d6baaec27b0d", new StringContent(""));
        Assert.Equal(System.Net.HttpStatusCode.NotFound, response.StatusCode);
    }
}
