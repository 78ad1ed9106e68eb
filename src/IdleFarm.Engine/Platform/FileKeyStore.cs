using System.Security.Cryptography;

namespace IdleFarm.Engine.Platform;

/// <summary>
/// Keys as raw bytes, one file a key, in a folder that only the owner may enter (0700, files 0600).
/// The folder sits apart from the save files so a copied save does not carry its key along.
/// </summary>
public sealed class FileKeyStore : IKeyStore
{
    public const int KeySize = 32;

    readonly string folder;
    readonly object gate = new();

    public FileKeyStore(string folder) => this.folder = folder;

    public string Folder => folder;

    public static string DefaultFolder() => Path.Combine(AppPaths.UserDataRoot(), "IdleFarm-keys");

    public byte[] GetOrCreateKey(string name)
    {
        if (name.Length == 0 || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name is "." or "..")
            throw new ArgumentException("Key name must be a plain file name.", nameof(name));
        lock (gate)
        {
            EnsureFolder();
            var path = Path.Combine(folder, name + ".key");
            if (File.Exists(path))
            {
                var existing = File.ReadAllBytes(path);
                if (existing.Length == KeySize)
                    return existing;
                // A key of the wrong length cannot have come from us; keep it aside and start anew.
                File.Move(path, path + ".bad-" + DateTime.UtcNow.Ticks, overwrite: true);
            }
            var key = RandomNumberGenerator.GetBytes(KeySize);
            WriteOwnerOnly(path, key);
            return key;
        }
    }

    void EnsureFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }
        if (!Directory.Exists(folder))
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Tighten a folder that someone made with looser rights.
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    static void WriteOwnerOnly(string path, byte[] key)
    {
        var temp = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temp, options))
        {
            stream.Write(key);
            stream.Flush(flushToDisk: true);
        }
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(temp, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        File.Move(temp, path, overwrite: true);
    }
}
