/*
 * Checks what happens when the data folder can't be used, or can be read but not written. The
 * first case runs the real program through DesktopProcess and inspects its exit code and output.
 * The others run in this process and replace the DataFolder.WhyNotWritable probe, so a folder
 * counts as read-only without any change of rights. That probe, the toast sink, the paths and the
 * settings are static, so Dispose has to put them back before another test runs.
 */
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
    /// <summary>
    /// Kept in a static field so that the genuine probe is taken before a test body replaces it.
    /// </summary>
    static readonly Func<string, string?> RealProbe = DataFolder.WhyNotWritable;

    readonly string folder = Scratch.Folder("idlefarm-datafolder-");

    public void Dispose()
    {
        // The static state is restored before the folder is deleted, so a failing delete can't
        // leave the stub probe in place for later tests.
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

    /// <summary>{0} in a reason stands for the test's folder.</summary>
    [Theory]
    [InlineData("a-file", "it is a file, not a folder")]
    [InlineData("a-file/inside", "")]
    [InlineData("a-loop", "it is a symbolic link that loops back on itself")]
    [InlineData("a-link-to-nothing", "it is a symbolic link to {0}/missing, which does not exist")]
    [InlineData("a-link-to-a-file", "it is a symbolic link to a file, not a folder")]
    public void A_data_folder_that_cannot_be_made_is_named_in_one_line_and_the_program_stops(string name, string why)
    {
        File.WriteAllText(Path.Combine(folder, "a-file"), "not a folder");
        // A relative link target is resolved from the link's own folder, so this link leads to
        // itself, and "missing" below becomes the full path that the expected reason spells out
        // with {0}.
        File.CreateSymbolicLink(Path.Combine(folder, "a-loop"), "a-loop");
        File.CreateSymbolicLink(Path.Combine(folder, "a-link-to-nothing"), "missing");
        File.CreateSymbolicLink(Path.Combine(folder, "a-link-to-a-file"), "a-file");
        var dataDir = Path.Combine(folder, name);
        // Reasons without {0} pass through unchanged. The empty reason of "a-file/inside" leaves
        // just the general part of the message to be checked.
        why = string.Format(System.Globalization.CultureInfo.InvariantCulture, why, folder);

        using var program = DesktopProcess.Start(["--data-dir", dataDir, "--screenshot", Path.Combine(folder, "shot.png"), "--settings", SettingsFile()]);

        // The wait has to come before the transcript is read: WaitForExit returns after the
        // redirected output has been taken in, so a second line could not be missed.
        Assert.Equal(SettingsOutcome.BadSettingsExitCode, program.WaitForExit());
        var output = program.Transcript.Trim();
        Assert.StartsWith($"stderr: idlefarm: data folder {dataDir} cannot be used: {why}", output);
        // The transcript joins both streams, so this also rules out a stack trace and any ordinary
        // output.
        Assert.DoesNotContain('\n', output);
        Assert.False(File.Exists(Path.Combine(folder, "shot.png")));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_starts_with_what_it_holds_says_so_once_and_is_left_as_it_was()
    {
        var dataDir = Path.Combine(folder, "data");
        Directory.CreateDirectory(Path.Combine(dataDir, "Save"));
        File.WriteAllText(Path.Combine(dataDir, "Save", "UserData"), "kept");
        // The folder is in fact writable. A stray write into it would succeed and be caught by the
        // file listing below, instead of being stopped by the system.
        DataFolder.WhyNotWritable = _ => "Read-only file system";
        var toasts = new List<string>();
        ExtensionsHelper.ToastSink = toasts.Add;
        var warnings = new List<string>();
        // A named local function, so that the same handler can be removed again; the log is
        // shared, and other warnings are passed over.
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
        // Changing the played file shows that it is a real copy and not a link back to the folder.
        File.WriteAllText(Path.Combine(played, "Save", "UserData"), "changed while playing");
        Assert.Equal("kept", File.ReadAllText(Path.Combine(dataDir, "Save", "UserData")));
        // Lists the whole tree, so new files such as logs or settings left in the original folder
        // would fail too.
        Assert.Equal([Path.Combine(dataDir, "Save", "UserData")], Directory.GetFiles(dataDir, "*", SearchOption.AllDirectories));
        Assert.Single(warnings);
        Assert.Contains(dataDir, warnings[0], StringComparison.Ordinal);
        Assert.Equal([DataFolder.NothingSavedToast], toasts);
    }

    /// <summary>A file that no one can open for reading, whatever their rights: the name of a listening socket, there while it is.</summary>
    static System.Net.Sockets.Socket Unopenable(string path)
    {
        // Binding creates an entry at the path that can't be opened as a file, even by a
        // superuser, for whom removed read rights would have no effect. Socket paths are limited
        // to roughly a hundred bytes, so the scratch folder's path must stay short. The caller
        // must keep the socket open while the entry is needed.
        var socket = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Unspecified);
        socket.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(path));
        return socket;
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_and_holds_a_file_that_cannot_be_read_is_a_bad_setting_that_names_the_file()
    {
        var dataDir = Path.Combine(folder, "data");
        Directory.CreateDirectory(Path.Combine(dataDir, "Save"));
        File.WriteAllText(Path.Combine(dataDir, "Save", "UserData"), "kept");
        var unreadable = Path.Combine(dataDir, "Save", "listening");
        using var socket = Unopenable(unreadable);
        DataFolder.WhyNotWritable = _ => "Read-only file system";

        // Problem returns the reason as text, while HandOver throws it as a SettingsException;
        // both must name the file, not just the folder.
        Assert.Contains(unreadable, DataFolder.Problem(dataDir), StringComparison.Ordinal);
        var refused = Assert.Throws<SettingsException>(() => DataFolder.HandOver(new DesktopSettings { DataDir = dataDir }));
        Assert.StartsWith($"data folder {dataDir} cannot be used: ", refused.Message, StringComparison.Ordinal);
        Assert.Contains(unreadable, refused.Message, StringComparison.Ordinal);

        // The socket is still there, but with the real probe the folder is writable and the same
        // file is no obstacle: it matters just when the content has to be copied.
        DataFolder.WhyNotWritable = RealProbe;
        Assert.Null(DataFolder.Problem(dataDir));
    }
}
