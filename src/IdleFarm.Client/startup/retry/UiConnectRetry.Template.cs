/*
 * Builds the connection-failure board over the login backdrop. The label starts with Message, but
 * Open rewrites it on each showing to suit the failure, and also connects BtnRetry the first time.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiConnectRetry
{
    internal static UiConnectRetry Build() => Screen<UiConnectRetry>(Layer.Popup, view =>
    [
        Backdrop(out _, "Sprites/login/bg"),
        Shade(),
        TitledBoard(out _, "连接失败",
            Picture("Sprites/login/cloud_off", keepAspect: true).At(Place.Top, 0, 100, 200, 160),
            Label(out view.TxtMessage, Message, Theme.Type.Body, Theme.Colors.Ink).Fill(50, 290, 50, 220),
            RoundButton(out view.BtnRetry, "重试", ButtonStyle.Green, Theme.Type.Large).Named("BtnRetry").At(Place.Bottom, 0, -50, 400, 130))
            .Center(860, 700),
    ]);
}
