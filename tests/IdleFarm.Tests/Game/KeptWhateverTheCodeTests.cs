/*
 * Runs requests against a fixture server that refuses them with code 0 and checks which record is
 * left in the data singletons. A table of cases names, for each request, how to send it, the data
 * a refusal carries, how to read the stored value and how to seed a good record. Two theories go
 * through the whole table, one with data in the refusal and one without. The remaining tests cover
 * what surrounds the storing: when the quiz dialog opens, what is logged, and the game
 * configuration, which is fetched by its own call.
 */
using IdleFarm.Client;
using IdleFarm.Tests.FarmPages;
using Vk;
using Xunit;
using static IdleFarm.Client.AppData;

namespace IdleFarm.Tests.Game;

/// <summary>
/// The callbacks that keep an answer whatever its code: a refusal that carries data is stored as it
/// came, and one without data leaves the good record it would otherwise blank.
/// </summary>
[Collection(Core.GameStateCollection.Name)]
public sealed class KeptWhateverTheCodeTests : IDisposable
{
    readonly PagesFixture f = new();

    public void Dispose() => f.Dispose();

    /// <param name="Send">Starts the request as its caller does.</param>
    /// <param name="Data">The "data" of a refusal that carries some.</param>
    /// <param name="Stored">The one value the test reads back from the stored record.</param>
    /// <param name="Seed">Stores a good record whose value reads "good".</param>
    public sealed record Case(API Route, Action Send, string Data, string Expected, Func<string?> Stored, Action Seed);

