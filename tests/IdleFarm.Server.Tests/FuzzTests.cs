/*
 * Throws random and cut-off requests at a running server and requires that none is answered with a
 * status of 500 or above. In the first test one seeded Random drives Next, which picks a route and
 * builds its address, token and body with the help of Query, Body and Content; field values come
 * from Value. One server and two players last the whole run, so each request meets the state left
 * by those before it. The second test writes broken HTTP straight to a socket, since HttpClient
 * would not send it.
 */
using System.Net;
using System.Text;

namespace IdleFarm.Server.Tests;

/// <summary>Every route and side route fed missing, wrong-typed, huge and broken fields from a fixed seed: whatever it is sent, the server never answers 500.</summary>
public class FuzzTests
{
    /// <summary>
    /// The same seed repeats the same requests and clock steps. An added, removed or reordered draw
    /// from the Random shifts those that follow, so a failure can be replayed only with the helpers
    /// and tables unchanged.
    /// </summary>
    const int Seed = 2026;
    const int Requests = 2500;

    /// <summary>The body keys that the client sends to each route.</summary>
    static readonly (string Code, string[] Keys)[] Routes =
    [
        (Codes.MyInformation, []), (Codes.BalanceLog, ["page", "size"]), (Codes.Balance, []), (Codes.MyMaster, []),
        (Codes.AddDiamond, ["score"]), (Codes.Withdraw, ["money"]), (Codes.Share, []),
        (Codes.MobileLogin, ["mobile", "code", "type"]), (Codes.MobileCode, ["mobile", "type", "is_test"]),
        (Codes.SetPrivacy, ["is_visible_to_up", "is_visible_to_down"]), (Codes.SetSocialNum, ["wechat_account", "qq_account"]),
        ("5fbcc891e6c24", []), (Codes.AddOfflineProduct, ["watch_ads", "add_product"]), (Codes.Farm, []), (Codes.InvestPage, []),
        (Codes.CropList, []), (Codes.CollectCoins, ["crop_id", "land_id"]), (Codes.Unlock, ["land_id", "crop_id"]),
        (Codes.Invest, ["land_id", "speed_ratio", "invest_cost"]), (Codes.InvestAll, []), (Codes.Targets, []),
        (Codes.TargetReward, ["task_type"]), (Codes.HarvestPage, ["watch_ads"]), (Codes.Harvest, ["watch_ads"]),
        (Codes.DiamondSkipHarvest, ["score"]), (Codes.AdvertSkipHarvest, []), (Codes.CourierPage, []), (Codes.CollectCourier, []),
        (Codes.HurryCourier, ["score"]), (Codes.Question, []), (Codes.Answer, ["watch_ads", "seconds"]), (Codes.AllPlants, []),
        (Codes.FeedList, ["weight", "is_round", "round_digit"]), (Codes.Feed, ["land_id", "weight", "feed_total_fee", "add_weight", "is_round", "round_digit"]),
        (Codes.ExpAdd, ["add_empirical"]), (Codes.DiamondPage, ["page", "size"]), (Codes.DiamondReward, ["user_id", "add_score"]),
        (Codes.DiamondGift, ["gift_id"]), (Codes.ShopPage, []), (Codes.Buy, ["props_id"]), (Codes.BreedPigs, []), (Codes.DividendPigs, []),
        ("5f8fa470da49f", ["award_id"]), (Codes.CombinePigs, []), (Codes.BreakUpPigs, ["sign", "num"]), (Codes.FeedPig, ["award_id", "fodder"]),
        (Codes.LotteryPrizes, ["type"]), (Codes.Lottery, ["id", "land_id", "crop_id"]), (Codes.GameConfig, []), (Codes.WaterScene, []),
        (Codes.WaterFriends, ["page", "size"]), (Codes.FriendScene, ["user_id"]), (Codes.PickMyWater, ["water_number"]),
        (Codes.StealWater, ["user_id", "steal_water", "watch_ads"]), (Codes.GiveWater, ["user_id", "water_number"]),
        (Codes.VisitMessages, ["page", "size"]), (Codes.Levels, []), (Codes.LevelReward, ["level_id"]), (Codes.DoubleTime, ["hour", "watch_ads"]),
        (Codes.RandomGift, ["id"]), (Codes.DayJewel, ["score"]), (Codes.SignList, []), (Codes.SignPacket, ["amount", "sign_id"]),
        (Codes.SignIn, []), (Codes.FinishGuide, []), ("5fd02754390c8", []), ("5d6baaec27b0d", []),
    ];

