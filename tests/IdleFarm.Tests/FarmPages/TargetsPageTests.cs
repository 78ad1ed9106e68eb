/*
 * Checks the daily-target page: how its rows and check marks follow the server's answer, and what
 * a claim sends, stores and reloads. Task, Targets and Reward build the JSON, and Open sets it as
 * the answer, requests it and returns the page once filled. Claim tests set the claim, bonus and
 * reload answers before tapping a row's button, because that one tap sets off the whole chain.
 * Server.Clear forgets the requests recorded so far but keeps the answers, so later checks see
 * only what the tap caused.
 */
using IdleFarm.Client;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using Vk;
using Xunit;
using static IdleFarm.Client.AppData;

namespace IdleFarm.Tests.FarmPages;

/// <summary>
/// The game's managers are static instances, so these tests share a collection, whose tests xUnit
/// does not run in parallel.
/// </summary>
[Collection(Core.GameStateCollection.Name)]
public sealed class TargetsPageTests : PagesTest
{
    readonly List<string> toasts = [];

    /// <summary>
    /// The sink is static, but xUnit builds a new instance of this class for each test, so the list
    /// starts empty and receives that test's toasts.
    /// </summary>
    public TargetsPageTests() => ExtensionsHelper.ToastSink = toasts.Add;

    static string Task(string text, int need, int done, int claimed = 0, string sign = "feed_crops", int diamonds = 5, int stars = 20) =>
        $$"""{"task_type":"{{text}}","thumb":"","award_info":{"score":{{diamonds}},"virtual_money":"1.000A","finish_count":0,"empirical":{{stars}}},"complete_num":{{need}},"my_complete_num":{{done}},"is_receive":{{claimed}},"task_sign":"{{sign}}"}""";

    /// <summary>
    /// The closing braces are joined on as a plain string, because in a $$ literal two braces in a
    /// row would be read as the end of an interpolation.
    /// </summary>
    static string Targets(int finished, int achievement, params string[] tasks) =>
        $$"""{"code":1,"msg":"","data":{"finish_count":{{finished}},"achievement":{{achievement}},"task":[""" + string.Join(",", tasks) + "]}}";

    static string Reward(int code, int finishCount, string msg = "领取成功") =>
        $$"""{"code":{{code}},"msg":"{{msg}}","data":{"score":88,"virtual_money":"2.000AA","finish_count":{{finishCount}},"empirical":40}""" + "}";

    /// <summary>
    /// Serves for the first opening and for later reloads; GetUI hands back the same page, so a
    /// reference from an earlier call stays good.
    /// </summary>
    UiTarget Open(string answer)
    {
        f.Server.Answer(API.ActionInfoTarget, answer);
        UiMng.Instance.GetUI<UiTarget>()!.AskForUpdata();
        f.Settle();
        return UiMng.Instance.GetUI<UiTarget>()!;
    }

    [Fact]
    public void Rows_show_progress_clamped_rewards_and_whether_they_can_be_claimed()
    {
        // Progress is clamped to the range from 0 to the need: 7 of 5 shows as "5/5" with a full
        // bar, -1 of 4 as "0/4" with an empty one.
        var page = Open(Targets(2, 37,
            Task("喂养作物", 5, 7),
            Task("收快递", 4, -1),
            Task("收割作物", 1, 1, claimed: 1)));

        Assert.True(page.Object.ActiveInHierarchy);
        Assert.True(f.Shows("37"));
        var (over, under, claimed) = (page.mLisLv[0], page.mLisLv[1], page.mLisLv[2]);
        Assert.Equal("5/5", over.TxtProgress.PlainText);
        Assert.Equal(1f, over.ImgProgress.FillAmount);
        Assert.True(over.BtnGet.Interactable);
        Assert.Equal("0/4", under.TxtProgress.PlainText);
        Assert.Equal(0f, under.ImgProgress.FillAmount);
        Assert.False(under.BtnGet.Interactable);
        Assert.Equal("已领取", claimed.TxtBtnGet.PlainText);
        Assert.False(claimed.BtnGet.Interactable);
        // A claimed row's caption turns nearly black, while a claimable one stays white.
        Assert.Equal(new SKColor(26, 26, 26, 255), claimed.TxtBtnGet.Color);
        Assert.Equal(SKColors.White, over.TxtBtnGet.Color);
        Assert.Equal("5", over.TxtRewardDiamond.PlainText);
        Assert.Equal("20", over.TxtRewardStar.PlainText);
    }

