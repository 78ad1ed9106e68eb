/*
 * Builds the small tip's pill with an empty line and a close button, and fills TxtTips and
 * BtnClose, which SetVm binds later.
 */
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiGlobalPopup
{
    // A dark pill with the line and a small close mark; it lets taps around it through.
    internal static UiGlobalPopup Build() => Screen<UiGlobalPopup>(Layer.Popup, view =>
    {
        var pill = Box(out var shape, "Pill", new SKColor(0x2A, 0x1A, 0x0C, 0xD8), Theme.Radius.Pill, null, Theme.Colors.White.WithAlpha(0x80), 3).Center(820, 140, 0, -120);
        shape.RaycastTarget = true;
        shape.ShadowColor = new SKColor(0, 0, 0, 0x50);
        // The right margin of 110 clears the close mark, which takes 24 + 72 = 96.
        var line = Label(out view.TxtTips, "", Theme.Type.Body, Theme.Colors.White, Alignment.Center, bold: true).Named("TxtTips").Fill(50, 10, 110, 10);
        // The pill has a fixed size, so a long tip shrinks to fit.
        view.TxtTips.Overflow = TextOverflow.Shrink;
        var close = Circle("BtnClose", Theme.Colors.White.WithAlpha(0x30), Theme.Colors.White.WithAlpha(0xA0), 3).At(Place.Right, -24, 0, 72, 72);
        // The circle is a plain shape, so it must be made a raycast target for the button added to
        // it to receive presses.
        close.GetComponent<Shape>()!.RaycastTarget = true;
        view.BtnClose = close.AddComponent<Button>();
        close.Add(Label("✕", Theme.Type.Small, Theme.Colors.White, Alignment.Center, bold: true).Fill());
        return [pill.Add(line, close)];
    });
}
