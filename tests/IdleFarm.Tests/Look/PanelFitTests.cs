/*
 * Opens client screens from their templates inside a game fixture, lays them out and measures the
 * resulting canvas rectangles instead of looking at pixels. One theory hands a screen name to Gap,
 * which puts that screen in the state under test and returns a distance for the theory to bound.
 * The other tests fill the lists with different row counts or change the window shape, and check
 * where boards, cards and edges come to stand. The order matters throughout: instantiate, activate
 * and fill first, then LayOut, then read bounds. The tests that loop share one canvas between
 * passes, so they destroy each view before opening the next.
 */
using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Core;
using SkiaSharp;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Look;

/// <summary>
/// On the tallest window shape (9:20, a canvas 2400 high) a panel holds what it shows without a band of
/// empty board: each case names the gap that stood half the panel empty and the most it may be now.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class PanelFitTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so each case starts with its own world
    /// and canvas, and Dispose tears them down. The collection keeps these cases from running in
    /// parallel with others that belong to it.
    /// </summary>
    readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The template is found by the type's own name, so a view class and its template must be named
    /// alike. The root object has to carry the component, since its object is used straight away.
    /// Activating it here makes the screen count in the layout whatever state its template starts
    /// in.
    /// </summary>
    T Screen<T>()
        where T : UiBase
    {
        var view = Templates.Instantiate(UiMng.PathUi + typeof(T).Name, game.Canvas).GetComponent<T>()!;
        view.Object.SetActive(true);
        return view;
    }

    /// <summary>
    /// The size goes in before the rebuild because the layout is worked out for that window. Bounds
    /// describe the tree as it was at the last rebuild, so a caller that adds rows or switches
    /// parts on must do so before calling this.
    /// </summary>
    void LayOut(SKSizeI window)
    {
        SceneRenderer.For(game.World).SetPixelSize(window);
        SceneRenderer.RebuildLayout(game.World);
    }

    /// <summary>
    /// Bounds are in canvas units with Y growing downwards. The space between two pieces is
    /// therefore the lower one's Top minus the upper one's Bottom, and it turns negative when they
    /// overlap.
    /// </summary>
    static SKRect Rect(SceneObject o) => o.CanvasBounds;

    /// <summary>
    /// Searches downwards, the starting object included, and throws when nothing under it is named
    /// "Face". BoardOf is the counterpart that searches upwards.
    /// </summary>
    static SceneObject Face(SceneObject inside) =>
        inside.SelfAndDescendants().First(o => o.Name == "Face");

    /// <summary>
    /// Climbs from the piece itself through its parents to the nearest "Face". Running out of
    /// parents raises an xUnit failure naming the piece, so a list moved off its board reads as a
    /// failed test and not as a null reference.
    /// </summary>
    static SceneObject BoardOf(SceneObject piece)
    {
        for (var o = piece; o != null; o = o.Parent)
        {
            if (o.Name == "Face")
                return o;
        }
        throw new Xunit.Sdk.XunitException(piece.Name + " is not on a board");
    }

    // Each case lays its screen out and gives the empty band, in canvas units, that it checks.
    float Gap(string screen)
    {
        switch (screen)
        {
            case "invitations":
                {
                    // Its eight slots stand in the template.
                    var v = Screen<UiDiamond>();
                    LayOut(Tall);
                    // The lowest card is taken by its bottom edge, not by its place among the
                    // children, so the measure holds for a grid as well as a column. Max throws on
                    // an empty list, so the slots must exist before this point.
                    return Rect(v.BtnPageLeft.Object).Top - v.TranListRoot.Children.Max(c => Rect(c).Bottom);
                }
            case "shop":
                {
                    var v = Screen<UiShop>();
                    return ListGap(v.TranListRoot, v.GoPrefabItem, 4);
                }
            case "crop list":
                {
                    var v = Screen<UiSelectPage>();
                    return ListGap(v.TranListRoot, v.GoPrefabItem, 6);
                }
            case "consent":
                {
                    var v = Screen<UiPolicyPopup>();
                    LayOut(Tall);
                    // The text is picked by its exact content, since it is reached through no
                    // member of the view. Objects without a Text component give null here, which
                    // the conditional access skips.
                    var text = v.Object.SelfAndDescendants().Select(o => o.GetComponent<Text>()).First(t => t?.Content == AgreementTexts.PopupText)!;
                    // Measures to the end of the laid-out words and not to the bottom of the
                    // text's box, because a box taller than its words would hide the empty band
                    // this case looks for.
                    return Rect(v.BtnProtocol.Object).Top - (Rect(text.Object).Top + text.Layout.Height);
                }
            case "harvest":
                {
                    // Ready to harvest, as a page whose answer said so.
                    var v = Screen<UiShouge>();
                    v.ShougeGo.SetActive(true);
                    LayOut(Tall);
                    return Rect(v.BtnShouge.Object).Top - Rect(v.TxtAddShouyiRatio.Object).Bottom;
                }
            case "compose":
                {
                    var v = Screen<UiPigWorker>();
                    v.PigComposeGo.SetActive(true);
                    LayOut(Tall);
                    // No button closes this panel's measure: the distance runs from the tip to the
                    // lower edge of the board itself, so the board's own bottom margin is part of
                    // the gap.
                    return Rect(Face(v.PigComposeGo)).Bottom - Rect(v.TxtComposeTip.Object).Bottom;
                }
            case "feeding of two":
                {
                    var v = FarmPage<UiAddFood>(2);
                    LayOut(Tall);
                    return Rect(v.BtnOK.Object).Top - v.TranListRoot.Children.Max(c => Rect(c).Bottom);
                }
            case "investment of two":
                {
                    var v = FarmPage<UiTouzi>(2);
                    LayOut(Tall);
                    return Rect(v.BtnTouzi.Object).Top - v.TransformRoot.Children.Max(c => Rect(c).Bottom);
                }
            case "courier arrived":
                {
                    var v = Screen<UiKuaiDi>();
                    v.GoWaiting.SetActive(false);
                    v.GoArrive.SetActive(true);
                    LayOut(Tall);
                    return Rect(v.BtnGetReward.Object).Top - Rect(v.TxtMaxTimeReward.Object).Bottom;
                }
            case "catch result":
                {
                    // A prize of the grid comes with its name and no detail line.
                    var v = Screen<UiPigWorker>();
                    v.DialogPigLottery.SetActive(true);
                    LayOut(Tall);
                    return Rect(v.BtnConfirmReward.Object).Top - Rect(v.TxtRewardName.Object).Bottom;
                }
            case "mystery gift":
                {
                    // The gift's tip shows no words: its picture stands over the button.
                    var v = Screen<UiTipsBigGift>();
                    v.TxtTips.Object.SetActive(false);
                    LayOut(Tall);
                    return Rect(v.BtnAdsOK.Object).Top - Rect(v.AsyncImg.Object).Bottom;
                }
            case "wallet":
            case "customer service":
                {
                    // A page of a few pieces: the paper under its last piece down to the meadow.
                    var mine = Screen<UiMine>();
                    UiBase page = screen == "wallet" ? mine.CompUiViewBalance : mine.CompUiViewHelp;
                    page.Object.SetActive(true);
                    LayOut(Tall);
                    var content = page.Object.Find("Content")!;
                    // The content node and its direct children are left out, so their own boxes do
                    // not count as the last piece; only active objects nested deeper do.
                    var last = content.SelfAndDescendants().Where(o => o != content && o.Parent != content && o.ActiveInHierarchy).Max(o => Rect(o).Bottom);
                    return Rect(page.Object.Find("Meadow")!).Top - last;
                }
            case "one friend":
            case "one visit":
                {
                    var v = Screen<UiHomeWater>();
                    var friends = screen == "one friend";
                    // The two pages differ only in list, row template and button, so they are
                    // chosen together here and the measuring below is shared.
                    var (rows, row, button) = friends
                        ? (v.TranRootItemFriendList, UiItemFriend.Template, v.BtnGetFriendMsg.Object)
                        : (v.TranRootItem, UiItemFriendMsg.Template, v.BtnGetMoreMsg.Object);
                    Templates.Instantiate(row, rows);
                    LayOut(Tall);
                    return Rect(button).Top - rows.Children.Max(c => Rect(c).Bottom);
                }
            case "pig list of one":
                return PigListGap(1);
            case "pig list of two":
                return PigListGap(2);
            case "planting":
                {
                    // Its row list stays empty: the sprout and the amount switches are all it holds.
                    var page = Templates.Instantiate(NongchangWindow.ZhongzhiPath, game.Canvas);
                    page.SetActive(true);
                    LayOut(Tall);
                    return Rect(page.Find("zhongzhi_page/btn_field/toggles")!).Top - Rect(page.Find("zhongzhi_page/" + ZhongzhiTemplate.SeedlingName)!).Bottom;
                }
            // "pasture" has no label of its own and arrives here, as would any name not listed
            // above. A new case therefore needs its label as well as its InlineData line.
            default:
                {
                    // The pasture: a dividend pig's card stands on the panel of the five breeds.
                    var v = Screen<UiPigWorker>();
                    var card = Templates.Instantiate(PigCardTemplates.FenhongPig, v.TranFenhongRoot);
                    LayOut(Tall);
                    return Rect(v.TranFenhongRoot.Find(UiPigWorker.WuguoPanelName)!).Top - Rect(card).Bottom;
                }
        }
    }

    static readonly SKSizeI Tall = new(1080, 2400);

    // The full list of dividend pigs, opened with this many: from its last card down to 返回.
    float PigListGap(int pigs)
    {
        var v = PigList(pigs);
        LayOut(Tall);
        return Rect(v.BtnBack.Object).Top - v.TranFenhongPigList.Children.Max(c => Rect(c).Bottom);
    }

    // The feeding or investment page with this many planted lands' rows.
    T FarmPage<T>(int rows)
        where T : UiBase
    {
        var v = Screen<T>();
        // Picks the list and row template by the view's type. A further page needs an arm here, or
        // the call throws. Rows are added as bare template instances, with no land data behind
        // them.
        var (list, row) = v switch
        {
            UiAddFood feed => (feed.TranListRoot, UiAddFood.RowTemplate),
            UiTouzi invest => (invest.TransformRoot, UiItemTouzi.TemplatePath),
            _ => throw new ArgumentException(typeof(T).Name + " lists no lands"),
        };
        for (var i = 0; i < rows; i++)
            Templates.Instantiate(row, list);
        return v;
    }

    UiPigWorker PigList(int pigs)
    {
        var v = Screen<UiPigWorker>();
        v.FenhongPigListGo.SetActive(true);
        for (var i = 0; i < pigs; i++)
            Templates.Instantiate(PigCardTemplates.FenhongPig, v.TranFenhongPigList);
        return v;
    }

    // A list of as many cards as the local server offers: the board ends close under its last one.
    float ListGap(SceneObject list, string card, int count)
    {
        // The cards go in before the layout so that the board can take its height from them; the
        // gap is then what remains between the lowest card and the board's lower edge.
        for (var i = 0; i < count; i++)
            Templates.Instantiate(card, list);
        LayOut(Tall);
        return Rect(BoardOf(list)).Bottom - list.Children.Max(c => Rect(c).Bottom);
    }

    [Theory]
    [InlineData("invitations", 120)]
    [InlineData("shop", 120)]
    [InlineData("crop list", 120)]
    [InlineData("consent", 120)]
    [InlineData("harvest", 160)]
    [InlineData("compose", 180)]
    [InlineData("pasture", 120)]
    [InlineData("feeding of two", 120)]
    [InlineData("investment of two", 120)]
    [InlineData("pig list of one", 120)]
    [InlineData("pig list of two", 120)]
    [InlineData("planting", 120)]
    [InlineData("courier arrived", 120)]
    [InlineData("catch result", 120)]
    [InlineData("mystery gift", 120)]
    [InlineData("one friend", 120)]
    [InlineData("one visit", 120)]
    [InlineData("wallet", 300)]
    [InlineData("customer service", 300)]
    public void A_panel_on_a_tall_window_has_no_empty_band(string screen, float most)
    {
        var gap = Gap(screen);

        // Both ends matter. With a limit of 120, a button top at 1500 over a last card ending at
        // 1420 gives 80 and passes; a card ending at 1340 gives 160 and fails; one ending at 1520
        // gives -20, an overlap, and fails too.
        Assert.True(gap >= 0 && gap <= most, $"{screen}: an empty band of {gap:0} units (at most {most})");
    }

    public static TheoryData<int, int> Shapes => WindowShapes.Pairs;

    /// <summary>
    /// Runs each window shape with no cards, one, two and twelve, which covers the board's least
    /// height, its growth with the cards and its scrolling state.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_pig_list_stands_centred_as_tall_as_its_cards_and_scrolls_a_long_list(int width, int height)
    {
        var window = new SKSizeI(width, height);
        var canvas = CanvasScaler.CanvasSize(window);
        foreach (var pigs in new[] { 0, 1, 2, 12 })
        {
            var v = PigList(pigs);
            LayOut(window);
            // The board measured is the parent of the "Face" node, and the list is the parent of
            // the node that holds the cards. The cards' node can run on past that parent, which is
            // what scrolling means in the checks below.
            var board = Rect(BoardOf(v.TranFenhongPigList).Parent!);
            var list = Rect(v.TranFenhongPigList.Parent!);
            var rows = v.TranFenhongPigList.Children.Select(Rect).ToList();
            Assert.True(board.Top >= 0 && board.Bottom <= canvas.Height, $"{pigs} pigs: the board {board} leaves the canvas {canvas}");
            // The centre may lie up to 60 units below the canvas middle but not above it: on a
            // canvas 2400 high, from 1200 to 1260.
            Assert.InRange(board.MidY, canvas.Height / 2, (canvas.Height / 2) + 60);
            Assert.True(board.Height >= 500, $"{pigs} pigs: a board {board.Height:0} high");
            // Zero pigs must stay out of this check, as Max throws on an empty list.
            if (pigs is 1 or 2)
                Assert.True(list.Bottom - rows.Max(r => r.Bottom) < 1, $"{pigs} pigs: {list.Bottom - rows.Max(r => r.Bottom):0} units of list under the last card");
            if (pigs == 12)
            {
                // Past a few cards the board stops growing and a card cut by its edge says there are more.
                Assert.True(rows.Max(r => r.Bottom) > list.Bottom + 1000, "twelve pigs fit without scrolling");
                // Both comparisons are strict, so a card that ends exactly on the list's edge does
                // not count as cut.
                Assert.Contains(rows, r => r.Top < list.Bottom && r.Bottom > list.Bottom);
            }
            game.World.DestroyNow(v.Object);
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_feeding_and_investment_boards_stand_as_tall_as_their_rows_and_scroll_a_long_list(int width, int height)
    {
        var window = new SKSizeI(width, height);
        var canvas = CanvasScaler.CanvasSize(window);
        foreach (var rows in new[] { 1, 2, 12 })
        {
            var feed = FarmPage<UiAddFood>(rows);
            LayOut(window);
            var board = Rect(BoardOf(feed.TranListRoot).Parent!);
            // The guide's hole for a feeding is where the farm's first land lies: the board's top stays tied to it.
            Assert.Equal(UiNongchang.LandListTop - 195, board.Top, 1);
            // The feeding board must leave the height of the tab bar free at the bottom, whereas
            // the investment board below may use the whole canvas.
            Assert.True(board.Bottom <= canvas.Height - Theme.Size.TabBar, $"{rows} rows: the feeding board {board} reaches the tab bar of {canvas}");
            Fits("feeding", rows, feed.TranListRoot);
            game.World.DestroyNow(feed.Object);

            var invest = FarmPage<UiTouzi>(rows);
            LayOut(window);
            board = Rect(BoardOf(invest.TransformRoot).Parent!);
            Assert.True(board.Top >= 0 && board.Bottom <= canvas.Height, $"{rows} rows: the investment board {board} leaves the canvas {canvas}");
            // The last argument is a number of decimals, not a tolerance: both values are rounded
            // to one place and must then agree.
            Assert.Equal(canvas.Height / 2, board.MidY, 1);
            Fits("investment", rows, invest.TransformRoot);
            game.World.DestroyNow(invest.Object);
        }
    }

    /// <summary>The window layer's tabs that are still to come: their picture keeps its shape and the card its place on it.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_coming_tab_keeps_its_pictures_shape_and_its_card_on_the_picture(int width, int height)
    {
        foreach (var path in new[] { ShouyeWindow.ZuanshiPath, ShouyeWindow.ShangdianPath, ShouyeWindow.WodePath })
        {
            var tab = Templates.Instantiate(path, game.Canvas);
            tab.SetActive(true);
            LayOut(new SKSizeI(width, height));
            var scene = tab.SelfAndDescendants().Select(o => o.GetComponent<Image>()).First(i => i?.SpritePath?.StartsWith("Sprites/windows/scene_", StringComparison.Ordinal) == true)!;
            var area = Rect(scene.Object);
            var picture = scene.Sprite!.Size;
            // The largest scale at which the whole picture fits its area. A 1000x2000 picture in a
            // 1080x2400 area gives ratios of 1.08 and 1.2, so k is 1.08 and the picture is drawn
            // 1080x2160 with 120 units left above and below.
            var k = Math.Min(area.Width / picture.Width, area.Height / picture.Height);
            // Without PreserveAspect the picture fills its area, so the proportion check below
            // then passes only if the area itself has the picture's shape.
            var drawn = scene.PreserveAspect ? SKRect.Create(area.MidX - (picture.Width * k / 2), area.MidY - (picture.Height * k / 2), picture.Width * k, picture.Height * k) : area;
            var card = Rect(tab.Find("ComingSoon")!);

            Assert.Equal(picture.Width / picture.Height, drawn.Width / drawn.Height, 2);
            // The card's place is given in the picture's own units and scaled with it: at a k of
            // 1.08 its centre must lie 324 to 388.8 units below the picture's centre.
            Assert.InRange(card.MidY - drawn.MidY, 300 * k, 360 * k);
            game.World.DestroyNow(tab);
        }
    }

    // A short list ends at its last row; a long one stops growing and a row cut by its edge says there are more.
    static void Fits(string page, int rows, SceneObject content)
    {
        // The parent of the rows' node is the visible part of the list, and the rows are compared
        // with its lower edge.
        var list = Rect(content.Parent!);
        var placed = content.Children.Select(Rect).ToList();
        // Twelve is the long list in the calling theory, so the two must change together. For it,
        // some row must show over 50 units and hide over 50: with the edge at 1000, a row from 900
        // to 1100 passes, while one from 960 to 1160 shows only 40 and does not.
        if (rows < 12)
            Assert.True(list.Bottom - placed.Max(r => r.Bottom) < 10, $"{page}, {rows} rows: {list.Bottom - placed.Max(r => r.Bottom):0} units of list under the last row");
        else
            Assert.Contains(placed, r => r.Top < list.Bottom - 50 && r.Bottom > list.Bottom + 50);
    }

    [Fact]
    public void The_land_list_ends_on_an_edge_above_the_bottom_buttons()
    {
        var farm = Screen<UiNongchang>();
        LayOut(new SKSizeI(540, 960));

        var field = farm.Object.Find("LandField");
        var list = farm.mScrollRect.Object;
        Assert.NotNull(field);
        // From top to bottom the order must be list end, field end, harvest button; the field may
        // touch either but pass neither.
        Assert.True(Rect(field).Bottom >= Rect(list).Bottom && Rect(field).Bottom <= Rect(farm.BtnShouGe.Object).Top, "the land field does not end between the list and the buttons");
        var fade = list.Find("LandFade");
        Assert.NotNull(fade);
        // The fade has to finish where the list does, so that rows fade out at the edge that cuts
        // them.
        Assert.Equal(Rect(list).Bottom, Rect(fade).Bottom, 1);
    }
}
