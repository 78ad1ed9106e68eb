/*
 * Pays out the game's rewards: tasks, quiz answers, levels, doubled income, gifts, daily diamonds,
 * the sign-in round and the guide bonus. The paying handlers share one order: check the figures
 * the client sent, refuse if the player's state forbids the claim, then record the claim and
 * credit it, so a refusal leaves nothing half done. Most of that state sits in p.Daily, where one
 * handler's mark opens another: claimed tasks lead to TargetsBonus, DoubleTime uses lead to
 * SignIn, and signed days lead to SignPacket. Question has to come before AnswerQuestion, which
 * spends the pending id.
 */
using System.Globalization;
using IdleFarm.Server.Hosting;
using IdleFarm.Server.State;
using IdleFarm.Server.Wire;

namespace IdleFarm.Server.Game;

internal sealed partial class GameApi
{
    /// <summary>
    /// finish_count is the number of rewards claimed, not of tasks completed, and repeats the same
    /// figure in each row. A task with no entry in TaskDone shows a progress of 0.
    /// </summary>
    public Answer Targets(ApiCall call, PlayerState p) => new(new
    {
        finish_count = p.Daily.TaskClaimed.Count,
        achievement = p.Achievement,
        task = Catalogue.Tasks.Select(t => new
        {
            task_type = t.Text,
            thumb = call.Links.Picture("task/" + t.Sign),
            award_info = new { score = t.Score, virtual_money = Money.Format(t.Coins), finish_count = p.Daily.TaskClaimed.Count, empirical = t.Exp },
            complete_num = t.Need,
            my_complete_num = p.Daily.TaskDone.GetValueOrDefault(t.Sign),
            is_receive = p.Daily.TaskClaimed.Contains(t.Sign) ? 1 : 0,
            task_sign = t.Sign,
        }).ToArray(),
    });

    /// <summary>Answers with the player's totals after the reward, which the client writes straight into its header.</summary>
    public Answer ClaimTarget(ApiCall call, PlayerState p)
    {
        // The request's task_type holds a task's Sign. Targets sends that value as task_sign and
        // uses the name task_type for the task's text.
        var sign = call.Text("task_type", 32);
        var task = Array.Find(Catalogue.Tasks, t => t.Sign == sign) ?? throw Refusal.Bad("没有这个目标");
        if (p.Daily.TaskClaimed.Contains(sign))
            throw Refusal.No("这个目标的奖励已经领取过了");
        // A task that was never counted has no entry and is read as 0, so it is refused like any
        // unfinished one.
        if (p.Daily.TaskDone.GetValueOrDefault(sign) < task.Need)
            throw Refusal.No("目标还没有完成");
        // This mark blocks a second claim and also moves the player towards TargetsBonus, which
        // counts these entries.
        p.Daily.TaskClaimed.Add(sign);
        p.Diamonds += task.Score;
        p.Coins += task.Coins;
        Economy.AddExp(p, task.Exp);
        p.Achievement++;
        return new(new { score = p.Diamonds, virtual_money = Money.Format(p.Coins), finish_count = p.Daily.TaskClaimed.Count, empirical = p.Exp },
            $"领取成功：钻石+{task.Score}，金币+{Money.Format(task.Coins)}");
    }

    public Answer TargetsBonus(ApiCall call, PlayerState p)
    {
        // The client's figure is only compared; the experience added below comes from the
        // catalogue.
        if (call.Int("add_empirical", 0, 1_000_000) != Catalogue.TargetsBonusExp)
            throw Refusal.Bad();
        // Comparing counts is enough because ClaimTarget adds only signs found in Catalogue.Tasks,
        // and each just once. A task that is done but not claimed still holds the bonus back.
        if (p.Daily.TaskClaimed.Count < Catalogue.Tasks.Length)
            throw Refusal.No("还有目标没有完成");
        if (p.Daily.ExpBonusTaken)
            throw Refusal.No("今天的经验奖励已经领取过了");
        p.Daily.ExpBonusTaken = true;
        Economy.AddExp(p, Catalogue.TargetsBonusExp);
        return new(UserSummary(p, call), "完成今日所有目标，增加100经验");
    }

