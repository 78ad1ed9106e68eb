/*
 * Registers the builders of the shell's profile screens and of the balance-log row, which is
 * looked up by its template path.
 */
using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

public static partial class ClientTemplates
{
    static partial void RegisterProfile()
    {
        Blocks.RegisterScreen(UiNavigation.Build);
        Blocks.RegisterScreen(UiMine.Build);
        Blocks.RegisterScreen(UiViewUserArgement.BuildScreen);
        // BuildScreen gives the popup-layer copy; Build gives the plain page.
        Blocks.RegisterScreen(UiViewPolicy.BuildScreen);
        Blocks.RegisterItem(UiItemBalanceLog.TemplatePath, UiItemBalanceLog.Build);
    }
}
