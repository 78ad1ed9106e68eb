/*
 * Runs the game without a window and checks its screenshots, exit codes and messages. Some tests
 * call ScreenshotRunner inside the test process with a ManualClock, which is quick but sets the
 * static AppPaths and GameSettings.Current; Dispose puts those back. The others start the real
 * program through DesktopProcess, where environment variables and command-line options can be
 * controlled, and read its exit code and transcript. Files go under a scratch folder that belongs
 * to one test instance.
 */
using IdleFarm.Client;
using IdleFarm.Desktop.Hosting;
using IdleFarm.Desktop.Settings;
using IdleFarm.Desktop.Testing;
using IdleFarm.Desktop.Window;
using IdleFarm.Engine.Platform;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using IdleFarm.Server;
using SkiaSharp;
using Xunit;

namespace IdleFarm.Tests.Desktop;

public sealed class HeadlessTests : IDisposable
{
    readonly string folder = Scratch.Folder("idlefarm-headless-");

    /// <summary>
    /// xUnit calls this after each test case. The static state is reset before the folder is
    /// deleted, so a failing delete cannot leave the next test with this one's paths and addresses.
    /// </summary>
    public void Dispose()
    {
        AppPaths.Reset();
        GameSettings.Current = new GameSettings();
        Directory.Delete(folder, true);
    }

    /// <summary>
    /// Nothing here creates the "shots" folder, so the picture test also depends on the runner
    /// making it.
    /// </summary>
    DesktopSettings Settings(string? scene = null, int width = 540, int height = 960) => new()
    {
        DataDir = Path.Combine(folder, "data"),
        Screenshot = Path.Combine(folder, "shots", "frame.png"),
        Frames = 3,
        Width = width,
        Height = height,
        TestScene = scene,
    };

    /// <summary>
    /// Decode returns null for a missing or unreadable image, which the assertion turns into a
    /// clear failure. The caller disposes the bitmap.
    /// </summary>
    static SKBitmap Picture(string path)
    {
        var bitmap = SKBitmap.Decode(path);
        Assert.NotNull(bitmap);
        return bitmap;
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(800, 600)]
    public void A_screenshot_is_a_png_of_the_asked_size_drawn_to_scale(int width, int height)
    {
        var settings = Settings(TestScenes.InputEcho, width, height);

        Assert.Equal(0, ScreenshotRunner.Run(settings, TextWriter.Null, new ManualClock()));

        using var bitmap = Picture(settings.Screenshot!);
        Assert.Equal((width, height), (bitmap.Width, bitmap.Height));
        Assert.Equal(SceneRenderer.For(new World(new ManualClock())).Background, bitmap.GetPixel(2, 2));
        // The middle of the test scene's field, in design units, lands on the field at any size.
        var scale = Math.Min(width / 1080f, height / 1920f);
        // At 540 x 960 the scale is 0.5 and the sampled pixel (450, 400). At 800 x 600 the height
        // is the tighter limit, 600 / 1920 = 0.3125, and the pixel is (281, 250).
        Assert.Equal(InputEchoScene.FieldColor, bitmap.GetPixel((int)(900 * scale), (int)(800 * scale)));
    }

    [Fact]
    public void The_session_hands_the_data_folder_and_addresses_to_the_game()
    {
        var settings = Settings(TestScenes.InputEcho);
        settings.Host = "http://127.0.0.1:5999/api/v1/";
        settings.StockAvatar = "http://127.0.0.1:5999/avatar.png";

        ScreenshotRunner.Run(settings, TextWriter.Null, new ManualClock());

        Assert.Equal(settings.DataDir, AppPaths.PersistentDataPath);
        Assert.True(Directory.Exists(settings.DataDir));
        Assert.Equal(settings.Host, GameSettings.Current.Host);
        Assert.Equal(settings.StockAvatar, GameSettings.Current.StockAvatar);
        // This address was not set above, so the session must leave it at the default of a fresh
        // GameSettings.
        Assert.Equal(new GameSettings().QrServiceAddress, GameSettings.Current.QrServiceAddress);
    }

    [Fact]
    public void An_unwritable_screenshot_path_fails_with_a_message()
    {
        var settings = Settings(TestScenes.InputEcho);
        // A directory standing at the file's own path makes the write fail whatever rights the
        // user running the tests has.
        Directory.CreateDirectory(settings.Screenshot!);
        var errors = new StringWriter();

        Assert.NotEqual(0, ScreenshotRunner.Run(settings, errors, new ManualClock()));
        Assert.Contains("cannot write the screenshot", errors.ToString());
    }

