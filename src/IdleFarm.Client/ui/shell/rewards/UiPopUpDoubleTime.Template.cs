/*
 * Builds the double-income popup and fills the view's text, button and icon fields. The tip and
 * button texts start blank because they are set at run time.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.ShellBlocks;

namespace IdleFarm.Client;

public partial class UiPopUpDoubleTime
{
    /// <summary>
    /// Declared new because the toast base has its own Build, which this one hides.
    /// </summary>
    internal static new UiPopUpDoubleTime Build() => Screen<UiPopUpDoubleTime>(Layer.Popup, view =>
    {
        var board = TitledBoard(out _, "收益翻倍",
            Picture("Sprites/social/clock", keepAspect: true).Named("Clock").At(Place.Top, 0, 70, 230, 230),
            Lines(out view.TxtTips, "", Theme.Type.Large).Named("TxtTips").At(Place.Top, 0, 320, 640, 80),
            Label("翻倍期间全体收益×2", Theme.Type.Small, Theme.Colors.InkSoft).At(Place.Top, 0, 405, 640, 50),
            RoundButton(out view.BtnOK, out view.TxtBtn, "", ButtonStyle.Orange).Named("BtnOK").AtBottom(Theme.Size.Button, 36, 150),
            CloseButton(out view.BtnClose)).Center(760, 660);
        // The tip is rewritten while the popup is open, so it shrinks to stay inside its 640 by 80
        // box.
        view.TxtTips.Overflow = TextOverflow.Shrink;
        // The toast's icon slot, which this popup shares the texts of but shows no icon in.
        var icon = Picture(out view.Icon, "Sprites/icon_diamond").Named("Icon").Hidden();
        return [Shade(), board, icon];
    });
}
