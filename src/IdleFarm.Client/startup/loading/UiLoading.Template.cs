/*
 * Lays out the loading screen from shared blocks. Build hands the bar's image to
 * view.ProgressLoading, which SetVm needs in order to bind the progress value.
 */
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiLoading
{
    internal static UiLoading Build() => Screen<UiLoading>(Layer.Normal, view =>
    [
        Backdrop(out _, "Sprites/loading/bg"),
        LoginBlocks.GameLogo().At(Place.Top, 0, 220, 860, 440),
        Bar(out view.ProgressLoading).Named("ProgressLoading").AtBottom(Theme.Size.Bar + 20, 300, 120),
        Label("正在进入农场……", Theme.Type.Body, Theme.Colors.White, bold: true).Named("TxtLoading").AtBottom(70, 200, 120),
    ]);
}
