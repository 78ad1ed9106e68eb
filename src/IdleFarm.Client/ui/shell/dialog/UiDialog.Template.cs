/*
 * Builds the node tree of the general dialog: a full-window shade that closes it and a board
 * holding seven rows. Widgets go into the view's fields through out parameters, and the dialog's
 * code later finds each row as the parent of its widget, so a widget must stay a direct child of
 * its row. Sizes here are starting values; the board takes its height from the visible rows.
 */
using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.ShellBlocks;

namespace IdleFarm.Client;

public partial class UiDialog
{
    const float BoardWidth = 880;
    /// <summary>
    /// Comes to 756: the board's padding of 22 on both sides takes 44 and the face's 40 on both
    /// sides takes 80. Change it together with the two Column paddings below.
    /// </summary>
    const float InnerWidth = BoardWidth - 44 - 80;
    const float RewardNameWidth = 560;
    const float RewardNameHeight = 110;

    // The rows are the direct children of DialogRoot, top to bottom; the layout leaves out hidden rows.
    internal static UiDialog Build() => Screen<UiDialog>(Layer.Popup, view =>
    {
        var mask = Shade().Named("BtnMaskClose");
        view.BtnMaskClose = mask.AddComponent<Button>();
        // A press must not shrink the shade, which covers the whole window.
        view.BtnMaskClose.PressedScale = 1;

        // LayoutIgnore keeps the button out of the column, so it hangs over the corner without
        // taking height, yet as a child of the face it is hidden and shown like the other rows.
        var closeRow = Node("CloseRow", CloseButton(out view.BtnCloseDialog).Named("BtnCloseDialog")).Fill(0, -40, -40, 0).With(new LayoutIgnore());
        var pictureRow = FitRow("PictureRow", 0, Picture(out view.ImgReward, "Sprites/img_coinbox", keepAspect: true).Named("ImgReward").Center(360, 300));
        var titleRow = Box("TitleRow", Theme.Colors.Orange, Theme.Radius.Medium, Theme.Colors.OrangeDark, Theme.Colors.WoodDark, 5)
            .At(Place.Top, 0, -92, 640, 116).With(new LayoutIgnore())
            .Add(Title(out view.TxtRewardTitle, "", Theme.Type.Large).Named("TxtRewardTitle").Fill(20, 0, 20, 0));
        // Titles carry size tags as large as 180, so the text shrinks to one line inside the fixed
        // ribbon.
        view.TxtRewardTitle.Overflow = TextOverflow.Shrink;
        view.TxtRewardTitle.Wrap = false;
        // The types decide whether the title row shows; a row with no title draws no ribbon.
        DrawnWithWords(titleRow.GetComponent<Shape>()!, view.TxtRewardTitle);

        var rewardRow = Node("RewardRow",
            Picture(out view.ImgRewardIcon, "Sprites/icon_coin", keepAspect: true).Named("ImgRewardIcon").Center(100, 100),
            Label(out view.TxtRewardName, "", Theme.Type.Huge, Theme.Colors.Orange, Alignment.Center, bold: true).Named("TxtRewardName").Center(RewardNameWidth, RewardNameHeight));
        rewardRow.Size = new(0, 120);
        rewardRow.AddComponent(new Row { Spacing = 12, ChildAlignment = Alignment.Center });
        view.TxtRewardName.OutlineColor = Theme.Colors.White;
        view.TxtRewardName.OutlineWidth = 6;
        view.TxtRewardName.Overflow = TextOverflow.Shrink;
        view.TxtRewardName.Wrap = false;

        var messageRow = FitRow("MessageRow", 0, Lines(out view.TxtDialogName, "", Theme.Type.Large).Named("TxtDialogName"));
        var detailRow = FitRow("DetailRow", 0, Lines(out view.TxtRewardDetail, "", Theme.Type.Body).Named("TxtRewardDetail"));
        view.TxtRewardDetail.Color = Theme.Colors.InkSoft;
        // Texts wrap at the face's inner width, so the rows are measured at that width.
        foreach (var row in new[] { messageRow, detailRow })
        {
            row.GetComponent<Column>()!.StretchChildren = true;
            row.Size = new(InnerWidth, 0);
        }

        var buttonRow = Node("ButtonRow",
            RoundButton(out view.BtnWatchAds, out view.TxtBtnAdsTip, "", ButtonStyle.Orange).Named("BtnWatchAds").Center(280, Theme.Size.Button),
            RoundButton(out view.BtnAccept, out view.TxtBtnAcceptTip, "", ButtonStyle.Green).Named("BtnAccept").Center(280, Theme.Size.Button),
            RoundButton(out view.BtnCancel, out view.TxtBtnCancelTip, "", ButtonStyle.Blue).Named("BtnCancel").Center(280, Theme.Size.Button));
        buttonRow.Size = new(0, Theme.Size.Button + 16);
        buttonRow.AddComponent(new Row { Spacing = 24, ChildAlignment = Alignment.Center });

        // The height of 0 is a start: the face's column fits the visible rows, and the board's
        // column then fits the face plus its padding.
        var board = Board(out var face, closeRow, pictureRow, titleRow, rewardRow, messageRow, detailRow, buttonRow).Named("DialogBoard").Center(BoardWidth, 0);
        // The face is the root, not the board, because its children are the rows that each opening
        // hides.
        face.Named("DialogRoot").Keep(out view.DialogRoot);
        face.AddComponent(new Column { FitHeight = true, StretchChildren = true, Spacing = 26, Padding = Pad(40, 80, 44) });
        board.AddComponent(new Column { FitHeight = true, StretchChildren = true, Padding = new(22) });
        board.GetComponent<Shape>()!.ShadowColor = new SKColor(0, 0, 0, 0x60);
        return [mask, board];
    });
}
