/*
 * Runs SettingsLoader.Load on made-up input and checks the outcome: an error, settings or help
 * text. The tests go through the Load helper, which turns a compact string into the environment,
 * so variables of the machine running the tests never reach the loader. xunit builds this class
 * anew for each case and disposes it afterwards, which deletes the folder, so a settings file
 * written by one case is gone before the next.
 */
using IdleFarm.Desktop.Settings;
using Xunit;

namespace IdleFarm.Tests.Desktop;

public sealed class SettingsLoaderTests : IDisposable
{
    /// <summary>
    /// Constant because the InlineData attributes below use it. It is 32 hex digits, a form the
    /// loader accepts, so a refusal of it must come from where it was given.
    /// </summary>
    const string Secret = "0123456789abcdef0123456789abcdef";
    readonly string folder = Scratch.Folder("idlefarm-settings-");

    /// <summary>
    /// Exists only when a test passes file content. The cases without it show that a missing
    /// default file is no error, while a missing file that was named is one.
    /// </summary>
    string DefaultFile => Path.Combine(folder, "settings.json");

    string DefaultData => Path.Combine(folder, "data");

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// The environment is written as NAME=value pairs parted by semicolons, so a value cannot hold
    /// a semicolon. A null file writes nothing.
    /// </summary>
    SettingsOutcome Load(string[] args, string env = "", string? file = null)
    {
        if (file != null)
            File.WriteAllText(DefaultFile, file);
        // The limit of 2 keeps later equals signs in the value. "IDLEFARM_WIDTH=" gives the name
        // with an empty value, an entry without an equals sign would fail at p[1], and a name
        // given twice makes ToDictionary throw.
        var environment = env.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => p.Split('=', 2))
            .ToDictionary(p => p[0], p => p[1]);
        // A variable of no concern to the loader is present in every run: it must be passed over,
        // although IDLEFARM_COLOUR is refused as unknown.
        environment["PATH"] = "/usr/bin";
        return SettingsLoader.Load(args, environment, DefaultFile, DefaultData);
    }

    /// <summary>
    /// Each expected text is a fragment, since messages about the settings file hold a path that is
    /// known only at run time. Among the less plain cases, "--width --height 900" must not take the
    /// next option as a value, and "--ui 1" must not pass as the number of an enum member.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "", null, "unknown option --bogus")]
    [InlineData(new[] { "--bogus=1" }, "", null, "unknown option --bogus")]
    [InlineData(new[] { "-w", "3" }, "", null, "unexpected argument '-w'")]
    [InlineData(new[] { "extra" }, "", null, "unexpected argument 'extra'")]
    [InlineData(new[] { "--width" }, "", null, "--width needs a value")]
    [InlineData(new[] { "--width", "--height", "900" }, "", null, "--width needs a value")]
    [InlineData(new[] { "--width", "wide" }, "", null, "--width: 'wide' is not a whole number")]
    [InlineData(new[] { "--width", "5.5" }, "", null, "--width: '5.5' is not a whole number")]
    [InlineData(new[] { "--height", "50" }, "", null, "--height: 50 is outside 120 to 8192")]
    [InlineData(new[] { "--width", "9000" }, "", null, "--width: 9000 is outside 120 to 8192")]
    [InlineData(new[] { "--ui", "modern" }, "", null, "--ui: 'modern' is not one of classic|windows")]
    [InlineData(new[] { "--ui", "1" }, "", null, "--ui: '1' is not one of classic|windows")]
    [InlineData(new[] { "--host", "ftp://farm.example/api/v1/" }, "", null, "--host: 'ftp://farm.example/api/v1/' is not an http or https address")]
    [InlineData(new[] { "--host", "farm.example" }, "", null, "is not an http or https address")]
    [InlineData(new[] { "--data-dir=" }, "", null, "--data-dir: needs a path")]
    [InlineData(new[] { "--qr-account-id", "short" }, "", null, "--qr-account-id: must be 23 letters and digits")]
    [InlineData(new[] { "--frames", "3" }, "", null, "--frames only goes with --screenshot")]
    [InlineData(new[] { "--test-scene", "nope" }, "", null, "--test-scene: 'nope' is not a test scene")]
    [InlineData(new string[0], "IDLEFARM_COLOUR=red", null, "unknown environment variable IDLEFARM_COLOUR")]
    [InlineData(new string[0], "IDLEFARM_WIDTH=wide", null, "IDLEFARM_WIDTH: 'wide' is not a whole number")]
    [InlineData(new string[0], "", "{\"Colour\": \"red\"}", "unknown setting 'Colour' in ")]
    [InlineData(new string[0], "", "{\"Width\": \"wide\"}", "Width in ")]
    [InlineData(new string[0], "", "{\"Width\": {\"Value\": 600}}", "needs a single value")]
    [InlineData(new string[0], "", "{\"Width\": [600]}", "needs a single value")]
    [InlineData(new string[0], "", "{ not json", "cannot be read")]
    [InlineData(new[] { "--settings", "/nowhere/idlefarm.json" }, "", null, "settings file /nowhere/idlefarm.json does not exist")]
    [InlineData(new string[0], "IDLEFARM_SETTINGS=/nowhere/idlefarm.json", null, "settings file /nowhere/idlefarm.json does not exist")]
    public void Rejects_with_one_line_naming_the_source(string[] args, string env, string? file, string expected)
    {
        var outcome = Load(args, env, file);

        Assert.Null(outcome.Settings);
        Assert.NotNull(outcome.Error);
        Assert.Contains(expected, outcome.Error);
        // Holds for broken JSON too, so a parser's message may not bring in line breaks.
        Assert.DoesNotContain('\n', outcome.Error);
        Assert.NotEqual(0, outcome.ExitCode);
    }

    /// <summary>
    /// The rows add one source at a time: 540 by default, 600 from the file, 700 from the
    /// environment, 800 from the command line. The others fix finer rules: file keys ignore case
    /// and take a number in quotes, an empty variable counts as not set (600 stays), and the last
    /// of a repeated option wins (320).
    /// </summary>
    [Theory]
    [InlineData(new string[0], "", null, 540)]
    [InlineData(new string[0], "", "{\"Width\": 600}", 600)]
    [InlineData(new string[0], "", "{\"width\": \"610\"}", 610)]
    [InlineData(new string[0], "IDLEFARM_WIDTH=700", "{\"Width\": 600}", 700)]
    [InlineData(new string[0], "IDLEFARM_WIDTH=", "{\"Width\": 600}", 600)]
    [InlineData(new[] { "--width", "800" }, "IDLEFARM_WIDTH=700", "{\"Width\": 600}", 800)]
    [InlineData(new[] { "--width=810" }, "IDLEFARM_WIDTH=700", null, 810)]
    [InlineData(new[] { "--width", "300", "--width", "320" }, "", null, 320)]
    public void Command_line_beats_environment_beats_file_beats_default(string[] args, string env, string? file, int width)
    {
        var outcome = Load(args, env, file);

        // Checked before Settings is used, so a case refused by mistake fails with the loader's
        // message and not with a null reference.
        Assert.Null(outcome.Error);
        Assert.Equal(width, outcome.Settings!.Width);
    }

    [Fact]
    public void Every_setting_reaches_its_property()
    {
        // The settings are spread over all three sources, so the three ways of spelling a name are
        // covered. Doubled braces stand for single ones in an interpolated string.
        var file = $"{{\"WeChatAppSecret\": \"{Secret}\", \"Ui\": \"Windows\", \"StockAvatar\": \"https://cdn.example/a.png\"}}";
        // The account id is 21 letters and 2 digits, which meets the rule of 23.
        var env = "IDLEFARM_WECHAT_APP_ID=wx123;IDLEFARM_QR_ACCOUNT_ID=abcdefghijklmnopqrstu12;IDLEFARM_WECHAT_AUTH_PAGE=http://127.0.0.1:5000/index/index/oauth";
        string[] args = ["--host", "http://127.0.0.1:5000/api/v1/", "--data-dir", "rel/data", "--height", "1000", "--screenshot", "out/shot.png", "--frames", "5",
            "--wechat-api", "https://wx.example", "--qr-service", "https://qr.example", "--hot-update-server", "https://res.example/", "--test-scene", "input-echo"];

        var s = Load(args, env, file).Settings!;

        Assert.Equal(UiMode.Windows, s.Ui);
        Assert.Equal(Secret, s.WeChatAppSecret);
        Assert.Equal("https://cdn.example/a.png", s.StockAvatar);
        Assert.Equal("wx123", s.WeChatAppId);
        Assert.Equal("abcdefghijklmnopqrstu12", s.QrAccountId);
        Assert.Equal("http://127.0.0.1:5000/index/index/oauth", s.WeChatAuthPage);
        Assert.Equal("http://127.0.0.1:5000/api/v1/", s.Host);
        // Relative paths come out absolute, resolved against the current directory.
        Assert.Equal(Path.GetFullPath("rel/data"), s.DataDir);
        // Only the height was given, so the width has to keep its default.
        Assert.Equal((540, 1000), (s.Width, s.Height));
        Assert.Equal(Path.GetFullPath("out/shot.png"), s.Screenshot);
        Assert.Equal(5, s.Frames);
        Assert.Equal("https://wx.example", s.WeChatApiBase);
        Assert.Equal("https://qr.example", s.QrServiceAddress);
        Assert.Equal("https://res.example/", s.HotUpdateServer);
        Assert.Equal("input-echo", s.TestScene);
        // The property holds the secret, as checked above, but the settings printed as text must
        // not.
        Assert.DoesNotContain(Secret, s.ToString());
    }

    /// <summary>The route code follows the host directly, so without its slash every route would be another address.</summary>
    [Theory]
    [InlineData(new[] { "--host", "https://farm.example/api/v1" }, "", null)]
    [InlineData(new string[0], "IDLEFARM_HOST=https://farm.example/api/v1", null)]
    [InlineData(new string[0], "", "{\"Host\": \"https://farm.example/api/v1\"}")]
    [InlineData(new[] { "--host", "https://farm.example/api/v1/" }, "", null)]
    public void A_host_ends_with_its_slash_however_it_was_given(string[] args, string env, string? file)
    {
        // Comparing the whole address also covers the last row: a slash that is already there must
        // not be doubled.
        Assert.Equal("https://farm.example/api/v1/", Load(args, env, file).Settings!.Host);
    }

    [Fact]
    public void Defaults_leave_the_host_to_the_local_server_and_data_in_the_user_folder()
    {
        var s = Load([]).Settings!;

        Assert.Null(s.Host);
        Assert.Equal(DefaultData, s.DataDir);
        // The default path is reported even though this test writes no file there.
        Assert.Equal(DefaultFile, s.SettingsFile);
        Assert.Equal(UiMode.Classic, s.Ui);
        Assert.Null(s.Screenshot);
    }

    /// <summary>
    /// The two files hold different widths, so the width tells which one was read. The option beats
    /// the variable here as well: 401 with both, 402 with the variable alone.
    /// </summary>
    [Fact]
    public void Settings_file_can_be_named_on_the_command_line_or_in_the_environment()
    {
        var a = Path.Combine(folder, "a.json");
        var b = Path.Combine(folder, "b.json");
        File.WriteAllText(a, "{\"Width\": 401}");
        File.WriteAllText(b, "{\"Width\": 402}");

        Assert.Equal(401, Load(["--settings", a], $"IDLEFARM_SETTINGS={b}").Settings!.Width);
        Assert.Equal(402, Load([], $"IDLEFARM_SETTINGS={b}").Settings!.Width);
        Assert.Equal(b, Load([], $"IDLEFARM_SETTINGS={b}").Settings!.SettingsFile);
    }

    /// <summary>
    /// The first two rows give a well-formed secret in a place where it is refused; the last two
    /// give a malformed one in places that are read. Neither kind of error may quote the value.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--wechat-app-secret", Secret }, "", null)]
    [InlineData(new[] { $"--wechat-app-secret={Secret}" }, "", null)]
    [InlineData(new string[0], "IDLEFARM_WECHAT_APP_SECRET=NOT-HEX-0123456789abcdef0123456", null)]
    [InlineData(new string[0], "", "{\"WeChatAppSecret\": \"NOT-HEX-0123456789abcdef0123456\"}")]
    public void A_secret_is_refused_on_the_command_line_and_never_echoed(string[] args, string env, string? file)
    {
        var outcome = Load(args, env, file);

        Assert.NotNull(outcome.Error);
        Assert.DoesNotContain(Secret, outcome.Error);
        Assert.DoesNotContain("NOT-HEX", outcome.Error);
        // Matches WECHAT_APP_SECRET and WeChatAppSecret but not the hyphens of
        // --wechat-app-secret, so even the command-line refusal has to name the variable or the
        // key.
        Assert.Matches("(?i)wechat_?app_?secret", outcome.Error);
    }

    [Fact]
    public void Help_lists_every_option_with_its_key_and_variable_but_no_value()
    {
        // Help is asked for beside another option and with a secret set, so it must win over a
        // normal load and still not print what it was given.
        var outcome = Load(["--width", "999", "--help"], $"IDLEFARM_WECHAT_APP_SECRET={Secret}");

        Assert.Null(outcome.Error);
        Assert.Equal(0, outcome.ExitCode);
        var help = outcome.Help!;
        // The command the README gives, not the program's file name.
        Assert.Contains("Usage: ./run.sh [options]", help);
        // Walks the loader's own table, so an option added there must also show up in the help.
        foreach (var o in SettingOptions.All)
        {
            Assert.Contains(o.Key, help);
            Assert.Contains(o.EnvironmentVariable, help);
            // Options barred from the command line are left out. The trailing space keeps a longer
            // option with the same beginning from passing for this one.
            if (o.OnCommandLine)
                Assert.Contains(o.Option + " ", help);
        }
        Assert.Contains("--settings", help);
        Assert.DoesNotContain(Secret, help);
    }
}