    [Fact]
    public void The_check_marks_follow_the_finish_count()
    {
        // The one task is unfinished, so the two marks can only come from finish_count.
        var page = Open(Targets(2, 0, Task("喂养作物", 1, 0)));

        var checks = page.TranRootCheck.GetComponentsInChildren<Toggle>().Select(t => t.IsOn).ToArray();
        Assert.Equal(UiTarget.CheckCount, checks.Length);
        Assert.Equal([true, true], checks.Take(2));
        Assert.All(checks.Skip(2), Assert.False);
    }

    [Fact]
    public void Shown_with_an_answer_the_page_lets_the_finished_check_marks_be_pressed()
    {
        var answer = System.Text.Json.JsonSerializer.Deserialize<InfoTarget>(Targets(2, 41, Task("喂养作物", 1, 0)), JsonSetup.Options)!;

        // Hands the record over without a server request; the view mode itself has to show the
        // page and fill the total.
        UiModeMng.Instance.mTarget.UpdataViewMode(answer);
        var page = UiMng.Instance.GetUI<UiTarget>()!;
        Assert.True(page.Object.ActiveInHierarchy);
        Assert.Equal("41", UiModeMng.Instance.mTarget.TxtTotalTarget);
        var pressable = page.TranRootCheck.GetComponentsInChildren<Toggle>().Select(t => t.Interactable).ToArray();
        Assert.Equal([true, true], pressable.Take(2));
        Assert.All(pressable.Skip(2), Assert.False);
    }

    [Fact]
    public void A_second_answer_with_more_tasks_adds_rows_and_one_with_fewer_hides_the_rest()
    {
        var page = Open(Targets(0, 0, Task("a", 1, 0)));
        Open(Targets(0, 0, Task("a", 1, 0), Task("b", 1, 0), Task("c", 1, 0)));
        Assert.Equal(3, page.mLisLv.Count);
        Assert.True(f.Shows("c"));

        // The view model keeps its surplus rows, so the page shows them with their last records.
        UiModeMng.Instance.mTarget.mlist.RemoveAt(2);
        UiModeMng.Instance.mTarget.UpdataVm(JsonSetup.Read<InfoTarget>(Targets(0, 0, Task("a", 1, 0)))!);
        // The surplus row is hidden, not removed, which is why index 2 can still be read.
        Assert.False(page.mLisLv[2].Object.ActiveSelf);
    }

    /// <summary>
    /// The bonus goes by the finish_count in the claim's own answer: 9 and 18 are multiples of
    /// nine, 4 is not. The target list says 1 throughout, so it cannot be the source.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(18, true)]
    [InlineData(4, false)]
    public void A_claim_reloads_the_targets_and_every_ninth_asks_for_the_bonus_experience(int finishCount, bool bonus)
    {
        var page = Open(Targets(0, 0, Task("喂养作物", 1, 1)));
        f.Server.Answer(API.ActionGetTargetReward, Reward(1, finishCount));
        f.Server.Answer(API.ActionExpAdd, """{"code":1,"msg":"","data":{"user_level":7,"empirical":140}}""");
        f.Server.Answer(API.ActionInfoTarget, Targets(1, 10, Task("喂养作物", 1, 1, claimed: 1)));
        // Drops the request made by opening the page, so the target request found below must be
        // the reload after the claim.
        f.Server.Clear();

        f.Tap(page.mLisLv[0].BtnGet);

        Assert.Equal(["task_type=feed_crops"], f.Server.BodiesOf(API.ActionGetTargetReward));
        Assert.Contains(API.ActionInfoTarget, f.Server.Routes());
        Assert.Equal(bonus ? ["add_empirical=100"] : [], f.Server.BodiesOf(API.ActionExpAdd));
        Assert.Equal("已领取", page.mLisLv[0].TxtBtnGet.PlainText);
        // The claim's answer holds new balances, so 88 replaces the score; the task's 5 diamonds
        // are not added to it. The view mode and the stored player record must agree.
        Assert.Equal(88, UiModeMng.Instance.mNongChang.score);
        Assert.Equal("2.000AA", UiModeMng.Instance.mNongChang.user_virtual_money);
        Assert.Equal(88, AppData.Instance.mInfoMyInfomation!.data.score);
        Assert.Contains("领取成功", toasts);
        Assert.Equal(bonus, toasts.Contains("完成今日所有目标，增加100经验"));
        if (bonus)
            Assert.Equal(7, UiModeMng.Instance.mNongChang.user_level);
    }

