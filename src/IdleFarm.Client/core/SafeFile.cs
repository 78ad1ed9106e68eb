using System.Text;
using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client;

/// <summary>
/// Writes a file whole or not at all: into a temporary file beside it, flushed to disk,
/// then renamed over the old one, so a crash mid-write never leaves half a save.
/// </summary>
public static class SafeFile
{
    static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8NoBom.GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        var temp = path + ".tmp-" + Guid.NewGuid().ToString("N");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public static void AppendAllText(string path, string text)
    {
        var existing = File.Exists(path) ? File.ReadAllBytes(path) : [];
        WriteAllBytes(path, [.. existing, .. Utf8NoBom.GetBytes(text)]);
    }

    /// <summary>
    /// Moves a file that could not be read out of the way, keeping it for a look later.
    /// Returns the new path, or null when it could not be moved.
    /// </summary>
    public static string? KeepAside(string path, string reason)
    {
        var aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            File.Move(path, aside, overwrite: true);
            Log.Warning($"{Path.GetFileName(path)} could not be read ({reason}); kept as {Path.GetFileName(aside)}, using defaults.");
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(path)} could not be read ({reason}) nor kept aside ({e.GetType().Name}); using defaults.");
            return null;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Leftover temp files are harmless; the next write picks a new name.
        }
    }
}