    public Answer Question(ApiCall call, PlayerState p)
    {
        // Quizzes rises in AnswerQuestion, so asking again without answering replaces the pending
        // question and uses up none of the day's allowance.
        if (p.Daily.Quizzes >= Catalogue.QuizzesPerDay)
            throw Refusal.No("今天的问题已经答完了，明天再来吧");
        var question = Catalogue.Questions[chance.Next(Catalogue.Questions.Length)];
        // AnswerQuestion takes 0 to mean that no question is pending, so no question in the
        // catalogue may have the id 0.
        p.PendingQuestion = question.Id;
        return new(new
        {
            id = question.Id.ToString(CultureInfo.InvariantCulture),
            question = question.Question,
            option = question.Options.Select((o, i) => new { option = o, type = i == question.Right ? "1" : "0" }).ToArray(),
            create_time = call.Now.ToString(CultureInfo.InvariantCulture),
            status = "1",
        });
    }

    /// <summary>
    /// The client sends only a figure for what the answer is worth: 324000 for a right answer or a watched
    /// advert, 216000 for a wrong one. The quiz promises an hour of the farm's income for the first and half
    /// an hour for the second, an hour being what the courier pays as its "1 小时收益".
    /// </summary>
    public Answer AnswerQuestion(ApiCall call, PlayerState p)
    {
        // The value is dropped after the bounded read: whether an advert was watched does not
        // alter the reward.
        call.Int("watch_ads", 0, 1);
        var hours = call.Int("seconds", 0, 10_000_000) switch
        {
            324000 => 1m,
            216000 => 0.5m,
            _ => throw Refusal.Bad("奖励时长不符"),
        };
        if (p.PendingQuestion == 0)
            throw Refusal.No("请先获取问题");
        // The floor of 50 helps farms with little income. At a base speed of 0.02 a right answer
        // is worth 0.02 * 3600 = 72 coins, while a wrong one comes to 36 and is raised to 50.
        var coins = Math.Max(50m, Economy.BaseSpeedTotal(p) * 3600m * hours);
        // Clearing the id makes the player go back through Question, where the daily limit is
        // tested, before another answer can pay.
        p.PendingQuestion = 0;
        p.Daily.Quizzes++;
        p.Coins += coins;
        // Wrong answers count towards the task too.
        Economy.CountTask(p, "question");
        return new(new { user_virtual_money = Money.Format(p.Coins), add_virtual_money = Money.Format(coins) }, "回答完成");
    }

    /// <summary>
    /// Levels and ClaimLevel share this page, so a claim returns the refreshed list and totals
    /// together. Here is_received = 1 means taken; whether the level has been reached is tested
    /// only in ClaimLevel.
    /// </summary>
    object LevelPage(PlayerState p) => new
    {
        list = Catalogue.LevelRewards.Select(r => new
        {
            level_id = r.Id,
            user_level = r.Level,
            reward_type = r.Type,
            number = r.Number,
            is_received = p.LevelRewardsTaken.Contains(r.Id) ? 1 : 0,
        }).ToArray(),
        score = p.Diamonds,
        user_virtual_money = Money.Format(p.Coins),
        fodder = p.Fodder,
    };

    public Answer Levels(ApiCall call, PlayerState p) => new(LevelPage(p));

    public Answer ClaimLevel(ApiCall call, PlayerState p)
    {
        var id = call.Int("level_id", 1, 1000);
        var reward = Array.Find(Catalogue.LevelRewards, r => r.Id == id) ?? throw Refusal.Bad("没有这个等级奖励");
        if (p.LevelRewardsTaken.Contains(id))
            throw Refusal.No("这个等级奖励已经领取过了");
        if (p.Level < reward.Level)
            throw Refusal.No($"等级达到{reward.Level}才能领取");
        p.LevelRewardsTaken.Add(id);
        // Number changes meaning with Type: coins, diamonds, fodder or hours of doubled income.
        // Any other type falls to the default, which gives a dividend pig and ignores Number, so a
        // new kind of reward needs its own case.
        switch (reward.Type)
        {
            case "virtual_money": p.Coins += reward.Number; break;
            case "score": p.Diamonds += reward.Number; break;
            case "fodder": p.Fodder += reward.Number; break;
            case "add_speed": Economy.AddDouble(p, reward.Number, call.Now); break;
            default: Economy.AddDividendPig(p, "bonus", call.Now); break;
        }
        return new(LevelPage(p), "领取成功");
    }

