/*
 * Checks that the farm window's bars ignore dragging and that investment rows carry a land label
 * whether or not a crop grows there. The first test sends real drags through the game driver, and
 * the second opens the page with one planted and one empty land.
 */
using IdleFarm.Client;
using IdleFarm.Client.Windows;
using IdleFarm.Engine.Widgets;
using IdleFarm.Tests.Core;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Windows;

/// <summary>The farm window's bars are figures, not controls, and every investment row says which land it is.</summary>
[Collection(GameStateCollection.Name)]
public sealed class WindowFiguresTests
{
    [Fact]
    public void Dragging_the_level_bar_or_a_weight_bar_moves_neither()
    {
        var lands = WindowsGame.TwoLands();
        lands.user.empirical = 40;
        using var w = new WindowsGame(lands);
        var weight = w.Row(0).Find("Slider")!.GetComponent<Slider>()!;
        var bars = new[] { w.Farm.level_slider!, weight };
        // ToArray takes the values now. A lazy query would be read after the drags and compare the
        // bars with themselves.
        var before = bars.Select(b => b.Value).ToArray();

        foreach (var bar in bars)
        {
            var rect = bar.Object.CanvasBounds;
            // Runs from 4 units inside the left edge to 4 inside the right, nearly the full width,
            // so a bar that followed the finger would clearly move.
            w.Game.Driver.Drag(new SKPoint(rect.Left + 4, rect.MidY), new SKPoint(rect.Right - 4, rect.MidY));
            w.Settle();
        }

        Assert.Equal(before, bars.Select(b => b.Value));
        // Rules out a bar that was already wrong before the drag: 40 experience must still read
        // 0.4.
        Assert.Equal(0.4f, w.Farm.level_slider!.Value, 3);
    }

    [Fact]
    public void An_investment_row_names_its_land_also_without_a_crop()
    {
        using var w = new WindowsGame(WindowsGame.TwoLands());
        w.Server.Answer(AppData.API.LandTouZi, new TouZiInfo
        {
            code = 1,
            data =
            [
                new TouZiItem { land_id = 1, status = 3, invest_cost = "50", investible = 1, crop_info = new Crop { name = "小白猪", crop_id = "1" } },
                new TouZiItem { land_id = 2, status = 0, invest_cost = "80", investible = 0, crop_info = new Crop { crop_id = "0" } },
            ],
        });

        w.Tap(w.Farm.touziBtn!.Object);

        // Rows are read in list order, leaving out destroyed ones, so each lines up with its land.
        var rows = w.World.FindFirst<TouziView>()!.touziListView!.content!.Children.Where(r => !r.IsDestroyed).ToList();
        // The label follows land_id, so land 2 is named even though its title is empty.
        Assert.Equal(
            [("小白猪", "1号地"), ("", "2号地")],
            rows.Select(r => (r.Find(TouziItemView.TitlePart)!.GetComponent<Text>()!.Content, r.Find(TouziItemView.LandPart)?.GetComponent<Text>()?.Content)));
        // The button rule is the row's own: only the planted, investible land offers it.
        Assert.Equal([true, false], rows.Select(r => r.Find(TouziItemView.ButtonPart)!.ActiveSelf));
    }
}
