using IdleFarm.Engine.Scene;
using IdleFarm.Engine.Widgets;
using SkiaSharp;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public static partial class ClientTemplates
{
    static partial void RegisterShell()
    {
        RegisterScreen(UiMain.Build);
        RegisterScreen(UiDialog.Build);
        RegisterScreen(UiToast.Build);
        RegisterScreen(UiGlobalPopup.Build);
        RegisterScreen(UiTipsBigGift.Build);
        RegisterScreen(UiTipsBigJewel.Build);
        RegisterScreen(UiTipsMoveUp.Build);
        RegisterScreen(UiGuide.Build);
        RegisterScreen(UiUnion.Build);
        Templates.Register(TipsUtil.BoxTemplate, TipBox);
    }

    // A floating tip: the toast's dark pill, whose background fades, and its line.
    static SceneObject TipBox()
    {
        var box = new SceneObject("tips_go").Center(760, 110, 0, -300);
        var bg = Picture("Sprites/shell/toast_pill").Named(TipsUtil.BackgroundPart).Fill();
        var line = Label(out var text, "", Theme.Type.Body, Theme.Colors.White, Alignment.Center, bold: true).Named(TipsUtil.TextPart).Fill(36, 6, 36, 6);
        text.Overflow = TextOverflow.Shrink;
        // The pill fades before the line goes: a dark edge keeps the white line readable over a pale row meanwhile.
        text.OutlineColor = Theme.Colors.Shade.WithAlpha(0xFF);
        text.OutlineWidth = 6;
        return box.Add(bg, line);
    }
}
