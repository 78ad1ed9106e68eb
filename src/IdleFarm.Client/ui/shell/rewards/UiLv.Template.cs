/*
 * Builds the level page's fixed frame: a shade, a titled board, a scrolling column and the close
 * button. UpdataList later instantiates the reward rows under TranListRoot, so no row is built
 * here.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiLv
{
    internal static UiLv Build() => Screen<UiLv>(Layer.Normal, view =>
    [
        Shade(),
        TitledBoard(out _, "等级奖励",
            Label("升级就能领取，每个等级一份礼物", Theme.Type.Small, Theme.Colors.InkSoft).AtTop(60, 80),
            ScrollList(out view.TranListRoot, new Column { Spacing = 24, StretchChildren = true, FitHeight = true, Padding = new(8, 8, 8, 8) }, "TranListRoot")
                .Named("List").Fill(0, 160, 0, 10),
            CloseButton(out view.BtnClose)).Fill(40, 170, 40, Theme.Size.TabBar + 40),
    ]);
}
