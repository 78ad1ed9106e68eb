namespace IdleFarm.Engine.Platform;

/// <summary>
/// Where the game keeps its own files. Both folders can be set by the host (or a test)
/// before anything reads them.
/// </summary>
public static class AppPaths
{
    static string? persistentDataPath;
    static string? streamingAssetsPath;

    public static string PersistentDataPath
    {
        get => persistentDataPath ??= DefaultDataFolder();
        set => persistentDataPath = value;
    }

    public static string StreamingAssetsPath
    {
        get => streamingAssetsPath ??= Path.Combine(AppContext.BaseDirectory, "assets");
        set => streamingAssetsPath = value;
    }

    /// <summary>Forgets set folders so the defaults apply again.</summary>
    public static void Reset()
    {
        persistentDataPath = null;
        streamingAssetsPath = null;
    }

    /// <summary>$XDG_DATA_HOME/IdleFarm, else the user's local application data folder.</summary>
    public static string DefaultDataFolder() => Path.Combine(UserDataRoot(), "IdleFarm");

    internal static string UserDataRoot()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
            return xdg;
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share");
    }
}
