/*
 * Runs one scroll check over a table of list pages, crossed with the places on a card where a drag
 * may start. Cases turns the Pages table into pairs of names, and the test looks the page up again
 * and opens it. The opener returns an OpenList with the game, its server and a way to find the
 * rows. All pages but the farm lands open through Social, where the server's answers are set
 * before the screen asks for them. The test then drags until the last row is in view and compares
 * the number of server requests before and after.
 */
using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Core;
using IdleFarm.Tests.Farm;
using IdleFarm.Tests.Social;
using IdleFarm.Tests.Windows;
using SkiaSharp;
using Vk;
using Xunit;
using static IdleFarm.Client.AppData;

namespace IdleFarm.Tests.Shell;

/// <summary>
/// Every long list of the game scrolls under the finger: a drag that starts on a card, on the gap
/// between two cards or on a card's button brings the last row into view, and presses nothing.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class ListDragRoadTests
{
    /// <summary>A page opened with more rows than it shows: its game, and the content its rows stand in.</summary>
    sealed record OpenList(IDisposable Game, GameFixture Fixture, FakeGameServer Server, Func<SceneObject> Content) : IDisposable
    {
        /// <summary>
        /// Fixture and Server were taken from this same game, so disposing the game is enough.
        /// </summary>
        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// Must stay above Pages: static fields are initialised in the order they are written, and
    /// Pages would otherwise store null here. StartOn treats a name it does not know as "button".
    /// </summary>
    static readonly string[] OnCards = ["card", "gap", "button"];

    // Each page, and where on it a drag may start: the balance log's rows have no button.
    static readonly Dictionary<string, (Func<OpenList> Open, string[] On)> Pages = new()
    {
        ["targets"] = (Targets, OnCards),
        ["level rewards"] = (LevelRewards, OnCards),
        ["friends"] = (() => Water(w => w.TranRootItemFriendList), OnCards),
        ["friend messages"] = (() => Water(w => w.TranRootItem), OnCards),
        ["dividend pigs"] = (DividendPigs, OnCards),
        ["balance log"] = (BalanceLog, ["card", "gap"]),
        ["window farm lands"] = (WindowLands, OnCards),
    };

    /// <summary>
    /// Hands out names instead of delegates, so a failing case tells its page and start. Six pages
    /// with three starts and one with two give 20 cases.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var (page, (_, ons)) in Pages)
        {
            foreach (var on in ons)
                cases.Add(page, on);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Dragging_up_brings_the_last_row_into_view_and_presses_nothing(string page, string on)
    {
        using var open = Pages[page].Open();
        var driver = open.Fixture.Driver;
        // Asked for only after Open, because the delegate looks up a screen that the opener has
        // just brought up.
        var content = open.Content();
        var rows = content.Children.Where(r => r.ActiveSelf).ToList();
        var view = Bounds(driver, content.Parent!);
        // Without rows beyond the view the loop below would not run and the test would pass
        // without a drag. The one unit of slack absorbs rounding.
        Assert.True(Bounds(driver, rows[^1]).Bottom > view.Bottom + 1, $"{page}: all {rows.Count} rows fit without scrolling");
        // Opening the page has already sent requests, so this count is the baseline for the check
        // at the end.
        var sent = open.Server.Routes().Length;

        // Each round moves the finger up by a third of the view, then waits a second for the list
        // to come to rest. In a view 900 high that is 300 a drag, so 12 drags give 3600 of finger
        // travel.
        for (var drags = 0; drags < 12 && Bounds(driver, rows[^1]).Bottom > view.Bottom + 1; drags++)
        {
            // The start is chosen anew for each drag, since the last one moved the rows and may
            // have taken the earlier card out of view.
            var from = StartOn(driver, on, rows, view);
            driver.Drag(from, from - new SKPoint(0, view.Height / 3));
            driver.Step(1);
        }

        Assert.True(Bounds(driver, rows[^1]).Bottom <= view.Bottom + 1, $"{page}: the last row stays below the view after 12 drags on a {on}");
        Assert.Equal(sent, open.Server.Routes().Length);
    }

    /// <summary>
    /// Rebuilds the layout before reading, so the bounds include the latest scroll. StartOn reads
    /// CanvasBounds directly in places, which works because a Bounds call has just refreshed the
    /// layout.
    /// </summary>
    static SKRect Bounds(UiDriver driver, SceneObject o)
    {
        SceneRenderer.RebuildLayout(driver.World);
        return o.CanvasBounds;
    }

    // Where the finger goes down: on the first card wholly in view with a card below it, a little in
    // from its left edge, on the gap between the two, or on its first button that can be pressed.
    static SKPoint StartOn(UiDriver driver, string on, List<SceneObject> rows, SKRect view)
    {
        // The last condition wants the final row to begin under this card, so in a grid a card of
        // the bottom line is not picked.
        var i = rows.FindIndex(r => Bounds(driver, r).Top >= view.Top && Bounds(driver, r).Bottom <= view.Bottom && rows[^1].CanvasBounds.Top > r.CanvasBounds.Bottom);
        Assert.True(i >= 0, "no card wholly in view with one below it");
        var card = Bounds(driver, rows[i]);
        switch (on)
        {
            case "card":
                return new SKPoint(card.Left + 12, card.MidY);
            case "gap":
                // Looks for a top more than one unit lower, which passes over cards standing
                // beside this one in a grid. With a card from 100 to 180 and the next at 200, the
                // finger goes down at 190.
                var below = rows.Select(r => r.CanvasBounds).First(r => r.Top > card.Top + 1);
                Assert.True(below.Top > card.Bottom, "the rows stand without a gap");
                return new SKPoint(card.MidX, (card.Bottom + below.Top) / 2);
            default:
                // Being interactable is not enough: the button must also be what the finger meets,
                // or the drag would start on something else.
                var button = rows[i].GetComponentsInChildren<Button>().FirstOrDefault(b => b.Interactable && driver.IsUnderFinger(b.Object))
                    ?? throw new InvalidOperationException($"{rows[i].Path} has no button to press");
                return driver.CentreOf(button.Object);
        }
    }

    /// <summary>
    /// The open action sets the server's answers and then opens the page, and Settle gives the
    /// requests time to finish. The content delegate is only passed on here, not called.
    /// </summary>
    static OpenList Social(Action<SocialGame> open, Func<SceneObject> content)
    {
        var game = new SocialGame();
        open(game);
        game.Settle();
        return new OpenList(game, game.Game, game.Server, content);
    }

    /// <summary>
    /// With two dollar signs single braces are plain JSON and only double ones insert a value, so
    /// Task(3) gets the task_type 目标3.
    /// </summary>
    static string Task(int i) =>
        $$"""{"task_type":"目标{{i}}","thumb":"","award_info":{"score":5,"virtual_money":"1.000A","finish_count":0,"empirical":10},"complete_num":1,"my_complete_num":1,"is_receive":0,"task_sign":"feed_crops"}""";

    static OpenList Targets() => Social(
        g =>
        {
            // The first literal leaves the task array open and the last one closes the array, the
            // data object and the whole answer, so the two must be changed together.
            g.Server.Answer(API.ActionInfoTarget, """{"code":1,"msg":"","data":{"finish_count":0,"achievement":0,"task":[""" + string.Join(",", Enumerable.Range(1, 9).Select(Task)) + "]}}");
            GameMng.Instance.OnOpenUiTarget();
        },
        () => Screen<UiTarget>().TranListRoot);

    static OpenList LevelRewards() => Social(
        g =>
        {
            g.Server.Answer(API.ReqMyLv, new InfoLv { code = 1, data = { list = [.. Enumerable.Range(1, 12).Select(i => new ItemLv { level_id = i, user_level = i + 1, reward_type = "score", number = 10 })] } });
            UiCenter.Instance.ShowLv();
        },
        () => Screen<UiLv>().TranListRoot);

    /// <summary>
    /// Serves both lists of the pasture: each gets 12 rows, with user ids 20001 to 20012, and the
    /// list argument picks the one to be dragged.
    /// </summary>
    static OpenList Water(Func<UiHomeWater, SceneObject> list) => Social(
        g =>
        {
            g.Server.Answer(API.ReqWaterScene, new InfoSceneWater { code = 1 });
            g.Server.Answer(API.ReqGetVisitMsg, new InfoFriendMsg { code = 1, data = { message = [.. Enumerable.Range(1, 12).Select(i => new ItemFriendMsg { user_id = 20000 + i, user_nickname = "邻居" + i, action = 1 })] } });
            g.Server.Answer(API.ReqMyWaterFriend, new InfoWaterFriend { code = 1, data = { friends_list = [.. Enumerable.Range(1, 12).Select(i => new ItemFriend { user_id = 20000 + i, user_nickname = "邻居" + i })] } });
            UiCenter.Instance.ShowPasture();
        },
        () => list(Screen<UiHomeWater>()));

    static OpenList DividendPigs() => Social(
        g =>
        {
            g.Server.Answer(API.ReqFenhongPigData, new InfoFenhongPig { code = 1, data = { list = [.. Enumerable.Range(1, 6).Select(i => new ItemFenhongPig { award_id = i, current_award = "0.10", sign = "bonus" })] } });
            g.Server.Answer(API.ReqCommonPigData, new InfoCommonPig { code = 1 });
            UiModeMng.Instance.mPigWorker.ShowUi(true);
            GameMng.Instance.GetFenhongPigInfo(true);
            // The pig data must have arrived before the tap below switches to the list. Social
            // settles once more after that tap.
            g.Settle();
            g.Tap(Screen<UiPigWorker>().BtnFenhongPigData);
        },
        () => Screen<UiPigWorker>().TranFenhongPigList);

    /// <summary>
    /// The log is reached in steps: load the balance, tap the money button, then tap the next
    /// button of the navigation bar.
    /// </summary>
    static OpenList BalanceLog() => Social(
        g =>
        {
            g.Server.Answer(API.ReqMybalance, new InfoMyBalance { code = 1, data = { user_money = "3.00" } });
            g.Server.Answer(API.ReqMyBalanceLog, new InfoMybalanceLog { code = 1, data = [.. Enumerable.Range(1, 20).Select(i => new ItemBalanceLog { aid = i, change_money = "0.10", change_type = 1 })] });
            GameMng.Instance.AsyncMybalance(true);
            g.Settle();
            g.Tap(Screen<UiMine>().BtnMoney);
            g.Tap(UiMng.Instance.GetUI<UiNavigation>()!.BtnNext);
        },
        () => Screen<UiMine>().CompUiViewBalanceLog.TranBalanceRoot);

    static OpenList WindowLands()
    {
        var lands = FarmGame.Lands("500", [.. Enumerable.Range(1, 12).Select(id => FarmGame.Planted(id))]);
        lands.user = new User { user_virtual_money = "500", user_level = 3, head_img = "" };
        // The 12 planted lands go in through the constructor, so this page needs no canned answer
        // and no opening call.
        var w = new WindowsGame(lands);
        return new OpenList(w, w.Game, w.Server, () => w.Farm.zuowuListView!.content!);
    }

    /// <summary>
    /// The exclamation mark only quiets the compiler: if GetUI gave null, the content delegate
    /// would fail when it reads the list.
    /// </summary>
    static T Screen<T>()
        where T : UiBase => UiMng.Instance.GetUI<T>()!;
}