    public Answer DoubleTime(ApiCall call, PlayerState p)
    {
        if (call.Int("hour", 0, 1000) != Catalogue.DoubleHours)
            throw Refusal.Bad();
        call.Int("watch_ads", 0, 1);
        // A doubling that ended in the past counts as 0 seconds left, not as a negative that would
        // loosen the cap. If a use gave 2 hours and the cap were 24, exactly 22 hours left would
        // pass and one second more would be refused.
        var left = Math.Max(0, p.DoubleEnd - call.Now);
        if (left + Catalogue.DoubleHours * 3600L > Catalogue.DoubleCapHours * 3600L)
            throw Refusal.No($"翻倍时间最多累计{Catalogue.DoubleCapHours}小时");
        Economy.AddDouble(p, Catalogue.DoubleHours, call.Now);
        // SignIn requires a number of these uses before it accepts the day.
        p.Daily.DoubleUses++;
        Economy.CountTask(p, "add_income_time");
        return new(new
        {
            id = p.Daily.DoubleUses,
            user_id = p.Id,
            speed_ratio = 2,
            start_time = p.DoubleStart,
            end_time = p.DoubleEnd,
            harvest_time = p.HarvestReadyAt,
            harvest_num = p.HarvestNum,
            offline_time = p.OfflineMark,
        }, $"全体收益翻倍{Catalogue.DoubleHours}小时");
    }

    /// <summary>The client offers the gift by its own chance after a coin collection; the server grants one gift per collection, a few a day.</summary>
    public Answer RandomGift(ApiCall call, PlayerState p)
    {
        if (call.Int("id", 0, 1000) != 2)
            throw Refusal.Bad();
        // The offer flag limits the player to one gift per offer, and Gifts limits the day.
        if (!p.GiftOffered || p.Daily.Gifts >= Catalogue.GiftsPerDay)
            throw Refusal.No("没有可以领取的礼物");
        // Draw returns a position in the weights, which matches the position in Catalogue.Gifts
        // because both keep the same order.
        var gift = Catalogue.Gifts[Draw(Catalogue.Gifts.Select(g => g.Weight).ToArray())];
        switch (gift.Sign)
        {
            case "score": p.Diamonds += 5; break;
            case "fodder": p.Fodder += 2; break;
            // A minute of base income, but at least 100 coins: a speed of 1 gives 60 and is raised
            // to 100, a speed of 5 gives 300.
            default: p.Coins += Math.Max(100m, Economy.BaseSpeedTotal(p) * 60m); break;
        }
        p.GiftOffered = false;
        p.Daily.Gifts++;
        return new(new
        {
            gift_info = new { id = gift.Id, name = gift.Name, thumb = call.Links.Picture($"gift/{gift.Id}"), create_time = call.Now, status = 1, sign = gift.Sign },
            user_info = UserSummary(p, call),
        }, "获得礼物");
    }

    public Answer DailyJewel(ApiCall call, PlayerState p)
    {
        var score = call.Int("score", 0, 1_000_000);
        // The amount sent is the amount credited, so this test, 10 to 19 inclusive, is what bounds
        // it.
        if (score is < 10 or > 19)
            throw Refusal.Bad("钻石数量不符");
        if (p.Daily.JewelTaken)
            throw Refusal.No("今天的钻石已经领取过了");
        p.Daily.JewelTaken = true;
        p.Diamonds += score;
        return new(UserSummary(p, call), $"获得钻石x{score}");
    }

