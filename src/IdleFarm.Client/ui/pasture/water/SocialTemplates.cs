namespace IdleFarm.Client;

public static partial class ClientTemplates
{
    static partial void RegisterSocial()
    {
        UiHomeWater.RegisterRows();
        Blocks.RegisterScreen(UiHomeWater.Build);
        IdleFarm.Engine.Scene.Templates.Register(UiItemLv.Template, () => UiItemLv.Build().Object);
        Blocks.RegisterScreen(UiLv.Build);
        Blocks.RegisterScreen(UiDailyRecord.Build);
        Blocks.RegisterScreen(UiPopUpDoubleTime.Build);
    }
}
