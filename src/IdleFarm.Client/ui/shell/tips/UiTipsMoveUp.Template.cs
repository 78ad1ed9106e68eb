/*
 * Builds the floating tip's pill with one empty line for the view's binding to fill; it has no
 * button because the screen hides itself.
 */
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiTipsMoveUp
{
    internal static UiTipsMoveUp Build() => Screen<UiTipsMoveUp>(Layer.Popup, view =>
    {
        var pill = Box("Pill", new SKColor(0x2A, 0x1A, 0x0C, 0xC8), Theme.Radius.Pill).Center(700, 110, 0, 200);
        var line = Label(out view.TxtTips, "", Theme.Type.Body, Theme.Colors.Gold, Alignment.Center, bold: true).Named("TxtTips").Fill(30, 8, 30, 8);
        view.TxtTips.Overflow = TextOverflow.Shrink;
        return [pill.Add(line)];
    });
}
