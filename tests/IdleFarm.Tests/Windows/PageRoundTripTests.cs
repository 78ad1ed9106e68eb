/*
 * Opens and closes the harvest, investment and planting pages around a visit to another home tab,
 * and checks that each reopened page is on top and can be closed. Road maps a page name to its
 * opening button, its current scene object and its closing button. Seen then decides whether the
 * page is drawn above the farm and can be tapped. The pages share one game per test, so a page
 * left open would disturb the next step.
 */
using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Engine.Scene;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Windows;

/// <summary>A farm page closed, then opened again after a visit to another tab, stands above the farm and closes by its own button.</summary>
[Collection(GameStateCollection.Name)]
public sealed class PageRoundTripTests
{
    /// <summary>
    /// The names are the keys Road switches on. A new name needs its own arm there, because the
    /// default arm leads to the planting page.
    /// </summary>
    public static TheoryData<string> Pages => ["shouge", "touzi", "zhongzhi"];

    static WindowsGame Game()
    {
        var w = new WindowsGame(WindowsGame.TwoLands());
        // The harvest and investment pages get their answers up front, so both can be opened
        // repeatedly in one game.
        w.Server.Answer(AppData.API.LandShouge, _ => "{\"code\":1,\"msg\":\"\",\"data\":{\"add_manure\":\"3\",\"add_ratio\":\"1\",\"is_harvest\":{\"seconds\":\"0\"}}}");
        w.Server.Answer(AppData.API.LandTouZi, new TouZiInfo { code = 1, data = [new TouZiItem { land_id = 1, status = 3, invest_cost = "50", investible = 1, crop_info = new Crop { name = "小白猪", crop_id = "1" } }] });
        return w;
    }

    /// <summary>
    /// Returns functions rather than objects because a page's view is gone after closing, and
    /// reopening must be looked up afresh. Page yields null while the page is closed. Close may be
    /// called only while it is open, since it dereferences the view.
    /// </summary>
    static (Func<SceneObject> Button, Func<SceneObject?> Page, Func<SceneObject> Close) Road(WindowsGame w, string page) => page switch
    {
        "shouge" => (() => w.Farm.shougeBtn!.Object, () => w.World.FindFirst<ShougeView>()?.Object, () => w.World.FindFirst<ShougeView>()!.closeBtn!.Object),
        "touzi" => (() => w.Farm.touziBtn!.Object, () => w.World.FindFirst<TouziView>()?.Object, () => w.World.FindFirst<TouziView>()!.closeBtn!.Object),
        _ => (() => w.Farm.zhongzhiBtn!.Object, () => w.World.FindFirst<ZhongzhiView>()?.Object, () => w.World.FindFirst<ZhongzhiView>()!.completeBtn!.Object),
    };

    /// <summary>The page is drawn after the farm window beside it, and a tap on its button lands on that button.</summary>
    static bool Seen(WindowsGame w, SceneObject page, SceneObject button) =>
        page.Parent == w.Farm.Object.Parent && page.SiblingIndex > w.Farm.Object.SiblingIndex && w.Game.Driver.IsUnderFinger(button);

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_opened_again_after_another_tab_is_seen_and_closes_by_its_own_button(string name)
    {
        using var w = Game();
        var (button, page, close) = Road(w, name);

        w.Tap(button());
        Assert.NotNull(page());
        w.Tap(close());
        // The page must be gone before the tab visit, or the second opening would prove nothing.
        Assert.Null(page());

        w.Tap(w.Home.zuanshiTab!.Object);
        Assert.True(w.Home.zuanshiWindow is { Visible: true });
        w.Tap(w.Home.nongchangTab!.Object);
        Assert.True(w.Farm.Visible);

        w.Tap(button());
        Assert.NotNull(page());
        // Existence alone is not enough: a page behind the farm window would also be found, but
        // its button would not receive the tap.
        Assert.True(Seen(w, page()!, close()), "the page stands above the farm window and its own button is under the player's finger");
        w.Game.Screenshot("windows-page-again-" + name);
        w.Tap(close());
        Assert.Null(page());

        // The tab bar answers again.
        w.Tap(w.Home.zuanshiTab!.Object);
        Assert.True(w.Home.zuanshiWindow is { Visible: true });
        Assert.False(w.Farm.Visible);
    }

    [Fact]
    public void The_three_pages_in_turn_after_a_tab_visit_each_close_by_their_own_button()
    {
        using var w = Game();
        // The first round opens and closes every page before the tab visit, so the second round
        // covers reopening for all three.
        foreach (var name in Pages)
        {
            var (button, _, close) = Road(w, name);
            w.Tap(button());
            w.Tap(close());
        }
        w.Tap(w.Home.zuanshiTab!.Object);
        w.Tap(w.Home.nongchangTab!.Object);

        foreach (var name in Pages)
        {
            var (button, page, close) = Road(w, name);
            w.Tap(button());
            // The pattern binds the page only when it exists, so a missing page fails with this
            // message instead of a null dereference.
            Assert.True(page() is { } shown && Seen(w, shown, close()), name + " stands above the farm");
            w.Tap(close());
            Assert.Null(page());
        }
    }
}
