/*
 * Registers the builders of the start-up screens; GameScene instantiates UiLoading by its template
 * name, so registration has to come first.
 */
namespace IdleFarm.Client;

public static partial class ClientTemplates
{
    static partial void RegisterStartup()
    {
        Blocks.RegisterScreen(UiLogin.Build);
        Blocks.RegisterScreen(UiLoginPhoto.Build);
        Blocks.RegisterScreen(UiPolicyPopup.Build);
        Blocks.RegisterScreen(UiLoading.Build);
        Blocks.RegisterScreen(UiConnectRetry.Build);
    }
}
