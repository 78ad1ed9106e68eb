/*
 * Builds the how-to-play page through Document, which scrolls when the text outgrows the page.
 */
using static IdleFarm.Client.Blocks;
using static IdleFarm.Client.SettingsBlocks;

namespace IdleFarm.Client;

public partial class UiViewHowToPlay
{
    internal static UiViewHowToPlay Build() => Page<UiViewHowToPlay>(view =>
    [
        .. Document("Sprites/profile/howto", HowToPlayText.Text),
    ]);
}
