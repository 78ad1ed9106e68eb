using IdleFarm.Desktop.Settings;

namespace IdleFarm.Desktop.Hosting;

/// <summary>The one place where the chosen persistent data folder is handed to the game.</summary>
public static class DataFolder
{
    /// <summary>The folder the game writes its files under, once <see cref="HandOver"/> has run.</summary>
    public static string? Current { get; private set; }

    public static void HandOver(DesktopSettings settings)
    {
        Directory.CreateDirectory(settings.DataDir);
        Current = settings.DataDir;
        // HAND-OVER: when the client's AppPaths lands, set AppPaths.PersistentDataPath = settings.DataDir here.
    }
}
