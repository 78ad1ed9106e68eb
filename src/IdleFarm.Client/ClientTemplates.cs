namespace IdleFarm.Client;

/// <summary>
/// Registers every template of the client. Each folder of screens adds its own part, so adding a
/// screen touches only its folder.
/// </summary>
public static partial class ClientTemplates
{
    static bool registered;

    public static void RegisterAll()
    {
        if (registered)
            return;
        registered = true;
        RegisterStartup();
        RegisterShell();
        RegisterFarm();
        RegisterFarmPages();
        RegisterPasture();
        RegisterWindows();
        RegisterProfile();
        RegisterSocial();
    }

    static partial void RegisterStartup();

    static partial void RegisterShell();

    static partial void RegisterFarm();

    static partial void RegisterFarmPages();

    static partial void RegisterPasture();

    static partial void RegisterWindows();

    static partial void RegisterProfile();

    static partial void RegisterSocial();
}
