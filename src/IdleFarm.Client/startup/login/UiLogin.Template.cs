/*
 * Lays out the WeChat login screen: backdrop, logo, two login buttons and the consent row. Build
 * only creates widgets and fills the view's fields; SetVm later binds those fields to the view
 * model, so a widget removed here must leave SetVm too.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.LoginBlocks;

namespace IdleFarm.Client;

public partial class UiLogin
{
    /// <summary>
    /// The consent row is spaced by hand: the label at 112 is 240 wide and ends at 352, where the
    /// first link starts; 352 + 212 = 564 and 564 + 44 = 608 place the rest.
    /// </summary>
    internal static UiLogin Build() => Screen<UiLogin>(Layer.Popup, view =>
    [
        Backdrop(out _, "Sprites/login/bg"),
        GameLogo().At(Place.Top, 0, 160, 900, 460),
        RoundButton(out view.BtnLogin, "微信登录", ButtonStyle.Green, Theme.Type.Large)
            .Add(Picture("Sprites/login/wechat", keepAspect: true).At(Place.Left, 40, 0, 90, 90))
            .Named("BtnLogin").At(Place.Bottom, 0, -480, 720, 150),
        RoundButton(out view.BtnPhoto, "手机号登录", ButtonStyle.Orange, Theme.Type.Large)
            .Add(Picture("Sprites/login/phone", keepAspect: true).At(Place.Left, 40, 0, 90, 90))
            .Named("BtnPhoto").At(Place.Bottom, 0, -300, 720, 150),
        Box("Consent", Theme.Colors.Cream.WithAlpha(0xE8), Theme.Radius.Pill, null, Theme.Colors.WoodLight, 3).At(Place.Bottom, 0, -140, 960, 110).Add(
            Tick(out view.TogAgree).At(Place.Left, 34, 0, 66, 66),
            Label("我已阅读并同意", Theme.Type.Tiny, Theme.Colors.Ink, Alignment.Left).At(Place.Left, 112, 0, 240, 60),
            Link(out view.BtnUserArgument, "《用户协议》").Named("BtnUserArgument").At(Place.Left, 352, 0, 212, 80),
            Label("和", Theme.Type.Tiny, Theme.Colors.Ink).At(Place.Left, 564, 0, 44, 60),
            Link(out view.BtnProtocol, "《隐私政策》").Named("BtnProtocol").At(Place.Left, 608, 0, 212, 80)),
    ]);
}
