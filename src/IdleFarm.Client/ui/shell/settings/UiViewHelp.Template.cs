/*
 * Lays out the customer-service page: a picture, a framed photo and a caption. The photo's sprite
 * comes later, from myInit.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.SettingsBlocks;

namespace IdleFarm.Client;

public partial class UiViewHelp
{
    public const string Caption = "用微信扫一扫，添加客服微信";

    /// <summary>
    /// The block's height is where its last piece ends: 1170 + 70 = 1240.
    /// </summary>
    internal static UiViewHelp Build() => Page<UiViewHelp>(view =>
    [
        Midway(
            1240,
            Picture("Sprites/profile/service", keepAspect: true).At(Place.Top, 0, 0, 420, 420),
            Board(Photo(out view.ImgHelp, "ImgHelp").Fill(20)).At(Place.Top, 0, 450, 700, 700),
            Label(Caption, Theme.Type.Body, Theme.Colors.InkSoft).Named("Caption").At(Place.Top, 0, 1170, 960, 70)),
    ]);
}
