using IdleFarm.Engine.Platform;

namespace IdleFarm.Client;

/// <summary>
/// Names and base folders for updating packaged resources. Read on each use, so they follow the
/// folders and settings that the host sets.
/// </summary>
public static class HotUpdateCfg
{
    public const string BigVersionFileName = "info.txt";
    public const string VersionFileName = "Assets.xml";

    /// <summary>The resource server, ending in "/".</summary>
    public static string ServerABBase => GameSettings.Current.HotUpdateServer;

    public static string LocalABBasePath => AppPaths.StreamingAssetsPath + "/";

    public static string LocalPersistentDataPath => "file://" + AppPaths.PersistentDataPath + "/";
}
