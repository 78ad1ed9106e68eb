/*
 * Plays through the ways a player earns coins, diamonds and crops, and checks that each reward
 * opens on its condition, pays the stated amount and cannot be taken twice. The tests share a
 * pattern: read the balance or the list, claim, compare with the figures the server itself gave,
 * then claim again and expect a refusal. Expected values come mostly from earlier answers, so the
 * tests follow the game's tables without copying them. Time passes only where a test advances the
 * clock.
 */
namespace IdleFarm.Server.Tests;

public class RewardTests
{
    [Fact]
    public async Task Quiz_targets_and_level_rewards_follow_the_players_actions()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        await p.Collect();

        var question = await p.Ok(Codes.Question);
        Assert.Contains(question.Items("data.option"), o => o.Text("type") == "1");
        var coins = await p.Coins();
        var answered = await p.Ok(Codes.Answer, "watch_ads=1&seconds=324000");
        Assert.Equal(coins + answered.Money("data.add_virtual_money"), answered.Money("data.user_virtual_money"));
        // The first answer used up the question, so another needs a new question first.
        Assert.NotEqual(1, (await p.Call(Codes.Answer, "watch_ads=1&seconds=324000")).Code());

        var targets = await p.Ok(Codes.Targets);
        var quiz = targets.Items("data.task").Single(t => t.Text("task_sign") == "question");
        Assert.Equal(1, quiz.Int("my_complete_num"));
        var feed = targets.Items("data.task").Single(t => t.Text("task_sign") == "feed_crops");
        Assert.Equal(0, feed.Int("my_complete_num"));
        // Nothing has been fed yet, so this target stands at 0 and cannot be claimed.
        Assert.NotEqual(1, (await p.Call(Codes.TargetReward, "task_type=feed_crops")).Code());

        var diamonds = await p.Diamonds();
        var reward = await p.Ok(Codes.TargetReward, "task_type=question");
        Assert.Equal(diamonds + quiz.Int("award_info.score"), reward.Int("data.score"));
        Assert.Equal(1, reward.Int("data.finish_count"));
        Assert.NotEqual(1, (await p.Call(Codes.TargetReward, "task_type=question")).Code());
        var after = await p.Ok(Codes.Targets);
        // Achievement counts the claimed target: one claim has brought it to 1.
        Assert.Equal(1, after.Int("data.achievement"));
        Assert.Equal(1, after.Items("data.task").Single(t => t.Text("task_sign") == "question").Int("is_receive"));
        Assert.NotEqual(1, (await p.Call(Codes.ExpAdd, "add_empirical=100")).Code());

