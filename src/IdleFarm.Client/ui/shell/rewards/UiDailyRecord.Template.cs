/*
 * Builds the daily sign-in screen: a shade, and over it a board with the streak figures at the top
 * and a calendar grid below. Build first lets the Screen callback create the board and fill the
 * view's fields, then adds one item per day to the calendar node that callback kept. Day makes a
 * cell with all its possible states in place, and Packet makes the red packet for it. Each day
 * goes both into the grid and into mListItem, so the two must stay in the same order.
 */
using System.Numerics;
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.PastureBlocks;

namespace IdleFarm.Client;

public partial class UiDailyRecord
{
    /// <summary>Days on the calendar: one round of the server's sign-in.</summary>
    public const int Days = 15;

    internal static UiDailyRecord Build()
    {
        var view = Screen<UiDailyRecord>(Layer.Normal, v =>
        [
            Shade(),
            TitledBoard(out _, "每日签到",
                Node("Head",
                    // The count stands between its two words in a box as wide as two digits, so the line reads as one phrase.
                    Label("已连续签到", Theme.Type.Body, Theme.Colors.Ink, Alignment.Right).At(Place.TopLeft, 20, 0, 206, 60),
                    Label(out v.TxtCountSign, "", Theme.Type.Huge, Theme.Colors.OrangeDark, Alignment.Center, bold: true).Named("TxtCountSign").At(Place.TopLeft, 230, -18, 88, 96),
                    Label("天", Theme.Type.Body, Theme.Colors.Ink, Alignment.Left).At(Place.TopLeft, 322, 0, 80, 60),
                    Label(out v.TxtCountAddSpeed, "", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).Named("TxtCountAddSpeed").At(Place.TopLeft, 20, 76, 880, 50),
                    Progress(out v.SldCountAddSpeed, Theme.Colors.Orange).Named("SldCountAddSpeed").At(Place.TopLeft, 20, 136, 880, 40)).AtTop(190, 80, 10),
                Node("Calendar").Keep(out v.TranListRoot).Fill(10, 290, 10, 10),
                CloseButton(out v.BtnClose)).Center(1020, 1240, 0, -80),
        ]);
        // Set by Keep inside the callback above, so the grid can only be filled once Screen has
        // returned.
        var calendar = view.TranListRoot;
        // Fifteen days in five columns make three rows: 5 * 176 + 4 * 10 = 920 wide and 3 * 250 +
        // 2 * 10 = 770 high. Check the board's size when changing Days, the cell size or the
        // spacing.
        calendar.AddComponent(new Grid { CellSize = new SKSize(176, 250), Columns = 5, Spacing = 10, ChildAlignment = Alignment.Top });
        for (var i = 0; i < Days; i++)
        {
            var day = Day();
            day.Object.SetParent(calendar);
            // Index i in the list is the cell at position i of the grid, so index 0 is the first
            // day.
            view.mListItem.Add(day);
        }
        // A full bar is the value 1, so progress is given as a share, not as a number of days.
        view.SldCountAddSpeed.Max = 1;
        return view;
    }

    // One calendar day: the day on a ribbon, and below it a tick, a red packet, the speed-up badge or the button.
    static UiItemDailyRecord Day()
    {
        // A new cell shows the leaf and the button; the tick, the packet and the speed-up badge
        // start hidden. They share space: the packet lies over the leaf, both 64 from the top, and
        // the tick, badge and button all sit at the bottom. Showing one therefore usually means
        // hiding its neighbour.
        var day = Item<UiItemDailyRecord>(v =>
        [
            Card(
                Box("Ribbon", Theme.Colors.Red, Theme.Radius.Small, Theme.Colors.RedDark).AtTop(54, 0)
                    .Add(Label("第", Theme.Type.Tiny, Theme.Colors.White, Alignment.Left, bold: true).Fill(22, 0, 0, 0),
                        Label(out v.TxtDay, "", Theme.Type.Small, Theme.Colors.White, Alignment.Center, bold: true).Named("TxtDay").Fill(40, 0, 40, 0),
                        Label("天", Theme.Type.Tiny, Theme.Colors.White, Alignment.Right, bold: true).Fill(0, 0, 22, 0)),
                Picture("Sprites/social/calendar_leaf", keepAspect: true).Named("GoLeaf").Keep(out v.GoLeaf).At(Place.Top, 0, 64, 100, 100),
                Picture("Sprites/social/tick", keepAspect: true).Named("GoCheck").Keep(out v.GoCheck).At(Place.Bottom, 0, -8, 72, 72).Hidden(),
                Packet(out v.BtnGetHongBao).Keep(out v.GoHongBao).Hidden(),
                Node("GoCount",
                    Picture("Sprites/social/speed", keepAspect: true).At(Place.Top, 0, 0, 80, 80),
                    Label("加速后签到", Theme.Type.Tiny, Theme.Colors.OrangeDark, bold: true).AtTop(36, 80, -8)).Named("GoCount").Keep(out v.GoCount).At(Place.Bottom, 0, -10, 160, 120).Hidden(),
                RoundButton(out v.BtnCheck, out v.CheckText, "签到", ButtonStyle.Green, Theme.Type.Tiny).Named("BtnCheck").AtBottom(60, 10, 10)).Fill(),
        ]);
        // The same 176 by 250 as the grid's CellSize; change both together.
        day.Object.Size = new Vector2(176, 250);
        return day;
    }

    /// <summary>
    /// The button fills a plain outer node, and it is that node the caller keeps as GoHongBao, so
    /// hiding it takes the button along.
    /// </summary>
    static SceneObject Packet(out Button open)
    {
        var packet = IconButton(out open, "Sprites/social/hongbao").Named("BtnGetHongBao").Fill();
        return Node("GoHongBao", packet).Named("GoHongBao").At(Place.Top, 0, 64, 96, 110);
    }
}
