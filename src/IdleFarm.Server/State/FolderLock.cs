using System.Globalization;

namespace IdleFarm.Server.State;

/// <summary>
/// Holds a data folder for the life of the process. Two servers on one folder each keep their own copy of
/// a player, so the last to save would undo the other. The hold is an exclusive lock on a file, which the
/// system drops when the process ends however it ends, so a killed server never leaves its folder held.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "server-state.lock";

    /// <summary>The holder's process id, beside the lock file, which no other process can open while it is held.</summary>
    public const string HolderFileName = "server-state.pid";

    readonly FileStream? held;
    readonly string holderFile;

    FolderLock(FileStream? held, string holderFile)
    {
        this.held = held;
        this.holderFile = holderFile;
    }

    /// <summary>Takes the folder, made when missing; one that cannot be written is not held, since nothing is saved there.</summary>
    /// <exception cref="DataFolderInUse">Another process holds it.</exception>
    public static FolderLock Take(string dir)
    {
        var path = Path.Combine(dir, FileName);
        var holderFile = Path.Combine(dir, HolderFileName);
        FileStream stream;
        try
        {
            Directory.CreateDirectory(dir);
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e is not (FileNotFoundException or DirectoryNotFoundException) && File.Exists(path))
        {
            throw new DataFolderInUse(dir, Holder(holderFile));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new FolderLock(null, holderFile);
        }
        try
        {
            File.WriteAllText(holderFile, Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The folder is held all the same; only the message of a second start lacks the process id.
        }
        return new FolderLock(stream, holderFile);
    }

    static int? Holder(string holderFile)
    {
        try
        {
            return int.TryParse(File.ReadAllText(holderFile), NumberStyles.None, CultureInfo.InvariantCulture, out var pid) ? pid : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (held is null)
            return;
        try
        {
            File.Delete(holderFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        held.Dispose();
    }
}
