namespace IdleFarm.Tests;

/// <summary>
/// The test run's own temporary folder: made at first use under the system's temp folder, readable by
/// this user alone and named so no other run shares it, and removed when the run ends. Everything the
/// tests write for a while (game folders, pictures) goes in it. IDLEFARM_KEEP_TEST_FILES=1 keeps it, for
/// the pictures a failure names.
/// </summary>
public static class Scratch
{
    static readonly Lazy<string> Root = new(Make);

    /// <summary>A path of that name in the run's folder.</summary>
    public static string File(string name) => Path.Combine(Root.Value, name);

    /// <summary>A new, empty folder in the run's folder, its name beginning with <paramref name="prefix"/>.</summary>
    public static string Folder(string prefix = "") => Directory.CreateDirectory(File(prefix + Guid.NewGuid().ToString("N")[..6])).FullName;

    static string Make()
    {
        var root = Directory.CreateTempSubdirectory("idlefarm-tests-").FullName;
        if (Environment.GetEnvironmentVariable("IDLEFARM_KEEP_TEST_FILES") != "1")
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(root);
        return root;
    }

    static void Remove(string root)
    {
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Could not remove the test files in {root}: {e.Message}");
        }
    }
}
