/*
 * Gives a test a known starting state for the client's statics and puts them back afterwards. The
 * constructor redirects paths, keys, settings and time to test versions and starts recording log
 * entries; Dispose undoes this and deletes the folder. Because the statics are shared by the whole
 * process, tests that use it belong to the collection defined here, which runs without
 * parallelism.
 */
using System.Globalization;
using IdleFarm.Client;
using Xunit;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Platform;

namespace IdleFarm.Tests.Core;

/// <summary>Tests that touch the client's static state run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStateCollection
{
    public const string Name = "game state";
}

/// <summary>
/// A fresh client core for one test: its own data folder, an in-memory key store, fresh
/// game-data objects and default settings, and a record of what was logged.
/// </summary>
public sealed class FreshCore : IDisposable
{
    /// <summary>
    /// Captured at construction, before the test body can switch cultures.
    /// </summary>
    readonly CultureInfo culture = CultureInfo.CurrentCulture;
    readonly Action<LogEntry> sink;

    public FreshCore()
    {
        Folder = Scratch.Folder("idlefarm-test-");
        AppPaths.PersistentDataPath = Folder;
        // Property initializers run before the constructor body, so Keys, Clock and Logged already
        // exist here.
        KeyStore.Current = Keys;
        GameSettings.Current = new GameSettings();
        AppData.Reset();
        DataMng.Destroy();
        VkMath.Clock = Clock;
        VkMath.TimeZone = TimeZoneInfo.Utc;
        // Kept in a field so that Dispose removes the same delegate. The lock covers entries
        // logged from other threads.
        sink = entry =>
        {
            lock (Logged)
                Logged.Add(entry);
        };
        Log.AddSink(sink);
    }

    public string Folder { get; }

    public MemoryKeyStore Keys { get; } = new();

    public ManualClock Clock { get; } = new(DateTimeOffset.FromUnixTimeSeconds(1_600_000_000));

    public List<LogEntry> Logged { get; } = [];

    public string SaveFolder => Path.Combine(Folder, "Save");

    public string AllLogText()
    {
        lock (Logged)
            return string.Join("\n", Logged.Select(e => e.Message));
    }

    public void Dispose()
    {
        Log.RemoveSink(sink);
        CultureInfo.CurrentCulture = culture;
        AppPaths.Reset();
        KeyStore.Reset();
        GameSettings.Current = new GameSettings();
        AppData.Reset();
        DataMng.Destroy();
        VkMath.Clock = TimeProvider.System;
        VkMath.TimeZone = TimeZoneInfo.Local;
        VkMath.Random = Random.Shared;
        ExtensionsHelper.ToastSink = null;
        // A folder that cannot be deleted, for instance because a file is still open, must not
        // fail the test.
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

public sealed class MemoryKeyStore : IKeyStore
{
    readonly Dictionary<string, byte[]> keys = [];

    /// <summary>
    /// Makes 32 random bytes on the first request for a name and repeats them until Forget.
    /// </summary>
    public byte[] GetOrCreateKey(string name)
    {
        if (!keys.TryGetValue(name, out var key))
            keys[name] = key = System.Security.Cryptography.RandomNumberGenerator.GetBytes(32);
        return key;
    }

    /// <summary>As after a reinstall: the old keys are gone.</summary>
    public void Forget() => keys.Clear();
}

/// <summary>
/// Time stands still until a test moves it, so expected timestamps can be exact.
/// </summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan by) => Now += by;
}
