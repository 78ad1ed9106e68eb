/*
 * Locks a folder for the length of a test by taking the write bits from it and from the files
 * found in it, and undoes that on disposal. The constructor changes the modes, probes with a real
 * write, and turns to chattr only if that write still succeeds. Dispose relies on the flag
 * recorded then to know whether the attribute must come off.
 */
using System.Diagnostics;

namespace IdleFarm.Server.Tests;

/// <summary>Makes a folder and its files unwritable until disposed; for root, whom modes do not stop, with the immutable attribute as well.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
sealed class ReadOnlyFolder : IDisposable
{
    const UnixFileMode ReadAndEnter = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    readonly string dir;
    readonly string[] files;
    readonly bool immutable;

    public ReadOnlyFolder(string dir)
    {
        this.dir = dir;
        // The list is taken once, so locking and unlocking touch the same files.
        files = Directory.GetFiles(dir);
        foreach (var file in files)
            File.SetUnixFileMode(file, ReadAndEnter & ~UnixFileMode.UserExecute & ~UnixFileMode.GroupExecute & ~UnixFileMode.OtherExecute);
        File.SetUnixFileMode(dir, ReadAndEnter);
        if (Writable())
        {
            immutable = true;
            Chattr("+i");
        }
        Assert.False(Writable(), $"{dir} could not be made read-only");
    }

    bool Writable()
    {
        try
        {
            File.WriteAllText(Path.Combine(dir, "probe"), "");
            File.Delete(Path.Combine(dir, "probe"));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    void Chattr(string flag)
    {
        using var chattr = Process.Start("chattr", [flag, dir, .. files])!;
        chattr.WaitForExit();
    }

    public void Dispose()
    {
        // The attribute has to go first, since an immutable file refuses a mode change even from
        // root.
        if (immutable)
            Chattr("-i");
        File.SetUnixFileMode(dir, ReadAndEnter | UnixFileMode.UserWrite);
        foreach (var file in files)
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }
}
