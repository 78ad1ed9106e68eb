/*
 * Registers the pasture's card and part templates, then hands over the Build methods of its
 * screens.
 */
namespace IdleFarm.Client;

public static partial class ClientTemplates
{
    static partial void RegisterPasture()
    {
        PigCardTemplates.Register();
        UiPigWorker.RegisterParts();
        UiShop.RegisterParts();
        UiDiamond.RegisterParts();
        Blocks.RegisterScreen(UiPigWorker.Build);
        Blocks.RegisterScreen(UiShop.Build);
        Blocks.RegisterScreen(UiDiamond.Build);
        Blocks.RegisterScreen(UiInviteFriends.Build);
    }
}
