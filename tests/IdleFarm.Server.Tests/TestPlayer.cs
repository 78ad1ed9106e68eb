using System.Text.Json;

namespace IdleFarm.Server.Tests;

sealed class TestPlayer(TestServer server, string token)
{
    public string Token { get; } = token;

    public Task<JsonElement> Call(string code, string body = "") => server.Post(code, body, Token);

    /// <summary>Calls a route and fails unless it answered code 1.</summary>
    public async Task<JsonElement> Ok(string code, string body = "")
    {
        var answer = await Call(code, body);
        Assert.True(answer.Code() == 1, $"{code} {body} answered {answer}");
        return answer;
    }

    public async Task<decimal> Coins() => (await Ok(Codes.Farm)).Money("data.user_info.user_virtual_money");

    public async Task<int> Diamonds() => (await Ok(Codes.MyInformation)).Int("data.score");

    /// <summary>Collects the first land, as its coin button does.</summary>
    public Task<JsonElement> Collect(int land = 1, int crop = 1) => Ok(Codes.CollectCoins, $"crop_id={crop}&land_id={land}");

    /// <summary>Feeds a land with the row that the feeding page shows for the chosen amount, as its feed button does.</summary>
    public async Task<JsonElement> Feed(int land, int weight = 1, int round = 0, int digit = 0)
    {
        var mode = $"is_round={round}&round_digit={digit}";
        var rows = await Ok(Codes.FeedList, $"weight={weight}&{mode}");
        var row = rows.Items("data").Single(r => r.Int("land_id") == land);
        return await Ok(Codes.Feed, $"land_id={land}&weight={row.Int("add_weight")}&feed_total_fee={row.Text("feed_pay_total")}&add_weight={weight}&{mode}");
    }
}
