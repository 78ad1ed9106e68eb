/*
 * Builds one feeding row in code and stores its controls in the row's fields, which
 * UiItemAddFood's myInit, BindVm and MoveChanZi then rely on. The texts start empty because myInit
 * fills them for each land.
 */
using System.Numerics;
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiItemAddFood
{
    internal static UiItemAddFood Build() => Item<UiItemAddFood>(row =>
    {
        // The height is shared with UiAddFood, whose board sizes itself by counting rows of
        // RowHeight; a different height here would upset where the list is cut.
        row.Object.Size = new Vector2(860, UiAddFood.RowHeight);
        var card = Card().Fill();
        var icon = Photo(out row.Icon, "Icon").At(Place.Left, 16, 0, 170, 170);
        var output = Label(out row.TxtOutput, "", Theme.Type.Body, bold: true, align: Alignment.Left).Named("TxtOutput").At(Place.TopLeft, 200, 22, 220, 56);
        var slider = Box("SliderOuput", Theme.Colors.WoodDark.WithAlpha(0xC0), Theme.Radius.Pill, null, Theme.Colors.White.WithAlpha(0xB0), 3).At(Place.TopLeft, 200, 84, 250, 28);
        var fill = Box("Fill", Theme.Colors.Green, Theme.Radius.Pill, Theme.Colors.GreenDark);
        slider.Add(Node("Fill Area", fill.Fill()).Fill(4));
        row.SliderOuput = slider.AddComponent(new Slider { Interactable = false, GreyWhenDisabled = false });
        row.SliderOuput.FillRect = fill;
        var speed = Node("Speed",
            Picture("Sprites/ui/coin", keepAspect: true).At(Place.Left, 0, 0, 48, 48),
            Label(out row.TxtCoinSpeed, "", Theme.Type.Tiny, Theme.Colors.InkSoft, Alignment.Left).Named("TxtCoinSpeed").Fill(56, 0, 0, 0)).At(Place.TopLeft, 200, 126, 250, 50);
        var add = Label(out row.TxtAddNum, "", Theme.Type.Body, Theme.Colors.GreenDark, bold: true).Named("TxtAddNum").At(Place.TopLeft, 460, 22, 140, 56);
        // Built without a caption: the cost is a label of its own, starting at 70 to clear the
        // coin, which spans 10 to 66.
        var feed = RoundButton(out row.BtnAddFood, "", ButtonStyle.Orange, Theme.Type.Small).Named("BtnAddFood").At(Place.Right, -100, 30, 230, 96);
        feed.Add(Picture("Sprites/ui/coin", keepAspect: true).At(Place.Left, 10, 0, 56, 56));
        var cost = Label(out row.TxtCost, "", Theme.Type.Small, Theme.Colors.White, bold: true).Named("TxtCost").Fill(70, 4, 14, 4);
        row.TxtCost.Overflow = TextOverflow.Shrink;
        feed.Add(cost);
        // Two markers 40 apart in height, which MoveChanZi reads as the top and bottom of the dig.
        var start = Node("PosStart").At(Place.Right, -60, -60, 10, 10);
        var end = Node("PosEnd").At(Place.Right, -60, -20, 10, 10);
        var shovel = Picture(out row.ImgChanZi, "Sprites/farm/shovel", keepAspect: true).At(Place.Right, -20, -80, 90, 90);
        shovel.Named("ImgChanZi");
        row.PosStart = start;
        row.PosEnd = end;
        // The shovel comes last so that it is drawn over the feed button.
        return [card, icon, output, slider, speed, add, feed, start, end, shovel];
    });
}
