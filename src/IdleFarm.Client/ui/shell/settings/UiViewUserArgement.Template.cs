/*
 * Puts the same agreement text in two frames, a settings page and a stand-alone screen, so a
 * layout change has to be made in both builders.
 */
using static IdleFarm.Client.SettingsBlocks;

namespace IdleFarm.Client;

public partial class UiViewUserArgement
{
    internal static UiViewUserArgement Build() => Page<UiViewUserArgement>(view =>
    [
        .. Document(DocumentPicture, AgreementTexts.UserAgreement),
    ]);

    /// <summary>The stand-alone copy that the login screens open.</summary>
    internal static UiViewUserArgement BuildScreen() => Screen<UiViewUserArgement>(view =>
    [
        .. Document(DocumentPicture, AgreementTexts.UserAgreement),
    ]);
}