    // After a failed claim the bonus goes by the reward stored last, an earlier good ninth one included;
    // the server decides whether it is due. Before any good claim there is none to go by.
    [Theory]
    [InlineData(true, 200, """{"code":0,"msg":"还没有完成"}""", "还没有完成")]
    [InlineData(true, 200, """{"code":2,"msg":"别的"}""", null)]
    [InlineData(true, 500, "", WebUtil.FailedToast)]
    [InlineData(false, 200, """{"code":0,"msg":"还没有完成"}""", "还没有完成")]
    [InlineData(false, 500, "", WebUtil.FailedToast)]
    public void A_failed_claim_asks_for_the_bonus_by_the_reward_stored_last(bool ninthBefore, int status, string body, string? toast)
    {
        var page = Open(Targets(0, 0, Task("喂养作物", 1, 1)));
        // An earlier good claim with finish_count 9 leaves a stored reward that the failed claim
        // below falls back on.
        if (ninthBefore)
        {
            f.Server.Answer(API.ActionGetTargetReward, Reward(1, 9));
            f.Server.Answer(API.ActionExpAdd, """{"code":1,"msg":"","data":{"user_level":7,"empirical":140}}""");
            f.Tap(page.mLisLv[0].BtnGet);
            Assert.Single(f.Server.BodiesOf(API.ActionExpAdd));
        }
        // Toasts and recorded requests of the earlier claim are dropped, so that only the failed
        // claim is judged.
        toasts.Clear();
        f.Server.Clear();
        // The bonus is refused this time, and its message must not be shown: the exact toast list
        // below would contain it.
        f.Server.Answer(API.ActionExpAdd, """{"code":0,"msg":"今天的经验奖励已经领取过了"}""");

        f.Server.Answer(API.ActionGetTargetReward, body, status);
        f.Tap(page.mLisLv[0].BtnGet);

        Assert.Contains(API.ActionInfoTarget, f.Server.Routes());
        Assert.Equal(ninthBefore ? ["add_empirical=100"] : [], f.Server.BodiesOf(API.ActionExpAdd));
        // Code 0 shows the server's message, HTTP 500 the general failure toast, and code 2
        // nothing.
        Assert.Equal(toast == null ? [] : [toast], toasts);
        // A failed claim leaves the score alone: 88 from the earlier good claim, or 0 if there was
        // none.
        Assert.Equal(ninthBefore ? 88 : 0, UiModeMng.Instance.mNongChang.score);
    }

    [Fact]
    public void A_failed_target_request_redraws_the_page_from_the_last_good_answer()
    {
        var page = Open(Targets(0, 12, Task("喂养作物", 3, 1)));
        f.Server.Fail(API.ActionInfoTarget);

        page.AskForUpdata();
        f.Settle();

        // Progress and achievement still come from the first answer, so a failed request must not
        // empty the stored record.
        Assert.True(f.Shows("1/3"));
        Assert.True(f.Shows("12"));
        // The target answers log their body before looking at it, so a failure logs both lines.
        Assert.Contains("Completed: \nRequest error: ", f.Game.LogText());
    }

    [Fact]
    public void Opening_and_closing_many_times_binds_each_control_once()
    {
        var page = Open(Targets(0, 0, Task("喂养作物", 1, 1)));
        // With the first opening this makes four. Were the button bound again on each one, the
        // single tap below would send four claims.
        for (var i = 0; i < 3; i++)
        {
            f.Tap(page.BtnClose!);
            Assert.False(page.Object.ActiveSelf);
            Open(Targets(0, 0, Task("喂养作物", 1, 1)));
            Assert.True(page.Object.ActiveSelf);
        }
        f.Server.Answer(API.ActionGetTargetReward, Reward(1, 1));
        f.Server.Clear();

        f.Tap(page.mLisLv[0].BtnGet);

        Assert.Single(f.Server.BodiesOf(API.ActionGetTargetReward));
        // Reopening must reuse the row as well, not add one each time.
        Assert.Single(page.mLisLv);
    }
}
