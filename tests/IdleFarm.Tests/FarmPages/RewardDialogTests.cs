/*
 * Drives harvest, quiz and offline-income claims against canned answers, and checks both the
 * request body sent and what the general dialog then shows. Harvest tests start from OpenHarvest,
 * which plants the lands and opens the page; quiz and offline tests call GameMng directly. A
 * request's answer has to be set before the tap or call that sends it, and Settle then handles the
 * reply. Refusals (code 0) and HTTP failures run through the same test bodies, as both must end
 * without a reward.
 */
using IdleFarm.Client;
using Vk;
using Xunit;
using static IdleFarm.Client.AppData;

namespace IdleFarm.Tests.FarmPages;

/// <summary>The harvest, quiz and offline-income actions that end in the general dialog.</summary>
[Collection(Core.GameStateCollection.Name)]
public sealed class RewardDialogTests : PagesTest
{
    static UiDialog Dialog => UiMng.Instance.GetUI<UiDialog>()!;

    /// <summary>
    /// Numbers the lands from 1 by position: Planted(3, 1, 3) gives lands 1, 2 and 3, with status 1
    /// on the second. In these tests status 3 lets a harvest go on and a 1 stops it.
    /// </summary>
    static string Planted(params int[] statuses) =>
        """{"code":1,"msg":"","data":{"farmLand_info":[""" + string.Join(",", statuses.Select((s, i) => $$"""{"land_id":{{i + 1}},"status":{{s}}}""")) + "]}}";

    void OpenHarvest()
    {
        // The farm is set to fully planted here, so a test that wants a gap has to replace
        // landsInfo after this call.
        AppData.Instance.landsInfo = JsonSetup.Read<LandsInfo>(Planted(3, 3, 3));
        f.Server.Answer(API.LandShouge, """{"code":1,"msg":"","data":{"current_manure":"1.000AA","add_manure":"500.000A","current_ratio":"4","add_ratio":"5","is_harvest":{"is_able":1,"seconds":"0"}}}""");
        UiModeMng.Instance.mShouge.PreShowUi();
        f.Settle();
    }

    [Fact]
    public void Harvesting_with_a_land_unplanted_only_says_so()
    {
        OpenHarvest();
        // Replaced once the page is open, so the check made at the tap has to read the current
        // farm.
        AppData.Instance.landsInfo = JsonSetup.Read<LandsInfo>(Planted(3, 1, 3));

        f.Tap(UiMng.Instance.GetUI<UiShouge>()!.BtnShouge);

        Assert.True(f.Shows("土地全部种满后才能收割！"));
        // No request went out: the refusal is decided in the client before the server is asked.
        Assert.Empty(f.Server.BodiesOf(API.ActionShouge));
        // A toast has no title: no empty orange ribbon over its board.
        var ribbon = Dialog.TxtRewardTitle.Object.Parent!;
        // The ribbon's object stays active, so the next check is about its shape being undrawn and
        // not about a closed dialog.
        Assert.True(ribbon.ActiveInHierarchy);
        Assert.False(ribbon.GetComponent<IdleFarm.Engine.Widgets.Shape>()!.IsVisible, "an empty title ribbon is drawn");
    }

    /// <summary>
    /// Both choices harvest; they differ only in the watch_ads flag, 1 for keeping the weight and 0
    /// for harvesting directly.
    /// </summary>
    [Theory]
    [InlineData("保留斤数", "watch_ads=1")]
    [InlineData("直接收割", "watch_ads=0")]
    public void A_harvest_the_server_did_shows_the_success_dialog_and_reloads_the_farm(string choice, string body)
    {
        OpenHarvest();
        f.Server.Answer(API.ActionShouge, """{"code":1,"msg":"","data":{"current_manure":"1.500AA","add_manure":"500.000A"}}""");

        f.Tap(UiMng.Instance.GetUI<UiShouge>()!.BtnShouge);
        // The first tap only asks for confirmation; the harvest request follows the choice tapped
        // below.
        Assert.True(f.Shows("收割会清空所有作物斤数"));
        f.Game.Screenshot("pages-harvest-confirm");
        f.Driver.TapText(choice);
        f.Settle();
        f.Game.Screenshot("pages-harvest-success");

        Assert.Equal([body], f.Server.BodiesOf(API.ActionShouge));
        Assert.True(f.Shows("恭喜收割成功"));
        Assert.True(f.Shows(" +500.000A"));
        // The farm reload that follows a good harvest clears the flag it set.
        Assert.Contains(API.LandShouye, f.Server.Routes());
        // Log and title are joined, so the words in either one satisfy this.
        Assert.Contains("恭喜收割成功", f.Game.LogText() + Dialog.TxtRewardTitle.PlainText);
        Assert.False(UiMng.Instance.GetUI<UiShouge>()!.Object.ActiveSelf);
    }

