/*
 * Lays out the consent popup with its two agreement links and the refuse and accept buttons. It
 * attaches no handlers; myInit does that on each opening. BtnProtocol is the user agreement here,
 * whereas on UiLogin the same name belongs to the privacy policy link.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.LoginBlocks;

namespace IdleFarm.Client;

public partial class UiPolicyPopup
{
    internal static UiPolicyPopup Build() => Screen<UiPolicyPopup>(Layer.Popup, view =>
    [
        Shade(),
        TitledBoard(out _, AgreementTexts.PopupTitle,
            Label(out var text, AgreementTexts.PopupText, Theme.Type.Body, Theme.Colors.Ink, Alignment.TopLeft).Fill(50, 110, 50, 330),
            Link(out view.BtnProtocol, "《用户协议》", Theme.Type.Body).Named("BtnProtocol").At(Place.Bottom, -180, -220, 320, 90),
            Link(out view.BtnPolicy, "《隐私政策》", Theme.Type.Body).Named("BtnPolicy").At(Place.Bottom, 180, -220, 320, 90),
            RoundButton(out view.BtnCancel, "不同意", ButtonStyle.Wood, Theme.Type.Large).Named("BtnCancel").At(Place.BottomLeft, 60, -50, 330, 130),
            RoundButton(out view.BtnAccept, "同意", ButtonStyle.Green, Theme.Type.Large).Named("BtnAccept").At(Place.BottomRight, -60, -50, 330, 130))
            .Center(920, 800),
    ]);
}
