/*
 * Registers the water scene's row templates and the builders of the water, level, daily-record and
 * double-time screens.
 */
namespace IdleFarm.Client;

public static partial class ClientTemplates
{
    static partial void RegisterSocial()
    {
        UiHomeWater.RegisterRows();
        Blocks.RegisterScreen(UiHomeWater.Build);
        Blocks.RegisterItem(UiItemLv.Template, UiItemLv.Build);
        Blocks.RegisterScreen(UiLv.Build);
        Blocks.RegisterScreen(UiDailyRecord.Build);
        Blocks.RegisterScreen(UiPopUpDoubleTime.Build);
    }
}