    /// <summary>
    /// A refusal arrives as HTTP 200 with code 0, a failure as HTTP 500 with an empty body.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":0,"msg":"冷却中"}""")]
    [InlineData(500, "")]
    public void A_refused_or_failed_harvest_shows_no_success(int status, string answer)
    {
        OpenHarvest();
        f.Server.Answer(API.ActionShouge, answer, status);

        f.Tap(UiMng.Instance.GetUI<UiShouge>()!.BtnShouge);
        f.Driver.TapText("直接收割");
        f.Settle();

        Assert.Single(f.Server.BodiesOf(API.ActionShouge));
        Assert.False(f.Shows("恭喜收割成功"));
        // The farm is reloaded and the page closed even though the harvest did not happen.
        Assert.Contains(API.LandShouye, f.Server.Routes());
        Assert.False(UiMng.Instance.GetUI<UiShouge>()!.Object.ActiveSelf);
    }

    /// <summary>
    /// Answer "1" earns 324000 seconds (90 hours) and "0" earns 216000 (60 hours); watch_ads is 1
    /// for both.
    /// </summary>
    [Theory]
    [InlineData("1", "watch_ads=1&seconds=324000")]
    [InlineData("0", "watch_ads=1&seconds=216000")]
    public void A_quiz_answer_sends_the_seconds_it_earns(string answer, string body)
    {
        f.Server.Answer(API.ActionAnswer, """{"code":1,"msg":"","data":{"user_virtual_money":"9.000AA","add_virtual_money":"1.250AA"}}""");

        GameMng.Instance.OnGetResule(answer);
        f.Settle();

        Assert.Equal([body], f.Server.BodiesOf(API.ActionAnswer));
        Assert.True(Dialog.Object.ActiveSelf);
        // The dialog names the amount added, not the new total of 9.000AA.
        Assert.Equal(" 1.250AA", Dialog.TxtRewardName.PlainText);
    }

    [Fact]
    public void An_answer_that_is_not_a_number_sends_nothing()
    {
        GameMng.Instance.OnGetResule("yes");
        f.Settle();

        Assert.Empty(f.Server.BodiesOf(API.ActionAnswer));
    }

    /// <summary>
    /// The refusal carries a data block too, so the code has to decide, not the presence of data.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":0,"msg":"已经回答过了","data":{"add_virtual_money":"0"}}""")]
    [InlineData(500, "")]
    public void A_refused_or_failed_quiz_answer_closes_the_quiz_and_opens_no_reward(int status, string answer)
    {
        f.Server.Answer(API.ReqQues, """{"code":1,"msg":"","data":{"id":"1","question":"猪一天睡几个小时？","option":[{"option":"14","type":"1"},{"option":"2","type":"0"}]}}""");
        GameMng.Instance.OnOpenUiBaolan();
        f.Settle();
        Assert.True(f.Shows("猪一天睡几个小时？"));
        f.Game.Screenshot("pages-quiz");
        f.Server.Answer(API.ActionAnswer, answer, status);

        f.Driver.TapText("14");
        f.Settle();

        Assert.Single(f.Server.BodiesOf(API.ActionAnswer));
        // The quiz and its reward share this dialog, so its being inactive shows both that the
        // quiz closed and that no reward opened.
        Assert.False(Dialog.Object.ActiveSelf);
    }

    [Fact]
    public void The_offline_income_dialog_names_the_income_and_its_multiple()
    {
        AppData.Instance.offlineProduct = "12.500AA";
        f.Server.Answer(API.ActionAddOfflineProduct, """{"code":1,"msg":"","data":{"add_product":"25.000AA","multiple":2,"virtual_money":"40.000AA"}}""");

        GameMng.Instance.AsyncAddOfflinProduct("1", "12.500AA");
        f.Settle();

        Assert.Equal(["watch_ads=1&add_product=12.500AA"], f.Server.BodiesOf(API.ActionAddOfflineProduct));
        Assert.True(Dialog.Object.ActiveSelf);
        // The text joins the claimed income with the answer's multiple; the multiplied 25.000AA is
        // not what is shown.
        Assert.Equal("12.500AA x2", Dialog.TxtRewardName.PlainText);
        Assert.Equal(2, AppData.Instance.mInfoAddOfflineProduct!.data.multiple);
    }

    [Theory]
    [InlineData(200, """{"code":0,"msg":"已领取"}""")]
    [InlineData(500, "")]
    public void A_refused_or_failed_offline_claim_opens_no_reward(int status, string answer)
    {
        AppData.Instance.offlineProduct = "12.500AA";
        f.Server.Answer(API.ActionAddOfflineProduct, answer, status);

        GameMng.Instance.AsyncAddOfflinProduct("1", "12.500AA");
        f.Settle();

        Assert.Single(f.Server.BodiesOf(API.ActionAddOfflineProduct));
        Assert.False(UiMng.Instance.GetUI<UiDialog>()!.Object.ActiveSelf);
    }
}
