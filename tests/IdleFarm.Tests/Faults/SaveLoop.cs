using System.Globalization;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;
using IdleFarm.Client;
using IdleFarm.Engine.Platform;
using IdleFarm.Server;

namespace IdleFarm.Tests.Faults;

/// <summary>
/// What the kill test runs as a child process: the local server on one folder and the client's user
/// record on another, both saved over and over with a rising number, each save told on a line once
/// it is done ("server N" once the server has answered, "client N" once the file is written).
/// </summary>
public static class SaveLoop
{
    public const string Command = "save-loop";

    /// <summary>The account name that carries save number <paramref name="n"/>.</summary>
    public static string Mark(int n) => "n" + n.ToString(CultureInfo.InvariantCulture);

    public static int ReadMark(string? mark) =>
        mark is ['n', .. var digits] && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>Opens the client's records of <paramref name="clientDir"/> the way the game does.</summary>
    public static void UseClientFolder(string clientDir)
    {
        AppPaths.PersistentDataPath = clientDir;
        KeyStore.Current = new FileKeyStore(Path.Combine(clientDir, "keys"));
    }

    public static async Task<int> Run(string clientDir, string serverDir, int first)
    {
        UseClientFolder(clientDir);
        DataMng.Instance.ReadData();
        var user = DataMng.Instance.mUser;
        await using var server = await LocalGameServer.StartAsync(new LocalServerOptions { DataDir = serverDir });
        AppData.Instance.InitData();
        var route = server.ApiHost + AppData.Instance.apis[AppData.API.ActionSetSocialNum];
        using var http = new HttpClient();
        for (var n = first; ; n++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, route)
            {
                Content = new StringContent("wechat_account=" + Mark(n) + "&qq_account=1", Encoding.UTF8, WebUtil.FormType),
            };
            request.Headers.Add(WebUtil.TokenHeader, user.user_token);
            using var answer = await http.SendAsync(request);
            var body = await answer.Content.ReadFromJsonAsync<JsonObject>();
            if ((int?)body?["code"] != 1)
            {
                Console.Error.WriteLine("refused: " + body?["msg"]);
                return 1;
            }
            Console.WriteLine("server " + n.ToString(CultureInfo.InvariantCulture));
            user.UrlQrCode = Mark(n);
            DataMng.Instance.SaveData();
            Console.WriteLine("client " + n.ToString(CultureInfo.InvariantCulture));
        }
    }
}