    static readonly string[] Plausible = ["0", "1", "2", "3", "5", "10", "12", "100", "0.3", "600", "20001", "10001", "china", "bonus", "bonus_time", "invest", "feed_crops", "13800000001"];

    /// <summary>
    /// Includes limits of the number types: 2147483647 and -2147483648 are the ends of int,
    /// 99999999999 fits a long but not an int, and 79228162514264337593543950336 is one more than
    /// the largest decimal.
    /// </summary>
    static readonly string[] WrongTyped = ["abc", "", "-1", "1.5", "1e5", "NaN", "true", " 1", "1 ", "0x10", "１", "猪", "99999999999", "2147483647", "-2147483648", "79228162514264337593543950336", "1.5AA", "9.999ZZ", "null", "[]", "{}"];

    /// <summary>
    /// Sent raw, these upset form decoding: "%zz" is no escape, "%C3%28" decodes to invalid UTF-8,
    /// and "&amp;" or "=" changes where fields begin and end. Escaped first, they arrive as plain
    /// text.
    /// </summary>
    static readonly string[] Broken = ["%zz", "%", "%00", "%C3%28", "%FF%FE", "a=b=c", "&", "=", "+", "\u0000"];

    /// <summary>
    /// Bodies sent in place of a field list, some of them JSON. The 5000 open brackets nest far
    /// deeper than the 64 levels System.Text.Json reads by default.
    /// </summary>
    static readonly string[] WholeBodies = ["&&&", "=", "==", "a", "%", "%zz=1", "land_id", "land_id=1&land_id=2", "=1&=2", "&=&=", "\u00ff\u00fe", "{\"nickName\":5}", "[]", "\"x\"", "null",
        "{\"nickName\":null,\"unionid\":null,\"openid\":null}", "{\"nickName\":\"a\",\"unionid\":{\"a\":1},\"openid\":[]}", new string('[', 5000), "{\"nickName\":\"" + new string('猪', 20000) + "\"}"];

    static T Pick<T>(Random random, T[] from) => from[random.Next(from.Length)];

    /// <summary>
    /// Draws 0 to 3 give a plausible value, 4 to 6 a wrong-typed one, 7 and 8 a broken one, and 9 a
    /// single digit repeated 5000 or 70,000 times.
    /// </summary>
    static string Value(Random random) => random.Next(10) switch
    {
        < 4 => Pick(random, Plausible),
        < 7 => Pick(random, WrongTyped),
        < 9 => Pick(random, Broken),
        _ => new string((char)('0' + random.Next(10)), random.Next(2) == 0 ? 5000 : 70_000),
    };

    /// <summary>The route's own keys, some left out, some sent twice, some under names of other routes.</summary>
    static string Body(Random random, string[] keys)
    {
        if (random.Next(10) == 0)
            return Pick(random, WholeBodies);
        var fields = new List<string>();
        foreach (var key in keys)
        {
            if (random.Next(8) == 0)
                continue;
            var value = Value(random);
            // Two values in three go out unescaped, so a drawn "a=b=c" or "&" reaches the server
            // as form syntax rather than as text.
            fields.Add(key + "=" + (random.Next(3) == 0 ? Uri.EscapeDataString(value) : value));
            if (random.Next(12) == 0)
                fields.Add(key + "=" + Value(random));
        }
        // One field list in four also gets the first key of a random route, or "x" where that
        // route has no keys.
        if (random.Next(4) == 0)
            fields.Add(Pick(random, Routes).Keys.FirstOrDefault("x") + "=" + Value(random));
        return string.Join('&', fields);
    }

