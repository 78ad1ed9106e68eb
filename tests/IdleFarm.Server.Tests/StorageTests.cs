/*
 * Starts the server on data folders in several conditions and checks what it keeps, refuses and
 * logs: an old JSON state file, a damaged one, a folder without write access, and a damaged
 * database in such a folder. Most tests prepare a folder, start a TestServer on it and then act
 * over HTTP through TestPlayer or Post. A restart reuses the folder, so what the second server
 * answers has to come from disk. The answer codes carry the verdict: 1 for accepted, 0 for a
 * change that could not be saved, -2 for a token the server does not honour.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace IdleFarm.Server.Tests;

public class StorageTests
{
    /// <summary>
    /// Has to give the same text as the server's own token hash, because OldStateFile uses it for
    /// the keys under "tokens". With another prefix or upper-case hex the imported sign-ins would
    /// not be found and would answer -2.
    /// </summary>
    static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("token:" + token)));

    /// <summary>A state file as earlier versions wrote it: the player as the server stores it now, and its tokens in the order they were issued.</summary>
    static string OldStateFile(string player, IEnumerable<string> tokens) => new JsonObject
    {
        ["version"] = 1,
        ["last_port"] = 0,
        ["next_player_id"] = 10002,
        ["players"] = new JsonObject { ["10001"] = JsonNode.Parse(player) },
        ["tokens"] = new JsonObject(tokens.Select(t => KeyValuePair.Create(Hash(t), (JsonNode?)10001))),
        ["identities"] = new JsonObject { ["mobile:13800000001"] = 10001 },
        ["local_identity"] = "0123456789abcdef0123456789abcdef",
    }.ToJsonString();

    [Fact]
    public async Task The_old_state_file_is_read_once_and_kept_aside_with_the_farm_the_sign_in_and_the_newest_tokens()
    {
        var clock = TestServer.NewClock();
        string player, token;
        decimal coins;
        await using (var before = await TestServer.Start(clock: clock))
        {
            var p = await before.SignInByMobile();
            await p.Collect();
            await p.Ok(Codes.Unlock, "land_id=2&crop_id=2");
            (token, coins) = (p.Token, await p.Coins());
            // Takes the player's JSON from a real database, so the old file holds a farm with a
            // collected coin balance and an unlocked second land. Assert.Single also proves that
            // one sign-in stored one player.
            player = Assert.Single(StoredRows.Players(before.StateFile));
        }
        var older = Enumerable.Range(0, 6).Select(i => $"older-token-{i}").ToArray();
        var dir = TestServer.NewFolder("idlefarm-upgrade-");
        // The client's own token goes last because the order in the file is the order of issue.
        // That makes seven tokens, of which the import should drop the two oldest, older-token-0
        // and older-token-1.
        await File.WriteAllTextAsync(Path.Combine(dir, "server-state.json"), OldStateFile(player, [.. older, token]));

        await using (var s = await TestServer.Start(dir, clock))
        {
            Assert.False(File.Exists(Path.Combine(dir, "server-state.json")));
            Assert.True(File.Exists(Path.Combine(dir, "server-state.json.imported")));
            var p = new TestPlayer(s, token);
            Assert.Equal(coins, await p.Coins());
            Assert.Equal(3, (await p.Ok(Codes.Farm)).Int("data.farmLand_info.1.status"));
            // Five sign-ins are kept: the newest four of the old ones and the client's own.
            var codes = await Task.WhenAll(older.Select(async t => (await s.Post(Codes.Farm, "", t)).Code()));
            Assert.Equal([-2, -2, 1, 1, 1, 1], codes);
            // Changes the farm after the import and takes the balance again, so the last restart
            // is compared with the state written since, not with the old file.
            await p.Collect();
            coins = await p.Coins();
            // The default mobile number is the one under "identities" in the old file, so it must
            // lead back to player 10001. The next line uses an unknown number, which must get
            // 10002, the file's "next_player_id".
            Assert.Equal(10001, (await s.Post(Codes.Farm, "", (await s.SignInByMobile()).Token)).Int("data.user_info.id"));
            Assert.Equal(10002, (await s.Post(Codes.Farm, "", (await s.SignInByMobile("13800000002")).Token)).Int("data.user_info.id"));
        }
        // The old file has been renamed by now, so this start must find the player and the token
        // in the database.
        await using var again = await TestServer.Start(dir, clock);
        Assert.Equal(coins, await new TestPlayer(again, token).Coins());
    }

    /// <summary>Old state files that read as JSON but hold nulls where the state has lists and players, and one cut short.</summary>
    [Theory]
    [InlineData("""{"players": null, "tokens": null, "identities": null}""")]
    [InlineData("""{"players": {"5": null}}""")]
    [InlineData("""{"players": {"5": {"id": 5, "lands": null}}}""")]
    [InlineData("""{"players": {"5": {"id": 5, "lands": [null]}}}""")]
    [InlineData("""{"players": {"5": {"id": 5, "friend_drops": {"20001": null}}}}""")]
    [InlineData("""{"players": {"5": {"id": 5, "nickname": """)]
    public async Task A_damaged_old_state_file_is_set_aside_once_with_one_line_and_a_fresh_state_begins(string file)
    {
        var dir = TestServer.NewFolder("idlefarm-old-damaged-");
        await File.WriteAllTextAsync(Path.Combine(dir, "server-state.json"), file);
        var log = new CapturedLog();
        await using (var s = await TestServer.Start(dir, log: log))
            Assert.Equal(10001, (await s.Post(Codes.Farm, "", (await s.SignInByMobile()).Token)).Int("data.user_info.id"));
        // The second start shares the folder and the log with the first. A file set aside twice,
        // or a second warning, would therefore break the Assert.Single checks below, and player
        // 10001 must be found again for the same number.
        await using (var again = await TestServer.Start(dir, log: log))
            Assert.Equal(10001, (await again.Post(Codes.Farm, "", (await again.SignInByMobile()).Token)).Int("data.user_info.id"));

        var aside = Assert.Single(Directory.GetFiles(dir, "server-state.json.damaged-*"));
        Assert.Equal(file, await File.ReadAllTextAsync(aside));
        Assert.False(File.Exists(Path.Combine(dir, "server-state.json")));
        // The warning has to name the path of the file set aside, so the reader of the log can
        // find it.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains(aside, StringComparison.Ordinal));
    }

    [Fact]
    public async Task Each_player_keeps_its_newest_five_sign_ins_and_a_new_sign_in_retires_the_token_the_device_held()
    {
        await using var s = await TestServer.Start();
        var tokens = new List<string>();
        for (var i = 0; i < 7; i++)
        {
            tokens.Add((await s.SignInByMobile()).Token);
            s.Clock.Advance(TimeSpan.FromSeconds(31));
        }
        // A second player signs in after the seven sign-ins of the first. Its token must neither
        // count towards the first player's five nor be touched by the renewal below.
        var other = await s.SignInByMobile("13800000002");
        var codes = await Task.WhenAll(tokens.Select(async t => (await s.Post(Codes.Farm, "", t)).Code()));
        Assert.Equal([-2, -2, 1, 1, 1, 1, 1], codes);

        s.Clock.Advance(TimeSpan.FromSeconds(31));
        // Sends the newest token as the one the device holds. It is replaced by the new one, so
        // the player still has five: tokens 2 to 5 and the renewed one. That is why tokens[^2]
        // goes on working.
        var renewed = await s.SignInByMobile(held: tokens[^1]);
        Assert.Equal(-2, (await s.Post(Codes.Farm, "", tokens[^1])).Code());
        Assert.Equal(1, (await renewed.Call(Codes.Farm)).Code());
        Assert.Equal(1, (await s.Post(Codes.Farm, "", tokens[^2])).Code());
        Assert.Equal(1, (await other.Call(Codes.Farm)).Code());
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task On_a_folder_it_cannot_write_the_server_answers_reads_refuses_changes_and_says_so_once()
    {
        var clock = TestServer.NewClock();
        var dir = TestServer.NewFolder("idlefarm-readonly-");
        string token;
        decimal coins;
        await using (var s = await TestServer.Start(dir, clock))
        {
            var p = await s.SignInByMobile();
            await p.Collect();
            (token, coins) = (p.Token, await p.Coins());
        }
        clock.Advance(TimeSpan.FromMinutes(5));
        var log = new CapturedLog();
        // Made after the first server has closed, since that one had to write. Using declarations
        // are disposed in reverse order, so the second server also shuts down while this is still
        // in force.
        using var readOnly = new ReadOnlyFolder(dir);
        await using var again = await TestServer.Start(dir, clock, log: log);
        // Reuses the stored token instead of signing in, because a sign-in is itself a change and
        // would be refused here.
        var back = new TestPlayer(again, token);
        foreach (var read in new[] { Codes.Farm, Codes.MyInformation, Codes.Balance, Codes.Farm })
            await back.Ok(read);
        Assert.Equal(coins, await back.Coins());

        // Uses Call, because Ok would fail the test on the code 0 expected here.
        var refused = await back.Call(Codes.CollectCoins, "crop_id=1&land_id=1");
        Assert.Equal((0, "服务器保存失败，请稍后再试"), (refused.Code(), refused.Text("msg")));
        // Requesting a code still works without writing to the folder; the login that follows is
        // what gets refused. The steps are spelled out because SignInByMobile asserts that the
        // login succeeds.
        var code = await again.Post(Codes.MobileCode, "mobile=13800000009&type=3&is_test=0");
        var login = await again.Post(Codes.MobileLogin, $"mobile=13800000009&code={System.Text.RegularExpressions.Regex.Match(code.Text("msg"), "[0-9]{6}").Value}&type=3");
        Assert.Equal((0, "服务器保存失败，请稍后再试"), (login.Code(), login.Text("msg")));

        // Two changes were refused above, yet the log may hold one such warning and no exception
        // or error line.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("cannot be written", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, l => l.Error is not null || l.Level >= LogLevel.Error);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task A_damaged_database_on_a_folder_it_cannot_write_still_lets_the_server_start_and_says_so_in_one_line_naming_the_folder()
    {
        var dir = TestServer.NewFolder("idlefarm-readonly-damaged-");
        // Begins with the header text of a SQLite file, followed by content that is no database.
        await File.WriteAllTextAsync(Path.Combine(dir, "server-state.db"), "SQLite format 3\0 and then nothing a database holds");
        using var readOnly = new ReadOnlyFolder(dir);
        var log = new CapturedLog();
        await using var s = await TestServer.Start(dir, log: log);
        // Counts warnings and anything more severe together, so a separate error line would fail
        // the test too.
        var warning = Assert.Single(log.Lines, l => l.Level >= LogLevel.Warning);
        Assert.Contains(dir, warning.Text, StringComparison.Ordinal);
        // The file cannot be renamed in this folder, so the warning must not mention a copy set
        // aside; the last assertion checks that the content is still in place.
        Assert.DoesNotContain(".damaged-", warning.Text, StringComparison.Ordinal);
        Assert.Equal(1, (await s.Post(Codes.GameConfig)).Code());
        Assert.Equal(-2, (await s.Post(Codes.Farm, "", "some-token")).Code());
        Assert.Equal("SQLite format 3\0 and then nothing a database holds", await File.ReadAllTextAsync(Path.Combine(dir, "server-state.db")));
    }
}
