using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.SettingsBlocks;

namespace IdleFarm.Client;

public partial class UiViewHowToPlay
{
    internal static UiViewHowToPlay Build() => Page<UiViewHowToPlay>(view =>
    [
        Picture("Sprites/profile/howto", keepAspect: true).At(Place.Top, 0, 30, 360, 260),
        Prose(HowToPlayText.Text).Fill(60, 320, 60, 60),
    ]);
}