    /// <summary>
    /// Built once and shared by all the tests, so each entry holds lambdas and not records: they
    /// look up the singletons when called and so reach the state of the running test. A new case
    /// needs an Expected value other than "good", or a stored answer could not be told from the
    /// seed.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["quiz question"] = new(API.ReqQues, () => GameMng.Instance.OnOpenUiBaolan(),
            """{"id":"3","question":"猪一天睡几个小时？","option":[{"option":"14","type":"1"},{"option":"2","type":"0"}]}""", "猪一天睡几个小时？",
            () => DataMng.Instance.mInfoBaolan.data.question,
            () => DataMng.Instance.mInfoBaolan = new InfoBaolan { code = 1, data = { question = "good", option = [new() { option = "a", type = "1" }, new() { option = "b" }] } }),
        ["quiz reward"] = new(API.ActionAnswer, () => GameMng.Instance.OnGetResule("1"),
            """{"user_virtual_money":"9.000AA","add_virtual_money":"0.500AA"}""", "0.500AA",
            () => DataMng.Instance.mInfoAnswer.data.add_virtual_money,
            () => DataMng.Instance.mInfoAnswer = new InfoAnswer { code = 1, data = { add_virtual_money = "good" } }),
        ["offline income"] = new(API.ActionAddOfflineProduct, () => GameMng.Instance.AsyncAddOfflinProduct("1", "12.500AA"),
            """{"add_product":"25.000AA","multiple":2,"virtual_money":"40.000AA"}""", "25.000AA",
            () => Instance.mInfoAddOfflineProduct?.data.add_product,
            () => Instance.mInfoAddOfflineProduct = new InfoOfflineProduct { code = 1, data = { add_product = "good" } }),
        ["dividend pigs"] = new(API.ReqFenhongPigData, () => GameMng.Instance.AsyncInfoFenhongPig(),
            """{"list":[],"today_award":"0.12","condition":"","output":0}""", "0.12",
            () => Instance.mInfoFenhongPig?.data.today_award,
            () => Instance.mInfoFenhongPig = new InfoFenhongPig { code = 1, data = { today_award = "good" } }),
        ["breed pigs"] = new(API.ReqCommonPigData, () => GameMng.Instance.AsyncInfoCommonPig(),
            """{"list":[{"num":2,"sign":"china"}]}""", "china",
            () => Instance.mInfoCommondPig?.data.list.FirstOrDefault()?.sign,
            () => Instance.mInfoCommondPig = new InfoCommonPig { code = 1, data = { list = [new() { num = 1, sign = "good" }] } }),
        ["lottery prizes"] = new(API.ReqPigLotteryData, () => GameMng.Instance.AsyncPigLotteryData("0"),
            """{"list":[{"id":1,"name":"金猪","path":""}],"lottery_id":4}""", "金猪",
            () => Instance.mInfoLotteryPig?.data.list.FirstOrDefault()?.name,
            () => Instance.mInfoLotteryPig = new InfoLotteryPig { code = 1, data = { list = [new() { id = 1, name = "good" }] } }),
        ["my information"] = new(API.ReqMyinformation, () => GameMng.Instance.AsyncMyInformation(),
            """{"user_id":7,"user_nickname":"小芳","hobby":1}""", "小芳",
            () => Instance.mInfoMyInfomation?.data.user_nickname,
            () => Instance.mInfoMyInfomation = new InfoMyInformation { code = 1, data = { user_nickname = "good", hobby = 1 } }),
        ["balance"] = new(API.ReqMybalance, () => GameMng.Instance.AsyncMybalance(false),
            """{"user_money":"0.30"}""", "0.30",
            () => Instance.minfoMyBalance?.data.user_money,
            () => Instance.minfoMyBalance = new InfoMyBalance { code = 1, data = { user_money = "good" } }),
        ["inviter"] = new(API.ReqMyMaster, () => GameMng.Instance.AsyncMyMaster(),
            """{"inviter":{"user_nickname":"老王","head_img":"","wechat_account":"","qq_account":"","is_visible_to_down":1}}""", "老王",
            () => Instance.mInfoMyMaster?.data.inviter.user_nickname,
            () => Instance.mInfoMyMaster = new InfoMyMaster { code = 1, data = { inviter = { user_nickname = "good" } } }),
    };

    /// <summary>
    /// Passes only the keys, as xUnit can write strings into the test name and list each case by
    /// itself.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_refusal_that_carries_data_is_stored_as_it_came(string name)
    {
        var c = Cases[name];
        // The raw text stops after "data": and the case supplies the value, so Data must be one
        // complete JSON value. The balance case becomes
        // {"code":0,"msg":"不行","data":{"user_money":"0.30"}}.
        f.Server.Answer(c.Route, """{"code":0,"msg":"不行","data":""" + c.Data + "}");

        c.Send();
        // The answer is stored by a callback after the request, so the record may be read only
        // once the game has settled.
        f.Settle();

        // Shows that the action really sent its request, and sent it once, before the stored value
        // is judged.
        Assert.Single(f.Server.BodiesOf(c.Route));
        Assert.Equal(c.Expected, c.Stored());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_refusal_without_data_leaves_the_good_record(string name)
    {
        var c = Cases[name];
        // Seeded before sending, so there is a good record to lose; an answer that overwrote it
        // with blanks would make the last check fail.
        c.Seed();
        f.Server.Answer(c.Route, """{"code":0,"msg":"不行"}""");

        c.Send();
        f.Settle();

        // Without this check the test would also pass if no request went out, since the seed would
        // then stay untouched.
        Assert.Single(f.Server.BodiesOf(c.Route));
        Assert.Equal("good", c.Stored());
    }

    /// <summary>
    /// GetUI loads the dialog hidden when nothing has opened it, so ActiveSelf can be read as false
    /// even in tests where it never appeared.
    /// </summary>
    static UiDialog Dialog => UiMng.Instance.GetUI<UiDialog>()!;

    /// <summary>
    /// Two ways of getting no question: a failed request with status 500 and an empty body, and a
    /// proper refusal without data. Both must fall back to the stored question.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, """{"code":0,"msg":"今天的题答完了"}""")]
    public void The_quiz_opens_with_the_stored_question_when_none_came(int status, string answer)
    {
        Cases["quiz question"].Seed();
        f.Server.Answer(API.ReqQues, answer, status);

        GameMng.Instance.OnOpenUiBaolan();
        f.Settle();

        Assert.True(Dialog.Object.ActiveSelf);
        // "good" is the text of the seeded question, so seeing it proves that the dialog was
        // filled from the stored record and not merely opened.
        Assert.True(f.Shows("good"));
    }

    /// <summary>
    /// The counterpart of the fallback: nothing is seeded and the request fails, so there is no
    /// question to draw and the dialog must not open empty.
    /// </summary>
    [Fact]
    public void The_quiz_stays_shut_when_no_question_was_ever_stored()
    {
        f.Server.Fail(API.ReqQues);

        GameMng.Instance.OnOpenUiBaolan();
        f.Settle();

        Assert.False(Dialog.Object.ActiveSelf);
    }

    /// <summary>
    /// Storing and showing are decided apart. The data is kept in spite of code 0, but the reward
    /// dialog depends on the code and stays shut.
    /// </summary>
    [Fact]
    public void A_refused_quiz_reward_is_stored_but_opens_no_reward_dialog()
    {
        f.Server.Answer(API.ActionAnswer, """{"code":0,"msg":"已经回答过了","data":{"add_virtual_money":"0.500AA"}}""");

        GameMng.Instance.OnGetResule("1");
        f.Settle();

        Assert.Equal("0.500AA", DataMng.Instance.mInfoAnswer.data.add_virtual_money);
        Assert.False(Dialog.Object.ActiveSelf);
    }

    [Fact]
    public void The_quiz_logs_its_records_with_the_chinese_as_it_is()
    {
        f.Server.Answer(API.ReqQues, """{"code":1,"msg":"","data":{"id":"3","question":"“锄禾”写的是哪个季节？","option":[{"option":"夏","type":"1"},{"option":"冬","type":"0"}]}}""");
        f.Server.Answer(API.ActionAnswer, """{"code":1,"msg":"","data":{"user_virtual_money":"9.000AA","add_virtual_money":"1.250AA"}}""");

        GameMng.Instance.OnOpenUiBaolan();
        // Settling here lets the question be stored and logged before the answer is sent, as in
        // play.
        f.Settle();
        GameMng.Instance.OnGetResule("1");
        f.Settle();

        var log = f.Game.LogText();
        Assert.Contains("获取一个问答Completed: {", log);
        Assert.Contains("\"question\":\"“锄禾”写的是哪个季节？\"", log);
        Assert.Contains("返回问答收益Completed: {", log);
        // Looks through the whole log, so an escaped character in any other line fails the test
        // too.
        Assert.DoesNotContain("\\u", log);
    }

    /// <summary>
    /// The completed line is written even when the refusal brought nothing to store. The opening
    /// brace in the expected text shows that a record still follows it.
    /// </summary>
    [Theory]
    [InlineData("quiz question", "获取一个问答Completed: {")]
    [InlineData("quiz reward", "返回问答收益Completed: {")]
    public void A_refusal_without_data_still_logs_its_completed_line(string name, string line)
    {
        var c = Cases[name];
        c.Seed();
        f.Server.Answer(c.Route, """{"code":0,"msg":"不行"}""");

        c.Send();
        f.Settle();

        Assert.Contains(line, f.Game.LogText());
        Assert.Equal("good", c.Stored());
    }

    /// <summary>
    /// The two halves depend on their order: the first refusal stores "123", and that is the record
    /// the second one, without data, must leave alone.
    /// </summary>
    [Fact]
    public void A_refused_configuration_with_data_is_kept_and_one_without_leaves_the_stored_one()
    {
        f.Server.Answer(API.ReqGameConfig, """{"code":0,"msg":"维护中","data":{"service":"https://example.invalid/service.png","qq":"123"}}""");
        RunConfig();
        Assert.Equal("123", DataMng.Instance.mInfoGameConfig.data.qq);

        f.Server.Answer(API.ReqGameConfig, """{"code":0,"msg":"维护中"}""");
        RunConfig();
        Assert.Equal("123", DataMng.Instance.mInfoGameConfig.data.qq);
    }

    /// <summary>
    /// Sends the configuration request through GameMng.Act and returns only after the game has
    /// settled, so callers can read the stored record straight away.
    /// </summary>
    void RunConfig()
    {
        GameMng.Act(async () => await HttpMgr.Instance.GetConfig());
        f.Settle();
    }
}
