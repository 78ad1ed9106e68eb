/*
 * Builds the balance-log row: a card with a coin picture, the name above the date, and the amount
 * at the right. The labels start empty for myInit to fill, which also replaces the green by the
 * amount's sign.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiItemBalanceLog
{
    internal static UiItemBalanceLog Build() => PageBlocks.Row<UiItemBalanceLog>(170, row =>
    [
        Card(
                Picture("Sprites/profile/coin_note", keepAspect: true).At(Place.Left, 20, 0, 110, 110),
                Label(out row.TxtLogName, "", Theme.Type.Body, Theme.Colors.Ink, Alignment.Left, bold: true).Fill(150, 20, 300, 80),
                Label(out row.TxtLogDate, "", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).Fill(150, 90, 300, 16),
                Label(out row.TxtLogMoney, "", Theme.Type.Large, Theme.Colors.GreenDark, Alignment.Right, bold: true).Fill(700, 0, 30, 0))
            .Fill(),
    ]);
}
