/*
 * Builds the locked crop's tip: a board with a picture above its text, and a close button.
 */
using IdleFarm.Engine.Widgets;
using Vk;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiTipsPlantUnlock
{
    internal static UiTipsPlantUnlock BuildTip() => Screen<UiTipsPlantUnlock>(Layer.Popup, view =>
    {
        var picture = Photo(out var image, "AsyncImg").At(Place.Top, 0, 40, 260, 260).With(out view.AsyncImg);
        // The loader must know its image, since SetVm binds only the sprite's name to it.
        view.AsyncImg.mImage = image;
        var text = Label(out view.TxtTips, "", Theme.Type.Body, bold: true).Named("TxtTips").AtBottom(120, 60, 40);
        var board = Board(picture, text).Center(720, 560);
        board.Add(CloseButton(out var close));
        view.BtnClose = close;
        return [Shade(), board];
    });
}
