/*
 * Covers what happens when the stored JSON of one player cannot be read. ThreePlayersOneDamaged
 * fills a database through a running server, stops it and overwrites the middle player's row; each
 * test then starts a second server on the same folder. The tests expect the old text to be kept
 * aside, the player to start again under the same id, and the other players to keep their coins.
 * Where the folder cannot be written, the row must stay untouched instead.
 */
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;

namespace IdleFarm.Server.Tests;

/// <summary>A player row that the database holds soundly but that no longer reads as a player.</summary>
public class DamagedRowTests
{
    /// <summary>
    /// The id that the second sign-in gets on a new database. The set-up relies on it matching
    /// index 1 of the stored rows.
    /// </summary>
    const int Damaged = 10002;

    /// <summary>
    /// The first damage stops inside a string and is not JSON at all; the other two remain valid
    /// JSON with a wrong kind, as when "coins":600 becomes "coins":"abc".
    /// </summary>
    public static TheoryData<string, Func<string, string>> Damages => new()
    {
        { "cut short", _ => """{"id":10002,"nickname":""" },
        { "coins as a word", row => Regex.Replace(row, "\"coins\":[0-9.]+", "\"coins\":\"abc\"") },
        { "lands null", row => Regex.Replace(row, "\"lands\":\\[.*?\\]\\}\\]", "\"lands\":null") },
    };

    static void Store(string database, string row)
    {
        using var connection = StoredRows.Open(database, write: true);
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE players SET data = $d WHERE id = $id";
        command.Parameters.AddWithValue("$d", row);
        command.Parameters.AddWithValue("$id", Damaged);
        // Exactly one row must change, or the test would go on with an undamaged database.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    static List<string> KeptAside(string database) => StoredRows.Texts(database, "SELECT player || ' ' || data FROM damaged_players ORDER BY rowid");

    static string OauthKey(string database) => Assert.Single(StoredRows.Texts(database, $"SELECT oauth_key FROM players WHERE id = {Damaged}"));

    /// <summary>Three players, the middle one with coins collected; its row is then damaged while the server is down.</summary>
    static async Task<(string Dir, TestPlayer[] Players, string[] Farms, string Row)> ThreePlayersOneDamaged(Func<string, string> damage)
    {
        var clock = TestServer.NewClock();
        await using var s = await TestServer.Start(clock: clock);
        var players = new List<TestPlayer>();
        foreach (var mobile in new[] { "13800000001", "13800000002", "13800000003" })
            players.Add(await s.SignInByMobile(mobile));
        await players[1].Collect();
        // Despite the name these are coin balances, taken before the damage as the later
        // reference.
        var farms = await Task.WhenAll(players.Select(async p => (await p.Ok(Codes.MyInformation)).Text("data.user_virtual_money")));
        var row = damage(StoredRows.Players(s.StateFile)[1]);
        // Regex.Replace returns its input when nothing matches, so this catches a pattern that no
        // longer fits the stored JSON.
        Assert.NotEqual(StoredRows.Players(s.StateFile)[1], row);
        // The server must be down before the row is overwritten. The await using disposes it once
        // more on return, so DisposeAsync has to bear a second call.
        await s.DisposeAsync();
        Store(s.StateFile, row);
        return (s.DataDir, [.. players], farms, row);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task A_damaged_player_row_is_kept_aside_and_that_player_starts_afresh_with_an_answer_that_says_so(string name, Func<string, string> damage)
    {
        var (dir, players, farms, row) = await ThreePlayersOneDamaged(damage);
        var log = new CapturedLog();
        await using var s = await TestServer.Start(dir, log: log);
        var token = players[1].Token;
        // The page is opened ahead of any game request. It must load despite the damage, and must
        // not use up the notice expected from the farm request below.
        var page = await s.Http.GetAsync($"index/index/oauth?key={Uri.EscapeDataString(OauthKey(s.StateFile))}");
        Assert.True(page.IsSuccessStatusCode, $"{name}: the authorisation page answered HTTP {(int)page.StatusCode}");

        // The first game request answers 0 with the notice; the second finds a fresh player under
        // the same id and token.
        var first = await s.Post(Codes.Farm, "", token);
        Assert.True(first.Code() == 0 && first.Text("msg").Contains("存档已损坏", StringComparison.Ordinal), $"{name}: {first}");
        var again = await s.Post(Codes.Farm, "", token);
        Assert.Equal((1, Damaged), (again.Code(), again.Int("data.user_info.id")));
        Assert.Equal(1, (await s.Post(Codes.CollectCoins, "crop_id=1&land_id=1", token)).Code());

        // One entry, although several requests touched this player, with the damaged text
        // unchanged.
        Assert.Equal([$"{Damaged} {row}"], KeptAside(s.StateFile));
        var line = Assert.Single(log.Lines, l => l.Level >= LogLevel.Warning);
        Assert.Contains($"player {Damaged}", line.Text, StringComparison.Ordinal);
        foreach (var i in new[] { 0, 2 })
            Assert.Equal(farms[i], (await new TestPlayer(s, players[i].Token).Ok(Codes.MyInformation)).Text("data.user_virtual_money"));
    }

    [Fact]
    public async Task Signing_in_to_a_damaged_row_starts_that_player_afresh_and_says_so()
    {
        var (dir, _, _, row) = await ThreePlayersOneDamaged(_ => """{"id":10002,"nickname":""");
        await using var s = await TestServer.Start(dir);
        var sent = await s.Post(Codes.MobileCode, "mobile=13800000002&type=3&is_test=0");
        // The code is read from the message of the previous answer, as its six digits.
        var login = await s.Post(Codes.MobileLogin, $"mobile=13800000002&code={Regex.Match(sent.Text("msg"), "[0-9]{6}").Value}&type=3");
        // Unlike the farm route, login succeeds with 1 and has the notice in its msg, so the farm
        // request after it works at once.
        Assert.Equal((1, Damaged), (login.Code(), login.Int("data.userinfo.id")));
        Assert.Contains("存档已损坏", login.Text("msg"), StringComparison.Ordinal);
        Assert.Equal(Damaged, (await s.Post(Codes.Farm, "", login.Text("data.userinfo.user_token"))).Int("data.user_info.id"));
        Assert.Equal([$"{Damaged} {row}"], KeptAside(s.StateFile));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task On_a_folder_it_cannot_write_a_damaged_row_is_refused_with_one_line_and_left_as_it_is()
    {
        var (dir, players, farms, _) = await ThreePlayersOneDamaged(_ => """{"id":10002,"nickname":""");
        var log = new CapturedLog();
        var database = Path.Combine(dir, "server-state.db");
        var stored = await File.ReadAllBytesAsync(database);
        // Declared before the server, so it is disposed after the server has stopped.
        using var readOnly = new ReadOnlyFolder(dir);
        await using var s = await TestServer.Start(dir, log: log);
        // Without a place to keep the old text the player is not reset: each request is refused,
        // yet the log gets a single line for all three.
        for (var i = 0; i < 3; i++)
            Assert.Equal(0, (await s.Post(Codes.Farm, "", players[1].Token)).Code());
        Assert.Single(log.Lines, l => l.Level >= LogLevel.Warning && l.Text.Contains($"player {Damaged}", StringComparison.Ordinal));
        Assert.Equal(stored, await File.ReadAllBytesAsync(database));
        Assert.Equal(farms[0], (await new TestPlayer(s, players[0].Token).Ok(Codes.MyInformation)).Text("data.user_virtual_money"));
    }
}