        // Collections add experience at most every twenty seconds.
        var levels = await p.Ok(Codes.Levels);
        // The reward with the lowest level is the quickest to reach from a new player.
        var first = levels.Items("data.list").OrderBy(l => l.Int("user_level")).First();
        Assert.NotEqual(1, (await p.Call(Codes.LevelReward, $"level_id={first.Int("level_id")}")).Code());
        // Each pass moves the clock by just the interval at which a collection counts again. The
        // loop has no other limit, so it would not end if collections stopped adding experience.
        while ((await p.Ok(Codes.MyInformation)).Int("data.user_level") < first.Int("user_level"))
        {
            s.Clock.Advance(TimeSpan.FromSeconds(20));
            await p.Collect();
        }
        var taken = await p.Ok(Codes.LevelReward, $"level_id={first.Int("level_id")}");
        Assert.Equal(1, taken.Items("data.list").Single(l => l.Int("level_id") == first.Int("level_id")).Int("is_received"));
        Assert.NotEqual(1, (await p.Call(Codes.LevelReward, $"level_id={first.Int("level_id")}")).Code());
    }

    /// <summary>"答对获得一个小时收益 答错获得半个小时收益": an hour as the courier pays it.</summary>
    [Theory]
    [InlineData(324000, 1.0)]
    [InlineData(216000, 0.5)]
    public async Task A_quiz_answer_pays_the_hours_of_income_the_quiz_promises(int seconds, double hours)
    {
        // The seconds sent name the kind of answer and are not the time paid: 324000 is 90 hours
        // but pays one, and 216000 is 60 hours but pays half of one. At a speed of 2 that makes
        // 7,200 and 3,600 coins.
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        s.Clock.Advance(TimeSpan.FromMinutes(10));
        await p.Collect();
        await p.Ok(Codes.Unlock, "land_id=2&crop_id=2");
        // Read after the unlock, so the expected pay includes the second land.
        var speed = (await p.Ok(Codes.Farm)).Money("data.speed_total");
        await p.Ok(Codes.Question);

        var answered = await p.Ok(Codes.Answer, $"watch_ads=1&seconds={seconds}");

        // Hours arrive as a double because attribute arguments cannot be decimal; 1.0 and 0.5
        // convert exactly.
        Assert.Equal(speed * 3600 * (decimal)hours, answered.Money("data.add_virtual_money"));
    }

    [Fact]
    public async Task Special_crops_open_with_achievement_and_general_ones_with_level()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        s.Clock.Advance(TimeSpan.FromHours(1));
        await p.Collect();
        var list = await p.Ok(Codes.CropList);
        // The special crop with the smallest need is chosen because the test goes on to earn a
        // single achievement.
        var special = list.Items("data.list.special").OrderBy(c => c.Int("need_achievement")).First();
        // The general crop with the highest level is the one a new player is surest to be refused.
        var general = list.Items("data.list.general").OrderByDescending(c => c.Int("need_level")).First();
        Assert.NotEqual(1, (await p.Call(Codes.Unlock, $"land_id=2&crop_id={special.Int("crop_id")}")).Code());
        Assert.NotEqual(1, (await p.Call(Codes.Unlock, $"land_id=2&crop_id={general.Int("crop_id")}")).Code());

        await p.Ok(Codes.Question);
        // The answer that pays half an hour completes the quiz target as well, so the claim below
        // succeeds.
        await p.Ok(Codes.Answer, "watch_ads=1&seconds=216000");
        await p.Ok(Codes.TargetReward, "task_type=question");
        Assert.Equal(1, (await p.Ok(Codes.CropList)).Int("data.achievement"));
        await p.Ok(Codes.Unlock, $"land_id=2&crop_id={special.Int("crop_id")}");
        Assert.Equal(special.Text("name"), (await p.Ok(Codes.Farm)).Text("data.farmLand_info.1.crop_info.name"));
    }

    [Fact]
    public async Task Daily_diamonds_and_the_random_gift_are_granted_once()
    {
        await using var s = await TestServer.Start();
        var p = await s.SignInByMobile();
        var diamonds = await p.Diamonds();
        Assert.Equal(0, (await p.Ok(Codes.DiamondPage, "page=1&size=8")).Int("data.is_received_today"));
        Assert.Equal(diamonds + 15, (await p.Ok(Codes.DayJewel, "score=15")).Int("data.score"));
        Assert.NotEqual(1, (await p.Call(Codes.DayJewel, "score=15")).Code());
        Assert.Equal(1, (await p.Ok(Codes.DiamondPage, "page=1&size=8")).Int("data.is_received_today"));

        // A day later the claim is open again, and the amount may differ from the day before.
        s.Clock.Advance(TimeSpan.FromDays(1));
        await p.Ok(Codes.DayJewel, "score=10");

        // The gift appears only after a collection, so the same request is refused here and
        // accepted below.
        Assert.NotEqual(1, (await p.Call(Codes.RandomGift, "id=2")).Code());
        await p.Collect();
        var coins = await p.Coins();
        var gift = await p.Ok(Codes.RandomGift, "id=2");
        // The size of the gift is left open; only a rise in the balance is required.
        Assert.True(gift.Money("data.user_info.user_virtual_money") > coins);
        // One collection brought one gift, and it has been taken.
        Assert.NotEqual(1, (await p.Call(Codes.RandomGift, "id=2")).Code());
    }
}
