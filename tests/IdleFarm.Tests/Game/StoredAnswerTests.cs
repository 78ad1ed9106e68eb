/*
 * Checks what the client keeps of an answer when its code is 1 or 0. Most tests hand a built
 * answer straight to a GameMng callback and read AppData afterwards, with no request and no
 * frames. The level list test goes the whole way instead, from the fake server through the page
 * that asks for it.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Social;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Game;

/// <summary>What the answer callbacks keep of an answer by its code.</summary>
[Collection(GameStateCollection.Name)]
public sealed class StoredAnswerTests : IDisposable
{
    readonly SocialGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The HTTP status is 200 throughout, so only the code inside the body tells a refusal from a
    /// success.
    /// </summary>
    static HttpAnswer Answer(string body) => new(200, body);

    /// <summary>A refused answer of each callback that keeps whatever the code, and what it then holds.</summary>
    public static TheoryData<string> KeptWhateverTheCode() => ["plant catalogue", "shop list"];

    [Theory]
    [MemberData(nameof(KeptWhateverTheCode))]
    public void A_refused_answer_is_kept_as_it_came(string callback)
    {
        // The name picks the callback; "shop list" has no case of its own and lands in the default
        // branch.
        switch (callback)
        {
            case "plant catalogue":
                GameMng.Instance.AwaitInfoPlant(Answer("""{"code":0,"msg":"稍后","data":{"list":[{"name":"白菜"}]}}"""));
                Assert.Equal(0, AppData.Instance.mInfoAllPlant?.code);
                Assert.Single(AppData.Instance.mInfoAllPlant!.data.list);
                break;
            default:
                GameMng.Instance.AwaitGetAllShopInfo(Answer("""{"code":0,"msg":"稍后","data":[{"props_id":3,"fee":50}]}"""));
                Assert.Equal(0, AppData.Instance.mInfoAllShop?.code);
                Assert.Equal(3, AppData.Instance.mInfoAllShop!.data.Single().props_id);
                break;
        }
    }

    /// <summary>
    /// Code 0 with data still adds one page, while a missing data field and an explicit null both
    /// add none.
    /// </summary>
    [Theory]
    [InlineData("""{"code":1,"msg":"","data":[{"aid":1}]}""", 1)]
    [InlineData("""{"code":0,"msg":"稍后","data":[{"aid":2}]}""", 1)]
    [InlineData("""{"code":0,"msg":"稍后"}""", 0)]
    [InlineData("""{"code":0,"msg":"稍后","data":null}""", 0)]
    public void A_balance_log_page_is_kept_whatever_its_code_unless_it_carries_no_page(string body, int pages)
    {
        // Measured as a difference, so the check does not depend on how many pages the log already
        // holds.
        var before = AppData.Instance.mInfoMybalanceLog.Count;

        GameMng.Instance.AwaitMyBalanceLog(Answer(body));

        Assert.Equal(before + pages, AppData.Instance.mInfoMybalanceLog.Count);
    }

    [Fact]
    public void A_level_list_that_came_empty_is_a_list_and_the_page_stays_open()
    {
        // The answer must be in place before the page is shown, since showing it sends the
        // request.
        game.Server.Answer(AppData.API.ReqMyLv, """{"code":1,"msg":"","data":{"list":[]}}""");

        UiCenter.Instance.ShowLv();
        game.Settle();

        Assert.True(UiMng.Instance.GetUI<UiLv>()!.Object.ActiveInHierarchy);
    }
}
