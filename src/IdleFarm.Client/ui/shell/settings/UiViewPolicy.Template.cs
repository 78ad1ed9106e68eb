using static IdleFarm.Client.SettingsBlocks;

namespace IdleFarm.Client;

public partial class UiViewPolicy
{
    internal static UiViewPolicy Build() => Page<UiViewPolicy>(view =>
    [
        Prose(AgreementTexts.PrivacyPolicy).Fill(60, 40, 60, 60),
    ]);

    /// <summary>The stand-alone copy that the login screens open.</summary>
    internal static UiViewPolicy BuildScreen() => Screen<UiViewPolicy>(view =>
    [
        Prose(AgreementTexts.PrivacyPolicy).Fill(60, 40, 60, 60),
    ]);
}
