using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;

namespace IdleFarm.Server.Tests;

/// <summary>A server on loopback with a virtual clock, scripted chance and its own data folder; tests talk to it over HTTP only.</summary>
sealed partial class TestServer : IAsyncDisposable
{
    public const string AppSecret = "0123456789abcdef0123456789abcdef";

    TestServer(LocalGameServer server, FakeTimeProvider clock, ScriptedChance chance, string dataDir)
    {
        Server = server;
        Clock = clock;
        Chance = chance;
        DataDir = dataDir;
        Http = new HttpClient { BaseAddress = server.BaseAddress };
    }

    public LocalGameServer Server { get; }

    public FakeTimeProvider Clock { get; }

    public ScriptedChance Chance { get; }

    public string DataDir { get; }

    public HttpClient Http { get; }

    /// <summary>09:00 in China on a Monday.</summary>
    public static FakeTimeProvider NewClock() => new(new DateTimeOffset(2026, 3, 2, 1, 0, 0, TimeSpan.Zero));

    /// <summary>A data folder that is removed when the test run ends; restarts reuse it meanwhile.</summary>
    public static string NewFolder(string name = "idlefarm-server-") => IdleFarm.Tests.Scratch.Folder(name);

    public static async Task<TestServer> Start(string? dataDir = null, FakeTimeProvider? clock = null, ScriptedChance? chance = null, CapturedLog? log = null)
    {
        dataDir ??= NewFolder();
        clock ??= NewClock();
        chance ??= new ScriptedChance();
        var server = await LocalGameServer.StartAsync(new LocalServerOptions
        {
            DataDir = dataDir,
            TimeProvider = clock,
            Chance = chance,
            WeChatAppSecret = AppSecret,
            LoggerFactory = log,
        });
        return new TestServer(server, clock, chance, dataDir);
    }

    public async Task<JsonElement> Post(string code, string body = "", string? token = null, bool form = true)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Server.ApiHost + code);
        if (token is not null)
            request.Headers.TryAddWithoutValidation("user-token", token);
        if (body.Length > 0)
            request.Content = new StringContent(body, Encoding.UTF8, form ? "application/x-www-form-urlencoded" : "text/plain");
        using var response = await Http.SendAsync(request);
        Assert.True(response.IsSuccessStatusCode, $"HTTP {(int)response.StatusCode} for {code}");
        return JsonDocument.Parse(await response.Content.ReadAsStringAsync()).RootElement.Clone();
    }

    [GeneratedRegex("[0-9]{6}")]
    private static partial Regex SixDigits();

    /// <summary>Signs in by mobile number with the code that the code request shows in its message.</summary>
    /// <param name="held">The token the device still holds, sent with the login.</param>
    public async Task<TestPlayer> SignInByMobile(string mobile = "13800000001", string? held = null)
    {
        var sent = await Post(Codes.MobileCode, $"mobile={mobile}&type=3&is_test=0");
        Assert.Equal(1, sent.Code());
        var code = SixDigits().Match(sent.Text("msg")).Value;
        var login = await Post(Codes.MobileLogin, $"mobile={mobile}&code={code}&type=3", held);
        Assert.Equal(1, login.Code());
        return new TestPlayer(this, login.Text("data.userinfo.user_token"));
    }

    public async Task<JsonElement> WeChat(string path) =>
        JsonDocument.Parse(await Http.GetStringAsync(Server.WeChatApiBase + path)).RootElement.Clone();

    /// <summary>What the client does with a code from the WeChat app: token, user information, then the game's WeChat login.</summary>
    public async Task<JsonElement> SignInByWeChat(string code)
    {
        var grant = await WeChat($"/sns/oauth2/access_token?appid={Server.WeChatAppId}&secret={AppSecret}&code={code}&grant_type=authorization_code");
        var user = await WeChat($"/sns/userinfo?access_token={grant.Text("access_token")}&openid={grant.Text("openid")}");
        return await Post(Codes.WeChatLogin, LoginBody(user), form: false);
    }

    public static string LoginBody(JsonElement user) => JsonSerializer.Serialize(new
    {
        nickName = user.Text("nickname"),
        gender = user.Int("sex").ToString(System.Globalization.CultureInfo.InvariantCulture),
        avatarUrl = user.Text("headimgurl"),
        unionid = user.Text("unionid"),
        openid = user.Text("openid"),
    });

    public string StateFile => Server.StateFile;

    /// <summary>Every row of the database, read beside the server as another process would.</summary>
    public string Rows() => StoredRows.Dump(StateFile);

    /// <summary>The database and its write-ahead log as text, to look for what must never be stored.</summary>
    public string StoredBytes() => string.Concat(new[] { StateFile, StateFile + "-wal" }.Where(File.Exists).Select(f => System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(f))));

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
    }
}
