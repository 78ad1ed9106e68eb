/*
 * Builds the agreement board with an empty title and body, because Open writes both on each
 * showing. BtnOk and the corner close button get their handlers in Open as well.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiAgreement
{
    internal static UiAgreement Build() => Screen<UiAgreement>(Layer.Popup, view =>
    [
        Shade(),
        TitledBoard(out view.TxtTitle, "",
            Label(out view.TxtBody, "", Theme.Type.Body, Theme.Colors.Ink, Alignment.TopLeft).Fill(50, 110, 50, 220),
            RoundButton(out view.BtnOk, "我知道了", ButtonStyle.Green, Theme.Type.Large).Named("BtnOk").At(Place.Bottom, 0, -50, 420, 130))
            .Add(CloseButton(out view.BtnClose))
            .Center(940, 1200),
    ]);
}
