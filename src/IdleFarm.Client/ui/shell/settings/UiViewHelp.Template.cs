using IdleFarm.Engine.Widgets;
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.SettingsBlocks;

namespace IdleFarm.Client;

public partial class UiViewHelp
{
    internal static UiViewHelp Build() => Page<UiViewHelp>(view =>
    [
        Picture("Sprites/profile/service", keepAspect: true).At(Place.Top, 0, 40, 420, 420),
        Board(Photo(out view.ImgHelp, "ImgHelp").Fill(20)).At(Place.Top, 0, 500, 760, 560),
    ]);
}
