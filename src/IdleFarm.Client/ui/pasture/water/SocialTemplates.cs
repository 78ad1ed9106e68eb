namespace IdleFarm.Client;

public static partial class ClientTemplates
{
    static partial void RegisterSocial()
    {
        UiHomeWater.RegisterRows();
        Blocks.RegisterScreen(UiHomeWater.Build);
    }
}
