using IdleFarm.Desktop.Settings;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Platform;

namespace IdleFarm.Desktop.Hosting;

/// <summary>
/// The one place where the chosen persistent data folder is checked and handed to the game. A folder
/// that cannot be made or read is a bad setting; one that can be read but not written is played on a
/// throwaway copy, so the game starts with what was kept and saves nothing. Such a folder must be read
/// whole, so a file in it that cannot be read is a bad setting too.
/// </summary>
public static class DataFolder
{
    public const string NothingSavedToast = "数据文件夹无法写入，本次游戏的进度不会保存";

    /// <summary>Why nothing can be written in a folder, or null when it can; tests put in their own answer.</summary>
    public static Func<string, string?> WhyNotWritable { get; set; } = ProbeWrite;

    /// <summary>Makes the folder when missing; says why it cannot be used, or null when it can.</summary>
    public static string? Problem(string dir)
    {
        if (NotAFolder(dir) is { } what)
            return what;
        try
        {
            Directory.CreateDirectory(dir);
            _ = Directory.EnumerateFileSystemEntries(dir).Any();
            if (WhyNotWritable(dir) is not null)
            {
                // Opened, not read: enough to know that the copy will not stop halfway.
                foreach (var file in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories))
                    File.OpenHandle(file).Dispose();
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    /// <summary>What stands at <paramref name="dir"/> when it is there but is no folder; null for a folder or nothing.</summary>
    static string? NotAFolder(string dir)
    {
        if (Directory.Exists(dir) || !File.Exists(dir))
            return null;
        if (new FileInfo(dir).LinkTarget is null)
            return "it is a file, not a folder";
        try
        {
            return File.ResolveLinkTarget(dir, returnFinalTarget: true) is { Exists: false } end
                ? $"it is a symbolic link to {end.FullName}, which does not exist"
                : "it is a symbolic link to a file, not a folder";
        }
        catch (IOException)
        {
            return "it is a symbolic link that loops back on itself";
        }
    }

    /// <summary>Hands the folder to the game; false when it cannot be written and a copy is used instead.</summary>
    public static bool HandOver(DesktopSettings settings)
    {
        if (Problem(settings.DataDir) is { } problem)
            throw new SettingsException($"data folder {settings.DataDir} cannot be used: {problem}");
        if (WhyNotWritable(settings.DataDir) is not { } why)
        {
            AppPaths.PersistentDataPath = settings.DataDir;
            return true;
        }
        var copy = CopyAside(settings.DataDir);
        Log.Warning($"Data folder {settings.DataDir} cannot be written ({why}): playing on a copy, nothing will be saved.");
        settings.DataDir = copy;
        AppPaths.PersistentDataPath = copy;
        return false;
    }

    static string? ProbeWrite(string dir)
    {
        try
        {
            using (File.Create(Path.Combine(dir, ".write-probe-" + Guid.NewGuid().ToString("N")), 1, FileOptions.DeleteOnClose))
                return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    // A copy that lives as long as the program.
    static string CopyAside(string dir)
    {
        var copy = Directory.CreateTempSubdirectory("idlefarm-unsaved-").FullName;
        foreach (var file in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories))
        {
            var to = Path.Join(copy, Path.GetRelativePath(dir, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        AppDomain.CurrentDomain.ProcessExit += (_, _) => TryDelete(copy);
        return copy;
    }

    static void TryDelete(string dir)
    {
        try
        {
            Directory.Delete(dir, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left in the temporary folder, which the system clears.
        }
    }
}
