using IdleFarm.Desktop.Settings;
using IdleFarm.Engine.Platform;

namespace IdleFarm.Desktop.Hosting;

/// <summary>The one place where the chosen persistent data folder is handed to the game.</summary>
public static class DataFolder
{
    public static void HandOver(DesktopSettings settings)
    {
        Directory.CreateDirectory(settings.DataDir);
        AppPaths.PersistentDataPath = settings.DataDir;
    }
}
