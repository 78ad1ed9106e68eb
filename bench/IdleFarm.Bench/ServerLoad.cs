using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using IdleFarm.Server;
using Microsoft.Data.Sqlite;

namespace IdleFarm.Bench;

/// <summary>
/// The local server with one player and with ten thousand, side by side in one run: writes a second and
/// the time of a sign-in, measured in alternating rounds so that a busy moment of the machine weighs on both.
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
            var (rounds, writes, signIns) = quick ? (3, 100, 10) : (5, 300, 30);
            var writeRates = (new List<double>(), new List<double>());
            var signInTimes = (new List<double>(), new List<double>());
            var next = 0;
            for (var round = 0; round < rounds; round++)
            {
                writeRates.Item1.Add(await alone.Writes(writes));
                writeRates.Item2.Add(await crowd.Writes(writes));
                signInTimes.Item1.Add(await alone.SignIns(signIns, next));
                signInTimes.Item2.Add(await crowd.SignIns(signIns, next));
                next += signIns;
                Console.Error.WriteLine($"  round {round + 1}: writes {writeRates.Item1[^1]:0}/s and {writeRates.Item2[^1]:0}/s, sign-in {signInTimes.Item1[^1]:0.00} ms and {signInTimes.Item2[^1]:0.00} ms");
            }
            var (one, many) = (Median(writeRates.Item1), Median(writeRates.Item2));
            report.Info("server: writes a second, 1 player", one, "/s");
            report.Info($"server: writes a second, {Crowd} players", many, "/s");
            report.AtLeast($"server: writes at {Crowd} players / at 1 (median of rounds)", Median([.. writeRates.Item2.Zip(writeRates.Item1, static (m, o) => m / o)]), 0.8, "");
            var (first, later) = (Median(signInTimes.Item1), Median(signInTimes.Item2));
            report.Info("server: sign-in (code and login), 1 player", first, "ms");
            report.Info($"server: sign-in (code and login), {Crowd} players", later, "ms");
            report.AtMost($"server: sign-in at {Crowd} players / at 1 (median of rounds)", Median([.. signInTimes.Item2.Zip(signInTimes.Item1, static (m, o) => m / o)]), 1.25, "");
        }
        finally
        {
            await alone.DisposeAsync();
            await crowd.DisposeAsync();
        }
    }

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    [GeneratedRegex("[0-9]{6}")]
    private static partial Regex SixDigits();

    sealed class Server(HttpClient http, LocalGameServer server, string token) : IAsyncDisposable
    {
        int mark;

        public static async Task<Server> Start(HttpClient http, string dir, int players)
        {
            var server = await LocalGameServer.StartAsync(new LocalServerOptions { DataDir = dir });
            var token = await SignIn(http, server, "13000000000");
            if (players > 1)
            {
                await server.DisposeAsync();
                Crowd(server.StateFile, players);
                server = await LocalGameServer.StartAsync(new LocalServerOptions { DataDir = dir });
            }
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

        /// <summary>Changes that each commit one row, one after another; writes a second.</summary>
        public async Task<double> Writes(int count)
        {
            var clock = Stopwatch.StartNew();
            for (var i = 0; i < count; i++)
                await Post(http, server, SetSocialAccounts, $"wechat_account=w{mark++}&qq_account=1", token);
            return count / clock.Elapsed.TotalSeconds;
        }

        /// <summary>New players signing in by mobile number; milliseconds for each, code and login.</summary>
        public async Task<double> SignIns(int count, int first)
        {
            var clock = Stopwatch.StartNew();
            for (var i = first; i < first + count; i++)
                await SignIn(http, server, "15" + i.ToString("D9", CultureInfo.InvariantCulture));
            return clock.Elapsed.TotalMilliseconds / count;
        }

        public ValueTask DisposeAsync() => server.DisposeAsync();
    }
}
