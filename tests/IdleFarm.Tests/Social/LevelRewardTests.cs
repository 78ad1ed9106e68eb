/*
 * Drives the level page from the fake server: a ladder of rewards is loaded, laid out two to a
 * row, and one is taken through a toast that asks for confirmation. Reward and Ladder build the
 * answers, and Open queues one, shows the page and waits. Taking a reward sends its id and then
 * loads the ladder again, so a test that follows it needs answers for both requests.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Social;

/// <summary>The level page: two rewards a row, what each gives, which can be taken, and taking one.</summary>
[Collection(GameStateCollection.Name)]
public sealed class LevelRewardTests : IDisposable
{
    readonly SocialGame game = new();

    public void Dispose() => game.Dispose();

    UiLv Page => game.Screen<UiLv>();

    static ItemLv Reward(int id, int level, string type, int number, int received = 0) =>
        new() { level_id = id, user_level = level, reward_type = type, number = number, is_received = received };

    // The player is at level 3.
    static InfoLv Ladder(params ItemLv[] items) => new() { code = 1, data = { list = [.. items] } };

    /// <summary>
    /// With the player at level 3, only id 2 can be taken: id 1 is received already and ids 3 to 5
    /// lie above the player's level. The odd count leaves the last row half empty. The object is
    /// static and shared by the tests, so changing it in one would reach the others.
    /// </summary>
    static readonly InfoLv Five = Ladder(
        Reward(1, 2, "virtual_money", 500, received: 1),
        Reward(2, 3, "score", 20),
        Reward(3, 4, "fodder", 10),
        Reward(4, 5, "lucky", 1),
        Reward(5, 6, "bonus", 1));

    void Open(InfoLv ladder)
    {
        game.Server.Answer(AppData.API.ReqMyLv, ladder);
        UiCenter.Instance.ShowLv();
        game.Settle();
    }

    [Fact]
    public void Five_rewards_make_three_rows_showing_what_each_gives_and_whether_it_can_be_taken()
    {
        Open(Five);
        // Five rewards at two a row need three rows, the last holding only its left half.
        Assert.Equal(3, Page.mLisLv.Count);
        var (first, second) = (Page.mLisLv[0], Page.mLisLv[1]);
        Assert.Equal(("2", "金币*500", false), (first.TxtLvLeft.Content, first.TxtRewardLeft.Content, first.BtnRewardLeft.Interactable));
        Assert.Equal(("3", "钻石*20", true), (first.TxtLvRight.Content, first.TxtRewardRight.Content, first.BtnRewardRight.Interactable));
        // A reward already taken and one not yet reached both show the grey picture; the one that
        // can be taken shows its coloured one.
        Assert.Equal("Texture/收益翻倍灰色", first.ImgIconLeft.Sprite?.Name);
        Assert.Equal("Texture/钻石", first.ImgIconRight.Sprite?.Name);
        // Levels 2 and 3 of the first row are both reached, so its bar is full; levels 4 and 5 of
        // the second are not, so that bar is empty.
        Assert.Equal(1f, first.ImgSlider.FillAmount);
        Assert.Equal(("猪粮*10", false, "Texture/收益翻倍灰色"), (second.TxtRewardLeft.Content, second.BtnRewardLeft.Interactable, second.ImgIconLeft.Sprite?.Name));
        // The "lucky" reward has neither a text nor a picture here, and the row must cope with
        // that.
        Assert.Equal(("", null), (second.TxtRewardRight.Content, second.ImgIconRight.Sprite));
        Assert.Equal(0f, second.ImgSlider.FillAmount);
        // The last row's empty right half shows its card as the template builds it.
        var last = Page.mLisLv[2];
        Assert.True(last.BtnRewardLeft.Object.ActiveInHierarchy);
        Assert.True(last.BtnRewardRight.Object.ActiveInHierarchy);
        Assert.Equal(("", "", false), (last.TxtLvRight.Content, last.TxtRewardRight.Content, last.BtnRewardRight.Interactable));
        // A taken reward keeps the button's own word.
        Assert.DoesNotContain(game.Game.Driver.VisibleTexts(), t => t.Contains("已领取", StringComparison.Ordinal));
        game.Shot("level-rewards");
    }

    [Fact]
    public void Taking_the_right_half_confirms_its_own_reward_sends_its_id_and_reloads_the_page()
    {
        Open(Five);
        game.Tap(Page.mLisLv[0].BtnRewardRight);
        var toast = game.Screen<UiToast>();
        Assert.True(GameMng.IsOpen<UiToast>());
        Assert.Equal("钻石*20", toast.TxtTips.Content);
        Assert.Equal("领取 >", toast.TxtBtn.Content);
        // The toast's users fill only its words, button and actions: it shows its own picture.
        Assert.Equal(UiToast.OwnPicture, toast.Icon.SpritePath);
        game.Shot("level-toast");

        // The same ladder with id 2 now received. It answers both the claim and the reload that
        // follows, so it must be in place before OK is tapped.
        var taken = Ladder(Reward(1, 2, "virtual_money", 500, 1), Reward(2, 3, "score", 20, 1), Reward(3, 4, "fodder", 10), Reward(4, 5, "lucky", 1), Reward(5, 6, "bonus", 1));
        taken.data.score = 30;
        taken.data.user_virtual_money = "1500";
        game.Server.Answer(AppData.API.ReqGetlvReward, taken);
        game.Server.Answer(AppData.API.ReqMyLv, taken);
        game.Tap(toast.BtnOK);
        // The right half of row 0 is the second reward, so the id sent is 2 and not the left
        // half's 1.
        Assert.Equal(["level_id=2"], game.Server.BodiesOf(AppData.API.ReqGetlvReward));
        Assert.False(GameMng.IsOpen<UiToast>());
        Assert.Equal(30, DataMng.Instance.mLv.data.score);
        // What the player now holds shows in the farm's header at once.
        var farm = UiModeMng.Instance.mNongChang;
        Assert.Equal((30, "1500"), (farm.score, farm.user_virtual_money));
        Assert.False(Page.mLisLv[0].BtnRewardRight.Interactable);
        // The reload has to turn the picture grey as well as lock the button.
        Assert.Equal("Texture/钻石灰色", Page.mLisLv[0].ImgIconRight.Sprite?.Name);
        Assert.Equal(3, Page.mLisLv.Count);
    }

    [Fact]
    public void The_toast_close_hides_it_and_a_page_opened_twice_closes_with_one_press()
    {
        Open(Five);
        game.Tap(Page.mLisLv[0].BtnRewardRight);
        game.Tap(game.Screen<UiToast>().BtnClose!);
        Assert.False(GameMng.IsOpen<UiToast>());
        Assert.Empty(game.Server.BodiesOf(AppData.API.ReqGetlvReward));

        // The count is taken after the first opening. A second opening must not bind the page
        // again, or its handlers would pile up.
        var bindings = Page.bindingSet!.Count;
        Open(Five);
        Assert.Equal(bindings, Page.bindingSet.Count);
        Assert.Equal(3, Page.mLisLv.Count);
        game.Tap(Page.BtnClose!);
        Assert.False(GameMng.IsOpen<UiLv>());
    }

    [Fact]
    public void A_failed_load_keeps_the_rows_and_a_failed_take_still_reloads()
    {
        Open(Five);
        game.Server.Fail(AppData.API.ReqMyLv);
        game.Server.Fail(AppData.API.ReqGetlvReward);
        // The hub is called directly, without the toast. The claim fails and so does the reload
        // after it.
        UiCenter.Instance.GetLvReward(2);
        game.Settle();
        // One list request comes from Open and the other from the reload, which is sent even
        // though the claim failed.
        Assert.Equal(2, game.Server.BodiesOf(AppData.API.ReqMyLv).Count());
        // With no new ladder received, the reward stays on offer with its old text.
        Assert.True(Page.mLisLv[0].BtnRewardRight.Interactable);
        Assert.Equal("钻石*20", Page.mLisLv[0].TxtRewardRight.Content);
    }
}
