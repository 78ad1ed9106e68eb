/*
 * Drives the water scene with answers that each test prepares on an in-memory server, then checks
 * both the widgets and the request bodies sent. An answer has to be registered before the call or
 * tap that asks for it, and game.Settle lets the requests run before anything is asserted. The
 * builders below make the scene, friend and message answers; OpenPasture and Visit combine them
 * into the two starting points, the own garden and a friend's. Much of what is checked depends on
 * state that outlives one drawing: the home flag in DataMng, the stored answers in AppData and the
 * drops' own widget state.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Social;

/// <summary>The water scene against an in-memory server: drawing, drop tips, failed visits, lists and log-outs.</summary>
[Collection(GameStateCollection.Name)]
public sealed class WaterSceneTests : IDisposable
{
    readonly SocialGame game = new();

    public void Dispose() => game.Dispose();

    UiHomeWater Water => game.Screen<UiHomeWater>();

    // The pointer comes over a drop, or leaves it for the empty sky above the garden.
    void Hover(int drop)
    {
        // The position is worked out from the drop's current place, so the scene must already be
        // open. The frame after the event lets the scene react before the caller asserts.
        var at = game.Game.Driver.CentreOf(Water.ArrWaterDrop[drop].Object);
        game.Game.Driver.Send(new IdleFarm.Engine.Input.PointerEvent(IdleFarm.Engine.Input.PointerAction.Move, at.X, at.Y));
        game.Game.Driver.Frame();
    }

    void Leave()
    {
        // Starts from the second drop whichever one was hovered, and goes 200 up from its centre,
        // y growing downwards.
        var at = game.Game.Driver.CentreOf(Water.ArrWaterDrop[1].Object);
        game.Game.Driver.Send(new IdleFarm.Engine.Input.PointerEvent(IdleFarm.Engine.Input.PointerAction.Move, at.X, at.Y - 200));
        game.Game.Driver.Frame();
    }

    int ShownDrops() => Water.ArrWaterDrop.Count(d => d.Object.ActiveSelf);

    /// <summary>
    /// Ids count from 1 in the order of the picks. The end time lies 3725 seconds ahead, which is 1
    /// hour, 2 minutes and 5 seconds.
    /// </summary>
    static List<WaterDrop> Drops(params int[] picks) => [.. picks.Select((p, i) => new WaterDrop { id = i + 1, water_pick = p, end_time = VkMath.GetUnixTime() + 3725 })];

    /// <summary>
    /// The product and the picks are independent: product_water sets how many drops are shown,
    /// while each pick sets whether the drop at its place can be pressed. Tests pass numbers that
    /// disagree to tell the two apart.
    /// </summary>
    static InfoSceneWater Own(int product, params int[] picks) => new() { code = 1, data = { product_water = product, my_scene = { scene_water = Drops(picks) } } };

    static InfoSceneWater Friend(int id, int product, params int[] picks) =>
        new() { code = 1, data = { friends_user_id = id, product_water = product, friends_scene = { scene_water = Drops(picks) } } };

    static InfoWaterFriend Friends(params (int Id, string Name)[] friends) =>
        new() { code = 1, data = { friends_list = [.. friends.Select(f => new ItemFriend { user_id = f.Id, user_nickname = f.Name })] } };

    static InfoFriendMsg Messages(params (int Id, string Name, int Action)[] visits) =>
        new() { code = 1, data = { message = [.. visits.Select(v => new ItemFriendMsg { user_id = v.Id, user_nickname = v.Name, action = v.Action })] } };

    /// <summary>
    /// All three answers are in place before ShowPasture, which asks for the scene, the messages
    /// and the friends. They stay registered, so a later ShowPasture gets the same garden unless a
    /// test replaces the answer. The one message has action 1, a theft, so its button leads to a
    /// visit and not to watering.
    /// </summary>
    void OpenPasture(InfoSceneWater own)
    {
        game.Server.Answer(AppData.API.ReqWaterScene, own);
        game.Server.Answer(AppData.API.ReqGetVisitMsg, Messages((20001, "种瓜得瓜", 1)));
        game.Server.Answer(AppData.API.ReqMyWaterFriend, Friends((20001, "种瓜得瓜")));
        UiCenter.Instance.ShowPasture();
        game.Settle();
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(20, 6)]
    public void The_drops_shown_follow_the_product_whatever_the_length_of_the_drop_list(int product, int shown)
    {
        // Ten entries meet six drop widgets: a product of 20 shows all six and the surplus entries
        // are ignored. The second entry has pick 0, so that drop cannot be pressed, and this holds
        // even with product 0, when every drop is hidden.
        OpenPasture(Own(product, 1, 0, 1, 1, 1, 1, 1, 1, 1, 1));
        Assert.Equal(shown, ShownDrops());
        Assert.Equal([true, false, true, true, true, true], Water.ArrWaterDrop.Select(d => d.Interactable));
    }

    [Fact]
    public void The_invite_button_opens_the_invite_poster()
    {
        OpenPasture(Own(1, 1));
        game.Tap(Water.BtnInvite);
        Assert.True(GameMng.IsOpen<UiInviteFriends>());
        Assert.Contains("5585", game.Game.LogText());
    }

    [Fact]
    public void A_drop_without_an_entry_keeps_its_state_of_the_drawing_before()
    {
        OpenPasture(Own(3, 0, 1, 0));
        Assert.Equal([false, true, false], Water.ArrWaterDrop.Take(3).Select(d => d.Interactable));

        // The next answer shows three drops but lists only the first.
        game.Server.Answer(AppData.API.ReqWaterScene, Own(3, 1));
        // Second drawing of the same widgets, with no log-out between.
        UiCenter.Instance.ShowPasture();
        game.Settle();

        Assert.Equal(3, ShownDrops());
        // The first drop turns pressable through its new entry. The second and third have none and
        // keep true and false from the first drawing.
        Assert.Equal([true, true, false], Water.ArrWaterDrop.Take(3).Select(d => d.Interactable));
    }

    [Fact]
    public void At_home_a_ready_drop_tells_when_it_goes_and_counts_down_and_another_tells_what_it_is_for()
    {
        OpenPasture(Own(2, 1, 0));
        // Early in a second, so the frame of the hover cannot reach the next one.
        while (game.Game.Clock.GetUtcNow().Millisecond > 500)
            game.Game.Driver.Frame();
        // Set again here because opening the scene and waiting for the early half second used up
        // time. From this moment 3725 seconds remain, shown as 01:02:05.
        AppData.Instance.mInfoSceneMine!.data.my_scene.scene_water[0].end_time = VkMath.GetUnixTime() + 3725;
        var tip = Water.TxtTips.Object.Parent!;
        Hover(0);
        Assert.True(tip.ActiveSelf);
        Assert.Equal("消失时间01:02:05", Water.TxtTips.Content);
        // Starting no later than about half a second in, 1.05 seconds cross exactly one full
        // second, so the countdown falls by one, from 05 to 04.
        game.Game.Driver.Step(1.05);
        Assert.Equal("消失时间01:02:04", Water.TxtTips.Content);
        Leave();
        Assert.False(tip.ActiveSelf);
        Hover(1);
        Assert.Equal(UiModeHomeWater.DropTipNotReady, Water.TxtTips.Content);
    }

    /// <summary>
    /// Needs an open scene with at least one friend row, since it presses the first row's button.
    /// The id sent comes from that row, while the garden drawn comes from the answer given here, so
    /// callers keep the two ids equal.
    /// </summary>
    void Visit(InfoSceneWater friend)
    {
        game.Server.Answer(AppData.API.ReqMyFriendScene, friend);
        game.Tap(Water.mlisFriendLis.mListItem[0].GetComponent<UiItemFriend>()!.BtnVisit);
    }

    [Fact]
    public void At_a_friend_a_drop_shows_no_tip_and_leaving_it_hides_the_friend_label()
    {
        OpenPasture(Own(2, 1, 1));
        Visit(Friend(20001, 3, 1, 1, 1));
        Assert.Equal("好友20001的家园", Water.TxtTips.Content);
        // The label of the friend's garden and the drop tip share one text widget. Hovering leaves
        // the label alone, yet leaving the drop hides the holder of both.
        Hover(0);
        Assert.Equal("好友20001的家园", Water.TxtTips.Content);
        Leave();
        Assert.False(Water.TxtTips.Object.Parent!.ActiveSelf);
    }

    [Fact]
    public void Taking_water_names_the_friend_shown_and_redraws_the_drops_left()
    {
        OpenPasture(Own(2, 1, 1));
        Visit(Friend(20001, 3, 1, 1, 1));
        // The redraw follows this answer: product_water 2 leaves two of the three drops shown,
        // without a new scene answer being prepared.
        game.Server.Answer(AppData.API.ReqStealWater, new InfoStolen { code = 1, data = { product_water = 2 } });
        game.Tap(Water.ArrWaterDrop[2]);
        // The third drop was tapped, but the request carries only the friend's id and an amount,
        // not which drop it was.
        Assert.Equal(["user_id=20001&steal_water=1&watch_ads=0"], game.Server.BodiesOf(AppData.API.ReqStealWater));
        Assert.Equal(2, ShownDrops());

        game.Server.Answer(AppData.API.ReqPutWaterOhter, _ => """{"code":1,"msg":""}""");
        game.Tap(Water.BtnWater);
        Assert.Equal(["user_id=20001&water_number=1"], game.Server.BodiesOf(AppData.API.ReqPutWaterOhter));
    }

    [Fact]
    public void A_failed_visit_redraws_the_friend_visited_before_whose_label_and_water_are_that_friends()
    {
        OpenPasture(Own(2, 1, 1));
        Visit(Friend(20001, 3, 1, 1, 1));
        // Adds a second message row below the one from OpenPasture. It comes from another visitor,
        // 20003, so the failed visit can be told from the good one by its id.
        game.Server.Answer(AppData.API.ReqGetVisitMsg, Messages((20003, "向日葵阿姨", 1)));
        game.Tap(Water.BtnGetMoreMsg);

        game.Server.Fail(AppData.API.ReqMyFriendScene);
        game.Tap(Water.mLisFriendMsg.mListItem[1].GetComponent<UiItemFriendMsg>()!.BtnGiveBack);
        // The second visit did go out; only its answer failed. What follows must therefore still
        // belong to 20001.
        Assert.Equal(["user_id=20001", "user_id=20003"], game.Server.BodiesOf(AppData.API.ReqMyFriendScene));
        Assert.False(DataMng.Instance.isInHomeWater);
        Assert.True(Water.BtnWater.Object.ActiveSelf);
        Assert.Equal("好友20001的家园", Water.TxtTips.Content);
        // Three is the friend's count; the own garden would show two.
        Assert.Equal(3, ShownDrops());
        Assert.Equal([WebUtil.FailedToast], game.Toasts);

        game.Server.Answer(AppData.API.ReqStealWater, new InfoStolen { code = 1, data = { product_water = 2 } });
        game.Tap(Water.ArrWaterDrop[0]);
        game.Server.Answer(AppData.API.ReqPutWaterOhter, _ => """{"code":1,"msg":""}""");
        game.Tap(Water.BtnWater);
        // Both ids name the friend whose garden is drawn, not 20003, who was asked for last. A
        // wrong id here would take or give water in a garden the player does not see.
        Assert.Equal(["user_id=20001&steal_water=1&watch_ads=0"], game.Server.BodiesOf(AppData.API.ReqStealWater));
        Assert.Equal(["user_id=20001&water_number=1"], game.Server.BodiesOf(AppData.API.ReqPutWaterOhter));
        Assert.Empty(game.Server.BodiesOf(AppData.API.ReqGetWaterMine));
    }

    [Fact]
    public void The_farm_tab_opens_the_own_garden_even_after_a_visit()
    {
        OpenPasture(Own(2, 1, 1));
        Visit(Friend(20001, 3, 1, 1, 1));
        // Goes home without BtnBackHome, so opening the scene has to turn the mode back by itself.
        UiCenter.Instance.ShowPasture();
        game.Settle();
        // Not the own two drops under a friend's label, with a tap taking water from the friend visited last.
        Assert.Equal(2, ShownDrops());
        Assert.False(Water.TxtTips.Object.Parent!.ActiveSelf);
        Assert.False(Water.BtnBackHome.Object.ActiveSelf);
        game.Server.Answer(AppData.API.ReqGetWaterMine, _ => """{"code":1,"msg":""}""");
        game.Tap(Water.ArrWaterDrop[0]);
        Assert.Empty(game.Server.BodiesOf(AppData.API.ReqStealWater));
        Assert.Single(game.Server.BodiesOf(AppData.API.ReqGetWaterMine));
        Assert.True(DataMng.Instance.isInHomeWater);
    }

    [Theory]
    [InlineData(1, "阿姨偷水", false, "回访")]
    [InlineData(0, "阿姨浇水", true, "回赠")]
    [InlineData(2, "阿姨", false, "回访")]
    public void A_visit_message_tells_what_the_visitor_did(int action, string line, bool mark, string button)
    {
        // The row is filled without a server or a screen: UpdataAllVm derives the shown fields
        // from mData. Action 1 reads as stolen water and 0 as given water; any other value, tried
        // here with 2, leaves the bare nickname and the plain return-visit button.
        var row = new VmItemFriendMsg { mData = { user_nickname = "阿姨", action = action, create_time = 0 } };
        row.UpdataAllVm();
        Assert.Equal((line, mark, button), (row.NickName, row.ImgStolen, row.GiveBackLabel));
        // A create_time of 0 is the start of Unix time, and the text expected has no time zone
        // offset.
        Assert.Equal("1970-01-01 00:00:00", row.VisitTime);
    }

    [Fact]
    public void Answering_a_visitor_who_gave_water_gives_a_drop_each_press_and_stays_put()
    {
        // OpenPasture is not used because its message is a theft; this test needs action 0, which
        // makes the button give water.
        game.Server.Answer(AppData.API.ReqPutWaterOhter, _ => """{"code":1,"msg":""}""");
        game.Server.Answer(AppData.API.ReqWaterScene, Own(2, 1, 1));
        game.Server.Answer(AppData.API.ReqGetVisitMsg, Messages((20002, "小桥流水", 0)));
        game.Server.Answer(AppData.API.ReqMyWaterFriend, Friends((20001, "种瓜得瓜")));
        UiCenter.Instance.ShowPasture();
        game.Settle();
        var answer = Water.mLisFriendMsg.mListItem[0].GetComponent<UiItemFriendMsg>()!.BtnGiveBack;
        // Two presses must give two equal requests, so the button is not used up by the first.
        game.Tap(answer);
        game.Tap(answer);
        Assert.Equal(["user_id=20002&water_number=1", "user_id=20002&water_number=1"], game.Server.BodiesOf(AppData.API.ReqPutWaterOhter));
        Assert.True(DataMng.Instance.isInHomeWater);
        Assert.Empty(game.Server.BodiesOf(AppData.API.ReqMyFriendScene));
    }

    [Fact]
    public void After_a_log_out_the_next_account_sees_none_of_the_friends_or_messages_before()
    {
        OpenPasture(Own(2, 1, 1));
        game.Server.Answer(AppData.API.ReqMyWaterFriend, Friends((20002, "小桥流水")));
        game.Tap(Water.BtnGetFriendMsg);
        Assert.Equal(2, Water.mlisFriendLis.mListItem.Count);

        // Clears what the account had stored while the scene's widgets live on, so the next
        // opening has to replace their rows.
        AppData.Instance.ForgetAccount();
        game.Server.Answer(AppData.API.ReqWaterScene, Own(1, 1));
        game.Server.Answer(AppData.API.ReqGetVisitMsg, Messages());
        game.Server.Answer(AppData.API.ReqMyWaterFriend, Friends((30001, "稻花香")));
        UiCenter.Instance.ShowPasture();
        game.Settle();

        // Only active rows count, as a row may stay in the list hidden.
        var names = Water.mlisFriendLis.mListItem.Where(r => r.ActiveSelf).Select(r => r.GetComponent<UiItemFriend>()!.TxtName.Content);
        Assert.Equal(["稻花香"], names);
        Assert.Empty(Water.mLisFriendMsg.mListItem);
        // Page 2 was the extra load before the log-out. The last request is page 1 again, so the
        // paging has started over too.
        Assert.Equal(["page=1&size=1", "page=2&size=1", "page=1&size=1"], game.Server.BodiesOf(AppData.API.ReqMyWaterFriend));
    }

    [Fact]
    public void Opened_while_offline_the_water_scene_shows_an_empty_garden_at_once()
    {
        // No answer is registered, so the requests fail. The screen is checked before Settle,
        // which proves that it opens without waiting for them.
        UiCenter.Instance.ShowPasture();
        Assert.True(GameMng.IsOpen<UiHomeWater>());
        game.Settle();
        Assert.Equal(0, ShownDrops());
        Assert.Equal(UiHomeWater.HomeSprite, Water.ImgBg.Sprite?.Name);
        Assert.Contains("Request error: InternalServerError", game.Game.LogText());
        game.Shot("water-offline");
    }

    [Fact]
    public void A_drop_tapped_while_a_visit_is_on_its_way_is_collected_in_the_own_garden()
    {
        OpenPasture(Own(2, 1, 1));
        Visit(Friend(20001, 3, 1, 1, 1));
        game.Tap(Water.BtnBackHome);

        // A visit button pressed: the mode has turned, the friend's garden is not drawn yet.
        DataMng.Instance.isInHomeWater = false;
        // Only the flag has turned, so the drops on screen are still the own ones. The tap has to
        // follow the garden drawn; following the flag would send a steal request.
        game.Server.Answer(AppData.API.ReqGetWaterMine, _ => """{"code":1,"msg":""}""");
        game.Tap(Water.ArrWaterDrop[0]);
        Assert.Single(game.Server.BodiesOf(AppData.API.ReqGetWaterMine));
        Assert.Empty(game.Server.BodiesOf(AppData.API.ReqStealWater));
    }

    [Fact]
    public void A_refused_or_empty_friend_page_keeps_the_friends_stored_before()
    {
        game.Server.Answer(AppData.API.ReqMyWaterFriend, Friends((20001, "种瓜得瓜")));
        GameMng.Instance.AsyncWaterFriend(1, 1);
        game.Settle();
        // Held by reference: the later Same checks fail if a refused or empty page replaces the
        // stored object, even with an equal one.
        var stored = AppData.Instance.mInfoWaterFriend;
        Assert.Single(stored.data.friends_list);

        game.Server.Answer(AppData.API.ReqMyWaterFriend, new InfoWaterFriend { code = 0 });
        GameMng.Instance.AsyncWaterFriend(2, 1);
        game.Settle();
        Assert.Same(stored, AppData.Instance.mInfoWaterFriend);

        game.Server.Answer(AppData.API.ReqMyWaterFriend, Friends());
        UiCenter.Instance.AsyncWaterFriend(3, 1);
        game.Settle();
        Assert.Same(stored, AppData.Instance.mInfoWaterFriend);
        // The empty page still moves the stored page number to 3, though the friends stay as they
        // were.
        Assert.Equal((3, 1), (stored.page, stored.size));
        Assert.Equal(["page=1&size=1", "page=2&size=1", "page=3&size=1"], game.Server.BodiesOf(AppData.API.ReqMyWaterFriend));
    }

    [Fact]
    public void A_failed_message_page_of_the_hub_still_records_the_page_asked_for()
    {
        game.Server.Fail(AppData.API.ReqGetVisitMsg);
        UiCenter.Instance.AsyncFriendMsg(4, 1);
        game.Settle();
        Assert.Equal((4, 1), (DataMng.Instance.mFriendMsg.page, DataMng.Instance.mFriendMsg.size));
        // The page asked for is recorded although the request failed, but the messages do not
        // count as loaded.
        Assert.False(DataMng.Instance.mFriendMsg.bInit);
        Assert.Equal(["page=4&size=1"], game.Server.BodiesOf(AppData.API.ReqGetVisitMsg));
    }
}