    [Fact]
    public void The_program_writes_a_screenshot_without_any_display()
    {
        var shot = Path.Combine(folder, "program.png");
        using var program = DesktopProcess.Start(
            ["--screenshot", shot, "--frames", "2", "--width", "270", "--height", "480", "--data-dir", Path.Combine(folder, "data"), "--settings", EmptySettingsFile()],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(0, program.WaitForExit());
        using var bitmap = Picture(shot);
        Assert.Equal((270, 480), (bitmap.Width, bitmap.Height));
    }

    /// <summary>The user's language steers the system's choice of a Chinese face; the game's look must not follow it.</summary>
    [Fact]
    public void The_sign_in_screen_looks_the_same_in_any_language()
    {
        // Returns a hash of the whole file, so two shots match only if their bytes do. Each
        // language gets its own data folder, so no run starts from what an earlier one saved.
        // LC_ALL overrides the other locale variables, and FC_LANG is nulled because fontconfig
        // would take its language from there.
        string Shot(string language)
        {
            var shot = Path.Combine(folder, language + ".png");
            using var program = DesktopProcess.Start(
                ["--screenshot", shot, "--frames", "90", "--data-dir", Path.Combine(folder, "data-" + language), "--settings", EmptySettingsFile()],
                new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["LC_ALL"] = language, ["FC_LANG"] = null });
            Assert.Equal(0, program.WaitForExit());
            return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(shot)));
        }

        var plain = Shot("C");
        Assert.Equal(plain, Shot("zh_CN.UTF-8"));
        Assert.Equal(plain, Shot("de_DE.UTF-8"));
    }

    [Fact]
    public async Task A_second_game_on_a_data_folder_in_use_says_so_in_one_line_and_writes_nothing()
    {
        var data = Path.Combine(folder, "data");
        var shot = Path.Combine(folder, "program.png");
        // The server runs inside the test process and holds the data folder, which is why the
        // message expected below names Environment.ProcessId.
        await using var running = await LocalGameServer.StartAsync(new LocalServerOptions { DataDir = Path.Combine(data, "server") });
        // Path, length and write time of each file in a fixed order: a file added, removed,
        // resized or rewritten by the second game changes the list. The first listing is taken
        // after the server has started, so its own startup files are already in it.
        string[] Listing() => [.. Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(f => $"{f} {new FileInfo(f).Length} {File.GetLastWriteTimeUtc(f):O}")];
        var before = Listing();

        using var program = DesktopProcess.Start(
            ["--screenshot", shot, "--data-dir", data, "--settings", EmptySettingsFile()],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(SettingsOutcome.BadSettingsExitCode, program.WaitForExit());
        Assert.Contains($"stderr: idlefarm: data folder {data} is in use by another running game (pid {Environment.ProcessId}){Environment.NewLine}", program.Transcript);
        Assert.False(File.Exists(shot));
        Assert.Equal(before, Listing());
    }

    /// <summary>
    /// The first case names no display at all, the second one that cannot be opened. Only the start
    /// of the second message is compared, as the text after the colon is the reason for the
    /// failure. SDL_VIDEO_DRIVER is nulled so that a driver set in the surrounding environment,
    /// such as "dummy", cannot let the window open after all.
    /// </summary>
    [Theory]
    [InlineData(null, DisplayCheck.NoDisplayMessage)]
    [InlineData(":4242", "IdleFarm cannot open the graphical display: ")]
    public void Without_a_display_the_window_says_so_in_one_line_and_fails(string? display, string message)
    {
        using var program = DesktopProcess.Start(
            ["--data-dir", Path.Combine(folder, "data"), "--settings", EmptySettingsFile()],
            new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = null });

        Assert.Equal(SdlWindowHost.NoDisplayExitCode, program.WaitForExit());
        Assert.Contains("stderr: " + message, program.Transcript);
    }

    [Theory]
    [InlineData("--no-such-option", "unknown option --no-such-option")]
    [InlineData("--width=abc", "--width: 'abc' is not a whole number")]
    public void The_program_refuses_bad_settings_before_opening_anything(string arg, string message)
    {
        using var program = DesktopProcess.Start([arg, "--settings", EmptySettingsFile()]);

        Assert.Equal(SettingsOutcome.BadSettingsExitCode, program.WaitForExit());
        // Trim removes the final line break, so a line break still found means a second line of
        // output. StartsWith also rules out anything printed ahead of the message.
        var output = program.Transcript.Trim();
        Assert.StartsWith($"stderr: idlefarm: {message}", output);
        Assert.DoesNotContain('\n', output);
    }

    /// <summary>
    /// Valid JSON without entries, so the options under test come from the command line alone. A
    /// test may call this repeatedly: the same path is overwritten with the same text.
    /// </summary>
    string EmptySettingsFile()
    {
        var path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path, "{}");
        return path;
    }
}
