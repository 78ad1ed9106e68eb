/*
 * Builds the policy from one picture and text in two forms: Build for embedding in another screen,
 * BuildScreen for the popup layer.
 */
using static IdleFarm.Client.SettingsBlocks;

namespace IdleFarm.Client;

public partial class UiViewPolicy
{
    internal static UiViewPolicy Build() => Page<UiViewPolicy>(view =>
    [
        .. Document(DocumentPicture, AgreementTexts.PrivacyPolicy),
    ]);

    /// <summary>The stand-alone copy that the login screens open.</summary>
    internal static UiViewPolicy BuildScreen() => Screen<UiViewPolicy>(view =>
    [
        .. Document(DocumentPicture, AgreementTexts.PrivacyPolicy),
    ]);
}
