using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;
using IdleFarm.Client;
using IdleFarm.Engine.Platform;
using IdleFarm.Server;
using IdleFarm.Tests.Core;
using Vk;
using Xunit;

namespace IdleFarm.Tests.Faults;

/// <summary>
/// A child process saves the user record and the local server's state in a loop and is killed
/// (SIGKILL) at random moments. After each kill both load, undamaged, and neither is older than the
/// last save the child had told of.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class KillWhileSavingTests : IDisposable
{
    const int Kills = 12;

    readonly string clientDir = Scratch.Folder("idlefarm-kill-client-");
    readonly string serverDir = Scratch.Folder("idlefarm-kill-server-");

    public KillWhileSavingTests() => GameFixture.ResetStatics();

    [Fact]
    public void Killing_the_process_while_it_saves_loses_neither_the_sign_in_nor_the_farm()
    {
        var token = SignIn();
        var random = new Random(20261229);
        var next = 1;
        var midWrite = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var clientTemps = ClientTemps();
            var (server, client) = RunAndKill(next, random.Next(4, 80), random.Next(0, 200_000));
            // A temporary file left behind: the kill came in the middle of a write.
            if (ClientTemps() > clientTemps)
                midWrite++;
            var what = $"kill {kill + 1} after server {server}, client {client}";

            GameFixture.ResetStatics();
            SaveLoop.UseClientFolder(clientDir);
            DataMng.Instance.ReadData();
            Assert.Empty(Directory.EnumerateFiles(clientDir, "*.damaged-*"));
            Assert.True(token == DataMng.Instance.mUser.user_token, $"{what}: the saved sign-in is gone");
            var saved = SaveLoop.ReadMark(DataMng.Instance.mUser.UrlQrCode);
            Assert.True(saved >= client, $"{what}: the user record holds save {saved}");

            var farm = ServerMark();
            Assert.True(farm >= server, $"{what}: the server state holds save {farm}");
            next = Math.Max(farm, saved) + 1;
        }
        // Kept for the report: how many kills left a half-written temporary file behind.
        Console.WriteLine($"{Kills} kills, {midWrite} during a write");
    }

    int ClientTemps() => Directory.EnumerateFiles(clientDir, "UserData.tmp-*").Count();

    // Signs in through the server's WeChat road and keeps the token as the game does.
    string SignIn()
    {
        using var http = new HttpClient();
        var server = LocalGameServer.StartAsync(new LocalServerOptions { DataDir = serverDir }).GetAwaiter().GetResult();
        try
        {
            var code = server.IssueWeChatAuthorisationCode();
            var grant = http.GetFromJsonAsync<JsonObject>($"{server.WeChatApiBase}/sns/oauth2/access_token?appid={server.WeChatAppId}&secret={server.WeChatAppSecret}&code={code}&grant_type=authorization_code").GetAwaiter().GetResult()!;
            var user = http.GetStringAsync($"{server.WeChatApiBase}/sns/userinfo?access_token={grant["access_token"]}&openid={grant["openid"]}").GetAwaiter().GetResult();
            AppData.Instance.InitData();
            var body = SignInProcedure.LoginBody(JsonSetup.Read<WeChatUserData>(user)!);
            using var login = http.PostAsync(server.ApiHost + AppData.Instance.apis[AppData.API.WeChatLogin], new StringContent(body, Encoding.UTF8, "text/plain")).GetAwaiter().GetResult();
            var answer = JsonSetup.Read<UserJson>(login.Content.ReadAsStringAsync().GetAwaiter().GetResult())!;
            Assert.Equal(1, answer.code);
            SaveLoop.UseClientFolder(clientDir);
            DataMng.Instance.ReadData();
            HttpMgr.StoreToken(answer.data.userinfo.user_token);
            return answer.data.userinfo.user_token;
        }
        finally
        {
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    // Starts the loop, lets it tell of some saves, waits a little more and kills it; the last saves it told of.
    (int Server, int Client) RunAndKill(int first, int lines, int spins)
    {
        // Killed, a child with the runtime's diagnostics on would leave its pipes in the temp folder.
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, Environment = { ["DOTNET_EnableDiagnostics"] = "0" } };
        foreach (var a in new[] { typeof(SaveLoop).Assembly.Location, SaveLoop.Command, clientDir, serverDir, first.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        var told = new BlockingCollection<string>();
        var errors = new StringBuilder();
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null)
                told.Add(e.Data);
        };
        child.ErrorDataReceived += (_, e) =>
        {
            lock (errors)
                errors.AppendLine(e.Data);
        };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        var (server, client) = (0, 0);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        try
        {
            for (var i = 0; i < lines; i++)
                Note(told.Take(patience.Token), ref server, ref client);
        }
        catch (OperationCanceledException)
        {
            lock (errors)
                Assert.Fail($"the save loop told of nothing for a minute; exited {child.HasExited}\n{errors}");
        }
        Thread.SpinWait(spins);
        child.Kill();
        child.WaitForExit();
        // Lines already written before the kill count as told.
        while (told.TryTake(out var line))
            Note(line, ref server, ref client);
        return (server, client);
    }

    static void Note(string line, ref int server, ref int client)
    {
        var parts = line.Split(' ');
        var n = int.Parse(parts[1], CultureInfo.InvariantCulture);
        if (parts[0] == "server")
            server = n;
        else
            client = n;
    }

    // Loads the state as the server does (a damaged file would be moved aside), then reads the player's mark.
    int ServerMark()
    {
        var server = LocalGameServer.StartAsync(new LocalServerOptions { DataDir = serverDir }).GetAwaiter().GetResult();
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Assert.Empty(Directory.EnumerateFiles(serverDir, "*.damaged-*"));
        var marks = StoredPlayers.Read(serverDir).Select(p => SaveLoop.ReadMark((string?)JsonNode.Parse(p)!["wechat_account"])).ToList();
        return marks.Max();
    }

    public void Dispose()
    {
        GameFixture.ResetStatics();
        AppPaths.Reset();
        KeyStore.Reset();
        foreach (var dir in new[] { clientDir, serverDir })
        {
            try
            {
                Directory.Delete(dir, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