    /// <summary>
    /// Leaves out each key one time in six and escapes two values in three, the reverse of Body.
    /// The deferred Where and Select run key by key, so the draws for one key end before the next
    /// key's begin.
    /// </summary>
    static string Query(Random random, params string[] keys) =>
        string.Join('&', keys.Where(_ => random.Next(6) != 0).Select(k => k + "=" + (random.Next(3) == 0 ? Value(random) : Uri.EscapeDataString(Value(random)))));

    static readonly string[] PicturePaths = ["avatar/1", "avatar/99", "avatar/-1", "crop/1", "crop/1-lock", "crop/1-unlock", "crop/999999999999", "crop/-1-lock", "crop/", "crop",
        "shop/1", "prize/1", "gift/1", "task/invest", "scene/1", "scene/9", "qr/invite/ABC", "qr/oauth/", "qr/invite", "qr", "", "../../etc/passwd", "%00", "a/b/c/d/e"];

    /// <summary>
    /// Not all fit the bodies sent: one multipart type lacks its boundary, and the utf-16 charset
    /// is false for text that Content writes as UTF-8.
    /// </summary>
    static readonly string[] ContentTypes = ["application/x-www-form-urlencoded", "text/plain", "application/json", "multipart/form-data", "multipart/form-data; boundary=x", "application/x-www-form-urlencoded; charset=utf-16", "image/png"];

    /// <summary>
    /// Six draws in twenty go to a side route, one each; the other fourteen fall through the switch
    /// to a random game route.
    /// </summary>
    static HttpRequestMessage Next(Random random, string[] tokens)
    {
        switch (random.Next(20))
        {
            case 0:
                return new(HttpMethod.Get, "sns/oauth2/access_token?" + Query(random, "appid", "secret", "code", "grant_type"));
            case 1:
                return new(HttpMethod.Get, "sns/userinfo?" + Query(random, "access_token", "openid"));
            case 2:
                return new(HttpMethod.Get, "index/index/oauth?" + Query(random, "key"));
            case 3:
                return new(HttpMethod.Get, "invite?" + Query(random, "code"));
            case 4:
                return new(HttpMethod.Get, "img/" + Pick(random, PicturePaths) + (random.Next(4) == 0 ? "" : ".png"));
            case 5:
                return new(HttpMethod.Post, "local/wechat/authorize") { Content = Content(random, Body(random, ["appid", "secret"])) };
        }
        var (code, keys) = Pick(random, Routes);
        var request = new HttpRequestMessage(random.Next(30) == 0 ? HttpMethod.Get : HttpMethod.Post, "api/v1/" + code);
        if (random.Next(5) != 0)
            request.Content = Content(random, Body(random, keys));
        // Half the game requests carry a real player's token. Null leaves the header out, while ""
        // sends it empty.
        var token = random.Next(8) switch
        {
            0 => null,
            1 => "not-a-token",
            2 => new string('t', 201),
            3 => "",
            _ => Pick(random, tokens),
        };
        if (token is not null)
            request.Headers.TryAddWithoutValidation("user-token", token);
        return request;
    }

    static ByteArrayContent Content(Random random, string body)
    {
        // One body in fifteen ends in bytes that are not valid UTF-8: 0xC3 calls for a
        // continuation byte, and 0x28 is none.
        var bytes = random.Next(15) == 0 ? [.. Encoding.UTF8.GetBytes(body), 0xC3, 0x28, 0xFF] : Encoding.UTF8.GetBytes(body);
        var content = new ByteArrayContent(bytes);
        content.Headers.TryAddWithoutValidation("Content-Type", Pick(random, ContentTypes));
        return content;
    }

