using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using IdleFarm.Server;
using Microsoft.Data.Sqlite;

namespace IdleFarm.Bench;

/// <summary>
/// The local server with one player and with ten thousand, side by side in one run: the time of a write
/// and of a sign-in. The two servers take turns request by request, the one that goes first swapping at
/// each pair, so a busy moment of the machine or of its disk weighs on both alike; each figure is the
/// median of single requests, after a warm-up that neither counts.
/// </summary>
static partial class ServerLoad
{
    const string MobileCode = "5b5bdc44796e8";
    const string MobileLogin = "5c78dca45ebc1";
    const string SetSocialAccounts = "5fbc78719bfa0";
    const int Crowd = 10_000;

    public static async Task Measure(Report report, string work, bool quick)
    {
        Console.Error.WriteLine($"server: one player and {Crowd} players");
        using var http = new HttpClient();
        var alone = await Server.Start(http, Path.Combine(work, "server-1"), 1);
        var crowd = await Server.Start(http, Path.Combine(work, "server-many"), Crowd);
        try
        {
            var (rounds, writes, signIns) = quick ? (3, 100, 20) : (5, 300, 60);
            var next = 0;
            // Warms both processes' code paths and both databases' caches; not counted.
            await Turns(alone.Write, crowd.Write, writes / 2, new Samples(), new Samples());
            await Turns(n => alone.SignIn(n), n => crowd.SignIn(n), signIns / 2, new Samples(), new Samples(), next);
            next += signIns / 2;
            var (writeOne, writeMany, signInOne, signInMany) = (new Samples(), new Samples(), new Samples(), new Samples());
            for (var round = 0; round < rounds; round++)
            {
                var (w1, wm, s1, sm) = (new Samples(), new Samples(), new Samples(), new Samples());
                await Turns(alone.Write, crowd.Write, writes, w1, wm, 0, writeOne, writeMany);
                await Turns(n => alone.SignIn(n), n => crowd.SignIn(n), signIns, s1, sm, next, signInOne, signInMany);
                next += signIns;
                Console.Error.WriteLine($"  round {round + 1}: write {w1.Median:0.00} ms and {wm.Median:0.00} ms, sign-in {s1.Median:0.00} ms and {sm.Median:0.00} ms");
            }
            report.Info("server: writes a second, 1 player", 1000 / writeOne.Median, "/s");
            report.Info($"server: writes a second, {Crowd} players", 1000 / writeMany.Median, "/s");
            report.AtLeast($"server: writes at {Crowd} players / at 1 (median write)", writeOne.Median / writeMany.Median, 0.8, "");
            report.Info("server: sign-in (code and login), 1 player", signInOne.Median, "ms");
            report.Info($"server: sign-in (code and login), {Crowd} players", signInMany.Median, "ms");
            report.AtMost($"server: sign-in at {Crowd} players / at 1 (median sign-in)", signInMany.Median / signInOne.Median, 1.25, "");
        }
        finally
        {
            await alone.DisposeAsync();
            await crowd.DisposeAsync();
        }
    }

    /// <summary>
    /// <paramref name="count"/> requests to each server in turns, numbered from <paramref name="first"/>;
    /// the milliseconds of each go to the round's samples and to the run's.
    /// </summary>
    static async Task Turns(Func<int, Task> one, Func<int, Task> many, int count, Samples oneRound, Samples manyRound, int first = 0, Samples? oneRun = null, Samples? manyRun = null)
    {
        for (var i = first; i < first + count; i++)
        {
            if (i % 2 == 0)
            {
                Time(await Timed(one, i), oneRound, oneRun);
                Time(await Timed(many, i), manyRound, manyRun);
            }
            else
            {
                Time(await Timed(many, i), manyRound, manyRun);
                Time(await Timed(one, i), oneRound, oneRun);
            }
        }
    }

    static async Task<double> Timed(Func<int, Task> request, int n)
    {
        var clock = Stopwatch.StartNew();
        await request(n);
        return clock.Elapsed.TotalMilliseconds;
    }