    /// <summary>
    /// Day of the sign-in round, counted from 1: with a round start of 20000, day number 20000
    /// gives 1 and 20002 gives 3. Nothing here stops it at SignRoundDays.
    /// </summary>
    int Today(PlayerState p, ApiCall call) => (int)(GameClock.DayNumber(call.Now) - p.SignRoundStart) + 1;

    /// <summary>
    /// is_receive has three values: -1 for a day not signed, 0 for a signed day whose packet is
    /// waiting, and 1 when nothing is left to collect, either because the packet was taken or
    /// because the day has none.
    /// </summary>
    public Answer SignList(ApiCall call, PlayerState p) => new(new
    {
        list = Enumerable.Range(1, Catalogue.SignRoundDays).Select(day =>
        {
            // A signed day's create_time is worked out from its day number, not stored: round
            // start 20000 and day 3 give 20002 * 86400, which is 08:00 China time on that day.
            var signed = p.SignedDays.Contains(day);
            var rmb = Catalogue.SignPackets.GetValueOrDefault(day);
            return new
            {
                day,
                is_sign = signed ? 1 : 0,
                info = new
                {
                    sign_id = signed ? day : 0,
                    is_receive = !signed ? -1 : rmb > 0m && !p.PacketsTaken.Contains(day) ? 0 : 1,
                    create_time = signed ? (p.SignRoundStart + day - 1) * 86400 : 0,
                },
                money_packet = new { rmb = (float)rmb, get_day = day },
            };
        }).ToArray(),
        add_speed_num = p.Daily.DoubleUses,
        today = Today(p, call),
    });

    /// <summary>
    /// Only the current day can be signed, since the request names no day; a missed day stays
    /// unsigned.
    /// </summary>
    public Answer SignIn(ApiCall call, PlayerState p)
    {
        var today = Today(p, call);
        if (p.SignedDays.Contains(today))
            throw Refusal.No("今天已经签到过了");
        if (p.Daily.DoubleUses < Catalogue.SignNeedsDoubleUses)
            throw Refusal.No($"再使用{Catalogue.SignNeedsDoubleUses - p.Daily.DoubleUses}次全体加速就可以签到了");
        p.SignedDays.Add(today);
        return new(null, "签到成功");
    }

    /// <summary>Code 0 is kept for "authorise WeChat first", which the client answers with the QR dialog; other refusals use -1.</summary>
    public Answer SignPacket(ApiCall call, PlayerState p)
    {
        if (call.Int("amount", 0, 1000) != 1)
            throw Refusal.Bad();
        var day = call.Int("sign_id", 1, Catalogue.SignRoundDays);
        // From here on the refusals use Bad, because No would carry the code that makes the client
        // open the QR dialog. Only the WeChat test below may use No.
        if (!p.SignedDays.Contains(day) || Catalogue.SignPackets.GetValueOrDefault(day) <= 0m)
            throw Refusal.Bad("这一天没有可以领取的红包");
        if (p.PacketsTaken.Contains(day))
            throw Refusal.Bad("红包已经领取过了");
        if (!p.WeChatBound)
            throw Refusal.No("领取红包需要先完成微信授权");
        p.PacketsTaken.Add(day);
        // The amount comes from the catalogue and is booked through Economy.AddLog; this method
        // does not touch p.Wallet itself.
        Economy.AddLog(p, Catalogue.SignPackets[day], "签到红包", BalanceType.RedPacket, call.Now);
        return new(new { oauth_url = call.Links.OauthPage(p.OauthKey) }, "提现成功");
    }

    public Answer GuideBonus(ApiCall call, PlayerState p)
    {
        if (call.Int("score", 0, 1_000_000) != Catalogue.GuideBonus)
            throw Refusal.Bad("钻石数量不符");
        // Any Hobby other than 1 is treated as a guide not yet finished.
        if (p.Hobby != 1)
            throw Refusal.No("完成新手引导后才能领取");
        if (p.GuideBonusTaken)
            throw Refusal.No("新手奖励已经领取过了");
        p.GuideBonusTaken = true;
        p.Diamonds += Catalogue.GuideBonus;
        return new(new { score = p.Diamonds }, $"获得钻石x{Catalogue.GuideBonus}");
    }
}
