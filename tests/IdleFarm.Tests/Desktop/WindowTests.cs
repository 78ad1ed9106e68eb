using System.Globalization;
using IdleFarm.Desktop.Testing;
using Xunit;

namespace IdleFarm.Tests.Desktop;

/// <summary>The program in a real window, driven by real X events: click, type, paste, resize, close.</summary>
[Collection(RealWindowCollection.Name)]
public sealed class WindowTests(XServer x) : IDisposable
{
    readonly string folder = Scratch.Folder("idlefarm-window-");

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
            // A program killed after a failure may still be letting go of its files.
        }
    }

    DesktopProcess StartScene(string? audioDriver = null)
    {
        var settings = Path.Combine(folder, "settings.json");
        File.WriteAllText(settings, "{}");
        return DesktopProcess.Start(
            ["--test-scene", TestScenes.InputEcho, "--settings", settings, "--data-dir", Path.Combine(folder, "data")],
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = audioDriver });
    }

    static string Field(string key, string line) =>
        line.Split(' ').Single(part => part.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..];

    [WindowFact]
    public void Clicks_and_typing_reach_the_scene_and_closing_the_window_exits_cleanly()
    {
        using var program = StartScene();
        var ready = program.WaitForLine("test-scene: ready");
        var window = Field("window", ready);
        Assert.Equal("540x960", Field("size", ready));

        // The field spans 140..940 x 760..960 of the 1080-wide canvas: half that in a 540-wide window.
        x.Xdotool("mousemove", "--window", window, "270", "430", "click", "1");
        Assert.Equal("test-scene: pointer 540 860", program.WaitForLine("test-scene: pointer"));
        program.WaitForLine("test-scene: focus");

        x.Xdotool("windowfocus", window);
        X11Client.MapCharacters(x.Display, "你好");
        x.Xdotool("type", "--delay", "30", "hello 你好");
        program.WaitForLine("test-scene: text hello 你好");
        x.Xdotool("key", "BackSpace");
        Assert.Equal("test-scene: text hello 你", program.WaitForLine("test-scene: text"));

        // Select all, copy to the system clipboard, go to the end and paste.
        x.Xdotool("key", "ctrl+a", "ctrl+c", "End", "ctrl+v");
        Assert.Equal("test-scene: text hello 你hello 你", program.WaitForLine("test-scene: text"));

        x.Xdotool("key", "Return");
        Assert.Equal("test-scene: end hello 你hello 你", program.WaitForLine("test-scene: end"));
        program.WaitForLine("test-scene: blur");
        x.Xdotool("key", "Escape");
        program.WaitForLine("test-scene: back");

        // The button spans 240..840 x 1060..1220 of the canvas.
        // The click is handled in a frame's input step, the pointer reported at a frame's end: either may come first.
        x.Xdotool("mousemove", "--window", window, "270", "570", "click", "1");
        Assert.Equal(
            ["test-scene: pointer 540 1140", "test-scene: submit hello 你hello 你"],
            program.WaitForLines("test-scene: pointer", "test-scene: submit"));

        // Turned landscape, the canvas stays a centred column of whole pixels: 303 wide from x 328, at
        // scale 303/1080 (just under 540/1920), so the window's middle, 480, is the canvas's x 542.
        x.Xdotool("windowsize", window, "960", "540");
        x.Xdotool("mousemove", "--window", window, "480", "253", "click", "1");
        Assert.Equal("test-scene: pointer 542 902", program.WaitForLine("test-scene: pointer"));
        program.WaitForLine("test-scene: focus");

        X11Client.RequestClose(x.Display, ulong.Parse(window, CultureInfo.InvariantCulture));
        var code = program.WaitForExit();
        Assert.True(code == 0, $"exit code {code}:\n{program.Transcript}");
    }

    [WindowFact]
    public void Sound_goes_to_a_device_when_there_is_one_and_the_game_runs_silent_when_not()
    {
        using (var program = StartScene(audioDriver: "dummy"))
        {
            program.WaitForLine("stderr: [info] Sound through dummy.");
            var window = Field("window", program.WaitForLine("test-scene: ready"));
            X11Client.RequestClose(x.Display, ulong.Parse(window, CultureInfo.InvariantCulture));
            Assert.Equal(0, program.WaitForExit());
        }
        using (var program = StartScene(audioDriver: "no-such-driver"))
        {
            program.WaitForLine("stderr: [info] No sound");
            var window = Field("window", program.WaitForLine("test-scene: ready"));
            X11Client.RequestClose(x.Display, ulong.Parse(window, CultureInfo.InvariantCulture));
            Assert.Equal(0, program.WaitForExit());
        }
    }
}