    static void Time(double ms, Samples round, Samples? run)
    {
        round.Add(ms);
        run?.Add(ms);
    }

    [GeneratedRegex("[0-9]{6}")]
    private static partial Regex SixDigits();

    sealed class Server(HttpClient http, LocalGameServer server, string token) : IAsyncDisposable
    {
        int mark;

        /// <summary>A server on a fresh folder whose first player signed in; with more players, copies of it fill the database. Either way the server starts again on it, so both are measured on a database just opened.</summary>
        public static async Task<Server> Start(HttpClient http, string dir, int players)
        {
            var server = await LocalGameServer.StartAsync(new LocalServerOptions { DataDir = dir });
            var token = await SignIn(http, server, "13000000000");
            await server.DisposeAsync();
            if (players > 1)
                Crowd(server.StateFile, players);
            server = await LocalGameServer.StartAsync(new LocalServerOptions { DataDir = dir });
            return new Server(http, server, token);
        }

        /// <summary>Copies the first player into <paramref name="players"/> in all, each with a sign-in identity and a token of its own.</summary>
        static void Crowd(string database, int players)
        {
            using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
            connection.Open();
            using var transaction = connection.BeginTransaction();
            using var read = connection.CreateCommand();
            read.CommandText = "SELECT data FROM players WHERE id = 10001";
            var first = JsonNode.Parse((string)read.ExecuteScalar()!)!;
            for (var id = 10002; id < 10001 + players; id++)
            {
                first["id"] = id;
                first["oauth_key"] = Convert.ToHexStringLower(Guid.NewGuid().ToByteArray());
                Run(connection, "INSERT INTO players (id, oauth_key, data) VALUES ($a, $b, $c)", id, (string)first["oauth_key"]!, first.ToJsonString());
                Run(connection, "INSERT INTO identities (identity, player) VALUES ($a, $b)", "mobile:14" + id.ToString("D9", CultureInfo.InvariantCulture), id);
                Run(connection, "INSERT INTO tokens (hash, player, issued_at) VALUES ($a, $b, 0)", Convert.ToHexStringLower(Guid.NewGuid().ToByteArray()), id);
            }
            Run(connection, "UPDATE settings SET value = $a WHERE key = 'next_player_id'", (10001 + players).ToString(CultureInfo.InvariantCulture));
            transaction.Commit();
        }

        static void Run(SqliteConnection connection, string sql, params object[] values)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            for (var i = 0; i < values.Length; i++)
                command.Parameters.AddWithValue("$" + (char)('a' + i), values[i]);
            command.ExecuteNonQuery();
        }

        static async Task<string> Post(HttpClient http, LocalGameServer server, string code, string body, string? token = null)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, server.ApiHost + code) { Content = new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded") };
            if (token is not null)
                request.Headers.Add("user-token", token);
            using var response = await http.SendAsync(request);
            var answer = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
            if ((int?)answer["code"] != 1)
                throw new InvalidOperationException($"{code} answered {answer.ToJsonString()}");
            return answer.ToJsonString();
        }

        static async Task<string> SignIn(HttpClient http, LocalGameServer server, string mobile)
        {
            var sent = await Post(http, server, MobileCode, $"mobile={mobile}&type=3&is_test=0");
            var login = await Post(http, server, MobileLogin, $"mobile={mobile}&code={SixDigits().Match(sent).Value}&type=3");
            return (string)JsonNode.Parse(login)!["data"]!["userinfo"]!["user_token"]!;
        }

        /// <summary>A change that commits one row.</summary>
        public Task Write(int _) => Post(http, server, SetSocialAccounts, $"wechat_account=w{mark++}&qq_account=1", token);

        /// <summary>A new player signing in by mobile number: code and login.</summary>
        public Task SignIn(int n) => SignIn(http, server, "15" + n.ToString("D9", CultureInfo.InvariantCulture));

        public ValueTask DisposeAsync() => server.DisposeAsync();
    }
}