    [Fact]
    public async Task No_route_answers_500_whatever_it_is_sent()
    {
        await using var s = await TestServer.Start();
        // Two players in different states: one has only signed in, the other has collected coins,
        // opened the second land and finished the guide.
        var fresh = await s.SignInByMobile("13800000001");
        var played = await s.SignInByMobile("13800000002");
        await played.Collect();
        await played.Ok(Codes.Unlock, "land_id=2&crop_id=2");
        await played.Ok(Codes.FinishGuide);
        string[] tokens = [fresh.Token, played.Token];
        var random = new Random(Seed);
        var failures = new List<string>();
        for (var i = 0; i < Requests; i++)
        {
            // One request in ten follows a step of one second to just under three days, a day and
            // a half on average, so 2500 requests cover about a year of game time.
            if (random.Next(10) == 0)
                s.Clock.Advance(TimeSpan.FromSeconds(random.Next(1, 3 * 86400)));
            using var request = Next(random, tokens);
            // Read before sending so that a failure can quote it; reading buffers the content,
            // which can then still be sent. The text is decoded by the charset in the header, so a
            // utf-16 one comes out garbled.
            var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync();
            using var response = await s.Http.SendAsync(request);
            if ((int)response.StatusCode >= 500)
                failures.Add($"{(int)response.StatusCode} {request.Method} {request.RequestUri} {(body.Length > 120 ? body[..120] + "…" : body)}");
        }
        Assert.True(failures.Count == 0, $"{failures.Count} answers of 500 or above:\n" + string.Join('\n', failures.Distinct().Take(40)));
    }

    /// <summary>Requests cut off on the wire: a body shorter than its length, a broken chunk, each on a connection the sender then half-closes.</summary>
    public static TheoryData<string, string> CutRequests => new()
    {
        { "api/v1/" + Codes.CollectCoins, "Content-Type: application/x-www-form-urlencoded\r\nContent-Length: 100\r\n\r\ncrop_id=1" },
        { "api/v1/" + Codes.CollectCoins, "Transfer-Encoding: chunked\r\n\r\nzz\r\ncrop_id=1\r\n" },
        { "api/v1/" + Codes.WeChatLogin, "Content-Type: text/plain\r\nContent-Length: 100\r\n\r\n{\"nickName\":" },
        { "local/wechat/authorize", "Content-Type: application/x-www-form-urlencoded\r\nContent-Length: 100\r\n\r\nappid=wx" },
        { "local/wechat/authorize", "Content-Type: multipart/form-data; boundary=XYZ\r\nContent-Length: 100\r\n\r\n--XYZ\r\nContent-Disposition: form-data; name=\"appid\"\r\n\r\n" },
        { "local/wechat/authorize", "Content-Type: application/x-www-form-urlencoded\r\nTransfer-Encoding: chunked\r\n\r\n5\r\nappid=wx\r\n" },
    };

    /// <summary>
    /// The row supplies the last headers, the blank line and the cut body. In the first row 100
    /// bytes are promised and only the 9 of "crop_id=1" arrive.
    /// </summary>
    [Theory]
    [MemberData(nameof(CutRequests))]
    public async Task A_request_cut_off_on_the_wire_is_not_answered_500(string path, string rest)
    {
        await using var s = await TestServer.Start();
        var token = (await s.SignInByMobile()).Token;
        using var tcp = new System.Net.Sockets.TcpClient();
        await tcp.ConnectAsync(IPAddress.Loopback, s.Server.BaseAddress.Port);
        var stream = tcp.GetStream();
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"POST /{path} HTTP/1.1\r\nHost: 127.0.0.1:{s.Server.BaseAddress.Port}\r\nuser-token: {token}\r\n{rest}"));
        // Ends the sending side alone: the server sees that the missing bytes won't come, while
        // the answer can still be read.
        tcp.Client.Shutdown(System.Net.Sockets.SocketShutdown.Send);
        // Bars a status line of the 5xx class and nothing more; a 400 or an empty text passes.
        Assert.DoesNotContain("HTTP/1.1 5", await RawHttp.UntilClosed(stream), StringComparison.Ordinal);
    }
}
