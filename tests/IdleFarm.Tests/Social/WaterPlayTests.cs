/*
 * Plays the water scene as a player would, tapping widgets of a running game and reading back what
 * they show. The tests prepare no answers of their own: names, row counts and answer texts come
 * from what the local server holds, so changing its data changes what must be expected here. Every
 * test enters through OpenPasture, because the widgets read afterwards belong to the screen it
 * opens. xUnit builds a new instance per test, so each one starts and disposes its own SocialPlay.
 */
using IdleFarm.Client;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Startup;
using Xunit;

namespace IdleFarm.Tests.Social;

/// <summary>The water scene played by taps against the local server: own drops, friends, visits, taking and giving water.</summary>
[Collection(GameStateCollection.Name)]
public sealed class WaterPlayTests : IDisposable
{
    readonly SocialPlay play = new();

    public void Dispose() => play.Dispose();

    UiHomeWater Water => play.Screen<UiHomeWater>();

    /// <summary>
    /// Counts active drop widgets, not entries of the scene answer, so the number holds only for
    /// the garden drawn at that moment.
    /// </summary>
    int ShownDrops() => Water.ArrWaterDrop.Count(d => d.Object.ActiveSelf);

    UiHomeWater OpenPasture()
    {
        play.Tap(play.Screen<UiMain>().TogNongChang);
        Assert.True(PlayFixture.IsShown<UiHomeWater>());
        return Water;
    }

    [Fact]
    public void The_farm_tab_opens_the_own_garden_whose_drops_are_collected_one_by_one()
    {
        var water = OpenPasture();
        var drops = ShownDrops();
        Assert.True(drops > 0);
        Assert.False(water.BtnBackHome.Object.ActiveSelf);
        Assert.False(water.BtnWater.Object.ActiveSelf);
        // Opening the scene loads one row into each list; the paging test below builds on that
        // start.
        Assert.Single(water.mLisFriendMsg.mListItem);
        Assert.Single(water.mlisFriendLis.mListItem);
        play.Shot("water-home");

        play.Tap(water.ArrWaterDrop[0]);
        Assert.Contains(play.Answers(), a => a.Contains("收取水滴"));
        Assert.Equal(drops - 1, ShownDrops());
        // The reload after a collection asks for no list page again.
        Assert.Single(water.mLisFriendMsg.mListItem);

        // The tab works as a toggle: a second tap leaves the water scene for UiNongchang.
        play.Tap(play.Screen<UiMain>().TogNongChang);
        Assert.False(PlayFixture.IsShown<UiHomeWater>());
        Assert.True(PlayFixture.IsShown<UiNongchang>());
    }

    [Fact]
    public void Each_more_button_loads_one_more_row_and_rows_keep_their_order()
    {
        var water = OpenPasture();
        // Read before any further page arrives, so the later comparison proves that new rows go
        // below the old ones.
        var first = water.mlisFriendLis.mListItem[0].GetComponent<UiItemFriend>()!.TxtName.Content;
        play.Tap(water.BtnGetFriendMsg);
        play.Tap(water.BtnGetMoreMsg);
        play.Tap(water.BtnGetMoreMsg);

        var friends = water.mlisFriendLis.mListItem.Select(r => r.GetComponent<UiItemFriend>()!.TxtName.Content).ToList();
        Assert.Equal(["种瓜得瓜", "小桥流水"], friends);
        Assert.Equal(first, friends[0]);
        var messages = water.mLisFriendMsg.mListItem.Select(r => r.GetComponent<UiItemFriendMsg>()!.TxtNickname.Content).ToList();
        Assert.Equal(["种瓜得瓜浇水", "向日葵阿姨偷水", "小桥流水浇水"], messages);
        play.Shot("water-lists");
    }

    [Fact]
    public void Visiting_a_friend_takes_and_gives_water_there_and_back_home_returns_to_the_own_garden()
    {
        var water = OpenPasture();
        play.Tap(water.mlisFriendLis.mListItem[0].GetComponent<UiItemFriend>()!.BtnVisit);
        Assert.False(DataMng.Instance.isInHomeWater);
        Assert.True(water.BtnWater.Object.ActiveSelf);
        Assert.Equal("好友20001的家园", water.TxtTips.Content);
        // Taken after the visit, so it counts the friend's drops and not the own ones.
        var drops = ShownDrops();
        play.Shot("water-friend");

        play.Tap(water.ArrWaterDrop[0]);
        Assert.Contains(play.Answers(), a => a.Contains("收取好友水滴"));
        Assert.Equal(drops - 1, ShownDrops());

        play.Tap(water.BtnWater);
        Assert.Contains(play.Answers(), a => a.Contains("浇水成功"));

        play.Tap(water.BtnBackHome);
        Assert.True(DataMng.Instance.isInHomeWater);
        Assert.False(water.BtnWater.Object.ActiveSelf);
        Assert.False(water.TxtTips.Object.Parent!.ActiveSelf);
    }
}
