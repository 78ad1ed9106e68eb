/*
 * Builds the toast's shade and board with empty texts, which the bindings to VmToast fill once the
 * view awakes.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.ShellBlocks;

namespace IdleFarm.Client;

public partial class UiToast
{
    internal static UiToast Build() => Screen<UiToast>(Layer.Popup, view =>
    {
        // The board starts with OwnPicture, the same picture the binding falls back to when no
        // address is given.
        var board = Board(
            Picture(out view.Icon, OwnPicture, keepAspect: true).Named("Icon").At(Place.Top, 0, 40, 150, 150),
            Lines(out view.TxtTips, "", Theme.Type.Large).Named("TxtTips").At(Place.Top, 0, 210, 620, 70),
            RoundButton(out view.BtnOK, out view.TxtBtn, "", ButtonStyle.Orange).Named("BtnOK").AtBottom(Theme.Size.Button, 36, 150),
            CloseButton(out view.BtnClose)).Center(760, 540);
        // The line's box is fixed at 620 by 70, so longer text shrinks.
        view.TxtTips.Overflow = TextOverflow.Shrink;
        return [Shade(), board];
    });
}
