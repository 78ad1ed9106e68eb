using static IdleFarm.Client.SettingsBlocks;

namespace IdleFarm.Client;

public partial class UiViewUserArgement
{
    internal static UiViewUserArgement Build() => Page<UiViewUserArgement>(view =>
    [
        Prose(AgreementTexts.UserAgreement).Fill(60, 40, 60, 60),
    ]);

    /// <summary>The stand-alone copy that the login screens open.</summary>
    internal static UiViewUserArgement BuildScreen() => Screen<UiViewUserArgement>(view =>
    [
        Prose(AgreementTexts.UserAgreement).Fill(60, 40, 60, 60),
    ]);
}
