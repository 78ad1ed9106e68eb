/*
 * Lays out the social account form, a hint, two captioned inputs and a save button, and fills the
 * view fields that myInit and Save use.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.SettingsBlocks;

namespace IdleFarm.Client;

public partial class UiViewSocialAccount
{
    /// <summary>
    /// Both captioned inputs keep the same spacing: the QQ pair sits 230 below the WeChat pair (400
    /// - 170, 470 - 240).
    /// </summary>
    internal static UiViewSocialAccount Build() => Page<UiViewSocialAccount>(view =>
    [
        Label("填写后，隐私设置允许的人可以加你为好友。", Theme.Type.Small, Theme.Colors.InkSoft, Alignment.Left).At(Place.Top, 0, 40, 960, 110),
        Label("微信号", Theme.Type.Body, Theme.Colors.Ink, Alignment.Left, bold: true).At(Place.Top, 0, 170, 960, 60),
        Field(out view.InputWechat, "请输入微信号").Named("InputWechat").At(Place.Top, 0, 240, 960, 120),
        Label("QQ号", Theme.Type.Body, Theme.Colors.Ink, Alignment.Left, bold: true).At(Place.Top, 0, 400, 960, 60),
        Field(out view.InputQQ, "请输入QQ号").Named("InputQQ").At(Place.Top, 0, 470, 960, 120),
        RoundButton(out view.BtnSaveAccount, "保存", ButtonStyle.Green, Theme.Type.Large).Named("BtnSaveAccount").At(Place.Top, 0, 680, 520, 130),
    ]);
}
