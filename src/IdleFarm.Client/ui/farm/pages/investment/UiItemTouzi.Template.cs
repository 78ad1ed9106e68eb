/*
 * Builds one investment row as a card and stores its controls in the row's fields, whose texts
 * stay empty until myInit fills them.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiItemTouzi
{
    public const string TemplatePath = "VkUI/Rows/UiItemTouzi";

    /// <summary>
    /// The labels keep 300 free on the right for the button, which takes 264 there (240 wide, 24 in
    /// from the edge); widening it past 276 would run into them.
    /// </summary>
    internal static UiItemTouzi Build() => PageBlocks.Row<UiItemTouzi>(UiTouzi.RowHeight, row =>
    [
        Card(
                Circle("IconBack", Theme.Colors.CreamDark, Theme.Colors.WoodLight, 4).At(Place.Left, 20, 0, 150, 150),
                Picture(out row.Icon, "Sprites/pages/seedling", keepAspect: true).Named("Icon").At(Place.Left, 30, 0, 130, 130),
                Label(out row.TxtName, "", Theme.Type.Body, Theme.Colors.Ink, Alignment.Left, bold: true).Fill(200, 28, 300, 100),
                Picture("Sprites/ui/coin", keepAspect: true).At(Place.BottomLeft, 200, -30, 60, 60),
                Label(out row.TxtCost, "", Theme.Type.Body, Theme.Colors.GoldDark, Alignment.Left, bold: true).Fill(272, 100, 300, 28),
                RoundButton(out row.BtnTou, "投资", ButtonStyle.Green).At(Place.Right, -24, 0, 240, Theme.Size.Button))
            .Fill(),
    ]);
}
