/*
 * Builds the tip popup's board, picture beside text, and stores the controls in the view's fields
 * for SetVm to bind.
 */
using Vk;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiTipsOnAddFood
{
    internal static UiTipsOnAddFood BuildTip() => Screen<UiTipsOnAddFood>(Layer.Popup, view =>
    {
        var picture = Photo(out var image, "AsyncImg").At(Place.Left, 30, 0, 150, 150).With(out view.AsyncImg);
        // The loader gets its image here, before SetVm's binding writes any sprite name to it.
        view.AsyncImg.mImage = image;
        var text = Label(out view.TxtTips, "", Theme.Type.Large, Theme.Colors.OrangeDark, bold: true).Named("TxtTips").Fill(200, 20, 90, 20);
        var board = Board(picture, text).Center(820, 260, 0, -200);
        board.Add(CloseButton(out var close));
        view.BtnClose = close;
        return [board];
    });
}
