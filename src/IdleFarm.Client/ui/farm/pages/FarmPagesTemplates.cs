/*
 * Hands Blocks the build methods of the farm's pages and list rows, the rows being registered
 * under their own TemplatePath.
 */
using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

public static partial class ClientTemplates
{
    static partial void RegisterFarmPages()
    {
        Blocks.RegisterScreen(UiShouge.Build);
        Blocks.RegisterScreen(UiTouzi.Build);
        Blocks.RegisterScreen(UiKuaiDi.Build);
        Blocks.RegisterScreen(UiTarget.Build);
        Blocks.RegisterItem(UiItemTouzi.TemplatePath, UiItemTouzi.Build);
        Blocks.RegisterItem(UiItemTarget.TemplatePath, UiItemTarget.Build);
    }
}
