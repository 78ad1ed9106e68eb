using IdleFarm.Client;
using IdleFarm.Desktop.Hosting;
using IdleFarm.Desktop.Settings;
using IdleFarm.Desktop.Testing;
using IdleFarm.Engine.Diagnostics;
using IdleFarm.Engine.Platform;
using IdleFarm.Tests.Core;
using Xunit;

namespace IdleFarm.Tests.Desktop;

/// <summary>A data folder that cannot be used stops the program in one line; one that cannot be written is played on a copy that saves nothing.</summary>
[Collection(GameStateCollection.Name)]
public sealed class DataFolderTests : IDisposable
{
    static readonly Func<string, string?> RealProbe = DataFolder.WhyNotWritable;

    readonly string folder = Directory.CreateTempSubdirectory("idlefarm-datafolder-").FullName;

    public void Dispose()
    {
        DataFolder.WhyNotWritable = RealProbe;
        ExtensionsHelper.ToastSink = null;
        AppPaths.Reset();
        GameSettings.Current = new GameSettings();
        Directory.Delete(folder, true);
    }

    string SettingsFile()
    {
        var path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path, "{}");
        return path;
    }

    [Theory]
    [InlineData("a-file", "it is a file, not a folder")]
    [InlineData("a-file/inside", "")]
    public void A_data_folder_that_cannot_be_made_is_named_in_one_line_and_the_program_stops(string name, string why)
    {
        File.WriteAllText(Path.Combine(folder, "a-file"), "not a folder");
        var dataDir = Path.Combine(folder, name);

        using var program = DesktopProcess.Start(["--data-dir", dataDir, "--screenshot", Path.Combine(folder, "shot.png"), "--settings", SettingsFile()]);

        Assert.Equal(SettingsOutcome.BadSettingsExitCode, program.WaitForExit());
        var output = program.Transcript.Trim();
        Assert.StartsWith($"stderr: idlefarm: data folder {dataDir} cannot be used: {why}", output);
        Assert.DoesNotContain('\n', output);
        Assert.False(File.Exists(Path.Combine(folder, "shot.png")));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_starts_with_what_it_holds_says_so_once_and_is_left_as_it_was()
    {
        var dataDir = Path.Combine(folder, "data");
        Directory.CreateDirectory(Path.Combine(dataDir, "Save"));
        File.WriteAllText(Path.Combine(dataDir, "Save", "UserData"), "kept");
        DataFolder.WhyNotWritable = _ => "Read-only file system";
        var toasts = new List<string>();
        ExtensionsHelper.ToastSink = toasts.Add;
        var warnings = new List<string>();
        void Keep(LogEntry e)
        {
            if (e.Level == LogLevel.Warning && e.Message.Contains("nothing will be saved", StringComparison.Ordinal))
                warnings.Add(e.Message);
        }
        Log.AddSink(Keep);
        var settings = new DesktopSettings { DataDir = dataDir, Screenshot = Path.Combine(folder, "shot.png"), TestScene = TestScenes.InputEcho };
        try
        {
            Assert.Equal(0, ScreenshotRunner.Run(settings, TextWriter.Null, new IdleFarm.Engine.Scene.ManualClock()));
        }
        finally
        {
            Log.RemoveSink(Keep);
        }

        var played = AppPaths.PersistentDataPath;
        Assert.NotEqual(dataDir, played);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(played, "Save", "UserData")));
        File.WriteAllText(Path.Combine(played, "Save", "UserData"), "changed while playing");
        Assert.Equal("kept", File.ReadAllText(Path.Combine(dataDir, "Save", "UserData")));
        Assert.Equal([Path.Combine(dataDir, "Save", "UserData")], Directory.GetFiles(dataDir, "*", SearchOption.AllDirectories));
        Assert.Single(warnings);
        Assert.Contains(dataDir, warnings[0], StringComparison.Ordinal);
        Assert.Equal([DataFolder.NothingSavedToast], toasts);
    }
}
