/*
 * Lays out the log page: a caption above a scrolling column, whose root is handed to the view for
 * Load to fill with rows.
 */
using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;

namespace IdleFarm.Client;

public partial class UiViewBalanceLog
{
    internal static UiViewBalanceLog Build() => SettingsBlocks.Page<UiViewBalanceLog>(view =>
    [
        Label("最近20条余额变动", Theme.Type.Small, Theme.Colors.InkSoft).At(Place.Top, 0, 24, 960, 60),
        ScrollList(out view.TranBalanceRoot, new Column { Spacing = Theme.Gap.Medium, StretchChildren = true, FitHeight = true }).Fill(40, 100, 40, 40),
    ]);
}
